namespace Korvane.Engine.Rendering;

/// <summary>Draws a fading, camera-facing band along the path that its transform has just travelled.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, float Time)> points = [];
    private readonly Mesh mesh = new();

    public TrailRenderer() => Material = ParticleMaterials.Solid;

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.4f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);

    public override Bounds Bounds
    {
        get
        {
            var size = new Vector3(MathF.Max(StartWidth, EndWidth));
            var bounds = new Bounds(Transform.Position, size);
            foreach (var point in points)
                bounds = bounds.Union(new Bounds(point.Position, size));
            return bounds;
        }
    }

    protected override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public void Clear() => points.Clear();

    protected internal override Mesh? MeshFor(in Viewpoint view)
    {
        mesh.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            var age = Maths.Clamp01((Frame.Time - time) / Lifetime);
            var heading = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side =
                Vector3.Cross(position - view.Position, heading).Normalized
                * float.Lerp(StartWidth, EndWidth, age)
                / 2f;
            var color = Color.Lerp(StartColor, EndColor, age);
            var first = mesh.AddVertex(new Vertex(position + side, Vector3.UnitY, color, new Vector2(0.5f, 0f)));
            mesh.AddVertex(new Vertex(position - side, Vector3.UnitY, color, new Vector2(0.5f, 1f)));
            if (i > 0)
                mesh.AddQuad(first - 2, first, first + 1, first - 1);
        }
        return mesh;
    }

    protected override void OnLateUpdate()
    {
        var now = Frame.Time;
        while (points.Count > 0 && now - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, Transform.Position) > 1e-6f)
            points.Add((Transform.Position, now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
