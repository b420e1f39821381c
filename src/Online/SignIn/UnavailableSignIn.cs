/*
 * Implements three sign-in interfaces with one class that refuses what it is asked. The methods
 * with a callback go through Refuse, which gives LocalContext.Answer the same refusal as the
 * produced value and as the failure value, so the outcome is the same either way. The refusal
 * takes the form that its interface uses for failure: false, null, an error text or an error code.
 */
using Korvane.Online.Local;

namespace Korvane.Online.SignIn;

/// <summary>The platform sign-ins on a device that has none: each reports its own kind of failure.</summary>
public sealed class UnavailableSignIn(LocalContext context) : IPlayGamesClient, IGoogleSignInClient, IAppleSignInClient
{
    /// <summary>
    /// Must not be null, since a null error text means success to the Google callbacks.
    /// </summary>
    private const string Reason = "Sign-in is not available on this device.";
    private const int ReasonCode = 1;

    public bool IsAuthenticated => false;
    public string ClientId => "";
    public Action<string>? CredentialsRevoked { get; set; }

    public void Activate(bool debugLog) { }

    public void Authenticate(Action<bool> onDone) => Refuse(nameof(Authenticate), onDone, false);

    public void ManuallyAuthenticate(Action<bool> onDone) => Refuse(nameof(ManuallyAuthenticate), onDone, false);

    public void RequestServerSideAccess(bool forceRefreshToken, Action<string?> onCode) =>
        Refuse(nameof(RequestServerSideAccess), onCode, null);

    public void SignIn(bool useCache, Action<string?> onDone) => Refuse(nameof(SignIn), onDone, Reason);

    /// <summary>
    /// The callback takes two values while Refuse carries one, so the lambda adds the null tokens
    /// and passes Reason on as the error.
    /// </summary>
    public void GetAccessToken(Action<GoogleTokens?, string?> onDone) =>
        Refuse(nameof(GetAccessToken), error => onDone(null, error), Reason);

    public void ValidateSignature(string idToken, string clientId, Action<string?> onDone) =>
        Refuse(nameof(ValidateSignature), onDone, Reason);

    public void SignOut(bool revokeAccessToken) { }

    public void Update() { }

    public void GetCredentialState(string userId, Action<bool> onAuthorized) =>
        Refuse(nameof(GetCredentialState), onAuthorized, false);

    /// <summary>
    /// Only onError is handed on, so onCredential is never called.
    /// </summary>
    public void QuickLogin(Action<AppleCredential> onCredential, Action<int> onError) =>
        Refuse(nameof(QuickLogin), onError, ReasonCode);

    public void LoginWithAppleId(Action<AppleCredential> onCredential, Action<int> onError) =>
        Refuse(nameof(LoginWithAppleId), onError, ReasonCode);

    private void Refuse<T>(string operation, Action<T> callback, T answer) =>
        context.Answer(operation, callback, () => answer, answer);
}
