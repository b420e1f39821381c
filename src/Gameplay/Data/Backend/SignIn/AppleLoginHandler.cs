/*
 * Logs in to the backend with an Apple identity token, trying the stored one before asking Apple
 * for a new credential. With a cached id, Login checks the credential's state and uses the stored
 * token or a quick login; otherwise it starts a full Apple login. New credentials are stored and
 * then passed to BaseLoginInterface, which must be set before Login. A routine updates the Apple
 * client meanwhile, until Dispose.
 */
using System.Text;
using Korvane.Online.SignIn;

namespace Korvane.Core.Server;

/// <summary>Signs in with Apple, as quietly as the stored credential allows, and logs in with the identity token.</summary>
public sealed class AppleLoginHandler : IServicesLoginInterface, IDisposable
{
    private const string APPLE_USER_ID_KEY = "Apple.UserId";
    private const string APPLE_USER_ID_TOKEN_KEY = "Apple.IdentityToken";

    private Routine? pump;

    public IBaseLoginInterface BaseLoginInterface { get; set; } = null!;

    private static IAppleSignInClient Client => OnlineServices.Current.AppleSignIn;

    public void Login(string environment, Action<string?>? onLoginDone, Action? onTimeout)
    {
        Client.CredentialsRevoked = OnCredentialsRevoked;
        // Ends the routine of an earlier Login, so that repeated logins do not update the client
        // several times a frame.
        CoroutineRunner.StopCoroutine(pump);
        pump = CoroutineRunner.RunCoroutine(Pump());

        if (BaseLoginInterface.IsIdCached())
            Client.GetCredentialState(Preferences.GetString(APPLE_USER_ID_KEY, ""), OnCredentialState);
        else
            Client.LoginWithAppleId(OnCredential, OnFullLoginError);

        void OnCredentialState(bool authorized)
        {
            // Both are needed: Apple still accepts the user, and the keychain holds a token that
            // is not empty. Otherwise a quick login tries to get a new one.
            if (authorized && OnlineServices.Current.Keychain[APPLE_USER_ID_TOKEN_KEY] is { Length: > 0 } token)
                BaseLoginInterface.LoginToApple(token, environment, onLoginDone, onTimeout);
            else
                Client.QuickLogin(OnCredential, _ => onTimeout.SafeInvoke());
        }

        void OnCredential(AppleCredential credential)
        {
            if (credential.IdentityToken is null)
                return;
            var token = Encoding.UTF8.GetString(credential.IdentityToken);
            // The user id and token are stored before the backend answers; the next login with a
            // cached id reads both.
            Preferences.SetString(APPLE_USER_ID_KEY, credential.User);
            OnlineServices.Current.Keychain[APPLE_USER_ID_TOKEN_KEY] = token;
            BaseLoginInterface.LoginToApple(token, environment, onLoginDone, onTimeout);
        }

        void OnFullLoginError(int code)
        {
            onTimeout.SafeInvoke();
            // The error code fills the text's placeholder, so code 1001 appears as "1001". A text
            // that is not empty marks the login as failed for ServerManager.
            onLoginDone.SafeInvoke(
                Localization.GetText(LocID.Loading__View__Cannot_SignIn_Apple_Text).Replace("{0}", $"{code}")
            );
        }
    }

    public void Dispose() => CoroutineRunner.StopCoroutine(pump);

    /// <summary>
    /// Has no end of its own; it runs once a frame until StopCoroutine.
    /// </summary>
    private static IEnumerator Pump()
    {
        while (true)
        {
            Client.Update();
            yield return null;
        }
    }

    private void OnCredentialsRevoked(string reason)
    {
        this.LogWarning($"Received Apple credentials revoked callback: {reason}");
        // The popup's result is ignored, so any answer that reaches the callback quits the game.
        MessagePopup.Show(
            MessagePopupVisualType.Small,
            _ => Quit(),
            LocID.Shared__AccountDeletion_Title,
            LocID.Shared__AccountDeletion_Text,
            null
        );
    }

    private static void Quit()
    {
        OnlineServices.Current.CrashReporter.Release();
        App.Quit();
    }
}
