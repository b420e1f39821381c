namespace Korvane.Game.UI;

/// <summary>The screen over the park: its menus, the player's level, and the zones' icons.</summary>
public sealed partial class HUDView : BaseView, IMessageObserver
{
    public required Animator animator;
    public required FameRibbon fameRibbon;
    public required ZoneIconUIController zoneIconUIController;
    public required SceneObject proTipsUI;
    public required Template<ClickFeedback> ringTemplate;
    public required Transform clickParent;

    private BuilderCamera? parkCamera;

    public FameRibbon FameRibbon => fameRibbon;
    public ZoneIconUIController ZoneIconUIController => zoneIconUIController;
    public bool IsShown { get; private set; } = true;

    private static ViewManager Views => ViewManager.Instance;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void RefreshView()
    {
        ApplyProTipRule();
        ApplyPathToGloryRule();
    }

    /// <summary>
    /// Spent while the park holds still; otherwise it takes down a locked venue's padlock, or else folds the open tips,
    /// which lie on top: only the bare park lets the back key ask whether to quit.
    /// </summary>
    public override bool Back() =>
        BuilderCamera.StopInput
        || zoneIconUIController.CloseLockedNotice()
        || proTipsUI.Get<ProTipUI>()?.Fold() == true;

    public override void DestroyView() => Views.RemoveView(View.CurrencyHudView);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.Select when ParkManager.Instance.GetAnchorFromID((string)data[0]) is { } anchor:
                OnSelect(anchor);
                break;
            case BuilderEvent.EnterZone:
                Hide();
                break;
            case BuilderEvent.PickedUpCoinsFromStadium:
                Show();
                break;
            case BuilderEvent.Refresh:
                RefreshView();
                break;
        }
    }

    protected override void OnCreate()
    {
        newBuffSpite.Object.SetActive(false);
        (fameAnimator.Speed, softCurrencyAnimator.Speed, scoreAnimator.Speed) = (
            fameAnimatorSpeed,
            softCurrencyAnimatorSpeed,
            scoreAnimatorSpeed
        );
        ApplyProTipRule();
    }

    protected override void OnFirstFrame()
    {
        // A screen closed as the game restarts, such as after a long absence, may bring the HUD back once the park is
        // gone; the park's own loading brings it back when there is a park to show.
        if (!ParkManager.Exists())
        {
            Close();
            return;
        }
        MessageRelay.Register(this, typeof(BuilderEvent));
        StartRoutine(SetupWhenBuilt());
        SetupMenus();
        Views.AddView(View.CurrencyHudView, new CurrencyHudViewData(true, true, true, true));
        Views.onViewClosed += OnViewClosed;
        parkCamera = BuilderCamera.Instance;
        parkCamera.OnFirstEntranceComplete += OnFirstEntranceComplete;
        ParkManager.Instance.RefreshTips();
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        AssetLoader.Release(this);
        Views.onViewClosed -= OnViewClosed;
        parkCamera?.OnFirstEntranceComplete -= OnFirstEntranceComplete;
    }

    private void SetShown(bool shown)
    {
        IsShown = shown;
        animator.Switch(shown ? Constants.OUT : Constants.IN, shown ? Constants.IN : Constants.OUT);
        zoneIconUIController.SetVisibility(shown);
    }

    private void ApplyProTipRule()
    {
        if (Services.ProgressionService.IsMaxLevel() && proTipsUI.IsAlive)
            proTipsUI.SetActive(false);
    }

    private void OnSelect(ParkBuildingAnchor anchor)
    {
        if (ParkManager.IsZoneEnabled(anchor.Zone) && (anchor.IsStadium || IsAvailable(FeatureType.Building)))
            Hide();
        else
            zoneIconUIController.ZoneIconUIInstances.GetValueOrDefault(anchor.Zone)?.PlayLockedFeedback();
    }

    private IEnumerator SetupWhenBuilt()
    {
        while (!ParkManager.Instance.BuildingsCreated)
            yield return null;
        zoneIconUIController.Setup();
        foreach (var anchor in ParkManager.Instance.BuildingAnchors)
        {
            var ring = ringTemplate.Instantiate(clickParent);
            ring.Init(anchor.Transform.Position);
            anchor.CurrentController.SetClickFeedback(ring);
        }
    }
}
