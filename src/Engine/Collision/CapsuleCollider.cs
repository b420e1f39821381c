namespace Korvane.Engine.Collision;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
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
