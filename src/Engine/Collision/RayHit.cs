namespace Korvane.Engine.Collision;

/// <summary>What a ray or sphere cast met, where, and how far along.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
