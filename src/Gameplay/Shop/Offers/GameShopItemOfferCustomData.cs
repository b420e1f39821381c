namespace Korvane.Game.Shop;

/// <summary>Makes a listing a timed offer.</summary>
public sealed class GameShopItemOfferCustomData : JsonDataClass, IShopItemCustomData
{
    public bool autoShowPopup;

    /// <summary>How much more than its price it is worth, in per cent; shown from 1 up.</summary>
    public int offerValue;

    /// <summary>The address of the popup's content; empty for the usual one.</summary>
    public string? gameShopItemOfferUIRef;

    /// <summary>Counted from when the offer is first listed; 0 for no end.</summary>
    public float durationInHours;

    /// <summary>Each restarts the window when it unlocks.</summary>
    public List<GameShopOfferTrigger> reshowTriggers = [];
}
