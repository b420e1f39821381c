using Korvane.Core.InputBlocking;

namespace Korvane.Tutorial;

/// <summary>A tutorial element on an object of the park, which is reached through its collider.</summary>
public sealed class TutorialWorldElement(string id = "") : TutorialElement(id)
{
    /// <summary>Without one, the collider of this object is used.</summary>
    public Collider? worldElementCollider;

    private Collider? Collider => worldElementCollider ??= Get<Collider>();
    private static Camera? WorldCamera => TutorialService?.WorldCamera;

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        Collider?.Enabled = value;
    }

    public override Vector2 GetScreenPosition(Vector2 screenOffset) =>
        WorldCamera is { } camera
            ? UICamera.WorldToScreenPoint(camera, Transform.Position).XY + screenOffset
            : screenOffset;

    // The camera moves it on the screen as well.
    protected override bool HasMoved() => true;

    protected override Guid? AddWindow() =>
        Collider is null
            ? null
            : WindowedInputBlocker.AddTouchWindow(Collider.Bounds, WorldCamera, WindowOffset, Margins);

    protected override void UpdateHighlight(Guid window) =>
        WindowedInputBlocker.UpdateTouchWindow(window, Collider!.Bounds, WorldCamera, WindowOffset, Margins);
}
