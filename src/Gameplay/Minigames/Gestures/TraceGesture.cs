namespace Korvane.Game.Minigames;

/// <summary>
/// Trace along a curve that the sport shows, from its start to its end. A pointer presses near the point reached so
/// far and carries it on; a key or a controller button is held while the arrows, WASD, the d-pad or the sticks push
/// the point along the curve's way there. Wandering off the curve, or steering against it, is a stray; letting go
/// before the end breaks the trace.
/// </summary>
public sealed class TraceGesture : PressGesture
{
    private const int Samples = 64;

    /// <summary>How far ahead of the point reached a pointer may pick the curve up, as a share of it.</summary>
    private const float LookAhead = 0.25f;

    /// <summary>Steering within this of the curve's way carries the point on (cos 60°).</summary>
    private const float Along = 0.5f;

    /// <summary>How far past the point reached the way that the next bend takes counts, as a share of the curve.</summary>
    private const float BendAhead = 0.06f;

    private readonly Vector2[] points = new Vector2[Samples + 1];
    private float length;
    private bool strayed;

    /// <summary>The curve on the screen, in pixels, from 0 (its start) to 1 (its end).</summary>
    public Func<float, Vector2> Curve { get; set; } = _ => Vector2.Zero;

    /// <summary>How far from the curve a pointer may be, in screen heights.</summary>
    public float Tolerance { get; set; } = 0.06f;

    /// <summary>How fast the keys and the sticks carry the point along the curve, in screen heights a second.</summary>
    public float SteerSpeed { get; set; } = 0.5f;

    /// <summary>How far along the curve the trace has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>
    /// For a sport that judges the pointer by rules of its own: a pointer may press anywhere, and its moves leave the
    /// trace to the sport, which sets the point reached with <see cref="Follow"/>. The keys and the sticks still steer.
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
    }

    /// <summary>Sets the point reached to what the sport has judged, so that steering and the next press go on from it.</summary>
    public void Follow(float progress) => Progress = Math.Clamp(progress, 0, 1);

    protected override bool Begin(GesturePress press)
    {
        Sample();
        var near = PointerAnywhere || Distance(press.Position, Progress) <= TolerancePixels;
        if (press.Device == GestureDevice.Pointer && !near)
            return false;
        strayed = false;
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
        var (best, distance) = (Progress, Distance(pointer, Progress));
        var last = Math.Min(1, Progress + LookAhead);
        for (var i = (int)(Progress * Samples); i <= last * Samples; i++)
        {
            var t = (float)i / Samples;
            if (t <= Progress)
                continue;
            var d = Distance(pointer, t);
            if (d < distance)
                (best, distance) = (t, d);
        }
        Stray(distance > TolerancePixels);
        if (!strayed)
            Advance(best);
    }

    protected internal override void OnTick(float seconds)
    {
        if (HeldBy is not { Device: not GestureDevice.Pointer })
            return;
        var steer = GestureBindings.Steering();
        if (steer == Vector2.Zero)
            return;
        // Along the curve where the point is, or the way it goes just after: a press towards the bend that comes next
        // carries the point round it, rather than holding it up short of the bend.
        var here = Curve(Progress);
        var along = MathF.Max(
            AlongWay(steer, Curve(Math.Min(1, Progress + 0.01f)) - Curve(Math.Max(0, Progress - 0.01f))),
            AlongWay(steer, Curve(Math.Min(1, Progress + BendAhead)) - here)
        );
        Stray(along < Along);
        if (!strayed)
            Advance(Progress + along * SteerSpeed * Display.Height * seconds / length);
    }

    private float TolerancePixels => Tolerance * Display.Height;

    private static float AlongWay(Vector2 steer, Vector2 way) =>
        way == Vector2.Zero ? 0 : Vector2.Dot(steer, Vector2.Normalize(way));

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

    private void Sample()
    {
        length = 0;
        for (var i = 0; i <= Samples; i++)
        {
            points[i] = Curve((float)i / Samples);
            if (i > 0)
                length += Vector2.Distance(points[i - 1], points[i]);
        }
        length = MathF.Max(length, 1);
    }

    private float Distance(Vector2 pointer, float t) => Vector2.Distance(pointer, Curve(t));
}
