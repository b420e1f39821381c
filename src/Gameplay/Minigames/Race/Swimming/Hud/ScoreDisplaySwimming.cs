namespace Korvane.Game.Minigames.Swimming;

/// <summary>A swimmer's time on the scoreboard.</summary>
public sealed class ScoreDisplaySwimming : TotalScoreDisplay;
