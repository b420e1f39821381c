namespace Korvane.Game.Minigames.Skeet;

/// <summary>The round ahead of the player.</summary>
/// <param name="roundsBeforeFinal">Counts the current round too, so it is 1 in the final.</param>
/// <param name="qualificationPosition">The worst place that still goes on to the next round.</param>
public readonly record struct SkeetQualificationHudData(
    AthleteControllerData playerAthlete,
    bool isFinalRound,
    bool showScore,
    int roundsBeforeFinal,
    int qualificationPosition
);
