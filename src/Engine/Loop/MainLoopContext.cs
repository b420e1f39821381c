using System.Collections.Concurrent;

namespace Korvane.Engine;

/// <summary>Brings posted work and awaited continuations, from any thread, back to the main loop.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private int due;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Only what was posted before this call runs in this frame.</summary>
    public void BeginFrame() => due = posted.Count;

    public void RunDue()
    {
        for (; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                if (LogicTimings.Enabled)
                {
                    var timing = LogicTimings.Enter();
                    work.Callback(work.State);
                    LogicTimings.Leave(timing, work.State as Delegate ?? work.Callback);
                }
                else
                    work.Callback(work.State);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
