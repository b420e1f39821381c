/*
 * Puts icons over the zone's spots and opens a selector for the spot that is chosen.
 * CreateBuilderIcons builds the icons; a selection reaches InitializeBuildingSelectorGroup, which
 * leaves any open selector, picks and places one of the two, fills it and moves the view to
 * State.BuildingIcon. When the selector closes, OnBuildingPopupClosed returns to the default state
 * and rebuilds the icons.
 */
namespace Korvane.Game.UI;

// The icons over the spots, and the selectors that they open.
public sealed partial class ZoomAreaView
{
    private const float POSITION_Y_THRESHOLD_BUILDINGSELECTOR = 0.4f;

    public required BuildingSelectorPopupV2 buildingSelectorTop;
    public required BuildingSelectorPopupV2 buildingSelectorBottom;
    public required BuildingUnlockPopup buildingUnlockPopup;
    public required Template<BuilderIconController> builderIconTemplate;
    public required Transform builderIconParent;
    public required Image boxImgBackground;
    public required LocalizedText boxText;
    public required Image boxIcon;
    public required SceneObject[] boostObjects;
    public required LocalizedText boostText;
    public float boxIconMoveDuration = 0.1f;

    private readonly List<BuilderIconController> buildingIconControllers = [];
    /// <summary>
    /// Set whenever CurrentState is BuildingIcon, and kept after the selector closes, so it is the
    /// state that tells whether one is open.
    /// </summary>
    private BuildingSelectorPopupV2? currentBuildingSelector;

    private void CreateBuilderIcons()
    {
        buildingIconControllers.ForEach(icon => icon.Object.Destroy());
        buildingIconControllers.Clear();
        foreach (var anchor in ZoneManager.Instance.GetBuildingAnchorForZone(Zone))
        {
            // A spot gets an icon while its data is still that of a spot and its category has
            // something unlocked; the stadium needs the unlock too.
            if (
                !(anchor.IsStadium || anchor.Data.IsSpot)
                || !Services.ParkService.AtleastOneUnlockForCategory(anchor.Data.BuildableCategory)
            )
                continue;
            var icon = builderIconTemplate.Instantiate(builderIconParent);
            icon.Object.Name = $"Spot {anchor.AnchorID}";
            icon.Setup(anchor);
            buildingIconControllers.Add(icon);
        }
    }

    /// <summary>Closes the open selector, if there is one and it is not in the middle of something.</summary>
    private bool TryLeaveSelector()
    {
        if (CurrentState != State.BuildingIcon)
            return true;
        currentBuildingSelector!.Close();
        // OnBuildingPopupClosed resets the state when the selector closes. If the state is
        // unchanged the selector stayed open, and the caller must stop.
        return CurrentState != State.BuildingIcon;
    }

    private void InitializeBuildingSelectorGroup(ParkBuildingAnchor anchor, SceneObject? callingObject)
    {
        if (
            (CurrentState == State.BuildingIcon && currentBuildingSelector!.CurrentAnchor == anchor)
            || !TryLeaveSelector()
        )
            return;

        // A spot low on the screen takes the top selector so that it is not covered: at 0.3 the
        // top one opens, at exactly 0.4 the bottom one.
        var isLow = camera.WorldToViewportPoint(anchor.Transform.Position).Y < POSITION_Y_THRESHOLD_BUILDINGSELECTOR;
        currentBuildingSelector = isLow ? buildingSelectorTop : buildingSelectorBottom;
        var rect = (RectTransform)currentBuildingSelector.Transform;
        // Keeps the panel on screen, with x measured from the middle. For a space 1000 wide and a
        // panel 400 wide the reach is 300, so a spot at 450 places the panel at 300.
        var reach = (UISpace.Size.X - rect.Size.X) / 2;
        rect.Position = rect.Position.WithX(
            Maths.Clamp(UICamera.WorldToScreenPoint(camera, anchor.Transform.Position).X, -reach, reach)
        );
        currentBuildingSelector.SetData(anchor);
        UpdateState(State.BuildingIcon);
        ShowCategory(anchor.Data.BuildableCategory, callingObject);
    }

    private void ShowCategory(BuildableCategory category, SceneObject? callingObject)
    {
        var look = MainDatabase.Instance.BuilderDatabase.GetBuildableCategoryData(category)!;
        boxText.SetID(BuilderEventStrings.BuildableCategoryTextDict[category]);
        boxText.DisplayText.Color = look.textColor;
        this.LoadInto(boxImgBackground, look.outlineWithColor);
        this.LoadInto(boxIcon, look.iconPathWithColor);
        SetBoostVisuals();
        if (callingObject is null)
            return;

        var icon = boxIcon.Transform;
        // A flight still under way is finished first, or a point halfway along it would be taken
        // for the icon's home.
        icon.KillTweens(complete: true);
        var home = icon.LocalPosition;
        icon.Position = callingObject.Transform.Position;
        icon.TweenLocalMove(home, boxIconMoveDuration).WithEase(Ease.Linear);
    }

    private void OnBuildingPopupClosed()
    {
        UpdateState(State.Default);
        CreateBuilderIcons();
    }

    private void SetCloseButtonInteractableStatus(bool confirmationEnabled) =>
        header.SetCloseButtonInteractableStatus(confirmationEnabled);

    /// <summary>The discount's tag over the open selector, which comes and goes with the discount as its prices do.</summary>
    private void SetBoostVisuals() => Boosts.Show(boostObjects, boostText, BuffStatType.BUILDING_COST);
}
