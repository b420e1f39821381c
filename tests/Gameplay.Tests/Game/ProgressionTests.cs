/*
 * Checks what results do to a player's progress: medals, experience, levels, coins, unlocked
 * events and best scores. Most tests start the game, end finals through Finish, and then read the
 * progression service, the minigame service or the list of recorded ceremonies. Rewards are seen
 * through the data of their ceremonies, which are recorded and not played, so experience that
 * waits for its ceremony is not yet in the level. Finals build on one another within a test, so
 * the order of the rows in the tables matters.
 */
using Korvane.Game.AthleteModule;
using Korvane.Game.Ceremony;
using Korvane.Tutorial.Data.SaveData;
using static Korvane.Game.SportEventType;
using static Korvane.Game.SportType;

namespace Korvane.Tests.GameServices;

public sealed class ProgressionTests : GameTest
{
    private static ProgressionService Progression => Services.ProgressionService;

    /// <summary>Podiums pay coins once the tutorial that explains it has begun.</summary>
    private static void PastTheTutorials() =>
        SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();

    private static MinigameService Minigames => Services.MinigameService;

    [Fact]
    public void OnlyABetterMedalEarnsExperienceButEveryPodiumEarnsCoins()
    {
        StartUp(PastTheTutorials);
        // Listed in the order of the enum's values, because the recorded ids are sorted before
        // they are compared.
        CeremonyIds[] medal = [CeremonyIds.ExpGained, CeremonyIds.SoftCurrencyGained, CeremonyIds.MedalGained];
        foreach (
            var (position, expected) in new (int, CeremonyIds[])[]
            {
                (5, []),
                (3, medal),
                (3, [CeremonyIds.SoftCurrencyGained]),
                (1, medal),
                (6, []),
            }
        )
        {
            // Emptied each round, so that a round sees its own rewards. The second bronze pays
            // coins alone, as it does not better the first; the gold pays in full again.
            Ceremonies.Clear();
            Finish(HundredMeters, Amateur, position);
            Assert.Equal(expected, Ceremonies.Select(ceremony => ceremony.Id).Order());
        }
        // The sixth place that came last does not replace the gold.
        Assert.Equal((1, true), Progression.GetSportEventSavedState(HundredMeters, Amateur));
    }

    [Fact]
    public void AnyMedalOpensExpertAndEndsFreeEntryButFromThereItTakesGold()
    {
        StartUp();
        // Losing before the final round leaves the event as Eliminated even from second place, and
        // entry stays free.
        Minigames.OnMinigameOver(2, 11, 11, ScoreboardType.Ascending, isFinalRound: false);
        Minigames.SetSport(HundredMeters);
        Assert.Equal(
            (SportEventState.Eliminated, 0),
            (Minigames.GetEventState(HundredMeters, Amateur), Minigames.CompeteCost)
        );

        // The third value is the highest event open after the result. Fourth place opens nothing,
        // a bronze opens Expert, the silver there is not enough, and each gold opens the next up
        // to Champion.
        foreach (
            var (sportEvent, position, last) in new[]
            {
                (Amateur, 4, Amateur),
                (Amateur, 3, Expert),
                (Expert, 2, Expert),
                (Expert, 1, Pro),
                (Pro, 1, Champion),
                (Champion, 1, Champion),
            }
        )
        {
            Finish(HundredMeters, sportEvent, position);
            Assert.Equal(last, Minigames.GetLastEventUnlocked(HundredMeters));
        }
        Assert.Equal(SportEventState.NotParticipated, Minigames.GetEventState(HundredMeters, WorldRecord));
        // The cost is worked out on request, so it has to be updated before it shows that free
        // entry has ended.
        Minigames.UpdateCompeteCost();
        Assert.Equal(5, Minigames.CompeteCost);
        // The best results are one bronze and three golds. The total of 10 weighs them, 1 + 3 × 3,
        // while asking for gold gives the plain count of 3.
        Assert.Equal(
            (10, 3),
            (Progression.GetTotalMedalAmountObtained(), Progression.GetTotalMedalAmountObtained(Medals.Gold))
        );
    }

    [Fact]
    public void OnlyAResultThatOpensTheNextEventAnnouncesIt()
    {
        StartUp();
        foreach (
            var (sport, sportEvent, position, opens) in new[]
            {
                // A first final outside the medals opens nothing; the bronze after it opens Expert.
                (HundredMeters, Amateur, 5, false),
                (HundredMeters, Amateur, 3, true),
                (HundredMeters, Amateur, 1, false),
                // From Expert on, only a first gold opens the next event.
                (HundredMeters, Expert, 2, false),
                (HundredMeters, Expert, 1, true),
                (Fencing, Amateur, 2, true),
                (Fencing, Expert, 3, false),
                (HundredMeters, Pro, 1, true),
                (HundredMeters, Champion, 1, false),
            }
        )
        {
            // Reset by hand, so that a flag left from an earlier row cannot pass for this one's.
            Progression.NewDifficultyUnlocked = false;
            var badge = new object[] { sport, sportEvent + 1 };
            // Badges stay from row to row, so the count is taken before the final and compared
            // with the one after. The later Amateur gold, for instance, finds the Expert badge
            // already there and must not add another.
            var badges = Services.UINotificationService.GetNotificationAmountForType("Difficulty", badge);
            Finish(sport, sportEvent, position);
            Assert.Equal(
                (opens, opens ? badges + 1 : badges),
                (
                    Progression.NewDifficultyUnlocked,
                    Services.UINotificationService.GetNotificationAmountForType("Difficulty", badge)
                )
            );
        }
    }

    [Fact]
    public void ExperienceWhoseCeremonyNeverPlayedComesBackAtTheNextStart()
    {
        StartUp();
        Finish(HundredMeters, Amateur, 1);
        Finish(HundredMeters, Expert, 3);
        // Both medals are won, but their experience waits for ceremonies that are never played
        // here, so the level has not moved.
        Assert.Equal(0, Progression.CurrentLevel);

        // The restart pays out the waiting experience at once, which gives level 2 with 200 left
        // over, queues the level-up ceremony and opens Fencing. The two medals are still listed in
        // the order they were won.
        Reload();
        Assert.Equal((2, 200), (Progression.CurrentLevel, Progression.CurrentExp));
        Assert.Equal([(HundredMeters, Amateur), (HundredMeters, Expert)], Progression.EventsWithMedals);
        Assert.Equal(
            [(HundredMeters, Amateur), (HundredMeters, Expert)],
            Progression
                .AcquiredMedals.Where(pair => pair.position is > 0 and <= 3)
                .Select(pair => (pair.sportType, pair.sportEventType))
        );
        Assert.NotNull(Services.CeremonyService.FindCeremony(CeremonyIds.PlayerLevelUp));
        Assert.True(Progression.IsSportUnlocked(Fencing));
    }

    [Fact]
    public void EachLevelGainedHasItsCeremonyAndTheTopKeepsNoRemainder()
    {
        StartUp(() => SetLevel(27));
        Ceremonies.Clear();
        // Stops one point short of level 28, as WillLevelUp(1) confirms. The 5000 then carries the
        // player past three levels, each with its own ceremony, and what is left at level 30 is
        // dropped to 0.
        Progression.SaveExperienceGained(999, cheatedExp: false);
        Assert.True(Progression.WillLevelUp(1));
        Progression.SaveExperienceGained(5000, cheatedExp: false);

        Assert.Equal(
            [28, 29, 30],
            Ceremonies.Select(ceremony => ceremony.Data).OfType<PlayerLevelUpData>().Select(data => data.newLevel)
        );
        Assert.Equal((30, 0), (Progression.CurrentLevel, Progression.CurrentExp));
    }

    [Fact]
    public void TheWinOfTheDayDoublesOnceADayAndTheStadiumMultipliesTheScore()
    {
        StartUp(() =>
        {
            PastTheTutorials();
            SetLevel(7);
        });
        Services.ParkService.UpgradeStadium(Services.ParkService.GetStadiumIdForSportType(Fencing));
        // The same win is worth 150 in coins and score once the day's bonus is used up, and twice
        // that before.
        Assert.Equal((300, 300), Win());
        Progression.CompleteWinOfTheDay(Fencing);
        Clock.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal((150, 150), Win());
        // 23.9 hours were not enough; 24.1 in all are, so the bonus lasts by elapsed time from its
        // use.
        Clock.Advance(TimeSpan.FromHours(0.2));
        Assert.True(Progression.IsWinOfTheDayAvailable(Fencing));

        (int, int) Win()
        {
            // The recorded ceremonies are not cleared between wins, so Last picks out the ones
            // from this win.
            Finish(Fencing, Amateur, 1);
            var data = Ceremonies.ConvertAll(ceremony => ceremony.Data);
            return (
                data.OfType<SoftCurrencyGainedCeremonyData>().Last().softCurrencyToAdd,
                data.OfType<ScoreGainedCeremonyData>().Last().scoreToAdd
            );
        }
    }

    /// <summary>
    /// In the 100 metres the lowest score wins and the 0 is passed over, giving 11; in archery the
    /// highest wins, giving 25. Golf also takes the lowest, but there 0 is a real score and beats 3
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(HundredMeters, new[] { 12f, 11, 0, 13 }, 11)]
    [InlineData(ArcheryFiftyMeters, new[] { 0f, 20, 25, 22 }, 25)]
    [InlineData(Golf, new[] { 3f }, 3)]
    [InlineData(Golf, new[] { 3f, 0, 2 }, 0)]
    public void TheBestScoreFollowsTheSportsOrderAndZeroCountsOnlyInGolf(SportType sport, float[] scores, float best)
    {
        StartUp();
        // Declared before the scores come in, since the rule about zero decides whether they
        // count.
        SportRegistry.Declare(new ParIsAScore());
        foreach (var score in scores)
            Finish(sport, Amateur, 5, score);
        Assert.Equal(best, Progression.GetBestScore(sport, Progression.SportsData.GetScoreboardType(sport)));
    }

    /// <summary>
    /// The athlete screen's best: a dash before any result, a golfer's round at par as 0, and a 100 m result of 0, which
    /// is no time, as no best.
    /// </summary>
    [Fact]
    public void A_golfers_best_at_par_is_shown_and_no_result_is_a_dash()
    {
        StartUp();
        SportRegistry.Declare(new ParIsAScore());
        Assert.Equal(PersonalBestController.DEFAULT_PERSONAL_BEST, PersonalBestController.Text(Golf));
        Finish(Golf, Amateur, 1, 0);
        // The worse 11 at another event must not hide the 0, so the text has to look across the
        // sport's events.
        Finish(Golf, Expert, 5, 11);
        Assert.Equal("0", PersonalBestController.Text(Golf));
        Finish(HundredMeters, Amateur, 5, 0);
        Assert.Equal(PersonalBestController.DEFAULT_PERSONAL_BEST, PersonalBestController.Text(HundredMeters));
    }

    /// <summary>Golf's rule as its declaration gives it, whether or not golf has declared itself yet.</summary>
    private sealed class ParIsAScore() : SportDeclaration(Golf, "golf", "Golf")
    {
        public override bool ZeroIsAScore => true;

        /// <summary>
        /// Left empty, as the tests need just the rule about zero and none of golf's content.
        /// </summary>
        public override void Register() { }
    }

    [Fact]
    public void AFirstVersionSaveLosesItsBasketballScoresOnly()
    {
        // Read without starting the game. In the JSON sport 3 is basketball and 1 is archery, and
        // event 1 is Expert and 0 Amateur. The upgrade sets basketball's best score from 9 to 0
        // but leaves its second place and medal, and archery keeps its 8.
        var save = new ProgressionSaveComponent();
        save.LoadFromJSON(
            """
            { "Version": 1, "EventsWithMedals": [{ "Item1": 3, "Item2": 1 }], "AcquiredMedals": [
              { "sportType": 3, "sportEventType": 1, "bestScore": 9, "position": 2 },
              { "sportType": 1, "sportEventType": 0, "bestScore": 8 }] }
            """,
            forceAccept: true
        );

        var basketball = save.GetSavedPair(BasketballFreeThrow, Expert);
        Assert.Equal((0, 2, 0), (basketball.bestScore, basketball.position, save.GetPairMedalId(basketball)));
        Assert.Equal(8, save.GetSavedPair(ArcheryFiftyMeters, Amateur).bestScore);
    }
}
