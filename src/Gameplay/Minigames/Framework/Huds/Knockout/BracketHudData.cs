namespace Korvane.Game.Minigames;

/// <summary>A knock-out as it stands after a round.</summary>
public readonly record struct BracketHudData(Bracket bracket, bool isFinalRound, int currentRoundId);
