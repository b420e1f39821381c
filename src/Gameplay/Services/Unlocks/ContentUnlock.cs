/*
 * Joins the triggers of one record into a single answer and tells its owner when that answer is
 * yes. The constructor builds the triggers, stores them and then initialises them; from then on
 * their reports lead through OnConditionFulfilled to IsContentUnlocked, which combines them by the
 * record's option. Reports can repeat, so the owner must tolerate being told more than once.
 */
namespace Korvane.Core.ContentUnlocks;

/// <summary>Watches the conditions of one unlockable record.</summary>
public sealed class ContentUnlock : IDisposable
{
    private readonly MultiConditionsOption multiConditionsOption;
    private UnlockState unlockState;
    private Action<ContentUnlock>? onContentUnlocked;

    public ContentUnlock(
        IUnlockableContent content,
        BaseContextTriggerFactory factory,
        Action<ContentUnlock>? onContentUnlocked
    )
    {
        // The callback and identity are set before the triggers exist, because a trigger may
        // report during construction and the receiver then reads the type and id.
        this.onContentUnlocked = onContentUnlocked;
        IUnlockableContentDataType = content.GetType();
        UniqueContentId = content.UniqueId;
        // Content that is not a ManagedSubData throws here, outside the try below, so the caller
        // has to handle it.
        ContentName = ((ManagedSubData)content).Name;
        multiConditionsOption = content.MultiConditionsOption;

        try
        {
            List<BaseContextTrigger?> triggers =
            [
                .. content.UnlockConditions.Select(condition =>
                    (BaseContextTrigger?)factory.GetContextTrigger(condition, OnConditionFulfilled)
                ),
            ];
            // Stored before Initialize, because a first measurement can already report, and
            // judging that report needs the whole list.
            unlockState = new UnlockState(triggers);
            triggers.ForEach(trigger => trigger?.Initialize());
        }
        catch (Exception exception)
        {
            this.LogWarning(exception.Message);
        }
    }

    public string UniqueContentId { get; }
    public string ContentName { get; }
    public Type IUnlockableContentDataType { get; }
    public bool HasConditions => unlockState.UnlockConditions is { Count: > 0 };

    /// <summary>Whether the conditions hold now, whatever the save says.</summary>
    public bool IsContentUnlocked()
    {
        if (unlockState.UnlockConditions is not { Count: > 0 } triggers)
            return true;

        return multiConditionsOption switch
        {
            MultiConditionsOption.Permutative => triggers.Exists(static trigger => trigger is { IsFulfilled: true }),
            MultiConditionsOption.Aggregative => AreAllFulfilled(triggers),
            _ => throw new InvalidOperationException($"Unexpected MultiConditionsOption {multiConditionsOption}"),
        };
    }

    /// <summary>
    /// The values must match in full and in order, threshold included: [1, 5] matches neither [5,
    /// 1] nor [1, 6].
    /// </summary>
    public bool UnlocksWithContextTriggerAndValues(int conditionId, int[] values) =>
        unlockState.UnlockConditions?.Exists(trigger =>
            trigger?.ConditionId == conditionId && trigger.Data.Values.SequenceEqual(values)
        )
        ?? false;

    public void Dispose()
    {
        // Disposing the triggers ends their message registrations. Afterwards the record has no
        // conditions and reads as unlocked, so it should not be queried again.
        unlockState.UnlockConditions?.ForEach(trigger => trigger?.Dispose());
        onContentUnlocked = null;
        unlockState = default;
    }

    private bool AreAllFulfilled(List<BaseContextTrigger?> triggers)
    {
        var all = true;
        foreach (var trigger in triggers)
        {
            // An empty slot is logged and passed over: one fulfilled trigger beside an empty slot
            // gives true. Under Permutative an empty slot counts as unfulfilled.
            if (trigger is null)
                this.LogError($"No unlockConditions defined for Data UniqueID{UniqueContentId}");
            else
                all &= trigger.IsFulfilled;
        }
        return all;
    }

    private void OnConditionFulfilled(ContextTriggerData data)
    {
        if (IsContentUnlocked())
            onContentUnlocked.SafeInvoke(this);
    }
}
