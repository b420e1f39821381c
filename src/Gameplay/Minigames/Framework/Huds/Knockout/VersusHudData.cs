namespace Korvane.Game.Minigames;

/// <summary>The two sides of a match.</summary>
/// <param name="roundsBeforeFinal">0 in the final.</param>
public readonly record struct VersusHudData(
    AthleteControllerData playerAthlete,
    AthleteControllerData opponentAthlete,
    bool showScores,
    bool showWinCondition,
    int roundsBeforeFinal,
    bool isPersonalBest
);
