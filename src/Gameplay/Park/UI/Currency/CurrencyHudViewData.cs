namespace Korvane.Game.UI;

/// <summary>Which parts of the currency bar are shown.</summary>
public sealed record CurrencyHudViewData(bool showEnergy, bool showCoin, bool showGem, bool showSettings);
