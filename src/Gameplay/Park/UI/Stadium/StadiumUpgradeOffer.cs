using Korvane.Game.Ceremony;

namespace Korvane.Game.UI;

/// <summary>What the next level of a stadium asks of the player at this moment.</summary>
internal readonly struct StadiumUpgradeOffer(BuildableData stadium)
{
    public BuildableData Stadium { get; } = stadium;
    public int Level { get; } = Services.ParkService.GetStadiumUpgradeLevel(stadium.UniqueId);

    /// <summary>Null at the last level.</summary>
    public UpgradeLevel? Next { get; } = Services.ParkService.GetNextLevel(stadium);
    public int Price { get; } =
        Boosts.Price(Services.ParkService.GetNextLevel(stadium)?.cost ?? 0, BuffStatType.STADIUM_UPGRADE_COST);

    /// <summary>The price, struck through at its full amount while a buff lowers it.</summary>
    public string PriceText => Boosts.PriceText(Next?.cost ?? 0, Price);
    public bool IsGated => Services.ProgressionService.CurrentLevel < Next?.minFameLevel;
    public bool IsAffordable => Services.CurrencyService.Get(GameCurrencyTypes.Coins) >= Price;

    /// <summary>Hides the panel and queues the ceremony that pays and builds, or else offers the shop.</summary>
    public bool TryAccept(Component panel, Action? accepted)
    {
        if (!IsAffordable)
        {
            Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Coins);
            return false;
        }

        panel.Object.SetActive(false);
        accepted.SafeInvoke();
        Services.CeremonyService.TriggerCeremony(
            CeremonyIds.StadiumLevelUp,
            new StadiumLevelUpData(Stadium.Zone, Price)
        );
        Services.CeremonyService.ActivateCeremonies();
        return true;
    }
}
