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
        List<string> lines =
            level < recommended
                ?
                [
                    TrainingTitle(sport, sports.GetSportCategory(sport)),
                    LocID.AthleteModule__AthleteTrainingPrompt_Text,
                ]
                : [LocID.AthleteModule__Event_TryAgain_Title, LocID.AthleteModule__Event_TryAgain_Text];
        MessagePopup.Show(
            MessagePopupVisualType.AthleteModule,
            null,
            lines,
            LocID.Minigames__All_PausePanel_Continue,
            null,
            new() { ["0"] = recommended.ToString() }
        );
    }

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
