namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// Trace along a curve that the sport shows, from its start to its end. A pointer presses near the point reached so
/// far and carries it on. A key or a controller button held puts a pen on the point reached, which the arrows, WASD,
/// the d-pad or the sticks move at an even pace the way they point; the pen is judged as a pointer is, so steering
/// that strays from the curve's way carries it off the curve, where it carries nothing until it is steered back.
/// Wandering off the curve is a stray; letting go before the end breaks the trace.
/// </summary>
public sealed class TraceGesture : PressGesture
{
    private const int Samples = 64;

    /// <summary>How far ahead of the point reached a pointer may pick the curve up, as a share of it.</summary>
    private const float LookAhead = 0.25f;

    /// <summary>
    /// How much slower the pen goes half-way to the tolerance's edge, and beyond, than on the curve itself: a pen kept
    /// on the line traces fastest, as a steady hand does.
    /// </summary>
    private const float OffLineDrag = 0.62f;

    private readonly CurveFollower follower;
    private bool strayed;

    public TraceGesture() => follower = new CurveFollower(Samples, LookAhead, i => Curve((float)i / Samples));

    /// <summary>The curve on the screen, in pixels, from 0 (its start) to 1 (its end).</summary>
    public Func<float, Vector2> Curve { get; set; } = _ => Vector2.Zero;

    /// <summary>How far from the curve a pointer may be, in screen heights.</summary>
    public float Tolerance { get; set; } = 0.06f;

    /// <summary>How fast the keys and the sticks move the pen, in screen heights a second (a stick leant all the way).</summary>
    public float SteerSpeed { get; set; } = 0.5f;

    /// <summary>
    /// How fast a stick leant all the way moves the pen when a controller holds the trace, where a sport gives it more
    /// room than the keys, whose pace is fixed; none to take <see cref="SteerSpeed"/>.
    /// </summary>
    public float? StickSpeed { get; set; }

    /// <summary>
    /// The keys' room off the curve in screen heights, in place of <see cref="Tolerance"/>: their pen drags more the
    /// farther it strays, all the way at half of this. A sport gives the keys more room than the trace's: they point
    /// only in eighths, so that on a curve that lies between two of them the pen leaves the line however well it is
    /// steered. None to take <see cref="Tolerance"/>.
    /// </summary>
    public float? KeysDragTolerance { get; set; }

    /// <summary>Where the keys' or the sticks' pen is, in pixels: on the point reached until they steer it.</summary>
    public Vector2 Pen { get; private set; }

    /// <summary>Whether a key or a controller button holds the trace, so that its pen is the one to show.</summary>
    public bool Steered => HeldBy is { Device: not GestureDevice.Pointer };

    /// <summary>How far along the curve the trace has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>
    /// For a sport that judges the pointer by rules of its own: a pointer may press anywhere, and its moves, and the
    /// pen's, leave the trace to the sport, which judges <see cref="Pen"/> as it judges a pointer and sets the point
    /// reached with <see cref="Follow"/>.
    /// </summary>
    public bool PointerAnywhere { get; set; }

    public event Action? Began;

    /// <summary>Each time the trace leaves the curve.</summary>
    public event Action? Strayed;

    public event Action? Completed;

    /// <summary>Let go before the end: true when input stopped, rather than the player letting go.</summary>
    public event Action<bool>? Broken;

    /// <summary>Back to the curve's start, for a new trace.</summary>
    public void Restart()
    {
        Finish(interrupted: true);
        (Progress, strayed) = (0, false);
        Anchor();
    }

    /// <summary>Puts the pen back on the point reached: for a new curve, or a new press.</summary>
    public void Anchor() => Pen = Curve(Progress);

    /// <summary>Sets the point reached to what the sport has judged, so that steering and the next press go on from it.</summary>
    public void Follow(float progress) => Progress = Math.Clamp(progress, 0, 1);

    protected override bool Begin(GesturePress press)
    {
        var near = PointerAnywhere || Distance(press.Position, Progress) <= TolerancePixels;
        if (press.Device == GestureDevice.Pointer && !near)
            return false;
        strayed = false;
        Anchor();
        Began.SafeInvoke();
        return true;
    }

    protected override void End(GesturePress press, bool interrupted)
    {
        if (Progress < 1)
            Broken.SafeInvoke(interrupted);
    }

    protected override void OnPointerTravel(Vector2 pointer)
    {
        if (PointerAnywhere)
            return;
        var (best, distance) = Nearest(pointer);
        Stray(distance > TolerancePixels);
        if (!strayed)
            Advance(best);
    }

    /// <summary>The point of the curve nearest to a place, from the point reached to a little way past it.</summary>
    private (float Share, float Distance) Nearest(Vector2 pointer)
    {
        var (share, _, distance) = follower.Nearest(pointer, Progress, Curve(Progress));
        return (share, distance);
    }

    protected internal override void OnTick(float seconds)
    {
        if (!Steered)
            return;
        var steer = GestureBindings.Steering();
        if (steer == Vector2.Zero)
            return;
        var reach = HeldBy is { Device: GestureDevice.Keys } && KeysDragTolerance is { } keys ? keys : Tolerance;
        var off = Math.Clamp(Nearest(Pen).Distance / (reach * Display.Height / 2), 0, 1);
        var speed = HeldBy is { Device: GestureDevice.Pad } ? StickSpeed ?? SteerSpeed : SteerSpeed;
        Pen += steer * (speed * (1 - OffLineDrag * off) * Display.Height * seconds);
        OnPointerTravel(Pen);
    }

    private float TolerancePixels => Tolerance * Display.Height;

    private void Advance(float to)
    {
        Progress = Math.Clamp(to, Progress, 1);
        if (Progress >= 1)
        {
            Completed.SafeInvoke();
            Finish(interrupted: false);
        }
    }

    private void Stray(bool off)
    {
        if (off && !strayed)
            Strayed.SafeInvoke();
        strayed = off;
    }

    private float Distance(Vector2 pointer, float t) => Vector2.Distance(pointer, Curve(t));
}
