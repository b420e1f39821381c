namespace Korvane.Core.ManagedData;

/// <summary>The oldest application version that may still play. Every platform goes by the Android entry.</summary>
public sealed class MinimumDeviceVersions : ManagedDataRoot
{
    public string minimumIosVersion = "";
    public string minimumAndroidVersion = "";
    public string minimumPcVersion = "";
    public string iosStoreLink = "";
    public string androidStoreLink = "";

    public string GetMinimumVersion() => minimumAndroidVersion;

    public string GetStoreLink() => androidStoreLink;

    /// <summary>True at or above the minimum. A missing part counts as 0; one that is no number is skipped.</summary>
    public bool IsVersionHigherThan(string version)
    {
        this.Log($"IsVersionHigherThan {version}   minVersion : {minimumAndroidVersion}");
        var parts = version.Split('.');
        foreach (var (i, minimumPart) in (minimumAndroidVersion ?? "").Split('.').Index())
            if (
                int.TryParse(i < parts.Length ? parts[i] : "0", out var own)
                && int.TryParse(minimumPart, out var minimum)
                && own != minimum
            )
                return own > minimum;
        return true;
    }
}
