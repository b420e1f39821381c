using Korvane.Game.Boot;
using Korvane.Game.Builder.CameraFocusTarget;

namespace Korvane.Game.Builder;

/// <summary>Knows the spots of each zone, and takes the player into a zone's close-up and out again.</summary>
public sealed class ZoneManager : Component
{
    /// <summary>Each zone's spots, in the order of their categories.</summary>
    private readonly Dictionary<ZoneEnum, List<ParkBuildingAnchor>> zoneAnchors = EnumLinker.Zones.ToDictionary(
        zone => zone,
        _ => new List<ParkBuildingAnchor>()
    );
    private readonly Dictionary<ZoneEnum, ParkBuildingAnchor> stadiums = [];
    private readonly Dictionary<SportType, ParkBuildingAnchor> stadiumsPerSportType = [];
    private ZonesData zonesData = null!;

    static ZoneManager() => GameLoop.Resetting += () => Instance = null!;

    public event Action<bool>? OnBuildModeChanged;

    /// <summary>Null outside the park; see <see cref="Exists"/>.</summary>
    public static ZoneManager Instance { get; private set; } = null!;

    public IReadOnlyDictionary<ZoneEnum, ParkBuildingAnchor> Stadiums => stadiums;
    public IReadOnlyDictionary<SportType, ParkBuildingAnchor> StadiumsPerSportType => stadiumsPerSportType;
    public ZoneEnum CurrentZone { get; private set; } = ZoneEnum.None;
    public bool InZone => CurrentZone != ZoneEnum.None;

    /// <summary>The spot whose selector the next close-up opens with.</summary>
    public ParkBuildingAnchor? BuildingSelectedFromPark { get; set; }

    /// <summary>Whether the next close-up opens with its upgrade panel.</summary>
    public bool UpgradeSelectedFromPark { get; set; }

    private static BuilderCamera ParkCamera => BuilderCamera.Instance;

    public static bool Exists() => Instance.IsAlive;

    public void SetAnchor(ZoneEnum zone, ParkBuildingAnchor anchor)
    {
        var anchors = zoneAnchors[zone];
        if (!anchors.Contains(anchor))
            anchors.Insert(
                anchors.FindLastIndex(other => other.Data.BuildableCategory <= anchor.Data.BuildableCategory) + 1,
                anchor
            );
        if (anchor.IsStadium)
            stadiums[zone] = stadiumsPerSportType[anchor.Data.SportType] = anchor;
    }

    public ParkBuildingAnchor? GetCurrentStadiumAnchor() => InZone ? stadiums[CurrentZone] : null;

    public bool IsInCurrentZone(ZoneEnum zone) => InZone && CurrentZone == zone;

    public List<ParkBuildingAnchor> GetBuildingAnchorForZone(ZoneEnum zone) => [.. zoneAnchors[zone]];

    public List<BuildableData> GetBuiltBuildingDataInZone(ZoneEnum zone) =>
        [.. zoneAnchors[zone].Select(anchor => anchor.Data).Where(ParkService.IsValidPlaceableBuilding)];

    public List<BuildableData> GetBuiltBuildingDataInZoneForCategory(ZoneEnum zone, BuildableCategory category) =>
        [.. zoneAnchors[zone].Select(anchor => anchor.Data).Where(data => data.Is(category) && !data.IsSpot)];

    public int GetBuildingMaxCount(ZoneEnum zone, BuildableCategory category) =>
        zoneAnchors[zone].Count(anchor => anchor.Data.Is(category));

    public int GetBuiltBuildingCount(ZoneEnum zone, BuildableCategory category) =>
        GetBuiltBuildingDataInZoneForCategory(zone, category).Count;

    /// <summary>The spot on which a building stands, if any.</summary>
    public ParkBuildingAnchor? IsBuildingPlacedOnAnchor(BuildableData data) =>
        zoneAnchors.Values.SelectMany(anchors => anchors).FirstOrDefault(anchor => anchor.ID == data.UniqueId);

    /// <summary>Where a sport's stadium is on the screen, in pixels, with its depth as z.</summary>
    public Vector3 GetWorldPositionForSportType(SportType sport) =>
        ParkCamera.Camera.WorldToScreenPoint(stadiumsPerSportType[sport].Transform.Position);

    /// <summary>The open zone that the camera is looking at, or is nearest to looking at.</summary>
    public ZoneEnum GetZoneInView() =>
        stadiums
            .Keys.Where(ParkManager.IsZoneOpen)
            .MinBy(zone =>
                Vector3.Distance(stadiums[zone].Transform.Position, ParkCamera.cameraTarget.Transform.Position)
            );

    public void EnterZone(ZoneEnum zone)
    {
        AudioManager.Instance.Play(AudioID.SFX_UI_Whoosh);
        BuilderCamera.LockInput(this);
        var framing = zonesData[zone];
        ParkCamera.FocusCameraOnTargetZone(
            framing.GetInterpolatedPositionFromRatio(),
            framing.GetInterpolatedRotationFromRatio(),
            CameraFocusZoom.CloseZoom,
            framing.GetInterpolatedFieldOfViewFromRatio(),
            instant: false,
            () => SetVolumeAndAddView(framing)
        );
        CurrentZone = zone;
        OnBuildModeChanged.SafeInvoke(true);
        MessageRelay.Dispatch(BuilderEvent.LockProTips);
        MessageRelay.Dispatch(BuilderEvent.EnterZone);
    }

    public void ExitZone()
    {
        BuilderCamera.LockInput(this, ParkInput.Buildings);
        BuildingSelectedFromPark = null;
        UpgradeSelectedFromPark = false;
        ParkCamera.ResetProfile();
        ParkCamera.LerpToPreviousRotationAndZoom(RestoreHud);
        CurrentZone = ZoneEnum.None;
        // The flight back ignores the pointer until it lands.
        BuilderCamera.UnlockInput(this, ParkInput.Camera);
        OnBuildModeChanged.SafeInvoke(false);
    }

    public void ConfirmAllVisualsInitialized() => StartRoutine(WaitForServicesInitializedAndInitializeZoneTimers());

    public IEnumerator WaitForServicesInitializedAndInitializeZoneTimers()
    {
        while (!ServicesInitializer.ServicesInitialized)
            yield return null;
        Services.CoinGenerationService.InitializeZoneTimers();
    }

    protected override void OnCreate()
    {
        zonesData = MainDatabase.Instance.BuilderDatabase.ZonesData;
        if (Exists())
        {
            Destroy();
            return;
        }

        Instance = this;
        ViewManager.Instance.onViewClosed += LeaveWhenCloseUpCloses;
        zonesData.OnSaveCameraLowResClick += SaveNarrowFraming;
        zonesData.OnSaveCameraHighResClick += SaveWideFraming;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
        ViewManager.Instance.onViewClosed -= LeaveWhenCloseUpCloses;
        zonesData.OnSaveCameraLowResClick -= SaveNarrowFraming;
        zonesData.OnSaveCameraHighResClick -= SaveWideFraming;
    }

    private void SetVolumeAndAddView(ZoneData framing)
    {
        // The camera stays stopped while the close-up is open.
        BuilderCamera.UnlockInput(this, ParkInput.Buildings);
        ParkCamera.SetProfile(Assets.Load<PostProcessProfile>(framing.volumeProfile));
        var (start, end) = framing.GetInterpolatedDepthOfFieldFromRatio();
        ParkCamera.SetDepthOfField(start, end);
        ViewManager.Instance.AddView(View.ZoomAreaView);
    }

    /// <summary>
    /// The close-up can also be pushed off its layer by another screen, such as the HUD that a closing panel brings
    /// back; the zone is left then as well, or the camera would stay locked with nothing on screen to unlock it.
    /// </summary>
    private void LeaveWhenCloseUpCloses(int viewID)
    {
        if (viewID == View.ZoomAreaView && InZone && !Services.LoadingService.IsCurrentlyLoading)
            ExitZone();
    }

    private void RestoreHud()
    {
        // Another zone entered meanwhile keeps its claim.
        if (!InZone)
            BuilderCamera.UnlockInput(this);
        // Not skipped when the HUD is open already: one that is leaving takes its place back.
        ViewManager.Instance.AddView(View.HUDView);
        Services.CeremonyService.ActivateCeremonies();
    }

    private void SaveNarrowFraming(ZoneData zone) =>
        (zone.cameraPositionLowestRatio, zone.cameraRotationLowestRatio) = (
            ParkCamera.Transform.Position,
            ParkCamera.Transform.EulerAngles
        );

    private void SaveWideFraming(ZoneData zone) =>
        (zone.cameraPositionHighestRatio, zone.cameraRotationHighestRatio) = (
            ParkCamera.Transform.Position,
            ParkCamera.Transform.EulerAngles
        );
}
