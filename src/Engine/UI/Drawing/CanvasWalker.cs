namespace Korvane.Engine.UI;

/// <summary>Lists the active graphics of all canvases from back to front.</summary>
internal sealed class CanvasWalker
{
    private readonly List<ShownGraphic> shown = [];
    private readonly List<Branch> branches = [];

    /// <summary>The list is valid until the next walk.</summary>
    public List<ShownGraphic> Walk()
    {
        shown.Clear();
        branches.Clear();
        var screen = new Rect(-UISpace.Size / 2, UISpace.Size);
        foreach (var canvas in Canvas.All)
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
                FindBranches(canvas.Transform, new Context(1, screen, true, true, canvas.InWorld), isRoot: true);
        foreach (var branch in branches)
            Collect(branch.Canvas.Transform, branch.Context, branch.Canvas);
        return shown;
    }

    private static Context Under(CanvasGroup? group, Context context) =>
        group is null ? context
        : group.IgnoreParentGroups ? context with { Alpha = group.Alpha, Blocks = group.BlocksRaycasts }
        : context with { Alpha = context.Alpha * group.Alpha, Blocks = context.Blocks && group.BlocksRaycasts };

    private static bool IsHidden(Transform transform) =>
        !transform.Object.ActiveSelf || transform is RectTransform { Canvas.Enabled: false };

    private void FindBranches(Transform transform, Context context, bool isRoot)
    {
        if (IsHidden(transform))
            return;
        if (transform is RectTransform rect)
        {
            if (rect.Canvas is { } canvas && (isRoot || canvas.OverrideSorting))
                Insert(new Branch(canvas, context));
            context = Under(rect.Group, context);
        }
        for (var i = 0; i < transform.Children.Count; i++)
            FindBranches(transform.Children[i], context, isRoot: false);
    }

    // Equal orders keep the order of the hierarchy, which a general sort would not promise.
    private void Insert(Branch branch)
    {
        var index = branches.Count;
        while (index > 0 && branches[index - 1].Order > branch.Order)
            index--;
        branches.Insert(index, branch);
    }

    private void Collect(Transform transform, Context context, Canvas branch)
    {
        if (IsHidden(transform))
            return;
        if (transform is RectTransform rect)
        {
            if (rect.Canvas is { } canvas)
            {
                if (canvas.OverrideSorting && canvas != branch)
                    return;
                context = context with { Receives = canvas.ReceivesInput && !context.InWorld };
            }
            context = Under(rect.Group, context);
            if (rect.Graphic is { } graphic)
                shown.Add(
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
            Collect(transform.Children[i], context, branch);
    }

    private readonly record struct Context(float Alpha, Rect Clip, bool Blocks, bool Receives, bool InWorld);

    private readonly record struct Branch(Canvas Canvas, Context Context)
    {
        public long Order => Canvas.SortingOrder - (Context.InWorld ? 1L << 32 : 0);
    }
}
