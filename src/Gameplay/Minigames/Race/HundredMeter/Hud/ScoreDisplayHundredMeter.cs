namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>A sprinter's time on the scoreboard.</summary>
public sealed class ScoreDisplayHundredMeter : TotalScoreDisplay;
