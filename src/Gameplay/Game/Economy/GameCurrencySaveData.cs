namespace Korvane.Game.Currency;

/// <summary>When energy last grew, as saved.</summary>
public sealed class GameCurrencySaveData : BaseSaveData
{
    public DateTime LastEnergyTimerTick;
}
