namespace Korvane.Playtest.Scenarios;

/// <summary>
/// The process is killed outright at random moments while the player earns, builds and the game saves, and in turn
/// inside every sport's competition and on its podium. Each start must come up with all that the killed one had saved,
/// and a window closed in the usual way must lose nothing.
/// </summary>
/// <remarks>
/// Each start notes every state of the balances and the park as it arises, and which of them the files held last. The
/// next start must load that one or a later one of those noted.
/// </remarks>
internal sealed class KillAndRestartScenario() : Scenario("kill-and-restart")
{
    private const int DefaultKills = 3;
    private const string Noted = "noted";
    private const string Closed = "closed";
    private const ZoneEnum Home = ParkBuildScenario.Home;

    private static readonly (BuildableCategory Category, string[] Buildings)[] Choices =
    [
        (BuildableCategory.FoodStand, ["FoodStand_1", "FoodStand_2"]),
        (BuildableCategory.Decoration, ["Decoration_1", "Decoration_2"]),
    ];

    public override IReadOnlyList<Action<Player>> Lives => LivesFor(new());

    public override IReadOnlyList<RunSettings> Variants => [new() { Kills = DefaultKills }];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        [.. Enumerable.Range(0, Kills(settings)).Select(life => Life(life, settings)), CloseTheWindow, ComeBack];

    /// <summary>
    /// In the park, mostly after the saves have loaded but now and then during the start itself. A start in a sport
    /// cuts its own power once it is there.
    /// </summary>
    public override TimeSpan? KillAfter(int life, RunSettings settings) =>
        life < Kills(settings) && Where(life) == Place.Park
            ? TimeSpan.FromSeconds(1 + Luck(life, settings).NextDouble() * 9)
            : null;

    private static int Kills(RunSettings settings) => settings.Kills ?? DefaultKills;

    private static SportType[] Sports => [.. Catalog.All<SportPlayer>().Select(each => each.Sport)];

    private static Random Luck(int life, RunSettings settings) => new(settings.Seed * 1000 + life);

    /// <summary>Every second start is killed in a sport, in turn on its field and on its podium.</summary>
    private static Place Where(int life) =>
        (life % 4) switch
        {
            1 => Place.Sport,
            3 => Place.Podium,
            _ => Place.Park,
        };

    private static Action<Player> Life(int life, RunSettings settings)
    {
        // Each run begins its round of the sports at a sport of its own.
        var sport = Sports[(life / 4 + settings.Seed) % Sports.Length];
        return Where(life) switch
        {
            Place.Sport => player => Compete(player, sport, Luck(life, settings)),
            // The first round of the sports is cut while each podium stands, the next one on the way from it.
            Place.Podium => player =>
                StandOnPodium(player, sport, Luck(life, settings), onPodium: life / 4 / Sports.Length % 2 == 0),
            _ => Work,
        };
    }

    /// <summary>Earns and builds until the process is killed.</summary>
    private static void Work(Player player)
    {
        Start(player);
        for (var round = 0; ; round++)
            Act(player, round);
    }

    /// <summary>Plays the sport's first event again and again, and is killed at a random moment of it.</summary>
    private static void Compete(Player player, SportType sport, Random luck)
    {
        Start(player);
        EnterSport(player, sport);
        // From the loading screen on, through the intro and the rounds.
        CutAfter(player, luck.NextSingle() * 150, luck, sport);
        while (true)
        {
            new Competition(player, new(sport, Skill.Expert)).PlayToTheEnd();
            player.LeaveAthleteScreen();
            EnterSport(player, sport);
        }
    }

    /// <summary>Plays the sport's first event to a medal, and is killed on its podium or soon after it.</summary>
    private static void StandOnPodium(Player player, SportType sport, Random luck, bool onPodium)
    {
        Start(player);
        while (true)
        {
            EnterSport(player, sport);
            var competition = new Competition(player, new(sport, Skill.Expert));
            competition.PlayUntil(() =>
                Scenes.Find<PodiumHud>() is not null || competition.Outcome is { HasMedal: false }
            );
            if (Scenes.Find<PodiumHud>() is null)
            {
                competition.PlayToTheEnd();
                player.LeaveAthleteScreen();
                continue;
            }
            // While the podium rises or as it waits for a tap; or on the way to the park and its ceremonies.
            var stay = 1 + luck.NextSingle() * 5;
            CutAfter(player, onPodium ? luck.NextSingle() * (stay - 0.5f) : stay + luck.NextSingle() * 4, luck, sport);
            player.WaitSeconds(onPodium ? stay + 10 : stay);
            competition.LeavePodium();
            while (true)
                player.Step();
        }
    }

    /// <summary>
    /// Arms the cut once so many seconds of the game have gone by, to fall a few milliseconds later: inside whatever
    /// frame or write is under way then.
    /// </summary>
    private static void CutAfter(Player player, float seconds, Random luck, SportType sport)
    {
        var at = Frame.UnscaledTime + seconds;
        var where = SayWhere(player, sport);
        var armed = false;
        player.Watch(() =>
        {
            if (armed || Frame.UnscaledTime < at)
                return;
            armed = true;
            player.KillWithin(TimeSpan.FromMilliseconds(luck.Next(20)), where);
        });
    }

    /// <summary>
    /// Follows, frame by frame, where the player is, for the cut to say where it fell; also behind the menu that a
    /// night away brings back, where the game's services are gone until Play.
    /// </summary>
    private static Action SayWhere(Player player, SportType sport)
    {
        var where = "";
        player.Watch(() =>
            where =
                Scenes.Find<PodiumHud>() is not null ? "on the podium"
                : ServiceHub.FindService<MinigameService>() is { InMinigame: true, CurrentHandler: { } handler }
                    ? $"round {handler.CurrentRoundId + 1}"
                : "on the way"
        );
        return () => Console.WriteLine($"kill-and-restart: killed in {sport}, {where}, at frame {Frame.Count}");
    }

    /// <summary>Into the sport's first event, after a night away if the tank runs low.</summary>
    private static void EnterSport(Player player, SportType sport)
    {
        player.WaitForIdlePark();
        if (Services.CurrencyService.Get(GameCurrencyTypes.Energy) < 20)
        {
            player.StayAway(TimeSpan.FromHours(8));
            player.RememberClock();
            player.ReturnToPark();
        }
        player.EnterFromStadium(sport, SportEventType.Amateur);
    }

    private static void CloseTheWindow(Player player)
    {
        Start(player);
        for (var round = 0; round < 3; round++)
            Act(player, round);
        // The window closes as soon as the building stands, before the game's own pause between saves is over.
        Build(player, 1);
        player.Diary.Write(Closed, ParkState.Now);
    }

    private static void ComeBack(Player player)
    {
        ParkState? loaded = null;
        SaveSystem.OnLoadComplete += () => loaded = ParkState.Now;
        player.StartGame();
        player.WaitForIdlePark();
        player.CheckEqual(player.Diary.Read<ParkState>(Closed), loaded);
        CheckFiles(player);
        Console.WriteLine(
            $"kill-and-restart: {Kills(player.Settings)} kills, and each next start had all that was saved"
        );
    }

    /// <summary>Starts the game, checks what it loaded against what the last start noted, and from then on notes.</summary>
    internal static void Start(Player player)
    {
        var before = player.Diary.Read(Noted, new Notes());
        var history = new Notes();
        SaveSystem.OnLoadComplete += () => history.States.Add(ParkState.Now);
        player.Watch(() => Note(player, before, history));
        // The kill can come between a write and the end of its frame, when the watch above would have seen the state;
        // any file of a pass counts, since the pass is whole once the list of its files is written.
        player.Files.Replacing += path =>
        {
            if (
                path.StartsWith(SaveSystem.SAVE_PATH, StringComparison.Ordinal)
                && history.States.Count > 0
                && NoteChange(history)
            )
                player.Diary.Write(Noted, history);
        };
        // Short of energy, so that the first competition follows a night away, as later ones do once the tank runs
        // low: the game is back at its menu then, with the saves put away until Play.
        player.StartGame(
            !HasSavedGame()
                ? new PreparedSave
                {
                    Level = 30,
                    Coins = 20_000,
                    Energy = 10,
                    AllSports = true,
                }.WithGold(SportType.HundredMeters, SportEventType.Expert)
                : null
        );
        player.WaitForIdlePark();
    }

    /// <summary>
    /// After each frame once the saves have loaded: first whether they hold what they should, then each new state at
    /// once and, once the files hold it, that it is saved.
    /// </summary>
    private static void Note(Player player, Notes before, Notes history)
    {
        // A long night away takes the game back to its menu, which puts the saves away until Play loads them again.
        if (history.States.Count == 0 || !SaveSystem.LoadComplete)
            return;
        var changed = !history.Checked;
        if (!history.Checked)
        {
            var loaded = history.States[0];
            player.Check(
                before.States.Count == 0 || before.States.IndexOf(loaded) >= before.Saved,
                $"the start to load the last state saved, {before.States.ElementAtOrDefault(before.Saved)}, or a later one, but it loaded {loaded}"
            );
            CheckFiles(player);
            history.Checked = true;
        }

        changed |= NoteChange(history);
        // The game marks a save for writing in the very call that changes it, so saves that wait for nothing hold
        // the newest state: one that went unmarked for a frame would be lost to a kill in that frame, and fail here.
        var written =
            !SaveSystem.GetComponent<CurrencySaveComponent>().IsDirty
            && !SaveSystem.GetComponent<ParkSaveComponent>().IsDirty
            && !SaveSystem.GetComponent<ProgressionSaveComponent>().IsDirty;
        if (written && history.Saved != history.States.Count - 1)
        {
            history.States.RemoveRange(0, history.States.Count - 1);
            history.Saved = 0;
            changed = true;
        }
        if (changed)
            player.Diary.Write(Noted, history);
    }

    /// <summary>Adds the present state if it is new.</summary>
    private static bool NoteChange(Notes history)
    {
        if (!SaveSystem.LoadComplete)
            return false;
        var now = ParkState.Now;
        if (now == history.States[^1])
            return false;
        history.States.Add(now);
        return true;
    }

    internal static void Act(Player player, int round)
    {
        if (round % 2 == 0)
            Build(player, round / 2);
        else
            Collect(player);
    }

    /// <summary>Puts up another building on one of the home zone's spots.</summary>
    internal static void Build(Player player, int turn)
    {
        var (category, buildings) = Choices[turn % Choices.Length];
        var spot = ParkBuildScenario.SpotFor(Home, category);
        var building = buildings.First(each => each != spot.ID);
        player.EnterZone(Home);
        if (spot.ID.StartsWith("spot_", StringComparison.Ordinal))
            ParkBuildScenario.OpenSelector(player, spot);
        else
        {
            player.ClickBuilding(spot);
            var selector = player.WaitFor<BuildingSelectorPopupV2>();
            player.WaitUntil(() => !selector.IsBusy);
            player.WaitSeconds(0.8f);
        }
        ParkBuildScenario.Preview(player, building);
        player.Click("Confirm");
        player.WaitUntil(() => spot.ID == building);
        player.LeaveZone();
    }

    /// <summary>Lets the home stadium fill with coins, then clicks them in.</summary>
    private static void Collect(Player player)
    {
        player.WaitForIdlePark();
        player.StayAway(TimeSpan.FromMinutes(20));
        player.RememberClock();
        player.WaitForIdlePark();
        player.WaitUntil(() => Services.CoinGenerationService.AreZoneCoinHigherThanDisplayValue(Home), seconds: 120);
        player.Click($"Collect {Home}");
        player.WaitSeconds(2);
    }

    /// <summary>
    /// Whether a save pass has reached the disk. Until one has, each start prepares the game again, since a kill may
    /// take the first pass, and the prepared progress with it, before anything is written.
    /// </summary>
    private static bool HasSavedGame() =>
        Directory.Exists(SaveSystem.SAVE_PATH)
        && Directory.EnumerateFiles(SaveSystem.SAVE_PATH, "*.gd", SearchOption.AllDirectories).Any();

    /// <summary>Every save file that has been written is whole, in the main folder and in its backup.</summary>
    internal static void CheckFiles(Player player)
    {
        if (!Directory.Exists(SaveSystem.SAVE_PATH))
            return;
        foreach (var file in Directory.EnumerateFiles(SaveSystem.SAVE_PATH, "*.gd", SearchOption.AllDirectories))
            player.Check(SaveFiles.Read(file) is not null, $"{file} to be whole");
    }

    /// <summary>What the player would miss after a restart: the balances, what stands where and the medals won.</summary>
    private sealed record ParkState(
        int Coins,
        int Gems,
        int Energy,
        string Buildings,
        string Levels,
        int Level,
        int Experience,
        string Medals
    )
    {
        public (int, int, int) Balances => (Coins, Gems, Energy);

        public (string, string) Park => (Buildings, Levels);

        public static ParkState Now
        {
            get
            {
                var balances = SaveSystem.GetComponent<CurrencySaveComponent>();
                var park = SaveSystem.GetComponent<ParkSaveComponent>().SaveData;
                var progression = SaveSystem.GetComponent<ProgressionSaveComponent>();
                return new(
                    balances.GetCurrency(GameCurrencyTypes.Coins),
                    balances.GetCurrency(GameCurrencyTypes.Gems),
                    balances.GetCurrency(GameCurrencyTypes.Energy),
                    Describe(park.BuildingSpotAssociation),
                    Describe(park.BuildingUpgradeLevels),
                    progression.CurrentLevel,
                    progression.CurrentExp,
                    string.Join(
                        " ",
                        // The events without a place in a final are filled in as they are asked about.
                        progression
                            .AcquiredMedals.Where(each => each.position > 0)
                            .Select(each => $"{each.sportType}/{each.sportEventType}={each.position}")
                            .Order(StringComparer.Ordinal)
                    )
                );
            }
        }

        private static string Describe<T>(Dictionary<string, T> table) =>
            string.Join(
                " ",
                table.OrderBy(each => each.Key, StringComparer.Ordinal).Select(each => $"{each.Key}={each.Value}")
            );
    }

    private enum Place
    {
        Park,
        Sport,
        Podium,
    }

    /// <summary>The states since the last that the files were known to hold, which is <see cref="Saved"/>.</summary>
    private sealed class Notes
    {
        public List<ParkState> States { get; set; } = [];
        public int Saved { get; set; }

        /// <summary>Whether this start has compared what it loaded with the notes of the one before.</summary>
        [System.Text.Json.Serialization.JsonIgnore]
        public bool Checked { get; set; }
    }
}
