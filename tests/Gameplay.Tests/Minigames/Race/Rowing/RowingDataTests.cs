/*
 * Checks the rowing tables in two ways: the game's own database must pass
 * RowingDataLimits.FindProblems and grow harder from event to event, and small tables built in the
 * tests probe single rules. Those built tables cover the clamping of green zones, the fallbacks
 * and logged errors for missing entries, and the problem text reported when one value is spoiled.
 */
using Korvane.Game.Minigames.Rowing;
using Newtonsoft.Json;

namespace Korvane.Tests.Minigames.Rowing;

/// <summary>The regatta's tables keep within what a heat can play, and their lookups fall back as the race expects.</summary>
public sealed class RowingDataTests : TablesTest
{
    private static RowingMinigameData Data =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<RowingMinigameData>();

    [Fact]
    public void The_tables_meet_the_limits_of_a_heat_for_every_event_and_level()
    {
        Assert.Empty(RowingDataLimits.FindProblems(Data));
        // Keys are sorted because a dictionary promises no order. Equality then means every event
        // type has an entry and there are no others.
        Assert.Equal(Enum.GetValues<SportEventType>(), Data.SportEventsData.Keys.Order());
        Assert.Equal(Data.RowingAthleteStats.MaxLevel, Data.StatsPerLevel.Count);
        Assert.Same(Data.StatsPerLevel[0], Data.GetStatsForLevel(0));
        // A level past the end of the list falls back to the last entry; 99 stands for such a
        // level.
        Assert.Same(Data.StatsPerLevel[^1], Data.GetStatsForLevel(99));
        // Harder events row quicker rivals to a faster bar.
        var events = Enum.GetValues<SportEventType>().Select(each => Data.GetRoundsData(each)[0]).ToList();
        // Zipping the list with itself less its first item pairs each event with the next in enum
        // order. Both comparisons are strict and look at the first round only, so a tie between
        // neighbouring events fails.
        Assert.All(events.Zip(events.Skip(1)), pair => Assert.True(pair.Second.CursorSpeed > pair.First.CursorSpeed));
        Assert.All(
            events.Zip(events.Skip(1)),
            pair =>
                Assert.True(
                    pair.Second.AiData.Average(ai => ai.BaseSpeed) > pair.First.AiData.Average(ai => ai.BaseSpeed)
                )
        );
    }

    /// <summary>
    /// The product of size and multiplier is held between 0.05 and 0.2: 0.1 times 3 gives 0.3 and
    /// is cut to 0.2, while 0.1 times 0.2 gives 0.02 and is raised to 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0.1f)]
    [InlineData(0.1f, 3f, 0.2f)]
    [InlineData(0.1f, 0.2f, 0.05f)]
    public void The_green_zones_take_the_rower_s_multiplier_within_the_round_s_bounds(
        float size,
        float multiplier,
        float expected
    )
    {
        var round = new RowingRoundData
        {
            GreenZoneSize = size,
            MinGreenZoneSize = 0.05f,
            MaxGreenZoneSize = 0.2f,
        };
        Assert.Equal(expected, round.GreenZoneSizeFor(new RowingStats { GreenZoneSizeMultiplier = multiplier }), 5);
    }

    [Fact]
    public void A_camera_with_no_marker_entry_leaves_the_marker_at_its_size_over_a_second_and_says_so()
    {
        // An empty JSON object fills in no entries, so each lookup below has to take its fallback
        // path.
        var data = JsonConvert.DeserializeObject<RowingMinigameData>("{}")!;
        Assert.Equal(1, data.GetPlayerIndicatorScale(RowingCheckpointCameraType.POV));
        Assert.Equal(1, data.GetPlayerIndicatorScaleTime(RowingCheckpointCameraType.POV));
        Assert.Empty(data.GetRoundsData(SportEventType.Pro));
        var errors = TakeErrors().ToList();
        // The scale message is a prefix of the scale time message, so the first check also rules
        // out the word "time"; otherwise the second error alone could satisfy both.
        Assert.Contains(
            errors,
            error => error.Contains("camera type POV, returning 1 as default scale") && !error.Contains("time")
        );
        Assert.Contains(errors, error => error.Contains("camera type POV, returning 1 as default scale time"));
        Assert.Contains(errors, error => error.Contains("Pro is not present in the dictionary"));
    }

    /// <summary>
    /// The first value picks the one setting to spoil, and the second is a phrase that must appear
    /// in each problem reported. A fault name that matches no condition below would leave the table
    /// valid and fail the test at the NotEmpty check.
    /// </summary>
    [Theory]
    [InlineData("slow view", "checkpointDuration")]
    [InlineData("near line", "before the finish's boost opens")]
    [InlineData("still rival", "never finishes")]
    [InlineData("no rivals", "no rival boats")]
    [InlineData("four heats", "4 rounds")]
    [InlineData("final", "the podium")]
    [InlineData("still rower", "every speed and rate")]
    public void A_table_that_would_hang_a_heat_or_fail_every_boost_is_named(string fault, string named)
    {
        RowingAiData rival = new() { BaseSpeed = fault == "still rival" ? 0 : 4, AccelerationSpeed = 1.5f };
        // Builds a round that passes the limits, apart from the "no rivals" case, which leaves its
        // opponent list empty. The place given is the qualification position.
        RowingRoundData Round(int place) =>
            new()
            {
                QualificationPosition = place,
                TapSuccessSpeedMultiplier = 1.1f,
                TapFailSpeedMultiplier = 0.8f,
                GreenZoneSize = 0.15f,
                MinGreenZoneSize = 0.1f,
                MaxGreenZoneSize = 0.2f,
                CursorSpeed = 0.8f,
                aiData = fault == "no rivals" ? [] : [rival],
            };
        // The valid form is two rounds with places 4 and 3. The four-round case also ends on 3, so
        // only the count is wrong, and the "final" case keeps two rounds but ends on 1.
        var rounds =
            fault == "four heats"
                ? new[] { Round(4), Round(4), Round(4), Round(3) }
                : [Round(4), Round(fault == "final" ? 1 : 3)];
        // Only the named fault departs from valid values. A CheckpointDuration of 0.5 is reported
        // even though it is longer than the single TransitionTime of 0.4, so being longer than one
        // transition is not enough.
        var data = new RowingMinigameData
        {
            TransitionTime = 0.4f,
            CheckpointDuration = fault == "slow view" ? 0.5f : 3,
            NearCheckpointTriggerDistance = fault == "near line" ? 2 : 10,
            PercentageForGood = 0.5f,
            PercentageForPerfect = 0.8f,
            BoostGaugeAnimationSmoothing = 0.3f,
            CheckpointPlayerIndicatorData = new()
            {
                [RowingCheckpointCameraType.Cinematic] = new(),
                [RowingCheckpointCameraType.POV] = new(),
            },
            RowingAthleteStats = new()
            {
                MaxLevel = 1,
                statsPerLevel =
                [
                    new()
                    {
                        // One zero rate, the acceleration, is enough for the "still rower" case;
                        // the other speeds and rates stay above zero.
                        BaseSpeed = 4.5f,
                        AccelerationSpeed = fault == "still rower" ? 0 : 1,
                        DecelerationSpeed = 1,
                        InitialAccelerationSpeed = 1.5f,
                        BoostSpeedMultiplier = 1.2f,
                        BoostAccelerationSpeed = 1,
                        BoostDecelerationSpeed = 1,
                        GreenZoneSizeMultiplier = 1,
                    },
                ],
            },
            SportEventsData = new() { [SportEventType.Amateur] = new() { roundsData = [.. rounds] } },
        };
        // A fault of a round is named once in each round that has it, and nothing else is named.
        var problems = RowingDataLimits.FindProblems(data).ToList();
        // Assert.All passes on an empty list, so this check is what proves that the fault was
        // found at all.
        Assert.NotEmpty(problems);
        Assert.All(problems, problem => Assert.Contains(named, problem));
    }
}
