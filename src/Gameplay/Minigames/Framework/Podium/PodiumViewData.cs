namespace Korvane.Game.Minigames;

/// <summary>Opens the podium view.</summary>
public sealed record PodiumViewData;
