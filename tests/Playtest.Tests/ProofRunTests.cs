using Korvane.Game.Minigames;
using Korvane.Game.Minigames.Gestures;

namespace Korvane.Playtest.Tests;

/// <summary>
/// What <c>prove</c> says of the runs and rows that it plays, from small fixtures in place of real processes: each
/// medal run passes unless named, and each balance row passes unless given its golds and medals, which its own row
/// then judges with the margin and the count of competitions that <c>prove</c> hands on, as the row's process does.
/// </summary>
public sealed class ProofRunTests
{
    private const int AmateurAverage = 1;
    private const int ExpertAverage = 3;

    /// <summary>Rows shorter than the default, as <c>prove --runs</c> gives them for a quick estimate.</summary>
    private const int Runs = 20;

    private static readonly ProofEntry Counted = new("archery", GestureDevice.Keys);
    private static readonly ProofEntry BalanceUncounted = new("golf", GestureDevice.Pad, Balance: false);
    private static readonly ProofEntry MedalsUncounted = new("skeet", GestureDevice.Pointer, Medals: false);

    private static readonly Dictionary<string, ProofEntry> Entries = new()
    {
        [nameof(Counted)] = Counted,
        [nameof(BalanceUncounted)] = BalanceUncounted,
        [nameof(MedalsUncounted)] = MedalsUncounted,
    };

    public static TheoryData<string, string?, string?, int, int, int, int, bool> Verdicts =>
        new()
        {
            // What happens, the entry whose medal run fails, the entry and row with the golds and medals of its
            // twenty competitions given, the margin, and whether prove passes.
            { "all pass", null, null, 0, 0, 0, 0, true },
            { "a counted medal run fails", nameof(Counted), null, 0, 0, 0, 0, false },
            { "an uncounted medal run fails", nameof(MedalsUncounted), null, 0, 0, 0, 0, true },
            { "a counted row is short of golds", null, nameof(Counted), AmateurAverage, 15, 20, 0, false },
            { "a counted row has too many medals", null, nameof(Counted), ExpertAverage, 0, 19, 0, false },
            { "an uncounted row is out", null, nameof(BalanceUncounted), AmateurAverage, 15, 20, 0, true },
            { "a counted row at the edge of its golds", null, nameof(Counted), AmateurAverage, 16, 20, 0, true },
            { "a counted row at the edge of its medals", null, nameof(Counted), ExpertAverage, 0, 18, 0, true },
            { "a counted row at the edge, with a margin", null, nameof(Counted), AmateurAverage, 16, 20, 1, false },
            { "a counted row inside by the margin", null, nameof(Counted), AmateurAverage, 17, 20, 1, true },
        };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public async Task Prove_fails_on_a_counted_run_or_row_out_and_on_nothing_else(
        string what,
        string? failingRun,
        string? rowEntry,
        int row,
        int golds,
        int medals,
        int margin,
        bool passes
    )
    {
        var fixture = new Fixture(
            failingRun is null ? null : Entries[failingRun],
            rowEntry is null ? null : (Entries[rowEntry], row, golds, medals)
        );
        var printed = new StringWriter();
        var run = new ProofRun(margin, Runs, [2], [7], fixture.Play, printed);

        var passed = await run.Play([.. Entries.Values], Sports, jobs: 3);

        Assert.True(passes == passed, $"{what}:\n{printed}");
        var rows = Entries.Values.Sum(entry => BalanceCase.For(Sports[entry.Sport]).Count);
        Assert.Equal((Entries.Count, rows), (fixture.MedalRuns, fixture.Rows));
        Assert.All(fixture.Margins, given => Assert.Equal(margin, given));
        Assert.All(fixture.Runs, given => Assert.Equal(Runs, given));
        var (runsFailed, tablesFailed) = (failingRun is null ? 0 : 1, fixture.RowsFailed > 0 ? 1 : 0);
        var text = printed.ToString();
        Assert.StartsWith(
            $"prove: {Entries.Count - runsFailed} of {Entries.Count} medal runs and {Entries.Count - tablesFailed} of "
                + $"{Entries.Count} balance tables passed, {(passes ? 0 : 1)} counted failures, in ",
            text.TrimEnd().Split('\n')[^1]
        );
        Assert.Equal(!passes, text.Contains("FAILED:\n", StringComparison.Ordinal));
        Assert.Equal(
            passes && runsFailed + tablesFailed > 0,
            text.Contains("failed, not counted:", StringComparison.Ordinal)
        );
    }

    /// <summary>A misspelt device once left no entry to play, and prove passed having played nothing.</summary>
    [Theory]
    [InlineData("keys", true)]
    [InlineData("pad mouse", true)]
    [InlineData("mous", false)]
    public void Prove_takes_only_the_devices_it_knows(string devices, bool taken)
    {
        var parsed = ProveCommand.Create().Parse(["--devices", .. devices.Split(' '), "--no-balance"]);

        Assert.Equal(taken, parsed.Errors.Count == 0);
    }

    /// <summary>A row's cost follows its count: rows of forty outlast a medal run of four lives, rows of two do not.</summary>
    [Theory]
    [InlineData(BalanceCommand.DefaultRuns, "balance")]
    [InlineData(2, "run medal-skeet")]
    public async Task The_costliest_jobs_start_first(int runs, string first)
    {
        var fixture = new Fixture(null, null);
        var run = new ProofRun(0, runs, [2], [7], fixture.Play, new StringWriter());
        ProofEntry[] entries = [new("golf", GestureDevice.Keys), new("skeet", GestureDevice.Keys)];

        await run.Play(entries, Sports, jobs: 1);

        // One core plays one job after another: in the table's order only where they cost the same.
        var costs = fixture
            .Started.Select(job =>
                entries.FirstOrDefault(entry => job == $"run {entry.Scenario}") is { } entry
                    ? ProofRun.MedalCost(entry)
                    : ProofRun.RowCost(runs)
            )
            .ToList();
        Assert.Equal(costs.OrderDescending(), costs);
        Assert.NotEqual(costs[0], costs[^1]);
        Assert.Equal(first, fixture.Started[0]);
    }

    private static Dictionary<string, SportPlayer> Sports { get; } =
        Catalog.All<SportPlayer>().ToDictionary(each => each.Name);

    /// <summary>Plays nothing: answers each process's arguments as the fixture says, and counts them.</summary>
    private sealed class Fixture(ProofEntry? failingRun, (ProofEntry Entry, int Row, int Golds, int Medals)? row)
    {
        private readonly Lock counting = new();

        public int MedalRuns { get; private set; }
        public int Rows { get; private set; }
        public int RowsFailed { get; private set; }
        public List<int> Margins { get; } = [];
        public List<int> Runs { get; } = [];
        public List<string> Started { get; } = [];

        public Task<(int ExitCode, string Output)> Play(IReadOnlyList<string> arguments)
        {
            string Value(string option) => arguments[arguments.ToList().IndexOf(option) + 1];
            var device = Enum.GetValues<GestureDevice>()
                .Single(each => RunOptions.DeviceName(each) == Value("--device"));
            lock (counting)
            {
                Started.Add(arguments[0] == "run" ? $"run {arguments[1]}" : arguments[0]);
                if (arguments[0] == "run")
                {
                    MedalRuns++;
                    var fails =
                        failingRun is { } failing && failing.Scenario == arguments[1] && failing.Device == device;
                    return Task.FromResult((fails ? 1 : 0, fails ? "a check failed" : "passed"));
                }

                Rows++;
                var (sport, index, margin) = (arguments[1], int.Parse(Value("--rows")), int.Parse(Value("--margin")));
                var runs = int.Parse(Value("--runs"));
                Margins.Add(margin);
                Runs.Add(runs);
                if (
                    row is not { } given
                    || given.Entry.Sport != sport
                    || given.Entry.Device != device
                    || given.Row != index
                )
                    return Task.FromResult((0, $"row {index} ok"));
                var met = BalanceCase.All[index].IsMet(ProofTableTests.Of(given.Golds, given.Medals, runs), margin);
                RowsFailed += met ? 0 : 1;
                return Task.FromResult((met ? 0 : 1, $"row {index} {(met ? "met" : "OFF")}"));
            }
        }
    }
}
