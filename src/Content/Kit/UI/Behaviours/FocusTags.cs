namespace Korvane.Content.Kit.UI;

/// <summary>
/// What hangs over a control's edge, such as a tag that says it pays a bonus: while one shows, the focus ring goes
/// round it with the control, so that the ring's outline does not run through it.
/// </summary>
public sealed class FocusTags : Component
{
    public required SceneObject[] Tags { get; init; }

    /// <summary>The control's rect grown to take in each tag that shows.</summary>
    public Rect Around(Rect control)
    {
        var (min, max) = (control.Min, control.Max);
        foreach (var tag in Tags)
        {
            if (!tag.ActiveInHierarchy)
                continue;
            var rect = tag.Rect.WorldRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        return Rect.FromMinMax(min, max);
    }
}
