/*
 * Holds the authored definition of one achievement, filled from JSON under the property names
 * given here. A row of the achievements list takes its texts, icons and reward from it, while the
 * triggers describe the conditions to meet.
 */
using Korvane.Core.Authoring;

namespace Korvane.Core.Achievements;

/// <summary>Describes one achievement: its conditions, how it is shown and what it pays.</summary>
public sealed class AchievementData : ManagedSubData
{
    public AchievementPlatformsIdData platformsIdData = new();

    [JsonProperty("telemetryName")]
    public string TelemetryName { get; init; } = "";

    [JsonProperty("iconLocked")]
    [AssetAddress(typeof(Sprite))]
    public string IconLocked { get; init; } = "";

    [JsonProperty("iconCompleted")]
    [AssetAddress(typeof(Sprite))]
    public string IconCompleted { get; init; } = "";

    [JsonProperty("nameLocId")]
    public string NameLocID { get; init; } = "";

    [JsonProperty("descriptionLocId")]
    public string DescriptionLocId { get; init; } = "";

    [JsonProperty("multiConditionOption")]
    public MultiConditionsOption MultiConditionOption { get; init; }

    /// <summary>
    /// Stays an empty array, not null, when the JSON leaves the key out.
    /// </summary>
    [JsonProperty("triggers")]
    public AchievementContextTriggerData[] Triggers { get; init; } = [];

    [JsonProperty("achievementsMustBeComplete")]
    public List<AchievementData> AchievementsMustBeComplete { get; init; } = [];

    [JsonProperty("hidden")]
    public bool Hidden { get; init; }

    /// <summary>Only the first is paid, and it must be a currency.</summary>
    [JsonProperty("rewards")]
    public List<GameReward> Rewards { get; init; } = [];

    /// <summary>
    /// Null for every achievement, since GetAchievementId returns null; a feeder gets its store's
    /// id from platformsIdData.GetAchievementPlatformId instead.
    /// </summary>
    public string? AchievementPlatformId => platformsIdData.GetAchievementId();
}
