namespace Korvane.Game.Minigames;

/// <summary>One athlete's side of one match; the score is their running total at that match.</summary>
public record struct BracketMatchScore(bool played, bool won, float score);
