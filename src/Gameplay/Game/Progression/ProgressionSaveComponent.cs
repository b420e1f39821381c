/*
 * Stores the level, one record per event, and the order in which events earned their first medals.
 * GetSavedPair finds a record or creates it, and the setters then edit the stored one through
 * Change. Because Change passes over events without a record, a lookup has to come first, as it
 * does in ProgressionService.
 */
namespace Korvane.Game.Progression;

/// <summary>The save file of the player's level and results.</summary>
public sealed class ProgressionSaveComponent : SaveComponentTemplate<ProgressionSaveData>
{
    public override string SaveFileName => "Progression.gd";
    public override uint TargetVersion => 2;

    public int CurrentLevel => SaveData.Level;
    public int CurrentExp => SaveData.Exp;
    public bool HasCheatedExp => SaveData.HasCheatedExp;
    public IReadOnlyList<SportEventPairInfo> AcquiredMedals => SaveData.AcquiredMedals;
    public IReadOnlyList<(SportType Sport, SportEventType Event)> EventsWithMedals => SaveData.EventsWithMedals;

    public bool HasNewUnlockedDifficulty
    {
        get => SaveData.HasNewUnlockedDifficulty;
        set
        {
            SaveData.HasNewUnlockedDifficulty = value;
            IsDirty = true;
        }
    }

    public void SetLevel(int value, int experience)
    {
        (SaveData.Level, SaveData.Exp) = (value, experience);
        IsDirty = true;
    }

    public void SetCheatedExp(bool cheated)
    {
        // Once set, the mark stays: passing false does not clear it.
        SaveData.HasCheatedExp |= cheated;
        IsDirty = true;
    }

    /// <summary>The event's record; an event never looked up before gets an empty one.</summary>
    public SportEventPairInfo GetSavedPair(SportType sport, SportEventType sportEvent) =>
        Find(sport, sportEvent) ?? GetSavedPair(new SportEventPairInfo(sport, sportEvent));

    /// <summary>The stored record of the same event; without one, this record itself is stored.</summary>
    public SportEventPairInfo GetSavedPair(SportEventPairInfo pair)
    {
        // Matches by sport and event only; the position and score in the given record are ignored.
        if (Find(pair.sportType, pair.sportEventType) is { } saved)
            return saved;
        // The list holds this very object, so later edits to the saved record show in the caller's
        // too. The save is not marked dirty for a mere lookup.
        SaveData.AcquiredMedals.Add(pair);
        return pair;
    }

    /// <summary>
    /// Overwrites without comparing. The caller decides whether the new position is better.
    /// </summary>
    public void SetBestPosition(SportEventPairInfo pair) => Change(pair, saved => saved.position = pair.position);

    public void SetBestScore(SportEventPairInfo pair, float score) => Change(pair, saved => saved.bestScore = score);

    public void SetParticipation(SportEventPairInfo pair) => Change(pair, saved => saved.participated = true);

    public void SetSportEventMedalId(SportType sport, SportEventType sportEvent)
    {
        // Keeps the first entry where it is, so a better medal later neither repeats the event nor
        // moves it in the order.
        if (SaveData.EventsWithMedals.Contains((sport, sportEvent)))
            return;
        SaveData.EventsWithMedals.Add((sport, sportEvent));
        IsDirty = true;
    }

    /// <summary>
    /// Counts from 0 in the order of first medals, and gives -1 for an event without one.
    /// </summary>
    public int GetPairMedalId(SportEventPairInfo pair) =>
        SaveData.EventsWithMedals.IndexOf((pair.sportType, pair.sportEventType));

    /// <summary>
    /// Measures a full day from the last win, not a change of date: after a win at 18:00, the next
    /// counts only once 18:00 the following day has passed. A sport with no recorded win is
    /// available.
    /// </summary>
    public bool IsWinOfTheDayAvailable(SportType sport) =>
        !SaveData.SportsFirstWinOfTheDay.TryGetValue(sport, out var lastWin)
        || TimeManager.Instance.CurrentTime - lastWin > TimeSpan.FromDays(1);

    public void CompleteWinOfTheDay(SportType sport)
    {
        SaveData.SportsFirstWinOfTheDay[sport] = TimeManager.Instance.CurrentTime;
        IsDirty = true;
    }

    protected override void Upgrade(uint savedVersion, uint currentVersion)
    {
        if (savedVersion != 1 || currentVersion != 2)
            return;
        for (var sportEvent = SportEventType.Amateur; sportEvent <= SportEventType.Champion; sportEvent++)
        {
            // The lookup creates a missing record, so that SetBestScore has one to edit. Only
            // scores up to Champion are reset; positions and medals stay.
            SetBestScore(GetSavedPair(SportType.BasketballFreeThrow, sportEvent), 0);
            SetBestScore(GetSavedPair(SportType.Breaking, sportEvent), 0);
        }
    }

    private SportEventPairInfo? Find(SportType sport, SportEventType sportEvent)
    {
        foreach (var saved in SaveData.AcquiredMedals)
            if (saved.sportType == sport && saved.sportEventType == sportEvent)
                return saved;
        return null;
    }

    private void Change(SportEventPairInfo pair, Action<SportEventPairInfo> change)
    {
        // With no record there is nothing to edit, and the save is not marked dirty.
        if (Find(pair.sportType, pair.sportEventType) is not { } saved)
            return;
        change(saved);
        IsDirty = true;
    }
}
