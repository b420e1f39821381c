namespace Korvane.Content.Kit.Athletes;

/// <summary>A level slice through a part of the body: its height, its two radii, and how far it lies off the part's axis.</summary>
internal readonly record struct Section(float Y, float Width, float Depth, float Z = 0, float X = 0)
{
    public static Section Round(float y, float radius, float z = 0, float x = 0) => new(y, radius, radius, z, x);

    /// <summary>The slice of a part at any height within it.</summary>
    public static Section Of(Section[] part, float y)
    {
        var upper = Array.FindIndex(part, 1, section => section.Y >= y);
        var (a, b) = (part[upper - 1], part[upper]);
        var t = Maths.InverseLerp(a.Y, b.Y, y);
        return new(
            y,
            Maths.Lerp(a.Width, b.Width, t),
            Maths.Lerp(a.Depth, b.Depth, t),
            Maths.Lerp(a.Z, b.Z, t),
            Maths.Lerp(a.X, b.X, t)
        );
    }

    public Section Grown(float by) => this with { Width = Width + by, Depth = Depth + by };

    public Section Scaled(float by) => this with { Width = Width * by, Depth = Depth * by };

    /// <param name="roundness">1 is an ellipse; less is squarer.</param>
    public Vector3 PointAt(float heading, float roundness = 1)
    {
        var way = Outline.Heading(heading);
        return new(X + Square(way.X) * Width, Y, Z + Square(way.Y) * Depth);

        float Square(float value) =>
            MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
    }
}
