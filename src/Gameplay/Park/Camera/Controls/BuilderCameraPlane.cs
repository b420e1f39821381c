namespace Korvane.Game.Builder;

/// <summary>Passes on the drags that begin on its object.</summary>
public sealed class BuilderCameraPlane : Component, IDragHandler
{
    public event Action<PointerEvent>? BeginDrag,
        Drag,
        EndDrag;

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag.SafeInvoke(pointer);

    public void OnDrag(PointerEvent pointer) => Drag.SafeInvoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag.SafeInvoke(pointer);
}
