namespace Korvane.Core.Server;

/// <summary>A backend's login. Callbacks get a null error on success; onTimeout is the caller's failure path.</summary>
public interface IBaseLoginInterface
{
    /// <summary>The account of the last completed login; empty before the first.</summary>
    string LoginId { get; }

    bool IsLoggedIn { get; }

    /// <summary>Produces a fresh platform authorisation code, since each can be used only once.</summary>
    Func<Task<string?>>? RegenerateAuthTokenMethod { get; set; }

    IServerLoginPreprocessorInterface? LoginPreprocessorInterface { get; set; }
    DateTime? TokenExpirationTime { get; }

    /// <summary>The backend's time at the last login.</summary>
    DateTime? ServerTime { get; }

    float RefreshTokenSecondsDifferenceFromExpiration { get; }

    /// <summary>Told whether a platform sign-in landed on another account than the one being played.</summary>
    Action<bool>? LinkWasFound { get; set; }

    /// <summary>The save system's road to this backend, for the account that is logged in.</summary>
    ISaveInterface CreateSaveInterface();

    string GetTargetEnvironment();

    void LoginAsGuest(string playerUid, string environment, Action<string?>? loginResult, Action? onTimeout);

    void RequestDateTime(Action<DateTime>? onSuccess, Action<string>? onFail);

    void LoginToGooglePlayServices(
        string authCode,
        string environment,
        Action<string?>? onLoginDone,
        Action? onTimeout
    );

    void LoginToApple(string identityToken, string environment, Action<string?>? onLoginDone, Action? onTimeout);

    void LoginToEpicGamesStore(string userId, string environment, Action<string?>? onLoginDone, Action? onTimeout);

    void LoginToGoogle(string idToken, string environment, Action<string?>? loginResult, Action? onTimeout);

    /// <summary>Whether this device remembers a link to a platform account.</summary>
    bool IsIdCached();

    void ForceLogOut();
}
