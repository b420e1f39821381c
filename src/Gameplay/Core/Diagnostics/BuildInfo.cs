namespace Korvane.Core.Utils;

/// <summary>The number of this build, as the loading screen, the settings and support requests show it.</summary>
public sealed class BuildInfo
{
    public const string BUILDINFO_FILENAME = "BuildInfo";

    public static BuildInfo LoadedData =>
        Assets.TryLoad(BUILDINFO_FILENAME, out BuildInfo? loaded)
            ? loaded
            : throw new FileNotFoundException(
                "Could not find the BuildInfo object. It should exist in the root of a Resources folder."
            );

    public Version Version { get; private set; } = new();

    /// <summary>Two to four numbers with dots between them.</summary>
    public required string iOSBuildNumber
    {
        get => Version.ToString();
        set => Version = Version.Parse(value);
    }

    public string DotSeparatedFullVersion => iOSBuildNumber;

    public int AndroidBundleVersion => Version.Revision;

    public Version BackendVersion => new(Version.Major, Version.Minor);

    public string AppVersion => App.Version;

    public string EngineVersion => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";
}
