/*
 * Works out the world-space sphere afresh on each read of the shape, keeping no copy here.
 */
namespace Korvane.Engine.Collision;

/// <summary>A sphere, scaled by its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Convex Shape
    {
        get
        {
            // Without the absolute value, a mirrored scale of (-2, 1, 1) would count as 1, not 2.
            var scale = Vector3.Abs(Transform.WorldScale);
            return Convex.Sphere(
                Transform.TransformPoint(Center),
                Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            );
        }
    }
}
