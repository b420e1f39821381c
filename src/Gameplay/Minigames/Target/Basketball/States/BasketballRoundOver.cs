namespace Korvane.Game.Minigames.Basketball;

/// <summary>After a match: the next round, the final's bracket and then the podium, or out.</summary>
public sealed class BasketballRoundOver : KnockoutRoundOver<BasketballMinigameParameterData>;
