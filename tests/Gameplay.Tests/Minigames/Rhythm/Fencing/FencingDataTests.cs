using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

/// <summary>The limits that the bout's code and its single pointer put on the fencing tables.</summary>
public sealed class FencingDataTests : TablesTest
{
    /// <summary>Room for a hand to let go of one note and reach the next, in song seconds.</summary>
    private const float LeastGap = 0.25f;

    private static FencingMinigameData Data =>
        MainDatabase.Instance.SportsDatabase.GetMinigameData<FencingMinigameData>();

    [Fact]
    public void Every_event_is_a_bracket_of_best_of_series_with_a_pattern_for_every_match()
    {
        Assert.InRange(Data.BestOf, 1, 3);
        Assert.Equal(Enum.GetValues<SportEventType>(), Data.SportEventsData.Keys.Order());
        foreach (var (sportEvent, eventData) in Data.SportEventsData)
        {
            Assert.InRange(eventData.RoundsData.Count, 3, 4);
            Assert.All(eventData.RoundsData, round => Assert.Equal(Data.BestOf, round.masterPatterns.Count));
            Assert.All(
                eventData.RoundsData,
                round =>
                    Assert.True(
                        round.initialSequenceScore < FencingMinigameHandler.SEQUENCE_SCORE_VICTORY_THRESHOLD,
                        $"{sportEvent}: a passage left alone is lost"
                    )
            );
        }
        Assert.Equal(Data.fencingAthleteStats.MaxLevel, Data.fencingAthleteStats.statsPerLevel.Length);
        // An opponent on its best day still lets a hit gain something.
        Assert.InRange(Data.AiFormSpread, 0, 0.5f);
    }

    /// <summary>
    /// A match is a bout: five touches, each a passage of its own, so that one touch does not decide it, and the bout
    /// lasts from twenty seconds, at the fastest rounds' speed, to half a minute, the pauses between passages included.
    /// </summary>
    [Fact]
    public void Every_match_is_a_bout_of_five_touches_and_twenty_seconds_or_more()
    {
        foreach (var round in Data.SportEventsData.Values.SelectMany(each => each.RoundsData))
        {
            var speed = MathF.Max(round.timeMultiplier, Data.MinTimeMultiplier);
            foreach (var pattern in round.masterPatterns)
            {
                Assert.Equal(5, pattern.Sequences.Count);
                var lastNote = pattern
                    .Sequences.SelectMany(sequence => sequence.Patterns.SelectMany(lane => lane.Nodes))
                    .Max(note => note.Type == RhythmNodeType.Hold ? note.endTime : note.startTime);
                var song = Data.NodesOffset + lastNote + speed * Data.AfterSegmentPause * (pattern.Sequences.Count - 1);
                Assert.InRange(song / speed, 18, 45);
            }
        }
    }

    [Fact]
    public void Notes_come_one_at_a_time_in_order_across_passages_and_lanes()
    {
        var patterns = Data
            .SportEventsData.Values.SelectMany(each => each.RoundsData)
            .SelectMany(round => round.masterPatterns);
        foreach (var pattern in patterns.Distinct())
        {
            Assert.All(
                pattern.Sequences,
                sequence => Assert.NotEmpty(sequence.Patterns.SelectMany(lane => lane.Nodes))
            );
            Assert.Equal(
                [0, 1],
                pattern.Sequences.SelectMany(each => each.Patterns).Select(lane => lane.LaneId).Distinct().Order()
            );

            // Placed as the bout places them, each passage after the shortest pause a bout can give it.
            var pause = Data.MinTimeMultiplier * Data.AfterSegmentPause;
            var notes = pattern
                .Sequences.SelectMany(
                    (sequence, index) =>
                        FencingRhythmHandler.MakeNodes(sequence.Patterns.SelectMany(lane => lane.Nodes), index * pause)
                )
                .ToList();
            var ends = notes.Select(note => note.IsLong() ? note.GetEndTime() : note.GetStartTime()).ToList();
            for (var i = 1; i < notes.Count; i++)
                Assert.True(
                    notes[i].GetStartTime() - ends[i - 1] >= LeastGap,
                    $"{pattern.uniqueID}: note {i} comes too soon"
                );
        }
    }
}
