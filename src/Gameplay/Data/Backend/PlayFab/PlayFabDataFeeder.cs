/*
 * Logs in to a chosen backend environment with the feeder's own account and fetches static data
 * from its title data. Both public logins end in the private Login, which points the shared
 * backend client at the environment. GetStaticData asks that same client, so a login belongs
 * before it. The suffix set by the callback login stays in AddedSuffix and is added to each key
 * requested later.
 */
using Korvane.Online.Backend;

namespace Korvane.Core.PlayFabModule;

/// <summary>Feeds the static data from the backend's title data.</summary>
public sealed class PlayFabDataFeeder : IDataFeeder
{
    private const string VERSIONS = "Versions";

    public int MaxCharacters => 300000;
    public bool UseThisFeeder => true;
    public string VersionsFileName { get; set; } = VERSIONS;
    public string? LastLoggedEnvironment { get; set; }
    public string? AddedSuffix { get; set; }

    public List<string> GetEnvironments() =>
        PlayFabEnvironmentSettings.Load().environments.ConvertAll(environment => environment.name);

    public List<string> GetSubversions(string environment) =>
        PlayFabEnvironmentSettings.Load()[environment].subversions.ConvertAll(subversion => subversion.version);

    /// <summary>
    /// Gives false when the backend refuses the login. An unknown environment name throws from the
    /// call itself, before there is a task to await. AddedSuffix keeps its earlier value.
    /// </summary>
    public Task<bool> LoginWithEnvironment(string environment)
    {
        var loggedIn = new TaskCompletionSource<bool>();
        Login(environment, () => loggedIn.SetResult(true), _ => loggedIn.SetResult(false));
        return loggedIn.Task;
    }

    public void LoginWithEnvironment(
        string environment,
        Action? callback,
        Action<string>? callbackFail,
        string? addedSuffix
    )
    {
        // An empty suffix stays empty, while "3" becomes "v3".
        AddedSuffix = addedSuffix == "" ? "" : "v" + addedSuffix;
        Login(environment, callback, callbackFail);
    }

    public void GetStaticData(
        List<string> keys,
        Action<Dictionary<string, string>> callbackSuccess,
        Action<string> callbackFail,
        bool addVersions
    )
    {
        // Append makes a new sequence, so the caller's list stays as it was. With the suffix "v3",
        // the key "Items" is requested as "Itemsv3"; no suffix is stripped from the answer.
        var wanted = addVersions ? keys.Append(VersionsFileName) : keys;
        OnlineServices.Current.Backend.Send(
            new GetTitleDataRequest([.. wanted.Select(key => key + AddedSuffix)]),
            result => callbackSuccess(result.Data),
            error => callbackFail(error.ErrorMessage)
        );
    }

    public void Dispose() { }

    private void Login(string environment, Action? loginSuccess, Action<string>? loginFail)
    {
        var settings = PlayFabEnvironmentSettings.Load();
        // Must come before the request is built, because TitleId is read from the settings that
        // this puts into the client.
        settings.Activate(environment);
        LastLoggedEnvironment = environment;
        var backend = OnlineServices.Current.Backend;
        backend.Send(
            new LoginWithCustomIDRequest
            {
                TitleId = backend.Settings.TitleId,
                CustomId = settings.feederCustomId,
                CreateAccount = true,
            },
            _ => loginSuccess.SafeInvoke(),
            error =>
            {
                loginFail.SafeInvoke(error.ErrorMessage);
                this.LogError(error.GenerateErrorReport());
            }
        );
    }
}
