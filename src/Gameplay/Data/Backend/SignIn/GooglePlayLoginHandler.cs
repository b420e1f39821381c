/*
 * Login runs as a chain of callbacks: it activates the client, signs the player in unless already
 * authenticated, requests a server code, and hands that code with the environment to
 * BaseLoginInterface, which finishes the login and receives both callbacks.
 */
using Korvane.Online.SignIn;

namespace Korvane.Core.Server;

/// <summary>Signs in with Google Play Games and logs in with its server authorisation code.</summary>
public sealed class GooglePlayLoginHandler : IServicesLoginInterface
{
    /// <summary>
    /// Must be set before Login is called, because OnCode uses it without a null check.
    /// </summary>
    public IBaseLoginInterface BaseLoginInterface { get; set; } = null!;

    private static IPlayGamesClient Client => OnlineServices.Current.PlayGames;

    public void Login(string environment, Action<string?>? onLoginDone, Action? onTimeout)
    {
        Client.Activate(debugLog: true);
        if (Client.IsAuthenticated)
            OnSignedIn(true);
        else
            Client.ManuallyAuthenticate(OnSignedIn);

        void OnSignedIn(bool success)
        {
            if (success)
            {
                Client.RequestServerSideAccess(forceRefreshToken: true, OnCode);
                return;
            }
            // A refused sign-in reports twice, first the localised message and then the timeout;
            // an empty code in OnCode triggers only the timeout.
            onLoginDone.SafeInvoke(Localization.GetText(LocID.Setting__General_RetrieveCode_Error_Google));
            onTimeout.SafeInvoke();
        }

        void OnCode(string? authToken)
        {
            // Registered before the code is checked, so it is set even when this attempt yields
            // none.
            BaseLoginInterface.RegenerateAuthTokenMethod = RequestAuthenticationCode;
            if (string.IsNullOrEmpty(authToken))
                onTimeout.SafeInvoke();
            else
                BaseLoginInterface.LoginToGooglePlayServices(authToken, environment, onLoginDone, onTimeout);
        }
    }

    /// <summary>A fresh server authorisation code; null or empty on failure.</summary>
    public static Task<string?> RequestAuthenticationCode()
    {
        var code = new TaskCompletionSource<string?>();
        // The task completes only when the client calls back, and SetResult would throw on a
        // second call.
        Client.RequestServerSideAccess(forceRefreshToken: true, code.SetResult);
        return code.Task;
    }
}
