/*
 * Runs one flight at a time: FocusCameraOnTarget replaces focusedTarget and locks control,
 * OnUpdate calls AdvanceFocus each frame while it is locked, and CompleteFocus places the target
 * exactly and frees control. Point flights move at set speeds until they are close enough, while
 * zone flights follow a curve for a set time. Locked control also makes the player's input count
 * for nothing.
 */
using Korvane.Game.Builder.CameraFocusTarget;

namespace Korvane.Game.Builder;

// Flights to a point or a zone, during which the player has no say.
public sealed partial class BuilderCameraTarget
{
    private const float FOCUS_DEADZONE = 0.01f;

    private ControlState controlState;
    private FocusCameraOnTarget focusedTarget = new();
    /// <summary>
    /// Moves at a steady speed towards the goal of a point flight, while the transform trails it by
    /// damping.
    /// </summary>
    private Vector3 focusTransformPosition;

    public enum ControlState
    {
        Free,
        LockedControl,
    }

    public bool IsFocusing => controlState == ControlState.LockedControl;

    public float DistanceOf(CameraFocusZoom zoom) => settings.cameraFocusZoomValues[(int)zoom];

    public void FocusCameraOnTarget(
        Vector3 position,
        Vector3 eulerAngles,
        float fieldOfView,
        float zoomValue,
        bool instant,
        Action? callback,
        bool zoneBehaviour
    )
    {
        var interrupted = IsFocusing ? focusedTarget : null;
        focusedTarget = new();
        focusedTarget.Init(
            position,
            eulerAngles,
            FocusOnTargetSetupOptions.ReleaseControlWhenDone,
            zoomValue,
            callback,
            zoneBehaviour
        );
        focusedTarget.SetTargetFieldOfView(fieldOfView);
        controlState = ControlState.LockedControl;
        focusTransformPosition = Transform.Position;
        // ResetUpdateTracks leaves this flag alone, and a glide still under way would go on
        // pushing the target during the flight.
        moveCameraTarget = false;
        ResetUpdateTracks();
        if (instant)
            CompleteFocus(focusedTarget.TargetRotation, flew: false);

        // Whoever asked for the replaced flight may be waiting for its end.
        interrupted?.OnFinishedCallback.SafeInvoke();
    }

    private void AdvanceFocus()
    {
        if (focusedTarget.IsZoneBehaviour)
            AdvanceZoneFocus(focusedTarget);
        else
            AdvancePointFocus(focusedTarget);
    }

    private void AdvancePointFocus(FocusCameraOnTarget focus)
    {
        // Taken before this frame's turn. It becomes the final rotation, so the flight ends on the
        // heading it has, with the roll removed.
        var level = Quaternion.Euler(Transform.EulerAngles.WithZ(0));
        focusTransformPosition = Vector3.MoveTowards(
            focusTransformPosition,
            focus.TargetLocation,
            settings.overridenFocusSpeed * Frame.DeltaTime
        );
        Transform.Position = MathUtils.Damp(Transform.Position, focusTransformPosition, settings.focusDampForce);
        Transform.Rotation = MathUtils.Damp(Transform.Rotation, focus.TargetRotation, settings.focusDampForce);
        mainVirtualCamera.FieldOfView = MathUtils.Damp(
            mainVirtualCamera.FieldOfView,
            focus.TargetFieldOfView,
            settings.focusDampForce
        );
        CurrentZoom = Maths.MoveTowards(CurrentZoom, -focus.ZoomValue, settings.autoZoomSpeed * Frame.DeltaTime);
        // Damping only nears its goal, hence the dead zone. The zoom must arrive too: at the
        // default speed of 40, going from 20 to 100 takes two seconds, even if the position is
        // reached sooner.
        if (
            Vector3.Distance(Transform.Position, focus.TargetLocation) < FOCUS_DEADZONE
            && focus.Options.HasEither(FocusOnTargetSetupOptions.ReleaseControlWhenDone)
            && Maths.Approximately(focus.ZoomValue, -CurrentZoom)
        )
            CompleteFocus(level, flew: true);
    }

    private void AdvanceZoneFocus(FocusCameraOnTarget focus)
    {
        var share = Maths.Clamp01(settings.transitionCurve.Evaluate(focus.Lerp));
        Transform.Position = Vector3.Lerp(Transform.Position, focus.TargetLocation, share);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, focus.TargetRotation, share);
        mainVirtualCamera.FieldOfView = Maths.Lerp(mainVirtualCamera.FieldOfView, focus.TargetFieldOfView, share);
        CurrentZoom = Maths.Lerp(CurrentZoom, -focus.ZoomValue, share);
        focus.Lerp += Frame.DeltaTime / settings.transitionDuration;
        // Time alone ends a zone flight; CompleteFocus covers whatever distance is left.
        if (focus.Lerp >= 1)
            CompleteFocus(focus.TargetRotation, flew: true);
    }

    private void CompleteFocus(Quaternion rotation, bool flew)
    {
        // Kept in a local, and control is freed before the callback, because a callback may start
        // another flight. That replaces focusedTarget, and would otherwise treat this finished
        // flight as interrupted and call it back again.
        var focus = focusedTarget;
        Transform.SetPositionAndRotation(focus.TargetLocation, rotation);
        // Bypasses ZoomTo and so the player's limits: a default distance of 64 gives -64, beyond
        // the default maxZoom of 55.
        CurrentZoom = -focus.ZoomValue;
        controlState = ControlState.Free;
        if (flew)
            MessageRelay.Dispatch(BaseTutorialStepCompletion.CameraPanCompleted);
        focus.OnFinishedCallback.SafeInvoke();
    }
}
