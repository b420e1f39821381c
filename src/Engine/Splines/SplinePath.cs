namespace Korvane.Engine.Splines;

/// <summary>A spline placed in the scene by its object's transform. Everything it answers is in world space.</summary>
public sealed class SplinePath(Spline spline) : Component
{
    private Spline? world;
    private Matrix4x4 worldMatrix;

    /// <summary>The curve in the object's own space.</summary>
    public Spline Spline
    {
        get;
        set => (field, world) = (value, null);
    } = spline;

    public Spline World
    {
        get
        {
            var matrix = Transform.LocalToWorld;
            if (world is null || matrix != worldMatrix)
                (world, worldMatrix) = (matrix.IsIdentity ? Spline : Spline.Transformed(matrix), matrix);
            return world;
        }
    }

    public float Length => World.Length;

    public Vector3 PositionAt(float fraction) => World.PositionAt(fraction);

    public Vector3 TangentAt(float fraction) => World.TangentAt(fraction);

    public SplinePoint Evaluate(float fraction) => World.Evaluate(fraction);
}
