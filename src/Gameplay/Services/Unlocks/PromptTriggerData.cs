namespace Korvane.Game.ContentUnlocks;

/// <summary>A moment at which the game asks the player something: the unlocking of the record is the cue.</summary>
public abstract class PromptTriggerData : ManagedSubData, IUnlockableContent
{
    public string UniqueId => UniqueID;

    [JsonProperty("multiConditionsOption")]
    public MultiConditionsOption MultiConditionsOption { get; init; }

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; init; } = [];
}
