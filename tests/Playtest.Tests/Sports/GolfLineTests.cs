using System.Numerics;
using Korvane.Content.Minigames.Golf;
using Korvane.Engine;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest.Tests;

/// <summary>
/// The golfer's pull on the Final's first green, from its start, drawn out to the longest pull. The game keeps the
/// last pull that lay within its window of angles, so a hand that pulled along a read wider than the window would hold
/// a pull that never grows; kept to the window, it grows to a full putt whatever the read.
/// </summary>
public class GolfLineTests
{
    private const float Longest = 0.85f;
    private const float Window = 65;

    [Theory]
    [InlineData(69.6f)]
    [InlineData(-80)]
    [InlineData(20)]
    [InlineData(0)]
    public void A_pull_read_off_the_flag_grows_to_a_full_putt_within_the_window(float offFlag)
    {
        var slope = GolfGreens.All.Single(design => design.Name == "Slope");
        var (start, flag) = (slope.At(slope.Start), slope.At(slope.Hole));
        var ball = new SceneObject("Ball").Transform;
        ball.SetPositionAndRotation(start, Quaternion.LookRotation(new Vector3(flag.X - start.X, 0, flag.Z - start.Z)));
        var pull = new GolfSlingshotInputResult(ball, start, Vector2.Zero, Longest, 0, Window);

        var sent = GolfLine.Sent(flag - start, offFlag, Window);
        for (var drawn = 0.01f; drawn <= Longest * 1.02f; drawn += 0.01f)
            pull.SetEndPoint(GolfSlingshotInputController.Clamp(start, start - sent * drawn, Longest), Vector2.Zero);

        Assert.Equal(100, pull.PullPercentage, 1);
        Assert.Equal(Math.Min(Math.Abs(offFlag), Window - GolfLine.Margin), pull.PullAngle, 1);
    }
}
