namespace Korvane.Game.Minigames;

/// <summary>How a best-of series stands, and who won its last match.</summary>
public readonly record struct MatchWinsPanelData(int playerWins, int aiWins, string winnerName);
