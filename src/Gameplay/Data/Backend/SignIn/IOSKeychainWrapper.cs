namespace Korvane.Core.Server;

/// <summary>Keeps the device id in the keychain, where it outlives an uninstall.</summary>
public static class IOSKeychainWrapper
{
    public static void StoreUidInKeychain(string key)
    {
        if (OnlineServices.Current.Keychain[key] == "")
            OnlineServices.Current.Keychain[key] = GetKeychainUid(key);
    }

    public static string GetKeychainUid(string key) =>
        Preferences.GetString(key, "") is { Length: > 0 } id ? id : App.Device.Id;

    public static void ClearUidInKeyChain(string key) => OnlineServices.Current.Keychain[key] = "";
}
