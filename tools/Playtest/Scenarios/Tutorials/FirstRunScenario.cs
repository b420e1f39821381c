namespace Korvane.Playtest.Scenarios;

/// <summary>A newcomer who does only what the guide asks, and otherwise plays what is open, meets every tutorial.</summary>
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

    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static void Play(Player player)
    {
        player.StartGame();
        foreach (var leg in Journey.Legs)
            JourneyWalker.Walk(player, leg);
        player.CheckEqual(
            string.Join(' ', Tutorials),
            string.Join(' ', Tutorials.Where(Services.TutorialService.IsTutorialCompleted))
        );
        foreach (var sport in (SportType[])[SportType.ArcheryFiftyMeters, SportType.Fencing, SportType.Shooting])
            player.Check(
                Services.ProgressionService.GetSportEventSavedState(sport, SportEventType.Amateur).Participated,
                $"{sport} to have been played"
            );
    }
}
