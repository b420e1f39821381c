/*
 * Show fills in the bubble's parts, activates the object and triggers the in clip. Hide normally
 * only triggers the out clip, and that clip's call to OutAnimationComplete deactivates the object,
 * destroys the template and runs the waiting callback. Between the two the object is still active
 * while IsShowing is already false. BubbleManager chooses which bubble speaks, and GuideRoom moves
 * screen content clear of the Footprint.
 */
namespace Korvane.Tutorial;

/// <summary>One of the guide's bubbles: a text, and optionally a title, a picture, an embedded template and a button.</summary>
public sealed class SpeechBubble : Component
{
    public const string RESOURCE_PATH_PREFIX = "2D/UI/";

    public required LocalizedText textField;
    public required LocalizedText titleField;
    public required LocalizedText buttonTextField;
    public required Button button;
    public required Image imageReference;
    public required Transform templateAnchor;
    public required SceneObject fadedBlackBackground;

    /// <summary>Its out clip must end by calling <see cref="OutAnimationComplete"/>.</summary>
    public required Animator animator;
    public required Animator tapToContinue;

    /// <summary>The guide and his balloon, which the screen below keeps clear of while they show.</summary>
    public RectTransform? speech;

    private SceneObject? templateInstance;
    /// <summary>
    /// Holds one callback only: each Hide overwrites it, even with null.
    /// </summary>
    private Action? animationEndedCallback;
    private Routine? delayedHideRoutine;

    /// <summary>On the screen and not leaving.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Where the guide and his balloon stand on the screen once they have popped in, even while they are still growing.
    /// </summary>
    public Rect? Footprint
    {
        get
        {
            // A scale near zero is turned away because the size is divided by it below.
            if (!IsShowing || speech is not { Object.ActiveInHierarchy: true } || speech.LocalScale.X < 0.05f)
                return null;
            var (shown, scale) = (speech.ScreenRect, speech.LocalScale.X);
            if (shown.IsEmpty)
                return null;
            // Undoes the scaling about the pivot. At scale 0.5 and pivot 0.5, a span from 100 to
            // 200 has its pivot at 150 and a full size of 200, so it becomes 50 to 250.
            var pivot = shown.Min + shown.Size * speech.Pivot;
            var size = shown.Size / scale;
            return new Rect(pivot - size * speech.Pivot, size);
        }
    }

    public void Show(SpeechBubblePayload payload, bool updateOnly)
    {
        MessageRelay.Dispatch(TutorialEvent.SpeechBubbleShown);
        textField.SetParameters(payload.stringLocValue);
        UpdateText(payload.stringLocId, payload.titleLocId, payload.buttonLocId);
        UpdateImage(payload.imageRef);
        InstantiateTemplate(payload.templatePath);
        // Must follow UpdateText, which switches the button on whenever it has a label.
        if (payload.hideButton)
            button.Object.SetActive(false);
        fadedBlackBackground.SetActive(payload.showFadedBlackBackground);
        Object.SetActive(true);
        IsShowing = true;

        // A countdown left from the previous payload would hide the new content too early.
        delayedHideRoutine?.Stop();
        if (payload.playOutAfterDelay)
            delayedHideRoutine = StartRoutine(ProcessDelayThenHide(payload.delayOutTime));
        if (!updateOnly)
            Play(animator, isIn: true);
        Play(tapToContinue, payload.showTapToContinue);
    }

    /// <summary>
    /// With forceDestroy, or on an inactive object, the bubble finishes at once without the out
    /// clip. If it is already leaving, only the callback is replaced, and the running clip ends the
    /// job.
    /// </summary>
    public void Hide(Action? callback, bool forceDestroy)
    {
        animationEndedCallback = callback;
        if (forceDestroy || !Object.ActiveInHierarchy)
            OutAnimationComplete();
        else if (IsShowing)
        {
            IsShowing = false;
            Play(animator, isIn: false);
            Play(tapToContinue, isIn: false);
        }
    }

    public void OutAnimationComplete()
    {
        IsShowing = false;
        InstantiateTemplate(null);
        Object.SetActive(false);
        // The field is emptied before the call, so a callback that itself calls Hide does not have
        // its new callback wiped.
        var callback = animationEndedCallback;
        animationEndedCallback = null;
        callback.SafeInvoke();
    }

    public void UpdateText(string stringLocId, string titleLocId, string buttonLocId)
    {
        SetText(textField, stringLocId, textField.Object);
        SetText(titleField, titleLocId, titleField.Object);
        SetText(buttonTextField, buttonLocId, button.Object);
    }

    /// <summary>
    /// An empty id hides the holder and leaves the old text in place; for the button, the holder is
    /// the whole button.
    /// </summary>
    private static void SetText(LocalizedText text, string? id, SceneObject holder)
    {
        if (!string.IsNullOrEmpty(id))
            text.SetID(id);
        holder.SetActive(!string.IsNullOrEmpty(id));
    }

    private static void Play(Animator target, bool isIn)
    {
        // A trigger stays set until a transition uses it, so a leftover opposite one could play
        // afterwards.
        target.ResetTrigger(isIn ? Constants.OUT : Constants.IN);
        target.SetTrigger(isIn ? Constants.IN : Constants.OUT);
    }

    private void UpdateImage(string? imageRef)
    {
        imageReference.Sprite = string.IsNullOrEmpty(imageRef)
            ? null
            : Assets.Load<Sprite>(RESOURCE_PATH_PREFIX + imageRef);
        imageReference.Object.SetActive(imageReference.Sprite is not null);
    }

    /// <summary>
    /// Destroys the previous instance first, so at most one template hangs from the anchor; null or
    /// empty only clears it.
    /// </summary>
    private void InstantiateTemplate(string? templatePath)
    {
        templateInstance?.Destroy();
        templateInstance = string.IsNullOrEmpty(templatePath)
            ? null
            : Assets.Load<Template>(RESOURCE_PATH_PREFIX + templatePath).Instantiate(templateAnchor);
        templateAnchor.Object.SetActive(templateInstance is not null);
    }

    private IEnumerator ProcessDelayThenHide(float delay)
    {
        yield return Wait.Seconds(delay);
        // Passes the stored callback back in, since null would erase one that is still waiting.
        Hide(animationEndedCallback, forceDestroy: false);
    }
}
