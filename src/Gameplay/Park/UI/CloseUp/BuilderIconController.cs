/*
 * Sets up one spot's icon, keeps it over that spot and refreshes its markers. ZoomAreaView creates
 * the icon and calls Setup, which ties it to an anchor; after that, builder messages and buff
 * changes update the markers, and OnLateUpdate follows the camera. A press sends
 * BuilderEvent.Select with the anchor's id, which ZoomAreaView answers.
 */
namespace Korvane.Game.UI;

/// <summary>The icon over a building spot: it shows what can be built there, and selects the spot when pressed.</summary>
public sealed class BuilderIconController : Component, IMessageObserver
{
    public required Button button;
    public required Image icon;
    public required CanvasGroup canvasGroup;
    public required SceneObject unboughtBuildingIcon;
    public required SceneObject upgradeBuildingIcon;
    public required SceneObject boostGlow;

    private ParkBuildingAnchor? anchor;
    private BuffService? buffs;
    private Camera? mainCamera;
    private Vector3 worldPosition;
    private string anchorId = "";

    public SceneObject UnboughtBuildingIcon => unboughtBuildingIcon;

    private bool HasUnboughtBuilding =>
        anchor != null && ParkManager.Instance.HasUnboughtBuildingForCategory(anchor.Data.BuildableCategory);

    public void Setup(ParkBuildingAnchor anchor)
    {
        this.anchor = anchor;
        anchorId = ParkManager.Instance.GetAnchorId(anchor);
        mainCamera = Camera.Main;

        var category = anchor.Data.BuildableCategory;
        var spot = MainDatabase.Instance.BuilderDatabase.GetSpot(category);
        worldPosition = anchor.Transform.Position + (spot?.BuildingIconOffset ?? Vector3.Zero);
        if (category == BuildableCategory.Stadium)
        {
            // The stadium's icon shows its markers without a picture. With the picture off,
            // OnClicked also ignores presses.
            icon.Object.SetActive(false);
            canvasGroup.Alpha = 1;
        }
        else
        {
            ParkTutorial.SetElementId(this, category.ToString());
            // A spot without a picture stays hidden, as an icon would that has not loaded yet.
            if (!string.IsNullOrEmpty(spot?.BuildingIcon))
                AssetLoader.Load<Sprite>(this, spot.BuildingIcon, OnIconLoaded);
        }

        unboughtBuildingIcon.SetActive(HasUnboughtBuilding);
        RefreshUpgradeMarker();
        RefreshBoostGlow();
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.UpgradeAnimationStarted:
                upgradeBuildingIcon.SetActive(false);
                break;
            case BuilderEvent.Upgrade:
                RefreshUpgradeMarker();
                break;
            // Matches when the data is exactly a string and a bool and the id is this spot's, so
            // the icons of other spots stay as they are.
            case BuilderEvent.UpdateBuildingPlacementConfirmation when data is [string id, bool show] && id == anchorId:
                Object.SetActive(show);
                break;
        }
    }

    protected override void OnCreate()
    {
        canvasGroup.Alpha = 0;
        button.Clicked += OnClicked;
        MessageRelay.Register(this, typeof(BuilderEvent));
        buffs = Services.BuffService;
        buffs.OnBuffCreated += OnBuffChanged;
        buffs.OnBuffComplete += OnBuffChanged;
    }

    protected override void OnLateUpdate()
    {
        // Skipped until Setup has given a camera, and once that camera is gone.
        if (mainCamera is { IsAlive: true })
            Transform.Position = UICamera.WorldToScreenPoint(mainCamera, worldPosition);
    }

    protected override void OnDestroy()
    {
        MessageRelay.Unregister(this, typeof(BuilderEvent));
        AssetLoader.Release(this);
        // ZoomAreaView destroys and rebuilds its icons when a selector closes, so handlers left on
        // the service would go on calling dead icons.
        buffs?.OnBuffCreated -= OnBuffChanged;
        buffs?.OnBuffComplete -= OnBuffChanged;
    }

    private void OnClicked()
    {
        // The icon's own object goes along as the point from which the selector's picture flies
        // in.
        if (icon.Object.ActiveInHierarchy)
            MessageRelay.Dispatch(BuilderEvent.Select, anchorId, true, Object);
    }

    private void OnIconLoaded(Sprite? sprite)
    {
        // The load can finish after the icon was destroyed.
        if (!icon.IsAlive)
            return;

        icon.Sprite = sprite;
        icon.Object.SetActive(true);
        canvasGroup.Alpha = 1;
    }

    private void OnBuffChanged(Buff buff) => RefreshBoostGlow();

    private void RefreshUpgradeMarker() =>
        upgradeBuildingIcon.SetActive(anchor != null && ParkManager.Instance.HasStadiumUpgrade(anchor.Data));

    /// <summary>
    /// Glows while a building cost buff is active and the spot still has something to buy. Without
    /// a buff service the count is null, and null &gt; 0 is false, so the glow stays off.
    /// </summary>
    private void RefreshBoostGlow() =>
        boostGlow.SetActive(
            buffs?.GetAllActiveBuffDataRelatedToStatType(BuffStatType.BUILDING_COST).Count > 0 && HasUnboughtBuilding
        );
}
