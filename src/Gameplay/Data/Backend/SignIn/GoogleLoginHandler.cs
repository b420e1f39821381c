/*
 * Runs a Google sign-in as a chain: sign in, get the tokens, validate the ID token, then log in to
 * the backend with the access token. Each step starts only if the one before reported no error. An
 * error ends the chain with a GoogleSignInCancelled message, and neither login callback is called.
 */
using Korvane.Online.SignIn;

namespace Korvane.Core.Server;

/// <summary>Signs in with a Google account and, once its ID token proves genuine, logs in with its access token.</summary>
public sealed class GoogleLoginHandler : IServicesLoginInterface, IMessageObserver, IDisposable
{
    public IBaseLoginInterface BaseLoginInterface { get; set; } = null!;

    private static IGoogleSignInClient Client => OnlineServices.Current.GoogleSignIn;

    public void Login(string environment, Action<string?>? onLoginDone, Action? onTimeout)
    {
        MessageRelay.Register(this, typeof(ServerMessages));
        Client.SignIn(useCache: true, error => UnlessCancelled(error, () => Client.GetAccessToken(OnTokens)));

        // The tokens may be null only beside an error, and Validate is not reached then.
        void OnTokens(GoogleTokens? tokens, string? error) => UnlessCancelled(error, () => Validate(tokens!));

        void Validate(GoogleTokens tokens) =>
            Client.ValidateSignature(
                tokens.IdToken,
                Client.ClientId,
                error =>
                    UnlessCancelled(
                        error,
                        () => BaseLoginInterface.LoginToGoogle(tokens.AccessToken, environment, onLoginDone, onTimeout)
                    )
            );
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // The subscription covers all ServerMessages, including the cancellation that this class
        // sends itself.
        if (message is not ServerMessages.GoogleSignInLinkAlreadyExists)
            return;
        Client.SignOut(revokeAccessToken: true);
        this.LogError("SIGN OUT");
        // Ends only the message subscription; the next Login registers again.
        Dispose();
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    private static void UnlessCancelled(string? error, Action next)
    {
        if (error is null)
            next();
        else
            MessageRelay.Dispatch(ServerMessages.GoogleSignInCancelled, error);
    }
}
