namespace Korvane.Core.PlayFabModule;

/// <summary>The backend environments that this build knows.</summary>
public sealed class PlayFabEnvironmentSettings
{
    public List<EnvironmentSettings> environments = [];

    /// <summary>The account with which the data feeder logs in when no player has.</summary>
    public string feederCustomId = "";

    public static PlayFabEnvironmentSettings Load() =>
        Assets.Load<PlayFabEnvironmentSettings>(PlayFabCoreConstants.ENVIRONMENT_SETTINGS_PATH);

    public EnvironmentSettings this[string name] =>
        environments.Find(environment => environment.name == name)
        ?? throw new ArgumentException($"There is no backend environment '{name}'.", nameof(name));

    public Online.Backend.BackendSettings GetSettingsByName(string name) => this[name].settings;

    /// <summary>Points the backend client at an environment.</summary>
    public void Activate(string name) => OnlineServices.Current.Backend.Settings = GetSettingsByName(name);
}
