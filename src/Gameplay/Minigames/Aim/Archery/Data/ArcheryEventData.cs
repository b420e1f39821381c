namespace Korvane.Game.Minigames.Archery;

/// <summary>One difficulty of archery. Its last two rounds are the bronze final and the gold final.</summary>
public sealed class ArcheryEventData : ManagedSubData
{
    public List<ArcheryRoundData> roundsData = [];

    public IReadOnlyList<ArcheryRoundData> RoundsData => roundsData;
}
