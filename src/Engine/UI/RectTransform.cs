namespace Korvane.Engine.UI;

/// <summary>A transform with a rectangle, placed by anchors that are fractions of its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    private readonly List<UIComponent> components = [];
    private Vector2 anchorMin = Align.Center;
    private Vector2 anchorMax = Align.Center;
    private Vector2 pivot = Align.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the distance between the anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            SetSizeDelta(Axis.Horizontal, value.X);
            SetSizeDelta(Axis.Vertical, value.Y);
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY - AnchorPoint;
        }
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Rect WorldRect => ToWorld(Rect);

    /// <summary>The upright box that the rectangle covers on screen, in pixels from the bottom left.</summary>
    public Rect ScreenRect => UISpace.WorldToScreen(WorldRect);

    /// <summary>The size last asked for, as opposed to the one that a layout group has imposed since.</summary>
    internal Vector2 AuthoredSize { get; private set; }

    internal bool IsLayoutQueued { get; set; }

    // The enabled components that drawing, hit testing and layout ask every rectangle for.
    internal Canvas? Canvas { get; set; }
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal RectMask? Mask { get; private set; }
    internal LayoutGroup? Layout { get; private set; }
    internal LayoutElement? Element { get; private set; }
    internal ContentFitter? Fitter { get; private set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes the rectangle cover its parent, less <paramref name="inset"/>.</summary>
    public void Stretch(Edges inset = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(inset.Left, inset.Bottom), -new Vector2(inset.Right, inset.Top));
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    /// <summary>Sets the width or the height, keeping the anchors.</summary>
    public void SetSizeAlong(Axis axis, float size) => SetSizeDelta(axis, size - AnchorSpan[(int)axis]);

    /// <summary>Fills in the bottom-left, top-left, top-right and bottom-right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners) => GetWorldCorners(Rect, corners);

    public void GetWorldCorners(Rect local, Span<Vector3> corners)
    {
        var matrix = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(local.Min, 0), matrix);
        corners[1] = Vector3.Transform(new Vector3(local.Min.X, local.Max.Y, 0), matrix);
        corners[2] = Vector3.Transform(new Vector3(local.Max, 0), matrix);
        corners[3] = Vector3.Transform(new Vector3(local.Max.X, local.Min.Y, 0), matrix);
    }

    /// <summary>The point of this rectangle's plane under a screen point; false when the plane is seen edge on.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        var m = LocalToWorld;
        var isFacing = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = isFacing ? Vector2.Transform(UISpace.ScreenToWorld(screen).XY, inverse) : Vector2.Zero;
        return isFacing;
    }

    public Vector2 ScreenToLocal(Vector2 screen)
    {
        TryScreenToLocal(screen, out var local);
        return local;
    }

    public bool ContainsScreenPoint(Vector2 screen, Edges padding = default) =>
        TryScreenToLocal(screen, out var local) && padding.Shrink(Rect).Contains(local);

    internal Rect ToWorld(Rect local)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(local, corners);
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3])).XY;
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3])).XY;
        return new Rect(min, max - min);
    }

    /// <summary>Places the rectangle for a layout group, measuring from the parent's lower or left edge.</summary>
    internal void Drive(Axis axis, float start, float size)
    {
        var i = (int)axis;
        anchorMin[i] = anchorMax[i] = 0;
        sizeDelta[i] = size;
        anchoredPosition[i] = start + size * pivot[i];
        Place();
    }

    internal void Enrol(UIComponent component)
    {
        components.Add(component);
        IndexComponents();
    }

    internal void Withdraw(UIComponent component)
    {
        components.Remove(component);
        IndexComponents();
    }

    protected override void OnParentChanged() => Place();

    private void IndexComponents()
    {
        // A layout group leaves out a child whose layout element says to ignore it.
        HierarchyChanges++;
        (Graphic, Group, Mask) = (Find<Graphic>(), Find<CanvasGroup>(), Find<RectMask>());
        (Layout, Fitter) = (Find<LayoutGroup>(), Find<ContentFitter>());
        Element = Find<LayoutElement>();
        UILayout.MarkDirty(this);
    }

    private T? Find<T>()
        where T : UIComponent
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    private void SetSizeDelta(Axis axis, float value)
    {
        var i = (int)axis;
        if (AuthoredSize[i] == value && sizeDelta[i] == value)
            return;
        AuthoredSize = AuthoredSize.WithElement(i, value);
        sizeDelta = sizeDelta.WithElement(i, value);
        Place();
        UILayout.MarkDirty(this);
    }

    private void Change(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Place();
        for (var i = 0; i < components.Count; i++)
            components[i].OnRectChanged();
    }
}
