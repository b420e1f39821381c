namespace Korvane.Core.Extensions;

/// <summary>Scrolls so that a child of the content lies against an edge of the viewport.</summary>
public static class ScrollRectExtensions
{
    public static void SnapToIndex(this ScrollView scroll, int index)
    {
        if (!CanSnap(scroll, index))
            return;
        UILayout.RebuildNow(scroll.RectTransform);
        MoveTo(scroll, index);
    }

    public static void SnapToTransform(this ScrollView scroll, Transform child) =>
        scroll.SnapToIndex(scroll.GetChildIndexFromTransform(child));

    public static Vector2 GetNormalizedPositionForIndex(this ScrollView scroll, int index) =>
        scroll.GetNormalizedPositionForIndex(index, out _);

    /// <summary>
    /// Where snapping would leave the view and the child; nothing moves. Only what changed since the last layout is
    /// laid out first, as at the end of a frame: a shop's every card is not laid out again to find one stall.
    /// </summary>
    public static Vector2 GetNormalizedPositionForIndex(this ScrollView scroll, int index, out Vector3 childPosition)
    {
        childPosition = Vector3.Zero;
        if (!CanSnap(scroll, index))
            return Vector2.Zero;

        UILayout.Flush();
        var before = scroll.Content.AnchoredPosition;
        MoveTo(scroll, index);
        childPosition = scroll.Content.Children[index].Position;
        var snapped = scroll.NormalizedPosition;
        scroll.Content.AnchoredPosition = before;
        return snapped;
    }

    public static Vector2 GetNormalizedPositionForTransform(this ScrollView scroll, Transform child) =>
        scroll.GetNormalizedPositionForIndex(scroll.GetChildIndexFromTransform(child));

    /// <summary>The number of children when it is not one of them.</summary>
    public static int GetChildIndexFromTransform(this ScrollView scroll, Transform child)
    {
        if (child.Parent == scroll.Content)
            return child.SiblingIndex;
        StaticLogger.LogError(
            $"Could not find object {child.Object.Name} in list content, are you targetting the right ScrollRect?"
        );
        return scroll.Content.Children.Count;
    }

    private static bool CanSnap(ScrollView scroll, int index)
    {
        var count = scroll.Content.Children.Count;
        if (count <= 1)
            return false;
        if (index >= count)
            throw new ArgumentException(
                $"Invalid index {index} above child count {count} for scrollRect {scroll.Object.Name}"
            );
        return true;
    }

    private static void MoveTo(ScrollView scroll, int index) =>
        scroll.Content.Position = new Vector3(
            scroll.CalculateTargetPosition(index, scroll.Content),
            scroll.Content.Position.Z
        );

    /// <summary>The world position that the content must take.</summary>
    public static Vector2 CalculateTargetPosition(this ScrollView scroll, int index, RectTransform content)
    {
        Span<Vector3> item = stackalloc Vector3[4],
            view = stackalloc Vector3[4];
        ((RectTransform)content.Children[index]).GetWorldCorners(item);
        scroll.Viewport.GetWorldCornersWithOffset(view, content.Object.Get<LinearLayout>()?.Padding ?? default);
        return content.Position.XY
            - new Vector2(
                Shift(item[0].X, item[2].X, view[0].X, view[2].X),
                Shift(item[0].Y, item[2].Y, view[0].Y, view[2].Y)
            );
    }

    public static void GetWorldCornersWithOffset(this RectTransform rect, Span<Vector3> corners, Edges padding) =>
        rect.GetWorldCorners(padding.Shrink(rect.Rect), corners);

    /// <summary>An item past the far edge comes to that edge; any other goes to the near one.</summary>
    private static float Shift(float itemMin, float itemMax, float viewMin, float viewMax) =>
        itemMin < viewMin || (itemMin > viewMin && itemMax < viewMax)
            ? itemMin - viewMin
            : MathF.Max(0, itemMax - viewMax);
}
