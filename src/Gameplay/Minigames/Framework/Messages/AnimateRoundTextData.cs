namespace Korvane.Game.Minigames;

/// <summary>The round number to announce, and what to do once it has been shown.</summary>
public readonly record struct AnimateRoundTextData(Action? callback, int roundValue);
