namespace Korvane.Online.Support;

/// <summary>Something the player has asked the help desk, with the desk's replies.</summary>
public sealed record SupportRequest(
    int Id,
    DateTime CreatedAt,
    string Subject,
    string Description,
    IReadOnlyDictionary<long, string> CustomFields
)
{
    public IReadOnlyList<string> Replies { get; init; } = [];
    public bool HasUpdates { get; init; }
}

/// <summary>Whether a request has a reply that the player has not seen.</summary>
public sealed record RequestUpdate(int RequestId, bool HasUpdates);
