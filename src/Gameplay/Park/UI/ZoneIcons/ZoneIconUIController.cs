namespace Korvane.Game.UI;

/// <summary>Keeps each zone's icon, coin button and upgrade button over its stadium, and collects the coins.</summary>
public sealed class ZoneIconUIController : Component, IMessageObserver
{
    private const float SECONDS_BEFORE_HIDING_UI = 4;
    private const float COIN_UPDATE_FREQUENCY = 1;
    private const int FRAME_COUNT_BEFORE_COLLECT = 3;

    public required Template<ZoneIconUI> iconTemplate;
    public required Template<ZoneCoinCollectButton> coinButtonTemplate;
    public required Template<ZoneUpgradeButton> upgradeButtonTemplate;
    public required Template<CoinAnimationUI> coinCollectAnimation;
    public required CanvasGroup iconsCanvasGroup;
    public required CanvasGroup coinCanvasGroup;
    public required CanvasGroup upgradeIconCanvasGroup;

    /// <summary>Otherwise the icons give way to the coin buttons while the camera rests.</summary>
    public bool persistentIcons;
    public float secondsBeforeHidingUI = SECONDS_BEFORE_HIDING_UI;
    public float zoneIconFadeInDuration = 0.05f;
    public float zoneIconFadeOutDuration = 0.15f;

    /// <summary>The bands of the screen that the HUD holds, which the signs keep clear of.</summary>
    public Edges clearance;

    /// <summary>The HUD's controls, which the signs and bubbles give way to while they show.</summary>
    public RectTransform[] controls = [];

    /// <summary>Holders whose shown children are controls as well, as the offers that come and go.</summary>
    public RectTransform[] controlHolders = [];

    /// <summary>How far a coin bubble reaches from the point over its stadium, in interface units.</summary>
    public Edges coinReach;

    private readonly Dictionary<ZoneEnum, ZoneIconUI> zoneIconUIInstances = [];
    private readonly Dictionary<ZoneEnum, ZoneCoinCollectButton> zoneCoinCollectButtons = [];
    private readonly Dictionary<ZoneEnum, ZoneUpgradeButton> zoneUpgradeButtons = [];
    private readonly Dictionary<ZoneEnum, CoinAnimationUI> instantiatedAnimations = [];
    private readonly List<Rect> controlRects = [];
    private BuilderCamera? parkCamera;
    private CameraBrain? brain;
    private float untilCoinUpdate;
    private float idleDuration;
    private bool isShowing = true;
    private bool isShowingBoth;

    public IReadOnlyDictionary<ZoneEnum, ZoneIconUI> ZoneIconUIInstances => zoneIconUIInstances;

    /// <summary>
    /// Takes down a locked venue's padlock that is up, as a press anywhere does; whether there was one. The back key
    /// closes it before it asks whether to quit.
    /// </summary>
    public bool CloseLockedNotice()
    {
        var closed = false;
        foreach (var icon in zoneIconUIInstances.Values)
        {
            if (icon.lockedStadium.IsOpen)
            {
                icon.lockedStadium.CloseAnimation();
                closed = true;
            }
        }
        return closed;
    }

    /// <summary>Keeps the icons on view and the coin buttons away.</summary>
    public bool ForceZoneIconVisibility
    {
        get;
        set
        {
            if (value || field)
                Fade(icons: true, coins: !value, zoneIconFadeOutDuration);
            field = value;
            RefreshCoinButtons();
        }
    }

    private static CoinGenerationService Coins => Services.CoinGenerationService;

    public void Setup()
    {
        parkCamera = BuilderCamera.Instance;
        parkCamera.OnCameraTargetMoved += OnCameraTargetMoved;
        brain = parkCamera.Require<CameraBrain>();
        brain.Updated += UpdatePositions;
        foreach (var (zone, anchor) in ZoneManager.Instance.Stadiums)
        {
            // A sport that is switched off gets nothing at all, so that nothing can bring its icon back.
            if (!Services.KillSwitchService.IsKillSwitched(zone))
                CreateWidgets(zone, anchor);
        }
        RefreshCoinButtons();
        UpdatePositions();
        MessageRelay.Register(this, typeof(BuilderEvent), typeof(TutorialRequest));
    }

    public void SetVisibility(bool showUI)
    {
        (idleDuration, isShowing) = (0, showUI);
        foreach (var group in (ReadOnlySpan<CanvasGroup>)[iconsCanvasGroup, coinCanvasGroup])
        {
            group.Object.SetActive(showUI);
            group.SetInteraction(false);
        }
        if (showUI)
            Fade(icons: true, coins: persistentIcons, zoneIconFadeInDuration);
    }

    public void UpdateStateImmediately()
    {
        foreach (var (zone, icon) in zoneIconUIInstances)
            icon.UpdateState(ParkManager.IsZoneEnabled(zone));
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is TutorialRequest.ForceZoneIcons)
            ForceZoneIconVisibility = bool.Parse((string)data[0]);
        else if (message is BuilderEvent.HideHudIcons)
            HideHudIcons((bool)data[0]);
        else if (message is BuilderEvent news && data is [ZoneEnum zone] && zoneIconUIInstances.ContainsKey(zone))
            OnZoneNews(news, zone);
    }

    protected override void OnCreate()
    {
        iconsCanvasGroup.SetInteraction(false);
        coinCanvasGroup.SetInteraction(false);
        Fade(persistentIcons, persistentIcons, CanvasGroupExt.FADE_DURATION);
        if (BuilderCamera.StopInput)
            Object.SetActive(false);
    }

    protected override void OnEnable() => untilCoinUpdate = 0;

    protected override void OnUpdate()
    {
        // Behind a screen that covers the park, the bubbles show what the zones hold once they are seen again.
        if (!Object.InSight)
        {
            untilCoinUpdate = 0;
            return;
        }
        untilCoinUpdate -= Frame.DeltaTime;
        if (untilCoinUpdate <= 0)
            RefreshCoinButtons();
        if (!isShowing || ForceZoneIconVisibility || persistentIcons)
            return;
        // A controller reaches a venue only through its sign or its coin bubble, so while its focus shows, every
        // venue keeps whichever of the two it has.
        if (UIFocus.IsShown != isShowingBoth)
        {
            isShowingBoth = UIFocus.IsShown;
            Fade(icons: true, coins: isShowingBoth, zoneIconFadeInDuration);
            idleDuration = 0;
        }
        if (isShowingBoth)
            return;
        idleDuration += Frame.DeltaTime;
        if (iconsCanvasGroup.Interactable && idleDuration > secondsBeforeHidingUI)
            Fade(icons: false, coins: true, zoneIconFadeOutDuration);
    }

    protected override void OnDestroy()
    {
        parkCamera?.OnCameraTargetMoved -= OnCameraTargetMoved;
        brain?.Updated -= UpdatePositions;
        MessageRelay.UnregisterFromAll(this);
    }

    private static void OnUpgradeClicked(ZoneEnum zone)
    {
        if (BuilderCamera.StopInput || Services.CeremonyService.IsCeremonyRunning)
            return;
        ZoneManager.Instance.UpgradeSelectedFromPark = true;
        ZoneManager.Instance.EnterZone(zone);
    }

    private void CreateWidgets(ZoneEnum zone, ParkBuildingAnchor anchor)
    {
        (zoneIconUIInstances[zone] = iconTemplate.Instantiate(iconsCanvasGroup.Transform)).SetZone(anchor);
        (zoneCoinCollectButtons[zone] = coinButtonTemplate.Instantiate(coinCanvasGroup.Transform)).Setup(
            zone,
            OnCollectCoin
        );
        (zoneUpgradeButtons[zone] = upgradeButtonTemplate.Instantiate(upgradeIconCanvasGroup.Transform)).Setup(
            zone,
            OnUpgradeClicked
        );
        zoneUpgradeButtons[zone].Object.SetActive(ParkManager.Instance.HasStadiumUpgrade(anchor.Data));
    }

    private void OnZoneNews(BuilderEvent news, ZoneEnum zone)
    {
        switch (news)
        {
            case BuilderEvent.PickedUpCoinsFromStadium:
                OnCollectCoin(zone);
                break;
            case BuilderEvent.PreLockStadium:
                zoneIconUIInstances[zone].UpdateState(false);
                break;
            case BuilderEvent.PreLockUpgrade or BuilderEvent.NewUpgradeAvailable:
                zoneUpgradeButtons[zone].Object.SetActive(news == BuilderEvent.NewUpgradeAvailable);
                break;
            case BuilderEvent.NewStadiumUnlocked:
                zoneIconUIInstances[zone].PlayUnlockAnimation();
                break;
        }
    }

    private void HideHudIcons(bool hide)
    {
        Object.SetActive(!hide);
        iconsCanvasGroup.Alpha = !hide && persistentIcons ? 1 : 0;
        idleDuration = float.PositiveInfinity;
    }

    private void Fade(bool icons, bool coins, float seconds)
    {
        iconsCanvasGroup.SetVisibility(icons, seconds);
        coinCanvasGroup.SetVisibility(coins, seconds);
    }

    private void OnCameraTargetMoved()
    {
        if (persistentIcons)
            return;
        idleDuration = 0;
        ForceZoneIconVisibility = false;
        Fade(icons: true, coins: isShowingBoth, zoneIconFadeInDuration);
    }

    private void UpdatePositions()
    {
        var camera = parkCamera!.Camera;
        var view = camera.Viewpoint;
        GatherControls();
        foreach (var (zone, icon) in zoneIconUIInstances)
        {
            var (point, shown) = icon.UpdatePosition(camera, view, clearance, controlRects);
            zoneUpgradeButtons[zone].SetPosition(icon.UpgradeButtonAnchor.Position, shown);
            // The coin bubble and its burst take the sign's place, so they stand over the same point; but the bubble
            // is smaller than the sign, so it is kept clear of the bars and the controls on its own.
            var position = zoneCoinCollectButtons[zone].Place(point, coinReach, clearance, controlRects);
            // A stadium that a lesson has just pointed at gives its sign back at once, not at the next count.
            if (icon.PointedAtByLesson && zoneCoinCollectButtons[zone].Object.ActiveSelf)
                untilCoinUpdate = 0;
            if (instantiatedAnimations.GetValueOrDefault(zone) is { IsAlive: true } flyingCoins)
                flyingCoins.SetPosition(position);
        }
    }

    private void GatherControls()
    {
        controlRects.Clear();
        foreach (var control in controls)
            AddControl(control);
        foreach (var holder in controlHolders)
        {
            if (!holder.Object.ActiveInHierarchy)
                continue;
            for (var i = 0; i < holder.Children.Count; i++)
            {
                if (holder.Children[i] is RectTransform child)
                    AddControl(child);
            }
        }
    }

    private void AddControl(RectTransform control)
    {
        if (control.Object.ActiveInHierarchy)
            controlRects.Add(control.WorldRect);
    }

    private void RefreshCoinButtons()
    {
        untilCoinUpdate = COIN_UPDATE_FREQUENCY;
        foreach (var (zone, button) in zoneCoinCollectButtons)
        {
            var icon = zoneIconUIInstances[zone];
            var hasCoins = Coins.AreZoneCoinHigherThanDisplayValue(zone) && !ZoneManager.Instance.InZone;
            // While a lesson points at a stadium, its sign stands there rather than its coins: the sign is what opens
            // the stadium, and all that the arrow keys and a controller can reach it by. Coins gathered since the
            // last collect, as after a restart, would otherwise leave those players nothing to press.
            button.Object.SetActive(hasCoins && !ForceZoneIconVisibility && !icon.PointedAtByLesson);
            if (hasCoins || persistentIcons)
                icon.Object.SetActive(!button.Object.ActiveSelf);
        }
    }

    private void OnCollectCoin(ZoneEnum zone)
    {
        if (Object.ActiveInHierarchy)
            this.DelayFrames(FRAME_COUNT_BEFORE_COLLECT, () => Collect(zone));
    }

    private void Collect(ZoneEnum zone)
    {
        var amount = Coins.GetCurrentZoneCoins(zone);
        if (amount == 0)
            return;
        AudioManager.Instance.Play(AudioID.SFX_UI_CollectMoney);
        Coins.CollectZoneCoins(zone);
        zoneCoinCollectButtons[zone].Object.SetActive(false);
        (instantiatedAnimations[zone] = coinCollectAnimation.Instantiate(Transform)).SetCoinCount(amount);
        // The sign takes its place back, or it would stay away until the next coins, leaving a controller, which
        // reaches a venue only through one or the other, nothing to press.
        zoneIconUIInstances[zone].Object.SetActive(true);
    }
}
