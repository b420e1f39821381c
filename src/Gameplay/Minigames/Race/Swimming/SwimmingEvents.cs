namespace Korvane.Game.Minigames;

/// <summary>What the pool tells the swimming HUD and the handler.</summary>
public enum SwimmingEvents
{
    /// <summary>The player's swimmer starts a length: true after the dive, false after a turn.</summary>
    SwimStarted = 0,

    /// <summary>The player's swimmer has reached the marker before a wall that it turns at.</summary>
    PlayerReachedNearWall = 1,

    /// <summary>The view has settled behind the player after a turn: the swipes come back.</summary>
    ActivatePatternGameplay = 2,

    /// <summary>The view goes to the wall: the controls go.</summary>
    DeactivateGameplay = 3,

    /// <summary>The first view along the lane: the large place, then the swipes.</summary>
    AnimatePositionText = 4,
}

/// <summary>The pool's messages, typed.</summary>
public static class SwimmingMessages
{
    public static readonly SportMessage<SwimmingEvents, bool> SwimStarted = new(SwimmingEvents.SwimStarted);

    /// <summary>A swimmer is set on its block: whether it is the player's.</summary>
    public static readonly SportMessage<DistanceEvents, bool> SwimmerReady = new(DistanceEvents.AthleteReady);
    public static readonly SportSignal<SwimmingEvents> PlayerReachedNearWall = new(
        SwimmingEvents.PlayerReachedNearWall
    );
    public static readonly SportSignal<SwimmingEvents> ActivatePatternGameplay = new(
        SwimmingEvents.ActivatePatternGameplay
    );
    public static readonly SportSignal<SwimmingEvents> DeactivateGameplay = new(SwimmingEvents.DeactivateGameplay);
    public static readonly SportSignal<SwimmingEvents> AnimatePositionText = new(SwimmingEvents.AnimatePositionText);
}
