namespace Korvane.Game.Currency;

/// <summary>The tuning of energy and of the coins that zones make by themselves.</summary>
public sealed class CurrencyDataRoot : ManagedDataRoot
{
    [JsonIgnore]
    public Dictionary<BaseCurrencyType, CurrencyData> currencies = [];
    public int energyRegenAmount;
    public float energyRegenInterval;

    /// <summary>A zone makes its base value in this time. Screens call that rate "per hour", so it should be 60.</summary>
    public int minutesToBaseValue;
    public int maxStorageMultiplier;
    public float displayPickupMinValue;
    public Dictionary<ZoneEnum, ZoneBaseValues> baseZoneValues = [];
    public Dictionary<BuildableCategory, float> buildableMultipliers = [];

    public ulong GetBaseValue(ZoneEnum zone, int level) =>
        zone == ZoneEnum.None ? 0 : baseZoneValues[zone].baseValuesPerLevel[level];

    public float GetBuildableMultiplier(BuildableCategory category) => buildableMultipliers[category];

    public sealed class ZoneBaseValues
    {
        public ulong[] baseValuesPerLevel = [];
    }
}
