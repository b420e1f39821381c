namespace Korvane.Engine.Splines;

/// <summary>A place on a spline, with unit vectors along it and up from it.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Tangent, Vector3 Up)
{
    public Quaternion Rotation => Tangent == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(Tangent, Up);
}
