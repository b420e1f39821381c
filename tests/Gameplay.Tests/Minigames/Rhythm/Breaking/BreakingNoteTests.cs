/*
 * Runs breaking notes through a real RhythmTrack without a scene or a battle. Track builds the
 * lane from pairs of direction and time, and the test class passes itself as the result handler,
 * so whatever Hit and Update report lands in the results list. Hit judges an input at a given
 * time, whereas Update moves the song on and settles notes that were left alone. The last tests
 * check how nodes are made from data and how a direction maps to an input.
 */
using Korvane.Game.Minigames.Breaking;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>A breaking note on the rhythm engine's lane: judged by the window of the input and by its direction.</summary>
public sealed class BreakingNoteTests : IRhythmResultHandler
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty each time.
    /// </summary>
    private readonly List<RhythmHitResult> results = [];

    void IRhythmResultHandler.HandleResult(ref RhythmHitResult result) => results.Add(result);

    /// <summary>Windows of 0.05, 0.1 and 0.2 s, widened by half as an athlete's stat widens them.</summary>
    private RhythmTrack Track(params (string Type, float Time)[] notes) =>
        new(
            0,
            BreakingRhythmHandler.MakeNodes(
                notes.Select(note => new BreakingNodeData { type = note.Type, time = note.Time })
            ),
            [
                new((int)RhythmTapResults.Perfect, 0.05f * 1.5f),
                new((int)RhythmTapResults.Good, 0.1f * 1.5f),
                new((int)RhythmTapResults.Fail, 0.2f * 1.5f),
            ],
            this
        );

    /// <summary>
    /// The note is at 1 s and the widened windows are 0.075, 0.15 and 0.3 s. An input at 0.88 is
    /// 0.12 s off and Good; one at 1.07 is 0.07 s off and Perfect. Unwidened windows would make
    /// them Fail and Good, so these cases also prove the widening.
    /// </summary>
    [Theory]
    [InlineData(BreakingHitType.Up, 0.88f, RhythmTapResults.Good)]
    [InlineData(BreakingHitType.Left, 0.88f, RhythmTapResults.Fail)]
    [InlineData(BreakingHitType.Up, 1.07f, RhythmTapResults.Perfect)]
    [InlineData(BreakingHitType.Down, 1.07f, RhythmTapResults.Fail)]
    public void An_input_in_a_window_scores_only_in_the_note_s_direction(
        BreakingHitType input,
        float at,
        RhythmTapResults expected
    )
    {
        var track = Track(("Up", 1));
        track.Hit(at, (int)input);

        var result = Assert.Single(results);
        Assert.Equal(expected, result.Result);
        // A wrong direction uses the note up just as a right one does: the track moves on and
        // gives no second try.
        Assert.True(result.nodeFinished);
        Assert.Equal(1, track.NextHit);
    }

    [Fact]
    public void An_input_far_too_early_is_ignored_and_the_note_waits_then_a_note_left_alone_fails_once()
    {
        var track = Track(("Right", 1), ("Down", 2));
        // Half a second early lies outside the 0.3 s Fail window, so the input is reported but the
        // note is still next.
        track.Hit(0.5f, (int)BreakingHitType.Right);
        Assert.Equal(RhythmTapResults.OutOfRange, Assert.Single(results).Result);
        Assert.Equal(0, track.NextHit);

        track.Hit(1, (int)BreakingHitType.Right);
        // The Down note's last window closes at 2.3 s, so this is just late enough for it to count
        // as missed.
        track.Update(2.31f);
        Assert.Equal(
            [RhythmTapResults.OutOfRange, RhythmTapResults.Perfect, RhythmTapResults.Fail],
            results.Select(each => each.Result)
        );
        // NoHit tells a missed note from one failed by a wrong input.
        Assert.Equal((int)RhythmHitType.NoHit, results[^1].hitType);
    }

    [Fact]
    public void The_all_perfect_cheat_plays_every_note_in_its_own_direction()
    {
        var track = Track(("Up", 1), ("Down", 1.5f), ("Left", 2), ("Right", 2.5f));
        track.AllPerfect = true;
        // A single step passes all four notes, so the cheat has to settle every note it skips over
        // and not just the next.
        track.Update(3);

        Assert.Equal(4, results.Count);
        Assert.All(results, result => Assert.Equal(RhythmTapResults.Perfect, result.Result));
        // The notes stand in the order Up, Down, Left, Right, and the numbers of the hit types
        // follow that same order.
        Assert.Equal([0, 1, 2, 3], results.Select(result => result.hitType));
    }

    [Fact]
    public void Notes_are_made_in_time_order_and_a_misspelt_direction_fails_where_it_is_made()
    {
        var notes = BreakingRhythmHandler.MakeNodes([
            new() { type = "Left", time = 2 },
            new() { type = "Up", time = 1 },
        ]);
        Assert.Equal([BreakingNodeType.Up, BreakingNodeType.Left], notes.Select(note => note.BreakingType));
        Assert.Equal(BreakingHitType.Up, notes[0].PerfectHitType is var hit ? (BreakingHitType)hit : default);

        // Enum.Parse would accept "1" and "Up, Down", so the constructor must compare exact names;
        // "up" fails by its case alone.
        foreach (var wrong in (string[])["up", "1", "Up, Down", "Tap", ""])
            Assert.Throws<ArgumentException>(() => new BreakingNode(new BreakingNodeData { type = wrong }));
    }

    /// <summary>
    /// The values 4 and -1 name no direction and must become NoHit, without an exception and
    /// without passing through as a number.
    /// </summary>
    [Theory]
    [InlineData(BreakingNodeType.Up, BreakingHitType.Up)]
    [InlineData(BreakingNodeType.Right, BreakingHitType.Right)]
    [InlineData((BreakingNodeType)4, BreakingHitType.NoHit)]
    [InlineData((BreakingNodeType)(-1), BreakingHitType.NoHit)]
    public void A_direction_becomes_the_input_of_that_direction(BreakingNodeType type, BreakingHitType hit) =>
        Assert.Equal(hit, type.ToHitType());
}
