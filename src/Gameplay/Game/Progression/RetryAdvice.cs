using Korvane.Game.AthleteModule;
using Korvane.Tutorial;
using Korvane.Tutorial.Events;

namespace Korvane.Game.Progression;

/// <summary>
/// Reopens the athlete screen after a competition and, after one without a medal, says a word about it in every sport:
/// the guide's own, with a way back in, while a lesson waits for that medal.
/// </summary>
internal static class RetryAdvice
{
    public static IEnumerator OpenAthleteScreen(SportType sport, SportEventType sportEvent)
    {
        var views = ViewManager.Instance;
        var switchedOff = Services.KillSwitchService.IsKillSwitched(FeatureType.Athlete_Module);
        views.AddView(switchedOff ? View.AthleteModuleViewKillSwitched : View.AthleteModuleView);
        if (switchedOff || Services.ProgressionService.GetMedalForSportEvent(sport, sportEvent) != Medals.None)
            yield break;

        yield return Wait.Until(() => views.IsViewActive(View.AthleteModuleView));
        var sports = MainDatabase.Instance.SportsDatabase.Data;
        var category = sports.GetSportCategory(sport);
        if (IsLessonWaitingForAMedal(sport))
        {
            MessagePopup.Show(
                new MessagePopupData(
                    [LocID.FTUE__Guide_Name, GuideWords(sport, category)],
                    LocID.AthleteModule__Event_RaceAgain_Button,
                    null,
                    again => RaceAgain(again, views),
                    MessagePopupVisualType.AthleteModule,
                    MainSprite: Services.SpriteLoaderService.GetConfirmCustomizationIcon()
                )
            );
            yield break;
        }

        // The level that the screen's own check measures against the recommended one.
        var recommended = sports.GetRecommendedAthleteLevel(sportEvent);
        var level = Services.AthleteModuleService.GetAthlete(sport).LevelWithBuff;
        var minigames = Services.MinigameService;
        IReadOnlyList<string> lines = Choose(
            level < recommended,
            minigames.LastPosition,
            minigames.LastPlacesShort,
            minigames.LastSeries
        ) switch
        {
            Advice.Train => [TrainingTitle(sport, category), LocID.AthleteModule__AthleteTrainingPrompt_Text],
            Advice.SoClose => [LocID.AthleteModule__Event_TryAgain_Title, LocID.AthleteModule__Event_TryAgain_Text],
            _ => [LocID.AthleteModule__Event_KeepAtIt_Title, KeepAtItText(sport, category)],
        };
        MessagePopup.Show(
            new MessagePopupData(
                lines,
                LocID.Minigames__All_PausePanel_Continue,
                null,
                null,
                MessagePopupVisualType.AthleteModule,
                new() { ["0"] = recommended.ToString() },
                Services.SpriteLoaderService.GetSportLogoRegular(sport)
            )
        );
    }

    /// <summary>What to say after a competition without a medal.</summary>
    internal enum Advice
    {
        KeepAtIt,
        Train,
        SoClose,
    }

    /// <summary>
    /// An athlete below the event's level is sent to train. One at that level hears "So close!" only where it was: a
    /// fourth place in a final of heats, an exit from a heat one place short of the next round, or a knock-out series
    /// of several matches lost by one. Any other result gets a word on what to do better.
    /// </summary>
    /// <param name="series">The matches won by the player and by the opponent in a knock-out's last series.</param>
    internal static Advice Choose(
        bool undertrained,
        int position,
        int placesShort = 0,
        (int Player, int Opponent)? series = null
    ) =>
        undertrained ? Advice.Train
        : series is var (player, opponent)
            ? (opponent - player == 1 && player + opponent > 1 ? Advice.SoClose : Advice.KeepAtIt)
        : position == ProgressionService.IN_THE_MONEY + 1 || placesShort == 1 ? Advice.SoClose
        : Advice.KeepAtIt;

    /// <summary>Whether the step under way waits for a medal in this sport, so that the guide must not fall silent.</summary>
    private static bool IsLessonWaitingForAMedal(SportType sport) =>
        Services.TutorialService.GetOngoingTutorial()?.CurrentSequence?.CurrentStep?.StepIsCompleteValidator
            is TutorialEventValidator
            {
                stepCompletionCondition: BaseTutorialStepCompletion.CompleteMinigame,
                completionId: var id,
            }
        && (string.IsNullOrEmpty(id) || id == sport.ToString());

    private static void RaceAgain(bool again, ViewManager views)
    {
        if (again && views.GetView<AthleteModuleView>(View.AthleteModuleView) is { } screen)
            screen.OnCompetePressed();
    }

    private static string GuideWords(SportType sport, SportCategory category) =>
        sport == SportType.HundredMeters ? LocID.FTUE__Guide_AfterLoss_HundredMeters : KeepAtItText(sport, category);

    /// <summary>A word on what to do better, by the kind of sport; skateboarding, a rhythm sport, has curves and no notes.</summary>
    internal static string KeepAtItText(SportType sport, SportCategory category) =>
        (sport, category) switch
        {
            (SportType.Skateboard, _) => LocID.AthleteModule__Event_KeepAtIt_Curves,
            (_, SportCategory.Speed) => LocID.AthleteModule__Event_KeepAtIt_Speed,
            (_, SportCategory.Accuracy) => LocID.AthleteModule__Event_KeepAtIt_Accuracy,
            (_, SportCategory.Rhythm) => LocID.AthleteModule__Event_KeepAtIt_Rhythm,
            _ => LocID.AthleteModule__Event_KeepAtIt_Power,
        };

    private static string TrainingTitle(SportType sport, SportCategory category) =>
        category switch
        {
            SportCategory.Speed => LocID.AthleteModule__AthleteTrainingPrompt_Title_SpeedEvent,
            SportCategory.Accuracy => LocID.AthleteModule__AthleteTrainingPrompt_Title_AccuracyEvent,
            SportCategory.Rhythm => LocID.AthleteModule__AthleteTrainingPrompt_Title_RythmicEvent,
            SportCategory.Power => LocID.AthleteModule__AthleteTrainingPrompt_Title_PowerEvent,
            _ => throw new ArgumentException($"Selected sport {sport} category localization implementation missing."),
        };
}
