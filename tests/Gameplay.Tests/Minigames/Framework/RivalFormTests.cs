using Korvane.Game.Minigames.Archery;
using Korvane.Game.Minigames.HundredMeter;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Tests.Minigames.Framework;

/// <summary>The rivals' results, drawn afresh each round from the events' own tables.</summary>
public sealed class RivalFormTests : GameTest
{
    private const int Races = 20;

    public RivalFormTests() => StartUp();

    [Fact]
    public void A_field_keeps_within_its_table_and_changes_its_results_and_order_from_round_to_round()
    {
        float[] table = [11.05f, 11.32f, 11.55f, 11.61f, 11.9f, 12.2f, 12.4f];
        var form = new RivalForm(new Random(3));
        var fields = Enumerable.Range(0, Races).Select(_ => form.Field(table, 7)).ToList();

        Assert.All(fields, field => Assert.All(field, time => Assert.InRange(time, table.Min(), table.Max())));
        AssertChanging(fields);
        // The field keeps its shape: on average each place is near the table's.
        var places = Enumerable.Range(0, 7).Select(place => fields.Average(field => field.Order().ElementAt(place)));
        Assert.All(places.Zip(table), pair => Assert.InRange(pair.First, pair.Second - 0.2f, pair.Second + 0.2f));
    }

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
        var form = new RivalForm(new Random(5));
        float[] table = [22, 22, 23, 23, 24, 24];
        var middle = Enumerable.Range(0, 400).Select(_ => form.Near(table, 23)).ToList();
        var lowest = Enumerable.Range(0, 400).Select(_ => form.Near(table, 22)).ToList();

        Assert.All(middle, value => Assert.InRange(value, 22, 24));
        Assert.InRange(middle.Average(), 22.9f, 23.1f);
        Assert.All(lowest, value => Assert.InRange(value, 22, 23));
        Assert.Equal(400 * 1.5f, Enumerable.Range(0, 400).Sum(_ => form.Whole(1.5f)), tolerance: 40);
    }

    [Fact]
    public void Every_sprint_heat_of_every_event_runs_to_new_times_in_a_new_order()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<HundredMeterMinigameData>();
        foreach (var heat in data.sportEventsData.Values.SelectMany(sportEvent => sportEvent.roundsData))
        {
            var speeds = heat.aisData.Select(profile => profile.topSpeed).ToList();
            var form = new RivalForm(new Random(heat.aisData.Count));
            var fields = Enumerable
                .Range(0, Races)
                .Select(_ =>
                    HundredMeterMinigameHandler.DrawProfiles(heat.aisData, 7, form).Select(p => p.topSpeed).ToArray()
                )
                .ToList();

            Assert.All(fields, field => Assert.All(field, speed => Assert.InRange(speed, speeds.Min(), speeds.Max())));
            AssertChanging(fields);
        }
    }

    [Fact]
    public void Every_rowing_heat_of_every_event_rows_to_new_speeds_with_a_new_lane_in_front()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<RowingMinigameData>();
        foreach (var heat in data.SportEventsData.Values.SelectMany(sportEvent => sportEvent.RoundsData))
        {
            var speeds = heat.AiData.Select(profile => profile.BaseSpeed).ToList();
            var form = new RivalForm(new Random(heat.AiData.Count));
            var fields = Enumerable
                .Range(0, Races)
                .Select(_ =>
                    RowingMinigameHandler.DrawProfiles(heat.AiData, 5, form).Select(p => p!.BaseSpeed).ToArray()
                )
                .ToList();

            Assert.All(fields, field => Assert.All(field, speed => Assert.InRange(speed, speeds.Min(), speeds.Max())));
            AssertChanging(fields);
        }
    }

    [Fact]
    public void An_archery_opponent_ends_its_sets_on_totals_within_the_events_targets()
    {
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<ArcheryMinigameData>();
        foreach (var (sportEvent, eventData) in data.sportEventsData)
        {
            var targets = eventData.RoundsData.SelectMany(round => round.aiScorePerMatch).ToList();
            var form = new RivalForm(new Random((int)sportEvent));
            foreach (var target in targets.Distinct())
            {
                var goals = Enumerable
                    .Range(0, Races)
                    .Select(_ => ArcheryMinigameHandler.SetGoal(eventData.RoundsData, target, form))
                    .ToList();
                Assert.All(goals, goal => Assert.InRange(goal, targets.Min(), targets.Max()));
                Assert.True(
                    goals.Distinct().Count() > 1,
                    $"{sportEvent}: a set aimed at {target} ended on {goals[0]} every time"
                );
            }
        }
    }

    /// <summary>Hardly two rounds alike, and the first place held by different rivals.</summary>
    private static void AssertChanging(List<float[]> fields)
    {
        var distinct = fields.DistinctBy(field => string.Join(' ', field)).Count();
        Assert.True(distinct >= fields.Count - 2, $"only {distinct} different fields in {fields.Count} rounds");
        var leaders = fields.Select(field => Array.IndexOf(field, field.Max())).Distinct().Count();
        Assert.True(leaders > 3, $"only {leaders} different rivals led the field in {fields.Count} rounds");
    }
}
