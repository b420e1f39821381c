namespace Korvane.Tutorial;

/// <summary>Tells the tutorial that the player has used an element.</summary>
public abstract class TutorialElementEventSender : Component
{
    public BaseTutorialStepCompletion EventCompletionEvent { get; set; } = BaseTutorialStepCompletion.ButtonPressed;
    public TutorialElement? TutorialElement { get; set; }

    public void SendEvent() => MessageRelay.Dispatch(EventCompletionEvent, TutorialElement);
}
