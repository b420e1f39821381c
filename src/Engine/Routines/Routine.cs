namespace Korvane.Engine;

/// <summary>
/// A procedure that spans frames. It yields null for the next frame, a <see cref="Wait"/>, another routine, a task,
/// or an enumerator to run inside itself. Steps that throw are logged, and whatever waits on them goes on.
/// </summary>
public sealed class Routine : Wait
{
    // A loop over nested steps that never wait must not hang the frame.
    private const int MaxStepsAtOnce = 100_000;

    // Sixty frames make one second, whatever the rounding.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> stack = [];
    private object? awaited;
    private double deadline;
    private int yieldedInFrame;
    private long yieldedInPass;
    private bool stepping;
    private Routine? follower;

    internal Routine(IEnumerator steps)
    {
        Steps = steps;
        stack.Push(steps);
    }

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal IEnumerator Steps { get; }

    public void Stop() => IsDone = true;

    internal void Poll(RoutinePhase phase)
    {
        try
        {
            if (IsDone || !IsDue(phase))
                return;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, stack.Pop().GetType().Name);
        }
        Resume();
    }

    internal void Resume()
    {
        stepping = true;
        bool waiting = false;
        for (int steps = 0; !waiting && !IsDone && stack.TryPeek(out IEnumerator? top); steps++)
        {
            if (steps == MaxStepsAtOnce)
                waiting = Await(null);
            else if (LogicTimings.Enabled ? TimedAdvance(top) : Advance(top))
                waiting = Await(top.Current);
            else
                stack.Pop();
        }
        stepping = false;
        if (waiting)
            return;

        IsDone = true;
        if (follower is { IsDone: false, stepping: false } next && next.awaited == this)
            next.Resume();
    }

    private static bool TimedAdvance(IEnumerator steps)
    {
        var timing = LogicTimings.Enter();
        var more = Advance(steps);
        LogicTimings.Leave(timing, steps.GetType(), "routine");
        return more;
    }

    private static bool Advance(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, steps.GetType().Name);
            return false;
        }
    }

    /// <summary>Takes up what a step yielded; false when the routine can go straight on.</summary>
    private bool Await(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            case Routine { IsDone: true }:
                return false;
            case Routine other:
                other.follower ??= this;
                break;
            case Delay duration:
                deadline = duration.Now + duration.Length - Tolerance;
                break;
        }

        awaited = yielded;
        yieldedInFrame = Frame.Count;
        yieldedInPass = RoutineScheduler.Pass;
        return true;
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (awaited is Phase wanted)
            return wanted.Value == phase && yieldedInPass != RoutineScheduler.Pass;
        if (phase != RoutinePhase.Update || yieldedInFrame == Frame.Count)
            return false;

        return awaited switch
        {
            Delay duration => duration.Now >= deadline,
            Wait wait => !wait.KeepWaiting,
            Task task => task.IsCompleted,
            _ => true,
        };
    }
}
