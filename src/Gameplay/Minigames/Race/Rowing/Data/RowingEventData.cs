namespace Korvane.Game.Minigames.Rowing;

/// <summary>One difficulty of the regatta: its heats in order, the last the final.</summary>
public sealed class RowingEventData : ManagedSubData
{
    public List<RowingRoundData> roundsData = [];

    public IReadOnlyList<RowingRoundData> RoundsData => roundsData;
}
