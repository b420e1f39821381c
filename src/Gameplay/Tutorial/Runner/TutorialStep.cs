using Korvane.Game.Attributes;

namespace Korvane.Tutorial;

/// <summary>Runs one step: constrains the game, waits for its condition, then undoes the constraints and rewards.</summary>
public sealed partial class TutorialStep(TutorialStepData tutorialStepData, TutorialService service)
    : ITutorialStep,
        IMessageObserver,
        IDisposable
{
    private const float START_CONDITION_POLL_PERIOD = 0.1f;

    private readonly List<Routine> routines = [];
    private CallbackBaseValidator? completionValidator;

    public Action<string>? OnStepCompleted { get; set; }
    public string Id => tutorialStepData.Id;
    public bool IsSkippable => tutorialStepData.IsSkippable;
    public bool IsSequenceSavePoint => tutorialStepData.IsSequenceSavePoint;
    public TutorialBaseValidator? CanStartStepConditionValidator => tutorialStepData.CanStartStepConditionValidator;
    public CallbackBaseValidator StepIsCompleteValidator => tutorialStepData.StepIsCompleteValidator;
    public IReadOnlyList<string> ElementHighlightIds => tutorialStepData.ElementHighlightIds;
    public GameTutorialGesture? GestureData => tutorialStepData.GameTutorialGesture;
    public int[] DelayingViewIds => field ??= Array.ConvertAll(tutorialStepData.DelayingViews, ViewSelector.GetViewId);

    /// <summary>Between its execution and its end: its constraints hold and it awaits its condition.</summary>
    public bool IsRunning => completionValidator is not null;

    /// <summary>
    /// Whether the step only waits for something that happens elsewhere, such as the next podium: it says, shows,
    /// points at, locks and asks for nothing, so that the player plays on meanwhile as after the lessons.
    /// </summary>
    public bool WaitsAside =>
        tutorialStepData
            is {
                TextBubblePosition: TutorialBubblePositionId.None,
                GameTutorialGesture: null,
                ElementHighlightIds.Length: 0,
                ElementEnableIds.Length: 0,
                UIElementIdsToDisable.Length: 0,
                UIElementIdsToHide.Length: 0,
                UIElementIdsToShow.Length: 0,
                ForceCloseViews.Length: 0,
                ForceOpenViews.Length: 0,
                CameraFocusElementId: "",
                LockCamera: false,
                BlockWorldInput: false,
                TutorialRequestHandler.HasRequest: false,
            };

    public void Execute(Action<string> onStepCompleted)
    {
        this.Log($"<color=cyan>Tutorial : Executing Step : {Id}</color>");
        OnStepCompleted = onStepCompleted;
        GestureData?.Hide();
        completionValidator = StepIsCompleteValidator.Copy();
        completionValidator.Register(OnStepDone);
        MessageRelay.Register(this, typeof(TutorialEvent));

        // Any stage may complete the step, by opening the very view that it waits for, say.
        foreach (
            var stage in (Action[])[ForceViews, PrepareInterface, PollStartCondition, FocusCamera, ToggleWorldInput]
        )
        {
            if (IsRunning)
                stage();
        }
    }

    /// <summary>Stops the step without completing it.</summary>
    public void Interrupt()
    {
        this.Log($"<color=cyan>Tutorial : Interrupting Step : {Id}</color>");
        StopStep();
    }

    public void Skip()
    {
        if (IsSkippable)
            OnStepDone();
    }

    public void Dispose()
    {
        completionValidator?.Unregister();
        completionValidator = null;
        MessageRelay.UnregisterFromAll(this);
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
    }

    private void Run(IEnumerator steps) => routines.Add(CoroutineRunner.RunCoroutine(steps));

    private void PollStartCondition()
    {
        if (CanStartStepConditionValidator is { } condition)
            Run(Poll());

        IEnumerator Poll()
        {
            var period = Wait.Seconds(START_CONDITION_POLL_PERIOD);
            while (condition.IsValid())
                yield return period;
            OnStepDone();
        }
    }

    private void StopStep()
    {
        Dispose();
        RevertConstraints();
    }

    private void OnStepDone()
    {
        if (!IsRunning)
            return;
        StopStep();

        if (tutorialStepData.CompletionRewardId != "")
            MessageRelay.Dispatch(TutorialRequest.GiveReward, tutorialStepData.CompletionRewardId);
        if (tutorialStepData.CompletionReward is { } reward)
            MessageRelay.Dispatch(TutorialRequest.GiveRewardSubData, reward);

        this.Log($"<color=cyan>Tutorial : Step Completed : </color><color=yellow>{Id}</color>");
        OnStepCompleted.SafeInvoke(Id);
        OnStepCompleted = null;
    }
}
