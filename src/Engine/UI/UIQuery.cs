namespace Korvane.Engine.UI;

/// <summary>Says what is on screen, for tools and tests; it allocates freely.</summary>
public static class UIQuery
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>The graphics that are not faded out, masked away or off screen, from back to front.</summary>
    public static List<Graphic> VisibleGraphics() =>
        [.. new CanvasWalker().Walk().Where(IsVisible).Select(shown => shown.Graphic)];

    public static List<Label> VisibleLabels() =>
        [.. VisibleGraphics().OfType<Label>().Where(label => label.Characters.Length > 0)];

    /// <summary>A screen point where a click reaches <paramref name="target"/> or a child of it; null if it is covered.</summary>
    public static Vector2? ReachablePoint(RectTransform target)
    {
        var rect = target.ScreenRect;
        float[] fractions = [0.5f, 0.2f, 0.8f, 0.05f, 0.95f];
        foreach (
            var point in fractions.SelectMany(y => fractions.Select(x => rect.Min + rect.Size * new Vector2(x, y)))
        )
            for (var hit = Pointers.TopHit(point)?.Object.Transform; hit is not null; hit = hit.Parent)
                if (hit == target)
                    return point;
        return null;
    }

    private static bool IsVisible(ShownGraphic shown) =>
        shown.Alpha * shown.Graphic.Alpha > FaintestAlpha
        && shown.Graphic.Transform.LocalToWorld.GetDeterminant() != 0
        && (shown.InWorld || shown.Clip.Overlaps(shown.Graphic.RectTransform.WorldRect));
}
