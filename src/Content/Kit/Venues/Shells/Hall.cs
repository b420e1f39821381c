namespace Korvane.Content.Kit.Venues;

/// <summary>An indoor hall centred on the origin: floor, walls with windows and banners, a trussed ceiling, and its light.</summary>
public sealed record Hall(float Width, float Depth, float Height = 16)
{
    public Color Floor { get; init; } = Palette.Blue;

    /// <summary>Left out of the floor, for what lies below it: a pool's water.</summary>
    public Vector2[]? Opening { get; init; }

    /// <summary>Dims the hall and its crowd to a deep blue, leaving the light to the field of play.</summary>
    public bool Spotlit { get; init; }

    /// <summary>The heading that the lamps' light travels along.</summary>
    public float LightYaw { get; init; } = 220;

    internal Lighting Lighting =>
        Lighting.Day with
        {
            SunYaw = LightYaw,
            SunPitch = 62,
            SunColor = new(0.38f, 0.34f, 0.22f),
            HazeStart = 10_000,
            ShadowDistance = 40,
            Wind = 0.25f,
            Enclosure = Opening is null ? Enclosure : null,
        };

    /// <summary>
    /// The walls, the floor (4 cm down) and the roof close round every camera within them. The inside is kept clear of the
    /// rounded corners' chords by half their radius; a floor with an opening leaves what lies below to others.
    /// </summary>
    private Enclosure Enclosure
    {
        get
        {
            var inset = CornerRadius / 2f;
            return new(
                Bounds.FromMinMax(
                    new(-Width / 2 + inset, 0f, -Depth / 2 + inset),
                    new(Width / 2 - inset, Height, Depth / 2 - inset)
                ),
                Bounds.FromMinMax(new(-Width / 2, FloorDrop, -Depth / 2), new(Width / 2, Height, Depth / 2))
            );
        }
    }

    private const float FloorDrop = -0.04f;

    /// <summary>
    /// Whether a triangle lies wholly beyond the plane of one wall, none of it below the floor: the walls, the floor and
    /// the roof close round every camera within them, so that none of them sees it. A floor with an opening hides
    /// nothing, since a camera may look from below it.
    /// </summary>
    internal bool Hides(Vector3 a, Vector3 b, Vector3 c) =>
        Opening is null
        && MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) >= 0
        && (
            MathF.Min(a.X, MathF.Min(b.X, c.X)) > Width / 2
            || MathF.Max(a.X, MathF.Max(b.X, c.X)) < -Width / 2
            || MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) > Depth / 2
            || MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) < -Depth / 2
        );

    /// <summary>
    /// How far a point lies beyond each wall's plane (+x, -x, +z, -z), positive beyond it, for a triangle that reaches
    /// beyond one in part and none of it below the floor: its part within all four is all that a camera inside sees.
    /// Null for a triangle that lies within them, dips below the floor, or lies in a hall whose floor opens.
    /// </summary>
    internal Func<Vector3, Vector4>? Cuts(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Opening is not null || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < 0)
            return null;
        var beyond = Beyond;
        var most = Vector4.Max(beyond(a), Vector4.Max(beyond(b), beyond(c)));
        return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W)) > 0 ? beyond : null;
    }

    private Vector4 Beyond(Vector3 point) =>
        new(point.X - Width / 2, -point.X - Width / 2, point.Z - Depth / 2, -point.Z - Depth / 2);

    /// <summary>
    /// Whether a camera at a point stands within the hall: at least <paramref name="margin"/> inside its walls (their
    /// rounded corners too) and under its roof, and above its floor.
    /// </summary>
    public bool Holds(Vector3 point, float margin) => Holds(point, margin, margin);

    /// <summary>
    /// A camera's place fitted to the hall: the point itself where a camera there keeps three quarters of a metre inside
    /// the walls and clear under the trusses, else the farthest point towards <paramref name="watching"/> (which lies
    /// within the hall) that does, so that the camera looks the same way from nearer.
    /// </summary>
    public Vector3 DrawIn(Vector3 point, Vector3 watching)
    {
        if (Holds(point, WallClearance, RoofClearance))
            return point;
        var (within, beyond) = (0f, 1f);
        for (var step = 0; step < 24; step++)
        {
            var middle = (within + beyond) / 2;
            if (Holds(Vector3.Lerp(watching, point, middle), WallClearance, RoofClearance))
                within = middle;
            else
                beyond = middle;
        }
        return Vector3.Lerp(watching, point, within);
    }

    /// <summary>How far a fitted camera keeps from the walls, and from the roof: the trusses and their lamps hang 2 m.</summary>
    private const float WallClearance = 0.75f;
    private const float RoofClearance = 2;

    private bool Holds(Vector3 point, float wall, float roof)
    {
        if (point.Y < wall || point.Y > Height - roof)
            return false;
        var straight = new Vector2(Width / 2, Depth / 2) - new Vector2(CornerRadius);
        var past = new Vector2(MathF.Abs(point.X), MathF.Abs(point.Z)) - straight;
        var beyond = Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0);
        return beyond <= CornerRadius - wall;
    }

    private float CornerRadius => MathF.Min(Width, Depth) * 0.12f;

    internal void Draw(Venue venue)
    {
        if (Spotlit)
            venue.Crowd.Light = new(0.74f, 0.78f, 1);
        var (low, high) = Spotlit
            ? (Color.Hex("#34449B"), Color.Hex("#1D2662"))
            : (Color.Hex("#E6EEFC"), Color.Hex("#BBD3F7"));
        var pen = venue.Scenery.Glow(0.85f);
        var plan = Outline.Rectangle(Width, Depth, CornerRadius);
        Vector3[] wall = [.. plan.AtHeight(), plan.AtHeight()[0]];

        venue.Scenery.Up(FloorDrop).Paint(Floor).Fill(plan, Opening is { } opening ? [opening] : []);
        pen.Paint(low, high).Sheet(Outline.Of((0, Height), (0, 0)), plan.AtHeight(), closed: true);
        pen.Up(Height).Turn(z: 180).Paint(high).Fill(plan);
        pen.Glow()
            .Paint(venue.Accent.Lighter(0.2f))
            .Sheet(Outline.Of((0.1f, Height - 0.9f), (0.1f, Height - 1.3f)), plan.AtHeight(), closed: true);
        pen.Along(wall.Behind(-0.25f)[..^1], 5, (bay, i) => DrawBay(venue, bay.Turn(y: 90), i), closed: true);

        var trusses = (int)(Depth / 8);
        pen.Up(Height - 1.6f)
            .Turn(y: 90)
            .Row(
                trusses,
                Depth * 0.8f / trusses,
                (truss, _) => DrawTruss(truss.Turn(y: 90).Paint(Spotlit ? low.Lighter(0.2f) : Palette.White))
            );
    }

    private void DrawBay(Venue venue, MeshBuilder pen, int index)
    {
        var top = pen.Up(Height - 1.9f).Upright();
        if (index % 2 == 0)
        {
            top.At(0, 0, -1.7f)
                .Glow()
                .Paint(Spotlit ? Color.Hex("#4E68D6") : Palette.Glass)
                .Fill(Outline.Rectangle(3.2f, 3.4f, 0.6f, 2));
            return;
        }
        top.Paint(index % 4 == 1 ? venue.Accent : Palette.Gold)
            .Fill(Outline.Of((-1, 0), (1, 0), (1, -4.6f), (0, -3.9f), (-1, -4.6f)));
        top.At(0, 0.04f, -1.6f).Paint(Palette.White).Fill(Outline.Star(0.7f));
    }

    private void DrawTruss(MeshBuilder pen)
    {
        var bays = (int)(Width / 4) * 2;
        pen.Rod(new(-Width / 2, 0, 0), new(Width / 2, 0, 0), 0.14f, 4);
        pen.Tube(Paths.Sample(bays, t => new((t - 0.5f) * Width, Maths.RoundToInt(t * bays) % 2 * 1.6f, 0)), 0.08f, 3);
        pen.Up(-0.3f)
            .Glow()
            .Paint(Palette.Lamplight)
            .Row(bays / 3, Width * 2.6f / bays, (lamp, _) => lamp.Cylinder(0.45f, 0.25f, 6, 0.25f));
    }
}
