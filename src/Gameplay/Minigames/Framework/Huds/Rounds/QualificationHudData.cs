namespace Korvane.Game.Minigames;

/// <summary>The player's athlete and the round ahead.</summary>
/// <param name="RoundsBeforeFinal">Counts the current round too, so it is 1 in the final.</param>
/// <param name="QualificationPosition">The worst place that still goes on to the next round.</param>
public readonly record struct QualificationHudData(
    AthleteControllerData PlayerAthlete,
    bool IsFinalRound,
    bool ShowQualification,
    bool ShowWinCondition,
    int RoundsBeforeFinal,
    int QualificationPosition
);
