using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>How a pull becomes a throw: the perfect arc, the bends of a pull outside the windows, and the windows themselves.</summary>
public sealed class BasketballThrowTests
{
    private static readonly Vector3 Forward = Vector3.UnitZ;
    private static readonly Vector3 Right = Vector3.UnitX;

    [Theory]
    [InlineData(64, 3.2f, 1.8f)]
    [InlineData(55, 4.2f, 1.6f)]
    [InlineData(70, 2.5f, 2.1f)]
    public void The_perfect_velocity_passes_through_the_target_under_gravity(float angle, float distance, float height)
    {
        var from = new Vector3(0.3f, 1.2f, 0);
        var target = from + new Vector3(0, height, distance);
        var velocity = BasketBallController.FindPerfectShotVelocity(from, target, angle);

        var across = new Vector2(velocity.X, velocity.Z).Length();
        var seconds = distance / across;
        var reached = from + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);
        Assert.True(Vector3.Distance(reached, target) < 1e-3f, $"reached {reached}, not {target}");
        Assert.Equal(MathF.Tan(angle * Maths.Deg2Rad), velocity.Y / across, 3);
    }

    [Fact]
    public void No_arc_exists_for_an_angle_too_flat_to_climb_and_the_ball_gets_no_velocity() =>
        Assert.Equal(Vector3.Zero, BasketBallController.FindPerfectShotVelocity(default, new(0, 3, 1), 40));

    [Theory]
    // Inside the window the throw is the perfect one.
    [InlineData(50, 40, 60, 1, 1, 0)]
    // No pull at all turns the throw towards the shooter by the whole short strength.
    [InlineData(0, 40, 60, 1, 1, -1)]
    // Next to the window a short pull still turns by 1.
    [InlineData(39.999f, 40, 60, 0.5f, 1, -1)]
    // A full pull turns it away by the whole long strength.
    [InlineData(100, 40, 60, 1, 2, 2)]
    // Just past the top the long bend starts from nothing.
    [InlineData(60, 40, 60, 1, 2, 0)]
    // A window reaching 100 leaves no long pull: the throw stays whole, never 0/0.
    [InlineData(100, 40, 100, 1, 2, 0)]
    // A held pull's window is as sharp past its top as below its bottom, and a full pull still turns the most.
    [InlineData(60.01f, 40, 60, 1, 2, 1, 1)]
    [InlineData(100, 40, 60, 1, 2, 2, 1)]
    public void A_pull_outside_the_power_window_turns_the_throw_keeping_its_speed(
        float pull,
        float lo,
        float hi,
        float under,
        float above,
        float turn,
        float leastAbove = 0
    )
    {
        var perfect = new Vector3(0, 6, 4);
        var bent = BasketBallController.ApplyPowerSlingshotInput(
            perfect,
            pull,
            lo,
            hi,
            under,
            above,
            Forward,
            leastAbove
        );
        var expected = Vector3.Normalize(perfect + Forward * turn) * perfect.Length();
        Assert.True(float.IsFinite(bent.X + bent.Y + bent.Z));
        Assert.Equal(perfect.Length(), bent.Length(), 3);
        Assert.True(Vector3.Distance(expected, bent) < 1e-3f, $"{bent}, not {expected}");
    }

    [Theory]
    // Inside the window the throw goes straight.
    [InlineData(10, 0)]
    // One degree past either edge bends alike, by 1/75 of the side strength: right of the window to the left, and
    // left of it to the right.
    [InlineData(16, -1 / 75f)]
    [InlineData(-16, 1 / 75f)]
    [InlineData(90, -1)]
    [InlineData(-120, 1)]
    public void A_pull_outside_the_angle_window_bends_the_throw_alike_on_both_sides(float angle, float side)
    {
        var velocity = new Vector3(0, 6, 4);
        var bent = BasketBallController.ApplyAimingSlingshotInput(velocity, angle, 0, 30, 1, Right);
        var expected = Vector3.Normalize(velocity + Right * side) * velocity.Length();
        Assert.True(Vector3.Distance(expected, bent) < 1e-4f, $"{bent}, not {expected}");
    }

    [Fact]
    public void The_windows_follow_the_shot_and_the_stats_within_their_bounds()
    {
        var data = new BasketballMinigameData();
        var shot = new BasketballShotData();
        var plain = new BasketballStats();
        Assert.Equal(10, BasketballMinigameHandler.PowerHalfWidth(shot, plain, data));
        Assert.Equal(30, BasketballMinigameHandler.AngleWindow(shot, plain, data));
        Assert.Equal(100, BasketballMinigameHandler.PowerHalfWidth(shot, new() { powerZoneMultiplier = 20 }, data));
        Assert.Equal(0, BasketballMinigameHandler.PowerHalfWidth(shot, new() { powerZoneMultiplier = -1 }, data));
        Assert.Equal(179, BasketballMinigameHandler.AngleWindow(shot, new() { angleMultiplier = 10 }, data));
        Assert.Equal(20, BasketballMinigameHandler.ShotTime(new() { timer = 30 }, new() { timerIncrease = 1 }, data));
        Assert.Equal(0.5f, BasketballMinigameHandler.ShotTime(new() { timer = 0 }, new() { timerIncrease = 0 }, data));
        // A held pull fills over the event's time, times the level's factor.
        var held = new BasketballEventData { heldFillSeconds = 0.5f };
        Assert.Equal(130, BasketballMinigameHandler.HeldFillSpeed(260, held, new() { heldFillMultiplier = 4 }));
    }

    [Theory]
    // Last throw worth 2, the opponent one throw ahead: it gives a point back, so the throw decides.
    [InlineData(10, 12, 2, 11)]
    // Level: a point back, and the player leads whatever happens.
    [InlineData(10, 10, 2, 9)]
    // Worth 1, one behind: both tests give a point back.
    [InlineData(10, 11, 1, 9)]
    // Clear of both: the scripted totals stand.
    [InlineData(10, 15, 2, 15)]
    public void The_last_throw_of_a_match_always_decides_it(int player, int opponent, int value, int opponentAfter)
    {
        BasketballShotData[] onlyThrow =
        [
            new()
            {
                defaultPlayerScore = player,
                aiScore = opponent,
                shotValue = value,
            },
        ];
        Assert.Equal((player, opponentAfter), BasketballMinigameHandler.ScriptedScores(onlyThrow, 0, 0, 0));
    }

    [Theory]
    // A bad day at the last throw: still a point ahead of what the player's team scores without the player.
    [InlineData(-4, 46)]
    // A good one stands, but never past what a player who makes every throw beats: the last throw still wins it
    // (an opponent's good day once took a match from an expert who made them all).
    [InlineData(5, 46)]
    // The script's own change: a throw ahead, so it gives a point back and the throw decides.
    [InlineData(0, 46)]
    public void The_opponents_form_moves_its_total_but_never_gives_a_match_to_a_player_who_makes_nothing(
        int drawnChange,
        int opponentAfter
    )
    {
        BasketballShotData[] shots =
        [
            new() { defaultPlayerScore = 38, aiScore = 41 },
            new()
            {
                defaultPlayerScore = 45,
                aiScore = 47,
                shotValue = 2,
            },
        ];
        var (_, change) = BasketballMinigameHandler.ScriptedScores(
            shots,
            1,
            38,
            41,
            scripted => scripted + drawnChange
        );
        Assert.Equal(opponentAfter, 41 + change);
    }

    [Fact]
    public void A_later_throw_moves_both_teams_by_the_change_in_their_scripted_totals() =>
        Assert.Equal(
            (7, 8),
            BasketballMinigameHandler.ScriptedScores(
                [
                    new() { defaultPlayerScore = 31, aiScore = 33 },
                    new() { defaultPlayerScore = 38, aiScore = 41 },
                    new(),
                ],
                1,
                33,
                33
            )
        );

    [Fact]
    public void The_first_throw_sets_both_teams_to_its_scripted_totals() =>
        Assert.Equal(
            (31, 33),
            BasketballMinigameHandler.ScriptedScores([new() { defaultPlayerScore = 31, aiScore = 33 }, new()], 0, 0, 0)
        );

    [Theory]
    // At the windows' middle the arc ends in the rim's centre.
    [InlineData(0.5f, 0, 0, 0, true)]
    // At the top edge, a radius beyond the centre, which still counts.
    [InlineData(0.6f, 0, 0.23f, 0, true)]
    // Short of the window it drops to the floor, short of the rim.
    [InlineData(0.2f, 0, -1, -1, false)]
    // Too far to the side.
    [InlineData(0.5f, 15, 0, 0, false)]
    public void The_preview_ends_at_the_rim_for_a_perfect_pull(
        float pull,
        float angle,
        float beyond,
        float height,
        bool perfect
    )
    {
        var rim = new Vector3(0, 3.05f, 12);
        var ball = new Vector3(0, 1.3f, 8);
        var (end, isPerfect) = BasketballMinigameHandler.PreviewEnd(rim, ball, pull, 0.4f, 0.6f, 0.23f, angle, 0, 30);
        Assert.Equal(perfect, isPerfect);
        if (beyond >= 0)
            Assert.Equal(rim.Z + beyond, end.Z, 3);
        if (height < 0)
            Assert.True(end.Y == 0 && end.Z < rim.Z - 0.23f);
    }

    [Theory]
    [InlineData(12, "12")]
    [InlineData(11.2f, "12")]
    [InlineData(5, "5")]
    [InlineData(4.93f, "4.9")]
    [InlineData(0.04f, "0.0")]
    public void The_shot_clock_shows_whole_seconds_then_tenths(float seconds, string shown)
    {
        Span<char> written = stackalloc char[64];
        Assert.Equal(shown, new string(written[..BasketballHud.ClockText(seconds, 5, written, out _)]));
    }

    [Fact]
    public void Every_made_throw_plays_the_score_sound_and_only_a_miss_the_miss_sound()
    {
        Assert.Equal(AudioID.SFX_Basket_Score, BasketballHud.ShotSound(made: true));
        Assert.Equal(AudioID.SFX_Basket_Miss, BasketballHud.ShotSound(made: false));
    }
}
