namespace Korvane.Core.Types;

/// <summary>An axis-aligned rectangle that clamps points into itself.</summary>
public record struct BoundingBox2D(Vector2 min, Vector2 max)
{
    public readonly Vector2 Clamp(Vector2 point) => new(Clamp(point.X, min.X, max.X), Clamp(point.Y, min.Y, max.Y));

    /// <summary>The box lies on the ground: the point keeps its height.</summary>
    public readonly Vector3 Clamp(Vector3 wsPoint) =>
        new(Clamp(wsPoint.X, min.X, max.X), wsPoint.Y, Clamp(wsPoint.Z, min.Y, max.Y));

    private static float Clamp(float value, float lower, float upper) =>
        value < lower ? lower : MathF.Min(value, upper);
}
