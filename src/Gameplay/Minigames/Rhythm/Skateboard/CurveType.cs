using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Skateboard;

/// <summary>One curve to trace. Distances are in interface units.</summary>
public sealed class CurveType : ManagedSubData
{
    public List<BezierPoint2D> points = [];
    public float lifetime = 3;

    /// <summary>How far from the curve a touch may start, and how far it may stray.</summary>
    public float startDrawTolerance = 75;
    public float drawTolerance = 100;

    /// <summary>With less than this left, the curve counts as traced.</summary>
    public float distanceForCompletion = 75;
    public float maxDistanceInOneFrame = 200;

    public IReadOnlyList<BezierPoint2D> Points => points;
    public float Lifetime => lifetime;
    public float StartDrawTolerance => startDrawTolerance;
    public float DrawTolerance => drawTolerance;
    public float DistanceForCompletion => distanceForCompletion;
    public float MaxDistanceInOneFrame => maxDistanceInOneFrame;

    /// <summary>For authoring, outside play.</summary>
    public void ChangePoints(IEnumerable<BezierPoint2D> newPoints) => points = [.. newPoints];
}
