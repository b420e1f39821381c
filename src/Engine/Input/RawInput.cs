/*
 * Holds the host's events in a queue until Dispatch applies them to the shared state and raises
 * Received for those that Apply accepts. Dispatch first clears what belongs to the last frame,
 * then takes events from the front until the queue is empty or the front event would change the
 * same button twice, or touch a finger that has just begun or ended. That event and all those
 * behind it stay queued, so the order across devices is kept.
 */
namespace Korvane.Engine.Input;

/// <summary>
/// The devices' events in order, and their state in this frame. A button changes at most once a frame, and what follows
/// waits for the next, so that code which polls loses no tap either.
/// </summary>
public static class RawInput
{
    private static readonly Queue<InputEvent> pending = [];
    private static readonly List<Touch> touches = [];

    /// <summary>Raised at the start of the frame for each event, once the state reflects it.</summary>
    public static event Action<InputEvent>? Received;

    public static ButtonStates<Key> Keys { get; } = new();
    public static ButtonStates<MouseButton> Mouse { get; } = new();
    public static ButtonStates<PadButton> Pad { get; } = new();
    public static Vector2 MousePosition { get; private set; }
    public static Vector2 MouseDelta { get; private set; }
    public static Vector2 Wheel { get; private set; }
    public static Vector2 LeftStick { get; private set; }
    public static Vector2 RightStick { get; private set; }

    /// <summary>The fingers on the screen, those lifted in this frame included.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>For the host: hands over an event for the next frame.</summary>
    public static void Enqueue(InputEvent input) => pending.Enqueue(input);

    /// <summary>For the host: lets go of all that is held, since a window without focus hears of no release.</summary>
    public static void ReleaseAll()
    {
        // Enqueue only appends, so the held sets do not change while they are enumerated; the
        // state itself changes when Dispatch applies these releases.
        foreach (Key key in Keys.Held)
            Enqueue(InputEvent.ForKey(key, down: false));
        foreach (MouseButton button in Mouse.Held)
            Enqueue(InputEvent.ForMouseButton(button, down: false, MousePosition));
        foreach (PadButton button in Pad.Held)
            Enqueue(InputEvent.ForPadButton(button, down: false));
        // A finger that has already ended gets another release here, which Apply turns down once
        // BeginFrame has removed the finger.
        foreach (Touch touch in touches)
            Enqueue(new(InputEventKind.TouchUp) { TouchId = touch.Id, Position = touch.Position });
        if (LeftStick != Vector2.Zero)
            Enqueue(InputEvent.ForPadStick(PadStick.Left, Vector2.Zero));
        if (RightStick != Vector2.Zero)
            Enqueue(InputEvent.ForPadStick(PadStick.Right, Vector2.Zero));
    }

    internal static void Dispatch()
    {
        // Must come first: MustWait looks at the marks that this clears, and an event held back by
        // one would otherwise wait forever.
        BeginFrame();
        // Only peeks, so that a waiting event keeps its place. A press, release and press of one
        // key queued together take three frames, one change in each.
        while (pending.TryPeek(out InputEvent input) && !MustWait(input))
        {
            // Taken off before the listeners run; an event that a listener enqueues joins the end
            // and can still be applied in this loop.
            pending.Dequeue();
            if (!Apply(input))
                continue;
            if (LogicTimings.Enabled)
                LogicTimings.Receive(Received, input);
            else
                Received.InvokeEach(input);
        }
    }

    internal static void Reset()
    {
        pending.Clear();
        touches.Clear();
        Keys.Clear();
        Mouse.Clear();
        Pad.Clear();
        MousePosition = MouseDelta = Wheel = LeftStick = RightStick = default;
        // Listeners are dropped too, so whoever needs events after a reset must subscribe again.
        Received = null;
    }

    private static void BeginFrame()
    {
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Pad.BeginFrame();
        MouseDelta = Wheel = default;
        // Before the loop below, which would otherwise turn lifted fingers into stationary ones
        // that never leave the list.
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
    }

    /// <summary>
    /// Moves, wheel turns and sticks never wait. A finger's press, two moves and release queued
    /// together take two frames: Began in the first, then Ended with the delta of both moves and
    /// the release.
    /// </summary>
    private static bool MustWait(InputEvent input) =>
        input.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => Keys.HasChanged(input.Key),
            InputEventKind.MouseDown or InputEventKind.MouseUp => Mouse.HasChanged(input.Button),
            InputEventKind.PadDown or InputEventKind.PadUp => Pad.HasChanged(input.PadButton),
            InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp => IndexOfTouch(
                input.TouchId
            )
                is >= 0
                    and var i
                && touches[i].Phase is TouchPhase.Began or TouchPhase.Ended,
            _ => false,
        };

    /// <summary>False for an event that changes nothing, such as the release of a key that is not held.</summary>
    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                return Keys.Set(input.Key, input.Kind == InputEventKind.KeyDown);
            case InputEventKind.PadDown or InputEventKind.PadUp:
                return Pad.Set(input.PadButton, input.Kind == InputEventKind.PadDown);
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                // The position is taken even when the button turns out not to change and the event
                // is not passed on.
                MoveMouse(input.Position);
                return Mouse.Set(input.Button, input.Kind == InputEventKind.MouseDown);
            case InputEventKind.MouseMove or InputEventKind.Wheel:
                MoveMouse(input.Position);
                Wheel += input.Value;
                return true;
            case InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp:
                return ApplyTouch(input);
            case InputEventKind.PadStick when input.Stick == PadStick.Left:
                LeftStick = input.Value;
                return true;
            case InputEventKind.PadStick:
                RightStick = input.Value;
                return true;
            default:
                // Typed text and auto-repeat leave the state alone but must still reach the
                // listeners.
                return true;
        }
    }

    private static void MoveMouse(Vector2 position)
    {
        // Adds up over the frame, and needs the old position: moves from x 10 to 13 and then 18
        // give 3 + 5 = 8.
        MouseDelta += position - MousePosition;
        MousePosition = position;
    }

    private static bool ApplyTouch(InputEvent input)
    {
        int i = IndexOfTouch(input.TouchId);
        // A press needs an id that is not in the list, a move or release one that is; anything
        // else is dropped.
        if (i < 0 != (input.Kind == InputEventKind.TouchDown))
            return false;

        if (i < 0)
            touches.Add(new(input.TouchId, input.Position, default, TouchPhase.Began));
        else
        {
            Vector2 delta = touches[i].Delta + input.Position - touches[i].Position;
            touches[i] = new(
                input.TouchId,
                input.Position,
                delta,
                input.Kind == InputEventKind.TouchUp ? TouchPhase.Ended : TouchPhase.Moved
            );
        }
        return true;
    }

    /// <summary>
    /// Gives -1 when no finger has the id, which callers test as below zero.
    /// </summary>
    private static int IndexOfTouch(int id)
    {
        int i = touches.Count - 1;
        while (i >= 0 && touches[i].Id != id)
            i--;
        return i;
    }
}
