using System.Diagnostics.Tracing;

namespace Korvane.Playtest;

/// <summary>
/// Names the methods that the runtime compiles while it listens, from the runtime's own events: those compiled on the
/// thread that started it (the game's, where a first call stalls the step until its code is ready) apart from those
/// compiled elsewhere (the optimised second compiles of hot methods, on the runtime's own thread), with each one's
/// tier.
/// </summary>
internal sealed class CompileWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compiling = (EventKeywords)0x10;

    // The method's tier, in bits 7 to 9 of the flags that its load event carries; bit 3 says it was compiled here.
    private const int Compiled = 0x8;
    private static readonly string[] Tiers =
    [
        "unknown",
        "min-opts",
        "optimised",
        "quick",
        "tier 1",
        "replaced on the stack",
        "quick, instrumented",
        "tier 1, instrumented",
    ];

    private static readonly TimeSpan HandingOver = TimeSpan.FromSeconds(1);

    private readonly long? thread = OsThread();
    private readonly List<(long Thread, DateTime At, string Method, string Tier)> compiled = [];
    private EventSource? runtime;
    private DateTime until = DateTime.MaxValue;

    /// <summary>
    /// Starts listening now; what the runtime compiles from here on is kept. Each event read allocates, so that a young
    /// collection may come sooner while it listens: it listens only from here, not while the game's code is compiled
    /// as it starts.
    /// </summary>
    public void Start()
    {
        if (runtime is { } source)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    /// <summary>
    /// Keeps no more from now. The runtime hands its events over a little later than it writes them, so it listens on
    /// for a while to hear the last of them.
    /// </summary>
    public void Stop()
    {
        until = DateTime.UtcNow;
        if (runtime is not { } source)
            return;
        System.Threading.Thread.Sleep(HandingOver);
        DisableEvents(source);
    }

    /// <summary>
    /// The methods compiled on the thread that made the watch, in the order compiled, each with its tier and whether it
    /// was compiled within the game's step (<paramref name="inStep"/>, from the time the runtime gives).
    /// </summary>
    public string[] OnThisThread(Func<DateTime, bool> inStep)
    {
        lock (compiled)
            return
            [
                .. compiled
                    .Where(one => one.Thread == thread)
                    .Select(one => $"{one.Method} ({one.Tier}{(inStep(one.At) ? ", in the step" : "")})"),
            ];
    }

    /// <summary>How many methods were compiled on other threads, by tier.</summary>
    public Dictionary<string, int> Elsewhere()
    {
        lock (compiled)
            return compiled
                .Where(one => one.Thread != thread)
                .GroupBy(one => one.Tier)
                .ToDictionary(tier => tier.Key, tier => tier.Count());
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            runtime = source;
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (
            written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true
            || written.PayloadNames is not { } names
            || written.Payload is not { } payload
        )
            return;
        object? Field(string name) => names.IndexOf(name) is >= 0 and var at ? payload[at] : null;
        int flags = Convert.ToInt32(Field("MethodFlags"), System.Globalization.CultureInfo.InvariantCulture);
        if ((flags & Compiled) == 0)
            return;
        string method = $"{Field("MethodNamespace")}.{Field("MethodName")}";
        if (written.TimeStamp.ToUniversalTime() > until)
            return;
        lock (compiled)
            compiled.Add((written.OSThreadId, written.TimeStamp.ToUniversalTime(), method, Tiers[(flags >> 7) & 7]));
    }

    /// <summary>The system's number for this thread, which the runtime's events carry; null where it is not told.</summary>
    private static long? OsThread()
    {
        try
        {
            return
                new FileInfo("/proc/thread-self").LinkTarget is { } target
                && long.TryParse(Path.GetFileName(target), out var id)
                ? id
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
