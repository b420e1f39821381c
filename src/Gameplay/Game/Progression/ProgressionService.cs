/*
 * Keeps the player's level and experience in a save component, with the medals won as their
 * source. On start it runs the experience of those medals through the level tables and corrects
 * the saved level; later gains come in through SaveExperienceGained. Both paths trigger a ceremony
 * and a message for each level passed. The set of unlocked sports is a separate cache, refilled
 * when services are ready or a stadium opens.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Game;

/// <summary>The player's level, experience and results, and the rewards that a result earns.</summary>
public sealed partial class ProgressionService : IService, IMessageObserver
{
    /// <summary>
    /// Filled by UpdateUnlockedSports alone, so IsSportUnlocked answers false for every sport until
    /// the first of its messages has arrived.
    /// </summary>
    private readonly HashSet<SportType> unlockedSports = [];
    private ProgressionSaveComponent saveComponent = null!;

    public int CurrentLevel => saveComponent.CurrentLevel;
    public int CurrentExp => saveComponent.CurrentExp;
    public int TotalExp => Levels.TotalExpToLevel(CurrentLevel) + CurrentExp;
    public SportsData SportsData => MainDatabase.Instance.SportsDatabase.Data;
    public SportType CurrentSport => Services.MinigameService.SelectedSport;
    public SportEventType CurrentSportEvent => Services.MinigameService.SelectedSportEvent;

    private static ProgressionDatabase Levels => MainDatabase.Instance.ProgressionDatabase;

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<ProgressionSaveComponent>();
        MessageRelay.Register(this, typeof(BuilderEvent), typeof(ServicesEvent));
        UpdateSavedLevel();
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ServicesEvent.OnAllServicesInitialized or BuilderEvent.NewStadiumUnlocked)
            UpdateUnlockedSports();
    }

    public bool IsSportUnlocked(SportType sport) => unlockedSports.Contains(sport);

    public bool IsMaxLevel() => IsMaxLevel(CurrentLevel);

    public bool IsMaxLevel(float level) => level >= Levels.GetMaximumLevel();

    public bool WillLevelUp(float expToGain) => CurrentExp + expToGain >= Levels.GetExpNeeded(CurrentLevel);

    public (int Level, float Progress) GetCurrentLevelInfo() => AsProgress((CurrentLevel, CurrentExp));

    /// <summary>Where more experience would lead, without giving it.</summary>
    public (int Level, float Progress) GetNewLevel(int addedExp) =>
        AsProgress(Levels.GetNewLevel(CurrentLevel, CurrentExp, addedExp));

    /// <summary>The experience of the medal steps above the old medal, for the event with this medal index.</summary>
    public static int GetExpToAdd(Medals oldMedal, Medals newMedal, int pairId)
    {
        // Each step up pays on its own: going from value 1 to value 3 adds the experience of
        // medals 3 and 2. A new medal that is no better adds 0.
        var total = 0;
        for (var medal = newMedal; medal > oldMedal; medal--)
            total += MainDatabase.Instance.SportsDatabase.Data.GetMedalExp(pairId, medal);
        return total;
    }

    /// <summary>
    /// An event without a medal index yet is counted at the next position after the end of
    /// EventsWithMedals, since GetTotalExp also uses positions in that list as the index.
    /// </summary>
    public int GetExpDifference(SportEventPairInfo pair, Medals oldMedal, Medals newMedal) =>
        GetExpToAdd(
            oldMedal,
            newMedal,
            saveComponent.GetPairMedalId(pair) is >= 0 and var index ? index : EventsWithMedals.Count
        );

    public void SaveExperienceGained(int value, bool cheatedExp)
    {
        // Read before SaveLevel overwrites it, because the telemetry check at the end still
        // compares against the old level.
        var oldLevel = CurrentLevel;
        var (level, remainder) = Levels.GetNewLevel(oldLevel, CurrentExp, value);
        CreatePlayerLevelUpEvent(oldLevel, level);
        saveComponent.SetCheatedExp(cheatedExp);
        // At the maximum level there is no next level to fill, so the remainder is dropped.
        SaveLevel(level, IsMaxLevel(level) ? 0 : remainder);
        if (level > oldLevel)
            Telemetry.SendEvent(GameTelemetryEvent.playerLevelUp);
    }

    public void CreateExperienceGainedEventCheat(int addedExp, bool skipAnimation)
    {
        if (!IsMaxLevel())
            Services.CeremonyService.TriggerCeremony(
                CeremonyIds.ExpGained,
                new ExperienceGainedData(addedExp, skipAnimation)
            );
    }

    /// <summary>
    /// The cast keeps the fraction: 50 of 200 gives 0.25, where integer division would give 0.
    /// </summary>
    private static (int, float) AsProgress((int Level, int Exp) place) =>
        (place.Level, (float)place.Exp / Levels.GetExpNeeded(place.Level));

    private static void CreatePlayerLevelUpEvent(int oldLevel, int newLevel)
    {
        // A jump from level 3 to 5 announces 4 and then 5; an equal or lower new level announces
        // nothing.
        for (var level = oldLevel + 1; level <= newLevel; level++)
        {
            Services.CeremonyService.TriggerCeremony(CeremonyIds.PlayerLevelUp, new PlayerLevelUpData(level));
            MessageRelay.Dispatch(ProgressionMessage.LevelChanged, level);
        }
    }

    /// <summary>Medals are the authority: this restores experience whose ceremony was cut short, and follows retuned tables.</summary>
    private void UpdateSavedLevel()
    {
        // Counts up from level 0 with the experience of all medals, so the saved level and
        // experience play no part in the result.
        var (level, remainder) = Levels.GetNewLevel(0, 0, GetTotalExp());
        CreatePlayerLevelUpEvent(CurrentLevel, level);
        if (!saveComponent.HasCheatedExp)
            SaveLevel(level, remainder);
    }

    private int GetTotalExp() =>
        EventsWithMedals
            .Select((won, index) => GetExpToAdd(Medals.None, GetMedalForSportEvent(won.Sport, won.Event), index))
            .Sum();

    private void SaveLevel(int level, int experience)
    {
        saveComponent.SetLevel(level, experience);
        ProgressionReadOnly.UpdateReadOnlyLevelDataOnPlayfab(level);
    }

    private void UpdateUnlockedSports()
    {
        // Emptied first, so that a sport whose stadium no longer counts as unlocked drops out.
        unlockedSports.Clear();
        foreach (var (sport, stadium) in MainDatabase.Instance.BuilderDatabase.SportStadiums)
            if (Services.ContentUnlockService.IsContentUnlocked(stadium))
                unlockedSports.Add(sport);
    }
}
