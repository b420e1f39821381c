/*
 * Turns finger positions into camera moves by comparing each Poll with the one before. The poll of
 * the first touch settles whether the interface owns the gesture. Later polls send the change in
 * position to Move or Pinch.
 */
namespace Korvane.Game.Builder;

/// <summary>One finger drags; two pinch and twist. A gesture that begins on the interface does nothing.</summary>
public sealed class BuilderCameraTouchControls : BuilderCameraControlsBase
{
    private Vector2 lastPosition0;
    private Vector2 lastPosition1;
    private int lastTouchCount;

    public override void Poll()
    {
        var input = InputManager.Instance;
        var count = input.CurrentWorldPointerCount;
        if (count is 1 or 2 && input.GetWorldPointer(0) is { } touch0)
        {
            var touch1 = count == 2 ? input.GetWorldPointer(1) : null;
            // When the count changes, say from 1 finger to 2, this poll only stores positions:
            // lastPosition1 is still stale, and a pinch measured from it would jump.
            if (lastTouchCount == 0)
                inputOverUI = input.IsOverUI(touch0.Position);
            else if (lastTouchCount == count && !inputOverUI)
                Track(touch0, touch1);
            (lastPosition0, lastPosition1) = (touch0.Position, touch1?.Position ?? lastPosition1);
        }

        lastTouchCount = count;
        startedMoving &= count > 0;
    }

    private void Track(PointerActionContext touch0, PointerActionContext? touch1)
    {
        if (touch1 is not null)
            Pinch(lastPosition1 - lastPosition0, touch1.Position - touch0.Position);
        else if (HasStartedMoving(touch0.StartPosition, touch0.Position))
            Move(touch0.Position - lastPosition0);
    }
}
