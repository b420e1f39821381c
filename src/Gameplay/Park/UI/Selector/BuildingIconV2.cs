/*
 * Shows one building in its current state and passes on its click. The bank's icons are filled by
 * SetData directly; a box of the list copies one of them through UpdateDisplayContent and follows
 * its unlock animation. SetData derives the state, SetState draws it, and the picture comes later
 * through OnIconLoaded, which may find that the box has moved on to another building.
 */
namespace Korvane.Game.UI;

/// <summary>One building in the selector. The bank keeps one of these for each; the list's boxes copy them.</summary>
public sealed class BuildingIconV2 : Component
{
    private const int UNLOCK_TEXT_TARGET = 1;

    public required Button button;
    public required Image icon;
    public required Image lockIcon;
    public required LocalizedText nameText;
    public required LocalizedText levelToUnlockText;
    public required LocalizedText priceText;
    public required SceneObject loadingIcon;
    public required SceneObject checkIcon;
    public required SceneObject priceGo;
    public required SceneObject levelUnlockGo;
    public required SceneObject swapGo;
    public required SceneObject availableGo;
    public required Animator animator;
    public int shakeParameter = Animator.Hash("Shake");
    public int unlockParameter = Animator.Hash("Unlock");

    /// <summary>
    /// The icon that this box copies; it stays null on an icon that was filled by SetData alone.
    /// </summary>
    private BuildingIconV2? source;
    private float minimumLoadingTime;
    /// <summary>
    /// Set once a load for the current building has ended, even without a sprite. Copies read it to
    /// decide on their loading time.
    /// </summary>
    private bool loadedOnce;

    /// <summary>
    /// A static value outlives the objects that set it, so a reset has to clear it, or clicks could
    /// stay blocked afterwards.
    /// </summary>
    static BuildingIconV2() => GameLoop.Resetting += () => DisableInteraction = false;

    public event Action? OnUnlockAnimation;

    /// <summary>Set while the list turns or reveals its news.</summary>
    public static bool DisableInteraction { get; set; }

    public Action<BuildingIconV2>? OnShowPlacement { get; set; }
    public BuildableData Data { get; private set; } = null!;
    public BuildingIconState State { get; private set; }
    public bool Unlocking { get; private set; }
    public ParkBuildingAnchor CurrentAnchor { get; private set; } = null!;

    /// <summary>The spot on which the building stands.</summary>
    public ParkBuildingAnchor? OtherAnchor { get; private set; }
    /// <summary>
    /// Worked out at each read, so it follows boosts that start or end.
    /// </summary>
    public int Price => Boosts.Price(Data.PurchaseCost, BuffStatType.BUILDING_COST);

    public void SetData(BuildableData data, ParkBuildingAnchor currentAnchor, float loadingTime, bool copy)
    {
        (Data, CurrentAnchor, minimumLoadingTime) = (data, currentAnchor, loadingTime);
        // A copy and its source exist at the same time, and the suffix gives the tutorial a
        // separate id for each.
        Object.Name = copy ? $"{data.Name}_TARGET" : data.Name;
        ParkTutorial.SetElementId(this, Object.Name);
        nameText.SetID(data.BuildingName);
        // A box that is used again still holds the last building's sprite, which must not show
        // under the new name.
        icon.Enabled = false;
        loadingIcon.SetActive(true);
        AssetLoader.Load<Sprite>(this, data.Icon, sprite => OnIconLoaded(data, sprite), loadingTime);
        SetState(
            GetStateFromData(),
            ZoneManager.Instance.IsBuildingPlacedOnAnchor(data),
            Services.ParkService.BuildingWasRecentlyUnlocked(data.UniqueId)
        );
    }

    /// <summary>
    /// The order of the tests matters: a locked building is LevelLocked whatever else holds, and
    /// one standing on another spot is Swap before its availability is asked.
    /// </summary>
    public BuildingIconState GetStateFromData()
    {
        if (!Services.ContentUnlockService.IsContentUnlocked(Data))
            return BuildingIconState.LevelLocked;
        var spot = ZoneManager.Instance.IsBuildingPlacedOnAnchor(Data);
        if (spot is not null && spot != CurrentAnchor)
            return BuildingIconState.Swap;
        if (Services.ParkService.GetBuildingAvailability(Data.UniqueId) == BuildingAvailabilityState.Buyable)
            return BuildingIconState.Buyable;
        // A spot that is left at this point can only be the current anchor, so it means Placed.
        return spot is null ? BuildingIconState.Available : BuildingIconState.Placed;
    }

    /// <summary>A building that has just been unlocked looks locked until its animation has played.</summary>
    public void SetState(BuildingIconState state, ParkBuildingAnchor? otherAnchor, bool unlock)
    {
        (State, OtherAnchor) = (state, otherAnchor);
        LocalizationUtils.SetTextFromUnlockableContent(levelToUnlockText, Data, UNLOCK_TEXT_TARGET);
        ShowPrice();
        // Only the look is held back: State is already Buyable, and UnlockAnimationComplete draws
        // it. A new building in any other state shows its real look at once.
        ShowLook(unlock && state == BuildingIconState.Buyable ? BuildingIconState.LevelLocked : state);
    }

    public void UpdateDisplayContent(BuildingIconListContent content)
    {
        // Without this, a box that has turned to another building would still play the unlock
        // animation of the one it showed before.
        source?.OnUnlockAnimation -= PlayUnlockAnimation;
        source = content.Value;
        source.OnUnlockAnimation += PlayUnlockAnimation;
        OnShowPlacement = source.OnShowPlacement;
        // Once the source has loaded its picture, the copy asks for a minimum of 0 in place of the
        // bank's 0.6, so turning the row does not hold the loading sign up again.
        SetData(source.Data, source.CurrentAnchor, source.loadedOnce ? 0 : source.minimumLoadingTime, copy: true);
    }

    public void PlayUnlockAnimation()
    {
        Unlocking = true;
        animator.SetTrigger(unlockParameter);
        // Passes the animation on: called on an icon of the bank, this also starts it on the boxes
        // that copy that icon.
        OnUnlockAnimation.SafeInvoke();
    }

    /// <summary>
    /// Ends what PlayUnlockAnimation began; until it is called, Unlocking stays true and a
    /// held-back look stays locked.
    /// </summary>
    public void UnlockAnimationComplete()
    {
        Unlocking = false;
        ShowLook(State);
    }

    protected override void OnCreate()
    {
        button.Clicked += OnClick;
        // A discount may start or run out while the selector is open.
        Boosts.Watch(this, ShowPrice);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void ShowPrice()
    {
        // The price is watched from OnCreate, which can be before SetData; Data is then still null
        // despite its type.
        if (Data is not null)
            priceText.SetParameter("0", Boosts.PriceText(Data.PurchaseCost, Price));
    }

    private void ShowLook(BuildingIconState look)
    {
        // Each state has one object of its own, so exactly one of the five is shown. The lock
        // image and the grey picture go with LevelLocked.
        var isLocked = look == BuildingIconState.LevelLocked;
        checkIcon.SetActive(look == BuildingIconState.Placed);
        availableGo.SetActive(look == BuildingIconState.Available);
        priceGo.SetActive(look == BuildingIconState.Buyable);
        swapGo.SetActive(look == BuildingIconState.Swap);
        levelUnlockGo.SetActive(isLocked);
        lockIcon.Enabled = isLocked;
        icon.Desaturation = isLocked ? 1 : 0;
    }

    /// <summary>
    /// Receives the building for which the load was started, to compare it with the one shown now.
    /// A missing sprite leaves the picture hidden but still ends the loading sign.
    /// </summary>
    private void OnIconLoaded(BuildableData data, Sprite? sprite)
    {
        // The list may have turned in the meantime.
        if (!icon.IsAlive || data != Data)
            return;
        (icon.Sprite, icon.Enabled, loadedOnce) = (sprite, sprite is not null, true);
        loadingIcon.SetActive(false);
    }

    private void OnClick()
    {
        if (DisableInteraction || State == BuildingIconState.Placed)
            return;
        if (State != BuildingIconState.LevelLocked)
        {
            // Available, Buyable and Swap share this path. A copy has its callback from the bank's
            // icon but passes itself as the argument.
            OnShowPlacement.SafeInvoke(this);
            return;
        }

        MessageRelay.Dispatch(BuilderEvent.ClickLockedBuilding, Data);
        animator.SetTrigger(shakeParameter);
    }
}
