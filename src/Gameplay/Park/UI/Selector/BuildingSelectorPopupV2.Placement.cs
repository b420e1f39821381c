/*
 * Carries a chosen building from preview to its final spot. ShowPreview sets it hovering and opens
 * the confirm dialog; from there OnCancel restores the spot, while OnConfirm pays if needed,
 * settles one building or two and hides the popup. currentIcon, newController and
 * dockSwapVisualController hold the preview between those calls, so ShowPreview must have run
 * before either does its work. The marker under CurrentAnchor lives longer: MarkSpot sets it when
 * the popup opens, and UnmarkSpot clears it on closing or confirming.
 */
namespace Korvane.Game.UI;

// Trying a building on the spot, and buying, placing or swapping it.
public sealed partial class BuildingSelectorPopupV2
{
    public required SceneObject confirmationPopup;
    public required Button confirmButton;
    public required Button cancelButton;
    public required SwapInfoPopup swapInfoPopup;
    public float offsetConfirmationPopup = 1;

    private BuildingIconV2 currentIcon = null!;

    /// <summary>The chosen building as it hovers: a new copy, or in a swap within the zone the building itself.</summary>
    private BuildingController newController = null!;

    // Empty plots, shown under buildings that are about to leave their spots.
    private BuildingController? dockVisualController;
    private BuildingController? dockSwapVisualController;
    private bool showConfirmationDialog;

    public event Action<bool>? OnConfirmMenuEnabled;

    /// <summary>
    /// Reads currentIcon, which is null until the first ShowPreview. The early return in OnCancel
    /// and the short-circuit in SetConfirming keep clear of that.
    /// </summary>
    private ParkBuildingAnchor? SwapAnchor =>
        currentIcon.State == BuildingIconState.Swap ? currentIcon.OtherAnchor : null;
    /// <summary>
    /// Without a swap the left side is null and equals no zone, so this is false and ShowPreview
    /// makes a copy.
    /// </summary>
    private bool PreviewIsSwapInSameZone => SwapAnchor?.Zone == CurrentAnchor.Zone;

    /// <summary>
    /// The offset is applied in world space before the projection. The position is worked out once
    /// and does not follow the camera, so it has to be set again if the view moves during a
    /// preview.
    /// </summary>
    public void SetConfirmationPopupPosition() =>
        confirmationPopup.Transform.Position = UICamera.WorldToScreenPoint(
            BuilderCamera.Instance.Camera,
            CurrentAnchor.Transform.Position + Vector3.Down * offsetConfirmationPopup
        );

    private static BuildingController CreateDock(ParkBuildingAnchor spot)
    {
        var placeholder = MainDatabase.Instance.BuilderDatabase.GetSpot(spot.Data.BuildableCategory)!;
        var dock = ParkManager.Instance.InstantiateBuilding(placeholder, spot, interactWithSave: false);
        dock.EnableHighlight(true);
        return dock;
    }

    /// <summary>
    /// Takes the field by reference so that it ends up null: ShowPreview tests dockVisualController
    /// for null, and a second call then does nothing.
    /// </summary>
    private static void Discard(ref BuildingController? dock)
    {
        dock?.Object.Destroy();
        dock = null;
    }

    /// <summary>
    /// Writes the placement to the park data and to the scene together, so that the two agree. The
    /// building may come from another spot, hence the new parent and anchor id.
    /// </summary>
    private static void Settle(BuildingController building, BuildableData data, ParkBuildingAnchor spot)
    {
        Services.ParkService.SetSpotData(spot.AnchorID, data.UniqueId);
        spot.SetID(data.UniqueId);
        spot.CurrentController = building;
        building.Transform.SetParent(spot.Transform);
        building.SetAnchorID(spot.AnchorID);
        building.SetCollider();
        building.EnableHighlight(false);
        building.Drop();
    }

    private static bool TryBuy(BuildableData data, int price)
    {
        // A price of 0 skips the spending but still counts as a purchase. If the coins cannot be
        // spent, the method returns before the event is sent or the building is bought.
        if (price > 0 && !Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Coins, price))
            return false;
        Telemetry.SendEvent(
            GameTelemetryEvent.buildingPurchased,
            new()
            {
                [GameTelemetryParameter.buildingID] = data.Name,
                [GameTelemetryParameter.currencyType] = "Coins",
                [GameTelemetryParameter.cost] = price.ToString(),
            }
        );
        Services.ParkService.BuyBuilding(data.UniqueId);
        return true;
    }

    /// <summary>
    /// An empty plot is lit itself. An occupied spot gets a dock instead, and that non-null dock
    /// later tells ShowPreview to hide the building standing there.
    /// </summary>
    private void MarkSpot()
    {
        if (CurrentAnchor.Data.IsSpot)
            CurrentAnchor.CurrentController.EnableHighlight(true);
        else
            dockVisualController = CreateDock(CurrentAnchor);
    }

    private void UnmarkSpot()
    {
        Discard(ref dockVisualController);
        CurrentAnchor.CurrentController.EnableHighlight(false);
    }

    private void ShowPreview(BuildingIconV2 icon)
    {
        currentIcon = icon;
        var lastController = CurrentAnchor.CurrentController;
        if (PreviewIsSwapInSameZone)
        {
            // Within one zone the real building hovers, so its own spot gets a dock, and the
            // building it trades with hovers too.
            newController = SwapAnchor!.CurrentController;
            dockSwapVisualController = CreateDock(SwapAnchor);
            lastController.SetHover();
        }
        else
        {
            newController = ParkManager.Instance.InstantiateBuilding(icon.Data, CurrentAnchor, interactWithSave: false);
            // The old building is hidden only where a dock stands in for it; an empty plot stays
            // visible under the copy.
            lastController.Object.SetActive(dockVisualController is null);
        }
        newController.SetHover();
        SetConfirmationPopupPosition();
        SetConfirming(true, showSpotIcon: false);
        if (SwapAnchor is { } other)
            swapInfoPopup.Initialize(EnumLinker.ZoneToSportType[other.Zone]);
    }

    /// <summary>
    /// Only OnCancel passes true for showSpotIcon, since it leaves the popup with no building being
    /// tried out.
    /// </summary>
    private void SetConfirming(bool confirming, bool showSpotIcon)
    {
        showConfirmationDialog = confirming;
        confirmationPopup.SetActive(confirming);
        highlight.SetActive(confirming);
        swapInfoPopup.Object.SetActive(confirming && SwapAnchor is not null);
        OnConfirmMenuEnabled.SafeInvoke(confirming);
        MessageRelay.Dispatch(BuilderEvent.UpdateBuildingPlacementConfirmation, CurrentAnchor.AnchorID, showSpotIcon);
    }

    private void OnCancel()
    {
        // Turn and Close call this whether or not a preview is open. Without the check, a building
        // already settled by OnConfirm could be destroyed here.
        if (!showConfirmationDialog)
            return;
        // In a swap within the zone this is the real building, which must survive; otherwise it is
        // only the copy.
        if (PreviewIsSwapInSameZone)
            newController.SetIdle();
        else
            newController.Object.Destroy();
        Discard(ref dockSwapVisualController);
        CurrentAnchor.CurrentController.Object.SetActive(true);
        CurrentAnchor.CurrentController.SetIdle();
        SetConfirming(false, showSpotIcon: true);
    }

    private void OnConfirm()
    {
        // The price may have risen during the preview, if a discount ran out.
        if (currentIcon.State == BuildingIconState.Buyable && !TryBuy(currentIcon.Data, currentIcon.Price))
        {
            OnCancel();
            Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Coins);
            return;
        }

        // Must be read before Settle replaces CurrentController.
        var lastController = CurrentAnchor.CurrentController;
        if (SwapAnchor is { } other)
        {
            // Across zones newController is a copy, so the original at the other spot has to go or
            // the building would stand twice.
            if (!PreviewIsSwapInSameZone)
                other.CurrentController.Object.Destroy();
            // Comes before the other Settle, while CurrentAnchor still has the id and data of the
            // building that is leaving.
            Settle(lastController, CurrentAnchor.Data, other);
        }
        else
        {
            lastController.Object.Destroy();
        }
        Settle(newController, currentIcon.Data, CurrentAnchor);
        Discard(ref dockSwapVisualController);
        UnmarkSpot();

        AudioManager.Instance.Play(AudioID.SFX_Builder_ConstructBuilding);
        SetConfirming(false, showSpotIcon: false);
        Disable();
        Services.CoinGenerationService.UpdateAllZones();
        // Sent once the spots are settled, so that listeners find the new arrangement.
        MessageRelay.Dispatch(BuilderEvent.BuildingPlacementChanged);
        OnClose.SafeInvoke();
        SaveSystem.RequestImmediateSave();
    }
}
