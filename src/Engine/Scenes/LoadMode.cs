namespace Korvane.Engine;

/// <summary>What loading a scene does to those already loaded.</summary>
public enum LoadMode
{
    /// <summary>Unloads them all, and makes the new scene the active one.</summary>
    Single,

    /// <summary>Leaves them alone.</summary>
    Additive,
}
