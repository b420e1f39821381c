namespace Korvane.Game.Minigames;

/// <summary>The seconds before each of the starter's commands, and for which each stays on screen.</summary>
public sealed class MinigameTimingData : JsonDataClass
{
    public float readyDelay;
    public float readyDuration;
    public float setDelay;
    public float setDuration;
    public float goDelay;
    public float goDuration;

    public float GetTotalDuration() => readyDelay + readyDuration + setDelay + setDuration + goDelay + goDuration;
}
