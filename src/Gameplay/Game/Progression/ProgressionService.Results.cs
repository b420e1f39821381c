using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Minigames;

namespace Korvane.Game;

// Medals, best scores, and what a finished competition earns.
public sealed partial class ProgressionService
{
    private const int DISQUALIFIED = 0;
    internal const int IN_THE_MONEY = 3;

    public IReadOnlyList<SportEventPairInfo> AcquiredMedals => saveComponent.AcquiredMedals;
    public IReadOnlyList<(SportType Sport, SportEventType Event)> EventsWithMedals => saveComponent.EventsWithMedals;
    public SportEventPairInfo? LastSportResult { get; set; }

    /// <summary>A harder event has opened, and the medal view has yet to say so.</summary>
    public bool NewDifficultyUnlocked
    {
        get => saveComponent.HasNewUnlockedDifficulty;
        set => saveComponent.HasNewUnlockedDifficulty = value;
    }

    private static bool TutorialAllowsCoins =>
        Services.TutorialService.HasReached(TutorialTriggerService.TUTORIAL_COIN_GAIN_ON_MEDAL);

    public static Medals GetMedalForPosition(int position) =>
        position is > DISQUALIFIED and <= IN_THE_MONEY ? Medals.Gold - (position - 1) : Medals.None;

    public Medals GetMedalForSportEvent(SportType sport, SportEventType sportEvent) =>
        GetMedalForPosition(saveComponent.GetSavedPair(sport, sportEvent).position);

    public (int Position, bool Participated) GetSportEventSavedState(SportType sport, SportEventType sportEvent)
    {
        var saved = saveComponent.GetSavedPair(sport, sportEvent);
        return (saved.position, saved.participated);
    }

    /// <summary>
    /// Whether a result that took the event's medal from one to the other opens the next event, as far as Pro: any
    /// first medal opens Expert, and from there it takes a first gold. Champion's gold opens the world record, which
    /// is not announced.
    /// </summary>
    public static bool OpensNextEvent(SportEventType sportEvent, Medals oldMedal, Medals newMedal) =>
        sportEvent switch
        {
            SportEventType.Amateur => oldMedal == Medals.None && newMedal != Medals.None,
            SportEventType.Expert or SportEventType.Pro => oldMedal != Medals.Gold && newMedal == Medals.Gold,
            _ => false,
        };

    /// <summary>Whether the event is open: any medal opens Expert, and from then on it takes gold.</summary>
    public bool HasPreviousEventMedal(SportType sport, SportEventType sportEvent) =>
        sportEvent == SportEventType.Amateur
        || (
            EventsWithMedals.Contains((sport, sportEvent - 1))
            && (sportEvent == SportEventType.Expert || GetMedalForSportEvent(sport, sportEvent - 1) == Medals.Gold)
        );

    /// <summary>The events with at least this medal; for <see cref="Medals.None"/>, the medals' points, gold being 3.</summary>
    public int GetTotalMedalAmountObtained(Medals medal = Medals.None, SportType sport = SportType.None)
    {
        var medals = EventsWithMedals
            .Where(won => sport == SportType.None || won.Sport == sport)
            .Select(won => GetMedalForSportEvent(won.Sport, won.Event));
        return medal == Medals.None ? medals.Sum(held => (int)held) : medals.Count(held => held >= medal);
    }

    public int GetTotalMedalAmountForSportEventType(Medals medal, SportEventType sportEvent) =>
        EventsWithMedals.Count(won => won.Event == sportEvent && GetMedalForSportEvent(won.Sport, sportEvent) >= medal);

    public float GetBestScore(ScoreboardType type, float a, float b) =>
        type switch
        {
            ScoreboardType.Ascending => Math.Min(a, b),
            ScoreboardType.Descending => Math.Max(a, b),
            _ => 0,
        };

    public float GetBestScore(ScoreboardType type, IEnumerable<float> scores) =>
        scores.DefaultIfEmpty().Aggregate((best, score) => GetBestScore(type, best, score));

    /// <summary>The sport's best score in any event up to Champion, or 0 without one.</summary>
    public float GetBestScore(SportType sport, ScoreboardType type) =>
        GetBestScore(type, SavedBests(sport).Select(saved => saved.bestScore));

    /// <summary>Whether the sport has a best score in any event up to Champion: a golfer's round at par is one.</summary>
    public bool HasBestScore(SportType sport) => SavedBests(sport).Any();

    private IEnumerable<SportEventPairInfo> SavedBests(SportType sport) =>
        Enum.GetValues<SportEventType>()
            .Where(sportEvent => sportEvent != SportEventType.WorldRecord)
            .Select(sportEvent => saveComponent.GetSavedPair(sport, sportEvent))
            .Where(HasScore);

    /// <summary>Keeps the score if it is the selected event's best.</summary>
    public void SetBestScore(ScoreboardType type, float score)
    {
        var saved = saveComponent.GetSavedPair(CurrentSport, CurrentSportEvent);
        if (score == 0 && !SportRegistry.ZeroIsAScore(CurrentSport))
            return;
        if (HasScore(saved) && GetBestScore(type, score, saved.bestScore) != score)
            return;
        Telemetry.SendEvent(
            GameTelemetryEvent.beatPersonalBest,
            SportTelemetry.Describe(CurrentSport, CurrentSportEvent)
        );
        saveComponent.SetBestScore(saved, score);
    }

    /// <summary>Records a finished competition, and queues the ceremonies that pay for it.</summary>
    public void SetBestPosition(SportEventPairInfo result, bool isCheated)
    {
        var oldPosition = saveComponent.GetSavedPair(result.sportType, result.sportEventType).position;
        saveComponent.SetParticipation(result);

        var medal = GetMedalForPosition(result.position);
        if (medal > GetMedalForPosition(oldPosition))
            AwardMedal(result, oldPosition, isCheated);
        if (medal != Medals.None)
            AwardPodium(result, isCheated);
        if (result.position != DISQUALIFIED && (oldPosition == DISQUALIFIED || result.position < oldPosition))
            ImprovePosition(result, oldPosition);
        LastSportResult = result;
    }

    public bool IsWinOfTheDayAvailable(SportType sport) =>
        Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.DailyBonus)
        && saveComponent.IsWinOfTheDayAvailable(sport);

    public void CompleteWinOfTheDay(SportType sport)
    {
        if (!Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.DailyBonus))
            return;
        saveComponent.CompleteWinOfTheDay(sport);
        MessageRelay.Dispatch(BuilderEvent.RefreshWinOfTheDay);
        Telemetry.SendEvent(GameTelemetryEvent.dailyFirstWin, SportTelemetry.Describe(sport, CurrentSportEvent));
    }

    private static bool HasScore(SportEventPairInfo saved) =>
        saved.bestScore != 0 || (SportRegistry.ZeroIsAScore(saved.sportType) && saved.participated);

    private void AwardMedal(SportEventPairInfo result, int oldPosition, bool skipAnimation)
    {
        var (sport, sportEvent) = (result.sportType, result.sportEventType);
        var (oldMedal, newMedal) = (GetMedalForPosition(oldPosition), GetMedalForPosition(result.position));
        var ceremonies = Services.CeremonyService;
        saveComponent.SetSportEventMedalId(sport, sportEvent);
        ceremonies.TriggerCeremony(
            CeremonyIds.MedalGained,
            new MedalGainedCeremonyData(oldPosition, oldMedal, newMedal, sport, sportEvent),
            waitOneFrame: true
        );
        if (!IsMaxLevel())
            ceremonies.TriggerCeremony(
                CeremonyIds.ExpGained,
                new ExperienceGainedData(sport, sportEvent, oldMedal, newMedal, skipAnimation),
                waitOneFrame: true
            );
    }

    private void AwardPodium(SportEventPairInfo result, bool skipAnimation)
    {
        var (sport, medal) = (result.sportType, GetMedalForPosition(result.position));
        if (FeatureType.SoftCurrencyGainedCeremony.IsAvailable() && TutorialAllowsCoins)
        {
            var coins = WithDailyBonus(sport, SportsData.GetEventPositionSoftCurrency(result.sportEventType, medal));
            Services.CeremonyService.TriggerCeremony(
                CeremonyIds.SoftCurrencyGained,
                new SoftCurrencyGainedCeremonyData(coins, skipAnimation, sport)
            );
        }
        if (FeatureType.Leaderboards.IsAvailable())
        {
            var stadiumLevel = Services.ParkService.GetStadiumUpgradeLevel(sport);
            var multiplier = Levels.Data.GetScoreMultiplierForStadiumLevel(stadiumLevel);
            var score = WithDailyBonus(
                sport,
                (int)(SportsData.GetEventPositionScore(result.sportEventType, medal) * multiplier)
            );
            Services.CeremonyService.TriggerCeremony(
                CeremonyIds.ScoreGained,
                new ScoreGainedCeremonyData(score, skipAnimation, sport, stadiumLevel, multiplier)
            );
        }
    }

    /// <summary>No win is recorded until the bonus unlocks as a feature, so until then every podium earns it.</summary>
    private int WithDailyBonus(SportType sport, int amount) =>
        saveComponent.IsWinOfTheDayAvailable(sport)
            ? amount + amount * SportsData.BonusOfTheDayPercentageAddedReward / 100
            : amount;

    private void ImprovePosition(SportEventPairInfo result, int oldPosition)
    {
        var (sport, sportEvent) = (result.sportType, result.sportEventType);
        // Only a result that really opens the next event says so; a first final outside the medals opens nothing.
        if (OpensNextEvent(sportEvent, GetMedalForPosition(oldPosition), GetMedalForPosition(result.position)))
        {
            NewDifficultyUnlocked = true;
            Services.UINotificationService.AddUiNotification(
                nameof(UINotificationType.Difficulty),
                [sport, sportEvent + 1]
            );
        }

        saveComponent.SetBestPosition(result);
        MessageRelay.Dispatch(ProgressionMessage.MedalEarned, GetMedalForPosition(result.position), sport);
    }
}
