namespace Korvane.Core.UI;

/// <summary>Draws a line through points of its local space, with mitred corners.</summary>
public sealed class UILineRenderer : LineGraphic
{
    private const float ParallelTolerance = 1e-4f;

    private Vector2[] positions = [];

    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    public int NumPositions => positions.Length;

    /// <summary>Where the line through p1 along d1 meets the line through p2 along d2, which must not be parallel.</summary>
    public static Vector2 Intersection(Vector2 p1, Vector2 d1, Vector2 p2, Vector2 d2) =>
        p2 + d2 * (Vector2.Cross(d1, p2 - p1) / Vector2.Cross(d2, d1));

    public Vector2 GetPosition(int index) => positions[index];

    /// <summary>Keeps the array itself, so a caller may refill it and pass it again.</summary>
    public void SetPositions(Vector2[] points)
    {
        positions = points;
        MarkMeshDirty();
    }

    protected override void BuildStrip(UIMesh mesh)
    {
        var last = positions.Length - 1;
        if (last < 1)
            return;

        for (var i = 0; i <= last; i++)
        {
            var point = positions[i];
            var before = Direction(Math.Max(i - 1, 0));
            var after = Direction(Math.Min(i, last - 1));
            var offset = HalfWidth(before);
            if (MathF.Abs(Vector2.Cross(before, after)) >= ParallelTolerance)
                offset = Intersection(offset, before, HalfWidth(after), after);
            AddPair(mesh, point + offset, point - offset, (float)i / last);
        }
        if (Loop)
            JoinPairs(mesh, mesh.VertexCount - 2, 0);
    }

    private Vector2 Direction(int segment) => (positions[segment + 1] - positions[segment]).Normalized;
}
