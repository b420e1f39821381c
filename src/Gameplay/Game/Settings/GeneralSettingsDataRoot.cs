/*
 * Carries timing values that are read from JSON by the names in the attributes; the private
 * setters keep other classes from changing them. A value that the data leaves out keeps its
 * initial one: 0, or 300 or 2 where set here.
 */
namespace Korvane.Game.General;

/// <summary>Delays and periods of the game as a whole, in seconds.</summary>
public sealed class GeneralSettingsDataRoot : ManagedDataRoot
{
    [JsonProperty("serverRetryConnection")]
    public float ServerRetryConnection { get; private set; }

    [JsonProperty("softReloadDelay")]
    public float SoftReloadDelay { get; private set; }

    [JsonProperty("periodBetweenUploads")]
    public float PeriodBetweenUploads { get; private set; }

    [JsonProperty("leaderboardRefreshDelay")]
    public float LeaderboardRefreshDelay { get; private set; } = 300;

    [JsonProperty("leaderboardRefreshShortDelay")]
    public float LeaderboardRefreshShortDelay { get; private set; } = 2;

    [JsonProperty("connectionCheckerTimeout")]
    public float ConnectionCheckerTimeout { get; private set; } = 2;
}
