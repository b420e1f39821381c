using Korvane.Core.ContentUnlocks;
using Korvane.Game.FeatureUnlocks;

namespace Korvane.Game.UI;

/// <summary>Shows or hides its object as a feature unlocks, and can keep it hidden until a tutorial has begun.</summary>
public sealed class FeatureLockedUI(FeatureType featureType) : Component, IMessageObserver
{
    public FeatureAction featureAction;

    /// <summary>The id of the tutorial that introduces the element; empty for none.</summary>
    public string thisTutorialMustBeStarted = "";

    /// <summary>Whether waiting for that tutorial hides the element at once, or at the end of the frame.</summary>
    public bool deactivateInstantly;

    private bool skipValidationOnEnable;

    public enum FeatureAction
    {
        EnableOnFeatureUnlocked,
        DisableOnFeatureUnlocked,
    }

    /// <summary>Whether the element counted as available when that was last decided.</summary>
    public bool ActiveState { get; private set; }

    public void HandleMessage(Enum message, object[] data)
    {
        skipValidationOnEnable = true;
        SetObjectActiveState();
    }

    protected override void OnCreate() => MessageRelay.Register(this, typeof(ContentUnlockEvent));

    protected override void OnDestroy() => MessageRelay.Unregister(this, typeof(ContentUnlockEvent));

    protected override void OnEnable()
    {
        if (!IsHeldForTutorial())
        {
            if (!skipValidationOnEnable)
                SetObjectActiveState();
        }
        else if (deactivateInstantly)
        {
            Hide(activeState: true);
        }
        else
        {
            StartRoutine(HideAtEndOfFrame());
        }
    }

    private bool IsHeldForTutorial() =>
        thisTutorialMustBeStarted != "" && !Services.TutorialService.HasReached(thisTutorialMustBeStarted);

    private void SetObjectActiveState()
    {
        var isSwitchedOff = Services.KillSwitchService.IsKillSwitched(featureType);
        ActiveState = !isSwitchedOff && Services.ContentUnlockService.IsFeatureUnlocked(featureType);
        if (!isSwitchedOff)
            Object.SetActive(ActiveState == (featureAction == FeatureAction.EnableOnFeatureUnlocked));
    }

    private IEnumerator HideAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Hide(activeState: false);
    }

    private void Hide(bool activeState)
    {
        ActiveState = activeState;
        Object.SetActive(false);
    }
}
