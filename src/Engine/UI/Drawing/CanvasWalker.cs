namespace Korvane.Engine.UI;

/// <summary>Lists the active graphics of all canvases from back to front.</summary>
internal sealed class CanvasWalker
{
    private readonly List<ShownGraphic> shown = [];
    private readonly List<Branch> branches = [];

    // One list of graphics a branch, kept from walk to walk so that a walk allocates nothing once they have grown.
    private readonly List<List<ShownGraphic>> lists = [];

    /// <summary>The list is valid until the next walk.</summary>
    public List<ShownGraphic> Walk()
    {
        shown.Clear();
        branches.Clear();
        var screen = new Rect(-UISpace.Size / 2, UISpace.Size);
        // One pass over each tree: a canvas that sorts by itself starts a branch of its own, with the context of the
        // groups above it alone, and the branches are then put in order.
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
            {
                var context = new Context(1, screen, true, true, canvas.InWorld);
                Collect(canvas.Transform, context, context, null);
            }
        }
        foreach (var branch in branches)
            shown.AddRange(branch.Shown);
        return shown;
    }

    private static Context Under(CanvasGroup? group, Context context) =>
        group is null ? context
        : group.IgnoreParentGroups ? context with { Alpha = group.Alpha, Blocks = group.BlocksRaycasts }
        : context with { Alpha = context.Alpha * group.Alpha, Blocks = context.Blocks && group.BlocksRaycasts };

    private static bool IsHidden(Transform transform) =>
        !transform.Object.ActiveSelf || transform is RectTransform { Canvas.Enabled: false };

    // Equal orders keep the order of the hierarchy, which a general sort would not promise.
    private List<ShownGraphic> Insert(Canvas canvas, Context context)
    {
        if (lists.Count == branches.Count)
            lists.Add([]);
        var into = lists[branches.Count];
        into.Clear();
        var branch = new Branch(canvas, context, into);
        var index = branches.Count;
        while (index > 0 && branches[index - 1].Order > branch.Order)
            index--;
        branches.Insert(index, branch);
        return into;
    }

    /// <summary>
    /// Walks a tree once. <paramref name="groups"/> is what the groups above give a branch that starts below,
    /// <paramref name="context"/> what the graphics of this branch are shown with (its masks and its input too).
    /// </summary>
    private void Collect(Transform transform, Context groups, Context context, List<ShownGraphic>? into)
    {
        if (IsHidden(transform))
            return;
        if (transform is RectTransform rect)
        {
            if (rect.Canvas is { } canvas)
            {
                if (into is null || canvas.OverrideSorting)
                    (into, context) = (Insert(canvas, groups), groups);
                context = context with { Receives = canvas.ReceivesInput && !context.InWorld };
            }
            groups = Under(rect.Group, groups);
            context = Under(rect.Group, context);
            if (rect.Graphic is { } graphic)
                into!.Add(
                    new ShownGraphic(
                        graphic,
                        context.Alpha,
                        context.Clip,
                        context.Blocks && context.Receives,
                        context.InWorld
                    )
                );
            if (rect.Mask is { } mask && !context.InWorld)
                context = context with { Clip = context.Clip.Intersect(rect.ToWorld(mask.Padding.Shrink(rect.Rect))) };
        }
        for (var i = 0; i < transform.Children.Count; i++)
            Collect(transform.Children[i], groups, context, into);
    }

    private readonly record struct Context(float Alpha, Rect Clip, bool Blocks, bool Receives, bool InWorld);

    private readonly record struct Branch(Canvas Canvas, Context Context, List<ShownGraphic> Shown)
    {
        public long Order => Canvas.SortingOrder - (Context.InWorld ? 1L << 32 : 0);
    }
}
