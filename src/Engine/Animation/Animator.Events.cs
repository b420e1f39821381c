namespace Korvane.Engine.Animation;

// Events are queued while the clocks move and fired once the pose is written, so receivers may do anything.
public sealed partial class Animator
{
    private readonly Dictionary<string, Action<float>> listeners = [];
    private readonly Queue<ClipEvent> due = [];

    /// <summary>Listens for the clips' events of this name.</summary>
    public Animator On(string eventName, Action listener) => On(eventName, _ => listener());

    /// <summary>Listens for the clips' events of this name, and their argument.</summary>
    public Animator On(string eventName, Action<float> listener)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    /// <summary>Queues the events between two places in a clip, counted in passes; a fresh start includes its own.</summary>
    internal void QueueEvents(Clip clip, float from, float to, bool fresh)
    {
        if (clip.Events.Count == 0)
            return;
        var (firstPass, lastPass) = clip.Loops ? ((int)from, (int)to) : (0, 0);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                var at = pass + (clip.Length > 0 ? clipEvent.Time / clip.Length : 0);
                if (at <= to && (at > from || fresh && at == from))
                    due.Enqueue(clipEvent);
            }
        }
    }

    internal void FireEvents()
    {
        while (due.TryDequeue(out var clipEvent))
        {
            if (clipEvent.FindReceiver?.Invoke(Object) is { } receiver)
                clipEvent.Call?.Invoke(receiver);
            else if (listeners.TryGetValue(clipEvent.Name, out var listener))
                listener(clipEvent.Argument);
            else if (!clipEvent.Optional)
                ReportUnheard(clipEvent);
        }
    }

    private void ReportUnheard(ClipEvent clipEvent) =>
        EngineLog.Error($"Nothing receives the event '{clipEvent.Name}' of the animator of '{Object.Name}'.");
}
