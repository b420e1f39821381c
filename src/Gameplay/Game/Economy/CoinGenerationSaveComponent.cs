namespace Korvane.Game.Currency;

/// <summary>The save file of idle coins. A locked store takes no change.</summary>
public sealed class CoinGenerationSaveComponent : SaveComponentTemplate<CoinGenerationSaveData>
{
    public override string SaveFileName => "CoinGeneration.gd";
    public override uint TargetVersion => 1;

    public IReadOnlyList<ZoneCoinInfo> ZoneData => SaveData.zoneData;

    public override void CreateNewSaveObject()
    {
        base.CreateNewSaveObject();
        SaveData.zoneData.AddRange(EnumLinker.Zones.Select(zone => new ZoneCoinInfo(zone)));
        SaveData.zoneData.ForEach(store => store.Unlock());
    }

    public ZoneCoinInfo? GetZoneCoinInfo(ZoneEnum zone)
    {
        foreach (var store in SaveData.zoneData)
            if (store.Zone == zone)
                return store;
        return null;
    }

    public void UnlockZone(ZoneEnum zone)
    {
        GetZoneCoinInfo(zone)?.Unlock();
        IsDirty = true;
    }

    /// <param name="write">
    /// False for what time earns while the game runs: the next start earns it again from the last tick written, so
    /// the file can wait for the next change that must be kept.
    /// </param>
    public void AddCoins(ZoneEnum zone, int coins, bool write = true)
    {
        if (ValidEntryCheck(coins) && Edit(zone, write) is { } store)
            store.SetGeneratedCoins((int)Math.Min((long)store.GeneratedCoins + coins, store.MaxCoins));
    }

    public void SetCoins(ZoneEnum zone, int coins)
    {
        if (ValidEntryCheck(coins) && Edit(zone) is { } store)
            store.SetGeneratedCoins(Math.Min(coins, store.MaxCoins));
    }

    public int CollectCoins(ZoneEnum zone)
    {
        var store = Edit(zone);
        var coins = store?.GeneratedCoins ?? 0;
        store?.SetGeneratedCoins(0);
        return coins;
    }

    public void SetMaxCoins(ZoneEnum zone, int maxCoins) => Edit(zone)?.SetMaxCoins(maxCoins);

    public void SetLastTick(ZoneEnum zone, bool write = true) =>
        Edit(zone, write)?.SetLastTick(TimeManager.Instance.CurrentTime);

    public void SetTotalHourlyRate(int rate)
    {
        SaveData.totalHourlyRate = rate;
        IsDirty = true;
    }

    private static bool ValidEntryCheck(int amount) => amount >= 0;

    private ZoneCoinInfo? Edit(ZoneEnum zone, bool write = true)
    {
        if (GetZoneCoinInfo(zone) is not { IsUnlocked: true } store)
            return null;
        IsDirty |= write;
        return store;
    }
}
