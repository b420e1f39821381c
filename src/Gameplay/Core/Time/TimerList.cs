namespace Korvane.Core.Time;

/// <summary>Timers that tick together, each held once. Callbacks may add and remove timers during a tick.</summary>
internal sealed class TimerList
{
    // Leaving timers are blanked, not removed, so that a running tick keeps its place.
    private readonly List<ITimer?> registered = [];
    private readonly List<ITimer> pending = [];

    public void Add(ITimer timer) => pending.Add(timer);

    /// <summary>Queues a timer that this list already holds as if it were new. False when it does not hold it.</summary>
    public bool Revive(ITimer timer) => MoveTo(this, timer);

    public bool MoveTo(TimerList other, ITimer timer)
    {
        var index = registered.IndexOf(timer);
        if (index >= 0)
            registered[index] = null;
        else if (!pending.Remove(timer))
            return false;

        other.Add(timer);
        return true;
    }

    public void RemovePending(ITimer timer) => pending.Remove(timer);

    public void AdmitPending()
    {
        registered.AddRange(pending);
        pending.Clear();
    }

    public void Tick(float deltaTime, bool catchingUp)
    {
        for (var i = 0; i < registered.Count; i++)
        {
            if (registered[i] is { IsRegistered: true } timer && (!catchingUp || timer.ShouldUpdateIfAppResume))
                timer.Tick(deltaTime);
        }
    }

    public void Purge() => registered.RemoveAll(static timer => timer is not { IsRegistered: true });
}
