using Korvane.Core.ConnectionMonitor;

namespace Korvane.Core.Server;

/// <summary>Holds the backend login state and runs every login, as a guest or through a platform sign-in.</summary>
public sealed class ServerManager : MonoSingleton<ServerManager>, IMessageObserver
{
    private IServicesLoginInterface? servicesLoginInterface;
    private IServicesLoginError? servicesLoginError;
    private IServerLoginBehaviour? loginBehaviour;
    private bool isLoggingToService;
    private Action<string?>? loginToServiceDone;
    private bool allowAutomatedConnectionDropBehaviour = true;

    public IBaseLoginInterface? BaseLoginInterface { get; private set; }

    /// <summary>The device id used by the last login.</summary>
    public string PlayerUid { get; private set; } = "";

    /// <summary>The platform sign-in that logins go through, if one is bound.</summary>
    public IServicesLoginInterface? ServicesLoginInterface => servicesLoginInterface;
    public bool IsLoggedIn => BaseLoginInterface is { IsLoggedIn: true };
    public string LoginId => BaseLoginInterface?.LoginId ?? "";
    public DateTime? ServerTime => BaseLoginInterface?.ServerTime;

    private IBaseLoginInterface Bound =>
        BaseLoginInterface ?? throw new InvalidOperationException("No login interface is bound.");

    public void BindBaseLoginInterface<T>()
        where T : IBaseLoginInterface, new()
    {
        (BaseLoginInterface as IDisposable)?.Dispose();
        BaseLoginInterface = new T();
        servicesLoginInterface?.BaseLoginInterface = BaseLoginInterface;
    }

    public void BindServicesLoginInterface<T>()
        where T : IServicesLoginInterface, new()
    {
        (servicesLoginInterface as IDisposable)?.Dispose();
        servicesLoginInterface = new T();
        if (BaseLoginInterface is not null)
            servicesLoginInterface.BaseLoginInterface = BaseLoginInterface;
    }

    public void BindServicesLoginError<T>()
        where T : IServicesLoginError, new() => servicesLoginError = new T();

    public void BindPreprocessorInterface<T>()
        where T : IServerLoginPreprocessorInterface, new()
    {
        if (BaseLoginInterface is null)
            this.LogError(
                $"Cannot bind Server Preprocessor Interface {typeof(T)} because no Login Interface has been set."
            );
        else
            BaseLoginInterface.LoginPreprocessorInterface = new T();
    }

    public T GetLoginInterface<T>()
        where T : IBaseLoginInterface => (T)Bound;

    public void SetLoginBehaviour(IServerLoginBehaviour behaviour) => loginBehaviour = behaviour;

    /// <summary>Whether a lost connection leads to a new login.</summary>
    public void AllowAutomatedConnectionDropBehaviour(bool enable) => allowAutomatedConnectionDropBehaviour = enable;

    /// <summary>
    /// The id of this installation, made once and then kept, in the preferences and beside the saves: so damaged
    /// preferences and a computer or user renamed since, which changes the device's id, still lead to the same game.
    /// </summary>
    public static string GetPlayerUId()
    {
        var id = Preferences.GetString(ServerManagerConstants.UID_KEYNAME, "");
        if (id == "")
        {
            id = PlayerIdentity.Read() ?? App.Device.Id;
            Preferences.SetString(ServerManagerConstants.UID_KEYNAME, id);
            Preferences.Save();
        }
        PlayerIdentity.Keep(id);
        return id;
    }

    /// <summary>Logs in as a guest, or through the platform sign-in if one is linked or forced.</summary>
    /// <param name="timeout">Seconds that a platform sign-in may take.</param>
    public void Login(
        Action? onTimeout,
        Action<string?>? onLoginDone,
        bool forceLoginToService = false,
        float timeout = float.PositiveInfinity
    )
    {
        PlayerUid = GetPlayerUId();
        var environment = Bound.GetTargetEnvironment();
        if (!forceLoginToService && !Bound.IsIdCached())
        {
            Bound.LoginAsGuest(PlayerUid, environment, onLoginDone, onTimeout);
            return;
        }
        isLoggingToService = true;
        loginToServiceDone = onLoginDone;
        servicesLoginInterface?.Login(environment, OnLoginToServiceDone, onTimeout);
        if (float.IsFinite(timeout))
            StartRoutine(LoginToServiceTimeout(timeout));
    }

    public void Relog()
    {
        var behaviour = loginBehaviour ?? throw new InvalidOperationException("No login behaviour is set.");
        Bound.ForceLogOut();
        CoroutineRunner.RunCoroutine(behaviour.DoLoginBehaviour(isRelog: true));
    }

    public void LogOut()
    {
        Bound.ForceLogOut();
        EnableLinkWasFoundCallback(false);
    }

    /// <summary>Without a callback, a sign-in that lands on another account reloads the game.</summary>
    public void EnableLinkWasFoundCallback(bool enable, Action<bool>? callback = null) =>
        Bound.LinkWasFound = enable ? callback ?? ReloadForOtherAccount : null;

    /// <summary>Asks for the backend's time up to <paramref name="retries"/> times; answers null if none works.</summary>
    public void RequestCurrentTime(int retries, Action<DateTime?> callback)
    {
        if (retries < 1)
            callback(null);
        else
            Bound.RequestDateTime(time => callback(time), _ => RequestCurrentTime(retries - 1, callback));
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ConnectionEvent.ConnectionLost && allowAutomatedConnectionDropBehaviour)
            Relog();
    }

    protected override void OnInitialize() => MessageRelay.Register(this, typeof(ConnectionEvent));

    protected override void DestroyComponent() => MessageRelay.UnregisterFromAll(this);

    protected override void OnUpdate()
    {
        if (
            BaseLoginInterface is { IsLoggedIn: true, TokenExpirationTime: { } expiry } login
            && (expiry - TimeManager.Instance.CurrentTime).TotalSeconds
                <= login.RefreshTokenSecondsDifferenceFromExpiration
        )
            Relog();
    }

    private static void ReloadForOtherAccount(bool idsWereDifferent)
    {
        if (idsWereDifferent)
            MessageRelay.Dispatch(ServerMessages.SoftReload);
    }

    private IEnumerator LoginToServiceTimeout(float timer)
    {
        for (; timer >= 0 && isLoggingToService; timer -= Frame.DeltaTime)
            yield return null;
        if (isLoggingToService)
            OnLoginToServiceDone(Localization.GetText(LocID.Setting__General_RequestTimedOut_Error));
    }

    private void OnLoginToServiceDone(string? error)
    {
        isLoggingToService = false;
        if (string.IsNullOrEmpty(error))
            loginToServiceDone.SafeInvoke(null);
        else
            servicesLoginError?.ShowError(error);
    }
}
