namespace Korvane.Engine.Animation;

/// <summary>
/// How a limb of two bones bends at its middle joint so that its end reaches a point: a triangle whose sides are the
/// two bones and the line from the root to the point, turned about that line towards a given side.
/// </summary>
public static class TwoBoneSolver
{
    /// <param name="towards">The way that the middle joint points: a knee forward, an elbow back.</param>
    /// <param name="shortest">The closest that the end comes to the root; by default the bones fold flat.</param>
    /// <returns>
    /// A point out of reach gets a limb all but straight that points at it, still bent a little towards its side, so
    /// that the joint never turns over.
    /// </returns>
    public static LimbBend Bend(
        Vector3 root,
        Vector3 target,
        float upper,
        float lower,
        Vector3 towards,
        float? shortest = null
    )
    {
        var line = target - root;
        var along = line.LengthSquared() > 1e-12f ? line.Normalized : -towards.Normalized;
        var least = MathF.Max(shortest ?? MathF.Abs(upper - lower), 1e-4f);
        var span = Math.Clamp(line.Length(), least, upper + lower - 1e-4f);
        var aside = towards - along * Vector3.Dot(towards, along);
        if (aside.LengthSquared() < 1e-12f)
            aside = Vector3.Cross(along, MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        aside = aside.Normalized;

        var (sin, cos) = MathF.SinCos(Corner(upper, span, lower));
        var upperWay = along * cos + aside * sin;
        var middle = root + upperWay * upper;
        return new(
            upperWay,
            aside * cos - along * sin,
            180 - Corner(upper, lower, span) * Maths.Rad2Deg,
            middle,
            root + along * span
        );
    }

    /// <summary>The angle of a triangle between two of its sides, in radians.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
}
