namespace Korvane.Engine.UI;

/// <summary>Where the visible part of a partly filled image grows from.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
