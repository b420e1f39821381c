/*
 * Keeps the state of one park zone's idle coins, which JSON saves through the marked properties
 * only. Coins, limit, tick and unlocking are set from outside, and SetGeneratedCoins also
 * announces when the store becomes full.
 */
namespace Korvane.Game.Builder;

/// <summary>One zone's store of idle coins.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ZoneCoinInfo(ZoneEnum zone)
{
    /// <summary>
    /// Not saved, so it is false again after loading.
    /// </summary>
    private bool maxedOut;

    [JsonProperty("zone")]
    public ZoneEnum Zone { get; } = zone;

    [JsonProperty("maxCoins")]
    public int MaxCoins { get; private set; }

    [JsonProperty("generatedCoins")]
    public int GeneratedCoins { get; private set; }

    /// <summary>When coins were last added; the earliest date until then.</summary>
    [JsonProperty("lastTick")]
    public DateTime LastTick { get; private set; }

    [JsonProperty("isUnlocked")]
    public bool IsUnlocked { get; private set; }

    public int RemainingCoinToGenerate => MaxCoins - GeneratedCoins;

    public bool IsMaxedCoins() => GeneratedCoins >= MaxCoins;

    public void SetMaxCoins(int value) => MaxCoins = value;

    public void SetLastTick(DateTime value) => LastTick = value;

    public void Unlock() => IsUnlocked = true;

    /// <summary>
    /// Announces a full store once per filling. With MaxCoins 100, setting 100 dispatches, 100
    /// again is silent, 40 clears the flag, and the next 100 dispatches again.
    /// </summary>
    public void SetGeneratedCoins(int value)
    {
        GeneratedCoins = value;
        if (maxedOut)
            maxedOut = IsMaxedCoins();
        else if (value == MaxCoins)
        {
            maxedOut = true;
            MessageRelay.Dispatch(CoinGenerationEvent.CoinsMaxedOut, Zone);
        }
    }
}
