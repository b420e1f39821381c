/*
 * Evaluates a cubic Bézier and its first derivative from four control points, the 2D overloads
 * borrowing the 3D formulas by setting z to 0 and dropping it again.
 */
namespace Korvane.Core.Utils;

/// <summary>Points and tangents of cubic Bézier curves.</summary>
public static class CurveUtil
{
    public static Vector2 CubicBezier(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        CubicBezier(t, new Vector3(p0, 0), new(p1, 0), new(p2, 0), new(p3, 0)).XY;

    public static Vector3 CubicBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        // The weights add up to 1: at t = 0.5 they are 0.125, 0.375, 0.375 and 0.125.
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector2 GetTangent(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        GetTangent(t, new Vector3(p0, 0), new(p1, 0), new(p2, 0), new(p3, 0)).XY;

    /// <summary>Not normalised.</summary>
    public static Vector3 GetTangent(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        // At t = 0 only 3 * (p1 - p0) remains, which is zero when those points coincide.
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }
}
