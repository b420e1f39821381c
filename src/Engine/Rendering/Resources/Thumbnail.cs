namespace Korvane.Engine.Rendering;

/// <summary>
/// A still picture of a model on a transparent background, framed to fit. The model is built only when the picture is
/// first shown, and is never spawned: none of its hooks run.
/// </summary>
public sealed class Thumbnail(int width, int height, Func<SceneObject> buildModel) : RenderTexture(width, height)
{
    /// <summary>The heading of the view in degrees: 0 looks along +z, 180 at the face of a model facing +z.</summary>
    public float Yaw { get; init; } = 150f;

    /// <summary>How far the view looks down, in degrees.</summary>
    public float Pitch { get; init; } = 28f;
    public float FieldOfView { get; init; } = 22f;

    /// <summary>Above 1 crops the model, below 1 leaves room around it.</summary>
    public float Zoom { get; init; } = 0.94f;

    /// <summary>The part of the model to frame, such as a head; all of it when null.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>By default a studio light that comes over the viewer's shoulder.</summary>
    public Lighting? Lighting { get; init; }

    /// <summary>Builds the model, lists its renderers and returns the view that frames them.</summary>
    internal Viewpoint Compose(List<Renderer> renderers)
    {
        Collect(buildModel(), renderers);
        var rotation = Quaternion.Euler(Pitch, Yaw, 0f);
        var toView = Quaternion.Inverse(rotation);
        var points = Outline(renderers).Select(point => toView * point).DefaultIfEmpty().ToList();

        // Each side of the frustum is pushed in until it touches the model.
        var aspect = (float)Width / Height;
        var slope = new Vector2(aspect, 1f) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2f) * Zoom;
        var high = points.Select(point => point.XY - slope * point.Z).Aggregate(Vector2.Max);
        var low = points.Select(point => point.XY + slope * point.Z).Aggregate(Vector2.Min);
        var back = (high - low) / (2f * slope);
        var eye = new Vector3((high + low) / 2f, -MathF.Max(back.X, back.Y));
        var reach = MathF.Max(points.Max(point => point.Z) - eye.Z, 0.1f) * 2f;

        var projection = Viewpoint.Perspective(FieldOfView, aspect, reach / 50f, reach);
        var lighting = Lighting ?? Lighting.Studio(Yaw) with { ShadowStrength = 0.7f, ShadowDistance = reach };
        return new Viewpoint(rotation * eye, rotation, projection, lighting);
    }

    private static void Collect(SceneObject root, List<Renderer> renderers)
    {
        if (!root.ActiveSelf)
            return;
        foreach (var component in root.Components)
        {
            if (component is MeshRenderer { Enabled: true } renderer)
            {
                renderer.Refresh();
                renderers.Add(renderer);
            }
        }
        foreach (var child in root.Transform.Children)
            Collect(child.Object, renderers);
    }

    private IEnumerable<Vector3> Outline(List<Renderer> renderers) =>
        Focus is { } focus
            ? Enumerable.Range(0, 8).Select(corner => focus.Corner(corner))
            : renderers.OfType<MeshRenderer>().SelectMany(renderer => renderer.WorldVertices());
}
