/*
 * Draws rivals' results many times over from seeded RivalForm objects and checks that they stay
 * within their tables yet differ from round to round. The first tests use small tables written
 * here and call RivalForm directly. The later ones look a sport up in Draws, whose function reads
 * that sport's data and yields Round records, each holding a way to draw one field and the limits
 * the fields must meet. Each test then makes its own form from a fixed seed, draws Races fields
 * and compares them with those limits. StartUp has to run before a function in Draws is called,
 * because these functions read the database and the services.
 */
using Korvane.Game.Minigames.Archery;
using Korvane.Game.Minigames.Basketball;
using Korvane.Game.Minigames.Breaking;
using Korvane.Game.Minigames.Cycling;
using Korvane.Game.Minigames.Fencing;
using Korvane.Game.Minigames.Golf;
using Korvane.Game.Minigames.Gymnastics;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Minigames.Rowing;
using Korvane.Game.Minigames.Skateboard;
using Korvane.Game.Minigames.Skeet;
using Korvane.Game.Minigames.Swimming;

namespace Korvane.Tests.Minigames.Framework;

/// <summary>The rivals' results, drawn afresh each round from the events' own tables.</summary>
public sealed class RivalFormTests : GameTest
{
    /// <summary>
    /// The number of fields drawn for each round checked. The limits on different fields follow
    /// from it: Races - 2 asks for 18 of 20, Races / 2 for 10 and Races - 5 for 15, so changing it
    /// moves those limits but not the fixed counts of leaders.
    /// </summary>
    private const int Races = 20;

    /// <summary>
    /// xUnit builds the class anew for each test case, so this runs before each one, and before a
    /// test body calls into Draws.
    /// </summary>
    public RivalFormTests() => StartUp();

    [Fact]
    public void A_field_keeps_within_its_table_and_changes_its_results_and_order_from_round_to_round()
    {
        // Written in ascending order on purpose: the check of the averages below pairs the nth
        // quickest drawn time with the nth entry here.
        float[] table = [11.05f, 11.32f, 11.55f, 11.61f, 11.9f, 12.2f, 12.4f];
        var form = new RivalForm(new Random(3));
        // ToList fixes the draws. Left lazy, the query would draw again each time it was read, and
        // the checks below would each look at different fields.
        var fields = Enumerable.Range(0, Races).Select(_ => form.Field(table, 7)).ToList();

        Assert.All(fields, field => Assert.All(field, time => Assert.InRange(time, table.Min(), table.Max())));
        AssertChanging(fields);
        // The field keeps its shape: on average each place is near the table's.
        var places = Enumerable.Range(0, 7).Select(place => fields.Average(field => field.Order().ElementAt(place)));
        // Each field is sorted before its places are averaged, so this tests the spread of the
        // times whoever ran them. The quickest time, for example, must average between 10.85 and
        // 11.25 against the table's 11.05.
        Assert.All(places.Zip(table), pair => Assert.InRange(pair.First, pair.Second - 0.2f, pair.Second + 0.2f));
    }

    /// <summary>
    /// Both forms must make the same calls in the same order, since each call may move its random
    /// sequence on. Adding a call to one side only would put the later comparisons out of step.
    /// </summary>
    [Fact]
    public void The_same_seed_draws_the_same_rivals()
    {
        float[] table = [5, 4, 4, 3, 3, 2, 2];
        var (first, again) = (new RivalForm(new Random(8)), new RivalForm(new Random(8)));

        Assert.Equal(first.Field(table, 7), again.Field(table, 7));
        Assert.Equal(first.Near(table, 4), again.Near(table, 4));
        Assert.Equal(first.Order(8), again.Order(8));
    }

    [Fact]
    public void A_result_near_one_of_a_table_stays_between_the_next_different_ones_and_averages_near_it()
    {
        // The table's repeats matter: the neighbours of 23 are the next different results, 22 and
        // 24, not the other 23. For 22 there is nothing lower, so its draws may only reach up to
        // 23.
        var form = new RivalForm(new Random(5));
        float[] table = [22, 22, 23, 23, 24, 24];
        var middle = Enumerable.Range(0, 400).Select(_ => form.Near(table, 23)).ToList();
        var lowest = Enumerable.Range(0, 400).Select(_ => form.Near(table, 22)).ToList();

        Assert.All(middle, value => Assert.InRange(value, 22, 24));
        // Staying in range is not enough, as a draw that leaned to one side would pass that too.
        // The average of 400 draws has to come within 0.1 of the 23 asked for.
        Assert.InRange(middle.Average(), 22.9f, 23.1f);
        Assert.All(lowest, value => Assert.InRange(value, 22, 23));
        // The 400 results must add up to 600 give or take 40, an average between 1.4 and 1.6.
        // Turning 1.5 into 1 each time would give 400, and into 2 each time 800, and both fail.
        Assert.Equal(400 * 1.5f, Enumerable.Range(0, 400).Sum(_ => form.Whole(1.5f)), tolerance: 40);
    }

    /// <summary>
    /// The ordering by hand draws what ordering the distinct results with the library drew: the same rows, so the
    /// same rivals from the same seed, for tables unordered, repeated, holding the value or not, and of one result.
    /// </summary>
    [Theory]
    [InlineData(new[] { 24f, 22, 23, 22, 24 }, 23f)]
    [InlineData(new[] { 6.5f, 7.25f }, 6.875f)]
    [InlineData(new[] { 3f, 1, 2 }, 0.5f)]
    [InlineData(new[] { 3f, 1, 2 }, 9f)]
    [InlineData(new[] { 5f, 5, 5 }, 5f)]
    [InlineData(new float[0], 4f)]
    public void A_result_near_one_of_a_table_is_drawn_from_the_distinct_results_in_order(float[] table, float value)
    {
        // Three forms with one seed run side by side, one for each way of drawing. They stay in
        // step over the 50 draws only while each way takes as much from its random sequence as the
        // others, so a change in that use shows up here as well as a wrong result.
        var (held, queried, library) = (
            new RivalForm(new Random(20150)),
            new RivalForm(new Random(20150)),
            new RivalForm(new Random(20150))
        );
        for (var draw = 0; draw < 50; draw++)
        {
            // Appending the value ensures that IndexOf finds it even when the table lacks it: 6.5
            // and 7.25 with 6.875 become three results with the value at index 1. An empty table
            // becomes the value alone, at index 0 of 1.
            float[] ordered = [.. table.Append(value).Distinct().Order()];
            var expected = RivalForm.At(ordered, library.Row(Array.IndexOf(ordered, value), ordered.Length));
            Assert.Equal(expected, held.Near((ReadOnlySpan<float>)table, value));
            // The Select changes no number. It hides the array behind an IEnumerable, so this call
            // cannot bind to the span version tested on the line before.
            Assert.Equal(expected, queried.Near(table.Select(each => each), value));
        }
    }

    /// <summary>
    /// Every sport whose rivals race or score on their own, as the fields their form draws for each round of each
    /// event. A sport with one opponent a match sets its draw beside the result its data was tuned to, so that its
    /// "order" is whether the opponent has a better or a worse day than the table.
    /// </summary>
    public static TheoryData<string> Sports => [.. Draws.Keys];

    /// <summary>
    /// The theory's cases are only the keys of Draws, so listing them reads no game data. The
    /// sport's function is first called in the body, after the constructor has run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sports))]
    public void Every_round_of_every_event_draws_its_rivals_afresh_within_its_data(string sport)
    {
        foreach (var (index, round) in Draws[sport]().Index())
        {
            // The round's index is the seed, so a round that fails will fail again in the same
            // way. Inserting a round earlier in the data shifts the seeds of those after it.
            var form = new RivalForm(new Random(index));
            var fields = Enumerable.Range(0, Races).Select(_ => round.Draw(form)).ToList();

            // The slack of 1e-4 allows for float rounding, as some limits are products such as a
            // speed times one plus a spread.
            Assert.All(
                fields.SelectMany(field => field),
                result => Assert.InRange(result, round.Least - 1e-4f, round.Most + 1e-4f)
            );
            var name = $"{sport}, {round.Name}";
            // Sorting first makes two fields with the same results in different lanes count as
            // one. A mere shuffle of the table therefore does not pass as a new field; the order
            // is tested apart, by the leaders.
            var distinct = fields.DistinctBy(field => string.Join(' ', field.Order())).Count();
            Assert.True(distinct >= round.Distinct, $"{name}: only {distinct} different fields in {Races} rounds");
            // The leader is the index of the highest result, the first one on a tie. Where a field
            // is a tuned result followed by a drawn one, index 1 leads only if the draw is
            // strictly higher, so two leaders mean at least one draw above the tuned result and at
            // least one not above it.
            var leaders = fields.Select(field => Array.IndexOf(field, field.Max())).Distinct().Count();
            Assert.True(leaders >= round.Leaders, $"{name}: only {leaders} different leaders in {Races} rounds");
        }
    }

    /// <summary>
    /// A race's rivals run as people do: hardly any runs to the same pace in two races (two floats drawn apart may
    /// still round alike), the field's quickest and slowest no more than the rest, so that no time comes back to the
    /// hundredth race after race.
    /// </summary>
    [Theory]
    [InlineData("100 m")]
    [InlineData("swimming")]
    [InlineData("rowing")]
    public void No_rival_of_a_race_runs_to_the_same_pace_twice(string sport)
    {
        foreach (var (index, round) in Draws[sport]().Index())
        {
            var form = new RivalForm(new Random(100 + index));
            // The paces of all races and lanes go into one list, so two different rivals sharing a
            // pace count as a repeat too. With seven rivals that is 140 floats compared for exact
            // equality, of which one value may recur.
            var paces = Enumerable.Range(0, Races).SelectMany(_ => round.Draw(form)).ToList();
            var again = paces.GroupBy(pace => pace).Where(same => same.Count() > 1).Select(same => same.Key).ToList();
            Assert.True(again.Count <= 1, $"{sport}, {round.Name}: {string.Join(", ", again)} more than once");
        }
    }

    /// <summary>
    /// One round of an event as the tests need it: Draw gives a new field at each call, while Least
    /// and Most are worked out once, when the record is made, and are both allowed values. Distinct
    /// and Leaders are minimums over Races fields, and a sport with fewer possible results lowers
    /// them.
    /// </summary>
    private sealed record Round(
        string Name,
        Func<RivalForm, float[]> Draw,
        float Least,
        float Most,
        int Distinct = Races - 2,
        int Leaders = 4
    );

    /// <summary>
    /// A property, not a field, so the database is looked up at use and not while the class's
    /// static members are set up.
    /// </summary>
    private static Korvane.Game.Database.SportsDatabase Tables => MainDatabase.Instance.SportsDatabase;

    /// <summary>
    /// The values are functions so that building the dictionary touches neither database nor
    /// services. The keys double as test cases, and the race test names three of them as literals,
    /// so renaming one means changing it there too.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Round>>> Draws = new()
    {
        ["100 m"] = () =>
            RaceRounds(
                Tables.GetMinigameData<HundredMeterMinigameData>().GetRoundsData,
                round => round.aisData,
                (table, form) => HundredMeterMinigameHandler.DrawProfiles(table, 7, form),
                profile => profile.topSpeed
            ),
        ["swimming"] = () =>
            RaceRounds(
                Tables.GetMinigameData<SwimmingMinigameData>().GetRoundsData,
                round => round.AisData,
                (table, form) => SwimmingMinigameHandler.DrawProfiles(table, 7, form),
                profile => profile.raceSpeed
            ),
        ["rowing"] = () =>
            RaceRounds(
                Tables.GetMinigameData<RowingMinigameData>().GetRoundsData,
                round => round.AiData,
                (table, form) => RowingMinigameHandler.DrawProfiles(table, 5, form).Select(profile => profile!),
                profile => profile.BaseSpeed
            ),
        ["skateboarding"] = () =>
            Rounds(Tables.GetMinigameData<SkateboardMinigameData>().GetRoundsData)
                .Select(each => new Round(
                    each.Name,
                    form =>
                        [
                            .. SkateboardMinigameHandler
                                .RivalScores(each.Round.AiAthletesScore, 7, form)
                                .Select(s => (float)s),
                        ],
                    each.Round.AiAthletesScore.Min()
                        - SkateboardMinigameHandler.RivalSpread(each.Round.AiAthletesScore),
                    each.Round.AiAthletesScore.Max() + SkateboardMinigameHandler.RivalSpread(each.Round.AiAthletesScore)
                )),
        ["gymnastics"] = () =>
            Rounds(Tables.GetMinigameData<GymnasticsMinigameData>().GetRoundsData)
                .Select(each => new Round(
                    each.Name,
                    form =>
                        GymnasticsMinigameHandler.RivalFigureScores(
                            each.Round.AiData,
                            GymnasticsMinigameHandler.DealRivalRows(7, form),
                            form
                        ),
                    each.Round.AiData.Min(range => range.minScore),
                    each.Round.AiData.Max(range => range.maxScore)
                )),
        ["skeet"] = () =>
            Rounds(Tables.GetMinigameData<SkeetMinigameData>().GetRoundsData)
                .Select(each => new Round(
                    each.Name,
                    form =>
                        [
                            .. SkeetMinigameHandler
                                .RivalTotals(each.Round.AiScorePerRound, 7, each.Round.GetMaxRoundScore(), form)
                                .Select(total => (float)total),
                        ],
                    0,
                    each.Round.GetMaxRoundScore(),
                    Distinct: Races / 2
                )),
        ["archery"] = () =>
            Enum.GetValues<SportEventType>()
                .SelectMany(sportEvent =>
                {
                    var rounds = Tables.GetMinigameData<ArcheryMinigameData>().GetRoundsData(sportEvent);
                    // The limits come from the targets of all the event's rounds, not just the one
                    // aimed at. Min and Max run only inside the Select over targets, so an event
                    // without targets yields no rounds instead of throwing.
                    var targets = rounds.SelectMany(round => round.aiScorePerMatch).ToList();
                    return targets
                        .Distinct()
                        .Select(target => new Round(
                            $"{sportEvent}, a set aimed at {target}",
                            form => [target, ArcheryMinigameHandler.SetGoal(rounds, target, form)],
                            targets.Min(),
                            targets.Max(),
                            Distinct: 2,
                            Leaders: 1
                        ));
                }),
        ["cycling"] = () =>
        {
            var data = Tables.GetMinigameData<CyclingData>();
            return Rounds(data.GetRoundsData)
                .Select(each =>
                {
                    // Only the first profile of the round is tested, so each round needs at least
                    // one. Its own speed stands first in the field and the drawn one second; a
                    // speed of 10 with a spread of 0.05 would allow 9.5 to 10.5.
                    var profile = each.Round.AisData[0];
                    return new Round(
                        each.Name,
                        form =>
                            [
                                profile.topSpeed,
                                CyclingMinigameHandler.DrawProfile(profile, data.aiSpeedSpread, form).topSpeed,
                            ],
                        profile.topSpeed * (1 - data.aiSpeedSpread),
                        profile.topSpeed * (1 + data.aiSpeedSpread),
                        Leaders: 2
                    );
                });
        },
        ["basketball"] = () =>
        {
            var data = Tables.GetMinigameData<BasketballMinigameData>();
            return Rounds(data.GetRoundsData)
                .Select(each =>
                {
                    var shots = each.Round.shotsData;
                    // The opponent's total before the last throw, where the rule that the last throw decides has
                    // not yet come in.
                    var before = shots.Count - 1;
                    // Plays the throws in order, handing each the opponent's total so far, because
                    // the points of a throw depend on that running total. The form is drawn from
                    // once more at each scripted play, so the differences can add up over the
                    // throws.
                    float Drawn(RivalForm form) =>
                        Enumerable
                            .Range(0, before)
                            .Aggregate(
                                0,
                                (total, shot) =>
                                    total
                                    + BasketballMinigameHandler
                                        .ScriptedScores(
                                            shots,
                                            shot,
                                            0,
                                            total,
                                            scripted =>
                                                BasketballMinigameHandler.OpponentPlay(
                                                    scripted,
                                                    data.aiScoreSpread,
                                                    form
                                                )
                                        )
                                        .Opponent
                            );
                    // The scripted aiScore of the last throw counted is set beside a drawn total,
                    // so it is read as a running total and not as the points of one throw. The
                    // index needs a round of at least two shots.
                    var tuned = shots[before - 1].aiScore;
                    // The limits allow one spread for each throw counted, plus one point. With
                    // five shots and a spread of 0.5, four throws count and the total may lie 3
                    // either side of the tuned one.
                    return new Round(
                        each.Name,
                        form => [tuned, Drawn(form)],
                        tuned - before * data.aiScoreSpread - 1,
                        tuned + before * data.aiScoreSpread + 1,
                        Distinct: 4,
                        Leaders: 2
                    );
                });
        },
        ["golf"] = () =>
            Rounds(Tables.GetMinigameData<GolfMinigameData>().GetRoundsData)
                .Select(each =>
                {
                    // Final scores can fall between whole numbers, so the limits are widened
                    // outwards to whole ones. Floor goes down below zero as well: a lowest score
                    // of -3.4 gives a limit of -4.
                    var table = Enumerable.Range(0, each.Round.AiCount).Select(each.Round.GetFinalScore).ToList();
                    return new Round(
                        each.Name,
                        form => [.. GolfField.RivalFinals(each.Round, form).Select(total => (float)total)],
                        MathF.Floor(table.Min()),
                        MathF.Ceiling(table.Max()),
                        Distinct: Races / 2
                    );
                }),
        ["breaking"] = () =>
            Rounds(Tables.GetMinigameData<BreakingMinigameData>().GetRoundsData)
                .Select(each =>
                {
                    // A single range, not a list of rivals. Its typical score stands first as the
                    // fixed mark, and the draws have to fall on both sides of it to give two
                    // leaders.
                    var range = each.Round.aiData;
                    return new Round(
                        each.Name,
                        form => [range.Typical, range.Draw(form)],
                        range.minScore,
                        range.maxScore,
                        Leaders: 2
                    );
                }),
        // A fencer's day: what a Perfect of the player's is worth against it, beside what the round was tuned to.
        ["fencing"] = () =>
        {
            var data = Tables.GetMinigameData<FencingMinigameData>();
            return Rounds(data.GetRoundsData)
                .Select(each =>
                {
                    // The same tuned worth is both the mark in the field and the base of the
                    // limits, so a drawn day may move a hit's worth by no more than the data's
                    // spread, up or down.
                    var tuned = each.Round.perfectTap;
                    return new Round(
                        each.Name,
                        form =>
                            [
                                tuned,
                                FencingMinigameHandler.HitWorth(
                                    tuned,
                                    1,
                                    FencingMinigameHandler.DrawOpponentForm(data.AiFormSpread, form)
                                ),
                            ],
                        tuned * (1 - data.AiFormSpread),
                        tuned * (1 + data.AiFormSpread),
                        Leaders: 2
                    );
                });
        },
        // The other pairs of the knock-outs, which the player does not meet, are drawn by the rivals' form.
        ["knock-out"] = () =>
        {
            // The sixteen athletes are made once and shared by the draws, while each draw builds a
            // new bracket, so no result carries over from one to the next.
            var athletes = Enumerable
                .Range(0, 16)
                .Select(i =>
                    Services.CharacterService.CreateCharacterData(new() { index = i, isPlayer = i == 0 }, false)
                )
                .ToList();
            return
            [
                new Round(
                    "the winners of a first round",
                    form =>
                    {
                        // The field here is the winners' positions in the bracket's list, not
                        // scores. Sorted, they tell which set of athletes went through, and a
                        // winner missing from the list would give -1 and fail the lower limit. The
                        // highest position says nothing of who is best, hence a single leader is
                        // enough.
                        var bracket = new Bracket(athletes, 4, 1, ScoreboardType.Descending, form);
                        bracket.ProcessRound();
                        return [.. bracket.GetWinners().Select(winner => (float)bracket.Athletes.IndexOf(winner))];
                    },
                    0,
                    athletes.Count - 1,
                    Distinct: Races - 5,
                    Leaders: 1
                ),
            ];
        },
    };

    /// <summary>A race's rounds, each as the paces of the profiles its field is drawn to.</summary>
    private static IEnumerable<Round> RaceRounds<TRound, TProfile>(
        Func<SportEventType, IReadOnlyList<TRound>> rounds,
        Func<TRound, IReadOnlyList<TProfile>> profiles,
        Func<IReadOnlyList<TProfile>, RivalForm, IEnumerable<TProfile>> draw,
        Func<TProfile, float> pace
    ) =>
        Rounds(rounds)
            .Select(each =>
            {
                // The limits are the slowest and quickest pace in the round's own table, so a
                // drawn profile may fall between the entries but not outside them. Only the pace
                // is compared, not the profile's other values.
                var table = profiles(each.Round);
                return new Round(
                    each.Name,
                    form => [.. draw(table, form).Select(pace)],
                    table.Min(pace),
                    table.Max(pace)
                );
            });

    /// <summary>
    /// Asks for the rounds of each event type there is, so the function passed in must return a
    /// list, if only an empty one, for an event the sport does not hold. The names count rounds
    /// from 1 for the failure messages.
    /// </summary>
    private static IEnumerable<(string Name, T Round)> Rounds<T>(Func<SportEventType, IReadOnlyList<T>> rounds) =>
        Enum.GetValues<SportEventType>()
            .SelectMany(sportEvent =>
                rounds(sportEvent).Select((round, index) => ($"{sportEvent} round {index + 1}", round))
            );

    /// <summary>Hardly two rounds alike, and the first place held by different rivals.</summary>
    private static void AssertChanging(List<float[]> fields)
    {
        var distinct = fields.DistinctBy(field => string.Join(' ', field.Order())).Count();
        Assert.True(distinct >= fields.Count - 2, $"only {distinct} different fields in {fields.Count} rounds");
        // The highest result marks the leader even for times, where it is the slowest. That does
        // no harm here, as the check asks only whether that place moves between rivals: at least
        // four must hold it.
        var leaders = fields.Select(field => Array.IndexOf(field, field.Max())).Distinct().Count();
        Assert.True(leaders > 3, $"only {leaders} different rivals led the field in {fields.Count} rounds");
    }
}
