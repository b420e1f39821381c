namespace Korvane.Game.Minigames.Basketball;

/// <summary>One match of the bracket: its free throws, in the order they are taken.</summary>
public sealed class BasketballRoundData : RoundData
{
    public List<BasketballShotData> shotsData = [];

    public int ShotsCount => shotsData.Count;
}
