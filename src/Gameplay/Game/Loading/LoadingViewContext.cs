/*
 * Keys the loading view's display data and is sent by name in telemetry; LoadingService finds the
 * sport members by joining the sport's name with Loading or LoadingExit, so a renamed member
 * silently falls back to InitialLoading.
 */
namespace Korvane.Game.UI.Loading;

/// <summary>Why the loading view is shown; it selects what the view displays.</summary>
public enum LoadingViewContext
{
    None,
    InitialLoading,
    HundredMetersLoading,
    ArcheryFiftyMetersLoading,
    RowingLoading,
    BasketballFreeThrowLoading,
    ShootingLoading,
    CyclingLoading,
    GolfLoading,
    SwimmingFiftyMetersLoading,
    FencingLoading,
    SkateboardLoading,
    GymnasticsLoading,
    BreakingLoading,
    ArcheryFiftyMetersLoadingExit,
    RowingLoadingExit,
    BasketballFreeThrowLoadingExit,
    ShootingLoadingExit,
    CyclingLoadingExit,
    GolfLoadingExit,
    SwimmingFiftyMetersLoadingExit,
    FencingLoadingExit,
    SkateboardLoadingExit,
    GymnasticsLoadingExit,
    BreakingLoadingExit,
    HundredMetersLoadingExit,
    BackToCityLoading,
}
