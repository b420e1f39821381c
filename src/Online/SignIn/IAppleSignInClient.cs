namespace Korvane.Online.SignIn;

/// <summary>Sign in with Apple. Failures are answered with the platform's error code.</summary>
public interface IAppleSignInClient
{
    /// <summary>Called with the reason when the player withdraws the game's access.</summary>
    Action<string>? CredentialsRevoked { get; set; }

    /// <summary>Delivers the platform's pending answers; called every frame.</summary>
    void Update();

    void GetCredentialState(string userId, Action<bool> onAuthorized);

    void QuickLogin(Action<AppleCredential> onCredential, Action<int> onError);

    /// <summary>Asks the player to sign in, without requesting their name or address.</summary>
    void LoginWithAppleId(Action<AppleCredential> onCredential, Action<int> onError);
}

/// <summary>Who signed in with Apple. Only an Apple id credential has an identity token.</summary>
public sealed record AppleCredential(string User, byte[]? IdentityToken);
