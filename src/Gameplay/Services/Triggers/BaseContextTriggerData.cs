namespace Korvane.Core.ContextTriggers;

/// <summary>Base of every condition record.</summary>
public abstract class BaseContextTriggerData : JsonDataClass;
