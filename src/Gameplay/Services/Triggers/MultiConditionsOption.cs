namespace Korvane.Core.ContextTriggers;

/// <summary>How several conditions combine.</summary>
public enum MultiConditionsOption
{
    /// <summary>Any one suffices.</summary>
    Permutative,

    /// <summary>All must hold.</summary>
    Aggregative,
}
