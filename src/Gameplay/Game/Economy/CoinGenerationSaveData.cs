namespace Korvane.Game.Currency;

/// <summary>The zones' stores of idle coins, as saved.</summary>
public sealed class CoinGenerationSaveData : BaseSaveData
{
    public List<ZoneCoinInfo> zoneData = [];
    public int totalHourlyRate;
}
