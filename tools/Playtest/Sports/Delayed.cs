namespace Korvane.Playtest;

/// <summary>Something on screen as a player takes it in: a reaction time late.</summary>
public sealed class Delayed<T>(float seconds)
{
    private readonly Queue<(float Time, T Value)> pending = new();
    private T? seen;

    /// <summary>
    /// Whether anything has been taken in yet. Until then <see cref="See"/> gives the default (for a point, the
    /// origin), which is not anything that showed.
    /// </summary>
    public bool HasSeen { get; private set; }

    /// <summary>Takes what shows now, and gives what showed a while ago.</summary>
    public T? See(T shown)
    {
        pending.Enqueue((Frame.UnscaledTime, shown));
        while (pending.TryPeek(out var oldest) && Frame.UnscaledTime - oldest.Time >= seconds)
        {
            seen = pending.Dequeue().Value;
            HasSeen = true;
        }
        return seen;
    }
}
