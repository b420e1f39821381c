namespace Korvane.Game.Progression;

/// <summary>Reopens the athlete screen after a competition, and says what to do about a missed medal.</summary>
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
        var recommended = sports.GetRecommendedAthleteLevel(sportEvent);
        var level = Services.AthleteModuleService.GetAthlete(sport).Level;
        List<string> lines;
        var minigames = Services.MinigameService;
        switch (Choose(level < recommended, minigames.LastPosition, minigames.LastPlacesShort))
        {
            case Advice.Train:
                lines =
                [
                    TrainingTitle(sport, sports.GetSportCategory(sport)),
                    LocID.AthleteModule__AthleteTrainingPrompt_Text,
                ];
                break;
            case Advice.SoClose:
                lines = [LocID.AthleteModule__Event_TryAgain_Title, LocID.AthleteModule__Event_TryAgain_Text];
                break;
            default:
                yield break;
        }
        MessagePopup.Show(
            MessagePopupVisualType.AthleteModule,
            null,
            lines,
            LocID.Minigames__All_PausePanel_Continue,
            null,
            new() { ["0"] = recommended.ToString() }
        );
    }

    /// <summary>What to say after a competition without a medal.</summary>
    internal enum Advice
    {
        None,
        Train,
        SoClose,
    }

    /// <summary>
    /// An athlete below the event's level is sent to train; one at that level hears "So close!" after a fourth place,
    /// just outside the medals, or after going out of a heat one place short of the next round, and nothing after a
    /// worse result, wherever it came.
    /// </summary>
    internal static Advice Choose(bool undertrained, int position, int placesShort = 0) =>
        undertrained ? Advice.Train
        : position == ProgressionService.IN_THE_MONEY + 1 || placesShort == 1 ? Advice.SoClose
        : Advice.None;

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
