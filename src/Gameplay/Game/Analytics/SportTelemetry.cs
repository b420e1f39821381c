/*
 * Gives analytics events about a competition one set of parameters, built afresh on each call;
 * reading the level through GetAthlete also initialises an athlete not used before.
 */
namespace Korvane.Game.Analytics;

/// <summary>The parameters that the analytics events about a competition share.</summary>
public static class SportTelemetry
{
    public static Dictionary<TelemetryParameter, string> Describe(SportType sport, SportEventType sportEvent) =>
        new()
        {
            [GameTelemetryParameter.sportID] = sport.ToString(),
            [GameTelemetryParameter.athleteLevel] = Services.AthleteModuleService.GetAthlete(sport).Level.ToString(),
            [GameTelemetryParameter.difficultyID] = sportEvent.ToString(),
        };
}
