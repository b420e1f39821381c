namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// One gesture of a sport, made by <see cref="SportGestures"/>, which hands it only what the sport may take: input
/// while the sport allows it, a press's start once, and the moves and release of the source that began it.
/// </summary>
public abstract class Gesture
{
    /// <summary>A gesture switched off hears nothing, and lets go of what it held.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field && !value)
                OnInterrupted();
            field = value;
        }
    } = true;

    /// <summary>A world pointer went down; true if this gesture takes it, so that no later one does.</summary>
    protected internal virtual bool OnPointerDown(PointerActionContext pointer) => false;

    protected internal virtual void OnPointerMoved(PointerActionContext pointer) { }

    protected internal virtual void OnPointerUp(PointerActionContext pointer) { }

    /// <summary>A key or a controller button went down; true if this gesture takes it.</summary>
    protected internal virtual bool OnButtonDown(GesturePress button) => false;

    protected internal virtual void OnButtonUp(GesturePress button) { }

    /// <summary>Each frame while input is allowed, with the frame's seconds.</summary>
    protected internal virtual void OnTick(float seconds) { }

    /// <summary>Input has stopped (a pause, the end of play, the gesture switched off): let go of what is held.</summary>
    protected internal virtual void OnInterrupted() { }
}
