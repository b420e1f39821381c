using Korvane.Online.Backend;

namespace Korvane.Core.PlayFabModule;

/// <summary>One backend environment: its client settings and the versions of its title data.</summary>
public sealed class EnvironmentSettings
{
    public string name = "";
    public BackendSettings settings = new();
    public List<PlayfabEnvironmentSubversion> subversions = [];

    public string? GetCurrentSubversion() => subversions.Find(subversion => subversion.current)?.version;
}

/// <summary>A set of title data whose keys all end in "v" and this version.</summary>
public sealed class PlayfabEnvironmentSubversion
{
    public string version = "";
    public bool current;
}
