namespace Korvane.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made in the background when first needed.</summary>
/// <param name="render">Gives interleaved stereo at <see cref="AudioOutput.SampleRate"/>; runs on a worker thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    // Two at a time: a context's short effects need not queue behind its music, and the game keeps its cores.
    private static readonly TaskScheduler Workers = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default,
        2
    ).ConcurrentScheduler;

    private volatile short[]? samples;
    private Task? rendering;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Its end runs into its start, so playing it again as it ends leaves no gap.</summary>
    public bool IsSeamless { get; init; }

    public bool IsReady => samples is not null;

    internal short[]? Samples => samples;

    /// <summary>Starts making the samples, unless there is no device to hear them on.</summary>
    public void Prepare()
    {
        if (AudioOutput.IsOpen)
            rendering ??= Task.Factory.StartNew(Store, CancellationToken.None, TaskCreationOptions.None, Workers);
    }

    /// <summary>Makes the samples here and now, for tools that measure them.</summary>
    public float[] Render() => render();

    /// <summary>Reports, once and on the caller's thread, a failure to make the samples.</summary>
    internal void ReportFailure()
    {
        if (rendering?.Exception is not { } failure)
            return;
        rendering = Task.CompletedTask;
        EngineLog.Exception(failure);
    }

    private void Store() =>
        samples = Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
