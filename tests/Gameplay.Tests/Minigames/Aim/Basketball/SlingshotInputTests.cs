/*
 * Drives a slingshot pull through touch calls and reads back what the controller makes of it. Most
 * tests get a controller from the Input helper, press with TouchBegan, drag with TouchMoved, then
 * read Result or end the pull by TouchEnded or CancelShot, which hand the final pull to
 * OnInputReleased. Points are screen positions around Ball, and angles are degrees from straight
 * down, positive to the right. The sector check and the result type are also tested on their own,
 * and the last test turns pull strength and finger offset into the gauge's rotation.
 */
using Korvane.Content.Minigames.Basketball;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>The pull-back on the screen: its length, its angle, its sector, what a release throws, and the gauge at the ball.</summary>
public sealed class SlingshotInputTests : EngineTest
{
    private static readonly Vector2 Ball = new(0, -200);

    private SlingshotInputController Input(float maxAngle = 30, float centre = 0, bool onlyDown = false)
    {
        // The zone is 100 across and centred on the ball, so it reaches 50 to each side: a press
        // 80 to the right misses it.
        var zone = new SceneObject("Zone", new RectTransform { SizeDelta = new(100, 100) }).At(Ball.X, Ball.Y, 0);
        var input = Spawn(
            new SlingshotInputController
            {
                maximumPullDistance = 50,
                tapZone = (RectTransform)zone.Transform,
                isOnlyPullDown = onlyDown,
            }
        );
        (input.InitialPoint, input.MaxSlingshotAngle, input.CurrentScenarioSlingshotAngle) = (Ball, maxAngle, centre);
        // Presses are refused while inputs are off, so this must come before a test's first touch.
        input.HandleMessage(MinigameInteractionEvents.AllowInputs, [true]);
        return input;
    }

    /// <summary>
    /// Percentage is length over the longest pull of 50: (10, -10) is 14.14 long, giving 28.28,
    /// while 80 is capped at 100. The sector is widened to 60 so that the 45 degree pulls stay
    /// inside it.
    /// </summary>
    [Theory]
    [InlineData(0, -25, 50, 0)]
    [InlineData(0, -80, 100, 0)]
    [InlineData(10, -10, 28.28f, 45)]
    [InlineData(-10, -10, 28.28f, -45)]
    public void A_pull_is_measured_from_the_ball_within_the_longest_pull(
        float x,
        float y,
        float percentage,
        float angle
    )
    {
        var input = Input(maxAngle: 60);
        Assert.True(input.TouchBegan(1, Ball));
        input.TouchMoved(1, Ball + new Vector2(x, y));
        Assert.Equal(percentage, input.Result!.PullPercentage, 1);
        Assert.Equal(angle, input.Result.PullAngle, 1);
        Assert.Equal(Ball, input.Result.StartPoint);
        Assert.True(Vector2.Distance(Vector2.Normalize(new(x, y)), input.Result.Direction) < 1e-4f);
    }

    /// <summary>
    /// Near -200 a float cannot hold a step of 1e-6, so both points come out equal; normalising
    /// that zero length would give NaN rather than zero.
    /// </summary>
    [Fact]
    public void A_pull_that_has_not_left_the_ball_points_nowhere() =>
        Assert.Equal(Vector2.Zero, new SlingshotInputResult(Ball, Ball + new Vector2(0, 1e-6f), 50).Direction);

    [Fact]
    public void A_release_throws_the_last_pull_inside_the_sector_never_the_finger_outside_it()
    {
        var input = Input(maxAngle: 30);
        SlingshotInputResult? thrown = null;
        input.OnInputReleased += result => thrown = result;
        input.TouchBegan(1, Ball);
        // About 18 degrees to the left, inside the sector of 30; the next move is at 45, so Result
        // keeps this pull while ReleasePoint follows the finger.
        input.TouchMoved(1, Ball + new Vector2(-10, -30));
        var inside = input.Result!.PullAngle;
        input.TouchMoved(1, Ball + new Vector2(-30, -30));
        input.TouchEnded(1);
        Assert.NotNull(thrown);
        Assert.Equal(inside, thrown.PullAngle, 3);
        Assert.InRange(thrown.PullAngle, -30, 30);
        Assert.Equal(Ball + new Vector2(-30, -30), input.ReleasePoint);
    }

    [Fact]
    public void Only_a_pull_downwards_counts_when_it_must_be_down()
    {
        // A pull held level with the ball lies 90 degrees from straight down, hence the wide
        // sector.
        var input = Input(maxAngle: 90, onlyDown: true);
        input.TouchBegan(1, Ball);
        input.TouchMoved(1, Ball + new Vector2(20, 30));
        Assert.Equal(Ball.Y, input.Result!.EndPoint.Y);
    }

    [Fact]
    public void A_press_outside_the_zone_or_while_inputs_are_off_starts_nothing()
    {
        var input = Input();
        Assert.False(input.TouchBegan(1, Ball + new Vector2(80, 0)));
        input.HandleMessage(MinigameInteractionEvents.AllowInputs, [false]);
        // This press is on the ball, so only the switched-off inputs can refuse it.
        Assert.False(input.TouchBegan(1, Ball));
        Assert.False(input.IsPulling);
    }

    [Fact]
    public void A_key_or_a_button_pulls_from_the_ball_even_where_the_play_frames_it_outside_the_zone()
    {
        var input = Input();
        var outside = Ball + new Vector2(-85, 60);
        input.InitialPoint = outside;

        Assert.False(input.TouchBegan(1, outside));
        Assert.True(input.TouchBegan(0, outside, anywhere: true));
        Assert.True(input.IsPulling);
    }

    [Fact]
    public void A_cancel_lets_go_with_no_pull()
    {
        var input = Input();
        SlingshotInputResult? released = null;
        input.OnInputReleased += result => released = result;
        input.TouchBegan(1, Ball);
        input.TouchMoved(1, Ball + new Vector2(0, -40));
        // Cancelling still raises OnInputReleased, but with a pull of 0 instead of the 80 percent
        // reached, so listeners must accept an empty pull.
        input.CancelShot();
        Assert.Equal(0, released!.PullPercentage);
        Assert.False(input.IsPulling);
    }

    /// <summary>
    /// With centre 20 and half 10 the sector runs from 10 to 30. Both 25 and 5 would give the
    /// opposite answer if the centre were ignored.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 29, true)]
    [InlineData(0, 30, 31, false)]
    [InlineData(0, 30, -29, true)]
    [InlineData(20, 10, 25, true)]
    [InlineData(20, 10, 5, false)]
    public void The_sector_spans_the_plays_angle_either_side(float centre, float half, float pullAngle, bool inside)
    {
        var pull = new Vector2(MathF.Sin(pullAngle * Maths.Deg2Rad), -MathF.Cos(pullAngle * Maths.Deg2Rad)) * 30;
        Assert.Equal(inside, SlingshotInputController.IsInSector(Ball, Ball + pull, half, centre));
    }

    /// <summary>
    /// A window resized in mid-pull moves the ball on the screen: the pull runs from where the ball is now, rather than
    /// from where it was, which bent the pull and its preview out of shape.
    /// </summary>
    [Fact]
    public void A_pull_under_way_runs_from_the_ball_where_the_screen_now_shows_it()
    {
        var input = Input(maxAngle: 60);
        input.TouchBegan(1, Ball);
        input.TouchMoved(1, Ball + new Vector2(0, -30));
        var moved = Ball + new Vector2(12, 8);
        input.InitialPoint = moved;
        // Measured from the old ball this finger would be at (12, -12), a pull of 45 degrees and
        // about 34 percent; from the new one it is 20 straight down, 40 percent.
        input.TouchMoved(1, moved + new Vector2(0, -20));

        Assert.Equal(moved, input.Result!.StartPoint);
        Assert.Equal(40, input.Result.PullPercentage, 1);
        Assert.Equal(0, input.Result.PullAngle, 1);
    }

    /// <summary>
    /// At a full pull the bar trembles about the pull's line, as a strained hand would; a tremble the size of the
    /// pull itself once swung it to a new angle every frame, up to the far side of the ball.
    /// </summary>
    [Fact]
    public void A_full_pull_trembles_the_bar_about_the_line_of_the_pull()
    {
        var camera = new SceneObject("Camera").At(0, 1.6f, -3.5f).Spawn().Add(new Camera());
        BasketballGauge.Build(out var gauge).Spawn();
        gauge.mainCamera = camera;
        var ball = new Vector3(0, 1.2f, 0);
        var finger = new Vector2(40, -120);

        gauge.UpdateGaugeFill(0.5f, 126, finger, ball);
        // The finger never changes, so the half pull's rotation serves as the line that the full
        // pull is compared with.
        var steady = gauge.back.LocalRotation;
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            gauge.UpdateGaugeFill(1, 126, finger, ball);
            widest = MathF.Max(widest, Quaternion.Angle(steady, gauge.back.LocalRotation));
        }

        // The lower bound proves that the bar does tremble, the upper that it stays within 4
        // degrees of the line.
        Assert.InRange(widest, 0.1f, 4);
    }
}
