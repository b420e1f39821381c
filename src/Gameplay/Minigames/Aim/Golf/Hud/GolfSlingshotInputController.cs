namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The putt's pull-back, on the green. A press in the tap zone round the ball starts it; the pointer's point on the
/// pull plane is the pull's end, no farther than <see cref="maximumPullDistance"/> from the ball and only within
/// <see cref="maxAngle"/> of the aim at the hole. A key or a controller button pulls by being held, straight back
/// from the hole at first, while the arrows or a stick turn the aim. The pull waits while the aim turns, so that
/// turning never changes the putt's strength, and a putt called off from the same lie keeps the aim it was given.
/// Its pulls are in metres on the green: the longest is what the aiming camera shows below the ball.
/// </summary>
public sealed class GolfSlingshotInputController()
    : SlingshotInput<GolfSlingshotInputResult>(maximumPullDistance: 50, heldPullSpeed: 0.8f)
{
    public float minAngle;
    public float maxAngle = 65;

    /// <summary>
    /// A pull let go before it has gone this far, in metres, calls the putt off: a tap on the ball, of the key or of the
    /// button is no stroke. It is far shorter than any putt's pull, so that a tap-in can be struck.
    /// </summary>
    public float heldCallOffPull = 0.05f;

    /// <summary>How far a full lean of the stick turns the aim in a second, in degrees.</summary>
    public float steerSpeed = 40;

    /// <summary>The start point: the ball, facing the hole.</summary>
    public Transform? initPoint;

    /// <summary>The layers that the pull is read on.</summary>
    public int mask = SceneLayer.Mask("HitDetection");

    private Vector3 releasePoint;
    private float heldAim;
    private float heldPull;
    private Vector3? heldAimFrom;
    private Vector2 fingerPoint;

    public event Action<Vector3, float>? OnInputStarted;

    public GolfSlingshotInputResult? SlingshotInputResult { get; private set; }

    /// <summary>Where the pointer was last, in interface units; nowhere for a key or a button.</summary>
    public Vector2? FingerPoint => gesture?.HeldBy is { Device: GestureDevice.Pointer } ? fingerPoint : null;

    public void SetInitPoint(Transform point) => initPoint = point;

    // The longest pull, the held pull's speed and the call-off as authored, before a camera stretched them.
    private (float Longest, float Speed, float CallOff)? authored;

    /// <summary>
    /// Stretches the longest pull to <paramref name="share"/> of its authored length, for a camera that shows the
    /// green farther off: the pull then spans as many pixels as it would on the nearer one. A held key or button takes
    /// as long as ever to pull it full or to call a putt off.
    /// </summary>
    public void StretchPull(float share)
    {
        var (longest, speed, callOff) = authored ??= (maximumPullDistance, heldPullSpeed, heldCallOffPull);
        if (share <= 0 || isShotInit)
            return;
        (maximumPullDistance, heldPullSpeed, heldCallOffPull) = (longest * share, speed * share, callOff * share);
    }

    protected override void Configure(PullBackGesture pull) => pull.MaxPull = 4;

    protected override bool MayPress(Vector2 point) => !isShotInit && Contains(tapZone, point);

    protected override bool PressBegan(GesturePress press, PullBackGesture pull) =>
        press.Device == GestureDevice.Pointer ? TouchBegan(press.PointerId, pull.Position) : HeldBegan();

    protected override void PressEnded() => TouchEnded();

    /// <summary>A press at a screen point: it starts a pull when it lies in the zone and over the pull plane.</summary>
    public bool TouchBegan(int fingerId, Vector2 screen)
    {
        if (!inputsAllowed || isShotInit || initPoint is null || Camera.Main is not { } camera)
            return false;
        var point = ToInterface(screen);
        if (tapZone is null || !Contains(tapZone, point))
            return false;
        if (!Physics.Raycast(camera.ScreenPointToRay(screen), out var hit, mask: mask, hitTriggers: true))
            return false;
        var zone = tapZone.WorldRect;
        var start = point.Y > zone.Y + zone.Height / 2 ? initPoint.Position : hit.Point;
        currentFingerId = fingerId;
        fingerPoint = point;
        StartPull(start, point);
        Charge(start, point);
        return true;
    }

    /// <summary>The finger has moved to a screen point.</summary>
    public void TouchMoved(int fingerId, Vector2 screen)
    {
        if (!isShotInit || fingerId != currentFingerId || Camera.Main is not { } camera)
            return;
        if (!Physics.Raycast(camera.ScreenPointToRay(screen), out var hit, mask: mask, hitTriggers: true))
            return;
        fingerPoint = ToInterface(screen);
        Charge(hit.Point, fingerPoint);
    }

    /// <summary>Lets go: the putt takes the last pull that was within the window of angles.</summary>
    public void TouchEnded()
    {
        if (!isShotInit)
            return;
        StopPull();
        Release(SlingshotInputResult!);
    }

    /// <summary>A pull that was let go too soon to be a putt: a tap.</summary>
    public bool IsCalledOff(GolfSlingshotInputResult result) => result.Distance < heldCallOffPull;

    /// <summary>Ends a pull under way as no putt at all.</summary>
    public override void CancelShot()
    {
        if (!isShotInit)
            return;
        StopPull();
        var result = SlingshotInputResult!;
        result.IsCancelled = true;
        result.SetEndPoint(result.StartPoint, Vector2.Zero);
        if (gesture is { IsHeld: true })
            gesture.Cancel();
        Release(result);
    }

    /// <summary>The pull point for a pull toward <paramref name="hit"/>: on the longest pull's sphere when beyond it.</summary>
    public static Vector3 Clamp(Vector3 start, Vector3 hit, float maximum)
    {
        var pull = hit - start;
        var length = pull.Length();
        return length > maximum ? start + pull / length * maximum : hit;
    }

    protected override void OnUpdate()
    {
        if (!isShotInit || gesture is not { IsHeld: true } pull)
            return;
        if (pull.HeldBy is { Device: GestureDevice.Pointer } press)
            TouchMoved(press.PointerId, pull.Position);
        else
            HeldMoved();
    }

    private bool HeldBegan()
    {
        if (!inputsAllowed || isShotInit || initPoint is null)
            return false;
        if (heldAimFrom != initPoint.Position)
            (heldAim, heldAimFrom) = (0, initPoint.Position);
        heldPull = 0;
        StartPull(initPoint.Position, Vector2.Zero);
        return true;
    }

    /// <summary>A held key or button: the pull grows with the time held while the aim is still, and the steering turns it.</summary>
    private void HeldMoved()
    {
        var turn = GestureBindings.Steering().X;
        if (turn != 0)
            heldAim = Math.Clamp(heldAim + turn * steerSpeed * Frame.DeltaTime, -maxAngle, maxAngle);
        else
            heldPull = MathF.Min(heldPull + heldPullSpeed * Frame.DeltaTime, maximumPullDistance);
        var back = Quaternion.Euler(0, heldAim, 0) * initPoint!.Forward;
        Charge(initPoint.Position - back * heldPull, Vector2.Zero);
    }

    private void StartPull(Vector3 start, Vector2 screen)
    {
        isShotInit = true;
        SlingshotInputResult = new(initPoint!, start, screen, maximumPullDistance, minAngle, maxAngle);
        OnInputStarted.SafeInvoke(start, maximumPullDistance);
    }

    private void Charge(Vector3 hit, Vector2 screen)
    {
        releasePoint = Clamp(initPoint!.Position, hit, maximumPullDistance);
        SlingshotInputResult!.SetEndPoint(releasePoint, screen);
    }

    /// <summary>Left and bottom edges in, right and top edges out; nowhere without a zone.</summary>
    public static bool Contains(RectTransform? zone, Vector2 point) =>
        zone is not null && Contains(zone.WorldRect, point);

    public static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X < rect.X + rect.Width && point.Y >= rect.Y && point.Y < rect.Y + rect.Height;
}
