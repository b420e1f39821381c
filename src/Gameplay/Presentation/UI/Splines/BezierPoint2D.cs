namespace Korvane.Core.UI;

/// <summary>An anchor of a curve and its two handles, all as positions in the same space.</summary>
public struct BezierPoint2D(Vector2 position, Vector2 previousPosition, Vector2 nextPosition)
{
    public Vector2 position = position;
    public Vector2 previousPosition = previousPosition;
    public Vector2 nextPosition = nextPosition;

    public readonly BezierPoint2D Transformed(Matrix3x2 matrix) =>
        new(
            Vector2.Transform(position, matrix),
            Vector2.Transform(previousPosition, matrix),
            Vector2.Transform(nextPosition, matrix)
        );
}
