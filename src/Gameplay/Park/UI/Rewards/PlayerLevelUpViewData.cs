namespace Korvane.Game.UI;

/// <summary>The level that has been reached.</summary>
public sealed record PlayerLevelUpViewData(int CurrentLevel);
