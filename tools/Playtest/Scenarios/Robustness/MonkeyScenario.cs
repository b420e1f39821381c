namespace Korvane.Playtest.Scenarios;

/// <summary>
/// Random play, from a new save and then from a late one, in the park and in every playable sport. Nothing may throw,
/// log an error or take a balance below zero, and wherever the play stops the player must find the way back to a park
/// that works; a quit from a menu is followed by a start that does the same.
/// </summary>
internal sealed class MonkeyScenario() : Scenario("monkey")
{
    private const int DefaultFrames = 4000;

    /// <summary>The frames of play that each start is allowed, on average, since the player now and then quits.</summary>
    private const int FramesAStart = 500;

    private static readonly Phase[] Phases = [new("new", null), new("late", ParkFullScenario.Finished)];

    private static SportType[] Sports => [.. Catalog.All<SportPlayer>().Select(each => each.Sport)];

    public override IReadOnlyList<Action<Player>> Lives => LivesFor(new());

    public override IReadOnlyList<RunSettings> Variants =>
        [new() { Seed = 1, Frames = 1500 }, new() { Seed = 2, Frames = 1500 }];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        [.. Enumerable.Repeat<Action<Player>>(Play, Phases.Length * StartsAPhase(settings))];

    public override bool IsOver(Diary diary) => diary.Read("phase", 0) >= Phases.Length;

    private static void Play(Player player)
    {
        var phaseIndex = player.Diary.Read("phase", 0);
        var phase = Phases[phaseIndex];
        var start = player.Diary.Read("start", 0);
        var budget = Budget(player.Settings);
        var played = player.Diary.Read($"frames-{phase.Name}", 0);

        player.Watch(CheckBalances);
        // How often the play has gone into each sport, and how many frames it has spent in each.
        var entered = player.Diary.Read("entered", new Dictionary<string, int>());
        var framesIn = player.Diary.Read("frames-in", new Dictionary<string, int>());
        player.Watch(() => CountFrameIn(framesIn));
        if (start == 0)
            phase.Save?.WriteWhenSavesLoad();
        player.Boot();
        // Each start plays differently, though the run is the same for the same seed.
        var luck = new Random((player.Settings.Seed * Phases.Length + phaseIndex) * 10_000 + start);
        var visits = player.Diary.Read("visits", 0);
        var quit = false;
        // However short the run, the late save goes into every sport.
        for (var round = 0; (played < budget || phase.Save is not null && visits < Sports.Length) && !quit; round++)
        {
            var frames = Math.Max(Math.Min(budget - played, luck.Next(300, 1500)), 150);
            var inSport = phase.Save is not null && round % 2 == 1;
            if (inSport)
            {
                player.ReturnToPark();
                var sport = Sports[visits++ % Sports.Length];
                if (Services.CurrencyService.Get(GameCurrencyTypes.Energy) < 20)
                {
                    player.StayAway(TimeSpan.FromHours(8));
                    player.ReturnToPark();
                }
                player.EnterFromStadium(sport);
                player.ContinueIntoSport();
                player.Diary.Write("visits", visits);
                entered[$"{sport}"] = entered.GetValueOrDefault($"{sport}") + 1;
                player.Diary.Write("entered", entered);
            }
            played += new Monkey(player, luck, inSport).Play(frames);
            player.Diary.Write($"frames-{phase.Name}", played);
            quit = App.QuitRequested;
        }

        if (!quit)
        {
            player.ReturnToPark();
            player.CheckParkWorks();
        }
        var all = player.Diary.Read("all-frames", 0L) + Frame.Count;
        player.Diary.Write("all-frames", all);
        player.Diary.Write("frames-in", framesIn);
        Console.WriteLine(
            $"monkey: {phase.Name} save, start {start}: {played} frames of play{(quit ? ", then quit" : "")}; {all} frames in all; {visits} visits to the sports ({Describe(entered)}); frames in them: {Describe(framesIn)}"
        );
        var next = quit && start + 1 < StartsAPhase(player.Settings);
        player.Diary.Write("start", next ? start + 1 : 0);
        player.Diary.Write("phase", phaseIndex + (next ? 0 : 1));
    }

    /// <summary>The frames of play from each save.</summary>
    private static int Budget(RunSettings settings) => (settings.Frames ?? DefaultFrames) / Phases.Length;

    /// <summary>Each start may end in a quit that the player pressed; the next one picks up from there.</summary>
    private static int StartsAPhase(RunSettings settings) => Math.Max(4, Budget(settings) / FramesAStart);

    private static void CountFrameIn(Dictionary<string, int> framesIn)
    {
        if (ServiceHub.FindService<MinigameService>() is { InMinigame: true } minigames)
            framesIn[$"{minigames.SelectedSport}"] = framesIn.GetValueOrDefault($"{minigames.SelectedSport}") + 1;
    }

    private static string Describe(Dictionary<string, int> bySport) =>
        string.Join(", ", Sports.Select(sport => $"{sport} {bySport.GetValueOrDefault($"{sport}")}"));

    private static void CheckBalances()
    {
        if (!SaveSystem.LoadComplete || SaveSystem.GetComponent<CurrencySaveComponent>() is not { } balances)
            return;
        foreach (
            var currency in (BaseCurrencyType[])
                [GameCurrencyTypes.Coins, GameCurrencyTypes.Gems, GameCurrencyTypes.Energy]
        )
            if (balances.GetCurrency(currency) < 0)
                throw new PlaytestFailure(
                    $"The balance of {currency} went below zero: {balances.GetCurrency(currency)}"
                );
    }

    /// <summary>Where the random play begins: a fresh data folder, or progress written into it.</summary>
    private sealed record Phase(string Name, PreparedSave? Save);
}
