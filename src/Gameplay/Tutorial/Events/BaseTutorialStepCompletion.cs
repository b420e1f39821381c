namespace Korvane.Tutorial.Events;

/// <summary>What the game reports to a tutorial step that may be waiting for it.</summary>
public enum BaseTutorialStepCompletion
{
    None,
    ButtonPressed,
    AnimationCompleted,
    ViewOpened,
    CameraPanCompleted,
    BuildingClicked,
    CompleteMinigame,
    CeremonyComplete,
}
