/*
 * Checks which lanes a direction presses and which lanes a key lets go of. LanesFor picks one of
 * two lane sets from the sign of y and the count of lanes in play, while a FencingKeyPresses
 * instance keeps what each key pressed, so Release answers from that memory.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

public sealed class FencingKeyPressesTests
{
    private static readonly string[] Upper = ["upper"];
    private static readonly string[] Lower = ["lower"];

    [Theory]
    [InlineData(0, 1, 2, "upper")]
    [InlineData(0, -1, 2, "lower")]
    [InlineData(0, 1, 1, "lower")]
    [InlineData(0, -1, 1, "lower")]
    [InlineData(1, 0, 2, "")]
    [InlineData(-1, 0, 1, "")]
    public void Up_and_down_press_their_lanes_and_both_press_a_single_lane(
        float x,
        float y,
        int active,
        string lanes
    ) => Assert.Equal(lanes, string.Join(",", FencingKeyPresses<string>.LanesFor(new(x, y), Upper, Lower, active)));

    [Fact]
    public void A_key_releases_the_lanes_that_it_pressed_whatever_the_lanes_in_play_are_by_then()
    {
        var keys = new FencingKeyPresses<string>();
        // With one lane in play Up resolves to Lower, so Release must return Lower although Up
        // stands for Upper when two are in play.
        var pressed = keys.Press(Key.Up, FencingKeyPresses<string>.LanesFor(Vector2.UnitY, Upper, Lower, 1));

        Assert.Equal(Lower, pressed);
        Assert.Equal(Lower, keys.Release(Key.Up));
        Assert.Empty(keys.Release(Key.Up));
    }

    [Fact]
    public void A_key_held_down_presses_once_and_each_key_lets_go_of_its_own()
    {
        var keys = new FencingKeyPresses<string>();
        Assert.Equal(Upper, keys.Press(Key.Up, Upper));
        // A repeat while the key is down returns nothing and leaves the stored lanes intact for
        // the release below.
        Assert.Empty(keys.Press(Key.Up, Upper));
        Assert.Equal(Lower, keys.Press(Key.S, Lower));

        Assert.Equal(Lower, keys.Release(Key.S));
        Assert.Equal(Upper, keys.Release(Key.Up));
    }
}
