/*
 * Runs the close-up of one zone as a small state machine. UpdateState changes CurrentState and
 * shows the panels that belong to it; clicks, messages and popup events lead there. An upgrade
 * goes from the popup to PlayConstructionAnimation, then OnAnimationShowUpgrade and
 * OnAnimationDone, which sends BuilderEvent.Upgrade; HandleMessage answers by returning to the
 * default state and showing any gain in income. OnCreate finds the camera and the stadium's
 * anchor, on which the other steps depend.
 */
namespace Korvane.Game.UI;

/// <summary>A zone seen from close, where its buildings are bought and its stadium is upgraded and painted.</summary>
public sealed partial class ZoomAreaView : BaseView, IMessageObserver
{
    public required Animator animator;
    public required ZoomAreaHeader header;
    public required SceneObject buttonsParent;
    public required CoinAnimationPerHourUI coinIncreaseUI;
    public required StadiumUpgradePopupV2 stadiumUpgradePopupV2;
    public required StadiumColorSelectorGroup stadiumColorSelectorGroup;
    public required Animator buildAnimation;
    public required MainCameraShakeController cameraShakeController;
    public int animationStatsIn = Animator.Hash("StatsIn");
    public int animationBuildingIn = Animator.Hash("BuildingIn");

    /// <summary>
    /// The children that were active when the construction animation began. Those already off are
    /// not listed, so they stay off when it ends.
    /// </summary>
    private readonly List<SceneObject> disabledObjects = [];
    private ParkBuildingAnchor stadiumAnchor = null!;
    private Camera camera = null!;
    /// <summary>
    /// Lasts until OnAnimationDone, past the point where InAnimation ends, and blocks selections
    /// and the back key in that time.
    /// </summary>
    private bool inUpgradeAnimation;

    public enum State
    {
        Default,
        StadiumUpgrade,
        Skins,
        BuildingIcon,
    }

    public State CurrentState { get; private set; }

    /// <summary>True from the start of the construction animation until it hides the stadium.</summary>
    public bool InAnimation { get; private set; }

    private ZoneEnum Zone => stadiumAnchor.Zone;

    public void PlayConstructionAnimation()
    {
        buildAnimation.Object.SetActive(true);
        // The offset is given relative to the camera, so it is turned into a world direction
        // before it is added.
        buildAnimation.PlaceOver(
            camera,
            stadiumAnchor.Transform.Position + camera.Transform.TransformDirection(stadiumAnchor.Data.OffsetUpgradeVFX)
        );
        buildAnimation.SetTrigger(Constants.IN);
        cameraShakeController.StartCameraShake();
        InAnimation = inUpgradeAnimation = true;
        // The animation's own object is left out, as hiding it would stop the animation.
        disabledObjects.AddRange(
            Transform
                .Children.Select(child => child.Object)
                .Where(child => child.ActiveSelf && child != buildAnimation.Object)
        );
        disabledObjects.ForEach(child => child.SetActive(false));
        MessageRelay.Dispatch(BuilderEvent.UpgradeAnimationStarted);
    }

    public void OnAnimationShowUpgrade() => InAnimation = false;

    public void OnAnimationDone()
    {
        inUpgradeAnimation = false;
        buildAnimation.Object.SetActive(false);
        // The children come back before Upgrade is sent, because that message switches the panels
        // and can start the coin animation.
        disabledObjects.ForEach(child => child.SetActive(true));
        disabledObjects.Clear();
        stadiumAnchor.PlayUpgradeVFX();
        MessageRelay.Dispatch(BuilderEvent.Upgrade, Zone);
    }

    /// <summary>
    /// Leaves the close-up as its back button does. While a step of the guide holds it the key is spent on nothing, so
    /// that it does not ask whether to quit; a step that waits for the close-up to shut lets it go.
    /// </summary>
    public override bool Back()
    {
        if (ParkTutorial.IsStepUnderWay)
            return true;
        // Without a usable close button, true during the construction animation uses up the key,
        // and false says that the view did nothing with it.
        if (!header.CloseButtonIsActive())
            return inUpgradeAnimation;
        OnClose();
        return true;
    }

    public override void DestroyView() => ViewManager.Instance.RemoveView(View.CurrencyHudView);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.Select:
                // The id must belong to a registered anchor. The calling object is optional: a
                // message with two values gives null, and the selector's picture then appears
                // without a flight.
                HandleSelection(
                    ParkManager.Instance.GetAnchorFromID((string)data[0])!,
                    (SceneObject?)data.ElementAtOrDefault(2)
                );
                break;
            case BuilderEvent.Upgrade or BuilderEvent.BuildingPlacementChanged:
                UpdateState(State.Default);
                PlayCoinIncreaseAnimation();
                break;
            case BuilderEvent.ClickLockedBuilding:
                buildingUnlockPopup.Setup((BuildableData)data[0]);
                break;
        }
    }

    protected override void OnCreate()
    {
        camera = BuilderCamera.Instance.Camera;
        stadiumAnchor = ZoneManager.Instance.GetCurrentStadiumAnchor()!;
        MessageRelay.Register(this, typeof(BuilderEvent));
        foreach (var selector in (ReadOnlySpan<BuildingSelectorPopupV2>)[buildingSelectorTop, buildingSelectorBottom])
        {
            selector.OnConfirmMenuEnabled += SetCloseButtonInteractableStatus;
            selector.OnClose += OnBuildingPopupClosed;
        }
        stadiumColorSelectorGroup.OnCloseClicked += OnClose;
        stadiumUpgradePopupV2.OnUpgradeClicked += PlayConstructionAnimation;
        stadiumUpgradePopupV2.OnCloseClicked += OnClose;
        header.OnCloseClicked += OnClose;
        header.OnUpgradeClicked += InitializeCustomizeStadiumGroup;
        header.OnSkinsClicked += OnCustomizeClick;
    }

    protected override void OnFirstFrame()
    {
        // A flight to the close-up can land in the very frame that a restart takes the park away, as one after a long
        // absence does; the close-up then has nothing to show, and the restart brings the player back to the park.
        if (!ParkManager.Exists() || !ZoneManager.Exists())
        {
            Close();
            return;
        }
        MessageRelay.Dispatch(BuilderEvent.InZone, true);
        // Comes before any UpdateState, which calls header.Refresh and so needs the header's zone.
        header.Setup(stadiumAnchor.Data.BuildingName, Zone, stadiumAnchor.Data.SportType);
        CreateBuilderIcons();
        // With a spot chosen in the park the view goes straight to its selector, which sets the
        // state itself; there is no calling object to fly from.
        if (ZoneManager.Instance.BuildingSelectedFromPark is { } anchor)
            InitializeBuildingSelectorGroup(anchor, null);
        else
            UpdateState(ZoneManager.Instance.UpgradeSelectedFromPark ? State.StadiumUpgrade : State.Default);
        ViewManager.Instance.AddView(
            View.CurrencyHudView,
            new CurrencyHudViewData(showEnergy: false, showCoin: true, showGem: false, showSettings: true)
        );
        Boosts.Watch(this, SetBoostVisuals);
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        MessageRelay.Dispatch(BuilderEvent.InZone, false);
        AssetLoader.Release(this);
    }

    /// <summary>
    /// Sets the state and makes the objects match it. The spot icons show in the default state
    /// alone, while the buttons stay on beside an open selector.
    /// </summary>
    private void UpdateState(State state)
    {
        CurrentState = state;
        stadiumUpgradePopupV2.Object.SetActive(state == State.StadiumUpgrade);
        stadiumColorSelectorGroup.Object.SetActive(state == State.Skins);
        builderIconParent.Object.SetActive(state == State.Default);
        buttonsParent.SetActive(state is State.Default or State.BuildingIcon);
        if (state == State.BuildingIcon)
            animator.Switch(animationStatsIn, animationBuildingIn);
        else
            animator.Switch(animationBuildingIn, animationStatsIn);

        header.Refresh();
        if (state != State.StadiumUpgrade)
            return;
        stadiumUpgradePopupV2.UpdateState(stadiumAnchor);
        // Must follow header.Refresh, which can show the boost tags again.
        header.HideBoostVisuals();
    }

    private void HandleSelection(ParkBuildingAnchor anchor, SceneObject? callingObject)
    {
        // A selection can concern another zone and is then ignored, as is one made during the
        // upgrade popup or the construction animation.
        if (anchor.Zone != Zone || CurrentState == State.StadiumUpgrade || inUpgradeAnimation)
            return;
        if (anchor.IsStadium)
        {
            InitializeCustomizeStadiumGroup();
            return;
        }

        AudioManager.Instance.Play(AudioID.SFX_UI_ButtonClick);
        InitializeBuildingSelectorGroup(anchor, callingObject);
    }

    private void InitializeCustomizeStadiumGroup()
    {
        if (CurrentState != State.StadiumUpgrade && TryLeaveSelector())
            UpdateState(State.StadiumUpgrade);
    }

    private void OnCustomizeClick()
    {
        if (!TryLeaveSelector())
            return;
        UpdateState(State.Skins);
        stadiumColorSelectorGroup.SetData(stadiumAnchor.CurrentController);
    }

    private void OnClose()
    {
        // Goes back one step at a time: a selector closes, the upgrade and skins panels return to
        // the default state, and from there the close-up itself shuts.
        switch (CurrentState)
        {
            case State.BuildingIcon:
                currentBuildingSelector!.Close();
                break;
            case State.Default:
                ZoneManager.Instance.ExitZone();
                Close();
                break;
            default:
                UpdateState(State.Default);
                break;
        }
    }

    private void PlayCoinIncreaseAnimation()
    {
        // The header still holds the rate it last read, so the difference is the gain: from 100 to
        // 150 shows "+ 50", and the header counts up when that animation completes. With no gain
        // the header is redrawn at once.
        var gain =
            Services.CoinGenerationService.GetHourlyRate(Zone, Services.ParkService.GetStadiumUpgradeLevel(Zone))
            - header.CurrentHourlyRate;
        if (gain > 0)
            coinIncreaseUI.Setup(gain, header.AnimateCoinValues);
        else
            header.SetText();
    }
}
