namespace Korvane.Engine.UI;

/// <summary>Lays out the groups and fitters that changed, once a frame or on demand.</summary>
public static class UILayout
{
    // Layouts that keep disturbing each other are left for the next frame rather than hang this one.
    private const int MaxRounds = 8;

    private static List<RectTransform> dirty = [];
    private static List<RectTransform> working = [];
    private static RectTransform? rebuilding;
    private static int noticedChanges = -1;

    /// <summary>Asks for the layout that <paramref name="rect"/> is part of to be redone before it is next drawn.</summary>
    public static void MarkDirty(RectTransform? rect)
    {
        if (rect is null)
            return;
        rect = RootOf(rect);
        if (rect == rebuilding || rect.IsLayoutQueued || (rect.Layout is null && rect.Fitter is null))
            return;
        rect.IsLayoutQueued = true;
        dirty.Add(rect);
    }

    /// <summary>Lays out <paramref name="rect"/> and everything under it at once.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        MarkTree(rect);
        Flush();
    }

    /// <summary>Carries out every pending layout at once.</summary>
    public static void Flush()
    {
        if (rebuilding is not null)
            return;
        // Children that come, go, move or are switched on or off are what the groups look for.
        if (noticedChanges != Transform.HierarchyChanges)
        {
            noticedChanges = Transform.HierarchyChanges;
            foreach (var group in LayoutGroup.Active)
                group.NoticeChildChanges();
        }
        for (var round = 0; round < MaxRounds && dirty.Count > 0; round++)
        {
            (dirty, working) = (working, dirty);
            foreach (var rect in working)
            {
                rect.IsLayoutQueued = false;
                if (rect.IsAlive)
                    Rebuild(RootOf(rect));
            }
            working.Clear();
        }
    }

    public static float ContentSize(RectTransform rect, Axis axis) =>
        rect.Layout?.ContentSize(axis) ?? (rect.Graphic as IContentSize)?.ContentSize(axis) ?? 0;

    /// <summary>The size that a child insists on, or zero when it leaves the choice to its group.</summary>
    internal static float FixedSize(RectTransform rect, Axis axis)
    {
        var horizontal = axis == Axis.Horizontal;
        if ((horizontal ? rect.Element?.PreferredWidth : rect.Element?.PreferredHeight) is { } preferred)
            return preferred;
        if (rect.Fitter is { } fitter && (horizontal ? fitter.FitWidth : fitter.FitHeight))
        {
            fitter.Fit(axis);
            return rect.Size[(int)axis];
        }
        return MathF.Max(0, rect.AuthoredSize[(int)axis]);
    }

    internal static void Reset()
    {
        dirty.Clear();
        working.Clear();
        rebuilding = null;
        noticedChanges = -1;
    }

    private static RectTransform RootOf(RectTransform rect)
    {
        while (rect.Parent is RectTransform { Layout: not null } parent && rect.Element is not { IgnoreLayout: true })
            rect = parent;
        return rect;
    }

    private static void MarkTree(Transform transform)
    {
        MarkDirty(transform as RectTransform);
        for (var i = 0; i < transform.Children.Count; i++)
            MarkTree(transform.Children[i]);
    }

    private static void Rebuild(RectTransform root)
    {
        UIStats.Layouts++;
        rebuilding = root;
        try
        {
            for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
            {
                root.Fitter?.Fit(axis);
                root.Layout?.ArrangeTree(axis);
            }
        }
        finally
        {
            rebuilding = null;
        }
    }
}
