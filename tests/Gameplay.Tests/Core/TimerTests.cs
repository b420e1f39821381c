/*
 * Checks timers together with the things that hold them back or move them on: two kinds of pause,
 * time spent away from the app, and the clock behind `TimeManager`. Timers advance while the tests
 * step the engine, so expected values are the duration less the time stepped, with a small
 * tolerance. Pausing and the current time are global, so a test that pauses must also resume.
 */
using Korvane.Core.ApplicationState;

namespace Korvane.Tests.Core;

public sealed class TimerTests : OnlineTest
{
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(Timer.LOOP_FOREVER, 3, false)]
    public void EndsItsPeriodsAndThenCompletes(int loops, int expectedLoops, bool completes)
    {
        int looped = 0,
            completed = 0;
        var timer = Timer.Start(1, _ => completed++, false, loops, _ => looped++);

        StepSeconds(3.5f);

        Assert.Equal(
            (expectedLoops, completes ? 1 : 0, completes, !completes),
            (looped, completed, timer.IsComplete, timer.IsRegistered)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartedTimerRunsAtTheUsualSpeed(bool pausable)
    {
        var timer = Timer.Start(10);
        if (pausable)
            timer.SetPausable();
        Step(5);

        timer.Restart();
        // The repeated restart must not make the timer tick twice per frame: two seconds would
        // then cost four and leave 6 instead of 8.
        timer.Restart();
        StepSeconds(2);

        Assert.Equal(8, timer.TimeRemaining, 0.01);
    }

    [Fact]
    public void AGlobalPauseHoldsPausableTimersAndThePauseSystemHoldsAll()
    {
        Timer plain = Timer.Start(10),
            pausable = Timer.Start(10);
        pausable.SetPausable();
        Step();

        // Holds the pausable timer only, so the plain one loses these two seconds.
        TimeManager.Instance.GlobalPause();
        StepSeconds(2);
        TimeManager.Instance.Reset();
        PauseSystem.Pause();
        PauseSystem.Pause();
        // One resume does not undo two pauses, so both timers stand still for the next two
        // seconds. In the end the plain timer has run for 2 + 1 s and the pausable one for 1 s.
        PauseSystem.Resume();
        StepSeconds(2);
        PauseSystem.Resume();
        StepSeconds(1);

        Assert.Equal(7, plain.TimeRemaining, 0.05);
        Assert.Equal(9, pausable.TimeRemaining, 0.05);
    }

    [Fact]
    public void ALoopEndedAtOnceCallsBackWithTheArgumentsLastGiven()
    {
        List<object[]> loops = [];
        var timer = Timer.Start(4, null, false, Timer.LOOP_FOREVER, loops.Add, "first");
        StepSeconds(1);
        Assert.Equal(0.75, timer.TimeRemainingNormalized, 0.02);

        timer.SetTimerCompleteArguments("second");
        // Ends the current period early and starts a full one, so the remaining share goes back to
        // 1.
        timer.CompleteLoop();

        Assert.Equal("second", Assert.Single(Assert.Single(loops)));
        Assert.Equal(1, timer.TimeRemainingNormalized, 0.02);
    }

    [Fact]
    public void TheClockMeasuresDistanceToNowEitherWay()
    {
        var clock = TimeManager.Instance;
        var now = clock.CurrentTime;

        Assert.Equal(TimeSpan.FromHours(2), clock.GetTimeDifferenceToNow(now.AddHours(2)));
        Assert.Equal(TimeSpan.FromHours(2), clock.GetTimeDifferenceToNow(now.AddHours(-2)));
        Assert.True(clock.IsTimeInTheFuture(now.AddSeconds(1)));
        // The present moment itself does not count as the future.
        Assert.False(clock.IsTimeInTheFuture(now));
    }

    [Fact]
    public void NestedPausesTellOnlyTheFirstPauseAndTheLastResume()
    {
        List<string> heard = [];
        PauseSystem.PauseEventHandler paused = () => heard.Add($"pause {PauseSystem.IsPaused}");
        PauseSystem.ResumeEventHandler resumed = () => heard.Add($"resume {PauseSystem.IsPaused}");
        PauseSystem.onPause += paused;
        PauseSystem.onResume += resumed;

        PauseSystem.Pause();
        PauseSystem.Pause();
        PauseSystem.Resume();
        Assert.True(PauseSystem.IsPaused);
        PauseSystem.Resume();
        // The events are static, so handlers left attached would outlive the test. The pause and
        // resume that follow must add nothing to `heard`.
        PauseSystem.onPause -= paused;
        PauseSystem.onResume -= resumed;
        PauseSystem.Pause();
        PauseSystem.Resume();

        // Pause handlers run before `IsPaused` turns true, and resume handlers after it has turned
        // false, so both see False.
        Assert.Equal(["pause False", "resume False"], heard);
    }

    [Fact]
    public void ATimerClearedByAnEarlierOneInTheSameFrameStaysSilent()
    {
        Timer? second = null;
        var rang = false;
        // Both timers fall due in the same frame. The lambda reads `second` when it rings, by
        // which time the variable has been set.
        Timer.Start(0.5, _ => second.SafeClear());
        second = Timer.Start(0.5, _ => rang = true);

        StepSeconds(1);

        Assert.False(rang);
    }

    [Theory]
    [InlineData(true, 600, 400)]
    [InlineData(true, -600, 1000)]
    [InlineData(false, 600, 1000)]
    public void TimersThatAskForItCatchUpOnTheBackendsTimeAway(bool loggedIn, int secondsAway, double expectedRemaining)
    {
        if (loggedIn)
            LogIn();
        // Has to run before the pause is reported, or the monitor would not notice the time away.
        ApplicationStateMonitor.Initialize();
        Timer catching = Timer.Start(1000, null, true),
            plain = Timer.Start(1000);

        App.ReportPaused(true);
        Clock.UtcNow += TimeSpan.FromSeconds(secondsAway);
        App.ReportPaused(false);
        StepSeconds(1);

        Assert.Equal(expectedRemaining - 1, catching.TimeRemaining, 1.0);
        Assert.Equal(999, plain.TimeRemaining, 0.1);
    }

    [Fact]
    public void OnceLoggedInTheDevicesClockNoLongerCounts()
    {
        LogIn();
        var before = TimeManager.Instance.CurrentTime;

        Clock.UtcNow += TimeSpan.FromDays(3);

        Assert.Equal(before, TimeManager.Instance.CurrentTime);
        // Asks for the time afresh. The answer arrives some frames later, hence the wait, and
        // brings the three days with it.
        TimeManager.Instance.GetDateTime();
        StepUntil(() => TimeManager.Instance.CurrentTime > before.AddDays(2));
        Assert.Equal(before.AddDays(3), TimeManager.Instance.CurrentTime, TimeSpan.FromSeconds(5));
    }
}
