/*
 * Takes the time from the last backend reading plus the monotonic time since, or from the device
 * clock when logged out or without a reading. Each frame the updater component has TickTimers tick
 * both timer lists. When the application pauses, Suspend notes the backend time and drops the
 * reading; on resume a new reading is requested, and its arrival ticks the timers once with the
 * time spent away.
 */
using Korvane.Core.ApplicationState;

namespace Korvane.Core.Time;

/// <summary>The game's clock, synchronised with the backend, and the registry that ticks every timer.</summary>
public sealed class TimeManager : BaseSingleton<TimeManager>, IMessageObserver, IDisposable
{
    public const float NORMAL_TIMESCALE = 1f;
    private const int AMOUNT_OF_RETRIES = 3;

    private readonly TimerList timers = new();
    private readonly TimerList pausableTimers = new();
    private readonly TimeManagerUpdater timeManagerUpdater = new();
    private DateTime? serverTime;
    private DateTime? offlineTime;
    private TimeSpan lastServerUpdate;
    /// <summary>
    /// A count rather than a flag, so two pauses need two resumes before pausable timers run again.
    /// </summary>
    private int globalPauseCount;

    public TimeManager() => TimeScale = NORMAL_TIMESCALE;

    /// <summary>How fast the backend's time is taken to run between two readings of it.</summary>
    public static float TimeScale { get; set; }

    /// <summary>Now, in UTC: the backend's time when it is known, else the device's.</summary>
    public DateTime CurrentTime => IsLoggedIn && BackendTime is { } time ? time : App.Clock.UtcNow;

    public bool IsGlobalPaused => globalPauseCount > 0;

    private static bool IsLoggedIn => !ServerManager.IsInstanceNull && ServerManager.Instance.IsLoggedIn;

    /// <summary>
    /// Null without a reading, since adding to a null date gives null. A reading of 12:00 taken 30
    /// seconds ago gives 12:01 at a TimeScale of 2.
    /// </summary>
    private DateTime? BackendTime => serverTime + (App.Clock.Monotonic - lastServerUpdate) * TimeScale;

    public TimeSpan GetTimeDifferenceToNow(DateTime time) => (time - CurrentTime).Duration();

    public bool IsTimeInTheFuture(DateTime time) => time > CurrentTime;

    public void RequestDateTime() => GetDateTimeWithRetries(AMOUNT_OF_RETRIES);

    public void GetDateTime() => RequestDateTime();

    public void RegisterTimer(ITimer timer)
    {
        // Only a timer that neither list revives is added, and then to the list that a global
        // pause does not stop.
        if (!pausableTimers.Revive(timer) && !timers.Revive(timer))
            timers.Add(timer);
        timer.SetRegistered();
    }

    public void UnregisterTimer(ITimer timer)
    {
        // Also reached in the middle of a tick, when a Timer completes; TickTimers purges the
        // lists once both have been ticked.
        timer.SetUnregistered();
        timers.RemovePending(timer);
        pausableTimers.RemovePending(timer);
    }

    public void SetTimerGlobalPausable(ITimer timer) => timers.MoveTo(pausableTimers, timer);

    public void GlobalPause() => globalPauseCount++;

    public void ResumeGlobalPause() => globalPauseCount--;

    public void Reset()
    {
        if (IsGlobalPaused)
            ResumeGlobalPause();
        ClearUnregisteredTimers();
    }

    public void ClearUnregisteredTimers()
    {
        timers.Purge();
        pausableTimers.Purge();
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ApplicationStateEvent.ApplicationPaused)
            Suspend();
        else if (message is ApplicationStateEvent.ApplicationResumed)
            RequestDateTime();
    }

    public void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        timeManagerUpdater.onUpdate = null;
        timeManagerUpdater.Object.Destroy();
    }

    public override void DestroySingleton()
    {
        Dispose();
        base.DestroySingleton();
    }

    protected override void OnInitialize()
    {
        // If nobody is logged in yet, CurrentTime follows the device clock until a reading
        // arrives.
        if (IsLoggedIn)
            SetServerDateTime(ServerManager.Instance.ServerTime);
        MessageRelay.Register(this, typeof(ApplicationStateEvent));
        timeManagerUpdater.onUpdate = () => TickTimers(Frame.DeltaTime, catchingUp: false);
        new SceneObject(nameof(TimeManagerUpdater)).With(timeManagerUpdater).Spawn().KeepAcrossScenes();
    }

    private void Suspend()
    {
        // A second pause before the next reading keeps the earlier moment, so the whole absence
        // counts. Without a backend time nothing is noted, and no catch-up follows.
        if (offlineTime is null && BackendTime is { } now)
        {
            offlineTime = now;
            this.Log("[TimeManager] - OfflineTime set : {0}", now.ToLongTimeString());
        }
        serverTime = null;
    }

    private void GetDateTimeWithRetries(int remainingRetries)
    {
        if (IsLoggedIn)
            ServerManager.Instance.RequestCurrentTime(remainingRetries, SetServerDateTime);
    }

    private void SetServerDateTime(DateTime? dateTime)
    {
        // Both halves of the reading are set before CurrentTime is used below. A null date leaves
        // no reading, so the catch-up is then measured on the device clock.
        lastServerUpdate = App.Clock.Monotonic;
        serverTime = dateTime;
        this.Log("[TimeManager] - CurrentTime time updated : {0}", CurrentTime.ToLongTimeString());
        UpdateTimersIfAppResumed();
    }

    private void UpdateTimersIfAppResumed()
    {
        if (offlineTime is not { } suspendedAt)
            return;

        // A clock that was set back must not give timers their time again.
        var elapsed = Math.Max(0, (CurrentTime - suspendedAt).TotalSeconds);
        // Cleared before the tick, so a reading that arrives later does not count the same absence
        // again.
        offlineTime = null;
        this.Log("[TimeManager] - Time elapsed since Application paused : {0}s", elapsed);
        // Being away from 12:00 to 12:05 makes one tick of 300 seconds, not many small ones.
        TickTimers((float)elapsed, catchingUp: true);
    }

    private void TickTimers(float deltaTime, bool catchingUp)
    {
        timers.AdmitPending();
        pausableTimers.AdmitPending();
        timers.Tick(deltaTime, catchingUp);
        if (!IsGlobalPaused)
            pausableTimers.Tick(deltaTime, catchingUp);
        ClearUnregisteredTimers();
    }

    private sealed class TimeManagerUpdater : Component
    {
        public Action? onUpdate;

        protected override void OnUpdate()
        {
            // PauseSystem holds back the frame ticks of both lists, while a global pause stops
            // only the pausable one. The catch-up tick does not pass through here.
            if (!PauseSystem.IsPaused)
                onUpdate.SafeInvoke();
        }
    }
}
