/*
 * Turns clicks and holds on buildings into actions, and plays the reveal of stadiums.
 * OnSelectEventDispatched lets one selection through per delay and relays it as a message.
 * OnSelect sorts a selection: a clicked stadium can collect its coins and opens the athlete
 * screen, while anything else enters the zone. PlayUnlockStadiumSequence gathers the zones to
 * reveal and RevealStadiums shows them one after another, with IsRevealingStadiums true until the
 * last is done.
 */
using Korvane.Game.Builder.CameraFocusTarget;

namespace Korvane.Game.Builder;

// Clicks and holds on buildings, and the reveal of stadiums that unlocked while the game was starting.
public sealed partial class ParkManager
{
    private const float DELAY_BETWEEN_SELECT_EVENT = 1;

    private float timerSelectEvent;

    public bool IsRevealingStadiums { get; private set; }

    /// <summary>False for a moment after each selection.</summary>
    public bool AcceptsSelection => timerSelectEvent <= 0;

    public void OnSelectEventDispatched(string id, bool clicked)
    {
        if (!AcceptsSelection)
            return;
        // Started before the dispatch, so a selection made by a handler of this message is already
        // refused.
        timerSelectEvent = DELAY_BETWEEN_SELECT_EVENT;
        MessageRelay.Dispatch(BuilderEvent.Select, id, clicked);
    }

    public void PlayUnlockStadiumSequence()
    {
        // An id that names no buildable gives null, which OfType drops. The stadium of
        // Z1_BigStadium and those in zones that are not open are left out as well.
        var unlocks = Services.ContentUnlockService;
        // One that belongs to the present level is revealed by the level-up ceremony.
        var zones = unlocks
            .ContentUnlocksOnInitialize.Select(unlock => Database.GetBuildableFromID(unlock.UniqueContentId))
            .OfType<BuildableData>()
            .Where(data =>
                data.Is(BuildableCategory.Stadium)
                && data.Zone != ZoneEnum.Z1_BigStadium
                && IsZoneOpen(data.Zone)
                && unlocks.GetUniqueConditionValue(data) != Services.ProgressionService.CurrentLevel
            )
            .Select(data => data.Zone)
            .ToList();
        if (zones.Count > 0)
            StartRoutine(RevealStadiums(zones));
    }

    private static void EnterZoneOf(ParkBuildingAnchor anchor, bool clicked)
    {
        var zones = ZoneManager.Instance;
        if (!CanBuild || !IsZoneEnabled(anchor.Zone) || zones.InZone)
            return;
        // Only a hold on a building other than a stadium picks that spot out in advance; a click
        // on it, or a hold on the stadium, just enters the zone.
        if (!anchor.IsStadium && !clicked)
            zones.BuildingSelectedFromPark = anchor;
        zones.EnterZone(anchor.Zone);
    }

    private static IEnumerator OpenAthleteScreen()
    {
        MessageRelay.Dispatch(BuilderEvent.LockProTips);
        AudioManager.Instance.Play(AudioID.SFX_UI_ButtonClick);
        yield return null;
        Services.AthleteModuleService.OpenModule();
    }

    private static void ForceZoneIcons(bool forced) =>
        ViewManager.Instance.GetView<HUDView>(View.HUDView)?.ZoneIconUIController.ForceZoneIconVisibility = forced;

    private void OnSelect(string id, bool clicked)
    {
        // An unknown id and a spot with the None category are ignored.
        if (GetAnchorFromID(id) is not { } anchor || anchor.Data.Is(BuildableCategory.None))
            return;
        if (anchor.IsStadium && clicked)
            OnStadiumClicked(anchor.Data);
        else
            EnterZoneOf(anchor, clicked);
    }

    private void OnStadiumClicked(BuildableData stadium)
    {
        if (inBuildMode || Services.KillSwitchService.IsKillSwitched(stadium.SportType))
            return;
        if (!IsZoneEnabled(stadium.Zone))
        {
            MessageRelay.Dispatch(BuilderEvent.SelectLockedStadium, stadium.Zone);
        }
        else
        {
            // A click on a venue always opens it; the coins it has made are picked up on the way in.
            if (AllowCoinCollect && Services.CoinGenerationService.AreZoneCoinHigherThanDisplayValue(stadium.Zone))
            {
                AudioManager.Instance.Play(AudioID.SFX_UI_CollectMoney);
                Services.CoinGenerationService.CollectZoneCoins(stadium.Zone);
            }
            // OpenAthleteScreen opens the module only after a yield, so the sport is set before it
            // starts.
            Services.MinigameService.SetSport(stadium.SportType);
            StartRoutine(OpenAthleteScreen());
        }
    }

    private IEnumerator RevealStadiums(List<ZoneEnum> zones)
    {
        IsRevealingStadiums = true;
        yield return null;
        yield return Wait.While(() => Services.CeremonyService.IsCeremonyRunning);
        yield return null;

        ForceZoneIcons(true);
        foreach (var zone in zones)
        {
            // The player may have gone into a close-up, whose camera must not be taken away.
            yield return Wait.While(() => ZoneManager.Instance.InZone || BuilderCamera.Instance.IsFocusing);
            // Hides the zone's buildings other than the stadium before the camera sets off, so
            // that NewStadiumUnlockedSpots can bring them back after the stadium's own reveal.
            MessageRelay.Dispatch(BuilderEvent.PreLockStadiumUnlockedSpots, zone);
            yield return BuilderCamera.Instance.FlyToStadium(zone);

            MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlocked, zone);
            // Matches the two seconds for which ConfettiSpawner keeps its confetti. With the half
            // second below, two zones take at least five seconds besides the flights.
            yield return Wait.Seconds(2);
            if (CanBuild)
                MessageRelay.Dispatch(BuilderEvent.NewStadiumUnlockedSpots, zone);
            yield return Wait.Seconds(0.5f);
        }
        ForceZoneIcons(false);
        IsRevealingStadiums = false;
    }
}
