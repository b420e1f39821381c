/*
 * Starts the park scene and answers questions about its spots. Anchors come in through
 * RegisterBuildingAnchor; StartPark waits for them, gives them their data, drops those without
 * any, loads the visuals and puts a building on each of the rest. It then raises BuildingsCreated,
 * and until that moment OnUpdate passes no pointer input to the buildings. Callers reach the
 * manager through the static Instance, which OnCreate sets and OnDestroy clears, so they check
 * Exists when the park may be gone.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Builder.CameraFocusTarget;
using Korvane.Game.ProTips;
using Korvane.Game.UI.Loading;

namespace Korvane.Game.Builder;

/// <summary>Turns the park's spots and its save into buildings, and acts on the player's clicks on them.</summary>
public sealed partial class ParkManager : Component, IMessageObserver
{
    public required Template<BuildingController> baseTemplate;

    private readonly List<ParkBuildingAnchor> buildingAnchors = [];
    /// <summary>
    /// The building that currently holds the pointer feedback. While it is alive the others get no
    /// pointer updates, so two buildings do not respond to one press.
    /// </summary>
    private BuildingController? currentUniqueFeedbackShown;
    private bool inBuildMode;

    static ParkManager() => GameLoop.Resetting += () => Instance = null!;

    /// <summary>Null outside the park; see <see cref="Exists"/>.</summary>
    public static ParkManager Instance { get; private set; } = null!;

    /// <summary>A translucent unit box with which a cheat shows where buildings take clicks.</summary>
    public Template? DebugCollider { get; init; }
    public IReadOnlyList<ParkBuildingAnchor> BuildingAnchors => buildingAnchors;
    public bool BuildingsCreated { get; private set; }
    public bool AllowCoinCollect { get; private set; } = true;
    public ProTipHandler? ProTipsHandler { get; private set; }

    private static BuilderDatabase Database => MainDatabase.Instance.BuilderDatabase;
    private static bool CanBuild => Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Building);

    public static bool Exists() => Instance.IsAlive;

    public static bool IsZoneEnabled(ZoneEnum zone) => Services.ParkService.IsZoneEnabled(zone);

    /// <summary>Whether a zone is enabled and its sport is not switched off.</summary>
    public static bool IsZoneOpen(ZoneEnum zone) =>
        IsZoneEnabled(zone) && !Services.KillSwitchService.IsKillSwitched(zone);

    /// <summary>The one rule for what is on view: every stadium, and the other spots of open zones once building is unlocked.</summary>
    public static bool IsShown(ParkBuildingAnchor anchor) => anchor.IsStadium || (IsZoneOpen(anchor.Zone) && CanBuild);

    public static bool AreAllSportsEnabled() => false;

    /// <summary>Does nothing: the cheat menu enables sports through their kill switches.</summary>
    public static void ToggleEnableAllSports(bool enabled) { }

    public void RegisterBuildingAnchor(ParkBuildingAnchor anchor) => buildingAnchors.Add(anchor);

    public ParkBuildingAnchor? GetAnchorFromID(string id) => buildingAnchors.Find(anchor => anchor.AnchorID == id);

    public string GetAnchorId(ParkBuildingAnchor anchor) => anchor.AnchorID;

    /// <summary>
    /// A building counts when the save has it as buyable and its content is unlocked. The stadium
    /// category answers false without a search.
    /// </summary>
    public bool HasUnboughtBuildingForCategory(BuildableCategory category) =>
        category != BuildableCategory.Stadium
        && Database
            .GetAllBuildableByCategory(category, isSpot: false)
            .Any(data =>
                Services.ParkService.GetBuildingAvailability(data.UniqueId) == BuildingAvailabilityState.Buyable
                && Services.ContentUnlockService.IsContentUnlocked(data)
            );

    /// <summary>
    /// At the last level there is no next level, and comparing null with a number gives false. If
    /// the next level needs fame level 5, a player at 4 gets false and one at 5 gets true.
    /// </summary>
    public bool HasStadiumUpgrade(BuildableData stadium) =>
        Services.ParkService.GetNextLevel(stadium)?.minFameLevel <= Services.ProgressionService.CurrentLevel;

    /// <summary>Counts in the whole park for <see cref="SportType.None"/>.</summary>
    public int GetTotalCountOfBuildingsPlacedForSport(SportType sport) =>
        CountPlaced(anchor => sport == SportType.None || anchor.Zone == EnumLinker.SportTypeToZone[sport]);

    /// <summary>
    /// DataAssigned is tested first so that Data is not read on an anchor that has not been given
    /// any yet.
    /// </summary>
    public int GetTotalCountOfBuildingsPlacedForCategory(BuildableCategory category) =>
        CountPlaced(anchor => anchor.DataAssigned && anchor.Data.Is(category));

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.Select:
                OnSelect((string)data[0], (bool)data[1]);
                break;
            // The condition covers both messages. Before the buildings exist there is nothing to
            // update, and StartPark makes the same call once they do.
            case BuilderEvent.Refresh or CeremonyEvents.CeremonyCompleted when BuildingsCreated:
                UpdateLockedStadium();
                break;
            case TutorialRequest.ForceProtipsFirstOption when Enum.TryParse((string)data[0], out SportType sport):
                ProTipsHandler?.RefreshTipsForceFirst(typeof(ProTipWinMedal), sport);
                break;
            case TutorialRequest.LockCoinCollect:
                // The message carries the lock and the property its opposite, so "true" stops
                // collecting. Text that is neither true nor false makes Parse throw.
                AllowCoinCollect = !bool.Parse((string)data[0]);
                break;
        }
    }

    public void RefreshTips()
    {
        StartRoutine(Refresh());

        IEnumerator Refresh()
        {
            while (ProTipsHandler is null)
                yield return null;
            ProTipsHandler.RefreshTips();
        }
    }

    internal void ReleaseFeedback() => currentUniqueFeedbackShown = null;

    protected override void OnCreate()
    {
        InputManager.Instance.SetWorldTouchMode(TouchMode.SingleMouseMultiTouch);
        // A second manager removes itself before it registers for messages, so the first keeps
        // Instance and messages are not handled twice.
        if (Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        MessageRelay.Register(this, typeof(BuilderEvent), typeof(CeremonyEvents), typeof(TutorialRequest));
    }

    protected override void OnFirstFrame() => StartRoutine(StartPark());

    protected override void OnUpdate()
    {
        timerSelectEvent -= Frame.DeltaTime;
        if (
            !BuildingsCreated
            || !Boot.ServicesInitializer.ServicesInitialized
            || !Services.ParkService.IsBuildingFeatureUnlocked
        )
            return;
        foreach (var anchor in buildingAnchors)
        {
            // The field goes in by reference, so a building can claim it during the loop, and the
            // other anchors after it are then skipped in this same frame.
            if (!currentUniqueFeedbackShown.IsAlive || currentUniqueFeedbackShown == anchor.CurrentController)
                anchor.CurrentController.HandlePointerDownUpdate(ref currentUniqueFeedbackShown);
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroyed itself in OnCreate must not clear the first manager's
        // Instance.
        if (Instance == this)
            Instance = null!;
        MessageRelay.UnregisterFromAll(this);
        ReleaseVisuals();
    }

    private IEnumerator StartPark()
    {
        while (buildingAnchors.Count == 0)
            yield return null;
        // One more frame lets anchors that register later in the same frame as the first one join
        // before the list is worked through.
        yield return null;

        // The zone manager goes with this scene, so there is nothing to unsubscribe from.
        var zones = ZoneManager.Instance;
        zones.OnBuildModeChanged += isBuilding => inBuildMode = isBuilding;
        foreach (var anchor in buildingAnchors)
        {
            anchor.AssignData();
            anchor.SetAnchorIdIfEmpty();
            DestroyBuildings(anchor);
        }
        // Done after the loop, because removing from a list while foreach walks it throws. The
        // steps below rely on Data being set.
        buildingAnchors.RemoveAll(anchor => anchor.Data is null);

        yield return LoadVisuals(Database.GetAllBuildable());
        foreach (var anchor in buildingAnchors)
            anchor.CurrentController = InstantiateBuilding(anchor.Data, anchor, interactWithSave: true);
        zones.ConfirmAllVisualsInitialized();
        UpdateLockedStadium();
        MessageRelay.Dispatch(LoadingMessages.BuildingsCreated);
        // Set once each anchor has its controller, since OnUpdate uses CurrentController without a
        // null check.
        BuildingsCreated = true;

        // A selected sport with no zone gives the default value of ZoneEnum, so Stadiums needs an
        // entry for that value too.
        var home = EnumLinker.SportTypeToZone.GetValueOrDefault(Services.MinigameService.SelectedSport);
        BuilderCamera.Instance.FocusCameraOnTarget(
            zones.Stadiums[home].Transform.Position,
            CameraFocusZoom.FarthestZoom,
            instant: true
        );
        ProTipsHandler = new ProTipHandler();
    }

    private int CountPlaced(Func<ParkBuildingAnchor, bool> counts) =>
        buildingAnchors.Count(anchor => counts(anchor) && Services.ParkService.IsBuildingOnSpot(anchor.AnchorID));
}
