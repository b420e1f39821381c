namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer who does only what the guide asks, and otherwise plays what is open, meets every tutorial; the first
/// words are answered with Enter.
/// </summary>
internal sealed class FirstRunScenario() : Scenario("first-run")
{
    private static readonly string[] Tutorials =
    [
        "Intro",
        "Shop",
        "SecondEventAndTraining",
        "CoinGainOnMedal",
        "BuildingSpots",
        "ProTips",
        "PathToGlory",
        "StadiumUpgrade",
        "Leaderboards",
    ];

    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static void Play(Player player)
    {
        player.StartGame();
        var toasts = JourneyWalker.WatchToasts(player);
        // The guide's first words go on with Enter, which the controls give as confirming.
        player.WaitFor("Intro_Welcome");
        player.Press(Key.Enter);
        player.WaitUntil(() => !TutorialSteps.IsPlaying("Intro_Welcome"), 5, "Enter to go on from the guide's words");
        JourneyWalker.Walk(player, Journey.Legs[0], from: 1);
        foreach (var leg in Journey.Legs.Skip(1))
            JourneyWalker.Walk(player, leg);
        player.CheckEqual(
            string.Join(' ', Tutorials),
            string.Join(' ', Tutorials.Where(Services.TutorialService.IsTutorialCompleted))
        );
        player.Check(
            player.Diary.Read(Journey.ArcherDressed, false),
            "the archer to have been dressed before her first match"
        );
        foreach (var sport in (SportType[])[SportType.ArcheryFiftyMeters, SportType.Fencing, SportType.Shooting])
            player.Check(
                Services.ProgressionService.GetSportEventSavedState(sport, SportEventType.Amateur).Participated,
                $"{sport} to have been played"
            );

        // The park as a newcomer has it once the guide is done, within the first hour: the README shows this one.
        player.ReturnToPark();
        player.WaitForIdlePark();
        player.WaitOutAchievementToasts();
        player.Check(toasts() > 0, "the first medals' achievements to have been told");
        player.WaitSeconds(1);
        player.Shot("park");
    }
}
