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

    /// <summary>
    /// A level 6.5 m putt on a green that falls across its line, whatever roll the eye judged, from half the way to the
    /// cup up: read for the roll judged, one that died short bent on without end as it crept, 96 degrees off the flag
    /// where no putt on these greens breaks forty. A firmer roll than meant still reads less break.
    /// </summary>
    [Fact]
    public void A_putt_judged_to_die_short_is_read_as_one_that_reaches_the_cup()
    {
        const float Long = 6.5f;
        var across = Enumerable.Repeat(0.02f, Looks).ToArray();
        var along = new float[Looks + 1];
        var reads = Enumerable
            .Range(5, 12)
            .Select(tenths => GolfRead.BreakOf(across, along, GolfRead.RollReadFor(Long, Long * tenths / 10f, 0), Long))
            .ToList();

        Assert.All(reads, read => Assert.InRange(read, 1, 40));
        Assert.True(reads[^1] < reads[0], $"judged firm {reads[^1]:0.0} degrees, judged short {reads[0]:0.0}");
    }
}
