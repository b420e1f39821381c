/*
 * Pins down the numeric rules that callers of the maths helpers and small collections rely on,
 * mostly at the edges: ties, zeros, limits, reversed bounds and empty ranges. The tests call the
 * helpers directly and compare with values worked out by hand, with a tolerance where floats are
 * inexact. Tie exists to make two equally ranked objects distinguishable.
 */
using Korvane.Core.Types;

namespace Korvane.Tests.Core;

/// <summary>Damping, rounding, ranges, directions and the small collections of the core.</summary>
public sealed class MathHelperTests : EngineTest
{
    [Fact]
    public void DampingDoesNotDependOnTheFrameRate()
    {
        // Without a given time, one frame of 1/60 s is used: 6/60 of the way is 0.1.
        Assert.Equal(0.1f, MathUtils.Damp(0f, 1f, 6), 1e-5f);
        // Two frames leave 0.9 * 0.9 = 0.81 of the distance, so one frame of twice the length must
        // give 0.19, not 0.2.
        Assert.Equal(MathUtils.Damp(0.1f, 1f, 6), MathUtils.Damp(0f, 1f, 6, 1 / 30f), 1e-5f);
    }

    /// <summary>
    /// The limit itself is allowed, ties are all returned, and the 1 already in the list is cleared
    /// even when nothing qualifies.
    /// </summary>
    [Theory]
    [InlineData(9, "9")]
    [InlineData(5, "5 5")]
    [InlineData(2, "")]
    public void AllOfTheBestUnderALimitAreFound(int limit, string expected)
    {
        List<int> found = [1];
        new[] { 9, 3, 5, 5 }.FindMaxValueBelow(value => value, limit, found);
        Assert.Equal(expected, string.Join(' ', found));
    }

    [Fact]
    public void AConstantListChangesOnlyAfterItsConstants()
    {
        ExpandableConstantList<string> list = new(["b"]) { "z", "b", "a" };
        list.Sort();

        // Sorting leaves the constant in front and orders the added items behind it.
        Assert.Equal(["b", "a", "b", "z"], list);
        // The constant b at index 0 is passed over, while the index still counts from the start of
        // the whole list.
        Assert.Equal(2, list.IndexOf("b"));
        Assert.Throws<InvalidOperationException>(() => list[0] = "x");
        Assert.Throws<InvalidOperationException>(() => list.RemoveAt(0));
        Assert.Equal(
            (new Range<int>(0, 0), new Range<int>(1, 4)),
            (list.GetStaticIndexRange(), list.GetVariableIndexRange())
        );
        list.Sort((left, right) => string.CompareOrdinal(right, left));
        Assert.Equal(["b", "z", "b", "a"], list);
        list.Clear();
        // Clear has removed the added items, and the b that remains is a constant, which Remove
        // reports as not removed.
        Assert.False(list.Remove("b"));
        Assert.Equal(["b"], list);
        Assert.Equal((true, false), (list.HasStaticElements(), list.HasVariableElements()));
        Assert.False(new ExpandableConstantList<int>().HasStaticElements());
    }

    [Fact]
    public void TheToolkitsSmallSumsKeepTheirEdges()
    {
        var damped = MathUtils.Damp(Vector2.Zero, new(1, 10), 6, 1 / 60f);
        Assert.Equal(
            (0.1f, 1f),
            (damped.X, damped.Y),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 1e-5f
        );
        // A rate of 0 stays at the start however long the step is.
        Assert.Equal(new Vector2(3, 4), MathUtils.Damp(new Vector2(3, 4), Vector2.One, 0, 1));
        Assert.Equal(0.13f, MathUtils.Round(0.1251f, 2));
        // Zero goes with the positive numbers: it shares a sign with 3 but not with -0.5. When
        // signs differ, the float call here gives 0 and the int call -1.
        Assert.Equal((false, 0f), (MathUtils.SameSign(0f, -0.5f, out float mixed), mixed));
        Assert.Equal((true, -1f), (MathUtils.SameSign(-2f, -0.5f, out float negative), negative));
        Assert.Equal((true, 1), (MathUtils.SameSign(0, 3, out int shared), shared));
        Assert.Equal((false, -1), (MathUtils.SameSign(-1, 3, out int opposed), opposed));
        var (first, second) = (new Tie(1, "first"), new Tie(1, "second"));
        // On a tie both Max and Min return their second argument.
        Assert.Same(second, MathUtils.Max(first, second));
        Assert.Same(second, MathUtils.Min(first, second));
        Assert.Equal(5, MathUtils.Max(5, 2));
        Assert.Equal(2, MathUtils.Min(5, 2));
        Assert.Equal(new Vector2(-2, 1), new Vector2(1, 2).PerpendicularCCW());
        // The second point lies at (-1, 1) from the first, which is 135 degrees counter-clockwise
        // from the x axis.
        Assert.Equal(135, Utils.GetAngleBetweenTwoPoints(new(1, 1), new(0, 2)), 0.01f);
        List<int> best = [1];
        new[] { 2, 7, 3, 7 }.FindMaxValue(value => value, best);
        Assert.Equal([7, 7], best);
        Assert.Equal(new Point(0, 0), Point.zero);
        Assert.Equal(new Point(3, 4), new Point(new Point(3, 4)));
    }

    [Fact]
    public void ASpringSettlesOnItsGoalWithoutOvershooting()
    {
        float position = 0,
            velocity = 0,
            highest = 0;
        for (var step = 0; step < 120; step++)
        {
            MathUtils.SpringUpdate(ref position, ref velocity, 1, 0.25f, 1 / 60f);
            highest = Math.Max(highest, position);
        }

        Assert.Equal(1, position, 0.001f);
        // The lower bound proves that the goal was reached, the upper one that it was hardly
        // passed.
        Assert.InRange(highest, 0.99f, 1.0001f);
        Assert.Equal(1, MathUtils.FastNegexp(0));
        Assert.Equal(MathF.Exp(-1), MathUtils.FastNegexp(1), 0.02f);
    }

    private sealed record Tie(int Rank, string Name) : IComparable<Tie>
    {
        /// <summary>
        /// The nullable rank is boxed for CompareTo(object), which ranks a number above null, so a
        /// Tie comes after null.
        /// </summary>
        public int CompareTo(Tie? other) => Rank.CompareTo(other?.Rank);
    }

    [Fact]
    public void RangesHoldTheirBoundsAndBoxesClampOnTheGround()
    {
        var range = new Range<int>(5, 2);
        var box = new BoundingBox2D(Vector2.Zero, new(5, 5));

        // The constructor puts swapped bounds in order.
        Assert.Equal("Range[2,5]", range.ToString());
        Assert.True(range.Contains(2) && range.Contains(5) && !range.Contains(6));
        // Both ends are inclusive, yet a range whose ends coincide contains nothing.
        Assert.False(new Range<int>(3, 3).Contains(3));
        Assert.Equal((true, false), (range.ContainsRange(new(3, 4)), range.ContainsRange(new(3, 6))));
        Assert.Equal("4,0", (new Point(3, -2) + new Point(1, 2)).ToString());
        // For a 3D point the box's second axis limits Z, so -10 becomes 0, and the height of 7 is
        // left alone.
        Assert.Equal(new Vector3(5, 7, 0), box.Clamp(new Vector3(10, 7, -10)));
        // A box keeps its corners as given. Here 1 is below the first corner's 5 and becomes 5,
        // while 7 is above the second corner's 0 and becomes 0.
        Assert.Equal(new Vector2(5, 0), new BoundingBox2D(new(5, 5), Vector2.Zero).Clamp(new Vector2(1, 7)));
    }

    /// <summary>
    /// Negative digits act as 0, where Math.Round would throw: -1.5 becomes -2.
    /// </summary>
    [Theory]
    [InlineData(0.125, 2, 0.12)]
    [InlineData(2.5, 0, 2)]
    [InlineData(3.5, 0, 4)]
    [InlineData(-1.5, -3, -2)]
    public void RoundingGoesToTheEvenNeighbour(double value, int digits, double expected) =>
        Assert.Equal(expected, MathUtils.Round(value, digits));

    /// <summary>
    /// Looking down is a positive pitch, and directions need not have length 1. Straight up has no
    /// heading and gives 0 for both angles.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-1, 0, 0, 0, -90)]
    [InlineData(0, -1, 1, 45, 0)]
    [InlineData(0, 1, -1, -45, 180)]
    [InlineData(0, 1, 0, 0, 0)]
    public void ADirectionGivesItsPitchAndYaw(float x, float y, float z, float pitch, float yaw)
    {
        var angles = new Vector3(x, y, z).YawPitchFromForward();
        Assert.Equal(pitch, angles.X, 0.01f);
        Assert.Equal(yaw, angles.Y, 0.01f);
    }
}
