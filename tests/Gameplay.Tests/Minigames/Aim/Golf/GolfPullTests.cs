using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>The pull back from the ball on the green: its length and angle limits, and what counts as a putt.</summary>
public sealed class GolfPullTests : EngineTest
{
    private readonly Transform ball = new SceneObject("Ball").Spawn().Transform;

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
        Assert.Equal(0, GolfSlingshotInputResult.AngleTo(Vector3.Zero, Vector3.UnitZ));
    }

    [Theory]
    // A tap calls the putt off; a tap-in's pull, though short, putts (a pull short of 15 cm once called off every short putt).
    [InlineData(0.03f, true)]
    [InlineData(0.08f, false)]
    [InlineData(0.5f, false)]
    public void A_tap_calls_the_putt_off_and_a_short_pull_putts(float pulled, bool calledOff)
    {
        var input = new SceneObject("Input").Spawn().Add(new GolfSlingshotInputController());
        var result = Pull();
        result.SetEndPoint(new(0, 0, -pulled), Vector2.Zero);
        Assert.Equal(calledOff, input.IsCalledOff(result));
        Assert.True(result.IsStroke);
    }
}

/// <summary>A putt pulled with a held key: the arrows turn it without changing its strength, and a putt called off keeps its aim.</summary>
public sealed class GolfHeldPullTests : PresentationTest
{
    private readonly GolfSlingshotInputController input;
    private readonly List<GolfSlingshotInputResult> released = [];

    public GolfHeldPullTests()
    {
        var ball = new SceneObject("Ball").Spawn().Transform;
        new SceneObject("Putting")
            .With(new SportGestures(() => true), out var gestures)
            .With(new GolfSlingshotInputController { heldPullSpeed = 1, steerSpeed = 40 }, out input)
            .Spawn();
        input.SetInitPoint(ball);
        MinigameMessages.AllowInputs.Send(true);
        input.Attach(gestures.PullBack());
        input.OnInputReleased += released.Add;
        Step();
    }

    private GolfSlingshotInputResult Pull => input.SlingshotInputResult!;

    [Fact]
    public void Turning_a_held_pull_keeps_its_strength_and_only_holding_still_adds_to_it()
    {
        Send(InputEvent.ForKey(Key.Space, true));
        StepSeconds(1);
        var strength = Pull.Distance;
        Assert.InRange(strength, 0.9f, 1.1f);

        Send(InputEvent.ForKey(Key.Right, true));
        StepSeconds(0.5f);
        Assert.Equal(strength, Pull.Distance, 3);
        Assert.InRange(Pull.PullAngle, 15, 25);
        Send(InputEvent.ForKey(Key.Right, false));

        StepSeconds(0.5f);
        Assert.InRange(Pull.Distance, strength + 0.4f, strength + 0.6f);
    }

    [Fact]
    public void A_putt_called_off_from_the_same_lie_keeps_its_aim()
    {
        Send(InputEvent.ForKey(Key.Space, true), InputEvent.ForKey(Key.Left, true));
        StepSeconds(0.5f);
        Send(InputEvent.ForKey(Key.Left, false), InputEvent.ForKey(Key.Space, false));
        var turned = Pull.PullAngle;
        Assert.InRange(turned, 15, 25);
        Assert.True(input.IsCalledOff(released[^1]));

        Send(InputEvent.ForKey(Key.Space, true));
        StepSeconds(0.5f);
        Assert.Equal(turned, Pull.PullAngle, 1);
    }

    /// <summary>
    /// The close camera stretches the pull, so that a tap-in there spans as many pixels as on the aiming camera; a
    /// held key takes as long as ever to pull its share, and the aiming camera gives the pull back as it was.
    /// </summary>
    [Fact]
    public void A_stretched_pull_reaches_farther_and_a_held_key_fills_it_in_the_same_time()
    {
        input.maximumPullDistance = 2;
        input.StretchPull(2);
        Assert.Equal(4, input.maximumPullDistance, 3);
        Assert.Equal(0.1f, input.heldCallOffPull, 3);
        Send(InputEvent.ForKey(Key.Space, true));
        StepSeconds(1);
        Assert.InRange(Pull.PullPercentage, 45, 55);
        Send(InputEvent.ForKey(Key.Space, false));

        input.StretchPull(1);
        Assert.Equal(2, input.maximumPullDistance, 3);
        Assert.Equal(1, input.heldPullSpeed, 3);
    }

    [Fact]
    public void A_pull_that_input_stops_half_way_is_let_go_as_no_putt()
    {
        Send(InputEvent.ForKey(Key.Space, true));
        StepSeconds(1);
        Assert.True(Pull.IsStroke);

        // As a pause does: the gesture is interrupted, and the pull goes back to the ball.
        input.CancelShot();
        var let = Assert.Single(released);
        Assert.True(let.IsCancelled);
        Assert.False(let.IsStroke);
        Assert.False(input.IsPulling);
    }
}
