namespace Korvane.Engine.UI;

/// <summary>
/// The control that a controller or the arrow keys act on, among those that a pointer could use now. It shows only
/// after such use and hides at the next touch of a pointer, so that pointer play looks as it did. When it is covered,
/// as by a popup, it goes to what covers it, and comes back when that has gone.
/// </summary>
public static class UIFocus
{
    private const int Remembering = 8;

    /// <summary>How long a first choice that nothing asked for waits for a screen still filling in its controls.</summary>
    private const float Settling = 0.5f;

    /// <summary>How much of its view a list glides for a direction that has no control to go to.</summary>
    private const float NudgeShare = 0.35f;

    private static readonly List<Remembered> History = [];
    private static readonly List<Rect> Rects = [];
    private static readonly List<Control> Others = [];
    private static readonly PointerEvent Pointer = new() { Id = -1 };
    private static Control? pressed;
    private static (Control From, Control To, Vector2 Way)? lastStep;
    private static float provisionalUntil = float.NegativeInfinity;

    /// <summary>The focused control; it may be stale while the focus is hidden.</summary>
    public static Control? Current { get; private set; }

    /// <summary>Whether the focus is shown, and so whether presses and moves act on it.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>Whether a press would go to a control now.</summary>
    public static bool HasControl => IsShown && Current is { IsAlive: true };

    /// <summary>
    /// Asked, with the focused control, for a direction that has no control to go to and no list around the focus:
    /// a world shown behind the interface, such as the park, moves that way and says so, so that a player with only
    /// the keys or a controller reaches what lies beyond the screen's edge. Else the topmost list scrolls.
    /// </summary>
    public static Func<Control, Vector2, bool>? Beyond { get; set; }

    /// <summary>
    /// Moves the focus to the nearest control in a direction; a hidden focus only shows first. With no control that
    /// way, the list around the focus, or else the topmost on screen, scrolls instead: so a page of text is read.
    /// With no list around the focus, <see cref="Beyond"/> is asked first.
    /// </summary>
    public static void Navigate(Vector2 direction)
    {
        if (!Reveal() || Current is not { } from || direction == Vector2.Zero)
            return;
        provisionalUntil = float.NegativeInfinity;
        // Along a slider a direction changes its value; across it, it leaves.
        if (from is Slider slider && slider.Nudge(direction))
            return;

        Rects.Clear();
        Others.Clear();
        // A control that grows or rises while focused, as the park's bubbles do, can put its neighbour below it, and it
        // below that neighbour once the focus has moved: the direction that led here never leads straight back.
        var cameBy = lastStep is var (left, to, way) && to == from && way == direction ? left : null;
        foreach (var candidate in FocusSearch.Gather())
        {
            if (candidate.Control == from || candidate.Control == cameBy)
                continue;
            Rects.Add(candidate.Rect);
            Others.Add(candidate.Control);
        }
        var next = FocusSearch.Nearest(from.RectTransform.WorldRect, direction, Rects);
        if (next >= 0)
        {
            MoveTo(Others[next]);
            lastStep = (from, Others[next], direction);
        }
        else if (from.Object.GetInParent<ScrollView>() is not null || Beyond?.Invoke(from, direction) != true)
            FocusSearch.ListFor(from)?.Nudge(direction, NudgeShare);
    }

    /// <summary>
    /// Presses the focused control, which clicks when it is let go. Pressing a hidden focus only shows it, so that
    /// nothing is done that the player has not seen, unless a control is <see cref="Control.PressedAtOnce"/>.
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
            if (AtOnce() is not { } only)
            {
                Reveal();
                return;
            }
            (IsShown, provisionalUntil) = (true, float.NegativeInfinity);
            MoveTo(only);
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
        {
            provisionalUntil = float.NegativeInfinity;
            MoveTo(control);
        }
    }

    /// <summary>The one control that a pointer could use now that is <see cref="Control.PressedAtOnce"/>, if there is one.</summary>
    public static Control? AtOnce()
    {
        Control? found = null;
        foreach (var candidate in FocusSearch.Gather())
            if (candidate.Control.PressedAtOnce)
            {
                if (found is not null)
                    return null;
                found = candidate.Control;
            }
        return found;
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
        else if (IsShown && Frame.UnscaledTime < provisionalUntil && FirstChoice() is { FocusPriority: > 0 } better)
        {
            provisionalUntil = float.NegativeInfinity;
            MoveTo(better);
        }
    }

    internal static void Reset()
    {
        History.Clear();
        Current = pressed = null;
        lastStep = null;
        Beyond = null;
        provisionalUntil = float.NegativeInfinity;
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

    /// <summary>
    /// Back to where the focus should be now. A covered control is returned to first, as when the popup over it
    /// closes; then a screen's own first choice, if one of its controls asks to be first; then the latest control that
    /// the focus moved on from, as a list's row steps back to the row before; else the first choice on top. So a new
    /// screen starts on its "go" button rather than on, say, the top bar that the player passed on the way to it.
    /// </summary>
    private static void Recover()
    {
        if (Current is { IsAlive: true } lost)
            Remember(lost, covered: true);
        Current = null;
        if (TakeRemembered(coveredOnly: true))
            return;
        var first = FirstChoice();
        if (first is { FocusPriority: > 0 })
        {
            MoveTo(first);
            return;
        }
        if (!TakeRemembered(coveredOnly: false))
        {
            if (first is null)
                return;
            MoveTo(first);
        }
        // A screen that has just opened may fill in its list a frame later: until then it may have nothing to offer.
        provisionalUntil = Frame.UnscaledTime + Settling;
    }

    /// <summary>Moves to the latest remembered control that can take the focus, forgetting the ones that have gone.</summary>
    private static bool TakeRemembered(bool coveredOnly)
    {
        for (var i = History.Count - 1; i >= 0; i--)
        {
            var earlier = History[i];
            if (!earlier.Control.IsAlive)
                History.RemoveAt(i);
            else if ((earlier.Covered || !coveredOnly) && FocusSearch.CanFocus(earlier.Control))
            {
                History.RemoveAt(i);
                MoveTo(earlier.Control);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// On the topmost layer that has a control asking to be first, or else on the topmost layer, the one that asks most,
    /// else the first drawn. A bar of buttons drawn over every screen, such as the currencies', so gives way to the
    /// screen's own "go" button.
    /// </summary>
    private static Control? FirstChoice()
    {
        var candidates = FocusSearch.Gather();
        if (candidates.Count == 0)
            return null;
        var top = candidates[^1].Layer;
        for (var i = candidates.Count - 1; i >= 0; i--)
            if (candidates[i].Control.FocusPriority > 0)
            {
                top = candidates[i].Layer;
                break;
            }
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
        // One that the focus goes into, as a dropdown's list, it returns to as to a covered one.
        if (Current is { IsAlive: true } previous)
            Remember(previous, covered: FocusSearch.IsWithin(control.Object, previous.Object));
        Forget(control);
        Current = control;
        FollowInList(control);
    }

    private static void Remember(Control control, bool covered)
    {
        Forget(control);
        History.Add(new Remembered(control, covered));
        if (History.Count > Remembering)
            History.RemoveAt(0);
    }

    private static void Forget(Control control)
    {
        for (var i = History.Count - 1; i >= 0; i--)
            if (History[i].Control == control)
                History.RemoveAt(i);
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

    /// <summary>A control that the focus left, and whether it left because the control was covered.</summary>
    private readonly record struct Remembered(Control Control, bool Covered);
}
