namespace Korvane.Engine.UI;

/// <summary>A gradient given by the colours at the four corners of a rectangle.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static CornerColors Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    public static CornerColors Horizontal(Color left, Color right) => new(left, right, left, right);

    /// <summary>The colour at a point given as fractions of the rectangle, from its bottom left.</summary>
    public Color At(Vector2 point) =>
        Color.Lerp(Color.Lerp(BottomLeft, BottomRight, point.X), Color.Lerp(TopLeft, TopRight, point.X), point.Y);
}
