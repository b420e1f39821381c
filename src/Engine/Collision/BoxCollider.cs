/*
 * Builds the box's world-space shape afresh from its size, centre and transform at each read.
 */
namespace Korvane.Engine.Collision;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Convex Shape
    {
        get
        {
            // Halved because the axes run from the centre to the faces: unscaled, a Size.X of 2
            // gives an X of length 1.
            var matrix = Matrix4x4.CreateScale(Size / 2) * Transform.LocalToWorld;
            return new(
                Transform.TransformPoint(Center),
                matrix.X.AsVector3(),
                matrix.Y.AsVector3(),
                matrix.Z.AsVector3()
            );
        }
    }
}
