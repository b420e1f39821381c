/*
 * Runs the popup from opening to closing, with a carousel of building icons for one spot. SetData
 * fills the bank, marks the spot and either starts RevealNews or reports the tutorial step as
 * done. Arrow clicks and icon clicks both go through Turn, which cancels any preview, moves the
 * row and lets WaitForCycle run a follow-up once the row is still; for an icon that follow-up is
 * the preview or the shop. Two flags, joined in IsBusy, keep these routines from being disturbed.
 */
namespace Korvane.Game.UI;

/// <summary>Offers the buildings of a spot's category, and first reveals those that are new.</summary>
public sealed partial class BuildingSelectorPopupV2 : Component
{
    private const string TUTORIAL_BUILDING_UNLOCKED = "BUILDING_UNLOCK_ANIMATION";
    private const int NUMBER_FRAME_DISPATCH_TUTO = 4;

    public required Button closeButton;
    public required Button nextButton;
    public required Button previousButton;
    public required BuildingCarousel scrollList;
    public required BuildingIconBank bank;

    /// <summary>Frames the middle box once it has been chosen.</summary>
    public required SceneObject highlight;
    public required Animator animator;
    public required CanvasGroup canvasGroup;
    public float unlockSequenceInitialDelay = 0.5f;
    public float unlockSequenceMoveIndexDelay = 0.25f;
    public float unlockSequenceNextUnlockDelay = 0.25f;

    private bool unlockingSequenceOngoing;
    /// <summary>
    /// Set only while WaitForCycle runs. Turn checks this flag alone, whereas Close checks the
    /// reveal as well.
    /// </summary>
    private bool inWaitAnimationCycle;

    public event Action? OnClose;

    public ParkBuildingAnchor CurrentAnchor { get; private set; } = null!;

    /// <summary>Whether the list is turning or revealing, and so ignores clicks.</summary>
    public bool IsBusy => unlockingSequenceOngoing || inWaitAnimationCycle;

    public void SetData(ParkBuildingAnchor spot)
    {
        Object.SetActive(true);
        animator.Switch(Constants.OUT, Constants.IN);
        canvasGroup.Interactable = true;
        // The icon flag is static and outlives a single opening, so both are cleared before the
        // new icons can be clicked.
        BuildingIconV2.DisableInteraction = inWaitAnimationCycle = false;
        // Has to be set before MarkSpot, which reads it.
        CurrentAnchor = spot;
        // Assigned rather than added, so reopening the popup does not make one click call the
        // handler twice.
        bank.OnShowConfirmDialog = OnShowConfirmDialog;
        bank.SetData(
            MainDatabase.Instance.BuilderDatabase.GetAllBuildableByCategory(spot.Data.BuildableCategory, isSpot: false),
            spot
        );
        // The row opens on the first building that the player can build, wherever the list begins.
        var firstBuildable = bank
            .Contents.Index()
            .FirstOrDefault(each => each.Item.State != BuildingIconState.LevelLocked);
        // If all are level-locked, the default tuple has a null Item and the row opens at 0. With
        // two locked icons before a buyable one it opens at 2.
        scrollList.Refresh(firstBuildable.Item is null ? 0 : firstBuildable.Index);
        ShowEnds();
        highlight.SetActive(false);
        MarkSpot();

        // Turned into a list at once, because RevealNews clears these marks one by one as it goes.
        var iconsToUnlock = bank
            .Contents.Index()
            .Where(each => Services.ParkService.BuildingWasRecentlyUnlocked(each.Item.Data.UniqueId))
            .ToList();
        // With nothing to reveal the tutorial step is still reported, 4 + 1 = 5 frames later, so a
        // tutorial waiting for it can go on.
        if (iconsToUnlock.Count > 0)
            StartRoutine(RevealNews(iconsToUnlock));
        else
            this.DelayFrames(NUMBER_FRAME_DISPATCH_TUTO + 1, ReportRevealed);
    }

    public void Close()
    {
        if (IsBusy)
            return;
        // Closing drops a building that is only being tried out, as the cancel button beside it would: that button
        // can lie off a small screen, and the close button must not then do nothing.
        OnCancel();
        AudioManager.Instance.Play(AudioID.SFX_UI_PopupClose);
        animator.Switch(Constants.IN, Constants.OUT);
        canvasGroup.Interactable = false;
        // Follows OnCancel, which brings back the building that a preview had hidden; only then
        // are the dock and the highlight removed.
        UnmarkSpot();
        OnClose.SafeInvoke();
    }

    public void Disable() => Object.SetActive(false);

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        confirmButton.Clicked += OnConfirm;
        cancelButton.Clicked += OnCancel;
        nextButton.Clicked += OnClickNext;
        previousButton.Clicked += OnClickPrevious;
    }

    private static void ReportRevealed() =>
        MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, TUTORIAL_BUILDING_UNLOCKED);

    /// <summary>
    /// Turns the row to each new building in list order and plays its unlock. Clicks are blocked at
    /// both the icons and the canvas group until the last one is done.
    /// </summary>
    private IEnumerator RevealNews(List<(int Index, BuildingIconV2 Icon)> iconsToUnlock)
    {
        BuildingIconV2.DisableInteraction = unlockingSequenceOngoing = true;
        canvasGroup.Interactable = false;
        yield return Wait.Seconds(unlockSequenceInitialDelay);
        foreach (var (index, icon) in iconsToUnlock)
        {
            scrollList.SelectContentId(index);
            ShowEnds();
            // The fixed delay is a minimum; the next wait lasts as long as the row is still
            // moving, so the sound and animation start on a row at rest.
            yield return Wait.Seconds(unlockSequenceMoveIndexDelay);
            yield return Wait.While(() => scrollList.IsMoving);
            AudioManager.Instance.Play(AudioID.SFX_Builder_BuildingUnlock);
            icon.PlayUnlockAnimation();
            yield return Wait.While(() => icon.Unlocking);
            // The mark goes only after the animation has ended, so a building whose reveal was cut
            // short is still counted as new at the next opening.
            Services.ParkService.RemoveRecentlyUnlockedBuilding(icon.Data.UniqueId);
            yield return Wait.Seconds(unlockSequenceNextUnlockDelay);
        }
        BuildingIconV2.DisableInteraction = unlockingSequenceOngoing = false;
        canvasGroup.Interactable = true;
        ReportRevealed();
    }

    private void OnClickNext() => Turn(scrollList.MoveOneUnitDown);

    private void OnClickPrevious() => Turn(scrollList.MoveOneUnitUp);

    /// <summary>
    /// A click during a turn is dropped, not queued. Any preview is cancelled before the row moves,
    /// so ShowPreview never overwrites a copy or dock still in use.
    /// </summary>
    private void Turn(Action move, Action? arrived = null)
    {
        if (inWaitAnimationCycle)
            return;
        OnCancel();
        move();
        StartRoutine(WaitForCycle(arrived));
    }

    /// <summary>The arrows that lead nowhere go.</summary>
    private void ShowEnds()
    {
        previousButton.Object.SetActive(scrollList.CanMoveUp);
        nextButton.Object.SetActive(scrollList.CanMoveDown);
    }

    private IEnumerator WaitForCycle(Action? arrived)
    {
        ShowEnds();
        BuildingIconV2.DisableInteraction = inWaitAnimationCycle = true;
        // If the row is already in place the loop adds no wait, and the follow-up comes straight
        // away.
        while (scrollList.IsMoving)
            yield return null;
        // Cleared before the follow-up runs, so the dialog or shop it opens does not find the
        // icons still blocked.
        BuildingIconV2.DisableInteraction = inWaitAnimationCycle = false;
        arrived.SafeInvoke();
    }

    private void OnShowConfirmDialog(BuildingIconV2 icon)
    {
        // Looks up the bank's own icon for the same data, which gives both the index to turn to
        // and the icon to preview. First throws if the bank has none.
        var (index, content) = bank.Contents.Index().First(each => each.Item.Data == icon.Data);
        // A price of 300 against 250 coins is too dear; 300 against 300 is not. The row turns to
        // the building either way, but then the shop appears in place of the preview.
        var isTooDear =
            icon.State == BuildingIconState.Buyable
            && icon.Price > Services.CurrencyService.Get(GameCurrencyTypes.Coins);
        Turn(
            () => scrollList.SelectContentId(index),
            isTooDear
                ? () => Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Coins)
                : () => ShowPreview(content)
        );
    }
}
