namespace Korvane.Tutorial;

/// <summary>One thing that a tutorial says or has the player do.</summary>
public interface ITutorialStep
{
    Action<string>? OnStepCompleted { get; set; }
    string Id { get; }
    bool IsSkippable { get; }
    TutorialBaseValidator? CanStartStepConditionValidator { get; }
    IReadOnlyList<string> ElementHighlightIds { get; }
    GameTutorialGesture? GestureData { get; }
    CallbackBaseValidator StepIsCompleteValidator { get; }

    void Execute(Action<string> onStepCompleted);
    void Interrupt();
    void Skip();
}
