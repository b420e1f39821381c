using Korvane.Game.Minigames.Common;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Tests.Minigames.Rhythm;

public sealed class RhythmTrackTests
{
    private const int Tap = (int)RhythmHitType.Tap;
    private const int Release = (int)RhythmHitType.Release;

    private readonly Recorder results = new();

    [Theory]
    [InlineData(0, RhythmTapResults.Perfect)]
    [InlineData(-0.05f, RhythmTapResults.Perfect)]
    [InlineData(0.05f, RhythmTapResults.Perfect)]
    [InlineData(0.1f, RhythmTapResults.Good)]
    [InlineData(-0.15f, RhythmTapResults.Good)]
    [InlineData(0.25f, RhythmTapResults.Fail)]
    [InlineData(-0.3f, RhythmTapResults.Fail)]
    public void A_tap_gets_the_narrowest_window_that_holds_it_edges_included(float offset, RhythmTapResults expected)
    {
        var track = Track(Note(0));
        track.Update(offset);
        track.Hit(offset, Tap);

        var result = Assert.Single(results.All);
        Assert.Equal(expected, result.Result);
        Assert.Equal(offset, result.offset);
        Assert.True(result.nodeFinished);
        Assert.Equal(1, track.NextHit);
    }

    [Fact]
    public void A_tap_outside_every_window_leaves_the_note_waiting()
    {
        var track = Track(Note(1));
        track.Hit(0.5f, Tap);
        track.Hit(0.9f, Tap);

        Assert.Equal([RhythmTapResults.OutOfRange, RhythmTapResults.Good], results.All.Select(each => each.Result));
        Assert.False(results.All[0].nodeFinished);
        Assert.Equal(1, track.NextHit);
    }

    [Fact]
    public void The_clock_misses_notes_just_past_the_widest_window_all_at_once_in_order()
    {
        var track = Track(Note(1), Note(1.2f), Note(3));
        track.Update(1.3f);
        Assert.Empty(results.All);

        track.Update(2.5f);
        Assert.Equal([0, 1], results.All.Select(each => each.nodeIndex));
        Assert.All(
            results.All,
            miss =>
            {
                Assert.Equal(
                    (RhythmTapResults.Fail, (int)RhythmHitType.NoHit, 0.3f),
                    (miss.Result, miss.hitType, miss.offset)
                );
                Assert.True(miss.nodeFinished);
            }
        );
        Assert.Equal(2, track.NextHit);
    }

    [Fact]
    public void An_empty_or_finished_track_reports_every_input_out_of_range()
    {
        var empty = Track();
        empty.Update(5);
        empty.Hit(5, Tap);
        var track = Track(Note(1));
        track.Hit(1, Tap);
        track.Hit(1.05f, Tap);

        Assert.Equal(
            [(RhythmTapResults.OutOfRange, 0), (RhythmTapResults.Perfect, 0), (RhythmTapResults.OutOfRange, 1)],
            results.All.Select(each => (each.Result, each.nodeIndex))
        );
    }

    [Fact]
    public void A_hold_scores_its_start_whether_held_to_the_end_or_released()
    {
        var track = Track(Hold(1, 3), Hold(4, 6));
        track.Hit(0.9f, Tap);
        track.Update(2.9f);
        track.Update(3.01f);
        track.Hit(4, Tap);
        track.Hit(5, Release);

        Assert.Equal(
            [
                (RhythmTapResults.Good, Tap, false),
                (RhythmTapResults.Good, (int)RhythmHitType.NoHit, true),
                (RhythmTapResults.Perfect, Tap, false),
                (RhythmTapResults.Perfect, Release, true),
            ],
            results.All.Select(each => (each.Result, each.hitType, each.nodeFinished))
        );
        Assert.Equal(0, results.All[1].offset);
        Assert.Equal(-1, results.All[3].offset, 4);
        Assert.Null(track.NextNode);
    }

    [Fact]
    public void A_failed_early_start_of_a_hold_may_be_tried_again_but_a_late_one_ends_it()
    {
        var track = Track(Hold(1, 2), Hold(4, 5));
        track.Hit(0.75f, Tap);
        track.Hit(1, Tap);
        track.Hit(1.5f, Tap);
        track.Hit(2, Release);
        track.Hit(4.25f, Tap);

        Assert.Equal(
            [
                (RhythmTapResults.Fail, false),
                (RhythmTapResults.Perfect, false),
                (RhythmTapResults.OutOfRange, false),
                (RhythmTapResults.Perfect, true),
                (RhythmTapResults.Fail, true),
            ],
            results.All.Select(each => (each.Result, each.nodeFinished))
        );
        Assert.Null(track.NextNode);
    }

    [Fact]
    public void All_perfect_plays_each_note_perfectly_at_its_time_and_ignores_the_player()
    {
        var song = new RhythmSong(10, [Track(Note(1), Hold(2, 3), Note(4), Hold(5, 6))]) { AllPerfect = true };
        var track = song.Tracks[0];
        var clock = new RhythmController(song);
        track.Hit(0.9f, Tap);
        clock.Update(0.99f);
        Assert.Empty(results.All);

        clock.Update(0.01f);
        track.Hit(1.5f, Tap);
        clock.Update(1.2f);
        track.Hit(2.5f, Release);
        clock.Update(0.6f);
        // One long frame passes a tap and the whole of a hold.
        clock.Update(3.5f);

        Assert.Equal(
            [
                (0, Tap, true),
                (1, Tap, false),
                (1, (int)RhythmHitType.NoHit, true),
                (2, Tap, true),
                (3, Tap, false),
                (3, (int)RhythmHitType.NoHit, true),
            ],
            results.All.Select(each => (each.nodeIndex, each.hitType, each.nodeFinished))
        );
        Assert.All(results.All, each => Assert.Equal((RhythmTapResults.Perfect, 0f), (each.Result, each.offset)));
        Assert.Null(track.NextNode);
    }

    [Fact]
    public void Switching_all_perfect_off_gives_the_notes_back_to_the_player()
    {
        var song = new RhythmSong(10, [Track(Note(1), Note(2))]) { AllPerfect = true };
        var track = song.Tracks[0];
        track.Update(1);
        song.AllPerfect = false;
        track.Update(2.1f);
        track.Hit(2.1f, Tap);

        Assert.Equal([RhythmTapResults.Perfect, RhythmTapResults.Good], results.All.Select(each => each.Result));
    }

    [Fact]
    public void Notes_light_in_their_windows_and_a_finished_song_says_so_on_every_update()
    {
        var note = Note(1);
        var ended = 0;
        var song = new RhythmSong(2, [Track(note)]);
        song.SongEnded += () => ended++;
        var clock = new RhythmController(song);
        clock.Initialize();

        clock.Update(0.7f);
        Assert.Equal(0, note.Lit);
        clock.Update(0.2f);
        Assert.Equal(1, note.Lit);
        clock.Update(1.2f);
        clock.Update(0.1f);
        Assert.Equal(2, ended);

        clock.Reset();
        Assert.Equal(0, clock.Position);
        Assert.Equal(0, song.Tracks[0].NextHit);

        // The song hands an input to the track of its id, which must be there.
        song.Hit(1.02f, 0, Tap);
        Assert.Equal(
            (0, RhythmTapResults.Perfect, true),
            (results.All[^1].nodeIndex, results.All[^1].Result, results.All[^1].nodeFinished)
        );
        Assert.Equal(1, song.Tracks[0].NextHit);
        Assert.Throws<KeyNotFoundException>(() => song.Hit(1.5f, 7, Tap));
    }

    [Theory]
    [InlineData(new RhythmTapResults[0], RhythmTapResults.Perfect)]
    [InlineData(new[] { RhythmTapResults.Good, RhythmTapResults.Fail }, RhythmTapResults.Fail)]
    [InlineData(new[] { RhythmTapResults.Perfect, RhythmTapResults.OutOfRange }, RhythmTapResults.OutOfRange)]
    public void The_worst_result_of_a_collection(RhythmTapResults[] given, RhythmTapResults worst) =>
        Assert.Equal(worst, MinigameUtils.GetSmallestTapResulsOfCollection(given));

    private RhythmTrack Track(params IRhythmNodeController[] nodes)
    {
        var track = new RhythmTrack(
            0,
            nodes,
            [
                new((int)RhythmTapResults.Fail, 0.3f),
                new((int)RhythmTapResults.Perfect, 0.05f),
                new((int)RhythmTapResults.Good, 0.15f),
            ],
            results
        );
        track.Initialize();
        return track;
    }

    private static LitNote Note(float time) => new(new() { type = "Tap", startTime = time });

    private static HighwayNodeHeld Hold(float start, float end) =>
        new(
            new()
            {
                type = "Hold",
                startTime = start,
                endTime = end,
            }
        );

    private sealed class Recorder : IRhythmResultHandler
    {
        public List<RhythmHitResult> All { get; } = [];

        public void HandleResult(ref RhythmHitResult result) => All.Add(result);
    }

    /// <summary>A tap note that counts how often it was lit.</summary>
    private sealed class LitNote : IRhythmNodeController
    {
        private readonly HighwayNodeSingle note;

        public LitNote(HighwayNodeData data)
        {
            note = new(data);
            note.OnSetOn += () => Lit++;
            note.OnSetOff += () => Lit = 0;
        }

        public int Lit { get; private set; }

        public float GetStartTime() => note.GetStartTime();

        public float GetEndTime() => note.GetEndTime();

        public bool IsLong() => note.IsLong();

        public void ResetActiveState() => note.ResetActiveState();

        public bool IsHitTypeValid(int hitType) => note.IsHitTypeValid(hitType);

        public bool IsActive() => note.IsActive();

        public void Hit(int hitType, ref RhythmHitResult result) => note.Hit(hitType, ref result);

        public void SetOn() => note.SetOn();

        public void SetOff() => note.SetOff();
    }
}
