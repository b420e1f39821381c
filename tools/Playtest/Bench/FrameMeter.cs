using System.Diagnostics;
using Korvane.Desktop;
using Korvane.Engine.Rendering;

namespace Korvane.Playtest;

/// <summary>Runs and draws frames, and keeps what each cost. The player's own work between them is left out.</summary>
internal sealed class FrameMeter(GameHost host, GameWindow window)
{
    private readonly List<double> logicTimes = [];
    private readonly List<double> frameTimes = [];
    private readonly List<double> logicProcessorTimes = [];
    private long bytes;

    public int Frames => frameTimes.Count;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
    public long BytesPerFrame => bytes / frameTimes.Count;

    /// <summary>Tells a steady cost from a one-off, such as the renderer's change to cheaper forms on a slow device.</summary>
    public int AllocatingFrames { get; private set; }

    public void MeasureFrame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double? processorStart = ThreadClock.Now;
        long start = Stopwatch.GetTimestamp();
        host.Step();
        double logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (ThreadClock.Now - processorStart is { } processor)
            logicProcessorTimes.Add(processor);
        Draw();
        double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes += frameBytes;
        AllocatingFrames += frameBytes > 0 ? 1 : 0;

        logicTimes.Add(logic);
        frameTimes.Add(whole);
        Triangles = Math.Max(Triangles, RenderStats.Triangles);
        DrawCalls = Math.Max(DrawCalls, RenderStats.DrawCalls);
    }

    public void Draw()
    {
        window.Draw();
        window.Renderer.Finish();
    }

    public double LogicMs(int percentile) => Percentile(logicTimes, percentile);

    public double FrameMs(int percentile) => Percentile(frameTimes, percentile);

    /// <summary>The logic's own processor time; null where it cannot be read.</summary>
    public double? LogicProcessorMs(int percentile) =>
        logicProcessorTimes.Count == 0 ? null : Percentile(logicProcessorTimes, percentile);

    private static double Percentile(List<double> times, int percentile) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percentile / 100), 2);
}
