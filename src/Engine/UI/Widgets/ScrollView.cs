namespace Korvane.Engine.UI;

/// <summary>Moves content behind a masked viewport, by wheel and by drag, with inertia and elastic ends.</summary>
public class ScrollView : UIComponent, IDragHandler, IScrollHandler
{
    private const float WheelStep = 160;
    private const float WheelRate = 18;
    private const float SpringRate = 14;
    private const float Friction = 2.5f;
    private const float RestSpeed = 8;
    private const float OverdragResistance = 0.65f;

    private Vector2 grabOffset;
    private Vector2 wheelLeft;
    private Vector2 lastPosition;

    /// <summary>Raised with the normalised position in each frame that the content moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>In design units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether a drag, a fling, the wheel or a glide is moving the content.</summary>
    public bool IsMoving => IsDragging || Velocity != Vector2.Zero || wheelLeft != Vector2.Zero;

    /// <summary>How much larger than the viewport the content is.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => GetPosition(0);
        set => SetPosition(0, value);
    }
    public float VerticalPosition
    {
        get => GetPosition(1);
        set => SetPosition(1, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content is hidden to the left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - (Content.LocalPosition.XY + Content.Rect.Min);

    /// <summary>How far the content has been moved past its ends. Content that is too small rests by its pivot.</summary>
    private Vector2 Overshoot
    {
        get
        {
            var least = Vector2.Min(Vector2.Zero, Content.Size - Viewport.Size) * Content.Pivot;
            return (Vector2.Clamp(Hidden, least, least + Range) - Hidden) * Freedom;
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    /// <summary>Glides a share of the viewport's size the way that a direction points, as the wheel does, to the ends at most.</summary>
    public void Nudge(Vector2 direction, float share)
    {
        Velocity = Vector2.Zero;
        wheelLeft += -direction * Viewport.Rect.Size * share * Freedom;
    }

    /// <summary>Brings a descendant of the content to the middle of the viewport, as far as the ends allow.</summary>
    public void ScrollTo(RectTransform item)
    {
        UILayout.Flush();
        StopMovement();
        Content.AnchoredPosition += (Viewport.Rect.Center - Viewport.ScreenToLocal(item.ScreenRect.Center)) * Freedom;
        Content.AnchoredPosition -= Overshoot;
    }

    /// <summary>Glides just far enough to show a descendant of the content whole, with a margin round it.</summary>
    public void ScrollIntoView(RectTransform item, float margin = 24)
    {
        UILayout.Flush();
        var view = Viewport.Rect;
        var screen = item.ScreenRect;
        var (min, max) = (Viewport.ScreenToLocal(screen.Min), Viewport.ScreenToLocal(screen.Max));
        var shift = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (max[axis] + margin > view.Max[axis])
                shift[axis] = view.Max[axis] - max[axis] - margin;
            if (min[axis] - margin < view.Min[axis])
                shift[axis] = view.Min[axis] - min[axis] + margin;
        }
        shift *= Freedom;
        if (shift == Vector2.Zero)
            return;

        StopMovement();
        Content.AnchoredPosition += shift;
        var past = Overshoot;
        Content.AnchoredPosition -= shift;
        wheelLeft = shift - past;
    }

    public bool AcceptsDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return moved.X > moved.Y ? Horizontal : Vertical;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabOffset = Content.AnchoredPosition - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Content.AnchoredPosition +=
            (grabOffset + Viewport.ScreenToLocal(pointer.Position) - Content.AnchoredPosition) * Freedom;
        Content.AnchoredPosition -= Overshoot * OverdragResistance;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.Scroll;
        Velocity = Vector2.Zero;
        wheelLeft += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * Freedom * WheelStep;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Frame.UnscaledDeltaTime;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.4f);
        else
            Coast(seconds);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDragging = false;
        StopMovement();
    }

    /// <summary>The part of a remaining distance to cover in this frame; all of it when little is left.</summary>
    private static Vector2 Approach(Vector2 distance, float rate, float seconds) =>
        distance.Length() < 0.5f ? distance : distance * (1 - MathF.Exp(-rate * seconds));

    private void Coast(float seconds)
    {
        if (wheelLeft != Vector2.Zero)
        {
            var step = Approach(wheelLeft, WheelRate, seconds);
            Content.AnchoredPosition += step;
            wheelLeft = Overshoot == Vector2.Zero ? wheelLeft - step : Vector2.Zero;
            Content.AnchoredPosition -= Overshoot;
        }

        Content.AnchoredPosition += Velocity * Freedom * seconds;
        var overshoot = Overshoot;
        Velocity *= MathF.Exp(-(overshoot == Vector2.Zero ? Friction : 2 * SpringRate) * seconds);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
        if (overshoot.Length() > 0.01f)
            Content.AnchoredPosition -= Approach(overshoot, SpringRate, seconds);
    }

    private float GetPosition(int axis)
    {
        UILayout.Flush();
        return Range[axis] > 0 ? Hidden[axis] / Range[axis] : Content.Pivot[axis];
    }

    private void SetPosition(int axis, float value)
    {
        UILayout.Flush();
        StopMovement();
        if (Range[axis] > 0)
            Content.AnchoredPosition += Vector2.Zero.WithElement(axis, Hidden[axis] - value * Range[axis]);
    }
}
