using System.CommandLine;

namespace Korvane.Playtest;

/// <summary>The verb that plays a sport over and over at each skill. Each row is a process, which goes from result to start.</summary>
internal static class BalanceCommand
{
    /// <summary>Competitions in a row unless <c>--runs</c> says otherwise: enough that a row well inside its bands holds.</summary>
    public const int DefaultRuns = 40;

    public const string Heading = "event       level  player   gold  medal   lowest   median  highest        places";

    public static Command Create()
    {
        var sports = Catalog.All<SportPlayer>().ToDictionary(each => each.Name);
        var sport = new Argument<string>("SPORT").AcceptOnlyFromAmong([.. sports.Keys]);
        Option<int> runs = new("--runs")
        {
            Description = "Competitions in each row.",
            DefaultValueFactory = _ => DefaultRuns,
        };
        Option<int[]> rows = new("--rows")
        {
            Description = "Only these rows, counted from 0.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<int> jobs = new("--jobs")
        {
            Description = "Rows played side by side.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        Option<int> margin = new("--margin")
        {
            Description = "Fails a row that is not inside its bands by this many competitions.",
        };
        Command command = new("balance", "Tabulates places and results by event, athlete level and player skill.")
        {
            sport,
            runs,
            rows,
            jobs,
            margin,
        };
        // A row past the table's end would otherwise end in an index's exception once its process has started.
        command.Validators.Add(given =>
        {
            if (given.GetValue(sport) is not { } name || !sports.TryGetValue(name, out var player))
                return;
            var count = BalanceCase.For(player).Count;
            foreach (var row in given.GetValue(rows) ?? [])
                if (row < 0 || row >= count)
                    given.AddError($"--rows knows no row {row} of {name}'s table; give 0 to {count - 1}.");
        });
        var options = new RunOptions(command);

        command.SetAction(given =>
        {
            var (name, count, settings) = (given.GetRequiredValue(sport), given.GetValue(runs), options.Read(given));
            var inside = given.GetValue(margin);
            var cases = BalanceCase.For(sports[name]);
            int[] chosen = given.GetValue(rows) is { Length: > 0 } some ? some : [.. Enumerable.Range(0, cases.Count)];
            if (chosen is [var only])
            {
                var isMet = false;
                var exitCode = Player.Play(
                    name,
                    settings with
                    {
                        Seed = settings.Seed * 100 + only,
                    },
                    player => isMet = PlayRow(player, sports[name].Sport, cases[only], count, inside)
                );
                return isMet ? exitCode : 1;
            }

            Console.WriteLine(Heading);
            var results = chosen
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(given.GetValue(jobs))
                .Select(row =>
                    PlaytestProcess
                        .Capture([.. RowArguments(name, row, count, inside), .. settings.ToArguments()])
                        .Result
                )
                .ToList();
            results.ForEach(result => Console.Write(result.Output));
            return Math.Sign(results.Count(result => result.ExitCode != 0));
        });
        return command;
    }

    /// <summary>The command that plays one row of the table in a process of its own; the run's settings follow it.</summary>
    public static string[] RowArguments(string sport, int row, int runs = DefaultRuns, int margin = 0) =>
        ["balance", sport, "--runs", $"{runs}", "--rows", $"{row}", "--margin", $"{margin}"];

    private static bool PlayRow(Player player, SportType sport, BalanceCase row, int count, int margin)
    {
        player.StartGame(PreparedSave.EverythingUnlocked with { Energy = 10 * count });
        var entry = new Entry(sport, row.Skill, row.Event);
        var outcomes = new List<Outcome>();
        while (outcomes.Count < count)
        {
            EnterAtOnce(player, entry, row.Level);
            var competition = new Competition(player, entry);
            competition.PlayUntil(() => competition.Outcome is not null);
            // The next competition's hand would not know of the keys, buttons or stick that this one left held: skeet's
            // aim ends with arrows down, skateboarding's with arrows or the stick, and a person lets go between two.
            competition.LetGo();
            outcomes.Add(competition.Outcome!);
            AbandonScene(player);
            player.Check(
                GestureHand.HeldNow() is [],
                $"nothing held into the next competition, not {string.Join(", ", GestureHand.HeldNow())}"
            );
        }

        Console.WriteLine(row.Describe(outcomes, margin));
        return row.IsMet(outcomes, margin);
    }

    /// <summary>
    /// Does what the athlete screen's Compete button does, without going there: a tuning table plays hundreds of
    /// events and tears each down half-way (see <see cref="AbandonScene"/>), so it never comes back to a park to click
    /// in. Scenarios go in by the screen, as a player does (<see cref="SportSteps"/>).
    /// </summary>
    private static void EnterAtOnce(Player player, Entry entry, int level)
    {
        var minigames = Services.MinigameService;
        minigames.SetSportEventType(entry.Event);
        minigames.SetSport(entry.Sport);
        player.SetAthleteLevel(entry.Sport, level);
        player.Check(minigames.CanCompete(), $"{entry} to be open");
        minigames.StartMinigame();
    }

    /// <summary>The podium and the park would take longer than the sport.</summary>
    private static void AbandonScene(Player player)
    {
        Frame.TimeScale = 1;
        // A knock-out sends an eliminated player home at once: then the way home is already under way.
        player.Step(2);
        if (Services.MinigameService.CurrentHandler is not { } handler)
        {
            player.WaitForPark();
            player.WaitForAthleteScreen();
            for (var wait = 0; wait < 3 * Frame.Rate && !ViewManager.Instance.IsViewActive(View.MessagePopup); wait++)
                player.Step();
            while (ViewManager.Instance.IsViewActive(View.MessagePopup))
                player.Click("Ok");
            ViewManager.Instance.RemoveView(View.AthleteModuleView);
            player.Step();
            return;
        }
        handler.Transform.Root.Object.DestroyNow();
        Services.CharacterService.ResetAthletes();
        ViewManager.Instance.RemoveView(View.MinigameView);
        player.Step();
    }
}
