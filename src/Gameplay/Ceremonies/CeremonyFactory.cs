/*
 * Turns a ceremony id into a new ceremony of the matching kind. ToKind first brings the id to its
 * enum value, then the switch chooses the class; the id itself is passed on in the form in which
 * it came.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Makes each of the game's kinds of ceremony.</summary>
public sealed class CeremonyFactory : ICeremonyFactory
{
    /// <summary>
    /// None has no arm and throws, as does a new enum member until it gets an arm here.
    /// </summary>
    public BaseCeremony CreateCeremony(IComparable id, ICeremonyData? data) =>
        ToKind(id) switch
        {
            CeremonyIds.ExpGained => new ExperienceGainedCeremony(id, data),
            CeremonyIds.SoftCurrencyGained => new SoftCurrencyGainedCeremony(id, data),
            CeremonyIds.PlayerLevelUp => new PlayerLevelUpCeremony(id, data),
            CeremonyIds.StadiumLevelUp => new StadiumLevelUpCeremony(id, data),
            CeremonyIds.MedalGained => new MedalGainedCeremony(id, data),
            CeremonyIds.ShopOffer => new ShopOfferCeremony(id, data),
            CeremonyIds.RateThisApp => new RateThisAppCeremony(id, data),
            CeremonyIds.Gift => new GiftCeremony(id, data),
            CeremonyIds.DailyRewards => new DailyRewardsCeremony(id, data),
            CeremonyIds.PlayerRename => new PlayerRenameCeremony(id, data),
            CeremonyIds.AllowNotifications => new AllowNotificationsCeremony(id, data),
            CeremonyIds.ClaimCeremony => new ClaimCeremony(id, data),
            CeremonyIds.ScoreGained => new ScoreGainedCeremony(id, data),
            CeremonyIds.BuffClaimCeremony => new BuffClaimCeremony(id, data),
            var kind => throw new ArgumentOutOfRangeException(nameof(id), $"There is no ceremony of kind {kind}."),
        };

    /// <summary>
    /// Parsing is case-sensitive: "Gift" gives CeremonyIds.Gift, while "gift" throws here, before
    /// the switch is reached.
    /// </summary>
    private static CeremonyIds ToKind(IComparable id) =>
        id is string name ? Enum.Parse<CeremonyIds>(name) : (CeremonyIds)id;
}
