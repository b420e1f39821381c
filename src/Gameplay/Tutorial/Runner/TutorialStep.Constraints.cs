/*
 * Puts a step's constraints on the game and takes them off again. Execute runs ForceViews,
 * PrepareInterface, FocusCamera and ToggleWorldInput in that order while the step is running, and
 * FocusCamera leads on to ApplyUserConstraints. Coroutines started here are kept in routines, so
 * StopStep can halt them through Dispose before RevertConstraints undoes their work.
 */
using Korvane.Core.InputBlocking;
using Korvane.Game.Attributes;

namespace Korvane.Tutorial;

public sealed partial class TutorialStep
{
    private const float GESTURE_SHOW_DELAY = 0.25f;

    private TutorialElements Elements => service.TutorialElements;

    /// <summary>An element that appears during the step is treated like those that were there.</summary>
    public void HandleMessage(Enum message, object[] data)
    {
        if (
            message is not TutorialEvent.TutorialElementRegistered
            || data is not [TutorialElement { TutorialElementID: var id }]
        )
            return;
        // The two lists are checked separately, so an id in both gets two coroutines: one enables
        // and highlights it, the other only enables it.
        if (ElementHighlightIds.Contains(id))
            Run(EnableOnceRegistered(id, highlight: true));
        if (tutorialStepData.ElementEnableIds.Contains(id))
            Run(EnableOnceRegistered(id, highlight: false));
    }

    /// <summary>
    /// Can run twice for one step: TutorialSequence calls it once the delaying views have closed,
    /// and PrepareInterface calls it again, so the same ids may be added a second time.
    /// </summary>
    public void HandleElementsToDisable()
    {
        Elements.AddToElementsToDisable(tutorialStepData.UIElementIdsToDisable);
        Elements.DisableAll();
    }

    /// <summary>
    /// Closing comes first, so a view named in both lists is removed and then added again.
    /// </summary>
    private void ForceViews()
    {
        foreach (var name in tutorialStepData.ForceCloseViews)
            ViewManager.Instance.RemoveView(ViewSelector.GetViewId(name));
        foreach (var name in tutorialStepData.ForceOpenViews)
            ViewManager.Instance.AddView(ViewSelector.GetViewId(name));
    }

    private void PrepareInterface()
    {
        var step = tutorialStepData;
        HandleElementsToDisable();
        Elements.AddToElementIdsToHide(step.UIElementIdsToHide);
        Elements.HideAll();
        service.BubbleManager.ShowBubble(
            step.TextBubblePosition,
            new SpeechBubblePayload
            {
                stringLocId = step.BubbleLocalizedTextId,
                titleLocId = step.BubbleLocalizedTitleId,
                buttonLocId = step.BubbleLocalizedButtonTextId,
                imageRef = step.BubbleImageReference,
                templatePath = step.BubbleTemplatePath,
                playOutAfterDelay = step.PlayOutAfterDelay,
                delayOutTime = step.DelayOutTime,
                showTapToContinue = step.ShowTapToContinue,
                hideButton = GestureData is not null,
            }
        );
    }

    /// <summary>
    /// Without a focus element the constraints apply at once; otherwise they wait for the camera's
    /// callback, and ToggleWorldInput may run before them.
    /// </summary>
    private void FocusCamera()
    {
        WindowedInputBlocker.HideFilligrane(tutorialStepData.HideHighlightFiligrane);
        if (tutorialStepData.CameraFocusElementId == "")
            ApplyUserConstraints();
        else
            Elements.FocusCameraOnTutorialElement(
                tutorialStepData.CameraFocusElementId,
                ApplyUserConstraints,
                tutorialStepData.Offset
            );
    }

    private void ToggleWorldInput() =>
        MessageRelay.Dispatch(
            tutorialStepData.BlockWorldInput ? TutorialRequest.DisableWorldInputs : TutorialRequest.EnableWorldInputs
        );

    private void ApplyUserConstraints()
    {
        // The camera may call back after the step has ended, when RevertConstraints has already
        // run and nothing would undo what is applied here.
        if (!IsRunning)
            return;

        foreach (var id in tutorialStepData.UIElementIdsToShow)
            Elements.Show(id);
        foreach (var id in ElementHighlightIds)
            Run(EnableOnceRegistered(id, highlight: true));
        // With nothing to highlight, the blocker is hidden; its touch windows are removed too,
        // unless the step has a gesture.
        if (ElementHighlightIds.Count == 0)
            WindowedInputBlocker.Hide(removeAllTouchWindows: GestureData is null);
        foreach (var id in tutorialStepData.ElementEnableIds)
            Run(EnableOnceRegistered(id, highlight: false));
        // Kept in routines so that a step ending within the delay cancels the gesture, which would
        // otherwise appear after RevertConstraints had hidden it.
        if (GestureData is { } gesture)
            routines.Add(CoroutineRunner.DelayedInvokation(gesture.Show, GESTURE_SHOW_DELAY));

        MessageRelay.Dispatch(
            tutorialStepData.LockCamera ? TutorialRequest.DisableCameraMovement : TutorialRequest.EnableCameraMovement
        );
        tutorialStepData.TutorialRequestHandler.Dispatch();
    }

    /// <summary>
    /// The flag is read before the wait, so an element that is already registered still costs one
    /// frame: the first pass sets it, waits, and the loop ends. An element that never registers
    /// keeps this polling until Dispose stops it.
    /// </summary>
    private IEnumerator EnableOnceRegistered(string id, bool highlight)
    {
        // An element gets a frame to be laid out before a window is cut around it.
        for (var wasRegistered = false; !wasRegistered; )
        {
            wasRegistered = Elements.IsRegistered(id);
            yield return Wait.EndOfFrame;
        }
        Elements.Enable(id);
        if (highlight)
            Elements.Highlight(id);
    }

    /// <summary>
    /// Interrupt also leads here for a step still waiting to execute, so these calls may undo
    /// constraints that were never applied.
    /// </summary>
    private void RevertConstraints()
    {
        // Between steps the camera stays locked.
        if (!tutorialStepData.LockCamera)
            MessageRelay.Dispatch(TutorialRequest.DisableCameraMovement);
        if (tutorialStepData.BlockWorldInput)
            MessageRelay.Dispatch(TutorialRequest.EnableWorldInputs);
        GestureData?.Hide();
        foreach (var id in ElementHighlightIds)
            Elements.RemoveHighlight(id);
    }
}
