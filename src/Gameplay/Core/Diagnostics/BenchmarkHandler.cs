/*
 * Times named stretches of play and averages their frame rate. StartBenchmark stores an entry per
 * id and hooks SampleFrameRate into the update hub, which refreshes all running entries;
 * StopBenchmark takes the entry out, fills in its duration and hands it to OnBenchmarkEnd before
 * logging it.
 */
namespace Korvane.Core.Utils;

/// <summary>Measures the frame rate and duration of named stretches of play.</summary>
public static class BenchmarkHandler
{
    private static readonly Dictionary<BenchmarkId, BenchmarkData> runningBenchmarks = [];

    public static event Action<BenchmarkData>? OnBenchmarkEnd;

    public static void StartBenchmark(BenchmarkId id)
    {
        var hub = UpdateHandler.Instance;
        // Unregistering first keeps a single sampler registered, however many benchmarks start.
        hub.UnregisterUpdate(SampleFrameRate);
        hub.RegisterUpdate(SampleFrameRate);
        if (!runningBenchmarks.TryAdd(id, new BenchmarkData(id) { benchmarkFps = hub.FrameRate }))
            StaticLogger.LogWarning("Benchmark with the id {0} is already running", id);
    }

    public static void StopBenchmark(BenchmarkId id)
    {
        if (!runningBenchmarks.Remove(id, out var data))
        {
            StaticLogger.LogError("No benchmark with the id {0} is currently running", id);
            return;
        }

        data.benchmarkDuration = (App.Clock.LocalNow - data.startTime).TotalSeconds;
        OnBenchmarkEnd.SafeInvoke(data);
        // A measure, not an error: the log hears of it only when the game is verbose.
        StaticLogger.Log(
            "Benchmark result : {0} / FPS : {1} / Duration : {2}",
            id,
            data.benchmarkFps,
            data.benchmarkDuration
        );
    }

    /// <summary>
    /// The keys are copied because StopBenchmark removes entries from the dictionary being walked.
    /// </summary>
    public static void StopAllBenchmarks() => runningBenchmarks.Keys.ToList().ForEach(StopBenchmark);

    private static void SampleFrameRate()
    {
        // The newest sample weighs half: from 60, two samples of 30 give 45, then 37.5.
        foreach (var data in runningBenchmarks.Values)
            data.benchmarkFps = (UpdateHandler.Instance.FrameRate + data.benchmarkFps) / 2;
    }
}
