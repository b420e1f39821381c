/*
 * Checks the order of work within a frame, the pace of fixed steps, the seeded random sequence,
 * where an await resumes and how logic is timed. The tests drive the loop by calling Step, then
 * compare what a HookProbe or a callback recorded with what the frame should have done.
 */
using Korvane.Engine.Cameras;
using Korvane.Engine.Timelines;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.Loop;

public class GameLoopTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        List<string> log = [];
        Step();
        var probe = Spawn(new HookProbe("a", log));
        // Takes probe a through its first frame, so that only b, spawned later, writes "first" in
        // the frame under test.
        Step();
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(After(null, "routine"));
        probe.StartRoutine(After(Wait.FixedStep, "fixed routine"));
        Input.RawInput.Received += _ => log.Add("input");
        Input.RawInput.Enqueue(Input.InputEvent.ForText("x"));
        GameLoop.Post(() => log.Add("posted"));
        Korvane.Engine.Tweening.Tween.To(() => 0f, (float _) => log.Add("tween"), 1f, 1);
        var director = Spawn(new Director(new Timeline { Duration = 1 }.Emit(0, "signal")));
        director.Object.Add(new SignalReceiver()).On("signal", () => log.Add("timeline"));
        director.Play();
        Spawn(new CameraBrain()).Updated += () => log.Add("camera");
        new SceneObject("Canvas", new RectTransform())
            .With(new Canvas())
            .WithChildren(new SceneObject("Fitted", new RectTransform()).With(new NotingFitter(log)))
            .Spawn();
        Spawn(new HookProbe("b", log));
        // Asked for before the frame, yet a still runs all its hooks in it; its disable and
        // destroy come at the very end.
        probe.Object.Destroy();
        // Drops what the spawning and the earlier step wrote, such as b's create and enable, so
        // the list holds one frame alone.
        log.Clear();

        Step();

        Assert.Equal(
            [
                "input",
                "a fixed",
                "fixed routine",
                "b first",
                "a update",
                "b update",
                "posted",
                "routine",
                "timeline",
                "tween",
                "a late",
                "b late",
                "camera",
                "layout",
                "end of frame",
                "a disable",
                "a destroy",
            ],
            log
        );

        // The entry is written when the routine resumes, not when it starts, so its place in the
        // log shows where the loop takes up that kind of wait.
        IEnumerator After(Wait? wait, string entry)
        {
            yield return wait;
            log.Add(entry);
        }
    }

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.5f, 50)]
    [InlineData(3f, 300)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowScaledTime(float scale, int expected)
    {
        List<string> log = [];
        // With time stopped, the probe gets through its first frame without any fixed step being
        // counted.
        Frame.TimeScale = 0;
        Spawn(new HookProbe("a", log));
        Step();
        Frame.TimeScale = scale;

        // 120 steps make two seconds of unscaled time. At a scale of 0.5 that is one second of
        // game time and 50 fixed steps, so a fixed step lasts 0.02 seconds.
        Step(120);

        Assert.Equal(expected, log.Count(entry => entry == "a fixed"));
        Assert.Equal(2 * scale, Frame.Time, 4);
    }

    [Fact]
    public void OneSeedGivesOneSequence()
    {
        float[] first = [Rng.Value, Rng.Range(0, 1000), Rng.Value];
        // Restarting puts the generator back at its start, so the same calls in the same order
        // must give the same values.
        RestartEngine();
        Assert.Equal(first, new[] { Rng.Value, Rng.Range(0, 1000), Rng.Value });
    }

    [Fact]
    public void AwaitResumesOnTheLoopInALaterFrame()
    {
        int resumedIn = 0;
        Spawn(
            new HookProbe("a", [])
            {
                OnHook = hook =>
                {
                    if (hook == "first")
                        _ = Pause();
                },
            }
        );
        // A count still at zero after these steps would mean that the await never resumed on the
        // loop.
        Step(3);
        Assert.Equal(2, resumedIn);

        async Task Pause()
        {
            await Task.Yield();
            resumedIn = Frame.Count;
        }
    }

    [Fact]
    public void TheStepsTimingsNameThePartAndTheWorkThatTookItsTimeLeavingOutWhatItCalled()
    {
        // The caller's hook reads this variable each time it runs, so assigning it later swaps the
        // work without a new probe.
        Action inner = SlowInner;
        Spawn(new HookProbe("quick", []));
        Spawn(new HookProbe("slow", []) { OnHook = hook => Spin(hook == "late" ? 60 : 0) });
        Spawn(
            new HookProbe("caller", [])
            {
                OnHook = hook =>
                {
                    if (hook != "update")
                        return;
                    Spin(1);
                    // The time between Enter and Leave is charged to the delegate's own type and
                    // method, and taken off the hook that called it.
                    var timing = LogicTimings.Enter();
                    inner();
                    LogicTimings.Leave(timing, inner);
                },
            }
        );
        // Gets the probes' first frame over before timing is turned on.
        Step();
        LogicTimings.Enabled = true;
        try
        {
            Step();
            Assert.Equal(
                (typeof(GameLoopTests), nameof(SlowInner)),
                (LogicTimings.Slowest.Type, LogicTimings.Slowest.Hook)
            );
            // SlowInner alone spins for 150 ms. The phase also counts the caller's own 1 ms, hence
            // 151, and the slow probe's late update gives 60. The upper bounds are wide so that a
            // busy machine does not fail the test.
            Assert.InRange(LogicTimings.Slowest.Ms, 150, 10_000);
            Assert.InRange(LogicTimings.Ms(LogicPhase.Update), 151, 10_000);
            Assert.InRange(LogicTimings.Ms(LogicPhase.LateUpdate), 60, 10_000);

            // Without the inner work, the hook that spins longest is named by its own time alone.
            inner = () => { };
            Step();
            Assert.Equal((typeof(HookProbe), "lateUpdate"), (LogicTimings.Slowest.Type, LogicTimings.Slowest.Hook));
        }
        finally
        {
            // The switch is static, so left on it would carry over into tests that run later.
            LogicTimings.Enabled = false;
        }
    }

    private static void SlowInner() => Spin(150);

    /// <summary>
    /// Keeps the thread busy until at least this much time has passed; zero returns at once.
    /// </summary>
    private static void Spin(double ms)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds < ms) { }
    }

    /// <summary>Writes down each layout pass over its rectangle.</summary>
    private sealed class NotingFitter(List<string> log) : ContentFitter
    {
        /// <summary>
        /// Fit is called for each axis, so noting one of them gives a single entry for a pass.
        /// </summary>
        public override void Fit(Axis axis)
        {
            if (axis == Axis.Horizontal)
                log.Add("layout");
        }
    }
}
