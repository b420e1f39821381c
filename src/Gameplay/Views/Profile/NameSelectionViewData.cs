namespace Korvane.Game.UI;

/// <summary>The text keys of the two titles above the name field.</summary>
public readonly record struct NameSelectionViewData(string BigTitle, string SmallTitle);
