namespace Korvane.Game.Minigames;

/// <summary>How an athlete's row looks in each sport colour.</summary>
public sealed record AthletePanelVisualData(IReadOnlyDictionary<SportColor, AthletePanelColorData> Colors);
