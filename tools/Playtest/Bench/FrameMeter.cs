using System.Diagnostics;
using System.Text.Json;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Rendering;

namespace Korvane.Playtest;

/// <summary>Runs and draws frames, and keeps what each cost. The player's own work between them is left out.</summary>
internal sealed class FrameMeter(GameHost host, GameWindow window, bool splitsPasses = false)
{
    private static readonly RenderPhase[] Phases = Enum.GetValues<RenderPhase>();

    private readonly List<double>[] passTimes = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passSubmits = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passProcessor = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passDevice = [.. Phases.Select(_ => new List<double>())];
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
        double? processorStart = ProcessorClock.Thread;
        long start = Stopwatch.GetTimestamp();
        host.Step();
        double logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (ProcessorClock.Thread - processorStart is { } processor)
            logicProcessorTimes.Add(processor);
        Draw();
        double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        bytes += frameBytes;
        AllocatingFrames += frameBytes > 0 ? 1 : 0;
        if (splitsPasses)
            KeepPasses();

        logicTimes.Add(logic);
        frameTimes.Add(whole);
        Triangles = Math.Max(Triangles, RenderStats.Triangles);
        DrawCalls = Math.Max(DrawCalls, RenderStats.DrawCalls);
    }

    public void Draw()
    {
        RenderTimings.Enabled = splitsPasses;
        window.Draw();
        window.Renderer.Finish();
        if (splitsPasses)
        {
            long start = Stopwatch.GetTimestamp();
            window.Present();
            RenderTimings.Record(RenderPhase.Present, Stopwatch.GetElapsedTime(start));
        }
    }

    /// <summary>
    /// Each part of the frame at the median, in ms: the whole part, the render thread's commands within it, the
    /// processor time of all threads in it, and the device's own clock where it has one.
    /// </summary>
    public Dictionary<string, double[]> Passes() =>
        Phases.ToDictionary(
            phase => JsonNamingPolicy.CamelCase.ConvertName(phase.ToString()),
            phase =>
                new[] { passTimes, passSubmits, passProcessor, passDevice }
                    .Select(times => times[(int)phase].Count == 0 ? 0 : Percentile(times[(int)phase], 50))
                    .ToArray()
        );

    private void KeepPasses()
    {
        foreach (var phase in Phases)
        {
            passTimes[(int)phase].Add(RenderTimings.Ms(phase));
            passSubmits[(int)phase].Add(RenderTimings.SubmitMs(phase));
            passProcessor[(int)phase].Add(RenderTimings.ProcessorMs(phase));
            if (RenderTimings.HasDeviceTimes)
                passDevice[(int)phase].Add(RenderTimings.DeviceMs(phase));
        }
    }

    public double LogicMs(int percentile) => Percentile(logicTimes, percentile);

    public double FrameMs(int percentile) => Percentile(frameTimes, percentile);

    /// <summary>The logic's own processor time; null where it cannot be read.</summary>
    public double? LogicProcessorMs(int percentile) =>
        logicProcessorTimes.Count == 0 ? null : Percentile(logicProcessorTimes, percentile);

    private static double Percentile(List<double> times, int percentile) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percentile / 100), 2);
}
