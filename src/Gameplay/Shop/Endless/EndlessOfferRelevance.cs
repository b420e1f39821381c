/*
 * Judges whether an item's buffs would help the player now. The fields take one snapshot of what
 * can be upgraded, bought or trained, and IsOfferValid tests each buff against it through
 * IsUseful. Only the athlete level check asks its service again for each stat.
 */
namespace Korvane.Game.Shop;

/// <summary>Knows which buffs the player has a use for, as things stand when it is made.</summary>
internal sealed class EndlessOfferRelevance
{
    private readonly bool hasAnyStadiumUpgradeAvailable = Services.ParkService.HasAnyStadiumUpgradeAvailable();
    private readonly bool hasAnyBuildingAvailableToBuy = Services.ParkService.HasAnyBuildingAvailableToBuy();
    private readonly bool hasAthletesAvailableToTrain = Services.AthleteModuleService.HasAthletesAvailableToTrain();

    public bool IsOfferValid(GameShopItem gameShopItem)
    {
        // Each buff needs at least one useful stat. All is true for an empty sequence, so an item
        // without buffs passes.
        if (gameShopItem.Product.Contents.OfType<BuffReward>().All(reward => reward.BuffData.StatBuffs.Any(IsUseful)))
            return true;

        this.Log($"{gameShopItem.Product.Name} should be disabled");
        return false;
    }

    /// <summary>
    /// A buff of 5 levels needs an athlete at least 5 below the maximum: level 46 of 50 fails, 45
    /// passes.
    /// </summary>
    private static bool CanTrainAthlete(BuffDataInfo stat) =>
        Services
            .AthleteModuleService.GetAthleteInfos()
            .Values.Any(athlete => athlete.Level + (int)stat.Value <= athlete.MaxLevel);

    private bool IsUseful(BuffDataInfo stat) =>
        stat.StatType switch
        {
            nameof(BuffStatType.STADIUM_UPGRADE_COST) => hasAnyStadiumUpgradeAvailable,
            nameof(BuffStatType.BUILDING_COST) => hasAnyBuildingAvailableToBuy,
            nameof(BuffStatType.ATHLETE_TRAIN_COST) => hasAthletesAvailableToTrain,
            nameof(BuffStatType.ATHLETE_LEVEL) => CanTrainAthlete(stat),
            nameof(BuffStatType.COINS_INCOME) => hasAnyStadiumUpgradeAvailable
                || hasAnyBuildingAvailableToBuy
                || hasAthletesAvailableToTrain,
            _ => true,
        };
}
