namespace Korvane.Core.ContextTriggers;

/// <summary>A live condition.</summary>
public interface IContextTrigger : IDisposable
{
    bool IsFulfilled { get; }
}
