namespace Korvane.Playtest;

/// <summary>One row of the balance table, and what is promised of it, as shares of the competitions played.</summary>
internal sealed record BalanceCase(
    SportEventType Event,
    Skill Skill,
    bool Trained,
    float LeastGold = 0,
    float LeastMedals = 0,
    float MostMedals = 1,
    float MostGold = 1
)
{
    public static IReadOnlyList<BalanceCase> All { get; } =
    [
        new(SportEventType.Amateur, Skill.Idle, Trained: false, MostMedals: 0),
        new(SportEventType.Amateur, Skill.Average, Trained: false, LeastGold: 0.8f),
        .. Enum.GetValues<SportEventType>()
            .Skip(1)
            .SelectMany(harder =>
                new BalanceCase[]
                {
                    new(harder, Skill.Expert, Trained: true, LeastGold: 0.8f),
                    new(harder, Skill.Average, Trained: true, LeastMedals: 0.4f, MostMedals: 0.9f),
                }
            ),
        new(SportEventType.Champion, Skill.Average, Trained: false, MostMedals: 0.2f),
    ];

    /// <summary>Every sport's rows, then the rows that its player adds of its own.</summary>
    public static IReadOnlyList<BalanceCase> For(SportPlayer player) => [.. All, .. player.MoreBalanceRows];

    /// <summary>The event's recommended level, or else the first.</summary>
    public int Level => Trained ? Services.MinigameService.SportsData.GetRecommendedAthleteLevel(Event) : 1;

    public bool IsMet(IReadOnlyList<Outcome> outcomes)
    {
        var golds = outcomes.Count(outcome => outcome.Place == 1) / (float)outcomes.Count;
        var medals = outcomes.Count(outcome => outcome.HasMedal) / (float)outcomes.Count;
        return golds >= LeastGold && golds <= MostGold && medals >= LeastMedals && medals <= MostMedals;
    }

    public string Describe(IReadOnlyList<Outcome> outcomes)
    {
        var scores = outcomes.Select(outcome => outcome.Score).Order().ToList();
        var places = string.Concat(outcomes.Select(outcome => outcome.Place is 0 or > 9 ? "-" : $"{outcome.Place}"));
        return FormattableString.Invariant(
            $"{Event, -12}{Level, 5}  {Skill.Name, -8}{outcomes.Count(outcome => outcome.Place == 1), 5}{outcomes.Count(outcome => outcome.HasMedal), 7}{scores[0], 9:0.00}{scores[scores.Count / 2], 9:0.00}{scores[^1], 9:0.00}  {(IsMet(outcomes) ? "ok " : "OFF")}  {places}"
        );
    }
}
