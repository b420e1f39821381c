using Korvane.Core.InputBlocking;
using Korvane.Tutorial.Analytics;

namespace Korvane.Tutorial;

/// <summary>Plays a sequence's steps in order, each once the views that delay it have closed.</summary>
public sealed class TutorialSequence(TutorialSequenceData tutorialSequenceData, TutorialService service)
    : ITutorialSequence,
        IDisposable
{
    private readonly List<TutorialStep> tutorialSteps =
    [
        .. tutorialSequenceData.TutorialSteps.Select(data => new TutorialStep(data, service)),
    ];
    private string? lastStepId;
    private Routine? waitAndExecuteNextStep;

    public Action<string>? OnSequenceCompleted { get; set; }
    public string Id => tutorialSequenceData.Id;
    public IReadOnlyList<ITutorialStep> Steps => tutorialSteps;
    public ITutorialStep? CurrentStep { get; private set; }
    public TutorialBaseValidator? StartSequenceConditionValidator =>
        tutorialSequenceData.StartSequenceConditionValidator;

    public void StartSequence(Action<string> onSequenceCompleted)
    {
        lastStepId = null;
        CurrentStep = null;
        OnSequenceCompleted = onSequenceCompleted;
        ExecuteNextStep();
        MessageRelay.Dispatch(TutorialEvent.TutorialSequenceStarted, Id);
    }

    public void ExecuteNextStep() => ExecuteStep(tutorialSteps.Select(step => step.Id).IdAfter(lastStepId));

    /// <summary>Without an id, the sequence is finished.</summary>
    public void ExecuteStep(string? stepId)
    {
        if (string.IsNullOrEmpty(stepId))
        {
            MessageRelay.Dispatch(TutorialEvent.TutorialSequenceCompleted, Id);
            OnSequenceCompleted.SafeInvoke(Id);
            return;
        }

        var step = FindStep(stepId);
        CurrentStep = step;
        if (step?.CanStartStepConditionValidator?.IsValid() == false)
            OnStepCompleted(stepId);
        else if (step is not null)
            waitAndExecuteNextStep ??= CoroutineRunner.RunCoroutine(WaitAndExecute(step));
    }

    public void Skip() => tutorialSteps.ForEach(step => step.Skip());

    public void Interrupt()
    {
        StopWaiting();
        CurrentStep?.Interrupt();
    }

    public void Dispose()
    {
        StopWaiting();
        tutorialSteps.ForEach(step => step.Dispose());
    }

    private static void SetInputBlocker(TutorialStep step)
    {
        if (step.DelayingViewIds.Length > 0 || (step.GestureData is null && step.ElementHighlightIds.Count == 0))
            WindowedInputBlocker.Hide(removeAllTouchWindows: true);
        else
            WindowedInputBlocker.Show();
    }

    private IEnumerator WaitForStepDelayCondition(TutorialStep step)
    {
        if (step.DelayingViewIds.Length == 0)
            yield break;

        // One view often gives way to another a frame later, so they must stay closed for a moment.
        Predicate<int> isOpen = ViewManager.Instance.IsViewActive;
        var bubbleHidden = false;
        for (var clearFrames = 0; clearFrames < 3; )
        {
            yield return Wait.EndOfFrame;
            var waiting = Array.Exists(step.DelayingViewIds, isOpen);
            // The bubble still up is the last step's, and would talk over the view that this one waits for.
            if (waiting && !bubbleHidden)
                service.BubbleManager.HideCurrentBubble(null, forceDestroy: false);
            bubbleHidden |= waiting;
            clearFrames = waiting ? 0 : clearFrames + 1;
        }
        step.HandleElementsToDisable();
        SetInputBlocker(step);
    }

    private TutorialStep? FindStep(string stepId) => tutorialSteps.Find(step => step.Id == stepId);

    private IEnumerator WaitAndExecute(TutorialStep step)
    {
        SetInputBlocker(step);
        // A tutorial that has just ended resets the interface at the end of the frame, and must not undo this step.
        yield return Wait.EndOfFrame;
        yield return null;
        yield return WaitForStepDelayCondition(step);

        // Cleared first, since the step may complete at once and ask for the next.
        waitAndExecuteNextStep = null;
        step.Execute(OnStepCompleted);
    }

    private void StopWaiting()
    {
        waitAndExecuteNextStep?.Stop();
        waitAndExecuteNextStep = null;
    }

    private void OnStepCompleted(string stepId)
    {
        if (FindStep(stepId) is not { } step)
        {
            this.LogError("Could not find tutorial step for stepId " + stepId);
            return;
        }

        if (step.IsSequenceSavePoint)
            service.SaveComponent.SaveTutorialSequenceCompleted(Id);
        WindowedInputBlocker.Show();
        MessageRelay.Dispatch(TutorialRequest.DisableWorldInputs);
        lastStepId = stepId;
        ExecuteNextStep();

        if (!step.IsSkippable)
            MessageRelay.Dispatch(TutorialEvent.TutorialStepCompleted, $"{Id}_{stepId}");
        MessageRelay.Dispatch(
            TutorialEvent.TutorialSequenceCompleted,
            new TutorialPayload(Id, stepId, service.GetOngoingTutorial()?.TutorialID ?? "")
        );
    }
}
