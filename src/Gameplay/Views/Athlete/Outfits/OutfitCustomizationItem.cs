/*
 * Shows an outfit with its lock, price or unlock condition, and carries out its purchase and
 * unlock. ShowOption reads ownership and the bundle, from which Offer tells whether the outfit can
 * be bought now. Selecting an outfit that is not owned opens the popup, whose confirmation leads
 * through TryToBuyOutfit to OnPurchaseConfirm. Purchases and level rewards both go through
 * StartUnlock and UnlockDone, which share one director with the glow that follows, so the order of
 * stopping, subscribing and playing matters.
 */
using System.Globalization;

namespace Korvane.Game.AthleteModule;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The tile of an outfit. Any can be tried on; one that is not owned also shows its price or how to earn it.</summary>
public sealed class OutfitCustomizationItem : CustomizationItem
{
    // The tile stands in its sport's own screen, whose tag can leave the sport unnamed.
    private const int TagText = 3;

    public required Image bodyImage;
    public required Button buyButton;
    public required Image softCurrencyImage;
    public required Image hardCurrencyImage;
    public required Label priceText;
    public required LocalizedText unlockConditionText;
    public required SceneObject glowObject;
    public required Director director;
    public required Timeline unlockPurchase;
    public required Timeline unlockLevel;
    public required Timeline glow;
    public float glowTime = 1;

    /// <summary>Pictures the athlete in the options given; with none, the tile shows the outfit's own picture.</summary>
    public Func<BodyType, IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData>, Sprite>? portray;

    /// <summary>The ids of the looks that the tile's picture wears, so that it is drawn again only when they change.</summary>
    public string PortrayedLooks { get; private set; } = "";

    private CustomizationElementDataBundle? customizationElementDataBundle;
    /// <summary>
    /// Set only while the glow runs, which is how ClearGlow knows that the director is playing the
    /// glow and not an unlock.
    /// </summary>
    private Routine? glowTimer;
    /// <summary>
    /// Set when an unlock starts; while it is set, TryToBuyOutfit turns down another purchase.
    /// </summary>
    private Action? unlockCallback;

    /// <summary>The body that the popup draws under the outfit that it shows.</summary>
    public static string? CurrentOutfitGreyscaleSpritePath { get; private set; }

    public bool IsOwned { get; private set; }

    /// <summary>
    /// Null when the outfit is owned, still locked or without a bundle. The popup, the price and
    /// the purchase all go by it, so they agree on what is for sale.
    /// </summary>
    private CustomizationElementDataBundle? Offer => !IsOwned && isUnlocked ? customizationElementDataBundle : null;
    private AthleteModuleView? Screen => GetInParent<AthleteModuleView>();

    public override void OnValueChanged(bool isSelected, bool playAudio, bool shouldNotify)
    {
        if (isSelected && !IsOwned)
            DisplayPreviewPopup();
        // Trying on an outfit that is not owned is reported even if the caller asked for no
        // notification.
        base.OnValueChanged(isSelected, playAudio, shouldNotify || !IsOwned);
        if (IsOwned)
            ClearGlow();
    }

    /// <summary>The tile shows the outfit on the athlete as they are, in their own hair and face.</summary>
    public override void UpdateLinkedVisual()
    {
        if (
            portray is null
            || Screen?.GetInChildren<AthleteCustomization>()?.PortrayedLooks(bodyType, Item) is not { } looks
        )
            return;

        // The ids joined by spaces serve as a key: looks "a" and "b" give "a b", and an equal key
        // means that the picture is still right.
        var ids = string.Join(' ', looks.Values.Select(look => look.UniqueID));
        if (ids == PortrayedLooks)
            return;
        PortrayedLooks = ids;
        // The portrait already contains the body, so the separate body layer is switched off;
        // LoadPictures switches it on again for the outfit's own picture.
        bodyImage.Enabled = false;
        Miniature.Show(displayedImage, portray(bodyType, looks));
    }

    public void DisplayPreviewPopup()
    {
        // Set before the popup is shown, so that the body is known when the popup draws the
        // outfit.
        CurrentOutfitGreyscaleSpritePath = Item.SecondaryIconPath;
        // The price if there is an offer, otherwise the number from the unlock condition; either
        // one fills placeholder 0 of the text.
        var figure = Offer?.Cost ?? Services.ContentUnlockService.GetUniqueConditionValue(Item);
        var parameters = new Dictionary<string, string> { ["0"] = Utils.FormatNumber(figure) };
        if (Offer is { } offer)
            parameters["currency"] = offer.CurrencyType == GameCurrencyTypes.Coins ? "<icon=coin>" : "<icon=gem>";

        var popup = Offer is null
            ? new MessagePopupData(
                [LocID.AthleteModule__Preview_Outfit_Text],
                LocID.Shared__All_Ok_Button,
                null,
                null,
                MessagePopupVisualType.Outfit,
                parameters
            )
            : new MessagePopupData(
                [LocID.AthleteModule__Offer_Outfit_Text],
                LocID.Shared__All_Button_Confirm,
                LocID.Shared__All_Cancel_Button,
                TryToBuyOutfit,
                MessagePopupVisualType.Outfit,
                parameters
            );
        MessagePopup.Show(popup with { MainSprite = displayedImage.Sprite });
    }

    public void TryToBuyOutfit(bool value)
    {
        // The offer is looked up again here, because it may have gone since the popup opened. A
        // false answer means that the player declined.
        if (!value || Offer is not { } bundle || unlockCallback is not null)
            return;

        if (Services.CurrencyService.Get(bundle.CurrencyType) >= bundle.Cost)
            OnPurchaseConfirm(bundle);
        else
            Services.GameShopService.DisplayMissingCurrencyPopup(bundle.CurrencyType);
    }

    /// <summary>
    /// UnlockDone starts the glow on the same director, so this wait can run on through the glow
    /// until ClearGlow stops it.
    /// </summary>
    public IEnumerator PlayUnlockFromLevel(Action callback)
    {
        StartUnlock(unlockLevel, callback);
        yield return Wait.While(() => director.IsPlaying);
    }

    public void SetUnlockAnimationDone() => selectionToggle.Interactable = true;

    /// <summary>
    /// The base version is not called, because its ShowLock would make a locked tile impossible to
    /// select. Ownership and bundle are read first, as everything below depends on them.
    /// </summary>
    protected override void ShowOption(bool keepItemActive)
    {
        IsOwned = Services.OutfitService.IsOutfitOwned(Item);
        customizationElementDataBundle = Services.CustomizationService.GetAssociatedBundle(Item);
        ClearGlow();
        // Emptied so that a reused tile does not show its former outfit while the new one loads.
        // After an unlock the outfit is the same, and its picture stays up.
        if (!keepItemActive)
            displayedImage.Sprite = bodyImage.Sprite = null;
        LoadPictures();

        selectionToggle.Interactable = true;
        lockImage?.Object.SetActive(!IsOwned);
        // An outfit that is unlocked but not owned shows the lock and a price; one still locked
        // shows the lock and its condition; an owned one shows none of these.
        unlockConditionText.Object.SetActive(!IsOwned && !isUnlocked);
        if (!isUnlocked)
            LocalizationUtils.SetTextFromUnlockableContent(unlockConditionText, Item, TagText);
        ShowPrice();
    }

    // The tile keeps its lock until the row has played the unlock.
    protected override void OnUnlocked() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.Clicked += DisplayPreviewPopup;
    }

    /// <summary>
    /// Gives back the sprites that LoadPictures loaded with this tile as their owner.
    /// </summary>
    protected override void OnDestroy() => AssetLoader.Release(this);

    private void LoadPictures()
    {
        // Clearing the key forces a redraw. If it is still empty afterwards, no portrait could be
        // made, and the outfit's own sprites are loaded instead.
        PortrayedLooks = "";
        UpdateLinkedVisual();
        if (PortrayedLooks != "")
            return;

        bodyImage.Enabled = true;
        if (string.IsNullOrEmpty(Item.IconPath))
        {
            displayedImage.Color = Item.Color;
            return;
        }
        AssetLoader.Load<Sprite>(this, Item.IconPath, sprite => Miniature.Show(displayedImage, sprite));
        AssetLoader.Load<Sprite>(
            this,
            Item.SecondaryIconPath,
            sprite => Miniature.Show(bodyImage, sprite, currentSkinMaterialPath)
        );
    }

    private void ShowPrice()
    {
        buyButton.Object.SetActive(Offer is not null);
        if (Offer is not { } bundle)
        {
            // Unlocked, not owned and without a bundle: there is no price to show, so the tile
            // only logs it.
            if (!IsOwned && isUnlocked)
                this.LogWarning($"CustomizationElementDataBundle for outfit {Item.Name} is missing.");
            return;
        }

        // Plain digits: a tile has no room for a digit-group separator.
        priceText.Text = bundle.Cost.ToString(CultureInfo.InvariantCulture);
        softCurrencyImage.Object.SetActive(bundle.CurrencyType == GameCurrencyTypes.Coins);
        hardCurrencyImage.Object.SetActive(bundle.CurrencyType != GameCurrencyTypes.Coins);
    }

    private void OnPurchaseConfirm(CustomizationElementDataBundle bundle)
    {
        // Input stays blocked through the unlock and the glow, until ClearGlow releases it.
        Screen?.BlockInput(true);
        Services.CurrencyService.SpendCurrency(bundle.CurrencyType, bundle.Cost);
        foreach (var option in bundle.BundleContent)
        {
            Telemetry.SendEvent(
                GameTelemetryEvent.contentPurchased,
                new()
                {
                    [GameTelemetryParameter.contentId] = option.Name,
                    [GameTelemetryParameter.currencyType] = $"{bundle.CurrencyType}",
                    [GameTelemetryParameter.cost] = bundle.Cost.ToString(CultureInfo.InvariantCulture),
                }
            );
            Services.OutfitService.AddOutfitToInventory(option.uniqueID);
        }
        // The inventory already holds the outfit, and the save does not wait for the animation;
        // only the tile's own IsOwned changes at its end.
        StartUnlock(unlockPurchase, SetUnlockAnimationDone);
        SaveSystem.RequestImmediateSave();
    }

    private void StartUnlock(Timeline timeline, Action callback)
    {
        unlockCallback = callback;
        // Stopped before UnlockDone subscribes, or the end of whatever was playing would count as
        // the end of this unlock. The wrap mode is reset because the glow leaves it on Loop, in
        // which a timeline does not end by itself.
        director.Stop();
        director.Stopped += UnlockDone;
        director.WrapMode = WrapMode.None;
        director.Play(timeline);
    }

    private void UnlockDone(Director stopped)
    {
        // Unsubscribed first, because the glow uses this director too and its end must not run the
        // unlock again.
        director.Stopped -= UnlockDone;
        // Closing the screen stops the director too.
        if (!IsActiveAndEnabled)
            return;

        IsOwned = true;
        lockImage?.Object.SetActive(false);
        unlockConditionText.Object.SetActive(false);
        buyButton.Object.SetActive(false);
        unlockCallback.SafeInvoke();
        unlockCallback = null;
        // A toggle that is already on raises no change, so the choice is reported from here.
        // IsOwned is true by now, which keeps the popup closed. It has to come before the glow
        // starts, as OnValueChanged clears the glow of an owned outfit.
        if (selectionToggle.IsOn)
            OnValueChanged(true, playAudio: true, shouldNotify: true);

        glowObject.SetActive(true);
        director.WrapMode = WrapMode.Loop;
        director.Play(glow);
        // The glow loops, so only this timer or an earlier ClearGlow ends it.
        glowTimer = this.Delay(Wait.Seconds(glowTime), ClearGlow);
    }

    private void ClearGlow()
    {
        glowObject.SetActive(false);
        // Without a timer no glow is running, and the director is left alone so that an unlock in
        // progress is not cut short.
        if (glowTimer is not null)
        {
            StopRoutine(glowTimer);
            glowTimer = null;
            director.Stop();
        }
        Screen?.BlockInput(false);
    }
}
