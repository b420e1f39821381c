using Korvane.Core.Authoring;

namespace Korvane.Game.AthleteModule;

/// <summary>One option of an athlete's looks. Its paths are asset addresses, empty where it has no such asset.</summary>
public sealed class CustomizationElementData : ManagedSubData, IUnlockableContent
{
    public string UniqueId => UniqueID;

    [JsonProperty("telemetryNaming")]
    public string TelemetryNaming { get; init; } = "";

    /// <summary>The text of an outfit's name.</summary>
    [JsonProperty("nameLocId")]
    public string NameLocId { get; init; } = "";

    /// <summary>A body, a head or hair; for an outfit, the loose garments worn over the body.</summary>
    [AssetAddress(typeof(Mesh))]
    [JsonProperty("mesh")]
    public string Mesh { get; init; } = "";

    [AssetAddress(typeof(Material))]
    [JsonProperty("material")]
    public string MaterialPath { get; init; } = "";

    [AssetAddress(typeof(Sprite))]
    [JsonProperty("iconPath")]
    public string IconPath { get; init; } = "";

    /// <summary>A face's features, or the body under an outfit.</summary>
    [AssetAddress(typeof(Sprite))]
    [JsonProperty("secondaryIconPath")]
    public string SecondaryIconPath { get; init; } = "";

    [JsonProperty("color")]
    public Color Color { get; init; } = Color.White;

    /// <summary>The hair and headgear that an outfit shows in place of the hairdo.</summary>
    [AssetAddress(typeof(Mesh))]
    [JsonProperty("alternateMesh")]
    public string AlternateMesh { get; init; } = "";

    [AssetAddress(typeof(Material))]
    [JsonProperty("alternateMaterial")]
    public string AlternateMaterialPath { get; init; } = "";

    [JsonProperty("multiConditionOption")]
    public MultiConditionsOption MultiConditionsOption { get; init; }

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; init; } = [];

    [JsonProperty("currencyType")]
    public BaseCurrencyType CurrencyType { get; init; } = GameCurrencyTypes.Coins;

    [JsonProperty("cost")]
    public int Cost { get; init; }

    [JsonProperty("isEpic")]
    public bool IsEpic { get; init; }
}
