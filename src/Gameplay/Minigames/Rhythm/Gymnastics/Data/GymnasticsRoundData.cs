namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// One round of gymnastics: the figures performed in order, the song's speed and timing windows, what a perfect round
/// scores and how a figure's share of it picks its landing, and the rivals' score ranges.
/// </summary>
public sealed class GymnasticsRoundData : RoundData
{
    public List<GymnasticsFigure> figures = [];

    /// <summary>The song clock's speed before the athlete's stats.</summary>
    public float timeMultiplier = 1;
    public HighwayNodeTimingData nodeTimingData;

    /// <summary>A round performed perfectly at a score modifier of 1.</summary>
    public float maximumScore = 100;

    /// <summary>Shares of a figure's part of <see cref="maximumScore"/>: from the first a clean landing, from the second a shaky one.</summary>
    public float perfectLandingScoreRatio = 0.75f;
    public float shakyLandingScoreRatio = 0.5f;

    /// <summary>Shares of a note's score for each result; a fail's is a penalty.</summary>
    public float perfectTapScoreRatio = 1;
    public float goodTapScoreRatio = 0.9f;
    public float failTapScoreRatio = -0.5f;

    /// <summary>Dealt to the rivals in a new order each round, round again when there are more rivals than entries.</summary>
    public List<GymnasticsAiData> aiData = [];

    public IReadOnlyList<GymnasticsFigure> Figures => figures;
    public float TimeMultiplier => timeMultiplier;
    public HighwayNodeTimingData NodeTimingData => nodeTimingData;
    public IReadOnlyList<GymnasticsAiData> AiData => aiData;
}

/// <summary>A figure of a round: the gymnast's timeline, and the notes played over it.</summary>
public sealed class GymnasticsFigure : JsonDataClass
{
    public GymnasticsFigureData data = null!;
    public FreeTapPatternData pattern = null!;

    public GymnasticsFigureData Data => data;
}

/// <summary>A figure of the floor routine: where its timeline loads from, and the text of its name.</summary>
public sealed class GymnasticsFigureData : ManagedSubData
{
    /// <summary>The timeline's load address.</summary>
    public string animation = "";

    /// <summary>A text id.</summary>
    public string figureName = "";

    public string Animation => animation;
}

/// <summary>A rival's score for each figure, drawn between the two, most often near the middle.</summary>
public sealed class GymnasticsAiData : JsonDataClass
{
    public float minScore;
    public float maxScore;
}

/// <summary>How a figure was landed, from its score.</summary>
public enum LandingId
{
    Perfect = 0,
    Shaky = 1,
    Fail = 2,
}
