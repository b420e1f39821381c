namespace Korvane.Online.Backend;

/// <summary>Attaches a platform account to the account that is logged in.</summary>
public abstract class LinkRequest : IBackendRequest<BackendResult>
{
    /// <summary>Takes the platform account away from any other account that has it.</summary>
    public bool ForceLink { get; init; }
}

public sealed class LinkGooglePlayGamesServicesAccountRequest : LinkRequest
{
    public required string ServerAuthCode { get; init; }
}

public sealed class LinkGoogleAccountRequest : LinkRequest
{
    public required string AccessToken { get; init; }
}

public sealed class LinkAppleRequest : LinkRequest
{
    public required string IdentityToken { get; init; }
}
