using Korvane.Core.Authoring;

namespace Korvane.Game.Builder;

/// <summary>Something that stands on a spot of the park: a building, a stadium or the placeholder of an empty spot.</summary>
public sealed class BuildableData : ManagedSubData, IUnlockableContent
{
    [EnumString(typeof(BuildableCategory))]
    public string category = "";

    [EnumString(typeof(ZoneEnum))]
    public string zone = "";

    /// <summary>Empty for everything but a stadium.</summary>
    [EnumString(typeof(SportType))]
    public string sportType = "";

    [JsonProperty("icon")]
    public string Icon { get; set; } = "";

    [JsonProperty("buildingIcon")]
    public string BuildingIcon { get; set; } = "";

    [JsonProperty("buildingIconOffset")]
    public Vector3 BuildingIconOffset { get; set; }

    /// <summary>The boxes that take clicks; without any, one is fitted to the model.</summary>
    [JsonProperty("colliderData")]
    public List<BuildableColliderData> BuildableColliderData { get; set; } = [];

    [JsonProperty("colliderTutorialMargins")]
    public Vector2 ColliderTutorialMargins { get; set; }

    [JsonProperty("colliderTutorialOffset")]
    public Vector2 ColliderTutorialOffset { get; set; }

    [JsonProperty("buildingName")]
    public string BuildingName { get; set; } = "";

    [JsonProperty("isSpot")]
    public bool IsSpot { get; set; }

    [JsonProperty("hasMinigame")]
    public bool HasMinigame { get; set; }

    [JsonProperty("purchaseCost")]
    public int PurchaseCost { get; set; }

    [JsonProperty("upgradeLevels")]
    public UpgradeLevel[] UpgradeLevels { get; set; } = [];

    [JsonProperty("offsetUpgradeVFX")]
    public Vector3 OffsetUpgradeVFX { get; set; }

    [JsonProperty("multiConditionsOption")]
    public MultiConditionsOption MultiConditionsOption { get; set; }

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; set; } = [];

    public string UniqueId => UniqueID;
    public BuildableCategory BuildableCategory => Enum.Parse<BuildableCategory>(category);
    public SportType SportType => sportType == "" ? SportType.None : Enum.Parse<SportType>(sportType);

    /// <summary>Only a stadium has a zone of its own; a building takes that of its spot.</summary>
    public ZoneEnum Zone => sportType == "" ? ZoneEnum.None : Enum.Parse<ZoneEnum>(zone);

    public bool Is(BuildableCategory wanted) => category != "" && BuildableCategory == wanted;
}
