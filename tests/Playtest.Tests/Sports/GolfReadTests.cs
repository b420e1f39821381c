namespace Korvane.Playtest.Tests;

/// <summary>
/// A golfer's read of a 3 m putt on a green that falls to the right across its line, struck to roll the same way past
/// the cup: the same fall bends a putt down the slope, which keeps its pace and stays on it longer, more than one on
/// the level, and one up the slope less. Read as if every putt were on the level, a comeback down and across the fall
/// was read a third of what it broke and ran metres past the cup.
/// </summary>
public class GolfReadTests
{
    private const float Distance = 3;
    private const float Rolls = Distance * 1.08f + 0.15f;
    private const int Looks = 8;

    /// <summary>The read on a line that climbs <paramref name="grade"/> metres a metre (falls, below 0), 2 cm a metre across it.</summary>
    private static float Read(float grade)
    {
        var across = Enumerable.Repeat(0.02f, Looks).ToArray();
        var along = Enumerable.Range(0, Looks + 1).Select(step => grade * Distance * step / Looks).ToArray();
        return GolfRead.BreakOf(across, along, Rolls + grade * Distance * GolfRead.RollPerRise, Distance);
    }

    [Fact]
    public void A_putt_down_the_fall_breaks_more_than_one_on_the_level_and_one_up_it_less()
    {
        var (down, level, up) = (Read(-0.012f), Read(0), Read(0.012f));

        Assert.True(level > 0, $"a fall to the right to bend the putt right, not {level:0.0} degrees");
        Assert.True(down > 1.15f * level, $"down the fall {down:0.0} degrees, on the level {level:0.0}");
        Assert.True(up < level, $"up the fall {up:0.0} degrees, on the level {level:0.0}");
    }
}
