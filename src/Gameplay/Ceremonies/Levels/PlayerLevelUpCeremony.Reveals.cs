/*
 * Covers what a new level unlocks in the park, then shows it step by step. PrelockUnlocks has to
 * run before Reveal, because it fills the fields that Reveal reads and dispatches the pre-lock
 * messages. Reveal, a coroutine, waits for the tutorial and for any pause, then presents the
 * stadium before the upgrade, flying the camera to each zone first.
 */
namespace Korvane.Game.Ceremony;

public sealed partial class PlayerLevelUpCeremony
{
    /// <summary>The zones that are open by the time building unlocks.</summary>
    private static readonly ZoneEnum[] FirstZones =
    [
        ZoneEnum.Z1_BigStadium,
        ZoneEnum.Z2_Archery,
        ZoneEnum.Z3_Fencing,
        ZoneEnum.Z10_Shooting,
    ];

    /// <summary>
    /// Null when the level brings none, and Reveal then skips that step.
    /// </summary>
    private BuildableData? newStadium;
    private BuildableData? newUpgrade;
    private bool firstBuilding;

    private static IEnumerator FocusZone(ZoneEnum zone)
    {
        yield return WaitForHud();
        // Stays forced through both reveals; Reveal clears it once, at its end.
        Hud.zoneIconUIController.ForceZoneIconVisibility = true;
        yield return BuilderCamera.Instance.FlyToStadium(zone);
    }

    /// <summary>Keeps the park from showing what is new before its reveal.</summary>
    private void PrelockUnlocks(PlayerLevelUpView view)
    {
        (newStadium, newUpgrade) = (view.NewStadium, view.NewUpgrade);
        firstBuilding = view is { FirstBuilding: true, NewBuilding: not null };
        if (newStadium is not null)
        {
            MessageRelay.Dispatch(BuilderEvent.PreLockStadiumUnlockedSpots, newStadium.Zone);
            MessageRelay.Dispatch(BuilderEvent.PreLockStadium, newStadium.Zone);
        }
        if (newUpgrade is not null)
            MessageRelay.Dispatch(BuilderEvent.PreLockUpgrade, newUpgrade.Zone);
        if (firstBuilding)
            Array.ForEach(FirstZones, zone => MessageRelay.Dispatch(BuilderEvent.PreLockStadiumUnlockedSpots, zone));
    }

    private IEnumerator Reveal()
    {
        if (firstBuilding)
            SignalTutorial(BUILDER_MODE);
        yield return LetTutorialAnswer();
        yield return Wait.While(() => paused);

        // The tutorial may have closed the blocker to let the player act.
        BlockClicks();
        MessageRelay.Dispatch(BuilderEvent.HideHudIcons, false);
        if (newStadium is not null)
            yield return RevealStadium(newStadium);
        // The building tutorial uncovers the first spots itself; without it they would stay hidden.
        if (firstBuilding && !TutorialService.HasOngoingTutorial())
            Array.ForEach(FirstZones, zone => MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlockedSpots, zone));
        if (newUpgrade is not null)
            yield return RevealUpgrade(newUpgrade);

        // Needed even after the reveals' own waits: with neither a stadium nor an upgrade,
        // FocusZone has not run, and Hud is used next.
        yield return WaitForHud();
        Hud.zoneIconUIController.ForceZoneIconVisibility = false;
    }

    private IEnumerator RevealStadium(BuildableData stadium)
    {
        yield return FocusZone(stadium.Zone);
        MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlocked, stadium.Zone);
        yield return Wait.Seconds(2);
        SignalTutorial(stadium.Name);
        // When this is the first building, Reveal dispatches the message for FirstZones or leaves
        // it to the tutorial, so sending it here would uncover the spots too early.
        if (!firstBuilding)
            MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlockedSpots, stadium.Zone);
    }

    private static IEnumerator RevealUpgrade(BuildableData stadium)
    {
        yield return FocusZone(stadium.Zone);
        yield return Wait.Seconds(0.5f);
        MessageRelay.Dispatch(BuilderEvent.NewUpgradeAvailable, stadium.Zone);
        SignalTutorial(STADIUM_UPGRADE_ID);
    }
}
