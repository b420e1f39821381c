namespace Korvane.Core.ManagedData;

/// <summary>The version of each root by save key, as kept on the device and as published by the backend.</summary>
public sealed class DataVersions
{
    public List<DataVersion> versions = [];

    /// <summary>The application version that wrote the list.</summary>
    public string? appVersion = "";

    /// <summary>A text that cannot be read gives an empty list.</summary>
    public static DataVersions Parse(string? json)
    {
        var list = new DataVersions();
        try
        {
            if (!string.IsNullOrWhiteSpace(json))
                JsonNetUtility.Populate(json, list);
            list.versions = [.. list.versions?.OfType<DataVersion>() ?? []];
            return list;
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            StaticLogger.LogError($"Managed Data : Unreadable version list : {error.Message}");
            return new DataVersions();
        }
    }

    /// <summary>0 for a key that is not listed.</summary>
    public int GetVersion(string key) => versions.Find(entry => entry.id == key)?.version ?? 0;

    public void SetVersion(string key, int version)
    {
        if (versions.Find(entry => entry.id == key) is { } known)
            known.version = version;
        else
            versions.Add(new DataVersion { id = key, version = version });
    }

    public bool AppVersionIsGreaterThanSavedVersion(string current) =>
        !Version.TryParse(appVersion, out var saved) || !Version.TryParse(current, out var running) || running > saved;
}

/// <summary>One entry of <see cref="DataVersions"/>.</summary>
public sealed class DataVersion
{
    public const int STARTING_VERSION = 1;

    public string id = "";
    public int version = STARTING_VERSION;
}
