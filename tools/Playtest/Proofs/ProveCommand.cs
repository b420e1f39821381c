using System.CommandLine;
using System.Diagnostics;
using System.Threading;

namespace Korvane.Playtest;

/// <summary>
/// The verb that CI runs: every medal scenario on the proof table's seeds with each device, and every balance table
/// with each device, each medal run and each balance row a process, as many side by side as there are cores.
/// </summary>
internal static class ProveCommand
{
    public static Command Create()
    {
        var sports = Catalog.All<SportPlayer>().ToDictionary(each => each.Name);
        var only = new Argument<string[]>("SPORT")
        {
            Description = "Only these sports.",
            Arity = ArgumentArity.ZeroOrMore,
        }.AcceptOnlyFromAmong([.. sports.Keys]);
        Option<string[]> devices = new("--devices")
        {
            Description = "Only these devices: mouse, keys, pad.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<int[]> seeds = new("--seeds")
        {
            Description = "The medal runs' seeds, in place of the table's.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<int[]> balanceSeeds = new("--balance-seeds")
        {
            Description = "The balance tables' seeds, in place of the table's: each seed is a whole table.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<int> margin = new("--margin")
        {
            Description = "Fails a balance row that is not inside its bands by this many competitions of twenty.",
        };
        Option<bool> noMedals = new("--no-medals") { Description = "Plays no medal scenario." };
        Option<bool> noBalance = new("--no-balance") { Description = "Plays no balance table." };
        Option<int> jobs = new("--jobs")
        {
            Description = "Processes side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Command command = new("prove", "Plays the medal scenarios and the balance tables of the proof table.")
        {
            only,
            devices,
            seeds,
            balanceSeeds,
            margin,
            noMedals,
            noBalance,
            jobs,
        };
        command.SetAction(given =>
        {
            var names = given.GetValue(only) is { Length: > 0 } some ? some.ToHashSet() : null;
            var shown = given.GetValue(devices) is { Length: > 0 } ways ? ways.ToHashSet() : null;
            var entries = ProofTable
                .Entries.Where(entry =>
                    (names is null || names.Contains(entry.Sport))
                    && (shown is null || shown.Contains(RunOptions.DeviceName(entry.Device)))
                )
                .ToList();
            var medalSeeds =
                given.GetValue(noMedals) ? []
                : given.GetValue(seeds) is { Length: > 0 } a ? a
                : ProofTable.MedalSeeds;
            var tableSeeds =
                given.GetValue(noBalance) ? []
                : given.GetValue(balanceSeeds) is { Length: > 0 } b ? b
                : ProofTable.BalanceSeeds;
            var proofs = new Proofs(given.GetValue(margin), medalSeeds, tableSeeds);
            return proofs.Play(entries, sports, given.GetValue(jobs)) ? 0 : 1;
        });
        return command;
    }

    /// <summary>One run of the verb: what it plays, what it prints, and what failed.</summary>
    private sealed class Proofs(int margin, IReadOnlyList<int> medalSeeds, IReadOnlyList<int> tableSeeds)
    {
        private readonly Lock printing = new();
        private readonly List<string> failed = [];
        private readonly List<string> failedUncounted = [];
        private readonly List<string> passedUncounted = [];
        private int medalRuns,
            medalPasses,
            tables,
            tablePasses;

        public bool Play(List<ProofEntry> entries, Dictionary<string, SportPlayer> sports, int jobs)
        {
            var clock = Stopwatch.StartNew();
            var cores = new SemaphoreSlim(Math.Max(1, jobs));
            var medals = (from seed in medalSeeds from entry in entries select PlayMedals(entry, seed, cores)).ToList();
            var balance = (
                from seed in tableSeeds
                from entry in entries
                select PlayTable(entry, seed, BalanceCase.For(sports[entry.Sport]).Count, cores)
            ).ToList();
            Task.WaitAll([.. medals, .. balance]);

            foreach (
                var (heading, list) in new[]
                {
                    ("FAILED", failed),
                    ("failed, not counted", failedUncounted),
                    ("passed, not counted", passedUncounted),
                }
            )
                if (list.Count > 0)
                    Console.WriteLine($"{heading}:\n  {string.Join("\n  ", list.Order(StringComparer.Ordinal))}");
            Console.WriteLine(
                FormattableString.Invariant(
                    $"prove: {medalPasses} of {medalRuns} medal runs and {tablePasses} of {tables} balance tables passed, {failed.Count} counted failures, in {clock.Elapsed:h\\:mm\\:ss} with {ChildrenProcessorTime():h\\:mm\\:ss} of processor time"
                )
            );
            return failed.Count == 0;
        }

        private async Task PlayMedals(ProofEntry entry, int seed, SemaphoreSlim cores)
        {
            var title = $"{entry.Scenario} --device {RunOptions.DeviceName(entry.Device)} --seed {seed}";
            var (exitCode, output, seconds) = await Play(
                cores,
                ["run", entry.Scenario, .. new RunSettings { Seed = seed, Device = entry.Device }.ToArguments()]
            );
            lock (printing)
            {
                medalRuns++;
                medalPasses += exitCode == 0 ? 1 : 0;
                Note(entry, ProofPart.Medals, title, exitCode == 0);
                Console.WriteLine($"{title}: {(exitCode == 0 ? "passed" : "FAILED")} in {seconds:0} s{Spent()}");
                if (exitCode != 0)
                    Console.WriteLine(Indent(output));
            }
        }

        private async Task PlayTable(ProofEntry entry, int seed, int rows, SemaphoreSlim cores)
        {
            var title = $"balance {entry.Sport} --device {RunOptions.DeviceName(entry.Device)} --seed {seed}";
            var settings = new RunSettings { Seed = seed, Device = entry.Device }.ToArguments();
            var played = await Task.WhenAll(
                Enumerable
                    .Range(0, rows)
                    .Select(row =>
                        Play(cores, [.. BalanceCommand.RowArguments(entry.Sport, row, margin: margin), .. settings])
                    )
            );
            var passes = played.All(row => row.ExitCode == 0);
            lock (printing)
            {
                tables++;
                tablePasses += passes ? 1 : 0;
                Note(entry, ProofPart.Balance, title, passes);
                Console.WriteLine(
                    $"{title}: {(passes ? "passed" : "FAILED")} in {played.Sum(row => row.Seconds):0} s of rows{Spent()}"
                );
                Console.WriteLine(Indent(BalanceCommand.Heading));
                foreach (var row in played)
                    Console.WriteLine(Indent(row.Output));
            }
        }

        private void Note(ProofEntry entry, ProofPart part, string title, bool passes)
        {
            if (!passes)
                (entry.Counts(part) ? failed : failedUncounted).Add(title);
            else if (!entry.Counts(part))
                passedUncounted.Add(title);
        }

        private static async Task<(int ExitCode, string Output, double Seconds)> Play(
            SemaphoreSlim cores,
            IEnumerable<string> arguments
        )
        {
            await cores.WaitAsync();
            try
            {
                var clock = Stopwatch.StartNew();
                var (exitCode, output) = await PlaytestProcess.Capture(arguments);
                return (exitCode, output, clock.Elapsed.TotalSeconds);
            }
            finally
            {
                cores.Release();
            }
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
    }
}
