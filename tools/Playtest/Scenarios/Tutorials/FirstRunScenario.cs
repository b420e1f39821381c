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
    }

    /// <summary>Enters an event of a sport from its stadium, and plays it to the park's return.</summary>
    private static Outcome Compete(Player player, SportType sport, SportEventType sportEvent = SportEventType.Amateur)
    {
        player.OpenAthleteScreen(sport);
        player.PickEvent(sportEvent);
        player.PressCompete();
        return new Competition(player, new(sport, Skill.Expert, sportEvent)).PlayToTheEnd();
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
