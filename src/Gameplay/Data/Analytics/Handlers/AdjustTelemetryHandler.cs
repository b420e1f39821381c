/*
 * Turns a player level-up into an attribution event by looking up the reached level in a token
 * table that is loaded once, when the handler is created.
 */
using System.Globalization;

namespace Korvane.Game.Analytics;

/// <summary>Reports the milestone player levels to the attribution client.</summary>
public sealed class AdjustTelemetryHandler : ITelemetryHandler
{
    private readonly Dictionary<int, string> playerLevelUpEventTokens = AnalyticsSettings
        .Load()
        .playerLevelUpEventTokens;

    public bool IsEventValid(TelemetryEvent eventType) => eventType == GameTelemetryEvent.playerLevelUp;

    public void SendEvent(TelemetryEvent eventType, IReadOnlyDictionary<TelemetryParameter, string> data)
    {
        // A level without a token, or data without a level, sends nothing. The level is the one
        // SuperParameterHandler supplies, since standard parameters win over the sender's. Text
        // that is not a whole number makes int.Parse throw, which Telemetry.SendEvent catches and
        // logs.
        if (
            data.TryGetValue(GameTelemetryParameter.playerLevel, out var level)
            && playerLevelUpEventTokens.TryGetValue(int.Parse(level, CultureInfo.InvariantCulture), out var token)
        )
            OnlineServices.Current.Attribution.TrackEvent(token);
    }
}
