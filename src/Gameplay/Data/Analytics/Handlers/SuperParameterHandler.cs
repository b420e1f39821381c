/*
 * Builds the standard parameters afresh for each event by reading the services, the saved totals
 * and the device. Telemetry.SendEvent calls GetSuperParameter, adds the sender's own parameters to
 * the returned map and passes that same map to the handlers. The map is a single shared instance,
 * so its content holds only until the next call. Values are turned into text by Add.
 */
using System.Globalization;
using Korvane.Game.Boot;
using Parameter = Korvane.Game.Analytics.GameTelemetryParameter;

namespace Korvane.Game.Analytics;

/// <summary>Describes the player's state and lifetime totals for every analytics event. Throws until the services exist.</summary>
public sealed class SuperParameterHandler : ISuperParameterHandler
{
    private const string DEV_PRODUCTION_NAME = "PRODUCTION";

    private readonly Dictionary<TelemetryParameter, string> superParameters = [];

    public Dictionary<TelemetryParameter, string> GetSuperParameter()
    {
        // Brings the play time up to date first, so that the total read further down includes the
        // time up to this event.
        Services.TelemetryService.IncrementTotalPlayTime();
        var totals = Services.TelemetryService.TelemetrySaveComponent.SaveData;
        var currencies = Services.CurrencyService;
        var progression = Services.ProgressionService;

        // The map still holds the previous event's parameters, including those its sender added.
        // Without this step they would leak into the next event, and TryAdd in Telemetry would
        // keep the old values over new ones.
        superParameters.Clear();
        Add(Parameter.clientVersion, App.Version);
        Add(Parameter.currentEnergy, currencies.Get(GameCurrencyTypes.Energy));
        Add(Parameter.currentHC, currencies.Get(GameCurrencyTypes.Gems));
        Add(Parameter.currentSC, currencies.Get(GameCurrencyTypes.Coins));
        Add(Parameter.environment, DEV_PRODUCTION_NAME);
        Add(Parameter.totalMinigamesPlayed, totals.TotalMinigamesPlayed);
        Add(Parameter.platform, App.Device.Platform);
        Add(Parameter.playfabID, ServerManager.Instance.LoginId);
        Add(Parameter.playerLevel, progression.CurrentLevel);
        Add(Parameter.playerCurrentLevelXP, progression.CurrentExp);
        Add(Parameter.playerTotalXP, progression.TotalExp);
        Add(Parameter.selectedLanguage, Localization.CurrentLanguage);
        Add(Parameter.sessionCount, totals.SessionCount);
        // The offset is the difference of two clock readings taken one after the other, so
        // rounding to two decimals removes the tiny gap between them. Quarter hours survive it: 5
        // h 45 min gives 5.75.
        Add(Parameter.timeZoneOffset, Math.Round((App.Clock.LocalNow - App.Clock.UtcNow).TotalHours, 2));
        Add(Parameter.totalHCPurchased, totals.TotalHCPurchased);
        Add(Parameter.totalHCEarned, totals.TotalHCEarned);
        Add(Parameter.totalHCSpent, totals.TotalHCSpent);
        Add(Parameter.totalPlayTime, totals.TotalPlayTime);
        Add(Parameter.totalSCPurchased, totals.TotalSCPurchased);
        Add(Parameter.totalSCEarned, totals.TotalSCEarned);
        Add(Parameter.totalSCSpent, totals.TotalSCSpent);
        Add(Parameter.totalEnergyPurchased, totals.TotalEnergyPurchased);
        Add(Parameter.playerName, Services.PlayerService.PlayerName);
        Add(Parameter.playerFlag, Services.PlayerService.CountryCode);
        Add(Parameter.isTester, Bootstrap.GetIsTester());
        Add(Parameter.generatedSCperHour, Services.CoinGenerationService.GetTotalHourlyRate());
        return superParameters;
    }

    /// <summary>
    /// A null value becomes empty text, so the parameter is present in the event either way.
    /// </summary>
    private void Add(TelemetryParameter parameter, object? value) =>
        superParameters[parameter] = Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";
}
