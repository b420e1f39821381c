namespace Korvane.Game.Minigames;

/// <summary>The tuning that every sport has.</summary>
public abstract class BaseMinigameData : ManagedDataRoot
{
    /// <summary>The sport that these rules are for.</summary>
    [JsonProperty("sport")]
    public SportType Sport { get; init; } = SportType.None;

    /// <summary>How many scores an athlete makes in one round.</summary>
    [JsonProperty("scoresCount")]
    public int ScoresCount { get; init; } = 1;

    /// <summary>The number pattern of a score. What it writes must parse back as a number.</summary>
    [JsonProperty("scoreFormatting")]
    public string ScoreFormatting { get; init; } = "";

    [JsonProperty("introPanelColumnCount")]
    public int IntroPanelColumnCount { get; init; } = 1;

    [JsonProperty("sportFormat")]
    public SportFormat SportFormat { get; init; }

    [JsonProperty("competitionFormat")]
    public CompetitionScoreType CompetitionType { get; init; }

    [JsonProperty("timingData")]
    public MinigameTimingData TimingData { get; init; } = new();

    public bool IsTeamSport => SportFormat == SportFormat.Team;

    /// <summary>A score as the player reads it everywhere: in the sport, in its results and as a personal best.</summary>
    public string FormatScore(float score) => score.ToString(ScoreFormatting, Localization.NumberFormat);
}
