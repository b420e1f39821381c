namespace Korvane.Engine.Rendering;

/// <summary>
/// What each part of the last drawn frame cost, while <see cref="Enabled"/>. The renderer then waits for the device at
/// every change of part, so that each part's drawing is finished within it: the parts add up to more than a frame
/// drawn without the waits, in which a software rasteriser overlaps one part's drawing with the next one's commands.
/// </summary>
public static class RenderTimings
{
    private static readonly int Count = Enum.GetValues<RenderPhase>().Length;
    private static readonly double[] Submitted = new double[Count];
    private static readonly double[] Drawn = new double[Count];
    private static readonly double[] Device = new double[Count];
    private static readonly double[] Processor = new double[Count];
    private static readonly long[] Shaded = new long[Enum.GetValues<ShadowLookUps>().Length];

    public static bool Enabled { get; set; }

    /// <summary>Whether the device's own clock (timer queries) was read in the last frame.</summary>
    public static bool HasDeviceTimes { get; internal set; }

    /// <summary>Milliseconds that the render thread spent giving the part's commands (on a software rasteriser this holds its vertex work).</summary>
    public static double SubmitMs(RenderPhase phase) => Submitted[(int)phase];

    /// <summary>The whole part, commands and wait.</summary>
    public static double Ms(RenderPhase phase) => Submitted[(int)phase] + Drawn[(int)phase];

    /// <summary>
    /// The processor time of all the process's threads in the part, the software rasteriser's among them: the work that
    /// the part is, which a busy machine hardly stretches.
    /// </summary>
    public static double ProcessorMs(RenderPhase phase) => Processor[(int)phase];

    /// <summary>The part as the device's clock measured it, where it has timer queries; zero elsewhere.</summary>
    public static double DeviceMs(RenderPhase phase) => Device[(int)phase];

    /// <summary>
    /// The pixels of the window's world that were shaded with these look-ups, each time one was (a pixel drawn over
    /// counts again): counted by the device, so that a busy machine does not move it.
    /// </summary>
    public static long ShadedPixels(ShadowLookUps lookUps) => Shaded[(int)lookUps];

    internal static void Reset()
    {
        Array.Clear(Shaded);
        Array.Clear(Submitted);
        Array.Clear(Drawn);
        Array.Clear(Device);
        Array.Clear(Processor);
    }

    internal static void Add(RenderPhase phase, double submitMs, double waitMs, double processorMs)
    {
        Submitted[(int)phase] += submitMs;
        Drawn[(int)phase] += waitMs;
        Processor[(int)phase] += processorMs;
    }

    internal static void AddShaded(ShadowLookUps lookUps, long pixels) => Shaded[(int)lookUps] += pixels;

    internal static void AddDevice(RenderPhase phase, double ms) => Device[(int)phase] += ms;

    /// <summary>Times a part done outside the renderer, such as handing the picture to the window.</summary>
    public static void Record(RenderPhase phase, TimeSpan time)
    {
        if (Enabled)
            Submitted[(int)phase] += time.TotalMilliseconds;
    }
}
