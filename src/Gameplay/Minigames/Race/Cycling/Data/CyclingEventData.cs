namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// One difficulty of cycling. With N rounds the bracket has N - 1 rounds for 2^(N - 1) riders; the last two entries are
/// the bronze final and the gold final.
/// </summary>
public sealed class CyclingEventData : ManagedSubData
{
    public List<CyclingRoundData> roundsData = [];

    public IReadOnlyList<CyclingRoundData> RoundsData => roundsData;
}
