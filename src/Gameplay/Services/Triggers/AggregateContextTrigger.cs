namespace Korvane.Core.ContextTriggers;

/// <summary>Fulfilled when all of its children are.</summary>
public sealed class AggregateContextTrigger : IContextTrigger
{
    private readonly List<IContextTrigger> triggers = [];
    private Action<BaseContextTriggerData>? onContextTriggered;

    public AggregateContextTrigger(
        IEnumerable<BaseContextTriggerData> triggerData,
        BaseContextTriggerFactory factory,
        Action<BaseContextTriggerData>? onContextTriggered
    )
    {
        foreach (var data in triggerData)
        {
            if (factory.GetContextTrigger(data, OnConditionFulfilled) is { } trigger)
                triggers.Add(trigger);
        }

        // Set last, so that a child reporting from its constructor cannot speak for the unfinished group.
        this.onContextTriggered = onContextTriggered;
    }

    /// <summary>The children, which the owner initialises.</summary>
    public IReadOnlyList<IContextTrigger> Triggers => triggers;

    public bool IsFulfilled => triggers.TrueForAll(trigger => trigger.IsFulfilled);

    public void Dispose()
    {
        onContextTriggered = null;
        triggers.ForEach(trigger => trigger.Dispose());
        triggers.Clear();
    }

    private void OnConditionFulfilled(BaseContextTriggerData data)
    {
        if (IsFulfilled)
            onContextTriggered.SafeInvoke(data);
    }
}
