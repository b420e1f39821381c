namespace Korvane.Game.Minigames;

/// <summary>A knock-out and the match at hand.</summary>
public readonly record struct MinigamePanelData(
    Bracket bracket,
    BaseAthleteController? playerController,
    BaseAthleteController? aiController,
    string competitionName,
    AthleteControllerData? matchWinner
);
