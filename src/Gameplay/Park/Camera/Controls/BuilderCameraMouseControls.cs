namespace Korvane.Game.Builder;

/// <summary>The left button drags and the wheel zooms. With Ctrl held, the screen's centre is a second finger.</summary>
public sealed class BuilderCameraMouseControls : BuilderCameraControlsBase
{
    private const float MOUSE_SCROLL_MULTIPLIER = 0.01f;
    private const float SCROLL_PER_NOTCH = 6;

    private Vector2 lastPosition;
    private Vector2 startingPosition;

    public override void Poll()
    {
        var position = RawInput.MousePosition;
        var canMove = !RotateAndZoom(position);
        if (RawInput.Mouse.WasPressed(MouseButton.Left))
        {
            inputOverUI = Pointers.IsOverInterface(position);
            (startingPosition, startedMoving) = (position, false);
        }
        else if (
            RawInput.Mouse.IsHeld(MouseButton.Left)
            && canMove
            && !inputOverUI
            && HasStartedMoving(startingPosition, position)
            && position != lastPosition
        )
        {
            Move(position - lastPosition);
        }
        lastPosition = position;
    }

    // The zone icons belong to the park: the wheel must not stall when one slides under the pointer.
    private static bool IsOverPanel(Vector2 position) =>
        Pointers.TopHit(position) is { IsInterface: true } hit
        && hit.Object.GetInParent<ZoneIconUIController>() is null;

    private bool RotateAndZoom(Vector2 position)
    {
        var isPinching = RawInput.Keys.IsHeld(Key.LeftControl) || RawInput.Keys.IsHeld(Key.RightControl);
        var scroll = RawInput.Wheel.Y * SCROLL_PER_NOTCH * MOUSE_SCROLL_MULTIPLIER;
        if ((!isPinching && scroll == 0) || IsOverPanel(position))
            return false;
        if (isPinching)
            Pinch(CameraUtils.ScreenCenter - lastPosition, CameraUtils.ScreenCenter - position);
        if (scroll != 0)
            Zoom(scroll);
        return true;
    }
}
