namespace Korvane.Game.Minigames;

/// <summary>A swimmer's time on the scoreboard.</summary>
public sealed class ScoreDisplaySwimming : TotalScoreDisplay;
