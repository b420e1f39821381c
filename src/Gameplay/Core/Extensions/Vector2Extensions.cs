/*
 * Swaps the components and negates one: (1, 0) turns to (0, -1) clockwise and (0, 1)
 * counterclockwise, with Y up.
 */
namespace Korvane.Core.Extensions;

/// <summary>Quarter turns in the plane.</summary>
public static class Vector2Extensions
{
    public static Vector2 PerpendicularCW(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 PerpendicularCCW(this Vector2 v) => new(-v.Y, v.X);
}
