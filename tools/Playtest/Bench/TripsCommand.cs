using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Korvane.Game.Minigames;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Korvane.Playtest;

/// <summary>
/// The verb that looks for leaks: trips from the park into each playable sport in turn and back, through the stadium,
/// the athlete screen and the pause menu, with what the game holds counted after the first trip and after the last.
/// It fails where the settled resident set grew by the budget or more, or any count is higher after the last round.
/// </summary>
internal static class TripsCommand
{
    /// <summary>Drawn frames in the park before a count: enough for the device to free all that went unused.</summary>
    private const int SettlingDraws = 1300;

    /// <summary>Seconds of play in each sport before leaving it.</summary>
    private const float Stay = 4;

    /// <summary>
    /// The performance guide's budget for what the trips may add to the settled resident set: less than so many MB
    /// over <see cref="BudgetTrips"/> trips. The resident set wanders by several MB from one settled count to the next,
    /// so a shorter run is not judged by it: it judges only the counts.
    /// </summary>
    private const double ResidentBudgetMb = 20;

    private const int BudgetTrips = 50;

    /// <summary>
    /// Counts that may rise without a leak: the device keeps one compiled program for each shader and features for as
    /// long as it lives, made the first time a frame draws with it, which a later round may be the first to do.
    /// </summary>
    private static readonly string[] FirstUses = [nameof(Census.Programs)];

    public static Command Create()
    {
        var count = new Option<int>("--trips")
        {
            Description = "How many trips to make at least, in whole rounds of the sports.",
            DefaultValueFactory = _ => 50,
        };
        var drawEvery = new Option<int>("--draw-every")
        {
            Description = "Draws one frame in so many while travelling.",
            DefaultValueFactory = _ => 8,
        };
        Command command = new(
            "trips",
            "Travels between the park and the sports, prints what grew as JSON, and fails where the resident set grew "
                + $"by {ResidentBudgetMb} MB or more over {BudgetTrips} trips or more, or any count grew."
        )
        {
            count,
            drawEvery,
        };
        var options = new RunOptions(command);
        command.SetAction(given =>
            Player.Play(
                "trips",
                options.Read(given),
                player => Travel(player, given.GetValue(count), given.GetValue(drawEvery))
            )
        );
        return command;
    }

    private static void Travel(Player player, int trips, int drawEvery)
    {
        var sports = Catalog.All<SportPlayer>().Select(each => each.Sport).ToList();
        var clock = Stopwatch.StartNew();
        player.StartGame(PreparedSave.EverythingUnlocked with { Energy = 999 });
        player.DrawEvery = drawEvery;
        // Whole rounds, so that the last count, like the first, follows the last sport of a round.
        trips = Math.Max(1, (trips + sports.Count - 1) / sports.Count) * sports.Count;
        Census? first = null;
        List<long> residentByTrip = [];
        for (int trip = 1; trip <= trips; trip++)
        {
            GoTo(player, sports[(trip - 1) % sports.Count]);
            residentByTrip.Add(Environment.WorkingSet >> 20);
            // Counted once every sport has been seen, since each keeps what it loaded the first time it was entered.
            if (trip == sports.Count || trip == trips)
            {
                Settle(player);
                first ??= Census.Take();
            }
        }

        var last = trips == sports.Count ? first! : Census.Take();
        var residentGrowthMb = Math.Round(last.ResidentMb - first!.ResidentMb, 1);
        var grown = last.MoreThan(first).ToList();
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    trips,
                    sports = sports.Select(sport => $"{sport}"),
                    heapGrowthMb = Math.Round(last.HeapMb - first.HeapMb, 1),
                    residentGrowthMb,
                    grown,
                    handlersAdded = last.HandlersAdded(first),
                    first,
                    last,
                    residentMbByTrip = residentByTrip,
                    frames = Frame.Count,
                    seconds = clock.Elapsed.TotalSeconds,
                    loadAverage = Machine.LoadAverage,
                },
                new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.CamelCase }
            )
        );
        if (trips < BudgetTrips)
            Console.Error.WriteLine(
                $"trips: the resident set is judged over {BudgetTrips} trips or more; {trips} judge only the counts"
            );
        else if (residentGrowthMb >= ResidentBudgetMb)
            player.Complain(
                $"The settled resident set grew by {residentGrowthMb} MB over {trips} trips, "
                    + $"against a budget of less than {ResidentBudgetMb} MB"
            );
        if (grown.Except(FirstUses).ToList() is { Count: > 0 } leaked)
            player.Complain(
                $"After {trips} trips the game holds more than after the first round: {string.Join(", ", leaked)}"
            );
    }

    /// <summary>From the idle park into a sport's first round, a few seconds of it, and back by the pause menu.</summary>
    private static void GoTo(Player player, SportType sport)
    {
        player.OpenAthleteScreen(sport);
        player.PressCompete();
        var competition = new Competition(player, new Entry(sport, Skill.Average));
        var leaveAt = Frame.UnscaledTime + Stay;
        competition.PlayUntil(() =>
            Frame.UnscaledTime >= leaveAt
            && ViewManager.Instance.GetView<MinigameView>(View.MinigameView) is { MainHud.IsActive: true }
        );
        competition.Leave();
        player.WaitForIdlePark();
    }

    private static void Settle(Player player)
    {
        var every = player.DrawEvery;
        player.DrawEvery = 1;
        player.Step(SettlingDraws);
        player.DrawEvery = every;
    }
}
