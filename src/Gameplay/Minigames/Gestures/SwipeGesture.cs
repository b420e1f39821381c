namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// A swipe: a pointer pressed on the world and dragged, whose <see cref="Travel"/> the sport measures against the way
/// it asks for; or, in one go, a way pressed: an arrow or W A S D, the d-pad, or a stick flicked that way, each once a
/// press. A flick of the stick is given again only once the stick has come back towards the middle.
/// </summary>
public sealed class SwipeGesture : Gesture
{
    private readonly bool[] sticksOut = new bool[2];

    /// <summary>The keys that swipe, and the way each points, with y up.</summary>
    public IReadOnlyList<(Key Key, Vector2 Way)> Keys { get; set; } = GestureBindings.SteerKeys;

    /// <summary>The controller buttons that swipe, and their ways.</summary>
    public IReadOnlyList<(PadButton Button, Vector2 Way)> Buttons { get; set; } = GestureBindings.SteerButtons;

    public bool TakesPointer { get; set; } = true;

    /// <summary>A pointer went down on the world: a stroke begins.</summary>
    public event Action<GesturePress>? Began;

    /// <summary>The stroke's pointer let go, with true when input stopped instead.</summary>
    public event Action<GesturePress, bool>? Ended;

    /// <summary>A key, a button or a stick gave a way: a unit vector, with y up.</summary>
    public event Action<Vector2, GesturePress>? Flicked;

    /// <summary>The pointer that strokes, while it is down.</summary>
    public GesturePress? HeldBy { get; private set; }

    public bool IsHeld => HeldBy is not null;

    /// <summary>Where the stroke began, in screen pixels.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>How far the stroke's pointer has gone since it began, in screen pixels.</summary>
    public Vector2 Travel { get; private set; }

    protected internal override bool OnPointerDown(PointerActionContext pointer)
    {
        if (!TakesPointer || IsHeld)
            return false;
        var press = GesturePress.OfPointer(pointer.InputID, pointer.Position);
        (HeldBy, Start, Travel) = (press, pointer.Position, Vector2.Zero);
        Began.SafeInvoke(press);
        return true;
    }

    protected internal override void OnPointerMoved(PointerActionContext pointer)
    {
        if (HeldBy is { } press && press.PointerId == pointer.InputID)
            Travel = pointer.Position - Start;
    }

    protected internal override void OnPointerUp(PointerActionContext pointer)
    {
        if (HeldBy is { } press && press.PointerId == pointer.InputID)
            Let(go: press, interrupted: false);
    }

    protected internal override bool OnButtonDown(GesturePress button)
    {
        foreach (var (key, way) in Keys)
        {
            if (button.Device == GestureDevice.Keys && button.Key == key)
                return Flick(way, button);
        }
        foreach (var (pad, way) in Buttons)
        {
            if (button.Device == GestureDevice.Pad && button.Button == pad)
                return Flick(way, button);
        }
        return false;
    }

    protected internal override void OnTick(float seconds)
    {
        Lean(PadStick.Left);
        Lean(PadStick.Right);
    }

    protected internal override void OnInterrupted()
    {
        if (HeldBy is { } press)
            Let(go: press, interrupted: true);
        sticksOut.AsSpan().Clear();
    }

    /// <summary>The nearest of the four ways to a lean, once the stick is leaned far enough.</summary>
    public static Vector2 WayOf(Vector2 lean) =>
        MathF.Abs(lean.X) >= MathF.Abs(lean.Y) ? new(MathF.Sign(lean.X), 0) : new(0, MathF.Sign(lean.Y));

    private void Lean(PadStick stick)
    {
        var lean = GestureBindings.Lean(stick);
        ref var isOut = ref sticksOut[stick == PadStick.Left ? 0 : 1];
        var reach = lean.Length();
        if (isOut)
            isOut = reach >= LaneGesture.StickRelease;
        else if (reach >= LaneGesture.StickPress)
        {
            isOut = true;
            Flick(WayOf(lean), GesturePress.OfStick(stick));
        }
    }

    private bool Flick(Vector2 way, GesturePress press)
    {
        Flicked.SafeInvoke(way, press);
        return true;
    }

    private void Let(GesturePress go, bool interrupted)
    {
        HeldBy = null;
        Travel = Vector2.Zero;
        Ended.SafeInvoke(go, interrupted);
    }
}
