namespace Korvane.Engine.UI;

/// <summary>A distance from each side of a rectangle: padding, or the border of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public static Edges operator *(Edges e, float k) => new(e.Left * k, e.Top * k, e.Right * k, e.Bottom * k);

    public Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
