namespace Korvane.Game.Minigames;

/// <summary>The field of a competition, and the director of its intro.</summary>
/// <param name="roundsBeforeFinal">Of a knock-out that has been drawn already.</param>
public readonly record struct IntroHudData(
    IReadOnlyList<AthleteControllerData> athletes,
    Director director,
    CompetitionScoreType competitionScoreType,
    int? roundsBeforeFinal = null
);
