namespace Korvane.Core.Dispatcher;

/// <summary>A queued backend call that knows how to send itself.</summary>
public abstract class BaseRequestContainer
{
    private static uint nextId;

    public uint Id { get; } = nextId++;

    /// <summary>Whether the queue may merge it with others or split it.</summary>
    public abstract bool IsUpdateable { get; }

    public abstract void Dispatch();
}
