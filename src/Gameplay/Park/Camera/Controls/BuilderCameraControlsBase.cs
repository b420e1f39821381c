namespace Korvane.Game.Builder;

/// <summary>Turns one kind of pointer into drags, zooms and twists of the park's camera.</summary>
public abstract class BuilderCameraControlsBase
{
    private const float PINCH_MIN_THRESHOLD = 0.002f;

    protected bool inputOverUI;
    protected bool startedMoving;

    /// <summary>In pixels since the last frame.</summary>
    public event Action<Vector2>? OnMove;

    /// <summary>In screen heights; positive is closer.</summary>
    public event Action<float>? OnZoom;

    /// <summary>In degrees.</summary>
    public event Action<float>? OnRotate;

    /// <summary>The square of the pixels that a pointer travels before it drags.</summary>
    public static float DRAG_THRESHOLD_DELTA { get; set; } = 150;

    public static Vector2 GetScreenNormalizedVector(Vector2 v) => v / new Vector2(Display.Width, Display.Height);

    public abstract void Poll();

    protected bool HasStartedMoving(Vector2 start, Vector2 position) =>
        startedMoving |= Vector2.DistanceSquared(start, position) >= DRAG_THRESHOLD_DELTA;

    protected void Move(Vector2 delta) => OnMove.SafeInvoke(delta);

    protected void Zoom(float amount) => OnZoom.SafeInvoke(amount);

    /// <summary>Takes the line between two fingers, as it was and as it is.</summary>
    protected void Pinch(Vector2 previous, Vector2 current)
    {
        var angle = Vector2.Angle(previous, current);
        OnRotate.SafeInvoke(current.X * previous.Y - current.Y * previous.X >= 0 ? angle : -angle);
        var spread = (current.Length() - previous.Length()) / Display.Height;
        Zoom(MathF.Abs(spread) > PINCH_MIN_THRESHOLD ? spread : 0);
    }
}
