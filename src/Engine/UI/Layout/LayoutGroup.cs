/*
 * Keeps the list of children to lay out and tells UILayout when something that affects them
 * changes. UILayout.Flush calls NoticeChildChanges on the Active groups once
 * Transform.HierarchyChanges has moved, then rebuilds the queued roots through ArrangeTree, widths
 * before heights. Subclasses measure in ContentSize and position in Arrange, handing each item to
 * Place.
 */
namespace Korvane.Engine.UI;

/// <summary>Places and sizes its active children; disabling it leaves them where they are.</summary>
public abstract class LayoutGroup : UIComponent, IContentSize
{
    private readonly List<RectTransform> items = [];

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children sit in spare room: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    internal static List<LayoutGroup> Active { get; } = [];

    protected IReadOnlyList<RectTransform> Items => items;

    protected Rect Inner => Padding.Shrink(RectTransform.Rect);

    public abstract float ContentSize(Axis axis);

    internal void NoticeChildChanges()
    {
        var count = 0;
        var changed = false;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (
                Transform.Children[i]
                is not RectTransform { Object.ActiveSelf: true, Element: not { IgnoreLayout: true } } child
            )
                continue;
            // At a mismatch the old tail is dropped and collected anew. With items A, B, C and B
            // switched off, C meets B at index 1, so the list is cut to A and C is added.
            if (count == items.Count || items[count] != child)
            {
                items.RemoveRange(count, items.Count - count);
                items.Add(child);
                changed = true;
            }
            count++;
        }
        // Children lost from the end cause no mismatch above, only a count below the list's
        // length, so both are tested.
        if (!changed && count == items.Count)
            return;
        items.RemoveRange(count, items.Count - count);
        UILayout.MarkDirty(RectTransform);
    }

    internal void ArrangeTree(Axis axis)
    {
        // The group's own children are sized first, because a nested group arranges its items
        // inside the rectangle it is given here.
        Arrange(axis);
        foreach (var item in items)
            item.Layout?.ArrangeTree(axis);
    }

    protected internal override void OnRectChanged() => UILayout.MarkDirty(RectTransform);

    protected abstract void Arrange(Axis axis);

    /// <summary>Puts a child's lower or left edge at <paramref name="start"/>, in this rectangle's local space.</summary>
    protected void Place(RectTransform child, Axis axis, float start, float size) =>
        child.Drive(axis, start - RectTransform.Rect.Min[(int)axis], MathF.Max(0, size));

    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        // A disabled group only stores the value; OnEnable queues the layout when it comes back.
        if (IsActiveAndEnabled)
            UILayout.MarkDirty(RectTransform);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Active.Add(this);
        // Flush skips its scan of the groups while this counter stands still. Raising it makes the
        // next Flush refresh the items, which may have gone stale while the group was out of
        // Active.
        Transform.HierarchyChanges++;
        UILayout.MarkDirty(RectTransform);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Active.Remove(this);
    }
}
