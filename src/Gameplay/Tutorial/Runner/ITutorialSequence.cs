/*
 * Defines a sequence started with a completion callback; Tutorial saves the text passed to it as
 * the completed sequence's id.
 */
namespace Korvane.Tutorial;

/// <summary>A run of tutorial steps.</summary>
public interface ITutorialSequence
{
    Action<string>? OnSequenceCompleted { get; set; }
    string Id { get; }
    IReadOnlyList<ITutorialStep> Steps { get; }
    ITutorialStep? CurrentStep { get; }
    TutorialBaseValidator? StartSequenceConditionValidator { get; }

    void StartSequence(Action<string> onSequenceCompleted);
    void Skip();
    void Interrupt();
}
