namespace Korvane.Content.Minigames.Cycling;

/// <summary>
/// The shape of the banked track. Distances run along its inner edge from the finish line, counter-clockwise seen from
/// above, so that the infield is on the riders' left; across the track they run up the banking from the inner edge.
/// </summary>
public static class VelodromeTrack
{
    /// <summary>Of each straight, along the inner edge.</summary>
    public const float Straight = 40;

    /// <summary>Of the inner edge in the bends.</summary>
    public const float Radius = 15;
    public const float Width = 7;

    /// <summary>The finish line stands this far before the end of the home straight, which lies on -z.</summary>
    public const float FinishSetback = 8;
    public const float StraightBank = 13;
    public const float BendBank = 40;

    /// <summary>The lanes of the two riders, across the track from its inner edge.</summary>
    public const float PlayerLane = 1.1f;
    public const float OpponentLane = 2.6f;

    public static readonly float Lap = 2 * Straight + 2 * MathF.PI * Radius;

    private const float FinishX = Straight / 2 - FinishSetback;

    /// <summary>Where the first bend begins and ends, and the second, along the inner edge.</summary>
    public static (float Start, float End) FirstBend => (FinishSetback, FinishSetback + MathF.PI * Radius);
    public static (float Start, float End) SecondBend =>
        (FinishSetback + MathF.PI * Radius + Straight, FinishSetback + 2 * MathF.PI * Radius + Straight);

    /// <summary>The inner edge at a distance from the finish, and the way out across the track.</summary>
    public static (Vector3 Point, Vector3 Outward, Vector3 Ahead) Edge(float distance)
    {
        var s = Maths.Repeat(distance, Lap);
        var half = Straight / 2;
        if (s < FinishSetback)
            return (new(FinishX + s, 0, -Radius), -Vector3.UnitZ, Vector3.UnitX);
        s -= FinishSetback;
        if (s < MathF.PI * Radius)
            return Bend(half, -90 + s / Radius * Maths.Rad2Deg);
        s -= MathF.PI * Radius;
        if (s < Straight)
            return (new(half - s, 0, Radius), Vector3.UnitZ, -Vector3.UnitX);
        s -= Straight;
        if (s < MathF.PI * Radius)
            return Bend(-half, 90 + s / Radius * Maths.Rad2Deg);
        s -= MathF.PI * Radius;
        return (new(-half + s, 0, -Radius), -Vector3.UnitZ, Vector3.UnitX);
    }

    private static (Vector3 Point, Vector3 Outward, Vector3 Ahead) Bend(float centreX, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        var outward = new Vector3(cos, 0, sin);
        return (new Vector3(centreX, 0, 0) + outward * Radius, outward, new(-sin, 0, cos));
    }

    /// <summary>The banking at a point of the inner edge, in degrees: steep in the bends, easing off along the straights.</summary>
    public static float BankAt(Vector3 edge) =>
        Maths.Lerp(
            StraightBank,
            BendBank,
            Maths.SmoothStep(0, 1, Maths.InverseLerp(Straight / 2 - 9, Straight / 2 + 3, MathF.Abs(edge.X)))
        );

    /// <summary>A point of the surface: along the track, and across it up the banking.</summary>
    public static Vector3 Surface(float distance, float across)
    {
        var (point, outward, _) = Edge(distance);
        var bank = BankAt(point) * Maths.Deg2Rad;
        return point + outward * (across * MathF.Cos(bank)) + Vector3.Up * (across * MathF.Sin(bank));
    }

    /// <summary>Which way the surface faces there.</summary>
    public static Vector3 Normal(float distance)
    {
        var (point, outward, _) = Edge(distance);
        var bank = BankAt(point) * Maths.Deg2Rad;
        return Vector3.Up * MathF.Cos(bank) - outward * MathF.Sin(bank);
    }

    /// <summary>A rider's lane from the finish line round, as knots, and the lean at each share of the lap.</summary>
    public static (Vector3[] Knots, Curve Lean) Lane(float across, int knots = 120)
    {
        var points = new Vector3[knots];
        var leans = new List<(float, float)>();
        for (var i = 0; i < knots; i++)
            points[i] = Surface(Lap * i / knots, across);

        var total = 0f;
        var lengths = new float[knots + 1];
        for (var i = 1; i <= knots; i++)
            lengths[i] = total += Vector3.Distance(points[i - 1], points[i % knots]);
        for (var i = 0; i <= knots; i++)
            leans.Add((lengths[i] / total, BankAt(Edge(Lap * i / knots).Point)));
        return (points, Curve.Linear([.. leans]));
    }
}
