/*
 * Builds the line as a strip of two to four pairs of vertices. Each end adds one pair, or two if
 * it has a cap, and AddPair joins a pair to the one before it, so the start must be drawn before
 * the end. The middle is simply the join between the two ends.
 */
namespace Korvane.Core.UI;

/// <summary>Draws one straight line, whose ends may be caps cut from the ends of its sprite.</summary>
public sealed class UIStraightLineRenderer : LineGraphic
{
    public Vector2 StartPoint
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 EndPoint
    {
        get;
        set => Change(ref field, value);
    }
    public CapData? StartCap
    {
        get;
        set => Change(ref field, value);
    }
    public CapData? EndCap
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Direction => (EndPoint - StartPoint).Normalized;

    protected override void BuildStrip(UIMesh mesh)
    {
        if (StartCap is { } start)
            DrawCap(mesh, StartPoint, start, 0);
        else
            AddPoint(mesh, StartPoint, 0);

        // An end cap with a UVLength of 0.25 shows u from 0.75 to 1.
        if (EndCap is { } end)
            DrawCap(mesh, EndPoint, end, 1 - end.UVLength);
        else
            AddPoint(mesh, EndPoint, 1);
    }

    private void DrawCap(UIMesh mesh, Vector2 position, CapData data, float uPosition)
    {
        var span = Direction * data.Length;
        // The span points from start to end for both caps, so Inner at EndPoint reaches past the
        // line.
        var from = data.Type switch
        {
            CapType.Inner => position,
            CapType.Outer => position - span,
            _ => position - span / 2,
        };
        AddPoint(mesh, from, uPosition);
        AddPoint(mesh, from + span, uPosition + data.UVLength);
    }

    private void AddPoint(UIMesh mesh, Vector2 point, float u)
    {
        var halfWidth = HalfWidth(Direction);
        AddPair(mesh, point + halfWidth, point - halfWidth, u);
    }
}
