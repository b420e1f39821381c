namespace Korvane.Online.SignIn;

/// <summary>Sign-in with Google Play Games.</summary>
public interface IPlayGamesClient
{
    bool IsAuthenticated { get; }

    void Activate(bool debugLog);

    /// <summary>Signs in without showing anything, if the player has done so before; answers whether it worked.</summary>
    void Authenticate(Action<bool> onDone);

    /// <summary>Asks the player to sign in; answers whether they did.</summary>
    void ManuallyAuthenticate(Action<bool> onDone);

    /// <summary>Answers a code with which the backend can verify the player, or null.</summary>
    void RequestServerSideAccess(bool forceRefreshToken, Action<string?> onCode);
}
