namespace Korvane.Game.Minigames;

/// <summary>The results of one round, best first.</summary>
/// <param name="currentRoundId">The round just played, counted from 1.</param>
public readonly record struct AthleteListHudData(
    IReadOnlyList<AthleteControllerData> athletes,
    CompetitionScoreType competitionType,
    bool isFinalRound,
    bool showQualification,
    bool showPosition,
    int currentRoundId,
    int totalRound,
    bool isPersonalBest
);
