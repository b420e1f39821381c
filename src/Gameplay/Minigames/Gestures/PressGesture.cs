namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// A gesture held by one source from its press to its release: the left mouse button or a finger on the world, a key
/// (Space) or a controller button (South). While one source holds it, every other is ignored.
/// </summary>
public abstract class PressGesture : Gesture
{
    /// <summary>The keys that press it.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = GestureBindings.PressKeys;

    /// <summary>The controller buttons that press it.</summary>
    public IReadOnlyList<PadButton> Buttons { get; set; } = GestureBindings.PressButtons;

    /// <summary>Whether a mouse button or finger on the world presses it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Where a pointer may begin it, in screen pixels; anywhere on the world when not given.</summary>
    public Func<Vector2, bool>? Where { get; set; }

    /// <summary>What holds it, while it is held.</summary>
    public GesturePress? HeldBy { get; private set; }

    public bool IsHeld => HeldBy is not null;

    /// <summary>The seconds since the press, or 0.</summary>
    public float HeldSeconds => IsHeld ? Frame.Time - pressedAt : 0;

    /// <summary>Where the press began, in screen pixels (the middle of the screen for a key or button).</summary>
    public Vector2 Start { get; private set; }

    /// <summary>Where the pointer holding it is now, or <see cref="Start"/> for a key or button.</summary>
    public Vector2 Pointer { get; private set; }

    private float pressedAt;

    /// <summary>Begins the gesture; false if it may not begin there and then.</summary>
    protected abstract bool Begin(GesturePress press);

    /// <summary>The source let go (<paramref name="interrupted"/> false) or input stopped while it held (true).</summary>
    protected abstract void End(GesturePress press, bool interrupted);

    protected virtual void OnPointerTravel(Vector2 pointer) { }

    /// <summary>Lets go now, as when input stops; the source's own release later counts for nothing.</summary>
    public void Cancel() => Finish(interrupted: true);

    /// <summary>Ends the gesture now, as if its source had let go, without a release of its own later.</summary>
    protected void Finish(bool interrupted)
    {
        if (HeldBy is not { } press)
            return;
        HeldBy = null;
        End(press, interrupted);
    }

    protected internal override bool OnPointerDown(PointerActionContext pointer) =>
        TakesPointer
        && (Where?.Invoke(pointer.Position) ?? true)
        && TryBegin(GesturePress.OfPointer(pointer.InputID, pointer.Position));

    protected internal override void OnPointerMoved(PointerActionContext pointer)
    {
        if (HeldBy is { Device: GestureDevice.Pointer } press && press.PointerId == pointer.InputID)
        {
            Pointer = pointer.Position;
            OnPointerTravel(pointer.Position);
        }
    }

    protected internal override void OnPointerUp(PointerActionContext pointer)
    {
        if (HeldBy is { Device: GestureDevice.Pointer } press && press.PointerId == pointer.InputID)
        {
            Pointer = pointer.Position;
            Finish(interrupted: false);
        }
    }

    protected internal override bool OnButtonDown(GesturePress button) =>
        (button.Device == GestureDevice.Keys ? Keys.Contains(button.Key) : Buttons.Contains(button.Button))
        && TryBegin(button);

    protected internal override void OnButtonUp(GesturePress button)
    {
        if (HeldBy is { } press && press.IsFrom(button))
            Finish(interrupted: false);
    }

    protected internal override void OnInterrupted() => Finish(interrupted: true);

    private bool TryBegin(GesturePress press)
    {
        if (IsHeld)
            return false;
        (HeldBy, Start, Pointer, pressedAt) = (press, press.Position, press.Position, Frame.Time);
        if (Begin(press))
            return true;
        HeldBy = null;
        return false;
    }
}
