namespace Korvane.Game.Minigames;

/// <summary>An opponent's reaction time and speed ramp, in seconds and metres a second.</summary>
public sealed class DistanceAiData : JsonDataClass
{
    public float minSpeed;
    public float topSpeed;
    public float secondsForTopSpeed;
    public float secondsForStartRace;
}
