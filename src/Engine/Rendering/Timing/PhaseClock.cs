using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Splits a drawn frame into its parts for <see cref="RenderTimings"/>: the render thread's time for each part's
/// commands, the wait for the device to finish them, and the device's own clock where it has one. Costs nothing while
/// timings are off.
/// </summary>
internal sealed class PhaseClock(GL gl) : IDisposable
{
    private const int MostMarks = 96;

    private readonly uint[] queries = new uint[MostMarks];
    private readonly RenderPhase[] phaseAfter = new RenderPhase[MostMarks];
    private int marks;
    private long since;
    private double processorSince;
    private bool running;

    /// <summary>The part now being drawn.</summary>
    public RenderPhase Current { get; private set; }

    /// <summary>Whether a frame is being timed, and not yet ended.</summary>
    public bool IsTiming => running;

    public void BeginFrame()
    {
        running = RenderTimings.Enabled;
        if (!running)
            return;
        RenderTimings.Reset();
        if (queries[0] == 0)
            gl.GenQueries(queries);
        marks = 0;
        Current = RenderPhase.Prepare;
        since = Stopwatch.GetTimestamp();
        processorSince = ProcessorClock.Process ?? 0;
        Stamp(RenderPhase.Prepare);
    }

    /// <summary>Ends the part being drawn, finishing its drawing, and starts <paramref name="next"/>.</summary>
    public void Enter(RenderPhase next)
    {
        if (!running || next == Current)
            return;
        var submitted = Stopwatch.GetTimestamp();
        gl.Finish();
        var drawn = Stopwatch.GetTimestamp();
        var processor = ProcessorClock.Process ?? 0;
        RenderTimings.Add(
            Current,
            Stopwatch.GetElapsedTime(since, submitted).TotalMilliseconds,
            Stopwatch.GetElapsedTime(submitted, drawn).TotalMilliseconds,
            processor - processorSince
        );
        Stamp(next);
        (Current, since, processorSince) = (next, drawn, processor);
    }

    /// <summary>Ends the frame's last part and reads the device's clock for all of them.</summary>
    public void EndFrame()
    {
        if (!running)
            return;
        Enter(RenderPhase.Present);
        running = false;
        RenderTimings.HasDeviceTimes = marks > 1;
        for (var i = 1; i < marks; i++)
        {
            gl.GetQueryObject(queries[i - 1], QueryObjectParameterName.Result, out ulong start);
            gl.GetQueryObject(queries[i], QueryObjectParameterName.Result, out ulong end);
            RenderTimings.HasDeviceTimes &= end >= start && start > 0;
            RenderTimings.AddDevice(phaseAfter[i - 1], (end - start) / 1e6);
        }
    }

    public void Dispose()
    {
        if (queries[0] != 0)
            gl.DeleteQueries(queries);
    }

    private void Stamp(RenderPhase next)
    {
        if (marks == MostMarks)
            return;
        gl.QueryCounter(queries[marks], QueryCounterTarget.Timestamp);
        phaseAfter[marks++] = next;
    }
}
