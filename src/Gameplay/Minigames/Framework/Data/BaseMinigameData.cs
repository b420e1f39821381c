namespace Korvane.Game.Minigames;

/// <summary>The tuning that every sport has.</summary>
public abstract class BaseMinigameData : ManagedDataRoot
{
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
}
