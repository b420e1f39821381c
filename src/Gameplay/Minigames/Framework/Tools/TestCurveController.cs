using Korvane.Core.UI;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Game.Minigames;

/// <summary>An authoring aid that copies a traced curve to the spline beside it and back. It works only on an object not yet spawned.</summary>
public sealed class TestCurveController : Component
{
    public CurveType? curve;
    public required RectTransform startNode;
    public required RectTransform endNode;

    private UIBezierSpline Spline => Object.Require<UIBezierSpline>();

    public void ApplyCurveToSpline()
    {
        if (EditableCurve() is not { points: var points })
            return;

        Spline.SetPoints(points);
        Get<UISplineRenderer>()?.UpdateRenderer();
        startNode.Position = Transform.TransformPoint(new(points[0].position, 0));
        endNode.Position = Transform.TransformPoint(new(points[^1].position, 0));
    }

    public void ApplySplineToCurve() => EditableCurve()?.ChangePoints(Spline.points.Select(point => point.Point));

    private CurveType? EditableCurve()
    {
        if (Object.Scene is not null)
            this.LogError("Can't use in play mode");
        else if (curve is null)
            this.LogError("Couldn't find curve");
        else
            return curve;
        return null;
    }
}
