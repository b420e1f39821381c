namespace Korvane.Game.AthleteModule;

/// <summary>The player's athlete in one sport: a training level, and looks for each body type.</summary>
/// <remarks>Only the marked members are saved: the derived levels ask live services and belong in no save.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AthleteInfo(SportType sport) : JsonDataClass
{
    public const string INVALID_RESULT_TEXT = "INVALID";

    [JsonProperty]
    private readonly Dictionary<BodyType, Dictionary<AthleteCustomizationType, string>> customizationSaved = [];
    private int levelUpCost;

    [JsonProperty("sport")]
    public SportType Sport { get; private set; } = sport;

    [JsonProperty("level")]
    public int Level { get; private set; }

    [JsonProperty("selectedBodyType")]
    public BodyType SelectedBodyType { get; set; }

    [JsonProperty("isInitialized")]
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Sent to a competition once, with the looks the player gave it: from then on it is the player's made athlete,
    /// even if that first competition was left before its end.
    /// </summary>
    [JsonProperty("hasCompeted")]
    public bool HasCompeted { get; private set; }

    /// <summary>The level that counts in competition.</summary>
    public int LevelWithBuff =>
        (int)MathF.Min(Services.BuffService.GetModifiedValue(Level, BuffStatType.ATHLETE_LEVEL), MaxLevel);
    public int MaxLevel => Stats.MaxLevel;

    private BaseAthleteStats Stats => MainDatabase.Instance.AthleteDatabase.AthleteData[Sport];

    public bool IsMaxLevel() => Level >= MaxLevel;

    public void LevelUp() => Level++;

    public void MarkCompeted() => HasCompeted = true;

    public int GetLevelUpCostUnboosted() => Stats.CostPerLevel[Level - 1];

    /// <summary>As of the last <see cref="SnapShotLevelUpCost"/>.</summary>
    public int GetLevelUpCost() => levelUpCost;

    /// <summary>Fixes the price of the next training, so that the player pays what was shown even if a buff ends.</summary>
    public void SnapShotLevelUpCost()
    {
        if (Level - 1 >= Stats.CostPerLevel.Length)
            return;

        var cost = Services.BuffService.GetModifiedValue(GetLevelUpCostUnboosted(), BuffStatType.ATHLETE_TRAIN_COST);
        levelUpCost = (int)MathF.Round(MathF.Max(0, cost), MidpointRounding.ToEven);
    }

    public void SetSelectedBodyType(BodyType bodyType) => SelectedBodyType = bodyType;

    public void InitializeAthlete(int defaultLevel) =>
        (Level, SelectedBodyType, IsInitialized) = (defaultLevel, (BodyType)Rng.Range(0, 2), true);

    public void InitializeAthleteCustomization(
        BodyType bodyType,
        Dictionary<AthleteCustomizationType, string> choices,
        bool dontSwitchBodyType
    )
    {
        customizationSaved.Add(bodyType, choices);
        if (!dontSwitchBodyType)
            SelectedBodyType = bodyType;
    }

    public void ApplyCustomization(AthleteCustomizationType type, string newOptionId)
    {
        if (customizationSaved.TryGetValue(SelectedBodyType, out var choices))
            choices[type] = newOptionId;
        else
            this.LogError("No customization saved for bodyType {0} and sport {1}", SelectedBodyType, Sport);
    }

    public void ApplyCustomization(
        BodyType bodyType,
        AthleteCustomizationType type,
        string newOptionId,
        bool dontSwitchBodyType
    ) => ChoicesOf(bodyType, dontSwitchBodyType)[type] = newOptionId;

    /// <summary>A body type that has no looks yet is given its first ones.</summary>
    public string? GetCustomizationChoiceId(AthleteCustomizationType type) =>
        ChoicesOf(SelectedBodyType, dontSwitchBodyType: false).GetValueOrDefault(type);

    /// <summary>The looks of a body that the athlete does not wear are drawn when first asked for, as choosing it would.</summary>
    public string? GetCustomizationChoiceId(BodyType bodyType, AthleteCustomizationType type) =>
        ChoicesOf(bodyType, dontSwitchBodyType: true).GetValueOrDefault(type);

    public string GetCustomizationChoiceTelemetryName(AthleteCustomizationType type) =>
        customizationSaved.GetValueOrDefault(SelectedBodyType)?.GetValueOrDefault(type) is { } id
        && Services.CustomizationService.TryGetCustomizationElementData(id, SelectedBodyType, type, out var option)
            ? option.TelemetryNaming
            : INVALID_RESULT_TEXT;

    private Dictionary<AthleteCustomizationType, string> ChoicesOf(BodyType bodyType, bool dontSwitchBodyType)
    {
        if (!customizationSaved.ContainsKey(bodyType))
            Services.AthleteModuleService.InitializeAthleteForBodyType(bodyType, Sport, dontSwitchBodyType);
        return customizationSaved[bodyType];
    }
}
