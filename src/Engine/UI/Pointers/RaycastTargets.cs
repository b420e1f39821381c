namespace Korvane.Engine.UI;

/// <summary>
/// The enabled graphics that pointers may hit, kept as they are enabled, disabled or change their
/// <see cref="Graphic.RaycastTarget"/>. A raycast asks only these, and walks up from the few whose rectangle holds the
/// point to learn whether they are shown, clipped or blocked and in which order they are drawn: the same answer as a
/// walk of every canvas, without visiting the hundreds of graphics that take no input.
/// </summary>
internal static class RaycastTargets
{
    private static readonly EnabledList<Graphic> Targets = new(
        graphic => graphic.RaycastSlot,
        (graphic, slot) => graphic.RaycastSlot = slot
    );
    private static readonly List<Found> Hits = [];

    public static void Enlist(Graphic graphic) => Targets.Add(graphic);

    public static void Dismiss(Graphic graphic) => Targets.Remove(graphic);

    public static void Reset()
    {
        Targets.Clear();
        Hits.Clear();
    }

    /// <summary>Appends the graphics under the screen point that take input, the one drawn on top first.</summary>
    public static void Raycast(Vector2 screen, List<PointerHit> hits)
    {
        var point = UISpace.ScreenToWorld(screen);
        if (!new Rect(-UISpace.Size / 2, UISpace.Size).Contains(point.XY))
            return;
        Hits.Clear();
        foreach (var graphic in Targets)
        {
            if (
                graphic.IsActiveAndEnabled
                && graphic.RectTransform.Graphic == graphic
                && graphic.RectTransform.ContainsScreenPoint(screen, graphic.RaycastPadding)
                && Place(graphic, point.XY) is { } found
                && PointerDispatch.HandlerOn<IRaycastFilter>(graphic.Object)?.AcceptsHit(screen) != false
            )
                Insert(found);
        }
        foreach (var found in Hits)
            hits.Add(new PointerHit(found.Graphic.Object, point, IsInterface: true));
        Hits.Clear();
    }

    /// <summary>
    /// Where a graphic is drawn, or nothing when it is hidden, clipped at the point, blocked by a group or on a canvas
    /// that takes no input. As a walk of the canvases from their roots would: a canvas whose component is disabled hides
    /// everything under it; groups count from the root canvas down, and one that ignores its parents' stops the count;
    /// masks count from the graphic's own canvas branch down, not the graphic's own mask; the nearest canvas decides
    /// whether it takes input.
    /// </summary>
    private static Found? Place(Graphic graphic, Vector2 point)
    {
        Canvas? nearest = null,
            branch = null,
            root = null;
        bool blocks = true,
            groupsDone = false,
            clipped = false;
        // What lies above the last canvas met counts only if another canvas is met further up.
        bool pendingBlocks = true,
            pendingClip = false,
            pendingGroupsDone = false;
        for (Transform? transform = graphic.RectTransform; transform is not null; transform = transform.Parent)
        {
            if (transform is not RectTransform rect)
                continue;
            if (rect.Group is { } group && !pendingGroupsDone)
            {
                pendingBlocks &= group.BlocksRaycasts;
                pendingGroupsDone = group.IgnoreParentGroups;
            }
            if (branch is null && transform != graphic.RectTransform && rect.Mask is { } mask)
                pendingClip |= !rect.ToWorld(mask.Padding.Shrink(rect.Rect)).Contains(point);
            if (rect.Canvas is not { } canvas)
                continue;
            if (!canvas.Enabled)
                return null;
            if (!groupsDone)
                (blocks, groupsDone) = (blocks && pendingBlocks, pendingGroupsDone);
            (pendingBlocks, pendingGroupsDone) = (true, false);
            if (branch is null)
                clipped |= pendingClip;
            pendingClip = false;
            nearest ??= canvas;
            if (branch is null && canvas.OverrideSorting)
                branch = canvas;
            root = canvas;
        }
        if (
            root is null
            || nearest is null
            || !root.IsActiveAndEnabled
            || root.InWorld
            || !nearest.ReceivesInput
            || !blocks
            || clipped
        )
            return null;
        return new Found(graphic, branch ?? root, root);
    }

    // Keeps the hits with the one drawn last first; there are seldom more than a few.
    private static void Insert(Found found)
    {
        var index = Hits.Count;
        while (index > 0 && IsDrawnBefore(Hits[index - 1], found))
            index--;
        Hits.Insert(index, found);
    }

    /// <summary>As the canvases are drawn: by sorting order, then in the order of the hierarchy.</summary>
    private static bool IsDrawnBefore(Found a, Found b)
    {
        if (a.Branch.SortingOrder != b.Branch.SortingOrder)
            return a.Branch.SortingOrder < b.Branch.SortingOrder;
        if (a.Branch == b.Branch)
            return IsEarlier(a.Graphic.Transform, b.Graphic.Transform);
        if (a.Root == b.Root)
            return IsEarlier(a.Branch.Transform, b.Branch.Transform);
        return Canvas.All.IndexOf(a.Root) < Canvas.All.IndexOf(b.Root);
    }

    /// <summary>Whether a comes before b in a walk of their shared tree that visits a parent before its children.</summary>
    internal static bool IsEarlier(Transform a, Transform b)
    {
        int depthA = Depth(a),
            depthB = Depth(b);
        var (upA, upB) = (a, b);
        for (var depth = depthA; depth > depthB; depth--)
            upA = upA.Parent!;
        for (var depth = depthB; depth > depthA; depth--)
            upB = upB.Parent!;
        // One lies under the other: the parent comes first.
        if (upA == upB)
            return depthA < depthB;
        while (upA.Parent != upB.Parent)
            (upA, upB) = (upA.Parent!, upB.Parent!);
        return upA.SiblingIndex < upB.SiblingIndex;
    }

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }

    private readonly record struct Found(Graphic Graphic, Canvas Branch, Canvas Root);
}
