namespace Korvane.Core.ContentUnlocks;

/// <summary>A record's triggers, one slot per condition; a slot is empty when its kind is unknown.</summary>
public readonly record struct UnlockState(List<BaseContextTrigger?>? UnlockConditions);
