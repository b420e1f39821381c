/*
 * Exposes one of two records through Data, chosen by the type field; the other field is ignored.
 */
namespace Korvane.Core.ContextTriggers;

/// <summary>A list entry that holds either one condition or a group.</summary>
public sealed class ContextTriggerDataWrapper : JsonDataClass
{
    public ContextTriggerDataType type;
    public ContextTriggerData? simpleData;
    public ContextTriggerDataAggregate? aggregateData;

    /// <summary>
    /// Null when the chosen field was not filled, even if the other one was.
    /// </summary>
    public BaseContextTriggerData? Data =>
        type switch
        {
            ContextTriggerDataType.Simple => simpleData,
            ContextTriggerDataType.Aggregate => aggregateData,
            _ => throw new InvalidOperationException($"Unsupported context trigger type {type}."),
        };
}
