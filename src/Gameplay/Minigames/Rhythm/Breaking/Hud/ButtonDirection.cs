namespace Korvane.Game.Minigames.Breaking;

/// <summary>What a key or d-pad direction presses: a direction, and the button that shows it.</summary>
public sealed record ButtonDirection(BreakingHitType hitType, Button button);
