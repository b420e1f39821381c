namespace Korvane.Game.Currency;

/// <summary>Messages of the game's economy.</summary>
public enum CurrencyEvents
{
    /// <summary>Payload: the energy, its maximum, and whether to show the change at once.</summary>
    EnergyChanged,
    ZoneCoinsChanged,
    ZoneCoinsCollected,

    /// <summary>Payload: whether idle coins accrue.</summary>
    UpdateCoinGenerationEnabled,

    /// <summary>Flying coins have landed on the counter.</summary>
    CoinsTriggerUpdate,
}
