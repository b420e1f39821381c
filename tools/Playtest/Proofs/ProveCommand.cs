/*
 * Builds the `prove` verb and, when it is invoked, turns the given options into one ProofRun. The
 * action narrows ProofTable.Entries by sport and device, settles the medal seeds and the balance
 * seeds separately, and hands the remaining entries, the sports by name and the job count to
 * ProofRun.Play. The true or false that comes back becomes exit code 0 or 1. Building the command
 * plays nothing.
 */
using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>
/// The verb that CI runs: every medal scenario on the proof table's seeds with each device, and every balance table
/// with each device, each medal run and each balance row a process, as many side by side as there are cores.
/// </summary>
internal static class ProveCommand
{
    public static Command Create()
    {
        // The keys are the words SPORT accepts, and the same dictionary goes on to Play. Two
        // players with one name would make ToDictionary throw.
        var sports = Catalog.All<SportPlayer>().ToDictionary(each => each.Name);
        var only = new Argument<string[]>("SPORT")
        {
            Description = "Only these sports.",
            Arity = ArgumentArity.ZeroOrMore,
        }.AcceptOnlyFromAmong([.. sports.Keys]);
        // The accepted words come from RunOptions.DeviceName, which the action also filters the
        // entries with, so both must keep using the same function.
        var devices = new Option<string[]>("--devices")
        {
            Description = "Only these devices: mouse, keys, pad.",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong([.. Enum.GetValues<GestureDevice>().Select(RunOptions.DeviceName)]);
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
            Description = "Fails a balance row that is not inside its bands by this many of its competitions.",
        };
        Option<int> runs = new("--runs")
        {
            Description = "Competitions in each balance row.",
            DefaultValueFactory = _ => BalanceCommand.DefaultRuns,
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
            runs,
            noMedals,
            noBalance,
            jobs,
        };
        command.SetAction(given =>
        {
            // Null stands for no filter: `prove` alone keeps the whole table, while `prove golf
            // --devices pad` keeps one entry.
            var names = given.GetValue(only) is { Length: > 0 } some ? some.ToHashSet() : null;
            var shown = given.GetValue(devices) is { Length: > 0 } ways ? ways.ToHashSet() : null;
            var entries = ProofTable
                .Entries.Where(entry =>
                    (names is null || names.Contains(entry.Sport))
                    && (shown is null || shown.Contains(RunOptions.DeviceName(entry.Device)))
                )
                .ToList();
            // --no-medals wins over --seeds, and an absent or empty list falls back to the table:
            // `--seeds 4 9` gives two medal seeds in place of five.
            var medalSeeds =
                given.GetValue(noMedals) ? []
                : given.GetValue(seeds) is { Length: > 0 } a ? a
                : ProofTable.MedalSeeds;
            var tableSeeds =
                given.GetValue(noBalance) ? []
                : given.GetValue(balanceSeeds) is { Length: > 0 } b ? b
                : ProofTable.BalanceSeeds;
            var proofs = new ProofRun(given.GetValue(margin), given.GetValue(runs), medalSeeds, tableSeeds);
            // Blocks until the run ends. GetAwaiter().GetResult() rethrows a failure as itself,
            // not wrapped in an AggregateException.
            return proofs.Play(entries, sports, given.GetValue(jobs)).GetAwaiter().GetResult() ? 0 : 1;
        });
        return command;
    }
}
