/*
 * Implements the engine's pointer interfaces and raises one event per kind of pointer event,
 * passing the PointerEvent on unchanged, so that other objects can react without being components
 * of this object. It keeps no state but the subscribers.
 */
namespace Korvane.Core.Inputs;

/// <summary>Turns the pointer events of its object into events that anything can subscribe to.</summary>
public sealed class PointerEventHandler : Component, IClickHandler, IPressHandler, IHoverHandler, IPointerMoveHandler
{
    /// <summary>
    /// Being events, these let outside code only add or remove its own handlers; raising and
    /// clearing them is left to this class.
    /// </summary>
    public event Action<PointerEvent>? OnPointerClickCallback;
    public event Action<PointerEvent>? OnPointerMoveCallback;
    public event Action<PointerEvent>? OnPointerUpCallback;
    public event Action<PointerEvent>? OnPointerDownCallback;
    public event Action<PointerEvent>? OnPointerEnterCallback;
    public event Action<PointerEvent>? OnPointerExitCallback;

    /// <summary>Forgets every subscriber, for an owner that sets the object's events up anew.</summary>
    public void ClearCallbacks()
    {
        // Call this before subscribing anew, since handlers added earlier are dropped whoever
        // added them. A new event must be added here as well, or its handlers would outlive the
        // reset.
        OnPointerClickCallback = OnPointerMoveCallback = OnPointerUpCallback = OnPointerDownCallback = null;
        OnPointerEnterCallback = OnPointerExitCallback = null;
    }

    public void OnPointerClick(PointerEvent pointer) => OnPointerClickCallback.SafeInvoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => OnPointerDownCallback.SafeInvoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnPointerUpCallback.SafeInvoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => OnPointerEnterCallback.SafeInvoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => OnPointerExitCallback.SafeInvoke(pointer);

    public void OnPointerMove(PointerEvent pointer) => OnPointerMoveCallback.SafeInvoke(pointer);
}
