namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// One difficulty of breaking: an entry for each bracket round before the final, then the bronze final's and the gold
/// final's.
/// </summary>
public sealed class BreakingEventData : ManagedSubData
{
    public List<BreakingRoundData> roundsData = [];

    public IReadOnlyList<BreakingRoundData> RoundsData => roundsData;
}
