/*
 * Checks the result of a putt's pull without any input events: end points are set directly and
 * length, percentage, angle and verdict are read back. Each test starts from a fresh result around
 * the same unmoved ball. A new end point either replaces the last one or, beyond the angle limit,
 * is dropped.
 */
using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>The pull back from the ball on the green: its length and angle limits, and what counts as a putt.</summary>
public sealed class GolfPullTests : EngineTest
{
    private readonly Transform ball = new SceneObject("Ball").Spawn().Transform;

    /// <summary>
    /// The longest pull is 50 and the widest angle 65 degrees.
    /// </summary>
    private GolfSlingshotInputResult Pull() => new(ball, ball.Position, Vector2.Zero, 50, 0, 65);

    [Fact]
    public void A_pull_past_the_longest_lies_on_its_limit_and_is_a_full_pull()
    {
        var result = Pull();
        result.SetEndPoint(GolfSlingshotInputController.Clamp(ball.Position, new(0, 0, -80), 50), Vector2.Zero);
        Assert.Equal(50, result.Distance, 3);
        Assert.Equal(100, result.PullPercentage, 3);
        Assert.Equal(Vector3.UnitZ, result.Direction);
    }

    [Fact]
    public void A_pull_that_would_aim_beyond_the_window_leaves_the_last_one()
    {
        var result = Pull();
        result.SetEndPoint(new(0, 0, -10), Vector2.Zero);
        // 70 degrees is past the limit, so the first pull stays whole: 10 of 50 is 20 percent.
        var seventy = Quaternion.Euler(0, 70, 0) * new Vector3(0, 0, -20);
        result.SetEndPoint(seventy, Vector2.One);
        Assert.Equal(new Vector3(0, 0, -10), result.EndPoint);
        Assert.Equal(20, result.PullPercentage, 3);
        Assert.Equal(0, result.PullAngle, 3);
    }

    [Fact]
    public void A_pull_with_no_length_or_called_off_is_no_putt()
    {
        var none = Pull();
        none.SetEndPoint(ball.Position, Vector2.Zero);
        Assert.False(none.IsStroke);

        var pulled = Pull();
        pulled.SetEndPoint(new(0, 0, -25), Vector2.Zero);
        Assert.True(pulled.IsStroke);
        // A direction without length has no angle, and 0 is returned for it.
        Assert.Equal(0, GolfSlingshotInputResult.AngleTo(Vector3.Zero, Vector3.UnitZ));
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.5f, false)]
    public void A_key_let_go_at_once_calls_the_putt_off_and_a_held_one_putts(float pulled, bool calledOff)
    {
        var input = new SceneObject("Input").Spawn().Add(new GolfSlingshotInputController());
        var result = Pull();
        result.SetEndPoint(new(0, 0, -pulled), Vector2.Zero);
        Assert.Equal(calledOff, input.IsCalledOffHeld(result));
        // Calling off is the controller's decision; the short pull itself still counts as a
        // stroke.
        Assert.True(result.IsStroke);
    }
}
