/*
 * Numbers the progress messages from 0 to 5 and, skipping 6, from 7 on, which makes GestureShown
 * 9.
 */
namespace Korvane.Tutorial.Events;

/// <summary>Messages about a tutorial's progress.</summary>
public enum TutorialEvent
{
    TutorialStarted,
    TutorialCompleted,
    TutorialElementRegistered,
    TutorialElementUnregistered,
    TutorialSequenceStarted,
    TutorialSequenceCompleted,
    TutorialStepCompleted = 7,
    SpeechBubbleShown,
    GestureShown,
}
