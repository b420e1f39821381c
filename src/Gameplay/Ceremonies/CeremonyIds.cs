namespace Korvane.Game.Ceremony;

/// <summary>The kinds of ceremony. A name is also the saved id and the key of the kind's priority weight.</summary>
public enum CeremonyIds
{
    None,
    ExpGained,
    SoftCurrencyGained,
    PlayerLevelUp,
    StadiumLevelUp,
    MedalGained,
    ShopOffer,
    RateThisApp,
    Gift,
    DailyRewards,
    PlayerRename,
    AllowNotifications,
    ClaimCeremony,
    ScoreGained,
    BuffClaimCeremony,
}
