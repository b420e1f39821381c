/*
 * Sends pointer events straight to the button's object, a new event each time; the click is sent
 * alone, without a down or up around it.
 */
namespace Korvane.Game.Utilities;

/// <summary>Works a button as if the player had.</summary>
public sealed class ButtonInvoke : Component
{
    public required Button button;

    public void PointerDown() => PointerDispatch.Down(button.Object, new PointerEvent());

    public void PointerUp() => PointerDispatch.Up(button.Object, new PointerEvent());

    public void InvokePointerClick() => PointerDispatch.Click(button.Object, new PointerEvent());
}
