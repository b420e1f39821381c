namespace Korvane.Game.Minigames;

/// <summary>An opponent's swim: its speed off the block and off each wall, the speed it settles at, and its reaction.</summary>
public sealed class SwimmingAiData : JsonDataClass
{
    /// <summary>Through the dive and at each push-off, in metres a second.</summary>
    public float initialSpeedImpulse;

    /// <summary>What it reaches on each length.</summary>
    public float raceSpeed;

    /// <summary>The ramp from its speed on entering a length to <see cref="raceSpeed"/>.</summary>
    public float secondsForRaceSpeed;

    /// <summary>From the go command to its dive.</summary>
    public float secondsForStartRace;
}
