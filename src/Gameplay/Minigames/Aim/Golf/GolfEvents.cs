namespace Korvane.Game.Minigames.Golf;

/// <summary>The messages of golf.</summary>
public enum GolfEvents
{
    /// <summary>Kept with the list; aiming starts with the round text's animation.</summary>
    AimPhaseStarted = 0,

    /// <summary>Kept with the list; the follow camera marks the hit.</summary>
    GolfBallHit = 1,

    /// <summary>With the ball and whether it is in the hole.</summary>
    GolfBallStopped = 2,

    /// <summary>With true: the view has faded out after a holed ball that is not the round's last.</summary>
    HoleOver = 3,
    GoodShotAnimEnded = 4,
}

/// <summary>What a stopped ball reports: itself, and whether it dropped.</summary>
public readonly record struct GolfBallStop(GolfBallController Ball, bool IsBallInHole);

/// <summary>Golf's messages, each with the one payload that it carries.</summary>
public static class GolfMessages
{
    public static readonly SportMessage<GolfEvents, GolfBallStop> GolfBallStopped = new(GolfEvents.GolfBallStopped);
    public static readonly SportMessage<GolfEvents, bool> HoleOver = new(GolfEvents.HoleOver);
    public static readonly SportSignal<GolfEvents> GoodShotAnimEnded = new(GolfEvents.GoodShotAnimEnded);
}
