namespace Korvane.Tutorial;

/// <summary>Lets a clip tell the tutorial that it has ended.</summary>
public sealed class TutorialAnimatorElement(string animationId) : Component
{
    public void SendAnimationEndEvent() =>
        MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, animationId);
}
