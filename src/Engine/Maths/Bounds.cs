/*
 * Keeps a box as centre and size, and derives its low and high corners on request. Growing,
 * joining and point tests work on those corners, and FromMinMax turns a pair of them back into
 * centre and size. Sizes are taken to be non-negative, which is not checked.
 */
namespace Korvane.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Center = Center;
    public Vector3 Size = Size;

    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>
    /// A default box is a point at the origin, not an empty box, so growing one keeps the origin
    /// inside.
    /// </summary>
    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) =>
        this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Bounds Union(Bounds? other) =>
        other is { } box ? FromMinMax(Vector3.Min(Min, box.Min), Vector3.Max(Max, box.Max)) : this;

    /// <summary>One of the eight corners, chosen by the three low bits of the index.</summary>
    public readonly Vector3 Corner(int index) =>
        Min + Size * new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Grows this box by the other's size and tests the other's centre. Touching counts: widths of
    /// 2 centred at x 0 and 2 give a box reaching to 2, which contains 2.
    /// </summary>
    public readonly bool Intersects(Bounds other) => new Bounds(Center, Size + other.Size).Contains(other.Center);

    /// <summary>The smallest axis-aligned box round this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * Size.X
                + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
                + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * Size.Z
        );
}
