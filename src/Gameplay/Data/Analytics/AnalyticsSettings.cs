namespace Korvane.Core.Analytics;

/// <summary>This build's keys and tokens for the analytics and attribution services.</summary>
public sealed class AnalyticsSettings
{
    public const string Address = "AnalyticsSettings";

    public string apiKey = "";

    /// <summary>Where the web device posts its batches.</summary>
    public string apiHost = "";

    public string appToken = "";
    public string appStartEventToken = "";

    /// <summary>The attribution event for each player level that has one.</summary>
    public Dictionary<int, string> playerLevelUpEventTokens = [];

    public static AnalyticsSettings Load() => Assets.Load<AnalyticsSettings>(Address);
}
