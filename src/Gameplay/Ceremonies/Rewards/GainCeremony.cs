using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Counts a gain up on the park's HUD, and grants it only at the end, so that an interrupted one can play again.</summary>
public abstract class GainCeremony(IComparable id, ICeremonyData? data, CeremonyEvents endOfAnimation)
    : ParkCeremony(id, data),
        IMessageObserver
{
    /// <summary>How long a gain's panel stands before it flies to the HUD.</summary>
    protected static readonly Wait ReadingTime = Wait.Seconds(1);

    private bool doneAnimating;

    public virtual void HandleMessage(Enum message, object[] data) => doneAnimating |= message.Equals(endOfAnimation);

    protected IEnumerator Begin()
    {
        BuilderCamera.LockInput(this);
        MessageRelay.Register(this, typeof(CeremonyEvents));
        return WaitForHud();
    }

    protected Wait WaitForAnimation() => Wait.Until(() => doneAnimating);

    protected void Finish()
    {
        BuilderCamera.UnlockInput(this);
        LeaveQueue();
        MessageRelay.UnregisterFromAll(this);
        MessageRelay.Dispatch(BuilderEvent.Refresh);
    }
}
