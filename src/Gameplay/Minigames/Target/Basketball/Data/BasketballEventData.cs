namespace Korvane.Game.Minigames.Basketball;

/// <summary>One difficulty of basketball. Its last two rounds are the bronze final and the gold final.</summary>
public sealed class BasketballEventData : ManagedSubData
{
    public List<BasketballRoundData> roundsData = [];

    public IReadOnlyList<BasketballRoundData> RoundsData => roundsData;
}
