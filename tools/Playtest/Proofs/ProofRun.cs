using System.Diagnostics;
using System.Threading;

namespace Korvane.Playtest;

/// <summary>
/// One run of <c>prove</c>: what it plays, in which order, what it prints and what failed. Each medal run and each
/// balance row is a process of its own, played through <paramref name="play"/>; the run passes unless a run or a table
/// that its entry counts fails.
/// </summary>
/// <param name="runs">Competitions in each balance row.</param>
/// <param name="play">Plays the tool with the arguments in a process, and gives its exit code and output.</param>
internal sealed class ProofRun(
    int margin,
    int runs,
    IReadOnlyList<int> medalSeeds,
    IReadOnlyList<int> tableSeeds,
    Func<IReadOnlyList<string>, Task<(int ExitCode, string Output)>> play,
    TextWriter output
)
{
    /// <summary>
    /// What a job is thought to cost, in seconds of processor time, from the figures that <c>prove</c> prints: a life
    /// of a medal run, a start and a competition or two, takes about nine (a whole run 10 to 50); a balance row its
    /// start, about ten, and about one for each competition (a row of twenty 20 to 40, of forty some 30 to 65).
    /// </summary>
    private const double SecondsPerLife = 9,
        SecondsPerRowStart = 10,
        SecondsPerCompetition = 1;

    private readonly Lock printing = new();
    private readonly List<string> failed = [];
    private readonly List<string> failedUncounted = [];
    private readonly List<string> passedUncounted = [];
    private int medalRuns,
        medalPasses,
        tables,
        tablePasses;

    /// <summary>Plays the real tool, each in a process of its own, and prints to the console.</summary>
    public ProofRun(int margin, int runs, IReadOnlyList<int> medalSeeds, IReadOnlyList<int> tableSeeds)
        : this(margin, runs, medalSeeds, tableSeeds, arguments => PlaytestProcess.Capture(arguments), Console.Out) { }

    /// <summary>Plays every entry's medal runs and balance tables, <paramref name="jobs"/> processes side by side.</summary>
    /// <returns>Whether every part that the entries count passed.</returns>
    public async Task<bool> Play(
        IReadOnlyList<ProofEntry> entries,
        IReadOnlyDictionary<string, SportPlayer> sports,
        int jobs
    )
    {
        var clock = Stopwatch.StartNew();
        var queue = new List<Job>();
        var medals = (
            from seed in medalSeeds
            from entry in entries
            select PlayMedals(entry, seed, Enqueue(queue, MedalArguments(entry, seed), MedalCost(entry)))
        ).ToList();
        var balance = (
            from seed in tableSeeds
            from entry in entries
            select PlayTable(
                entry,
                seed,
                [
                    .. Enumerable
                        .Range(0, BalanceCase.For(sports[entry.Sport]).Count)
                        .Select(row => Enqueue(queue, RowArguments(entry, seed, row), RowCost(runs))),
                ]
            )
        ).ToList();
        await RunLongestFirst(queue, jobs);
        await Task.WhenAll([.. medals, .. balance]);

        foreach (
            var (heading, list) in new[]
            {
                ("FAILED", failed),
                ("failed, not counted", failedUncounted),
                ("passed, not counted", passedUncounted),
            }
        )
            if (list.Count > 0)
                output.WriteLine($"{heading}:\n  {string.Join("\n  ", list.Order(StringComparer.Ordinal))}");
        output.WriteLine(
            FormattableString.Invariant(
                $"prove: {medalPasses} of {medalRuns} medal runs and {tablePasses} of {tables} balance tables passed, {failed.Count} counted failures, in {clock.Elapsed:h\\:mm\\:ss} with {ChildrenProcessorTime():h\\:mm\\:ss} of processor time"
            )
        );
        return failed.Count == 0;
    }

    /// <summary>The medal scenario with all its lives, on the seed, with the entry's device.</summary>
    public static string[] MedalArguments(ProofEntry entry, int seed) =>
        ["run", entry.Scenario, .. new RunSettings { Seed = seed, Device = entry.Device }.ToArguments()];

    private string[] RowArguments(ProofEntry entry, int seed, int row) =>
        [
            .. BalanceCommand.RowArguments(entry.Sport, row, runs, margin),
            .. new RunSettings { Seed = seed, Device = entry.Device }.ToArguments(),
        ];

    /// <summary>A medal run plays its lives one after the other, each from a start of its own.</summary>
    internal static double MedalCost(ProofEntry entry) =>
        SecondsPerLife
        * Catalog
            .All<Scenario>()
            .Single(each => each.Name == entry.Scenario)
            .LivesFor(new() { Device = entry.Device })
            .Count;

    /// <summary>A balance row pays its start once, then plays its competitions one after the other.</summary>
    internal static double RowCost(int runs) => SecondsPerRowStart + SecondsPerCompetition * runs;

    private Task<(int ExitCode, string Output, double Seconds)> Enqueue(
        List<Job> queue,
        string[] arguments,
        double cost
    )
    {
        var job = new Job(arguments, cost);
        queue.Add(job);
        return job.Done.Task;
    }

    /// <summary>
    /// Starts the costliest jobs first, each on the first core free: a long one started last would keep the run going
    /// on one core while the others stand idle. Jobs of one cost keep their order.
    /// </summary>
    private async Task RunLongestFirst(List<Job> queue, int jobs)
    {
        var order = queue.OrderByDescending(job => job.Cost).ToList();
        var next = -1;
        await Task.WhenAll(
            Enumerable
                .Range(0, Math.Max(1, jobs))
                .Select(async _ =>
                {
                    for (int index; (index = Interlocked.Increment(ref next)) < order.Count; )
                    {
                        var job = order[index];
                        var clock = Stopwatch.StartNew();
                        try
                        {
                            var (exitCode, text) = await play(job.Arguments);
                            job.Done.SetResult((exitCode, text, clock.Elapsed.TotalSeconds));
                        }
                        catch (Exception exception)
                        {
                            job.Done.SetResult((-1, $"{exception}", clock.Elapsed.TotalSeconds));
                        }
                    }
                })
        );
    }

    private async Task PlayMedals(ProofEntry entry, int seed, Task<(int ExitCode, string Output, double Seconds)> run)
    {
        var title = $"{entry.Scenario} --device {RunOptions.DeviceName(entry.Device)} --seed {seed}";
        var (exitCode, text, seconds) = await run;
        lock (printing)
        {
            medalRuns++;
            medalPasses += exitCode == 0 ? 1 : 0;
            Note(entry, ProofPart.Medals, title, exitCode == 0);
            output.WriteLine($"{title}: {(exitCode == 0 ? "passed" : "FAILED")} in {seconds:0} s{Spent()}");
            if (exitCode != 0)
                output.WriteLine(Indent(text));
        }
    }

    private async Task PlayTable(
        ProofEntry entry,
        int seed,
        IReadOnlyList<Task<(int ExitCode, string Output, double Seconds)>> rows
    )
    {
        var title = $"balance {entry.Sport} --device {RunOptions.DeviceName(entry.Device)} --seed {seed}";
        var played = await Task.WhenAll(rows);
        var passes = played.All(row => row.ExitCode == 0);
        lock (printing)
        {
            tables++;
            tablePasses += passes ? 1 : 0;
            Note(entry, ProofPart.Balance, title, passes);
            output.WriteLine(
                FormattableString.Invariant(
                    $"{title}: {(passes ? "passed" : "FAILED")} in {played.Sum(row => row.Seconds):0} s of rows, the longest {played.Max(row => row.Seconds):0} s{Spent()}"
                )
            );
            output.WriteLine(Indent($"{BalanceCommand.Heading}  seconds"));
            foreach (var row in played)
                output.WriteLine(Indent(FormattableString.Invariant($"{row.Output.TrimEnd()}  {row.Seconds, 7:0}")));
        }
    }

    private void Note(ProofEntry entry, ProofPart part, string title, bool passes)
    {
        if (!passes)
            (entry.Counts(part) ? failed : failedUncounted).Add(title);
        else if (!entry.Counts(part))
            passedUncounted.Add(title);
    }

    /// <summary>The processor time of all that has ended so far, which on a shared machine says more than the wall's.</summary>
    private static string Spent() =>
        ChildrenProcessorTime() is { Ticks: > 0 } spent
            ? FormattableString.Invariant($", {spent:h\\:mm\\:ss} of processor time so far")
            : "";

    private static string Indent(string text) =>
        string.Join('\n', text.TrimEnd().Split('\n').Select(line => $"    {line}"));

    /// <summary>The processor time of the processes that have ended, and theirs, where the system tells it.</summary>
    private static TimeSpan ChildrenProcessorTime()
    {
        const string Stat = "/proc/self/stat";
        if (!File.Exists(Stat))
            return TimeSpan.Zero;
        // After the name in brackets: the state is the third field, the children's user and system ticks the 16th and 17th.
        var text = File.ReadAllText(Stat);
        var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
        const double TicksPerSecond = 100;
        return TimeSpan.FromSeconds((long.Parse(fields[13]) + long.Parse(fields[14])) / TicksPerSecond);
    }

    /// <summary>A process to play, what it is thought to cost, and what it gave.</summary>
    private sealed record Job(string[] Arguments, double Cost)
    {
        public TaskCompletionSource<(int ExitCode, string Output, double Seconds)> Done { get; } =
            new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
