namespace Korvane.Online.Backend;

/// <summary>What the backend client needs to know of one environment.</summary>
public sealed class BackendSettings
{
    public string TitleId = "";
}
