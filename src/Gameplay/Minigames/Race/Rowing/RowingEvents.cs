namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the race tells the player's HUD about the checkpoint views.</summary>
public enum RowingEvents
{
    /// <summary>The player's checkpoint view starts: the boost gauge takes over from the timing bar.</summary>
    OnEnterCheckpointView = 0,

    /// <summary>The player's view of a checkpoint before the finish ends: back to the timing bar.</summary>
    OnExitCheckpointView = 1,

    /// <summary>The player's view of the finish ends: the controls go.</summary>
    OnEndOfRaceTransition = 2,
}

/// <summary>The race's messages, each with the one payload that it carries.</summary>
public static class RowingMessages
{
    /// <summary>A sculler is set on the line: its controller.</summary>
    public static readonly SportMessage<DistanceEvents, RowingAthleteController> RowerReady = new(
        DistanceEvents.AthleteReady
    );

    public static readonly SportSignal<RowingEvents> EnterCheckpointView = new(RowingEvents.OnEnterCheckpointView);
    public static readonly SportSignal<RowingEvents> ExitCheckpointView = new(RowingEvents.OnExitCheckpointView);
    public static readonly SportSignal<RowingEvents> EndOfRaceTransition = new(RowingEvents.OnEndOfRaceTransition);
}
