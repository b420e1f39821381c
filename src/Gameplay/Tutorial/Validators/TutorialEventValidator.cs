/*
 * Registers for the game's completion messages and, if configured, starts timers beside them. A
 * matching message, the end of the delay and the end of the ceremonies all pass through
 * MeetCondition, which calls back only while canComplete is true. Register starts the listening
 * and Unregister ends it along with both routines.
 */
namespace Korvane.Tutorial;

/// <summary>Completes a step on a signal from the game, or after a delay.</summary>
public sealed class TutorialEventValidator : CallbackBaseValidator
{
    public BaseTutorialStepCompletion stepCompletionCondition;

    /// <summary>When set, the element or text that the signal must carry.</summary>
    public string? completionId;

    /// <summary>Refuses signals until <see cref="minDelay"/>, and needs none after <see cref="delayBeforeCompletion"/>.</summary>
    public bool useDelay;
    public float delayBeforeCompletion;
    public float minDelay = 1;

    private bool canComplete = true;
    private Routine? delayRoutine;
    private Routine? ceremonyRoutine;

    /// <summary>
    /// Never holds when asked directly; completion is reported only through the registered
    /// callback.
    /// </summary>
    public override bool IsValid(params object[] parameters) => false;

    public override void Register(Action callback)
    {
        base.Register(callback);
        MessageRelay.Register(this, typeof(BaseTutorialStepCompletion));
        if (useDelay)
            delayRoutine = CoroutineRunner.RunCoroutine(CompleteAfterDelay());
        if (stepCompletionCondition == BaseTutorialStepCompletion.CeremonyComplete)
            ceremonyRoutine = CoroutineRunner.RunCoroutine(CompleteAfterCeremonies());
    }

    public override void Unregister()
    {
        base.Unregister();
        MessageRelay.UnregisterFromAll(this);
        delayRoutine?.Stop();
        ceremonyRoutine?.Stop();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message.Equals(stepCompletionCondition) && NamesCompletionId(data))
            MeetCondition();
    }

    /// <summary>
    /// A signal without data passes. With completionId "shop", a subject of "shop" or an element
    /// with that ID passes, while a subject of another type yields null and fails.
    /// </summary>
    private bool NamesCompletionId(object[] data) =>
        string.IsNullOrEmpty(completionId)
        || data is not [var subject, ..]
        || completionId == ((subject as TutorialElement)?.TutorialElementID ?? subject as string);

    /// <summary>
    /// With minDelay 1 and delayBeforeCompletion 5, signals are refused for the first second,
    /// accepted during the next four, and the step completes by itself at five.
    /// </summary>
    private IEnumerator CompleteAfterDelay()
    {
        canComplete = false;
        yield return Wait.Seconds(minDelay);
        canComplete = true;
        yield return Wait.Seconds(delayBeforeCompletion - minDelay);
        MeetCondition();
    }

    private IEnumerator CompleteAfterCeremonies()
    {
        yield return Wait.While(() => Services.CeremonyService.IsCeremonyRunning);
        MeetCondition();
    }

    private void MeetCondition()
    {
        if (!canComplete)
            return;
        // Stops the timer, which could otherwise meet the condition a second time after a signal
        // has.
        delayRoutine?.Stop();
        RaiseConditionMet();
    }
}
