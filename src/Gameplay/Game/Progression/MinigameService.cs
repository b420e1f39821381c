/*
 * Holds the state of one competition from choice to return. SetSport and SetSportEventType choose
 * it, UpdateCompeteCost prices it, and StartMinigame checks energy and hands over to the loading
 * service. While the sport runs, its handler is registered here and supplies names, formats and
 * the qualification line. OnMinigameOver turns the outcome into saved progress, messages and
 * telemetry, and QuitMinigame loads the park again. The Last... properties keep the outcome until
 * the next competition ends.
 */
using System.Globalization;
using Korvane.Game.AthleteModule;

namespace Korvane.Game;

/// <summary>Remembers which competition the player has chosen, starts it, records its end and leads back to the park.</summary>
public sealed class MinigameService : IService
{
    public SportType SelectedSport { get; private set; }
    public SportEventType SelectedSportEvent { get; private set; }

    /// <summary>The event to select when the athlete screen opens.</summary>
    public SportEventType? PreSelectedDifficulty { get; set; }

    /// <summary>In energy. The sport's handler spends it once the sport has loaded.</summary>
    public int CompeteCost { get; private set; }
    /// <summary>
    /// True from StartMinigame until OnMinigameOver or QuitMinigame, whichever comes first.
    /// </summary>
    public bool InMinigame { get; private set; }

    public BaseMinigameHandler? CurrentHandler { get; private set; }
    public string CompetitionName { get; private set; } = "";
    public bool IsTeamSport { get; private set; }
    public int PlayerPositionInBracketMatch { get; set; }

    /// <summary>The player's place in the last competition played; 0 when eliminated before the final.</summary>
    public int LastPosition { get; private set; }

    /// <summary>
    /// For an exit before the final, how many places the player finished short of going on (1: just outside); 0
    /// after a final.
    /// </summary>
    public int LastPlacesShort { get; private set; }

    /// <summary>After a knock-out, the matches won by the player and by the opponent in the last series; none after heats.</summary>
    public (int Player, int Opponent)? LastSeries { get; private set; }
    public bool HighlightTrainButton { get; set; }
    public bool DisplayPrecisionIndicatorsCheat { get; set; }
    public bool RhythmAllPerfect { get; set; }
    public SportsData SportsData => MainDatabase.Instance.SportsDatabase.Data;

    private static ProgressionService Progression => Services.ProgressionService;

    /// <summary>
    /// Null while no handler is set, which GetRoundNameID treats like any format other than
    /// Bracket.
    /// </summary>
    private CompetitionScoreType? CompetitionFormat => CurrentHandler?.Data.CompetitionType;

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    public void SetSport(SportType sport)
    {
        HighlightTrainButton = false;
        // Only a proposal: SelectedSportEvent keeps its value until SetSportEventType is called.
        PreSelectedDifficulty = GetLastEventUnlocked(sport);
        SelectedSport = sport;
        // Must follow the assignment of SelectedSport, from which the cost is worked out.
        UpdateCompeteCost();
    }

    /// <summary>
    /// Leaves CompeteCost as it was; UpdateCompeteCost has to run again for the price to follow the
    /// new event.
    /// </summary>
    public void SetSportEventType(SportEventType sportEvent) => SelectedSportEvent = sportEvent;

    /// <summary>At most Champion: the world record is never chosen for the player.</summary>
    public SportEventType GetLastEventUnlocked(SportType sport)
    {
        var last = SportEventType.Amateur;
        // Climbs one event at a time and stops at the first locked one. With a bronze in Amateur
        // and a silver in Expert, Expert is open but Pro still needs gold, so the result is
        // Expert.
        while (last < SportEventType.Champion && GetEventState(sport, last + 1) != SportEventState.Locked)
            last++;
        return last;
    }

    /// <summary>
    /// The order of the cases matters. An event never played is caught before its position is read,
    /// and position 0 must be taken as eliminated before the podium test, which it would also pass.
    /// Position 3 is a podium and 4 is merely qualified.
    /// </summary>
    public SportEventState GetEventState(SportType sport, SportEventType sportEvent) =>
        !Progression.HasPreviousEventMedal(sport, sportEvent)
            ? SportEventState.Locked
            : Progression.GetSportEventSavedState(sport, sportEvent) switch
            {
                { Participated: false } => SportEventState.NotParticipated,
                { Position: 0 } => SportEventState.Eliminated,
                { Position: <= 3 } => SportEventState.Podium,
                _ => SportEventState.Qualified,
            };

    /// <summary>
    /// Compares states by their order in SportEventState, so reordering that enum would change the
    /// count.
    /// </summary>
    public int GetDifferentPlayedSportCount(SportEventType sportEvent) =>
        EnumLinker.Sports.Count(sport => GetEventState(sport, sportEvent) >= SportEventState.Eliminated);

    /// <summary>A sport is free until its first medal, which opens its next event.</summary>
    public bool IsFreeToEnter(SportType sport) => GetLastEventUnlocked(sport) == SportEventType.Amateur;

    public void UpdateCompeteCost()
    {
        // A free sport starts from 0 but still passes through the buffs below.
        var cost = IsFreeToEnter(SelectedSport) ? 0 : GetCompeteCostNoModifier();
        // The floor of 0 keeps a buff from making the cost negative. Halves round to the even
        // number: 2.5 costs 2 and 3.5 costs 4.
        CompeteCost = (int)
            MathF.Round(Math.Max(0, Services.BuffService.GetModifiedValue(cost, BuffStatType.ENERGY_COST)));
    }

    public int GetCompeteCostNoModifier() => SportsData.GetEnergyCostForEvent(SelectedSportEvent);

    public bool CanCompete() => Services.CurrencyService.Get(GameCurrencyTypes.Energy) >= CompeteCost;

    /// <summary>Whether the sport has a competition to load; the cheat that opens every venue opens some without.</summary>
    public static bool IsPlayable(SportType sport) => MainDatabase.Instance.MinigameLoadingData.HasSport(sport);

    public void StartMinigame()
    {
        // Compares the energy held with the cost but takes none; too little energy ends the call
        // with no message.
        if (!CanCompete())
            return;
        if (!IsPlayable(SelectedSport))
        {
            this.LogError("Selected Sport doesn't exist: {0}", SelectedSport);
            return;
        }

        var details = SportTelemetry.Describe(SelectedSport, SelectedSportEvent);
        details[GameTelemetryParameter.energyCost] = CompeteCost.ToString();
        var athlete = GetAthleteForCurrentSport();
        details[GameTelemetryParameter.genderIDEquiped] = athlete.GetCustomizationChoiceTelemetryName(
            AthleteCustomizationType.BodyType
        );
        details[GameTelemetryParameter.faceIDEquiped] = athlete.GetCustomizationChoiceTelemetryName(
            AthleteCustomizationType.Face
        );
        details[GameTelemetryParameter.hairIDEquiped] = athlete.GetCustomizationChoiceTelemetryName(
            AthleteCustomizationType.Hairdo
        );
        details[GameTelemetryParameter.outfitIDEquiped] = athlete.GetCustomizationChoiceTelemetryName(
            AthleteCustomizationType.Outfit
        );
        Telemetry.SendEvent(GameTelemetryEvent.challengeStarted, details);
        Services.AthleteModuleService.MarkCompeted(athlete);

        // Cleared before loading, so that a place from an earlier bracket does not carry over.
        PlayerPositionInBracketMatch = 0;
        InMinigame = true;
        Services.LoadingService.LoadMinigame(null, SelectedSport);
    }

    /// <summary>The competition is over for the player. Only a final gives a position.</summary>
    public void OnMinigameOver(
        int position,
        float totalScore,
        float bestScore,
        ScoreboardType scoreDisplay,
        bool isFinalRound
    )
    {
        // Position 0 stands for an exit before the final, whatever place the player held in that
        // round. GetEventState later reads it as Eliminated.
        var result = new SportEventPairInfo(
            SelectedSport,
            SelectedSportEvent,
            isFinalRound ? position : 0,
            participated: true
        );
        LastPosition = result.position;
        // Stays 0 after a final, without a handler, or when the handler has no qualification line.
        // With a line of 8, tenth place gives 2.
        LastPlacesShort =
            isFinalRound || CurrentHandler is not { QualificationPosition: > 0 and var line }
                ? 0
                : Math.Max(0, position - line);
        LastSeries = CurrentHandler?.LastSeries;
        // Read before SetBestPosition stores the result; afterwards a better medal would already
        // count as the old one, and no improvement would be seen.
        var oldMedal = Progression.GetMedalForSportEvent(SelectedSport, SelectedSportEvent);
        var newMedal = GetMedalForPosition(result.position);
        var experience = Progression.GetExpDifference(result, oldMedal, newMedal);
        // Any medal completes the tutorial step, even one no better than before.
        if (newMedal != Medals.None)
            MessageRelay.Dispatch(BaseTutorialStepCompletion.CompleteMinigame, SelectedSport.ToString());
        // A first medal is not an improvement. The comparison works because Medals runs from None
        // up to Gold.
        if (oldMedal != Medals.None && newMedal > oldMedal)
            MessageRelay.Dispatch(ProgressionMessage.MedalImproved);

        // The score must be saved before the position, which also marks the event as played. In a
        // sport where zero is a score, a played event's empty 0 counts as a real best, so a first
        // result of 3 in an Ascending sport would lose to it and not be kept.
        Progression.SetBestScore(scoreDisplay, bestScore);
        Progression.SetBestPosition(result, isCheated: false);
        MinigameMessages.MinigameOver.Send(SelectedSport.ToString());

        var details = SportTelemetry.Describe(SelectedSport, SelectedSportEvent);
        // The invariant culture keeps the decimal point the same in every language.
        details[GameTelemetryParameter.challengeScore] = totalScore.ToString(CultureInfo.InvariantCulture);
        details[GameTelemetryParameter.medalEarned] = GetMedalForPosition(position).ToString();
        details[GameTelemetryParameter.XPEarned] = experience.ToString();
        Telemetry.SendEvent(GameTelemetryEvent.challengeFinished, details);
        InMinigame = false;
    }

    public void QuitMinigame(bool loadAthleteModule)
    {
        // Undoes any pause or slow motion left by the sport, which would otherwise last into the
        // park.
        Frame.TimeScale = 1;
        InMinigame = false;
        Services.LoadingService.LoadMainMenu(SelectedSport, OnBackInPark, addingHudView: !loadAthleteModule);

        // Handed to the loading service as a callback, so the choice of screen waits until that
        // service calls it.
        void OnBackInPark()
        {
            if (loadAthleteModule)
                CoroutineRunner.RunCoroutine(RetryAdvice.OpenAthleteScreen(SelectedSport, SelectedSportEvent));
            else
                ViewManager.Instance.AddView(View.HUDView);
        }
    }

    /// <summary>
    /// A null is logged and the present handler stays; ClearCurrentMinigameHandler is the way to
    /// remove it. The name and team flag are copied here, so they do not follow later changes in
    /// the handler.
    /// </summary>
    public void SetCurrentMinigameHandler(BaseMinigameHandler? handler)
    {
        if (handler is null)
            this.LogError("You are trying to set the current minigame handler to null");
        else
            (CurrentHandler, CompetitionName, IsTeamSport) = (
                handler,
                handler.CompetitionName,
                handler.Data.IsTeamSport
            );
    }

    /// <summary>
    /// Resets the copied values along with the handler, so that no name outlives its competition.
    /// </summary>
    public void ClearCurrentMinigameHandler()
    {
        CurrentHandler = null;
        CompetitionName = "";
        IsTeamSport = false;
    }

    public Medals GetMedalForPosition(int position) => ProgressionService.GetMedalForPosition(position);

    public AthleteInfo GetAthleteForCurrentSport() => Services.AthleteModuleService.GetAthlete(SelectedSport);

    /// <summary>A score of the sport under way.</summary>
    public string FormatScore(float score) =>
        CurrentHandler?.Data.FormatScore(score) ?? score.ToString(Localization.NumberFormat);

    /// <summary>A score of any sport, in the sport or out of it.</summary>
    public string FormatScore(SportType sport, float score) =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData(sport)?.FormatScore(score)
        ?? score.ToString(Localization.NumberFormat);

    /// <summary>
    /// Rounds are counted back from the final. Without a handler the qualifier names are used, and
    /// a count missing from the table gives LocID.NONE.
    /// </summary>
    public string GetRoundNameID(int roundsBeforeFinals) =>
        (
            CompetitionFormat == CompetitionScoreType.Bracket
                ? SportEventStrings.BracketRoundNames
                : SportEventStrings.QualifierRoundNames
        ).GetValueOrDefault(roundsBeforeFinals, LocID.NONE);

    public string GetFinalBracketNameID(bool isGoldMatch) => SportEventStrings.BracketFinalRoundNames(isGoldMatch);
}
