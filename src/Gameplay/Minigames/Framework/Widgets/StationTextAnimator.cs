/*
 * Listens for UI messages from creation to destruction and passes AnimateRoundText to Announce. A
 * subclass overrides that to use the message's data, which is ignored here.
 */
namespace Korvane.Game.Minigames;

/// <summary>Plays its animation whenever a round is announced.</summary>
public class StationTextAnimator : Component, IMessageObserver
{
    public required TransformToTargetAnimator animator;

    public void HandleMessage(Enum message, object[] data)
    {
        // Other messages of the same registered type are passed over.
        if (message is MinigameUIEvents.AnimateRoundText)
            Announce(message, data);
    }

    protected virtual void Announce(Enum message, object[] data) => StartRoutine(animator.Animate());

    protected override void OnCreate() => MessageRelay.Register(this, typeof(MinigameUIEvents));

    protected override void OnDestroy()
    {
        animator.Dispose();
        MessageRelay.UnregisterFromAll(this);
    }
}
