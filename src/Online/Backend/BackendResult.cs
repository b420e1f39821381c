namespace Korvane.Online.Backend;

/// <summary>A successful answer; operations with nothing to tell answer with this class itself.</summary>
public record BackendResult
{
    public object? CustomData { get; init; }
}
