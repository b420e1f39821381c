using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer who loses the Expert race that the training leads to leaves the coin lesson waiting for the next podium.
/// Until then nothing of the lessons shows or holds: the day's popup comes at a start, a race can be left, a shop can be
/// held to build beside it; at the next podium the guide speaks again, and the lesson ends.
/// </summary>
internal sealed class CoinLessonAsideScenario() : Scenario("coin-lesson-aside")
{
    private const string Lesson = "CoinGainOnMedal";
    private const string Waiting = "MedalCoins_Wait";

    public override IReadOnlyList<Action<Player>> Lives => [LoseTheExpertRace, ComeBack, BuildMeanwhile];

    private static bool WaitsAside => Services.TutorialService.IsWaitingAside() && TutorialSteps.Step?.Id == Waiting;

    private static void LoseTheExpertRace(Player player)
    {
        player.StartGame();
        Journey.LoseExpert = true;
        foreach (var leg in Journey.Legs.TakeWhile(leg => leg.Tutorial != Lesson))
            JourneyWalker.Walk(player, leg);
        player.LeaveAthleteScreen();
        player.WaitForIdlePark();
        player.Check(WaitsAside, "the coin lesson to wait aside for a podium");
        player.Check(
            Sight.Named("Speech").All(bubble => !bubble.ActiveInHierarchy),
            "the guide to say nothing meanwhile"
        );
        player.Shot("waiting");
    }

    private static void ComeBack(Player player)
    {
        player.Clock.Advance(TimeSpan.FromHours(20));
        player.StartGame();
        // At a start the park offers the day's popup, as it does once the lessons are over.
        player.WaitUntil(
            () => CeremonySteps.IsViewWaiting,
            seconds: 20,
            what: "the day's reward, a gift or an offer over the park at the start"
        );
        player.Check(WaitsAside, "the coin lesson to wait still");
        player.WaitSeconds(1);
        player.Shot("popup");
        player.WaitForIdlePark();

        // A race can be left, and its pause says nothing of a first medal.
        const SportType sprint = SportType.HundredMeters;
        player.EnterFromStadium(sprint, SportEventType.Amateur);
        var race = new Competition(player, new(sprint, Skill.Expert, SportEventType.Amateur));
        race.Pause();
        var pause = player.WaitFor<PauseMinigameView>();
        player.WaitSeconds(0.5f);
        player.Shot("paused");
        player.Check(pause.quitButton.Object.ActiveInHierarchy, "the pause to offer to leave the race");
        player.CheckEqual(LocID.Minigames__All_PausePanel_Text, pause.message.GetID());
        race.Resume();
        race.PlayToTheEnd();

        // The podium brings the guide back, with the rest of the lesson.
        JourneyWalker.Walk(player, Journey.Legs.First(leg => leg.Tutorial == Lesson));
        player.Check(Journey.IsCompleted(Lesson), "the coin lesson to end at the podium");
    }

    /// <summary>
    /// Later in the hour, with the builder open and a shop standing, a lesson that still waits aside leaves the park's
    /// buildings to the player too: holding the shop opens its zone's builder, and the start shows an offer.
    /// </summary>
    private static void BuildMeanwhile(Player player)
    {
        var spots = Content.Park.Layout.ParkPlan.Zones[0].Spots;
        var shop = spots.First(spot => spot.Category == BuildableCategory.Shop).Id;
        player.StartGame(
            new PreparedSave
            {
                Level = 6,
                Offers = true,
                Also = () =>
                {
                    var park = SaveSystem.GetComponent<ParkSaveComponent>();
                    park.SetSpotData(shop, "Shop_1");
                    park.SetBuildingAvailability("Shop_1", BuildingAvailabilityState.Bought);
                    var tutorials = SaveSystem.GetComponent<TutorialSaveDataComponent>();
                    tutorials.SaveData.CompletedTutorials.Remove(Lesson);
                    tutorials.SaveOngoingTutorial(Lesson);
                },
            }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitUntil(() => CeremonySteps.IsViewWaiting, seconds: 20, what: "an offer over the park at the start");
        player.Check(WaitsAside, "the coin lesson to wait aside");
        player.WaitForIdlePark();

        var spot = ParkManager.Instance.GetAnchorFromID(shop)!;
        player.PanTo(spot.Transform.Position);
        player.MoveTo(player.AimAt(spot));
        player.MouseDown();
        player.Check(
            player.TryWaitUntil(() => ZoneManager.Instance.InZone, 3),
            "holding the shop to open its zone's builder"
        );
        player.MouseUp();
        player.WaitFor<ZoomAreaView>();
        player.WaitSeconds(1);
        player.Shot("builder");
    }
}
