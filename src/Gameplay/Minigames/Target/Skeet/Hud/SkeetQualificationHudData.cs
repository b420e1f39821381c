namespace Korvane.Game.Minigames.Skeet;

/// <summary>The round ahead of the player.</summary>
/// <param name="roundsBeforeFinal">Counts the current round too, so it is 1 in the final.</param>
public readonly record struct SkeetQualificationHudData(
    AthleteControllerData playerAthlete,
    bool isFinalRound,
    bool showScore,
    int roundsBeforeFinal
);
