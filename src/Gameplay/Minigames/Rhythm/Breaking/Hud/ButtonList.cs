namespace Korvane.Game.Minigames.Breaking;

/// <summary>The on-screen buttons of one direction.</summary>
public sealed record ButtonList(List<Button> buttons);
