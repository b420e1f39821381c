/*
 * Checks when routines resume, pause, end and fail. Yielding notes the frame number at its start
 * and after each wait, so the frames list shows when every step ran. The tests start routines,
 * step the clock at 60 frames a second and compare.
 */
namespace Korvane.Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    private readonly List<int> frames = [];

    [Fact]
    public void TheFirstStepRunsInTheCallAndEachWaitTakesItsTime()
    {
        // The null wait ends in frame 1 and the second in frame 61. The first EndOfFrame resumes
        // within frame 61, but the next, asked for at that frame's end, has to wait for the end of
        // 62.
        Run(Yielding(null, Wait.Seconds(1), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => Frame.Count == 70)));
        Assert.Equal([0], frames);
        Step(80);
        Assert.Equal([0, 1, 61, 61, 62, 70], frames);
    }

    [Fact]
    public void PausingHoldsOnlyScaledWaits()
    {
        Frame.TimeScale = 0;
        Routine scaled = Run(Yielding(Wait.Seconds(0.1f)));
        Routine unscaled = Run(Yielding(Wait.UnscaledSeconds(0.1f)));
        Step(6);
        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    [Fact]
    public void ARoutineEndsWithItsOwnersDeactivationButNotItsDisabling()
    {
        var owner = Spawn(new HookProbe("a", []));
        owner.StartRoutine(Yielding(null, null, null));
        owner.Enabled = false;
        Step();
        // Disabling let the step of frame 1 run; reactivating must not revive the routine.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Step(5);
        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void ThoseWaitingOnARoutineThatThrowsOrIsStoppedGoOn()
    {
        Routine stopped = Run(new[] { Wait.Seconds(100) }.GetEnumerator());
        Routine waiter = Run(
            Yielding(Run(Throwing()), Throwing(), Wait.Until(() => throw new InvalidOperationException()))
        );
        Routine other = Run(Yielding(stopped));
        stopped.Stop();

        Step(3);

        Assert.True(waiter.IsDone && other.IsDone);
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("boom") && error.Contains(nameof(Throwing))));
    }

    private static IEnumerator Throwing()
    {
        // Yielding first makes it throw in a later step and not inside the call that starts it.
        yield return null;
        throw new InvalidOperationException("boom");
    }

    private IEnumerator Yielding(params object?[] waits)
    {
        frames.Add(Frame.Count);
        foreach (object? wait in waits)
        {
            yield return wait;
            frames.Add(Frame.Count);
        }
    }
}
