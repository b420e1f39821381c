namespace Korvane.Engine.Collision;

/// <summary>A touch, seen from one side: the normal points away from the other collider, and the impulse is received.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Impulse)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;
}
