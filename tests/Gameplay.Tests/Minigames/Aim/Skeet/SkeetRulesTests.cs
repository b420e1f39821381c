/*
 * Checks skeet arithmetic on plain values, without starting the game: the highest score a round
 * allows, and how the joystick's target and velocity are worked out.
 */
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Tests.Minigames.Skeet;

public sealed class SkeetRulesTests
{
    /// <summary>
    /// A station yields the smaller of its clays and the shots allowed, and the round is their sum:
    /// launches 1 and 2 with two shots give 1 + 2 = 3, while 3 and 3 with one shot give 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2 }, 2, 6)]
    [InlineData(new[] { 3 }, 2, 2)]
    [InlineData(new[] { 1, 2 }, 2, 3)]
    [InlineData(new[] { 3, 3 }, 1, 2)]
    public void A_round_gives_no_more_hits_than_it_has_clays_or_shots(int[] launches, int shots, int most)
    {
        var round = Round(shots, launches);

        Assert.Equal(most, round.GetMaxRoundScore());
        Assert.All(
            launches.Index(),
            station => Assert.Equal(Math.Min(station.Item, shots), round.GetMaxStationScore(station.Index + 1))
        );
    }

    [Fact]
    public void The_joystick_stops_a_reversed_axis_at_once_and_then_closes_on_the_target_by_the_acceleration()
    {
        // X changes sign, so it restarts from 0: from (0, 100) the target is 250 away, and a
        // change of 50 covers a fifth of that, giving (-40, 130). In the second call the change
        // exceeds the distance, so the velocity lands on the target without overshooting.
        var reversed = SkeetHud.NextVelocity(new(300, 100), new(-200, 250), change: 50);
        var kept = SkeetHud.NextVelocity(new(300, 100), new(200, 250), change: 1000);

        Assert.Equal(new Vector2(-40, 130), reversed, Near);
        Assert.Equal(new Vector2(200, 250), kept, Near);
        Assert.Equal(new Vector2(0, 3), SkeetHud.JoystickTarget(new(0, 6), maxSpeed: 3), Near);
        Assert.Equal(new Vector2(0, 2), SkeetHud.JoystickTarget(new(0, 2), maxSpeed: 3), Near);
        Assert.Equal(Vector2.Zero, SkeetHud.JoystickTarget(new(0.000001f, 0), maxSpeed: 3));
        Assert.Equal(2 * 700f, SkeetHud.DirectDragSpeed(700, screenWidth: 2160, screenReference: 1080));
    }

    /// <summary>
    /// The constant hash keeps the comparer consistent, since two vectors within the tolerance
    /// could otherwise hash differently.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 0.01f,
        _ => 0
    );

    private static SkeetRoundData Round(int shots, int[] launches) =>
        new()
        {
            allowedShots = shots,
            stationOrder = [.. launches.Select((_, index) => (StationEnum)index)],
            pigeonLaunching =
            [
                .. launches.Select(count => new SkeetStationData
                {
                    pigeonLaunchingData = [.. Enumerable.Range(0, count).Select(_ => new PigeonLaunchingData())],
                }),
            ],
        };
}
