using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Rendering;

namespace Korvane.Playtest;

/// <summary>Runs and draws frames, and keeps what each cost. The player's own work between them is left out.</summary>
internal sealed class FrameMeter(GameHost host, GameWindow window, bool splitsPasses = false, bool findsSpikes = false)
{
    private static readonly RenderPhase[] Phases = Enum.GetValues<RenderPhase>();

    private readonly List<double>[] passTimes = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passSubmits = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passProcessor = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] passDevice = [.. Phases.Select(_ => new List<double>())];
    private readonly List<double>[] shaded = [.. Enum.GetValues<ShadowLookUps>().Select(_ => new List<double>())];
    private readonly List<double> logicTimes = [];
    private readonly List<double> frameTimes = [];
    private readonly List<double> logicProcessorTimes = [];
    private readonly List<double> drawProcessorTimes = [];
    private readonly List<double> frameProcessorTimes = [];
    private readonly List<LogicSpike> spikes = [];
    private readonly List<(DateTime Start, DateTime End)> steps = [];
    private readonly List<int> roundEnds = [];
    private (int Frames, int Rounds, Action Between)? interleaved;
    private long bytes;

    public int Frames => frameTimes.Count;
    public bool SplitsPasses => splitsPasses;
    public bool FindsSpikes => findsSpikes;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
    public long BytesPerFrame => bytes / frameTimes.Count;

    /// <summary>Tells a steady cost from a one-off, such as the renderer's change to cheaper forms on a slow device.</summary>
    public int AllocatingFrames { get; private set; }

    public void MeasureFrame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int young = GC.CollectionCount(0);
        double? processorStart = ProcessorClock.Thread;
        double? processStart = ProcessorClock.Process;
        LogicTimings.Enabled = findsSpikes;
        var compiling = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(true));
        long start = Stopwatch.GetTimestamp();
        DateTime stepStart = DateTime.UtcNow;
        host.Step();
        double logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        DateTime stepEnd = DateTime.UtcNow;
        if (findsSpikes)
        {
            // Read before the step is kept: the first growth of the bench's own lists compiles their code, which is
            // not the step's.
            var spike = LogicSpike.Of(
                logic,
                ProcessorClock.Thread - processorStart,
                GC.CollectionCount(0) - young,
                compiling
            );
            steps.Add((stepStart, stepEnd));
            spikes.Add(spike);
        }
        LogicTimings.Enabled = false;
        double? drawStart = ProcessorClock.Thread;
        Draw();
        double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (drawEnd, processEnd) = (ProcessorClock.Thread, ProcessorClock.Process);
        // Read before the times are kept, so that the lists' growth is not counted as the frame's.
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (drawStart - processorStart is { } processor)
            logicProcessorTimes.Add(processor);
        if (drawEnd - drawStart is { } drawing)
            drawProcessorTimes.Add(drawing);
        if (processEnd - processStart is { } all)
            frameProcessorTimes.Add(all);
        bytes += frameBytes;
        AllocatingFrames += frameBytes > 0 ? 1 : 0;
        if (splitsPasses)
            KeepPasses();

        logicTimes.Add(logic);
        frameTimes.Add(whole);
        Triangles = Math.Max(Triangles, RenderStats.Triangles);
        DrawCalls = Math.Max(DrawCalls, RenderStats.DrawCalls);
        if (interleaved is { } rounds && frameTimes.Count % rounds.Frames == 0 && roundEnds.Count < rounds.Rounds - 1)
        {
            roundEnds.Add(frameTimes.Count);
            rounds.Between();
        }
    }

    /// <summary>
    /// Splits the stretch into rounds of so many frames, the last taking what is left, and does something between
    /// each round and the next, outside every frame's measure.
    /// </summary>
    public void Interleave(int frames, int rounds, Action between) =>
        interleaved = (Math.Max(1, frames), rounds, between);

    /// <summary>Each round's median frame, in order: one round where the stretch was not split.</summary>
    public double[] RoundFrameMs() =>
        [
            .. roundEnds
                .Append(frameTimes.Count)
                .Select((end, round) => frameTimes[(round == 0 ? 0 : roundEnds[round - 1])..end])
                .Select(times => times.Count == 0 ? 0 : Percentile(times, 50)),
        ];

    /// <summary>
    /// Draws as the windowed game does: the frame before is shown (its filling waited for) within this one, once this
    /// one's world has been given, so that a frame's time is what it adds to a run of frames.
    /// </summary>
    public void Draw()
    {
        RenderTimings.Enabled = splitsPasses;
        window.Draw();
    }

    /// <summary>Draws a frame and waits until it is shown, as the end of a load.</summary>
    public void DrawAndShow()
    {
        Draw();
        window.Present();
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

    /// <summary>
    /// The window's world's pixels shaded with each kind of shadow look-up in a frame, at the median, in windows' worth
    /// (a pixel drawn over counts again).
    /// </summary>
    public Dictionary<string, double> ShadedWindows() =>
        Enum.GetValues<ShadowLookUps>()
            .ToDictionary(
                lookUps => JsonNamingPolicy.CamelCase.ConvertName(lookUps.ToString()),
                lookUps => shaded[(int)lookUps].Count == 0 ? 0 : Percentile(shaded[(int)lookUps], 50)
            );

    private void KeepPasses()
    {
        foreach (var lookUps in Enum.GetValues<ShadowLookUps>())
            shaded[(int)lookUps].Add(RenderTimings.ShadedPixels(lookUps) / (double)(Display.Width * Display.Height));
        foreach (var phase in Phases)
        {
            passTimes[(int)phase].Add(RenderTimings.Ms(phase));
            passSubmits[(int)phase].Add(RenderTimings.SubmitMs(phase));
            passProcessor[(int)phase].Add(RenderTimings.ProcessorMs(phase));
            if (RenderTimings.HasDeviceTimes)
                passDevice[(int)phase].Add(RenderTimings.DeviceMs(phase));
        }
    }

    /// <summary>With spikes found: the steps that worked longest (by processor time where it can be read), with what took their time.</summary>
    public IEnumerable<LogicSpike> Spikes(int count) =>
        spikes.OrderByDescending(spike => spike.CpuMs ?? spike.Ms).Take(count);

    /// <summary>With spikes found: whether a moment lay within one of the measured steps of logic.</summary>
    public bool InStep(DateTime at) => steps.Any(step => step.Start <= at && at <= step.End);

    public double LogicMs(int percentile) => Percentile(logicTimes, percentile);

    public double FrameMs(int percentile) => Percentile(frameTimes, percentile);

    /// <summary>The logic's own processor time; null where it cannot be read.</summary>
    public double? LogicProcessorMs(int percentile) =>
        logicProcessorTimes.Count == 0 ? null : Percentile(logicProcessorTimes, percentile);

    /// <summary>
    /// The game's thread's processor time in drawing: the commands, which a software rasteriser's vertex work and
    /// binning are part of, without its waits for the device. This part of a frame does not spread over the cores.
    /// </summary>
    public double? DrawProcessorMs(int percentile) =>
        drawProcessorTimes.Count == 0 ? null : Percentile(drawProcessorTimes, percentile);

    /// <summary>The processor time of all the process's threads in a frame: its whole work, which load hardly stretches.</summary>
    public double? FrameProcessorMs(int percentile) =>
        frameProcessorTimes.Count == 0 ? null : Percentile(frameProcessorTimes, percentile);

    private static double Percentile(List<double> times, int percentile) =>
        Math.Round(times.Order().ElementAt((times.Count - 1) * percentile / 100), 2);
}

/// <summary>
/// One step of the game's logic: its time, the young collections within it, the time it spent compiling code on the
/// game's thread and the methods compiled, its parts and its slowest hook.
/// </summary>
internal sealed record LogicSpike(
    double Ms,
    double? CpuMs,
    int Gen0,
    double CompileMs,
    long Compiled,
    int Frame,
    Dictionary<string, double> PhasesMs,
    string? Slowest,
    double SlowestMs
)
{
    public static LogicSpike Of(double ms, double? cpuMs, int gen0, (TimeSpan Time, long Methods) compilingBefore) =>
        new(
            Math.Round(ms, 2),
            cpuMs is { } cpu ? Math.Round(cpu, 2) : null,
            gen0,
            Math.Round((JitInfo.GetCompilationTime(currentThread: true) - compilingBefore.Time).TotalMilliseconds, 2),
            JitInfo.GetCompiledMethodCount(currentThread: true) - compilingBefore.Methods,
            Korvane.Engine.Frame.Count,
            Enum.GetValues<LogicPhase>()
                .Where(phase => LogicTimings.Ms(phase) >= 0.05)
                .ToDictionary(
                    phase => JsonNamingPolicy.CamelCase.ConvertName(phase.ToString()),
                    phase => Math.Round(LogicTimings.Ms(phase), 2)
                ),
            LogicTimings.Slowest.Type is { } type
                ? $"{type.Name}.{LogicTimings.Slowest.Hook} of {LogicTimings.Slowest.Object}"
                : null,
            Math.Round(LogicTimings.Slowest.Ms, 2)
        );
}
