namespace Korvane.Core.ContentUnlocks;

/// <summary>Static data that stays locked until its conditions are met. No conditions means unlocked.</summary>
public interface IUnlockableContent
{
    string UniqueId { get; }
    ContextTriggerData[] UnlockConditions { get; }
    MultiConditionsOption MultiConditionsOption { get; }
}
