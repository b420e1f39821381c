/*
 * Starts the attribution client with the app token from AnalyticsSettings when the component is
 * created, translating the game's log mask into the client's single log level.
 */
using Korvane.Online.Analytics;

namespace Korvane.Game.Analytics;

/// <summary>Starts the attribution client and reports the start of the game. The boot scene holds it.</summary>
public sealed class AdjustWrapper : Component
{
    /// <summary>
    /// The mask can hold several flags, but the client takes one level, so the first matching arm
    /// decides. A mask with both Warning and Error gives Warn, and one with Normal gives Verbose
    /// whatever else is set.
    /// </summary>
    public static AttributionLogLevel GetLogLevel() =>
        StaticLogger.LogLevel switch
        {
            var mask when mask.HasFlag(LogLevel.Normal) => AttributionLogLevel.Verbose,
            var mask when mask.HasFlag(LogLevel.Warning) => AttributionLogLevel.Warn,
            var mask when mask.HasFlag(LogLevel.Error) => AttributionLogLevel.Error,
            var mask when mask.HasFlag(LogLevel.LowPriority) => AttributionLogLevel.Info,
            _ => AttributionLogLevel.Suppress,
        };

    protected override void OnCreate()
    {
        this.Log("Start initialization of adjust.");
        var settings = AnalyticsSettings.Load();
        var client = OnlineServices.Current.Attribution;
        client.Start(
            new AttributionConfig
            {
                AppToken = settings.appToken,
                Production = true,
                CoppaCompliant = false,
                LogLevel = GetLogLevel(),
            }
        );
        // Both calls below rely on the configured client, so they must stay after Start.
        client.CheckForNewTrackingStatus();
        client.TrackEvent(settings.appStartEventToken);
        this.Log("Adjust initialized.");
    }
}
