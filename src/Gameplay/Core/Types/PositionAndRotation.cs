namespace Korvane.Core.Utils;

/// <summary>A place and a heading in the world.</summary>
public struct PositionAndRotation(Vector3 position, Quaternion rotation)
{
    public Vector3 position = position;
    public Quaternion rotation = rotation;

    public static implicit operator PositionAndRotation(Transform transform) =>
        new(transform.Position, transform.Rotation);
}
