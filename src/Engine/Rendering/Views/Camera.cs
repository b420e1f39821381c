namespace Korvane.Engine.Rendering;

/// <summary>Draws the world, or the <see cref="RenderStage"/> it stands on, to the window or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The latest enabled camera that shows the world in the window and is marked as main.</summary>
    public static Camera? Main =>
        RenderWorld.Cameras.FindLast(camera => camera is { IsMain: true, TargetTexture: null, CullingMask: not 0 });

    /// <summary>Clear this on a camera that must never be <see cref="Main"/>.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 2500f;

    /// <summary>One bit for each layer drawn. A camera with none draws nothing and only converts points.</summary>
    public int CullingMask { get; set; } = ~(1 << SceneLayer.UI);

    /// <summary>Cameras draw from the lowest depth to the highest; of equals, the latest enabled is on top.</summary>
    public float Depth { get; set; }
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = new(0f, 0f, 0f, 0f);
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize =>
        TargetTexture is { } target ? new(target.Width, target.Height) : new(Display.Width, Display.Height);
    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1f);

    public Viewpoint Viewpoint =>
        new(
            Transform.Position,
            Transform.Rotation,
            Orthographic
                ? Viewpoint.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
                : Viewpoint.Perspective(FieldOfView, Aspect, NearClip, FarClip),
            Stage?.Lighting ?? SceneLighting.Current
        );

    internal RenderStage? Stage => RenderStage.Of(Transform);

    /// <summary>Gives x and y from 0 to 1 from the bottom left, and in z the distance along the view.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => WorldToViewportPoint(Viewpoint, point);

    /// <summary>
    /// The same through a view taken once from <see cref="Viewpoint"/>, for many points while the camera stands still:
    /// the view is not made again for each.
    /// </summary>
    public static Vector3 WorldToViewportPoint(in Viewpoint view, Vector3 point)
    {
        var clip = Vector4.Transform(point, view.WorldToClip);
        var scale = clip.W == 0f ? 0f : 0.5f / clip.W;
        return new Vector3(
            clip.X * scale + 0.5f,
            clip.Y * scale + 0.5f,
            Vector3.Dot(point - view.Position, view.Forward)
        );
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Viewpoint.PointAt(point.X * 2f - 1f, point.Y * 2f - 1f, point.Z);

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1f);

    /// <summary>Gives x and y in pixels from the bottom left, and in z the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    /// <summary>The same through a view taken once from <see cref="Viewpoint"/>, for many points.</summary>
    public Vector3 WorldToScreenPoint(in Viewpoint view, Vector3 point) =>
        ViewportToScreenPoint(WorldToViewportPoint(view, point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray from the near plane through a point of the viewport.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, Vector3.Normalize(ViewportToWorldPoint(new Vector3(point, NearClip + 100f)) - origin));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    internal bool Draws(int layer) => SceneLayer.IsIn(layer, CullingMask);

    protected override void OnEnable() => RenderWorld.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Cameras.Remove(this);
}
