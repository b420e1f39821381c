namespace Korvane.Engine.Animation;

/// <summary>A vector as clips spell it: <c>(x, y, z)</c>, <c>(x, y)</c>, or any vector.</summary>
public readonly record struct Triple(Vector3 Vector)
{
    public static implicit operator Triple((float X, float Y, float Z) v) => new(new Vector3(v.X, v.Y, v.Z));

    public static implicit operator Triple((float X, float Y) v) => new(new Vector3(v.X, v.Y, 0));

    public static implicit operator Triple(Vector3 v) => new(v);

    public static implicit operator Triple(Vector2 v) => new(new Vector3(v, 0));
}
