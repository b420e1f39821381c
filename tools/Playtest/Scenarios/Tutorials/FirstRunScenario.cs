using Korvane.Game.PathToGlory;

namespace Korvane.Playtest.Scenarios;

/// <summary>A newcomer who does only what the guide asks, and otherwise plays what is open, meets every tutorial.</summary>
internal sealed class FirstRunScenario() : Scenario("first-run")
{
    private const SportType Sprint = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static void Play(Player player)
    {
        player.StartGame();
        Intro(player);
        ShopAndTraining(player);
        Building(player);
        Glory(player);
        Upgrades(player);
        Leaderboards(player);
    }

    /// <summary>Plays the events in turn, with their ceremonies, until the step comes up.</summary>
    private static void PlayUntil(Player player, string stepId, params (SportType, SportEventType?)[] events)
    {
        foreach (var (sport, sportEvent) in events)
        {
            Compete(player, sport, sportEvent);
            player.ClickThroughCeremonies(
                () => TutorialSteps.IsPlaying(stepId) || !Services.CeremonyService.IsCeremonyRunning,
                "the ceremonies to end"
            );
            if (player.TryWaitUntil(() => TutorialSteps.IsPlaying(stepId), 3))
                return;
        }
        player.Check(TutorialSteps.IsPlaying(stepId), $"the step {stepId} after the last event");
    }

    /// <summary>The fourth medal's level opens the Path to Glory.</summary>
    private static void Glory(Player player)
    {
        PlayUntil(player, "Glory_Prompt", (SportType.Shooting, SportEventType.Amateur), (SportType.Shooting, null));
        foreach (
            var step in (string[])
                [
                    "Glory_Prompt",
                    "Glory_Track_01",
                    "Glory_Track_02",
                    "Glory_Medals",
                    "Glory_Medals_02",
                    "Glory_City",
                    "Glory_City_02",
                    "Glory_Team",
                ]
        )
            player.Follow(step);
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("PathToGlory"));
        player.Click(player.WaitFor<PathToGloryView>().backButton);
        player.WaitForIdlePark();
    }

    /// <summary>The fifth level lets stadiums grow.</summary>
    private static void Upgrades(Player player)
    {
        PlayUntil(
            player,
            "Upgrade_Explain",
            (SportType.ArcheryFiftyMeters, null),
            (SportType.Shooting, null),
            (SportType.HundredMeters, null),
            (SportType.ArcheryFiftyMeters, null),
            (SportType.Shooting, null)
        );
        foreach (var step in (string[])["Upgrade_Explain", "Upgrade_Icon", "Upgrade_Price"])
            player.Follow(step);
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("StadiumUpgrade"));
        player.Click(player.WaitFor<ZoomAreaView>().stadiumUpgradePopupV2.closeButton);
        player.WaitSeconds(0.5f);
        player.LeaveZone();
    }

    /// <summary>The first result after the sixth level has points for the boards.</summary>
    private static void Leaderboards(Player player)
    {
        PlayUntil(
            player,
            "Boards_Hello",
            (SportType.ArcheryFiftyMeters, null),
            (SportType.Shooting, null),
            (SportType.HundredMeters, null),
            (SportType.ArcheryFiftyMeters, null),
            (SportType.Shooting, null),
            (SportType.HundredMeters, null)
        );
        player.Follow("Boards_Hello");
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Boards_Open"), "the ceremonies to end");
        foreach (var step in (string[])["Boards_Open", "Boards_General", "Boards_Next", "Boards_Points"])
            player.Follow(step);
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("Leaderboards"));
    }

    /// <summary>Enters an event of a sport from its stadium, and plays it to the park's return.</summary>
    private static Outcome Compete(Player player, SportType sport, SportEventType? sportEvent = SportEventType.Amateur)
    {
        player.OpenAthleteScreen(sport);
        var chosen = sportEvent ?? NextEvent(player, sport);
        player.PickEvent(chosen);
        player.PressCompete();
        return new Competition(player, new(sport, Skill.Expert, chosen)).PlayToTheEnd();
    }

    /// <summary>The first open event without gold, as the athlete screen shows them; the last open one failing that.</summary>
    private static SportEventType NextEvent(Player player, SportType sport)
    {
        if (!player.WaitForAthleteScreen().difficultySelector.IsActiveAndEnabled)
            return SportEventType.Amateur;
        List<SportEventType> open = [];
        player.WaitUntil(
            () =>
                (
                    open = [
                        .. Enum.GetValues<SportEventType>()
                            .Where(each =>
                                Sight.Named($"Events/{each}").Any(button => Sight.Reach(button) is not null)
                            ),
                    ]
                ).Count > 0,
            what: "the events to show"
        );
        return
            open.Find(each => Services.ProgressionService.GetMedalForSportEvent(sport, each) != Medals.Gold) is var next
            && open.Contains(next)
            ? next
            : open[^1];
    }

    /// <summary>The third medal, in archery, opens skeet and building; the pro tips follow.</summary>
    private static void Building(Player player)
    {
        Compete(player, SportType.ArcheryFiftyMeters);
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Build_New"), "building to unlock");
        player.Follow("Build_New");
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Build_Skeet"), "skeet to show");
        foreach (
            var step in (string[])
                [
                    "Build_Skeet",
                    "Build_Tuto_01",
                    "Build_Spot",
                    "Build_Icon",
                    "Build_Preview",
                    "Build_Confirm",
                    "Build_Done",
                ]
        )
            player.Follow(step);
        player.LeaveZone();
        foreach (var step in (string[])["ProTips_Hello", "ProTips_Open", "ProTips_Read"])
            player.Follow(step);
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("ProTips"));
    }

    private static void Intro(Player player)
    {
        player.Follow("Intro_Welcome");
        player.Follow("Intro_Sports");
        player.Follow("Intro_FirstSport");
        player.Follow("Intro_TapStadium");
        player.Follow("Intro_Compete");
        player.AnswerPopups();
        new Competition(player, new(Sprint, Skill.Expert)).PlayToTheEnd();
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Intro_Energy"), "the level-up's energy");
        player.Follow("Intro_Energy");
        player.Follow("Intro_Archery");
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("Intro"));
    }

    /// <summary>The three lessons that the first medal's ceremonies queue.</summary>
    private static void ShopAndTraining(Player player)
    {
        foreach (var step in (string[])["Shop_Hello", "Shop_Open", "Shop_Gift"])
            player.Follow(step);
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Shop_Gems_01"), "the gift's claim");
        player.Follow("Shop_Gems_01");
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("Shop_Gems_02"), "the gems' claim");
        player.Follow("Shop_Gems_02");
        player.Follow("Shop_Close");
        player.CheckEqual(50 + 5, Services.CurrencyService.Get(GameCurrencyTypes.Gems));

        foreach (
            var step in (string[])
                ["Coins_Hello", "Coins_Collect", "Train_Stadium", "Train_Expert", "Train_Train", "Train_Compete"]
        )
            player.Follow(step);
        player.AnswerPopups();
        new Competition(player, new(Sprint, Skill.Expert, SportEventType.Expert)).PlayToTheEnd();
        player.ClickThroughCeremonies(() => TutorialSteps.IsPlaying("MedalCoins_Show"), "the podium's coins");
        player.Follow("MedalCoins_Show");
        player.Follow("MedalCoins_Spend");
        player.WaitUntil(() => Services.TutorialService.IsTutorialCompleted("CoinGainOnMedal"));
    }
}
