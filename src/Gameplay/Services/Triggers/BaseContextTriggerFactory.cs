/*
 * Chooses a trigger by the runtime type of a record. A single condition goes to the overload that
 * a subclass supplies; a group becomes an AggregateContextTrigger, which calls back into this
 * factory for its children. A record that cannot be turned into a trigger is logged and yields
 * null, so callers must expect empty results.
 */
namespace Korvane.Core.ContextTriggers;

/// <summary>Turns condition records into live triggers. The caller initialises and disposes them.</summary>
public abstract class BaseContextTriggerFactory
{
    public abstract IContextTrigger? GetContextTrigger(
        ContextTriggerData data,
        Action<ContextTriggerData>? onConditionFullfiled
    );

    public IContextTrigger? GetContextTrigger(
        BaseContextTriggerData data,
        Action<BaseContextTriggerData>? onConditionFullfiled
    )
    {
        switch (data)
        {
            case ContextTriggerData simple:
                // The cast leaves only the abstract overload applicable; without it the call would
                // be ambiguous. It relies on Action being contravariant.
                return GetContextTrigger(simple, (Action<ContextTriggerData>?)onConditionFullfiled);
            case ContextTriggerDataAggregate aggregate:
                return new AggregateContextTrigger(aggregate.Data, this, onConditionFullfiled);
            default:
                this.LogException<NotSupportedException>(
                    $"Unexpected context trigger data type {data.GetType().Name}. Cannot generate IContextTrigger"
                );
                return null;
        }
    }

    /// <summary>
    /// Entries whose record is null are dropped, but a record that gets no trigger leaves a null,
    /// so positions need not match the collection.
    /// </summary>
    public List<IContextTrigger?> GetContextTriggers(
        ContextTriggerDataCollection collection,
        Action<BaseContextTriggerData>? onConditionFullfiled
    ) =>
        [
            .. collection
                .Data.Select(wrapper => wrapper.Data)
                .OfType<BaseContextTriggerData>()
                .Select(data => GetContextTrigger(data, onConditionFullfiled)),
        ];

    /// <summary>Reports a kind of condition that this factory does not make.</summary>
    protected IContextTrigger? UnknownKind(Enum kind)
    {
        this.LogException<NotSupportedException>(
            $"Unexpected context trigger Id {kind}. Cannot generate the BaseContextTrigger"
        );
        return null;
    }
}
