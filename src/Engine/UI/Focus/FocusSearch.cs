namespace Korvane.Engine.UI;

/// <summary>
/// Finds the controls that a pointer could use now: shown, interactable and not covered by anything above them. A row of
/// a list that has scrolled out of sight counts while its list can be reached, so that moving on brings it in. Whether a
/// pointer reaches a point is asked of the graphics that take input, as the pointers ask them; only a search for every
/// control on screen walks the canvases.
/// </summary>
internal static class FocusSearch
{
    private static readonly CanvasWalker Walker = new();
    private static readonly List<Candidate> Found = [];
    private static readonly List<PointerHit> Hits = [];
    private static readonly Vector2[] Spots = [new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>A control that can take the focus, with its rectangle in the interface's world.</summary>
    internal readonly record struct Candidate(Control Control, Rect Rect, Canvas? Layer, int Order);

    /// <summary>Every enabled control, in no order: what the walk could find, the only ones that it could.</summary>
    private static readonly EnabledList<Control> Enlisted = new(
        control => control.EnlistedAt,
        (control, at) => control.EnlistedAt = at
    );

    internal static IEnumerable<Control> EnabledControls
    {
        get
        {
            foreach (var control in Enlisted)
                yield return control;
        }
    }

    /// <summary>
    /// The list is valid until the next search. Only a control that could take the focus can be found, so where none
    /// of the enabled controls could, as in play, where nothing on the playing screen takes the focus, the canvases go
    /// unwalked: the walk costs far more than asking the few controls alive.
    /// </summary>
    public static List<Candidate> Gather()
    {
        Found.Clear();
        return AnyFocusable() ? GatherByWalk() : Found;
    }

    /// <summary>The candidates as the walk of every canvas finds them, in the order that it draws them.</summary>
    internal static List<Candidate> GatherByWalk()
    {
        Found.Clear();
        var shown = Walker.Walk();
        for (var i = 0; i < shown.Count; i++)
        {
            if (!shown[i].TakesInput || ControlOf(shown[i].Graphic.Object) is not { } control)
                continue;
            if (!IsFocusable(control) || Contains(control) || !IsReachable(control, shown[i].Clip))
                continue;
            Found.Add(new Candidate(control, control.RectTransform.WorldRect, LayerOf(control), Found.Count));
        }
        return Found;
    }

    /// <summary>Whether the control could take the focus now.</summary>
    public static bool CanFocus(Control control) => control.IsAlive && IsFocusable(control) && IsOnScreen(control);

    /// <summary>
    /// Whether a focus already on the control may stay there: as for taking it, except that the control may be
    /// switched off for a while, as a screen's tabs are while its camera moves. A pointer left over such a control
    /// does not jump elsewhere either; the control takes no press meanwhile.
    /// </summary>
    public static bool CanKeep(Control control) =>
        control.IsAlive
        && control is IClickHandler or Slider
        && control.Focusable
        && control.IsActiveAndEnabled
        && IsOnScreen(control);

    /// <summary>Cheap enough for every frame: it visits the control's ancestors and the graphics that take input.</summary>
    private static bool IsOnScreen(Control control) => IsReachable(control, ClipOf(control.RectTransform));

    /// <summary>
    /// What the masks above a control leave of the screen, as a walk of its canvas finds it: from its canvas branch
    /// down, and its own mask only where its graphic lies below it.
    /// </summary>
    private static Rect ClipOf(RectTransform control)
    {
        var clip = new Rect(-UISpace.Size / 2, UISpace.Size);
        for (Transform? transform = control; transform is not null; transform = transform.Parent)
        {
            if (transform is not RectTransform rect)
                continue;
            if (rect.Mask is { } mask && (rect != control || rect.Graphic is null))
                clip = clip.Intersect(rect.ToWorld(mask.Padding.Shrink(rect.Rect)));
            if (rect.Canvas is { } canvas && (canvas.OverrideSorting || canvas.IsRoot))
                break;
        }
        return clip;
    }

    /// <summary>The list around a control, or else the topmost list on screen that a pointer could scroll.</summary>
    public static ScrollView? ListFor(Control? control)
    {
        if (control?.Object.GetInParent<ScrollView>() is { } around)
            return around;
        var shown = Walker.Walk();
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].TakesInput && shown[i].Graphic.Object.GetInParent<ScrollView>() is { } list)
                return IsReachable(list) ? list : null;
        return null;
    }

    /// <summary>
    /// The index of the rectangle nearest to <paramref name="from"/> in the direction, or -1. What lies straight on
    /// (overlapping it across the way) wins over what lies aslant, and nearer wins over farther.
    /// </summary>
    public static int Nearest(Rect from, Vector2 direction, IReadOnlyList<Rect> rects)
    {
        var (best, bestScore) = (-1, float.MaxValue);
        var along = MathF.Abs(direction.X) >= MathF.Abs(direction.Y) ? 0 : 1;
        var across = 1 - along;
        var sign = MathF.Sign(direction[along]);
        for (var i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            var ahead = (rect.Center[along] - from.Center[along]) * sign;
            if (ahead <= 1)
                continue;
            var gap = MathF.Max(0, sign > 0 ? rect.Min[along] - from.Max[along] : from.Min[along] - rect.Max[along]);
            var aside = MathF.Max(
                0,
                MathF.Max(rect.Min[across] - from.Max[across], from.Min[across] - rect.Max[across])
            );
            var offset = MathF.Abs(rect.Center[across] - from.Center[across]);
            var score = gap + 6 * aside + 0.05f * offset;
            if (score < bestScore)
                (best, bestScore) = (i, score);
        }
        return best;
    }

    /// <summary>The control whose presses a graphic takes: its own object's, or the nearest above it.</summary>
    public static Control? ControlOf(SceneObject? target)
    {
        for (; target is not null; target = target.Transform.Parent?.Object)
            if (PointerDispatch.HandlerOn<Control>(target) is { } control)
                return control;
        return null;
    }

    internal static void Enlist(Control control) => Enlisted.Add(control);

    internal static void Strike(Control control) => Enlisted.Remove(control);

    /// <summary>With the engine's canvases, whose controls the walk can no longer find.</summary>
    internal static void Reset() => Enlisted.Clear();

    /// <summary>
    /// Whether some control could pass the walk's own test of a candidate. A component is enabled exactly while it is
    /// active and enabled, outside the hooks of a change, so none that the walk could find is missing here; inside
    /// them, as when a screen shows the focus as it opens, the walk is asked.
    /// </summary>
    private static bool AnyFocusable()
    {
        if (Lifecycle.IsChanging)
            return true;
        for (var i = 0; i < Enlisted.Count; i++)
            if (IsFocusable(Enlisted[i]))
                return true;
        return false;
    }

    private static bool IsFocusable(Control control) =>
        control is IClickHandler or Slider && control.Focusable && control.IsActiveAndEnabled && control.IsInteractable;

    private static bool Contains(Control control)
    {
        foreach (var candidate in Found)
            if (candidate.Control == control)
                return true;
        return false;
    }

    private static Canvas? LayerOf(Control control)
    {
        for (Transform? transform = control.Transform; transform is not null; transform = transform.Parent)
            if (transform is RectTransform { Canvas: { } canvas } && (canvas.OverrideSorting || canvas.IsRoot))
                return canvas;
        return null;
    }

    /// <summary>
    /// Whether a pointer would reach the control at the middle of its visible part, or, where something lies over that,
    /// at the middle of one of its quarters.
    /// </summary>
    private static bool IsReachable(Control control, Rect clip)
    {
        var visible = control.RectTransform.WorldRect.Intersect(clip);
        if (visible.IsEmpty)
            return control.Object.GetInParent<ScrollView>() is { } list && IsReachable(list);
        foreach (var spot in Spots)
            if (Receiver(visible.Min + visible.Size * spot) is { } hit && IsWithin(hit, control.Object))
                return true;
        return false;
    }

    private static bool IsReachable(ScrollView list)
    {
        var viewport = list.Viewport.WorldRect;
        return !viewport.IsEmpty && Receiver(viewport.Center) is { } hit && IsWithin(hit, list.Object);
    }

    /// <summary>The object that a pointer at this point of the interface's world would hit.</summary>
    private static SceneObject? Receiver(Vector2 point)
    {
        Hits.Clear();
        RaycastTargets.Raycast(UISpace.WorldToScreen(new Vector3(point, 0)), Hits);
        var hit = Hits.Count > 0 ? Hits[0].Object : null;
        Hits.Clear();
        return hit;
    }

    /// <summary>Whether the object is the ancestor or lies under it.</summary>
    public static bool IsWithin(SceneObject hit, SceneObject ancestor)
    {
        for (SceneObject? target = hit; target is not null; target = target.Transform.Parent?.Object)
            if (target == ancestor)
                return true;
        return false;
    }
}
