namespace Korvane.Engine.Tweening;

/// <summary>A change over time that plays from the moment it is made. A routine can yield it.</summary>
public abstract partial class Tween : Wait
{
    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private Action? completed;
    private float elapsed;
    private int pass;
    private bool begun;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0, duration);
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    public override bool KeepWaiting => IsActive;

    internal object? Target { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;
    internal virtual bool IsOrphaned => Target is Entity { IsAlive: false };

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays the tween this many times; a negative count repeats it until it is killed.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    /// <summary>Names what <see cref="Tweens.KillTweens"/> finds it by; it dies when that is destroyed.</summary>
    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it stands or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops > 0 && !IsOrphaned)
            MoveTo(TotalDuration);
        if (!IsActive)
            return;
        IsActive = false;
        OnEnded();
    }

    internal void Advance(float seconds) => MoveTo(elapsed + seconds);

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start, delay included.</summary>
    internal void MoveTo(float time)
    {
        var forwards = time >= elapsed;
        elapsed = time;
        if (time < delay && !begun)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var finished = time >= TotalDuration;
        var passes =
            finished ? loops
            : Duration > 0 ? MathF.Max(0, time - delay) / Duration
            : 0;
        var newPass = finished ? loops - 1 : (int)passes;
        for (; pass < newPass && IsActive; pass++)
        {
            Apply(IsBackwards(pass) ? 0 : 1);
            if (loopMode == LoopMode.Restart)
                Rewind();
        }
        if (!IsActive)
            return;
        pass = newPass;
        var progress = passes - pass;
        Apply(Eased(IsBackwards(pass) ? 1 - progress : progress));
        if (finished && forwards && IsActive)
            Finish();
    }

    /// <summary>Forgets how far a looping sequence has taken this step.</summary>
    internal void Restart()
    {
        if (begun)
            Apply(0);
        (elapsed, pass) = (0, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual void Rewind() { }

    private protected virtual void OnEnded() { }

    private bool IsBackwards(int index) => loopMode == LoopMode.PingPong && index % 2 == 1;

    private float Eased(float t) => ease.Evaluate(t);

    private void Finish()
    {
        if (IsNested)
        {
            completed?.Invoke();
            return;
        }
        IsActive = false;
        completed?.Invoke();
        OnEnded();
    }
}
