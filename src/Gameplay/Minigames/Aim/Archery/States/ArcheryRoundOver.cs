namespace Korvane.Game.Minigames.Archery;

/// <summary>After a match: the next one, the final's bracket and then the podium, or out.</summary>
public sealed class ArcheryRoundOver : KnockoutRoundOver<ArcheryMinigameParameterData>;
