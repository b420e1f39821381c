namespace Korvane.Engine.Tweening;

/// <summary>How a shake picks each next direction.</summary>
public enum ShakeMode
{
    /// <summary>Strays to either side of straight back.</summary>
    Full,

    /// <summary>Always strays to the same side, which circles more evenly.</summary>
    Harmonic,
}
