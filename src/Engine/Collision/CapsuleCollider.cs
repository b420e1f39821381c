namespace Korvane.Engine.Collision;

/// <summary>
/// A capsule along its object's y axis. Its size may change while it plays: a body that it grows round enters it
/// once, and one already inside stays inside.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip; a height below twice the radius makes a sphere.</summary>
    public float Height { get; set; } = 2;

    internal override Convex Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            return Convex.Sphere(Transform.TransformPoint(Center), radius) with
            {
                Y = Transform.Up * MathF.Max(0, Height * scale.Y / 2 - radius),
            };
        }
    }
}
