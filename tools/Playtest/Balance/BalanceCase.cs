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

    /// <summary>
    /// Whether the shares of golds and medals lie in the row's bands, each bound that leaves room moved inwards by
    /// <paramref name="margin"/> competitions: a row that holds only at its edge may not hold on other seeds.
    /// </summary>
    public bool IsMet(IReadOnlyList<Outcome> outcomes, int margin = 0)
    {
        var inside = margin / (float)outcomes.Count;
        var golds = outcomes.Count(outcome => outcome.Place == 1) / (float)outcomes.Count;
        var medals = outcomes.Count(outcome => outcome.HasMedal) / (float)outcomes.Count;
        return golds >= Inwards(LeastGold, inside)
            && golds <= Inwards(MostGold, -inside)
            && medals >= Inwards(LeastMedals, inside)
            && medals <= Inwards(MostMedals, -inside);

        // "Never" and "always" have no inside to keep to; a bound between them moves, by a hair less for the floats.
        static float Inwards(float bound, float by) => bound is 0 or 1 ? bound : bound + by - MathF.Sign(by) * 1e-4f;
    }

    /// <summary>
    /// The row's line of the table: what it was met with, and "ok", "edge" where it holds within one competition of a
    /// bound but not beyond, or "OFF" where it fails with <paramref name="margin"/>.
    /// </summary>
    public string Describe(IReadOnlyList<Outcome> outcomes, int margin = 0)
    {
        var scores = outcomes.Select(outcome => outcome.Score).Order().ToList();
        // One character a competition, in tens, so that forty still read at a glance.
        var places = string.Join(
            ' ',
            outcomes
                .Chunk(10)
                .Select(ten =>
                    string.Concat(ten.Select(outcome => outcome.Place is 0 or > 9 ? "-" : $"{outcome.Place}"))
                )
        );
        var verdict =
            !IsMet(outcomes, margin) ? "OFF "
            : IsMet(outcomes, margin + 1) ? "ok  "
            : "edge";
        return FormattableString.Invariant(
            $"{Event, -12}{Level, 5}  {Skill.Name, -8}{outcomes.Count(outcome => outcome.Place == 1), 5}{outcomes.Count(outcome => outcome.HasMedal), 7}{scores[0], 9:0.00}{scores[scores.Count / 2], 9:0.00}{scores[^1], 9:0.00}  {verdict}  {places}"
        );
    }
}
