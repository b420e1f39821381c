namespace Korvane.Game.Builder;

/// <summary>A controller's right stick moves the park the way that it leans, and the shoulders zoom in and out.</summary>
public sealed class BuilderCameraPadControls : BuilderCameraControlsBase
{
    // A full lean drags the view by this share of the screen's height each frame; a held shoulder zooms about as fast
    // as eight notches of the wheel a second.
    private const float DRAG_PER_FRAME = 0.012f;
    private const float ZOOM_PER_FRAME = 0.008f;

    public override void Poll()
    {
        var stick = RawInput.RightStick;
        if (stick != Vector2.Zero)
            Move(-stick * DRAG_PER_FRAME * Display.Height);

        var zoom =
            (RawInput.Pad.IsHeld(PadButton.RightShoulder) ? 1 : 0)
            - (RawInput.Pad.IsHeld(PadButton.LeftShoulder) ? 1 : 0);
        if (zoom != 0)
            Zoom(zoom * ZOOM_PER_FRAME);
    }
}
