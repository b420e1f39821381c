namespace Korvane.Engine.Cameras;

/// <summary>A point of view: where it is, how it is turned, and its vertical field of view in degrees.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Exactly <paramref name="to"/> from 1 on.</summary>
    public static CameraState Lerp(CameraState from, CameraState to, float t)
    {
        if (t >= 1)
            return to;

        // Turning by the shortest arc would tilt the horizon on the way; between level views it is kept level.
        var arc = Quaternion.Slerp(from.Rotation, to.Rotation, t);
        var level = MathF.Abs((from.Rotation * Vector3.Right).Y) + MathF.Abs((to.Rotation * Vector3.Right).Y) < 1e-3f;
        var forward = arc * Vector3.Forward;
        var rotation = level && MathF.Abs(forward.Y) < 0.99f ? Quaternion.LookRotation(forward, Vector3.Up) : arc;
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            rotation,
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );
    }
}
