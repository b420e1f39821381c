namespace Korvane.Core.ContextTriggers;

/// <summary>The wording of one kind of condition in one place of the interface.</summary>
public sealed class ContextTriggerText
{
    public const string TRIGGER_ID_NAME = "triggerId";
    public const string LOCID_NAME = "locId";
    public const string TARGETID_NAME = "targetId";
    public const string SUBASSOCIATIONS_NAME = "subAssociations";

    [JsonProperty(TRIGGER_ID_NAME)]
    public int TriggerId { get; init; }

    [JsonProperty(LOCID_NAME)]
    public string LocId { get; init; } = "";

    [JsonProperty(TARGETID_NAME)]
    public int TargetId { get; init; }

    /// <summary>Text ids that the condition's parameters index into.</summary>
    [JsonProperty(SUBASSOCIATIONS_NAME)]
    public string[] SubAssociations { get; init; } = [];
}
