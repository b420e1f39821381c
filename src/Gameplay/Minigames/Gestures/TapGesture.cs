namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// A tap: a click or a finger on the world, Space or Enter, or a controller's South. It says so once for each press,
/// on the press itself.
/// </summary>
public sealed class TapGesture : Gesture
{
    public event Action<GesturePress>? Tapped;

    public IReadOnlyList<Key> Keys { get; set; } = GestureBindings.TapKeys;

    public IReadOnlyList<PadButton> Buttons { get; set; } = GestureBindings.PressButtons;

    public bool TakesPointer { get; set; } = true;

    /// <summary>Where a pointer may tap, in screen pixels; anywhere on the world when not given.</summary>
    public Func<Vector2, bool>? Where { get; set; }

    /// <summary>Taps since the gesture was made.</summary>
    public int Count { get; private set; }

    protected internal override bool OnPointerDown(PointerActionContext pointer) =>
        TakesPointer
        && (Where?.Invoke(pointer.Position) ?? true)
        && Raise(GesturePress.OfPointer(pointer.InputID, pointer.Position));

    protected internal override bool OnButtonDown(GesturePress button) =>
        (button.Device == GestureDevice.Keys ? Keys.Contains(button.Key) : Buttons.Contains(button.Button))
        && Raise(button);

    private bool Raise(GesturePress press)
    {
        Count++;
        Tapped.SafeInvoke(press);
        return true;
    }
}
