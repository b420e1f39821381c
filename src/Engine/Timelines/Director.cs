namespace Korvane.Engine.Timelines;

/// <summary>Plays a timeline on the scene objects bound to its tracks.</summary>
public sealed partial class Director(Timeline? timeline = null) : Component
{
    // Clips end just before their end time, so the timeline's last moment is shown from just before it.
    private const float LastMoment = 1e-4f;

    private static readonly StepList<Director> running = new();

    private Playback? playback;

    // The playback was built ahead by Prepare and has neither played nor shown anything yet.
    private bool prepared;
    private float? time;
    private bool freshStart;

    // Changes with every jump, pause and stop, so that a step notices when a receiver has taken over.
    private int revision;

    /// <summary>Raised when playing ends, at the timeline's end or by <see cref="Stop"/>.</summary>
    public event Action<Director>? Stopped;

    /// <summary>Setting another drops the present one without raising <see cref="Stopped"/>.</summary>
    public Timeline? Timeline
    {
        get;
        set
        {
            if (field != value)
                Halt();
            field = value;
        }
    } = timeline;

    public WrapMode WrapMode { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Unscaled { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Where playing starts unless <see cref="Time"/> was set.</summary>
    public float InitialTime { get; set; }

    public PlayState State { get; private set; }
    public bool IsPlaying => State == PlayState.Playing;
    public float Duration => Timeline?.Duration ?? 0;

    /// <summary>The playhead, in seconds. Setting it is a seek: what it passes does not fire.</summary>
    public float Time
    {
        get => time ?? InitialTime;
        set
        {
            freshStart |= value != time;
            time = value;
            revision++;
        }
    }

    public void Play(Timeline timeline)
    {
        Halt();
        Timeline = timeline;
        Play();
    }

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play()
    {
        if (Timeline is null || IsPlaying)
            return;
        if (State == PlayState.Stopped)
        {
            (time, freshStart) = (Time, true);
            (prepared && playback is not null ? playback : Build()).OweRetroactive(Time);
            prepared = false;
        }
        State = PlayState.Playing;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        State = PlayState.Paused;
        playback?.StopClips();
    }

    /// <summary>Goes on after a pause; does nothing to a stopped director.</summary>
    public void Resume()
    {
        if (State == PlayState.Paused)
            Play();
    }

    public void Stop()
    {
        var wasRunning = State != PlayState.Stopped;
        Halt();
        if (wasRunning)
            Stopped?.Invoke(this);
    }

    /// <summary>
    /// Builds what a stopped director needs to play its timeline, so that <see cref="Play()"/> only starts it: for a
    /// frame with time to spare before the start. It shows, fires and binds nothing; a change of timeline or a stop
    /// drops what it built, and after an <see cref="Evaluate"/> playing builds afresh, as without it.
    /// </summary>
    public void Prepare()
    {
        if (Timeline is null || State != PlayState.Stopped || prepared)
            return;
        Build();
        prepared = true;
    }

    /// <summary>Shows the timeline at <see cref="Time"/> at once, in any state, and fires nothing.</summary>
    public void Evaluate()
    {
        if (Timeline is null)
            return;
        prepared = false;
        (playback ?? Build()).Evaluate(Shown(Time));
    }

    internal static void StepAll() =>
        running.Step(static director =>
            director.Advance(director.Unscaled ? Frame.UnscaledDeltaTime : Frame.DeltaTime)
        );

    internal static void Reset() => running.Clear();

    protected override void OnEnable()
    {
        running.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        running.Remove(this);

        // Whoever waits for the end must hear of it, unless the scene is being taken down around them.
        if (Object.IsDying)
            Halt();
        else
            Stop();
    }

    protected override void OnDestroy() => Halt();

    private void Advance(float seconds)
    {
        var remaining = seconds * Speed;
        while (IsPlaying && playback is not null)
        {
            var (duration, started) = (Duration, revision);
            var from = MathF.Min(Time, duration);
            var to = Math.Clamp(from + remaining, 0, duration);
            remaining -= to - from;
            time = to;

            var (step, fresh) = (playback, freshStart);
            freshStart = false;
            step.Play(from, to, Shown(to), fresh);
            step.FireMarkers();

            if (revision != started || !IsPlaying || to < duration || WrapMode == WrapMode.Hold)
                return;
            if (WrapMode == WrapMode.None || duration <= 0)
            {
                Stop();
                return;
            }
            (time, freshStart) = (0, true);
        }
    }

    private float Shown(float at) => MathF.Max(0, MathF.Min(at, Duration - LastMoment));

    private Playback Build()
    {
        Release();
        return playback = new(this, Timeline!);
    }

    private void Halt()
    {
        (State, time) = (PlayState.Stopped, null);
        revision++;
        Release();
    }

    private void Release()
    {
        prepared = false;
        var released = playback;
        playback = null;
        released?.Destroy();
    }
}
