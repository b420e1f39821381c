namespace Korvane.Game.Minigames;

/// <summary>Messages of the race sports; <see cref="RaceMessages"/> gives each its payload.</summary>
public enum DistanceEvents
{
    AthleteReady,
    AthleteCrossedFinishLine,
    AthleteReachedCheckpoint,
    RaceInProgress,
}

/// <summary>The race sports' messages, each with the one payload that it carries.</summary>
public static class RaceMessages
{
    /// <summary>An athlete is set on its mark.</summary>
    public static readonly SportSignal<DistanceEvents> AthleteReady = new(DistanceEvents.AthleteReady);

    /// <summary>The athlete who has just finished.</summary>
    public static readonly SportMessage<DistanceEvents, BaseAthleteController> AthleteCrossedFinishLine = new(
        DistanceEvents.AthleteCrossedFinishLine
    );

    /// <summary>The athlete who has just passed a checkpoint.</summary>
    public static readonly SportMessage<DistanceEvents, BaseAthleteController> AthleteReachedCheckpoint = new(
        DistanceEvents.AthleteReachedCheckpoint
    );
    public static readonly SportSignal<DistanceEvents> RaceInProgress = new(DistanceEvents.RaceInProgress);
}
