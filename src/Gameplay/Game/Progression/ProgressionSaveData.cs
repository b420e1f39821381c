namespace Korvane.Game.Progression;

/// <summary>The player's level and results, as saved.</summary>
public sealed class ProgressionSaveData : BaseSaveData
{
    public int Level;
    public int Exp;
    public List<SportEventPairInfo> AcquiredMedals = [];

    /// <summary>In the order of their first medals, which decides how much experience each is worth.</summary>
    public List<(SportType Sport, SportEventType Event)> EventsWithMedals = [];
    public Dictionary<SportType, DateTime> SportsFirstWinOfTheDay = [];
    public bool HasNewUnlockedDifficulty;
    public bool HasCheatedExp;
}
