namespace Korvane.Game.Builder.Events;

/// <summary>Messages between the park's components.</summary>
public enum BuilderEvent
{
    /// <summary>Payload: the anchor id, whether it was a click and not a hold, and the icon if one was clicked.</summary>
    Select,

    /// <summary>The construction animation began.</summary>
    UpgradeAnimationStarted,

    /// <summary>The construction animation ended. Payload: the zone.</summary>
    Upgrade,

    /// <summary>A purchase or a move was confirmed.</summary>
    BuildingPlacementChanged,

    /// <summary>Payload: the anchor id, and whether the spot's icon shows.</summary>
    UpdateBuildingPlacementConfirmation,

    /// <summary>Payload: whether buildings ignore the pointer.</summary>
    LockInput,

    /// <summary>Payload: the zone.</summary>
    SelectLockedStadium,

    /// <summary>Payload: the locked buildable.</summary>
    ClickLockedBuilding,
    CloseEventSelector,

    /// <summary>Payload: the world position where it landed.</summary>
    BuildingDropped,

    /// <summary>Payload: the zone.</summary>
    PickedUpCoinsFromStadium,

    /// <summary>The camera sets off for a close-up.</summary>
    EnterZone,

    /// <summary>Payload: whether a close-up is open.</summary>
    InZone,

    /// <summary>Payload: the zone.</summary>
    PreLockStadium,

    /// <summary>Payload: the zone.</summary>
    PreLockUpgrade,

    /// <summary>Payload: the zone.</summary>
    PreLockStadiumUnlockedSpots,

    /// <summary>Payload: the zone.</summary>
    NewUpgradeAvailable,

    /// <summary>Payload: the zone.</summary>
    NewStadiumUnlocked,

    /// <summary>Payload: the zone.</summary>
    NewStadiumUnlockedSpots,

    /// <summary>A ceremony ended and may have changed what is unlocked.</summary>
    Refresh,

    /// <summary>Payload: whether the zone icons are hidden.</summary>
    HideHudIcons,
    TipsRefreshed,
    OpenProTips,

    /// <summary>The new level is built. Payload: the zone.</summary>
    StadiumUpgrade,
    LockProTips,
    RefreshWinOfTheDay,
}
