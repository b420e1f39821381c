namespace Korvane.Content.Park.Layout;

/// <summary>
/// The ground of one zone: a stadium with a street along its front, spots at either end of the street, and a small
/// round square that more spots can face. A positive turn swings its front from south towards west.
/// </summary>
internal sealed record Site(ZoneEnum Zone, float X, float Z, float Turn, params BuildableCategory[] Spots)
{
    public const float StreetWidth = 6.5f;
    public const float SquareRadius = 6.5f;

    /// <summary>Half the stadium's width and depth.</summary>
    public Vector2 Extent { get; init; } = new(15.5f, 10.8f);

    public Vector3 Centre => new(X, 0, Z);

    /// <summary>How far in front of the centre the street runs.</summary>
    public float Street => Extent.Y + StreetWidth / 2 + 0.5f;
    public float HalfStreet => Extent.X + 9;

    public Vector3 West => At(-HalfStreet, Street);
    public Vector3 East => At(HalfStreet, Street);
    public Vector3 Square => At(0, Street + 4.5f);

    /// <summary>A point by its distances to the right and to the front, as seen by someone who looks at the stadium.</summary>
    public Vector3 At(float right, float front) =>
        Centre + Quaternion.Euler(0, Turn, 0) * new Vector3(right, 0, -front);

    public ZonePlan ToPlan() =>
        new(Zone, Centre, 180 + Turn)
        {
            IconOffset = new(0, 17, 4),
            Spots = [.. Spots.Select(Spot)],
            CloseUp = new(At(0, Street - 6.5f).WithY(1), new(33, Turn * 0.75f - 6, 0), 46, 34),
            WanderAreas =
            [
                new(At(0, Street), HalfStreet * 2 - 3, StreetWidth - 1.5f, Turn),
                new(Square, SquareRadius * 1.25f, SquareRadius * 1.25f, Turn),
            ],
            MarchArea = new(At(0, Extent.Y + 1), 3, 1, Turn),
            MarchPaths =
            [
                [At(0, Extent.Y + 1), At(-3, Street), At(3 - Extent.X, Street)],
                [At(0, Extent.Y + 1), At(3, Street), At(Extent.X - 3, Street)],
                [At(0, Extent.Y + 1), At(0, Street), Square],
            ],
        };

    private SpotPlan Spot(BuildableCategory category, int index)
    {
        var side = index % 2 * 2 - 1;
        var position = index < 2 ? At(side * (Extent.X + 5.2f), Street - 6.9f) : At(side * 11.2f, Street + 7.4f);
        return new($"z{(int)Zone + 1}_spot{index + 1}", category, position, 180 + Turn + (index < 2 ? 0 : side * 14));
    }
}
