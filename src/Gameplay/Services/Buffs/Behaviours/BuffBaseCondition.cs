namespace Korvane.Core.Buffs;

/// <summary>Limits a modifier to callers that pass certain parameters.</summary>
public class BuffBaseCondition : BuffBaseBehaviour
{
    public virtual bool IsValid(IReadOnlyDictionary<string, object>? parameters) => true;
}
