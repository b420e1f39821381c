namespace Korvane.Core.ManagedData;

/// <summary>The source of newer static data: a version list, and a payload for each save key.</summary>
public interface IDataFeeder : IDisposable
{
    int MaxCharacters { get; }
    bool UseThisFeeder { get; }
    string VersionsFileName { get; set; }
    string? LastLoggedEnvironment { get; set; }

    /// <summary>Appended to every key asked for.</summary>
    string? AddedSuffix { get; set; }

    List<string> GetEnvironments();

    List<string> GetSubversions(string environment);

    Task<bool> LoginWithEnvironment(string environment);

    void LoginWithEnvironment(string environment, Action? callback, Action<string>? callbackFail, string? addedSuffix);

    /// <summary>Answers with the values found, and with the version list's too if <paramref name="addVersions"/> is set.</summary>
    void GetStaticData(
        List<string> keys,
        Action<Dictionary<string, string>> callbackSuccess,
        Action<string> callbackFail,
        bool addVersions
    );
}
