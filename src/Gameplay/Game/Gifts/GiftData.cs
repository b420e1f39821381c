namespace Korvane.Game.Gift;

/// <summary>One gift that the backend holds for the player.</summary>
public sealed class GiftData
{
    public int amount;

    /// <summary>The kind of resource given.</summary>
    public string uniqueId = "";
    public string giftId = "";

    public GiftType GetGiftType() =>
        uniqueId switch
        {
            "Resource_Hard_Currency" => GiftType.HardCurrency,
            "Resource_Energy" => GiftType.Energy,
            "Resource_Bundle" => GiftType.Bundle,
            "Resource_Soft_Currency" or _ => GiftType.SoftCurrency,
        };
}
