/*
 * Shows a short message with the unlock condition of a building and dismisses itself. Setup fills
 * the text and starts the countdown; OnUpdate runs it down and calls OnClose, as the button does.
 * OnClose only triggers the exit animation, and Disable is what switches the object off.
 */
namespace Korvane.Game.UI;

/// <summary>Says for a moment what unlocks a building.</summary>
public sealed class BuildingUnlockPopup : Component
{
    public required LocalizedText textLeft;
    public required Animator animator;
    public required Button closeBtn;
    public required float timerBeforeDisappear;

    /// <summary>An emblem to lay over the digits of the level.</summary>
    public RectTransform? crownObject;
    public Vector2 crownOffset;

    private string digits = "";
    private float timer;
    private bool closing;

    public void Setup(BuildableData data)
    {
        Object.SetActive(true);
        (timer, closing) = (timerBeforeDisappear, false);
        animator.Switch(Constants.OUT, Constants.IN);
        digits = Services.ContentUnlockService.GetUniqueConditionValue(data).ToString();
        LocalizationUtils.SetTextFromUnlockableContent(textLeft, data);
    }

    public void OnClose()
    {
        // OnUpdate calls this in every frame after the time is up, so the flag keeps the trigger
        // from being set again.
        if (!closing)
            animator.SetTrigger(Constants.OUT);
        closing = true;
    }

    public void Disable() => Object.SetActive(false);

    protected override void OnCreate() => closeBtn.Clicked += OnClose;

    protected override void OnUpdate()
    {
        if (crownObject is not null)
            LocalizationUtils.PositionImageOverDigits(textLeft, crownObject, digits, crownOffset);
        timer -= Frame.DeltaTime;
        if (timer <= 0)
            OnClose();
    }
}
