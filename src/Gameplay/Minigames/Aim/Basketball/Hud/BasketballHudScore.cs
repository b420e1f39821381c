namespace Korvane.Game.Minigames.Basketball;

/// <summary>One team's row on the shooting HUD: its flag, its country and its points in the match.</summary>
public sealed class BasketballHudScore : HudScoreBase;
