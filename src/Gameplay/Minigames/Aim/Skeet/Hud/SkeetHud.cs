namespace Korvane.Game.Minigames.Skeet;

/// <summary>
/// The shooter's HUD. The mouse carries the crosshair and a click fires; the arrows or WASD, or a controller's
/// sticks or d-pad, steer it as a joystick does, and Space or South fires; on a touch screen a finger drags the
/// crosshair (as a joystick or directly) and the fire button shoots.
/// </summary>
public sealed partial class SkeetHud : BaseMinigameHud
{
    /// <summary>Its rectangle on the screen is the rectangle that a shot covers.</summary>
    public required RectTransform crosshair;

    /// <summary>The moving parent of the crosshair, anchored at the middle of the screen.</summary>
    public required RectTransform crosshairPivot;
    public required Image crosshairImage;
    public required RectTransform bulletTime;
    public required RectTransform shotButton;
    public required Image shotButtonImg;
    public Color shotPressedColor = new(0.8f, 0.8f, 0.8f);

    /// <summary>Where the mouse shows as a cursor, to reach the pause button.</summary>
    public required RectTransform pauseButtonSection;

    /// <summary>Hidden at each shot, and shown again with the HUD.</summary>
    public IReadOnlyList<SceneObject> hiddenWhileShooting = [];

    private SkeetMinigameHandler handler = null!;
    private SportGestures gestures = null!;

    /// <summary>A finger that drags the crosshair, on a touch screen.</summary>
    private AimGesture drag = null!;
    private int canvasHalfWidth;
    private int canvasHalfHeight;
    private Vector2 crosshairPivotTranslate;
    private Vector2 crosshairSpawnPosition;
    private Vector2 crosshairLastPosition;

    /// <summary>Where the mouse was when the HUD came up; until it moves or clicks, it does not carry the crosshair.</summary>
    private Vector2 restingPointer;
    private bool pointerCarries;

    private static ControlScheme Scheme => InputManager.Instance.CurrentControlScheme;
    private static Vector2 MouseWorld => UIWorld(SportGestures.PointerPosition);
    private static bool IsTouch => Scheme == ControlScheme.Touch;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        HandleDisplayMessage(message, data);
    }

    /// <summary>Fires where the crosshair is, when shooting is allowed.</summary>
    public void TriggerShoot()
    {
        if (!InputsAllowed)
            return;

        handler.Shoot(CalculateCrosshairPosition());
        foreach (var shown in hiddenWhileShooting)
            shown.SetActive(false);
        ConsumeBullet();
    }

    /// <summary>A finger on the world lets go of the crosshair where it is.</summary>
    public void StopAiming() => drag.Cancel();

    public void ResetCrossHairPosition() => crosshairPivot.LocalPosition = Vector3.Zero;

    /// <summary>The crosshair on the viewport, from 0 to 1 across the screen.</summary>
    public Rect CalculateCrosshairPosition() => ToViewport(crosshair);

    public Rect CalculateBulletTimePosition() => ToViewport(bulletTime);

    /// <summary>
    /// One frame of the joystick: a component that turns against the target stops at once, one that goes its way
    /// keeps no more than the target's speed, and then the velocity closes on the target by at most the change given
    /// (the acceleration times the frame's length).
    /// </summary>
    public void UpdateCrosshairSpeed(Vector2 target, float change) =>
        crosshairPivotTranslate = NextVelocity(crosshairPivotTranslate, target, change);

    public static Vector2 NextVelocity(Vector2 velocity, Vector2 target, float change)
    {
        var kept = new Vector2(Keep(velocity.X, target.X), Keep(velocity.Y, target.Y));
        return Vector2.MoveTowards(kept, target, change);

        static float Keep(float speed, float aim) =>
            speed >= 0 == aim >= 0 ? MathF.CopySign(MathF.Min(MathF.Abs(speed), MathF.Abs(aim)), aim) : 0;
    }

    /// <summary>The joystick's target: the drag, no longer than the speed limit.</summary>
    public static Vector2 JoystickTarget(Vector2 drag, float maxSpeed)
    {
        var length = drag.Length();
        if (length <= 0.00001f)
            return Vector2.Zero;
        return length > maxSpeed ? drag / length * maxSpeed : drag;
    }

    /// <summary>Wider screens drag the crosshair proportionally faster.</summary>
    public static float DirectDragSpeed(float maxSpeed, float screenWidth, float screenReference) =>
        maxSpeed * screenWidth / screenReference;

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(
            this,
            typeof(SkeetEvents),
            typeof(PigeonLauncherEnum),
            typeof(MinigameRoundEvents),
            typeof(MinigameUIEvents)
        );
        handler = view?.GetMinigameHandler<SkeetMinigameHandler>()!;
        gestures = SportGestures.On(this);
        // With a mouse every click fires; on a touch screen only the fire button does, and a finger elsewhere aims.
        var fire = gestures.Tap();
        fire.Where = point => !IsTouch;
        fire.Tapped += press =>
        {
            pointerCarries |= press.Device == GestureDevice.Pointer;
            TriggerShoot();
        };
        var button = gestures.Hold();
        button.Where = point => IsTouch && shotButton.WorldRect.Contains(UIWorld(point));
        button.Keys = [];
        button.Buttons = [];
        button.Pressed += _ => PressShotButton(true);
        button.Released += (_, _) => PressShotButton(false);
        drag = gestures.Aim();
        (drag.Keys, drag.Buttons, drag.Where) = ([], [], point => IsTouch);
        drag.Began += _ => crosshairLastPosition = crosshairPivot.Position.XY;
        SetupDisplays();
        crosshairSpawnPosition = crosshairLastPosition = crosshairPivot.Position.XY;
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        var canvas = UISpace.Size;
        (canvasHalfWidth, canvasHalfHeight) = ((int)(canvas.X / 2), (int)(canvas.Y / 2));
        foreach (var shown in hiddenWhileShooting)
            shown.SetActive(true);
        ShowDisplays();
        crosshairPivot.Object.SetActive(true);
        crosshairPivotTranslate = Vector2.Zero;
        (restingPointer, pointerCarries) = (SportGestures.PointerPosition, false);
        AudioManager.Instance.Play(AudioID.SFX_Shooting_StationUI);
        App.Shell.CursorVisible = false;
    }

    protected override void OnHideHud()
    {
        base.OnHideHud();
        App.Shell.CursorVisible = true;
    }

    protected override void OnMinigamePaused()
    {
        StopAiming();
        App.Shell.CursorVisible = true;
    }

    protected override void OnMinigameResumed()
    {
        if (IsActive)
            App.Shell.CursorVisible = false;
    }

    protected override void OnDestroy()
    {
        contentFader.KillTweens();
        animator.Dispose();
        App.Shell.CursorVisible = true;
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || handler.IsPaused)
            return;

        crosshairImage.Color = handler.CosshairHoverPigeon(CalculateCrosshairPosition())
            ? handler.SkeetData.CrosshairPigeonColor
            : handler.SkeetData.CrosshairDefaultColor;
        handler.BulletTimeHoverPigeon(CalculateBulletTimePosition());
        handler.UpdateGunRotation(crosshairPivot);

        if (gestures.AimDevice != GestureDevice.Pointer)
            Steer(gestures.Steering * handler.CrosshairDragMaxSpeed);
        else if (!IsTouch)
            AimWithMouse();
        else if (drag.IsHeld && handler.ControlScheme == ArcheryControlScheme.DirectInput)
            DragDirectly();
        else if (drag.IsHeld && handler.ControlScheme == ArcheryControlScheme.Joystick)
            SteerLikeJoystick();
    }

    private void PressShotButton(bool down)
    {
        if (down)
            TriggerShoot();
        shotButtonImg.Color = down ? shotPressedColor : Color.White;
    }

    private static Vector2 UIWorld(Vector2 screen) => UICamera.ScreenToUICameraScreenPoint(screen.WithZ(0)).XY;

    private static Rect ToViewport(RectTransform element)
    {
        var screen = element.ScreenRect;
        var camera = Camera.Main!;
        var min = camera.ScreenToViewportPoint(screen.Min.WithZ(0));
        var max = camera.ScreenToViewportPoint(screen.Max.WithZ(0));
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private void AimWithMouse()
    {
        var mouse = MouseWorld;
        var overPause = pauseButtonSection.WorldRect.Contains(mouse);
        App.Shell.CursorVisible = overPause;
        if (overPause)
            return;
        // A mouse left resting takes no hold of the crosshair: one who steers by the keys finds it at its start, not
        // under a pointer they never touched.
        pointerCarries |= SportGestures.PointerPosition != restingPointer;
        if (!pointerCarries)
            return;

        crosshairPivot.Position = mouse.WithZ(crosshairPivot.Position.Z);
        ClampToCanvas();
        handler.UpdateGunRotation(crosshairPivot);
    }

    private void SteerLikeJoystick() =>
        Steer(JoystickTarget(UIWorld(drag.Position) - UIWorld(drag.Start), handler.CrosshairDragMaxSpeed));

    /// <summary>
    /// Eases the crosshair towards a speed, as a finger held off its start does or a controller's stick. A steer held
    /// against an edge slides the crosshair along it: each axis stops at the edge on its own.
    /// </summary>
    private void Steer(Vector2 speed)
    {
        UpdateCrosshairSpeed(speed, handler.CrosshairSteerAcceleration(gestures.AimDevice) * Frame.DeltaTime);
        crosshairPivot.AnchoredPosition += crosshairPivotTranslate * Frame.DeltaTime;
        ClampToCanvas();
    }

    private void DragDirectly()
    {
        var target = crosshairLastPosition + (UIWorld(drag.Position) - UIWorld(drag.Start));
        var speed = DirectDragSpeed(
            handler.CrosshairDragMaxSpeed,
            Display.Width,
            handler.SkeetData.DragSpeedScreenReference
        );
        var moved = Vector2.MoveTowards(crosshairPivot.Position.XY, target, speed * Frame.DeltaTime);
        crosshairPivot.Position = moved.WithZ(crosshairPivot.Position.Z);
        ClampToCanvas();
        handler.UpdateGunRotation(crosshairPivot);
    }

    private void ClampToCanvas()
    {
        var at = crosshairPivot.AnchoredPosition;
        crosshairPivot.AnchoredPosition = new(
            Math.Clamp(at.X, -canvasHalfWidth, canvasHalfWidth),
            Math.Clamp(at.Y, -canvasHalfHeight, canvasHalfHeight)
        );
    }
}
