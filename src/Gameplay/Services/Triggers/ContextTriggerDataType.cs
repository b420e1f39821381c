namespace Korvane.Core.ContextTriggers;

/// <summary>Which record a <see cref="ContextTriggerDataWrapper"/> holds.</summary>
public enum ContextTriggerDataType
{
    Simple,
    Aggregate,
}
