namespace Korvane.Online.Backend;

/// <summary>Opens a session for the account that a credential belongs to.</summary>
/// <remarks>Logins and links are classes, not records, so that printing one never shows its credential.</remarks>
public abstract class LoginRequest : IBackendRequest<LoginResult>
{
    public required string TitleId { get; init; }
    public bool CreateAccount { get; init; }
}

public sealed class LoginWithAndroidDeviceIDRequest : LoginRequest
{
    public required string AndroidDeviceId { get; init; }
    public string? OS { get; init; }
    public string? AndroidDevice { get; init; }
}

public sealed class LoginWithIOSDeviceIDRequest : LoginRequest
{
    public required string DeviceId { get; init; }
    public string? OS { get; init; }
    public string? DeviceModel { get; init; }
}

public sealed class LoginWithCustomIDRequest : LoginRequest
{
    public required string CustomId { get; init; }
}

public sealed class LoginWithGooglePlayGamesServicesRequest : LoginRequest
{
    public required string ServerAuthCode { get; init; }
}

public sealed class LoginWithGoogleAccountRequest : LoginRequest
{
    public required string AccessToken { get; init; }
}

public sealed class LoginWithAppleRequest : LoginRequest
{
    public required string IdentityToken { get; init; }
}

public sealed record LoginResult(string PlayFabId, bool NewlyCreated, EntityTokenResult EntityToken) : BackendResult;
