namespace Korvane.Game.Minigames;

/// <summary>Messages of the race sports; each sport chooses their payloads.</summary>
public enum DistanceEvents
{
    AthleteReady,
    AthleteCrossedFinishLine,
    AthleteReachedCheckpoint,
    RaceInProgress,
}
