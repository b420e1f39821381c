/*
 * Binds one option to a toggle and draws it: Initialize stores the option and its unlock state,
 * ShowOption draws it, and a change of the toggle goes through OnValueChanged to the OnSelected
 * callback. Selecting a tile also records its asset paths in static properties shared by all
 * tiles, and the face and hair miniatures read them in UpdateLinkedVisual. While enabled, the tile
 * listens for unlock messages and lifts its own lock when its option is named.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The tile of one appearance option.</summary>
public class CustomizationItem : Component, IMessageObserver
{
    private const int CONTENT_UNLOCK_DATA_INDEX = 0;

    // The options chosen last, which every miniature is drawn with.
    public static string? currentSkinMaterialPath { get; private set; }
    public static string? currentHairSpritePath { get; private set; }
    public static string? currentHairMaterialPath { get; private set; }
    public static string? currentFaceSpritePath { get; private set; }
    public static string? currentEyeSpritePath { get; private set; }

    public required Image selectedImage;
    public required Image displayedImage;
    public required Toggle selectionToggle;
    public Image? lockImage;

    protected BodyType bodyType;

    public BodyType BodyType => bodyType;
    protected AthleteCustomizationType customizationType;
    protected bool isUnlocked;

    public OptionChosen? OnSelected { get; set; }
    public CustomizationElementData Item { get; private set; } = null!;
    public string ElementDataId => Item.uniqueID;

    /// <summary>
    /// May run again on a tile that already shows something, as tabs reuse their tiles. The unlock
    /// state has to be read before ShowOption, which draws the lock from it.
    /// </summary>
    public void Initialize(
        BodyType bodyType,
        AthleteCustomizationType type,
        CustomizationElementData option,
        bool keepItemActive
    )
    {
        (this.bodyType, customizationType, Item) = (bodyType, type, option);
        isUnlocked = Services.ContentUnlockService.IsContentUnlocked(option);
        ShowOption(keepItemActive);
    }

    public void SetIsOn(bool value, bool playAudio, bool shouldNotify)
    {
        // Setting the toggle silently keeps the handler from OnCreate out of it, so OnValueChanged
        // runs once, with the caller's flags instead of that handler's sound and notification.
        selectionToggle.SetWithoutNotify(value);
        OnValueChanged(value, playAudio, shouldNotify);
    }

    public void SetToggleGroup(ToggleGroup group) => selectionToggle.Group = group;

    public virtual void OnValueChanged(bool isSelected, bool playAudio, bool shouldNotify)
    {
        selectedImage.Object.SetActive(isSelected);
        if (!isSelected)
            return;

        // Recorded before the callback, so that a listener that redraws miniatures finds the new
        // paths.
        UpdateChoice();
        if (shouldNotify)
            OnSelected?.Invoke(bodyType, customizationType, Item);
        if (playAudio)
            AudioManager.Instance.Play(AudioID.SFX_UI_ButtonClick);
    }

    /// <summary>Redraws the parts of the miniature that follow the athlete's other choices.</summary>
    public virtual void UpdateLinkedVisual() { }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not ContentUnlockEvent unlockEvent)
            throw new NotSupportedException($"Unexpected message type {message.GetType().Name}");

        // Item is still null on a tile that is enabled before Initialize, hence the null check on
        // it.
        if (
            unlockEvent == ContentUnlockEvent.ContentUnlocked
            && data[CONTENT_UNLOCK_DATA_INDEX] is ContentUnlock unlock
            && unlock.IUnlockableContentDataType == typeof(CustomizationElementData)
            && unlock.UniqueContentId == Item?.uniqueID
        )
            OnUnlocked();
    }

    protected virtual void ShowOption(bool keepItemActive)
    {
        // An option without an icon is a plain swatch: the image keeps its sprite and only takes
        // the option's colour.
        ShowLock();
        if (string.IsNullOrEmpty(Item.IconPath))
            displayedImage.Color = Item.Color;
        else
            Miniature.ShowPreloaded(displayedImage, Item.IconPath);
    }

    protected virtual void OnUnlocked()
    {
        isUnlocked = true;
        ShowLock();
    }

    protected override void OnCreate() =>
        selectionToggle.ValueChanged += isOn => OnValueChanged(isOn, playAudio: true, shouldNotify: true);

    protected override void OnEnable() => MessageRelay.Register(this, typeof(ContentUnlockEvent));

    protected override void OnDisable() => MessageRelay.Unregister(this, typeof(ContentUnlockEvent));

    private void ShowLock()
    {
        lockImage?.Object.SetActive(!isUnlocked);
        selectionToggle.Interactable = isUnlocked;
    }

    private void UpdateChoice()
    {
        // Kinds without a case, such as Outfit, leave the shared paths alone. A face sets two,
        // since its eyes are a separate layer.
        switch (customizationType)
        {
            case AthleteCustomizationType.SkinColor:
                currentSkinMaterialPath = Item.MaterialPath;
                break;
            case AthleteCustomizationType.Hairdo:
                currentHairSpritePath = Item.IconPath;
                break;
            case AthleteCustomizationType.HairColor:
                currentHairMaterialPath = Item.MaterialPath;
                break;
            case AthleteCustomizationType.Face:
                (currentFaceSpritePath, currentEyeSpritePath) = (Item.IconPath, Item.SecondaryIconPath);
                break;
        }
    }
}
