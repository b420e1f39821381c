/*
 * Gathers trails with the same key into one mesh, so that a single renderer draws them all. Trails
 * join when enabled or when their material changes, and leave when disabled. Only the leader hands
 * the mesh to the renderer, with bounds that cover every member.
 */
namespace Korvane.Engine.Rendering;

/// <summary>The trails of one material, layer and stage, meshed together once for each view of a frame.</summary>
internal sealed class TrailBatch
{
    private static readonly Dictionary<(Material, int, RenderStage?), TrailBatch> Batches = [];

    private readonly List<TrailRenderer> members = [];
    private readonly Mesh mesh = new();
    private readonly (Material, int, RenderStage?) key;
    /// <summary>
    /// What the mesh was last built for; joining and leaving set the frame to -1 to force a
    /// rebuild.
    /// </summary>
    private (int Frame, Vector3 From, Quaternion Facing) built = (-1, default, default);

    private TrailBatch((Material, int, RenderStage?) key) => this.key = key;

    public Material Material => key.Item1;

    public TrailRenderer? Leader => members.Count > 0 ? members[0] : null;

    public Bounds Bounds
    {
        get
        {
            // Needs at least one member, which holds because only the leader asks.
            var bounds = members[0].OwnBounds;
            for (var i = 1; i < members.Count; i++)
                bounds.Encapsulate(members[i].OwnBounds);
            return bounds;
        }
    }

    public static TrailBatch Join(TrailRenderer trail, RenderStage? stage)
    {
        var key = (trail.Material, trail.Object.Layer, stage);
        if (!Batches.TryGetValue(key, out var batch))
            Batches[key] = batch = new TrailBatch(key);
        batch.members.Add(trail);
        batch.built.Frame = -1;
        return batch;
    }

    public static void Reset() => Batches.Clear();

    public void Leave(TrailRenderer trail)
    {
        // If the leader goes, the next member takes over the drawing.
        members.Remove(trail);
        built.Frame = -1;
        if (members.Count == 0)
            Batches.Remove(key);
    }

    public Mesh MeshFor(in Viewpoint view)
    {
        // Only the last view is remembered, so a different view in the same frame builds the mesh
        // again.
        if (built == (Frame.Count, view.Position, view.Rotation))
            return mesh;
        built = (Frame.Count, view.Position, view.Rotation);
        mesh.Clear();
        foreach (var trail in members)
            Add(trail, view.Position);
        return mesh;
    }

    private void Add(TrailRenderer trail, Vector3 eye)
    {
        var points = trail.Points;
        if (points.Count < 2)
            return;
        var now = trail.Now;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            // Moves the drawn point only; the heading below still uses the heights as laid.
            if (trail.HeightAt is { } height)
                position.Y = height(position);
            var age = Maths.Clamp01((now - time) / trail.Lifetime);
            // Runs from the previous point to the next, clamped at the ends: of five points, the
            // first uses 0 to 1 and the third 1 to 3.
            var heading = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var facing = trail.Horizontal ? Vector3.Up : eye - position;
            var side =
                Vector3.Cross(facing, heading).Normalized * float.Lerp(trail.StartWidth, trail.EndWidth, age) / 2;
            var color = Color.Lerp(trail.StartColor, trail.EndColor, age);
            var normal = trail.Horizontal ? Vector3.Up : facing.Normalized;
            var first = mesh.AddVertex(new Vertex(position + side, normal, color, new Vector2(age, 0)));
            mesh.AddVertex(new Vertex(position - side, normal, color, new Vector2(age, 1)));
            // Joins this pair of vertices to the one before: with first at 6, the quad is 4, 6, 7,
            // 5.
            if (i > 0)
                mesh.AddQuad(first - 2, first, first + 1, first - 1);
        }
    }
}
