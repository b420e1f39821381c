/*
 * Describes a half-line by its origin and normalized direction, and finds points along it and its
 * crossing with a plane.
 */
namespace Korvane.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>
    /// The normal needs no unit length, as its length cancels in the division. A plane behind the
    /// origin returns false with a negative distance.
    /// </summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        bool crosses = MathF.Abs(approach) > 1e-7f;
        distance = crosses ? Vector3.Dot(pointOnPlane - Origin, normal) / approach : 0;
        return crosses && distance >= 0;
    }
}
