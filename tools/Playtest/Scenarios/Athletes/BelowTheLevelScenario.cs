namespace Korvane.Playtest;

/// <summary>
/// The question that an event above the athlete's level asks before Compete takes a click as quick as a mouse can
/// make it, its press and release at the same moment, as every other popup does.
/// </summary>
internal sealed class BelowTheLevelScenario() : Scenario("below-the-level")
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [CompeteAnyway];

    private static void CompeteAnyway(Player player)
    {
        player.StartGame(new PreparedSave().WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.PickEvent(SportEventType.Expert);
        player.Check(
            Services.MinigameService.GetAthleteForCurrentSport().LevelWithBuff
                < Services.MinigameService.SportsData.GetRecommendedAthleteLevel(SportEventType.Expert),
            "the athlete to be below the event's level"
        );
        player.QuickClick(player.Aim(() => Sight.Named("Compete"), "the Compete button"));
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.6f);
        player.Shot("compete-anyway");
        player.QuickClick(player.Aim(() => Sight.Named("MessagePopup/Ok"), "the popup's Ok"));
        player.WaitUntil(() => Services.MinigameService.InMinigame, 5, "an instant click on Ok to start the race");
    }
}
