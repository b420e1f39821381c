using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>
/// A ribbon in the interface along the path its element has just travelled, thinning and fading with age: the trail of
/// a finger that swipes or traces. Move the element to the pointer; times are unscaled, so it draws in a pause too.
/// </summary>
public sealed class UITrail : Graphic
{
    private const int MostPoints = 120;

    private readonly TrailPath points = new(MostPoints);

    public UITrail() => RaycastTarget = false;

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>In design units, at the newest point and at the oldest.</summary>
    public float StartWidth { get; set; } = 28;
    public float EndWidth { get; set; } = 4;

    /// <summary>The opacity of the oldest point, beside the colour's own at the newest.</summary>
    public float EndAlpha { get; set; }

    /// <summary>Lays a new point once the element is this far from the last, in design units.</summary>
    public float MinVertexDistance { get; set; } = 6;

    /// <summary>Whether it lays new points. Those laid fade out as ever when it stops.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Drops every point, as when a new touch begins elsewhere.</summary>
    public void Clear()
    {
        points.Clear();
        MarkMeshDirty();
    }

    protected override void OnLateUpdate()
    {
        var expired = points.Expire(Frame.UnscaledTime, Lifetime);
        if (Emitting)
            points.Lay(Transform.Position, Frame.UnscaledTime, MinVertexDistance);
        if (points.Count > 0 || expired)
            MarkMeshDirty();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void BuildMesh(UIMesh mesh)
    {
        if (points.Count < 2)
            return;
        var toLocal = Transform.WorldToLocal;
        var now = Frame.UnscaledTime;
        for (var i = 0; i < points.Count; i++)
        {
            var at = Vector3.Transform(points[i].Position, toLocal).XY;
            var before = Vector3.Transform(points[Math.Max(i - 1, 0)].Position, toLocal).XY;
            var after = Vector3.Transform(points[Math.Min(i + 1, points.Count - 1)].Position, toLocal).XY;
            var age = Maths.Clamp01((now - points[i].Time) / Lifetime);
            var along = after - before;
            var across =
                along.LengthSquared() > 1e-8f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitY;
            var half = across * float.Lerp(StartWidth, EndWidth, age) / 2;
            var color = Color.WithAlpha(Color.A * float.Lerp(1, EndAlpha, age));
            mesh.AddVertex(at + half, color, new Vector2(age, 0));
            mesh.AddVertex(at - half, color, new Vector2(age, 1));
            if (i > 0)
            {
                var first = mesh.VertexCount - 4;
                mesh.AddTriangle(first, first + 2, first + 3);
                mesh.AddTriangle(first + 3, first + 1, first);
            }
        }
    }
}
