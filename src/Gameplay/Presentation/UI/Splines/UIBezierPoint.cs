/*
 * Holds an anchor whose handles are positions, not offsets from it. Moving one handle places the
 * other through Opposite, while Point and Position store what they are given and leave the mode
 * unapplied.
 */
namespace Korvane.Core.UI;

/// <summary>An anchor of a <see cref="UIBezierSpline"/>, which keeps its handles in the relation that its mode asks for.</summary>
public sealed class UIBezierPoint(BezierPoint2D point, HandleMode handleMode = HandleMode.Free)
{
    private const float SquaredTolerance = 1e-10f;

    public UIBezierPoint(Vector2 position, Vector2 previousPosition, Vector2 nextPosition, HandleMode handleMode)
        : this(new BezierPoint2D(position, previousPosition, nextPosition), handleMode) { }

    public BezierPoint2D Point
    {
        get => point;
        set => point = value;
    }

    public Vector2 Position
    {
        get => point.position;
        // The handles stay where they are, so move them too if the whole anchor is to shift.
        set => point.position = value;
    }

    public Vector2 PreviousPosition
    {
        get => point.previousPosition;
        set
        {
            if (Vector2.DistanceSquared(value, point.previousPosition) >= SquaredTolerance)
                SetPreviousPosition(value);
        }
    }

    public Vector2 NextPosition
    {
        get => point.nextPosition;
        set
        {
            if (Vector2.DistanceSquared(value, point.nextPosition) >= SquaredTolerance)
                SetNextPosition(value);
        }
    }

    public HandleMode HandleMode
    {
        get => handleMode;
        set
        {
            if (value == handleMode)
                return;
            handleMode = value;
            // Setting the handle to its own value makes the next one obey the new mode. The
            // property would skip it as unchanged.
            SetPreviousPosition(point.previousPosition);
        }
    }

    public void SetPreviousPosition(Vector2 value) =>
        (point.previousPosition, point.nextPosition) = (value, Opposite(value, point.nextPosition));

    public void SetNextPosition(Vector2 value) =>
        (point.nextPosition, point.previousPosition) = (value, Opposite(value, point.previousPosition));

    /// <summary>
    /// With the anchor at (2, 0) and a handle moved to (1, 0), Mirrored puts the other at (3, 0).
    /// Aligned keeps the other's distance, so one that was 3 away goes to (5, 0).
    /// </summary>
    private Vector2 Opposite(Vector2 moved, Vector2 other) =>
        handleMode switch
        {
            HandleMode.Mirrored => 2 * Position - moved,
            HandleMode.Aligned => Position - (moved - Position).Normalized * Vector2.Distance(other, Position),
            _ => other,
        };
}
