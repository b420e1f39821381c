namespace Korvane.Game.Minigames.Fencing;

/// <summary>One difficulty of fencing: one entry for each bracket round, and one more, since the final has a bronze and a gold match.</summary>
public sealed class FencingEventData : ManagedSubData
{
    public List<FencingRoundData> roundsData = [];

    public IReadOnlyList<FencingRoundData> RoundsData => roundsData;
}
