namespace Korvane.Engine.UI;

/// <summary>
/// The control that a controller or the arrow keys act on, among those that a pointer could use now. It shows only
/// after such use and hides at the next touch of a pointer, so that pointer play looks as it did. When it is covered,
/// as by a popup, it goes to what covers it, and comes back when that has gone.
/// </summary>
public static class UIFocus
{
    private const int Remembered = 8;

    /// <summary>How much of its view a list glides for a direction that has no control to go to.</summary>
    private const float NudgeShare = 0.35f;

    private static readonly List<Control> History = [];
    private static readonly List<Rect> Rects = [];
    private static readonly List<Control> Others = [];
    private static readonly PointerEvent Pointer = new() { Id = -1 };
    private static Control? pressed;

    /// <summary>The focused control; it may be stale while the focus is hidden.</summary>
    public static Control? Current { get; private set; }

    /// <summary>Whether the focus is shown, and so whether presses and moves act on it.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>Whether a press would go to a control now.</summary>
    public static bool HasControl => IsShown && Current is { IsAlive: true };

    /// <summary>
    /// Moves the focus to the nearest control in a direction; a hidden focus only shows first. With no control that
    /// way, the list around the focus, or else the topmost on screen, scrolls instead: so a page of text is read.
    /// </summary>
    public static void Navigate(Vector2 direction)
    {
        if (!Reveal() || Current is not { } from || direction == Vector2.Zero)
            return;
        // Along a slider a direction changes its value; across it, it leaves.
        if (from is Slider slider && slider.Nudge(direction))
            return;

        Rects.Clear();
        Others.Clear();
        foreach (var candidate in FocusSearch.Gather())
        {
            if (candidate.Control == from)
                continue;
            Rects.Add(candidate.Rect);
            Others.Add(candidate.Control);
        }
        var next = FocusSearch.Nearest(from.RectTransform.WorldRect, direction, Rects);
        if (next >= 0)
            MoveTo(Others[next]);
        else
            FocusSearch.ListFor(from)?.Nudge(direction, NudgeShare);
    }

    /// <summary>
    /// Presses the focused control, which clicks when it is let go. Pressing a hidden focus only shows it, so that
    /// nothing is done that the player has not seen.
    /// </summary>
    public static void Press(bool down)
    {
        if (!down)
        {
            Release(click: true);
            return;
        }
        if (!IsShown)
        {
            Reveal();
            return;
        }
        if (Current is not IClickHandler || Current is not { } control || !FocusSearch.CanFocus(control))
            return;
        pressed = control;
        AimAt(control);
        Pointers.Selected = control;
        PointerDispatch.Down(control.Object, Pointer);
    }

    /// <summary>
    /// Clicks the tab beside the one that is on, in the topmost <see cref="TabStrip"/> that a pointer could reach, and
    /// puts the focus on it: the next for a positive <paramref name="by"/>, else the one before, round from the last
    /// to the first. Nothing happens where no tabs show.
    /// </summary>
    public static void StepTab(int by)
    {
        var candidates = FocusSearch.Gather();
        TabStrip? strip = null;
        for (var i = candidates.Count - 1; i >= 0 && strip is null; i--)
            strip = candidates[i].Control.Object.GetInParent<TabStrip>();
        if (strip is null)
            return;

        Others.Clear();
        foreach (var candidate in candidates)
            if (candidate.Control.Object.GetInParent<TabStrip>() == strip)
                Others.Add(candidate.Control);
        Control? target;
        if (strip.previous is not null || strip.next is not null)
            target = by < 0 ? strip.previous : strip.next;
        else
        {
            var on = strip.Selected?.Invoke() ?? Others.Find(tab => tab is Toggle { IsOn: true });
            var index = on is null ? -1 : Others.IndexOf(on);
            target =
                Others.Count == 0 ? null
                : index < 0 ? Others[by > 0 ? 0 : ^1]
                : Others[((index + by) % Others.Count + Others.Count) % Others.Count];
        }
        if (target is null || !Others.Contains(target))
            return;

        MoveTo(target);
        AimAt(target);
        PointerDispatch.Down(target.Object, Pointer);
        PointerDispatch.Up(target.Object, Pointer);
        PointerDispatch.Click(target.Object, Pointer);
    }

    /// <summary>
    /// Scrolls the list that holds the focus, or else the topmost list on screen, the way that a stick leans: as
    /// far as <paramref name="speed"/> design units a second at a full lean. False when there is no list.
    /// </summary>
    public static bool Scroll(Vector2 lean, float speed)
    {
        if (FocusSearch.ListFor(IsShown ? Current : null) is not { } list)
            return false;
        list.Velocity = -lean * speed;
        return true;
    }

    /// <summary>Gives the focus to a control, as a screen does that knows where the player will want to start.</summary>
    public static void Focus(Control control)
    {
        if (FocusSearch.CanFocus(control))
            MoveTo(control);
    }

    /// <summary>Whether a pointer could use the control now: shown, interactable and not covered.</summary>
    public static bool CanTake(Control control) => FocusSearch.CanFocus(control);

    /// <summary>Shows the focus, on the control that it had if that can still take it.</summary>
    public static void Show() => Reveal();

    public static void Hide()
    {
        Release(click: false);
        IsShown = false;
    }

    /// <summary>
    /// Keeps a shown focus on something that can hold it; a covered one waits in the history. A control switched off
    /// for a while keeps it, so that the focus does not leap to another part of the screen, where the next press
    /// would do what the player did not aim at.
    /// </summary>
    internal static void Step()
    {
        if (IsShown && (Current is null || !FocusSearch.CanKeep(Current)))
            Recover();
    }

    internal static void Reset()
    {
        History.Clear();
        Current = pressed = null;
        IsShown = false;
    }

    private static bool Reveal()
    {
        if (!IsShown)
        {
            IsShown = true;
            if (Current is { } current && FocusSearch.CanFocus(current))
            {
                FollowInList(current);
                return false;
            }
        }
        else if (Current is { } current && FocusSearch.CanKeep(current))
            return true;
        Recover();
        return false;
    }

    /// <summary>Back to the latest remembered control that can take the focus, or else to the first choice on top.</summary>
    private static void Recover()
    {
        if (Current is { IsAlive: true } lost)
            Remember(lost);
        Current = null;
        for (var i = History.Count - 1; i >= 0; i--)
        {
            var earlier = History[i];
            if (!earlier.IsAlive)
                History.RemoveAt(i);
            else if (FocusSearch.CanFocus(earlier))
            {
                History.RemoveAt(i);
                MoveTo(earlier);
                return;
            }
        }
        if (FirstChoice() is { } first)
            MoveTo(first);
    }

    /// <summary>On the topmost layer that has a control, the one that asks most to be first, else the first drawn.</summary>
    private static Control? FirstChoice()
    {
        var candidates = FocusSearch.Gather();
        if (candidates.Count == 0)
            return null;
        var top = candidates[^1].Layer;
        FocusSearch.Candidate? best = null;
        foreach (var candidate in candidates)
            if (
                candidate.Layer == top
                && (best is null || candidate.Control.FocusPriority > best.Value.Control.FocusPriority)
            )
                best = candidate;
        return best?.Control;
    }

    private static void MoveTo(Control control)
    {
        if (control == Current)
            return;
        Release(click: false);
        // So that the focus can step back to where it came from when this one goes, as the rows of a list do.
        if (Current is { IsAlive: true } previous)
            Remember(previous);
        History.Remove(control);
        Current = control;
        FollowInList(control);
    }

    private static void Remember(Control control)
    {
        History.Remove(control);
        History.Add(control);
        if (History.Count > Remembered)
            History.RemoveAt(0);
    }

    private static void FollowInList(Control control)
    {
        if (control.Object.GetInParent<ScrollView>() is { } list)
            list.ScrollIntoView(control.RectTransform);
    }

    private static void AimAt(Control control) =>
        Pointer.Position = Pointer.PressPosition = UISpace.WorldToScreen(
            new Vector3(control.RectTransform.WorldRect.Center, 0)
        );

    private static void Release(bool click)
    {
        if (pressed is not { } control)
            return;
        pressed = null;
        PointerDispatch.Up(control.Object, Pointer);
        if (click && control == Current && IsShown && FocusSearch.CanFocus(control))
            PointerDispatch.Click(control.Object, Pointer);
    }
}
