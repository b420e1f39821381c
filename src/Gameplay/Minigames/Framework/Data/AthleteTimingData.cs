namespace Korvane.Game.Minigames;

/// <summary>How a racer behaves around the start and after the finish, in seconds.</summary>
public sealed class AthleteTimingData : JsonDataClass
{
    public float minWaitTimeForReady;
    public float maxWaitTimeForReady;
    public float secondsForAllowInputsPreGo;
    public float secondsForSkipOutro;
}
