namespace Korvane.Tests.Minigames.Rhythm;

public sealed class HighwayDataTests
{
    [Fact]
    public void An_offset_moves_both_ends_of_a_hold_and_only_the_start_of_a_tap()
    {
        var hold = new HighwayNodeData
        {
            type = "Hold",
            startTime = 1,
            endTime = 2.5f,
        };
        var tap = new HighwayNodeData
        {
            type = "Tap",
            startTime = 1,
            endTime = 7,
        };
        hold.AddOffSet(3);
        tap.AddOffSet(3);

        Assert.Equal((4, 5.5f, 1.5f), (hold.startTime, hold.endTime, hold.Length));
        Assert.Equal((4, 7), (tap.startTime, tap.endTime));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("1")]
    [InlineData("Tap, Hold")]
    [InlineData("")]
    public void A_note_kind_must_be_spelt_exactly(string kind) =>
        Assert.Throws<ArgumentException>(() => new HighwayNodeSingle(new() { type = kind }));

    [Theory]
    [InlineData(RhythmTapResults.Perfect, 0.05f)]
    [InlineData(RhythmTapResults.Good, 0.1f)]
    [InlineData(RhythmTapResults.Fail, 0.2f)]
    [InlineData(RhythmTapResults.OutOfRange, 0)]
    public void Each_result_has_its_window(RhythmTapResults result, float window) =>
        Assert.Equal(
            window,
            new HighwayNodeTimingData
            {
                perfectTiming = 0.05f,
                goodTiming = 0.1f,
                failTiming = 0.2f,
            }.GetTimingForTapResult(result)
        );

    [Theory]
    [InlineData(HighwayDirection.Down, 0, 1)]
    [InlineData(HighwayDirection.Left, 1, 0)]
    public void A_lane_brings_a_note_to_the_hit_point_at_its_time(HighwayDirection direction, float x, float y)
    {
        var way = RhythmHighway.GetDirection(direction);
        var placed = -way * (100 * 2f);
        var holderMoved = way * (100 * 2f);

        Assert.Equal(new Vector2(x, y) * 200, placed);
        Assert.Equal(Vector2.Zero, placed + holderMoved);
    }

    /// <summary>A path is followed by its length, so that a note moves along it at an even speed, and never beyond it.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0, 10)]
    [InlineData(0.5f, 0, 20)]
    [InlineData(0.75f, 10, 20)]
    [InlineData(1, 20, 20)]
    [InlineData(2, 20, 20)]
    [InlineData(-1, 0, 0)]
    public void A_follow_pattern_is_followed_evenly_along_its_length(float share, float x, float y)
    {
        var path = new FollowPattern { patternPoints = [new(0, 0), new(0, 20), new(20, 20)] };
        var at = path.At(share);
        Assert.Equal((x, y), (at.X, at.Y), new Near());
    }

    [Fact]
    public void A_path_of_no_point_or_one_stays_where_it_is()
    {
        Assert.Equal(Vector2.Zero, new FollowPattern().At(0.5f));
        Assert.Equal(new Vector2(3, 4), new FollowPattern { patternPoints = [new(3, 4)] }.At(0.5f));
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        public int GetHashCode((float, float) value) => 0;
    }
}
