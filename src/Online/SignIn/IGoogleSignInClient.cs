namespace Korvane.Online.SignIn;

/// <summary>Sign-in with a Google account. Each callback's error text is null on success.</summary>
public interface IGoogleSignInClient
{
    string ClientId { get; }

    void SignIn(bool useCache, Action<string?> onDone);

    void GetAccessToken(Action<GoogleTokens?, string?> onDone);

    void ValidateSignature(string idToken, string clientId, Action<string?> onDone);

    void SignOut(bool revokeAccessToken);
}

/// <summary>The credentials of a Google sign-in.</summary>
public sealed class GoogleTokens
{
    public required string AccessToken { get; init; }
    public required string IdToken { get; init; }
}
