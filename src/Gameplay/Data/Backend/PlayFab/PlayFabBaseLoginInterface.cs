/*
 * Runs each login as a chain of callbacks. A LoginTo method activates the environment, builds the
 * request and sends it through the dispatcher. Guest and Epic logins create a missing account; the
 * other platforms go through LoginWithPlatform, which links the credential when the account is not
 * found. A successful login ends in CompleteLogin, which fetches the backend's time before it sets
 * the login state and tells the caller. A link reports success directly and leaves that state as
 * it was, so it builds on an earlier login.
 */
using Korvane.Core.Dispatcher;
using Korvane.Online.Backend;
using static Korvane.Core.PlayFabModule.PlayFabCoreConstants;

namespace Korvane.Core.PlayFabModule;

/// <summary>Logs in to the backend as a guest or with a platform account, which it links if the backend does not know it.</summary>
public sealed class PlayFabBaseLoginInterface : IBaseLoginInterface, IDisposable
{
    /// <summary>The queue of logins, links and the game's own small updates.</summary>
    public BaseRequestDispatcher Dispatcher { get; } = new PlayFabRequestDispatcher();

    /// <summary>
    /// Set when a login completes and kept after ForceLogOut, so that OnPlatformLogin can compare
    /// the next account with the last one played.
    /// </summary>
    public string PlayFabId { get; private set; } = "";
    public string LoginId => PlayFabId;

    /// <summary>The owner of the player's objects on the backend.</summary>
    public string? EntityId { get; private set; }

    public bool IsLoggedIn { get; private set; }
    public Func<Task<string?>>? RegenerateAuthTokenMethod { get; set; }
    public IServerLoginPreprocessorInterface? LoginPreprocessorInterface { get; set; }
    public DateTime? TokenExpirationTime { get; private set; }
    public DateTime? ServerTime { get; private set; }
    /// <summary>
    /// One hour, in seconds.
    /// </summary>
    public float RefreshTokenSecondsDifferenceFromExpiration => 3600;
    public Action<bool>? LinkWasFound { get; set; }

    /// <summary>The two-letter code of the country the player logs in from, if known.</summary>
    public string? CountryCode { get; private set; }

    /// <summary>True once a request for the country has been answered, even with a failure.</summary>
    public bool PlayerCountryFetched { get; private set; }

    /// <summary>
    /// Looked up on each use, so it follows OnlineServices.Current if that changes.
    /// </summary>
    private static IBackendClient Client => OnlineServices.Current.Backend;

    public ISaveInterface CreateSaveInterface() => new PlayFabSaveInterface(this);

    public string GetTargetEnvironment()
    {
        // Set LoginPreprocessorInterface before the first login; without it the answer is the Dev
        // environment, whatever the build.
        if (LoginPreprocessorInterface is not null)
            return LoginPreprocessorInterface.GetEnvironmentFromPreProcessorDirectives();
        this.LogWarning(
            $"No preprocessor interface for PlayfabManager! Environment set to {PlayfabEnvironment.Dev} (default)"
        );
        return nameof(PlayfabEnvironment.Dev);
    }

    /// <summary>
    /// A device without the entry reads as 0, hence not linked. RememberLink writes the 1.
    /// </summary>
    public bool IsIdCached() => Preferences.GetInt(CACHED_ACCOUNT_LINKED, 0) == 1;

    /// <summary>
    /// Clears only the flag on this side: no request is sent, and the account id, token time and
    /// cached preferences stay.
    /// </summary>
    public void ForceLogOut() => IsLoggedIn = false;

    /// <summary>
    /// The guest's identity is playerUid, sent as the device id. CreateAccount makes the first
    /// login with a new id open an account, so there is no link step here.
    /// </summary>
    public void LoginAsGuest(string playerUid, string environment, Action<string?>? loginResult, Action? onTimeout) =>
        LoginWithOwnId(
            new LoginWithAndroidDeviceIDRequest
            {
                TitleId = Activate(environment),
                AndroidDeviceId = playerUid,
                OS = App.Device.OperatingSystem,
                AndroidDevice = App.Device.Model,
                CreateAccount = true,
            },
            new(loginResult, onTimeout)
        );

    public void LoginToEpicGamesStore(
        string userId,
        string environment,
        Action<string?>? onLoginDone,
        Action? onTimeout
    ) =>
        LoginWithOwnId(
            new LoginWithCustomIDRequest
            {
                TitleId = Activate(environment),
                CustomId = userId,
                CreateAccount = true,
            },
            new(onLoginDone, onTimeout)
        );

    /// <summary>
    /// The login uses up authCode, so the link step takes no credential from here and
    /// LinkWithGooglePlay asks for a new code.
    /// </summary>
    public void LoginToGooglePlayServices(
        string authCode,
        string environment,
        Action<string?>? onLoginDone,
        Action? onTimeout
    ) =>
        LoginWithPlatform(
            new LoginWithGooglePlayGamesServicesRequest { TitleId = Activate(environment), ServerAuthCode = authCode },
            new(onLoginDone, onTimeout),
            LinkWithGooglePlay
        );

    /// <summary>
    /// The same identity token serves the login and, if the account is unknown, the link.
    /// </summary>
    public void LoginToApple(
        string identityToken,
        string environment,
        Action<string?>? onLoginDone,
        Action? onTimeout
    ) =>
        LoginWithPlatform(
            new LoginWithAppleRequest { TitleId = Activate(environment), IdentityToken = identityToken },
            new(onLoginDone, onTimeout),
            caller => LinkWithApple(identityToken, caller)
        );

    /// <summary>
    /// A link made here is remembered under the Google preference, while Apple and Google Play
    /// links use the general one.
    /// </summary>
    public void LoginToGoogle(string idToken, string environment, Action<string?>? loginResult, Action? onTimeout) =>
        LoginWithPlatform(
            new LoginWithGoogleAccountRequest { TitleId = Activate(environment), AccessToken = idToken },
            new(loginResult, onTimeout),
            caller =>
                Link(
                    new LinkGoogleAccountRequest { AccessToken = idToken, ForceLink = true },
                    CACHED_ACCOUNT_LINKED_GOOGLE,
                    caller
                )
        );

    public void RequestDateTime(Action<DateTime>? onSuccess, Action<string>? onFail)
    {
        // The try covers what Send throws before it returns; an error the backend reports later
        // arrives through the error callback. Either way onFail hears of it. With no onFail the
        // filter does not match, and the exception goes on to the caller.
        try
        {
            Client.Send(
                new GetTimeRequest(),
                result => onSuccess.SafeInvoke(result.Time),
                error => onFail.SafeInvoke(error.ErrorMessage)
            );
        }
        catch (Exception) when (onFail is not null)
        {
            const string problem =
                "[TimeManager] - Exception occured when attempting to get DateTime from Playfab. Running fallback...";
            this.LogWarning(problem);
            onFail(problem);
        }
    }

    /// <summary>
    /// Needs a completed login, because the request names the player by LoginId.
    /// </summary>
    public void InitPlayerCountryCode() =>
        Client.Send(
            new GetPlayerProfileRequest(LoginId, new(ShowLocations: true)),
            profile =>
            {
                // The pattern matches only a list with at least one location, and the condition
                // also stores the first one's code. A null or empty list leaves CountryCode
                // unchanged and logs nothing.
                if (profile.Locations is [var first, ..] && string.IsNullOrEmpty(CountryCode = first.CountryCode))
                    this.LogError("PlayFab country code for the player is null");
                PlayerCountryFetched = true;
            },
            error =>
            {
                this.LogError($"Fail to find player location with PlayFab request : {error.ErrorMessage}");
                // Set on failure too, so that code waiting for the answer does not wait forever.
                PlayerCountryFetched = true;
            }
        );

    public void Dispose() => Dispatcher.Dispose();

    /// <summary>Returns the environment's title id.</summary>
    private static string Activate(string environment)
    {
        // Activation must come first, because it decides which title id the client's settings hold
        // on the next line. Each login calls this while building its request, so the environment
        // is switched before anything is sent.
        PlayFabEnvironmentSettings.Load().Activate(environment);
        return Client.Settings.TitleId;
    }

    private void LoginWithOwnId(LoginRequest request, Caller caller) =>
        SendForced<LoginResult>(
            request,
            result => CompleteLogin(result, caller),
            error =>
            {
                this.LogWarning($"Login Failure : {error.GenerateErrorReport()}");
                caller.Fail(error.ErrorMessage);
            }
        );

    private void LoginWithPlatform(LoginRequest request, Caller caller, Action<Caller> link) =>
        SendForced<LoginResult>(
            request,
            result => OnPlatformLogin(result, request is LoginWithGoogleAccountRequest, caller),
            error =>
            {
                // An unknown account is the normal case for a first platform sign-in, so it leads
                // to linking and is not logged as an error. Other failures reach the caller
                // through OnTimeout alone, without a call to OnLoginProcessed.
                if (error.Error == BackendErrorCode.AccountNotFound)
                {
                    link(caller);
                    return;
                }
                this.LogError(
                    $"Message: {error.ErrorMessage}, code:{error.Error}, http:{error.HttpCode}-{error.HttpStatus}, report:{error.GenerateErrorReport()}"
                );
                caller.OnTimeout.SafeInvoke();
            }
        );

    private void OnPlatformLogin(LoginResult result, bool isGoogleAccount, Caller caller)
    {
        // Must be worked out before CompleteLogin, which replaces PlayFabId. On the first login of
        // a run PlayFabId is empty, so the ids never count as different.
        var idsWereDifferent = PlayFabId != "" && PlayFabId != result.PlayFabId;
        // Only a Google sign-in that lands on another account skips this block. If A is being
        // played and Google returns B, no link is remembered here; the same result from Apple is
        // remembered at once.
        if (!isGoogleAccount || !idsWereDifferent)
        {
            Preferences.SetString(CACHED_PLAYFABID_PREFKEY, result.PlayFabId);
            RememberLink(CACHED_ACCOUNT_LINKED);
            if (isGoogleAccount)
                RememberLink(CACHED_ACCOUNT_LINKED_GOOGLE);
        }
        CompleteLogin(result, caller);
        // Does not wait for the time request that CompleteLogin started, so a listener cannot
        // count on IsLoggedIn or the new PlayFabId yet.
        LinkWasFound.SafeInvoke(idsWereDifferent);
    }

    /// <summary>A login counts as done only once the backend's time has arrived.</summary>
    private void CompleteLogin(LoginResult result, Caller caller)
    {
        // Runs alongside the time request and does not hold up the login. If it fails, the error
        // is logged and the login can still succeed, so EntityId may be null or out of date after
        // IsLoggedIn turns true.
        Client.Send(
            new GetEntityTokenRequest(),
            token => EntityId = token.Entity.Id,
            error => this.LogError(error.GenerateErrorReport())
        );
        RequestDateTime(
            time =>
            {
                // The state and the preferences are in place before the caller is told, so its
                // callback can use them. If the time request fails, none of this runs and the
                // caller gets the error through Fail.
                IsLoggedIn = true;
                PlayFabId = result.PlayFabId;
                TokenExpirationTime = result.EntityToken.TokenExpiration;
                ServerTime = time;
                Preferences.SetString(CACHED_PLAYFABID_PREFKEY, PlayFabId);
                Preferences.SetString(CACHED_TITLEID_PREFKEY, Client.Settings.TitleId);
                Preferences.Save();
                caller.OnLoginProcessed.SafeInvoke(null);
            },
            caller.Fail
        );
    }

    private async void LinkWithGooglePlay(Caller caller)
    {
        // Without a method, or when it yields null, an empty code is sent, and a refusal by the
        // backend then reaches the caller through Link's error branch.
        var code = RegenerateAuthTokenMethod is null ? null : await RegenerateAuthTokenMethod();
        Link(
            new LinkGooglePlayGamesServicesAccountRequest { ServerAuthCode = code ?? "" },
            CACHED_ACCOUNT_LINKED,
            caller
        );
    }

    private void LinkWithApple(string identityToken, Caller caller) =>
        Link(new LinkAppleRequest { IdentityToken = identityToken, ForceLink = true }, CACHED_ACCOUNT_LINKED, caller);

    private void Link(LinkRequest request, string preference, Caller caller) =>
        SendForced<BackendResult>(
            request,
            _ =>
            {
                // Remembered only after the backend has confirmed the link, and saved before the
                // caller hears of it.
                RememberLink(preference);
                caller.OnLoginProcessed.SafeInvoke(null);
            },
            error =>
            {
                this.LogError($"Playfab failed to link accounts {error}");
                caller.Fail(error.ErrorMessage);
            }
        );

    private static void RememberLink(string preference)
    {
        Preferences.SetInt(preference, 1);
        Preferences.Save();
    }

    /// <summary>Forced, because the queues are paused for the length of a login.</summary>
    private void SendForced<TResult>(
        IBackendRequest<TResult> request,
        Action<TResult> onSuccess,
        Action<BackendError> onError
    )
        where TResult : BackendResult =>
        Dispatcher.Enqueue(
            new PlayFabRequestContainer<IBackendRequest<TResult>, TResult>(request)
            {
                SuccessCallback = onSuccess,
                FailureCallback = onError,
            },
            force: true
        );

    /// <summary>The callbacks of one login.</summary>
    private sealed record Caller(Action<string?>? OnLoginProcessed, Action? OnTimeout)
    {
        /// <summary>
        /// Calls both callbacks, the error first, so a caller that passes both must cope with two
        /// calls for one failure.
        /// </summary>
        public void Fail(string error)
        {
            OnLoginProcessed.SafeInvoke(error);
            OnTimeout.SafeInvoke();
        }
    }
}
