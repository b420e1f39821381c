namespace Korvane.Engine.Input;

/// <summary>Which buttons of one device are held, and which of them changed in this frame.</summary>
public sealed class ButtonStates<T>
    where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    internal IEnumerable<T> Held => held;

    public bool IsHeld(T button) => held.Contains(button);

    public bool WasPressed(T button) => changed.Contains(button) && held.Contains(button);

    public bool WasReleased(T button) => changed.Contains(button) && !held.Contains(button);

    internal bool HasChanged(T button) => changed.Contains(button);

    /// <summary>False when the button already is in that state.</summary>
    internal bool Set(T button, bool down) => (down ? held.Add(button) : held.Remove(button)) && changed.Add(button);

    internal void BeginFrame() => changed.Clear();

    internal void Clear()
    {
        held.Clear();
        changed.Clear();
    }
}
