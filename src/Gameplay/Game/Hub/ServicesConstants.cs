namespace Korvane.Game;

/// <summary>Preference keys of the services' debug switches.</summary>
public static class ServicesConstants
{
    public const string SKIP_SHOP_OFFERS_KEY = "Services.Game.SkipGameShopOffers";
    public const string PREVENT_SOFT_RELOAD_KEY = "Services.Game.PreventSoftReload";
}
