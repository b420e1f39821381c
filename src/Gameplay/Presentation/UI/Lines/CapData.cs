namespace Korvane.Core.UI;

/// <summary>Where a cap lies in the line's direction: around its point, ahead of it or behind it.</summary>
public enum CapType
{
    Centered,
    Inner,
    Outer,
}

/// <summary>An end of a straight line that keeps its size however long the line is.</summary>
/// <param name="Type">Where it lies relative to its point.</param>
/// <param name="Length">Its length along the line.</param>
/// <param name="UVLength">The share of the sprite's width that it shows.</param>
public readonly record struct CapData(CapType Type, float Length, float UVLength);
