using Korvane.Engine.Rendering;
using Korvane.Engine.UI;

namespace Korvane.Engine.Collision;

/// <summary>While enabled, lets pointers reach the colliders seen by the camera on its object, behind the interface.</summary>
public sealed class WorldRaycaster : Component, IPointerRaycaster
{
    private readonly List<RayHit> found = [];

    public int Mask { get; set; } = Physics.DefaultMask;

    public void Raycast(Vector2 screen, List<PointerHit> hits)
    {
        if (Get<Camera>() is not { IsActiveAndEnabled: true } camera)
            return;
        foreach (var hit in Physics.RaycastAll(camera.ScreenPointToRay(screen), camera.FarClip, Mask, found))
            hits.Add(new(hit.Object, hit.Point, hit.Distance));
    }

    protected override void OnEnable() => Pointers.Raycasters.Add(this);

    protected override void OnDisable() => Pointers.Raycasters.Remove(this);
}
