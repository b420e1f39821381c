namespace Korvane.Core.PlayFabModule;

/// <summary>Addresses and preference keys of the backend login.</summary>
public static class PlayFabCoreConstants
{
    public const string ENVIRONMENT_SETTINGS_PATH = "PlayFab/EnvironmentSettings";
    public const string CACHED_PLAYFABID_PREFKEY = "Playfab.PlayfabId";
    public const string CACHED_TITLEID_PREFKEY = "Playfab.TitleId";
    public const string CACHED_ACCOUNT_LINKED = "Playfab.AccountLinked";
    public const string CACHED_ACCOUNT_LINKED_GOOGLE = "Playfab.AccountLinked_Google";

    /// <summary>The player's part of the save folder on a device that has never logged in.</summary>
    public const string FAIL_LOGIN_PATH = "Local";
}
