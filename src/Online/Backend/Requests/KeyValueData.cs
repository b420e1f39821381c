namespace Korvane.Online.Backend;

/// <summary>Reads values that the title publishes to all players.</summary>
public sealed record GetTitleDataRequest(IReadOnlyList<string> Keys) : IBackendRequest<DataResult>;

/// <summary>Reads a player's values; of another player, only the public ones.</summary>
public sealed record GetUserDataRequest(IReadOnlyList<string> Keys, string? PlayFabId = null)
    : IBackendRequest<DataResult>;

/// <summary>The values found; a key that the backend does not hold is absent.</summary>
public sealed record DataResult(Dictionary<string, string> Data) : BackendResult;

/// <summary>Writes some of the player's values, all or none.</summary>
public sealed record UpdateUserDataRequest(
    Dictionary<string, string> Data,
    UserDataPermission Permission = UserDataPermission.Private
) : IBackendRequest<BackendResult>
{
    public const int KeyLimit = 10;
}

public enum UserDataPermission
{
    Private,
    Public,
}
