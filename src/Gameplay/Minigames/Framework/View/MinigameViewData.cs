namespace Korvane.Game.Minigames;

/// <summary>The handler that opens the minigame view, and the HUDs and panels that it wants there.</summary>
public sealed record MinigameViewData(
    BaseMinigameHandler handler,
    Template<IntroHud> introHud,
    Template<BaseMinigameHud> minigameHud,
    string scoreboardHudAddress,
    Template<BaseHud> qualificationHud,
    IReadOnlyList<Template<MinigamePanel>> minigamePanels
);
