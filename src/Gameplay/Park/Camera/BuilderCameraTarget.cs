namespace Korvane.Game.Builder;

/// <summary>The point that the park's camera looks at, which the player drags, zooms and turns within its bounds.</summary>
public sealed partial class BuilderCameraTarget : Component
{
    private const float TARGET_FPS = 60;
    private const float SPIN_DIRECTION = -1;
    private const float MOVE_DIRECTION = -1;
    private const float BOUNDS_HEIGHT = 50;

    /// <summary>How far a direction that the focus cannot take flings the park, as a drag across this share of the screen.</summary>
    private const float BEYOND_FOCUS_DRAG = 0.05f;

    public required VirtualCamera mainVirtualCamera;
    public required BuilderCameraTargetSettings settings;
    public required BuilderCameraData data;

    private readonly BuilderCameraMouseControls mouseControls = new();
    private readonly BuilderCameraTouchControls touchControls = new();
    private readonly BuilderCameraPadControls padControls = new();
    private BuilderCameraControlsBase inputControls = null!;
    private Bounds bounds;
    private Vector2 moveDirection;
    private float initialImpulse;
    private float currentDecay;
    private float yawDelta;
    private float zoomDelta;
    private bool moveCameraTarget;
    private bool rotateCameraYaw;
    private bool zoomOnCameraTarget;

    /// <summary>Raised after each frame in which the player moved the camera; flights do not count.</summary>
    public event Action? OnCameraTargetMoved;

    /// <summary>The tutorial's lock.</summary>
    public bool StopInputAlternateLayer { get; set; }

    /// <summary>The camera's offset along its line of sight: its distance, negated.</summary>
    public float CurrentZoom
    {
        get => mainVirtualCamera.FollowOffset.Z;
        private set => mainVirtualCamera.FollowOffset = mainVirtualCamera.FollowOffset.WithZ(value);
    }

    private bool IgnoresInput => IsFocusing || BuilderCamera.StopInput || StopInputAlternateLayer;
    private float ZoomRatio => Maths.InverseLerp(settings.minZoom, settings.maxZoom, -CurrentZoom);
    private float ZoomRatioSpeedModifier =>
        Maths.Lerp(settings.zoomFloorSpeedReduction, settings.zoomCeilingSpeedIncrease, ZoomRatio);

    /// <summary>The movement is in pixels, and counts for the same share of the picture in a window of any size.</summary>
    public void UpdateDragData(Vector2 delta)
    {
        if (IgnoresInput)
            return;
        initialImpulse = delta.Length() * UISpace.DesignSize.Y / Display.Height * settings.moveForceMultiplier;
        currentDecay = 1;
        moveDirection = delta.Normalized * MOVE_DIRECTION;
        moveCameraTarget = true;
    }

    public void UpdateZoomData(float amount)
    {
        if (!IgnoresInput)
            (zoomOnCameraTarget, zoomDelta) = (true, amount);
    }

    public void UpdateYawData(float twistAngle)
    {
        if (!IgnoresInput && Preferences.GetInt(BuilderCamera.ENABLE_ROTATION) == 1)
            (rotateCameraYaw, yawDelta) = (true, settings.clockForceMultiplier * twistAngle);
    }

    public void ResetUpdateTracks() => rotateCameraYaw = zoomOnCameraTarget = false;

    protected override void OnCreate()
    {
        inputControls = mouseControls;
        foreach (var source in (ReadOnlySpan<BuilderCameraControlsBase>)[mouseControls, touchControls, padControls])
        {
            source.OnMove += UpdateDragData;
            source.OnZoom += UpdateZoomData;
            source.OnRotate += UpdateYawData;
        }

        UIFocus.Beyond = MoveBeyondTheFocus;

        mainVirtualCamera.FieldOfView = data.fieldOfView;
        Transform.SetPositionAndRotation(data.startPosition, Quaternion.Euler(data.angle));
        ZoomTo(-settings.baseZoom);
    }

    protected override void OnDestroy()
    {
        if (UIFocus.Beyond == MoveBeyondTheFocus)
            UIFocus.Beyond = null;
    }

    /// <summary>
    /// The arrow keys and the d-pad go from sign to sign over the park; past the last control on that side, they move
    /// the park that way, as the right stick does, so that a venue beyond the screen's edge comes into sight. A screen
    /// that covers the park stops its camera, and so this too.
    /// </summary>
    private bool MoveBeyondTheFocus(Control from, Vector2 direction)
    {
        if (IgnoresInput)
            return false;
        UpdateDragData(-direction * BEYOND_FOCUS_DRAG * Display.Height);
        return true;
    }

    protected override void OnUpdate()
    {
        if (IsFocusing)
            AdvanceFocus();

        var requested = zoomOnCameraTarget || moveCameraTarget || rotateCameraYaw;
        if (zoomOnCameraTarget)
            ZoomTo(
                Maths.Clamp(
                    CurrentZoom + zoomDelta * settings.zoomForceMultiplier * Frame.DeltaTime * TARGET_FPS,
                    -settings.maxZoom,
                    -settings.minZoom
                )
            );
        if (moveCameraTarget)
            Glide();
        if (rotateCameraYaw)
            Transform.EulerAngles = (
                Transform.EulerAngles + Vector3.Up * yawDelta * Frame.DeltaTime * SPIN_DIRECTION * TARGET_FPS
            ).WithZ(0);
        if (requested)
            OnCameraTargetMoved.SafeInvoke();
        ResetUpdateTracks();
    }

    protected override void OnLateUpdate()
    {
        // Whichever device was used last steers.
        if (RawInput.Touches.Count > 0)
            inputControls = touchControls;
        else if (RawInput.Mouse.WasPressed(MouseButton.Left) || RawInput.Wheel != Vector2.Zero)
            inputControls = mouseControls;
        inputControls.Poll();
        // A controller in the other hand steers alongside.
        padControls.Poll();
    }

    private void ZoomTo(float zoom)
    {
        CurrentZoom = zoom;
        var size = Vector2.Lerp(data.boundsSizeMaxZoom, data.boundsSize, ZoomRatio);
        bounds = new(
            new(data.boundsCenterPosition.X, BOUNDS_HEIGHT / 2, data.boundsCenterPosition.Y),
            new(size.X, BOUNDS_HEIGHT, size.Y)
        );
        Transform.Position = bounds.ClosestPoint(Transform.Position);
    }

    private void Glide()
    {
        currentDecay = MathF.Max(0, currentDecay - settings.impulseDecayFactor * Frame.DeltaTime);
        var effectiveImpulse = initialImpulse * currentDecay * currentDecay;
        if (effectiveImpulse <= settings.impulseDragThreshold)
            (moveCameraTarget, effectiveImpulse) = (false, 0);

        var direction =
            Quaternion.Euler(Transform.EulerAngles.WithX(0)) * new Vector3(moveDirection.X, 0, moveDirection.Y);
        var currentSpeed = MathF.Min(effectiveImpulse, settings.maxSpeed);
        Transform.Position = bounds.ClosestPoint(
            Transform.Position + direction * currentSpeed * ZoomRatioSpeedModifier * Frame.DeltaTime
        );
    }
}
