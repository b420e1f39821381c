namespace Korvane.Game.Minigames.Fencing;

/// <summary>Sends the bout on: to the next one, to the final's bracket and the podium, or out.</summary>
public sealed class FencingRoundOver : KnockoutRoundOver<FencingMinigameParameterData>;
