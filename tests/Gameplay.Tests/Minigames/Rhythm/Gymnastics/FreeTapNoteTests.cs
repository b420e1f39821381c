/*
 * Plays free-tap notes on a rhythm track without any scene. Note builds a record, FreeTapNode.Make
 * turns it into a node, and Track wires the nodes to this class, which receives each result
 * through IRhythmResultHandler and stores it in order. The tests then feed hits and positions in
 * seconds and compare the stored results with the state of the nodes. Other test classes borrow
 * Note as well.
 */
using Korvane.Core.UI;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>The free-tap notes on the rhythm engine's track: what each takes, and what it reports.</summary>
public sealed class FreeTapNoteTests : IRhythmResultHandler
{
    private readonly List<RhythmHitResult> results = [];

    void IRhythmResultHandler.HandleResult(ref RhythmHitResult result) => results.Add(result);

    /// <summary>
    /// Only a "Hold" uses the end given; other types end where they start and have no curve. A
    /// hold's curve gets two points, and the lead-in is one second. The type is free text, so tests
    /// can pass kinds that Make turns down.
    /// </summary>
    public static FreeTapNodeData Note(string type, float start, float end = 0) =>
        new()
        {
            type = type,
            leadIn = 1,
            startTime = start,
            endTime = type == "Hold" ? end : start,
            curvePoints =
                type == "Hold"
                    ? [new(Vector2.Zero, Vector2.Zero, Vector2.Zero), new(new(200, 0), new(150, 0), new(250, 0))]
                    : [],
        };

    /// <summary>Windows of 0.05, 0.1 and 0.2 s.</summary>
    private RhythmTrack Track(params FreeTapNodeData[] notes) =>
        new(
            0,
            [.. notes.Select(FreeTapNode.Make).OfType<FreeTapNode>()],
            [
                new((int)RhythmTapResults.Perfect, 0.05f),
                new((int)RhythmTapResults.Good, 0.1f),
                new((int)RhythmTapResults.Fail, 0.2f),
            ],
            this
        );

    [Theory]
    [InlineData("Tap", RhythmHitType.Tap, true)]
    [InlineData("Tap", RhythmHitType.Release, false)]
    [InlineData("Tap", RhythmHitType.NoHit, false)]
    [InlineData("Hold", RhythmHitType.Tap, true)]
    [InlineData("Hold", RhythmHitType.Release, false)]
    [InlineData("Hold", RhythmHitType.NoHit, false)]
    public void A_note_waiting_for_its_tap_takes_only_a_tap(string type, RhythmHitType hit, bool valid) =>
        Assert.Equal(valid, FreeTapNode.Make(Note(type, 1, 2))!.IsHitTypeValid((int)hit));

    [Fact]
    public void A_held_note_takes_a_release_and_no_tap_once_started_and_reports_its_start_s_result_at_the_end()
    {
        var track = Track(Note("Hold", 1, 2));
        var hold = (FreeTapNodeHeld)track.Nodes[0];
        // The tap is 0.07 s late, past the Perfect window of 0.05 and within the Good one of 0.1.
        track.Hit(1.07f, (int)RhythmHitType.Tap);
        Assert.True(hold.IsActive());
        Assert.Equal(
            (false, true),
            (hold.IsHitTypeValid((int)RhythmHitType.Tap), hold.IsHitTypeValid((int)RhythmHitType.Release))
        );

        // Let go far too early: the release still reports the starting tap's Good, for the sport to judge.
        track.Hit(1.3f, (int)RhythmHitType.Release);
        Assert.Equal(
            [(RhythmTapResults.Good, false), (RhythmTapResults.Good, true)],
            results.Select(each => (each.Result, each.nodeFinished))
        );
        // At a release the offset is measured from the note's end: 1.3 - 2 = -0.7.
        Assert.True(results[^1].offset < -0.5f);
        Assert.True(hold.IsFinished);
        Assert.False(hold.IsActive());
    }

    [Fact]
    public void A_failed_start_ends_a_held_note_at_once_and_one_held_to_its_end_reports_its_start()
    {
        var track = Track(Note("Hold", 1, 2), Note("Hold", 3, 4));
        // At 0.15 s early the tap falls between the Good and Fail windows, which finishes the hold
        // and moves NextHit on to the second note.
        track.Hit(0.85f, (int)RhythmHitType.Tap);
        Assert.Equal((RhythmTapResults.Fail, true), (results[0].Result, results[0].nodeFinished));
        Assert.False(track.Nodes[0].IsActive());
        Assert.Equal(1, track.NextHit);

        track.Hit(3.01f, (int)RhythmHitType.Tap);
        // Passing the end at 4 with no release finishes the hold by itself, so the result has the
        // hit type NoHit and the Perfect of the start at 3.01.
        track.Update(4.01f);
        Assert.Equal(
            (RhythmTapResults.Perfect, true, (int)RhythmHitType.NoHit),
            (results[^1].Result, results[^1].nodeFinished, results[^1].hitType)
        );
    }

    [Fact]
    public void A_note_of_another_kind_is_made_into_no_note()
    {
        Assert.Null(FreeTapNode.Make(Note("Slide", 1)));
        // A number is refused too, although parsing it as an enum would accept it.
        Assert.Null(FreeTapNode.Make(Note("1", 1)));
        Assert.IsType<FreeTapNodeHeld>(FreeTapNode.Make(Note("Hold", 1, 2)));
    }

    [Fact]
    public void A_note_is_a_copy_of_its_record_and_a_hold_never_lasts_less_than_nothing()
    {
        var record = Note("Hold", 2, 1);
        var node = FreeTapNode.Make(record)!;
        // Changing the record after Make must not reach the node, neither in the plain field nor
        // in the list of points.
        record.startTime = 9;
        record.curvePoints.Add(default);
        Assert.Equal((2f, 2), (node.GetStartTime(), node.Data.curvePoints.Count));
        // The record ends at 1 and starts at 2; the length of -1 is held at 0.
        Assert.Equal(0, node.Data.Length);
    }
}
