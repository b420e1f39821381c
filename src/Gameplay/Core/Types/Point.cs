namespace Korvane.Core.Types;

/// <summary>A pair of integer coordinates.</summary>
public record struct Point(int x, int y)
{
    public static readonly Point zero = new(0, 0);

    public Point(Point v)
        : this(v.x, v.y) { }

    public static Point operator +(Point a, Point b) => a.Add(b.x, b.y);

    public static Point operator -(Point a, Point b) => a.Add(-b.x, -b.y);

    public readonly Point Add(int x, int y) => new(this.x + x, this.y + y);

    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"{x},{y}");
}
