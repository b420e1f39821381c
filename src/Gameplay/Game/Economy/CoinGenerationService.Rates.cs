/*
 * Computes each zone's income, seconds per coin and storage from the stadium level's base value, a
 * buildings multiplier and the active buffs. Income is the common base of these figures, and
 * Boosted applies the buffs on top. The buildings multiplier comes from a dictionary that
 * InitializeZone and UpdateZone refresh, so a rate reflects the buildings as they were at the last
 * refresh.
 */
namespace Korvane.Game;

// How fast each zone earns and how much it stores.
public sealed partial class CoinGenerationService
{
    private const int SECONDS_PER_MINUTE = 60;

    private readonly Dictionary<ZoneEnum, float> multipliers = [];

    public IReadOnlyDictionary<ZoneEnum, float> Multipliers => multipliers;

    private float SecondsToBaseValue => currencyDataRoot.minutesToBaseValue * SECONDS_PER_MINUTE;

    /// <summary>
    /// Building bonuses add up and do not compound: 0.1 and 0.25 give 1.35. Without a park the last
    /// stored value is used, or 1 if there is none.
    /// </summary>
    public float GetBuildingsMultiplier(ZoneEnum zone)
    {
        if (ZoneManager.Exists())
            return 1
                + ZoneManager
                    .Instance.GetBuiltBuildingDataInZone(zone)
                    .Sum(building => currencyDataRoot.GetBuildableMultiplier(building.BuildableCategory));

        // A buff can end during a sport, when there is no park to count the buildings of.
        return multipliers.GetValueOrDefault(zone, 1);
    }

    /// <summary>
    /// With a base time of 60 minutes and an income of 120, this is 3600 / 120 = 30 seconds per
    /// coin.
    /// </summary>
    public float GetSecondsPerCoin(ZoneEnum zone) => SecondsToBaseValue / Boosted(Income(zone, StadiumLevel(zone)));

    public float GetSecondsPerCoinNoBoost(ZoneEnum zone) => SecondsToBaseValue / Income(zone, StadiumLevel(zone));

    public int GetHourlyRate(ZoneEnum zone, int stadiumLevel, bool withMultiplier = true) =>
        (int)MathF.Round(Boosted(Income(zone, stadiumLevel, withMultiplier)));

    public int GetHourlyRateNoBoost(ZoneEnum zone, int stadiumLevel, bool withMultiplier = true) =>
        (int)MathF.Round(Income(zone, stadiumLevel, withMultiplier));

    /// <summary>
    /// The cast cuts the fraction off, unlike the hourly rates, which are rounded: 31.5 becomes 31.
    /// </summary>
    public int GetMaxCoins(ZoneEnum zone, int upgradeLevel) =>
        (int)Boosted(Income(zone, upgradeLevel) * currencyDataRoot.maxStorageMultiplier);

    public int GetTotalHourlyRate() => IsFeatureUnlocked() ? TotalRate(Services.ParkService.IsZoneEnabled) : 0;

    public int GetUnlockedTotalHourlyRate() =>
        TotalRate(zone =>
            MainDatabase.Instance.BuilderDatabase.GetStadium(zone) is { } stadium
            && Services.ContentUnlockService.GetUniqueConditionValue(stadium) <= currencyService.CurrentLevel
        );

    /// <summary>Writes how long the zone's store takes to fill.</summary>
    public void SetFullInText(ZoneEnum zone, LocalizedText text)
    {
        // The rate is checked along with the store because it is the divisor below. A missing
        // store or a rate of 0 shows the same text as a full one.
        var rate = GetHourlyRate(zone, StadiumLevel(zone));
        if (GetZoneCoinInfo(zone) is not { RemainingCoinToGenerate: > 0 and var missing } || rate <= 0)
        {
            text.SetID(LocID.Builder__StadiumPopUp_Coins_Full);
            return;
        }

        // 90 missing coins at 40 an hour take 90 * 60 / 40 = 135 minutes, shown as 2 and 15. The
        // long literal keeps the product from overflowing.
        var (hours, minutes) = Math.DivRem(missing * 60L / rate, 60);
        text.SetID(LocID.Builder__StadiumPopUp_Coins_FullIn, display: false);
        text.SetParameters(new() { ["0"] = hours.ToString(), ["1"] = minutes.ToString() });
    }

    private static int StadiumLevel(ZoneEnum zone) => Services.ParkService.GetStadiumUpgradeLevel(zone);

    private static float Boosted(float value) =>
        Services.BuffService.GetModifiedValue(value, BuffStatType.COINS_INCOME);

    private float Income(ZoneEnum zone, int stadiumLevel, bool withMultiplier = true) =>
        (withMultiplier ? multipliers.GetValueOrDefault(zone, 1) : 1)
        * currencyDataRoot.GetBaseValue(zone, stadiumLevel);

    /// <summary>
    /// Each zone is rounded before the sum, so the total matches the hourly rates shown zone by
    /// zone.
    /// </summary>
    private int TotalRate(Func<ZoneEnum, bool> counts) =>
        ZoneData.Where(store => counts(store.Zone)).Sum(store => GetHourlyRate(store.Zone, StadiumLevel(store.Zone)));
}
