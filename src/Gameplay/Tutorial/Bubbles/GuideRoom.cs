namespace Korvane.Tutorial;

/// <summary>
/// Keeps a screen's content out from under the guide's bubble while he speaks over it. The content moves, and shrinks
/// where it must, into the largest room that its parent leaves beside, above or below the bubble; it comes back when
/// the bubble goes. A list or a shop that fills the screen leaves the guide no place where he covers nothing.
/// </summary>
public sealed class GuideRoom : Component
{
    /// <summary>Between the bubble and the content, in the interface's units.</summary>
    private const float Gap = 24;

    /// <summary>
    /// The content shrinks no further, so that its smallest words stay readable; beyond it, it narrows (or shortens) if
    /// it <see cref="reflows"/>. At 1 it only moves.
    /// </summary>
    public float smallestScale = 1;

    /// <summary>
    /// Whether the content may narrow (or shorten) where shrinking is not enough: rows that lay themselves out again
    /// can, a shelf of fixed cards cannot.
    /// </summary>
    public bool reflows;

    /// <summary>
    /// Whether the content keeps its height on the screen and its edges, and narrows away from the bubble within them, as
    /// a row of tabs over a shelf must, which would otherwise come down over the shelf or out to the screen's edge.
    /// </summary>
    public bool sideways;

    private Vector2 restPosition;
    private Vector2 restSize;
    private Vector3 restScale;

    private RectTransform Self => (RectTransform)Transform;

    protected override void OnEnable()
    {
        (restPosition, restSize, restScale) = (Self.AnchoredPosition, Self.SizeDelta, Transform.LocalScale);
        Fit();
    }

    protected override void OnDisable() => Place(restPosition, restSize, 1);

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        if (
            Services.TutorialService?.BubbleManager is not { IsAlive: true, SpeakingArea: { } bubble }
            || Transform.Parent is not RectTransform { Rect.Width: > 0 } parent
        )
        {
            Place(restPosition, restSize, 1);
            return;
        }

        // Where the content stands at rest, on the screen.
        var pixels = parent.ScreenRect.Width / parent.Rect.Width;
        var anchor = Transform.LocalPosition.XY - Self.AnchoredPosition;
        var size = Self.Rect.Size - Self.SizeDelta + restSize;
        var localMin = anchor + restPosition - size * Self.Pivot * restScale.XY;
        var content = new Rect(
            parent.ScreenRect.Min + (localMin - parent.Rect.Min) * pixels,
            size * restScale.XY * pixels
        );
        if (!content.Overlaps(bubble))
        {
            Place(restPosition, restSize, 1);
            return;
        }

        var bounds = parent.ScreenRect;
        var gap = Gap * pixels;
        (Rect Room, Axis Along)[] rooms =
        [
            (Rect.FromMinMax(new(bubble.XMax + gap, bounds.YMin), bounds.Max), Axis.Horizontal),
            (Rect.FromMinMax(bounds.Min, new(bubble.XMin - gap, bounds.YMax)), Axis.Horizontal),
            (Rect.FromMinMax(bounds.Min, new(bounds.XMax, bubble.YMin - gap)), Axis.Vertical),
            (Rect.FromMinMax(new(bounds.XMin, bubble.YMax + gap), bounds.Max), Axis.Vertical),
        ];
        if (sideways)
            rooms =
            [
                .. rooms
                    .Where(each => each.Along == Axis.Horizontal)
                    .Select(each =>
                        (
                            Rect.FromMinMax(
                                new(MathF.Max(each.Room.XMin, content.XMin), each.Room.YMin),
                                new(MathF.Min(each.Room.XMax, content.XMax), each.Room.YMax)
                            ),
                            each.Along
                        )
                    ),
            ];
        var (room, along) = rooms
            .Where(each => !each.Room.IsEmpty)
            .MaxBy(each => Share(content, each.Room, (int)each.Along));
        if (room.IsEmpty)
            return;
        var scale = MathF.Max(smallestScale, MathF.Min(1, Fitting(content, room)));
        var axis = (int)along;
        var shown = content.Size * scale;
        var narrowed = reflows ? MathF.Min(1, room.Size[axis] / shown[axis]) : 1;
        shown = shown.WithElement(axis, shown[axis] * narrowed);
        var newSize = restSize.WithElement(axis, restSize[axis] - size[axis] * (1 - narrowed));

        // Scaled about its pivot, then moved no further than it must to lie inside the room.
        var pivot = content.Min + content.Size * Self.Pivot;
        var shownMin = pivot - shown * Self.Pivot;
        var placed = Vector2.Clamp(shownMin, room.Min, Vector2.Max(room.Min, room.Max - shown));
        Place(restPosition + (placed - shownMin) / pixels, newSize, scale);
    }

    /// <summary>How much of the content a room shows, and how large: shrunk as far as it may, then cut along the room.</summary>
    private float Share(Rect content, Rect room, int axis)
    {
        var scale = MathF.Max(smallestScale, MathF.Min(1, Fitting(content, room)));
        var shown = content.Size * scale;
        return scale
            * MathF.Min(1, room.Size[axis] / shown[axis])
            * MathF.Min(1, room.Size[1 - axis] / shown[1 - axis]);
    }

    private static float Fitting(Rect content, Rect room) =>
        MathF.Min(room.Width / content.Width, room.Height / content.Height);

    private void Place(Vector2 position, Vector2 size, float scale)
    {
        Self.SizeDelta = size;
        Self.AnchoredPosition = position;
        Transform.LocalScale = restScale * scale;
    }
}
