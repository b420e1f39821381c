namespace Korvane.Game.Minigames.Gestures;

/// <summary>A press held and let go: the mouse button or a finger on the world, Space, or a controller's South.</summary>
public sealed class HoldGesture : PressGesture
{
    public event Action<GesturePress>? Pressed;

    /// <summary>With true when input stopped while it was held, rather than the player letting go.</summary>
    public event Action<GesturePress, bool>? Released;

    protected override bool Begin(GesturePress press)
    {
        Pressed.SafeInvoke(press);
        return true;
    }

    protected override void End(GesturePress press, bool interrupted) => Released.SafeInvoke(press, interrupted);
}
