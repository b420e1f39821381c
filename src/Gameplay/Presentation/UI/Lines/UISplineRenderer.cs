namespace Korvane.Core.UI;

/// <summary>Draws a spline by handing a line renderer points at equal distances along it.</summary>
public sealed class UISplineRenderer : Component
{
    public required UILineRenderer renderer;
    public required UIBezierSpline spline;
    public float resolution = UIBezierSpline.DefaultResolution;
    public float accuracy = UIBezierSpline.DefaultAccuracy;

    public EvenlySpacedTsContainer? EvenlySpacedPoints { get; private set; }

    /// <summary>Call after changing the spline.</summary>
    public void UpdateRenderer()
    {
        if (spline.Count == 0)
            return;

        EvenlySpacedPoints = spline.CalculateEvenlySpacedTs(resolution, accuracy);
        // On a loop the last entry is the first point again.
        var ts = EvenlySpacedPoints.evenlySpacedTs.SkipLast(spline.loop ? 1 : 0);
        renderer.SetPositions([.. ts.Select(spline.Evaluate)]);
        renderer.Loop = spline.loop;
    }
}
