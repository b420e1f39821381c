namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The throw's pull-back on the screen, in interface units: a press inside the tap zone around the ball, a pull away
/// from it and a release. The pull is measured from <see cref="InitialPoint"/> (the ball), no longer than
/// <see cref="maximumPullDistance"/>, and only directions within <see cref="MaxSlingshotAngle"/> of the play's aiming
/// angle count. The mouse pulls with the pointer; a key or a controller button pulls by being held, further the longer
/// it is, while the arrows or a stick move the pull's end. The longest pull is a comfortable sweep of the hand; the HUD
/// sets the held pull's speed for each throw.
/// </summary>
public sealed class SlingshotInputController()
    : SlingshotInput<SlingshotInputResult>(maximumPullDistance: 260, heldPullSpeed: 220)
{
    /// <summary>
    /// How far a held pull sways to either side at most, in degrees: a hand on a key or a stick never holds the line
    /// quite still, as a pointer's pull is never quite straight, and the arrows or the stick bring it back. The HUD
    /// sets it for each throw.
    /// </summary>
    public float heldSwayDegrees;

    /// <summary>How many times a second a held pull sways to one side and back.</summary>
    public float heldSwayRate = 0.8f;
    public bool isOnlyPullDown;

    private Vector2 releasePoint;
    private SlingshotInputResult? slingshotInputResult;
    private float swayPhase;

    /// <summary>With the start of the press and the longest pull.</summary>
    public event Action<Vector2, float>? OnInputStarted;

    /// <summary>The start of the pull: the ball, on the screen. A pull under way follows it, should the screen change.</summary>
    public Vector2 InitialPoint
    {
        get;
        set
        {
            field = value;
            if (isShotInit)
                slingshotInputResult?.SetStartPoint(value);
        }
    }

    /// <summary>Half the width of the sector in which a pull counts, in degrees.</summary>
    public float MaxSlingshotAngle { get; set; }

    /// <summary>The sector's centre: the play's straight pull, in degrees from straight down.</summary>
    public float CurrentScenarioSlingshotAngle { get; set; }

    public SlingshotInputResult? Result => slingshotInputResult;

    /// <summary>Whether the pull under way fills by being held, with a key or a button, rather than following a pointer.</summary>
    public bool IsHeldPull { get; private set; }

    /// <summary>The last place pulled to, within the longest pull, whether or not its direction counted.</summary>
    public Vector2 ReleasePoint => releasePoint;

    public void ClearPreviousShotData() => slingshotInputResult = null;

    protected override bool MayPress(Vector2 point) => Contains(tapZone, point);

    protected override bool PressBegan(GesturePress press, PullBackGesture pull)
    {
        var byPointer = press.Device == GestureDevice.Pointer;
        return TouchBegan(byPointer ? press.PointerId : 0, PointOf(pull), anywhere: !byPointer);
    }

    protected override void PressEnded() => TouchEnded(currentFingerId);

    /// <summary>
    /// A press at a point in interface units: it starts a pull when inputs are allowed and it lies in the zone. A key
    /// or a button presses nowhere (<paramref name="anywhere"/>): it pulls from the ball wherever the play has left it
    /// on the screen, in the zone or not, or a play that frames the ball outside the zone could never be thrown.
    /// </summary>
    public bool TouchBegan(int fingerId, Vector2 point, bool anywhere = false)
    {
        if (!inputsAllowed || isShotInit || !(anywhere || Contains(tapZone, point)))
            return false;

        currentFingerId = fingerId;
        IsHeldPull = anywhere;
        // Each held pull begins to sway its own way.
        swayPhase = anywhere && heldSwayDegrees > 0 ? Rng.Range(0, 2 * MathF.PI) : 0;
        slingshotInputResult = new(InitialPoint, point, maximumPullDistance);
        isShotInit = true;
        OnInputStarted.SafeInvoke(point, maximumPullDistance);
        Charge(point, testSector: false);
        return true;
    }

    /// <summary>The finger has moved to a point in interface units.</summary>
    public void TouchMoved(int fingerId, Vector2 point)
    {
        if (isShotInit && fingerId == currentFingerId)
            Charge(point, testSector: true);
    }

    /// <summary>
    /// Lets go: the throw takes the last end point whose direction counted, as the preview showed it, never a
    /// direction outside the sector.
    /// </summary>
    public void TouchEnded(int fingerId)
    {
        if (!isShotInit || fingerId != currentFingerId || currentFingerId == INVALID_TOUCH_ID)
            return;
        StopPull();
        Release(slingshotInputResult!);
    }

    /// <summary>Ends a pull in progress with no pull at all.</summary>
    public override void CancelShot()
    {
        if (!isShotInit)
            return;
        StopPull();
        releasePoint = InitialPoint;
        slingshotInputResult!.SetEndPoint(InitialPoint);
        gesture?.Cancel();
        Release(slingshotInputResult);
    }

    /// <summary>Whether a pull's direction lies in the sector about the play's aiming angle.</summary>
    public static bool IsInSector(Vector2 initial, Vector2 release, float maxAngle, float scenarioAngle)
    {
        var launch = initial - release;
        var length = launch.Length();
        var phi =
            length < 1e-15f
                ? 0
                : MathF.Acos(Math.Clamp(Vector2.Dot(launch, Vector2.UnitY) / length, -1, 1)) * Maths.Rad2Deg;
        if (initial.X < release.X)
            phi = 360 - phi;
        var hi = Wrap(maxAngle - scenarioAngle);
        var lo = Wrap(-scenarioAngle - maxAngle);
        return lo > hi ? phi >= 0 && phi <= hi || phi >= lo && phi <= 360 : phi >= lo && phi <= hi;

        static float Wrap(float angle)
        {
            var wrapped = angle % 360;
            return wrapped < 0 ? wrapped + 360 : wrapped;
        }
    }

    protected override void OnUpdate()
    {
        if (isShotInit && gesture is { IsHeld: true })
            TouchMoved(currentFingerId, PointOf(gesture));
    }

    private void Charge(Vector2 point, bool testSector)
    {
        if (isOnlyPullDown && point.Y > InitialPoint.Y)
            point.Y = InitialPoint.Y;
        releasePoint = point;
        var pull = point - InitialPoint;
        if (pull.Length() > maximumPullDistance)
            releasePoint = InitialPoint + Vector2.Normalize(pull) * maximumPullDistance;
        if (!testSector || IsInSector(InitialPoint, releasePoint, MaxSlingshotAngle, CurrentScenarioSlingshotAngle))
            slingshotInputResult!.SetEndPoint(releasePoint);
    }

    /// <summary>
    /// Where the gesture pulls to, in interface units: the pointer itself, or for a key or a button the ball pulled
    /// down for as long as it is held, swaying about straight down, and moved by the steering.
    /// </summary>
    private Vector2 PointOf(PullBackGesture pull)
    {
        if (pull.HeldBy is not { Device: not GestureDevice.Pointer })
            return ToInterface(pull.Position);
        var held = MathF.Min(pull.HeldSeconds * heldPullSpeed, maximumPullDistance);
        return InitialPoint + pull.Travel / UISpace.Scale + HeldPull(held, pull.HeldSeconds);
    }

    /// <summary>A held pull of <paramref name="length"/>, <paramref name="seconds"/> into the hold: down, swayed aside.</summary>
    public Vector2 HeldPull(float length, float seconds)
    {
        var sway = heldSwayDegrees * Maths.Deg2Rad * MathF.Sin(swayPhase + seconds * heldSwayRate * 2 * MathF.PI);
        return new Vector2(MathF.Sin(sway), -MathF.Cos(sway)) * length;
    }

    /// <summary>
    /// Inside the ring that the zone draws round the ball, the circle that fills its rectangle; nowhere without a zone.
    /// The rectangle's corners lie outside the ring, and a release there is a pull the player sees leave the ring, so
    /// it throws.
    /// </summary>
    public static bool Contains(RectTransform? zone, Vector2 point) =>
        zone is not null && InRing(ZoneRect(zone), point);

    /// <summary>Within the ellipse that fills <paramref name="rect"/>, its edge in.</summary>
    public static bool InRing(Rect rect, Vector2 point)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return false;
        var x = (point.X - (rect.X + rect.Width / 2)) / (rect.Width / 2);
        var y = (point.Y - (rect.Y + rect.Height / 2)) / (rect.Height / 2);
        return x * x + y * y <= 1;
    }

    /// <summary>The zone's rectangle in interface units.</summary>
    public static Rect ZoneRect(RectTransform zone) => zone.WorldRect;
}
