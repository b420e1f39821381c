namespace Korvane.Game.Gift;

/// <summary>The backend's list of gifts that the player has not claimed.</summary>
public sealed class Gifts
{
    public List<GiftData> gifts = [];
}
