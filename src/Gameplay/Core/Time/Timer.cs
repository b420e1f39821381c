/*
 * Counts a duration down on ticks from TimeManager, calling onTick on each active tick,
 * onLoopComplete at the end of each period and onComplete after the last. Start builds and
 * registers the timer. Pause and Resume only switch IsActive and leave it registered, whereas
 * Stop, Clear and completion unregister it.
 */
namespace Korvane.Core.Time;

/// <summary>A countdown in scaled seconds, one-shot or looping. One tick ends at most one period.</summary>
public sealed class Timer : ITimer
{
    public const int LOOP_FOREVER = -1;

    /// <summary>Given the frame time by an endless timer, and the time remaining by any other.</summary>
    public TickCallback? onTick;

    private TimerLoopCallback? onLoopComplete;
    private TimerCallback? onComplete;
    private object[] timerCompleteArgs = [];
    private int totalLoops;
    private int loopCount;
    /// <summary>
    /// Cleared when the last period ends and set again by Stop, so that a further tick cannot
    /// complete the timer twice.
    /// </summary>
    private bool shouldComplete = true;
    private bool isGlobalPausable;

    private Timer() { }

    public delegate void TickCallback(double secondsRemainingOrDeltaTime);
    public delegate void TimerLoopCallback(object[] completeArgs);
    public delegate void TimerCallback(object[] completeArgs);

    public double TimeRemaining { get; private set; }
    public double Length { get; private set; }
    public bool IsActive { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsRegistered { get; private set; }
    public bool ShouldUpdateIfAppResume { get; set; }
    /// <summary>
    /// Runs from 1 down to 0, and may dip below inside onTick: 0.5 seconds past the end of 10 gives
    /// -0.05.
    /// </summary>
    public double TimeRemainingNormalized => TimeRemaining / Length;

    public static Timer Start(
        double time,
        TimerCallback? onComplete = null,
        bool shouldUpdateOnAppResume = false,
        int loops = 0,
        TimerLoopCallback? onLoopComplete = null,
        params object[]? timerCompleteArgs
    )
    {
        // A time of 0 or less is marked complete at once, yet the timer is still registered and
        // its callbacks run on its first active tick.
        var timer = new Timer
        {
            onComplete = onComplete,
            onLoopComplete = onLoopComplete,
            timerCompleteArgs = timerCompleteArgs ?? [],
            totalLoops = loops,
            ShouldUpdateIfAppResume = shouldUpdateOnAppResume,
            TimeRemaining = time,
            Length = time,
            IsComplete = time <= 0,
        };
        timer.Activate();
        return timer;
    }

    public void Pause() => IsActive = false;

    public void Resume() => IsActive = true;

    public void Stop()
    {
        shouldComplete = true;
        IsComplete = false;
        loopCount = 0;
        TimeRemaining = Length;
        Deactivate();
    }

    public void Restart()
    {
        Stop();
        Activate();
        // Registering may have put the timer in the ordinary list, so it is moved to the pausable
        // one again.
        if (isGlobalPausable)
            SetPausable();
    }

    public void ResetAndPause()
    {
        // Loop count and registration are kept, so Resume begins the current period anew.
        IsActive = false;
        TimeRemaining = Length;
    }

    public void Clear()
    {
        // The callbacks are dropped too, so the timer no longer keeps their targets alive.
        Deactivate();
        onTick = null;
        onLoopComplete = null;
        onComplete = null;
        timerCompleteArgs = [];
    }

    /// <summary>Changes the period; the time remaining may drop to it, but is never raised.</summary>
    public void SetNewTime(double time)
    {
        Length = time;
        // With 10 seconds left, a new time of 6 leaves 6, and one of 20 leaves 10.
        TimeRemaining = Math.Min(TimeRemaining, time);
    }

    public void SetTimeRemaining(double timeRemaining) => TimeRemaining = timeRemaining;

    public void SetTimerCompleteArguments(params object[] timerCompleteArgs) =>
        this.timerCompleteArgs = timerCompleteArgs;

    public void SetPausable()
    {
        isGlobalPausable = true;
        TimeManager.Instance.SetTimerGlobalPausable(this);
    }

    public void CompleteLoop()
    {
        // Does not look at IsActive, so it ends the period of a paused timer as well.
        TimeRemaining = 0;
        EndPeriod();
    }

    void ITimer.Tick(float deltaTime)
    {
        if (!IsActive)
            return;

        TimeRemaining -= deltaTime;
        // Runs before the end is tested, so it can be given a value below 0, and a
        // SetTimeRemaining call made in it still counts for this tick.
        onTick?.Invoke(totalLoops == LOOP_FOREVER ? deltaTime : TimeRemaining);
        if (shouldComplete && TimeRemaining <= 0)
            EndPeriod();
    }

    void ITimer.SetRegistered() => IsRegistered = true;

    void ITimer.SetUnregistered() => IsRegistered = false;

    private void EndPeriod()
    {
        loopCount++;
        onLoopComplete?.Invoke(timerCompleteArgs);
        // Loops of 0 or 1 both give one period, 3 gives three, and a negative number never ends.
        if (totalLoops < 0 || loopCount < totalLoops)
        {
            // The overshoot is dropped: a period of 5 that ended at -0.3 starts again at 5, not
            // 4.7.
            TimeRemaining = Length;
            return;
        }

        // Set before onComplete, so the callback already finds the timer complete.
        IsComplete = true;
        shouldComplete = false;
        if (LogicTimings.Enabled && onComplete is { } complete)
        {
            var timing = LogicTimings.Enter();
            complete(timerCompleteArgs);
            LogicTimings.Leave(timing, complete);
        }
        else
            onComplete?.Invoke(timerCompleteArgs);
        timerCompleteArgs = [];
        Deactivate();
    }

    private void Activate()
    {
        IsActive = true;
        TimeManager.Instance.RegisterTimer(this);
    }

    private void Deactivate()
    {
        IsActive = false;
        TimeManager.Instance.UnregisterTimer(this);
    }
}
