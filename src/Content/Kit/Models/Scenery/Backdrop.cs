namespace Korvane.Content.Kit.Models;

/// <summary>
/// Everything from the edge of a scene to the horizon: fields, woods, hills, mountains, a skyline and the sea, in
/// about 5,000 triangles, of which a view sees a third. Headings are in degrees: 0 is +z, 90 is +x.
/// </summary>
public sealed record Backdrop
{
    private const float Horizon = 2200f;
    private const float SeaHalfAngle = 75f;
    private const float GroundDrop = -0.04f;
    private const int ClearingSides = 24;

    /// <summary>
    /// How far the grass reaches in under the edge of a floor laid over the clearing: a ray that passes just past the
    /// floor's edge and falls the gap between the two at a slope of more than one in a hundred meets the grass.
    /// </summary>
    private const float FloorOverlap = 2f;

    /// <summary>The radius that is left to the scene; nothing rises within it.</summary>
    public float Clearing { get; init; } = 150f;

    /// <summary>Whether to lay grass inside the clearing too, just below y = 0.</summary>
    public bool FillClearing { get; init; } = true;

    /// <summary>
    /// The width and depth of a level floor, whole and opaque, that the scene lays in the middle of the clearing at
    /// <see cref="FloorHeight"/>, above the grass; null for none. The grass is left out under it but for a margin round
    /// its edge, so that no pixel of the floor is filled twice.
    /// </summary>
    public Vector2? Floor { get; init; }

    /// <summary>The height of <see cref="Floor"/>, which must lie above the grass's.</summary>
    public float FloorHeight { get; init; } = -0.02f;

    /// <summary>Cleared by a scene that lays its own land and sea out to the horizon.</summary>
    public bool HasGround { get; init; } = true;

    /// <summary>Where the sea lies; null for a scene inland.</summary>
    public float? SeaHeading { get; init; } = 180f;

    /// <summary>Where the city lies; null for none.</summary>
    public float? CityHeading { get; init; } = 20f;
    public float SeaLevel { get; init; } = -0.6f;
    public int Trees { get; init; } = 70;
    public int Seed { get; init; } = 1;

    /// <summary>
    /// The grass laid inside the clearing, whole within the chords of its sides, that hides the sky from a camera above
    /// it; null where the clearing is left to the scene. With a floor over its middle, the ground is of two levels: a
    /// ray that crosses the floor's height within the radius meets the floor there, or the grass before it has moved
    /// across further than the grass reaches under the floor's edge.
    /// </summary>
    public GroundCover? Cover
    {
        get
        {
            if (!HasGround || !FillClearing)
                return null;
            var whole = Clearing * MathF.Cos(MathF.PI / ClearingSides);
            return Floor is null
                ? new(new(0f, GroundDrop, 0f), whole)
                : new(new(0f, FloorHeight, 0f), whole - FloorOverlap, FloorHeight - GroundDrop, FloorOverlap);
        }
    }

    public SceneObject Build()
    {
        var random = new Random(Seed);
        var model = new MeshBuilder();
        if (HasGround)
            DrawLand(model);
        DrawHills(model, random);
        DrawWoods(model, random);
        if (CityHeading is { } city)
            DrawCity(model.Turn(y: city), random);
        var backdrop = StaticBatcher.Merge(
            model.ToObject("Backdrop", castShadows: false),
            // Three by three out to the horizon: finer cells left a triangle or two of the far ring alone in a call
            // of its own, and cull little of what lies so far off.
            cellSize: Horizon * 2f / 3f
        );
        return HasGround && SeaHeading is { } sea ? backdrop.WithChildren(BuildSea(sea)) : backdrop;
    }

    private static float Between(Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static Vector3[] Crag(Random random, float radius, float height) =>
        [.. Outline.Circle(radius, 7).AtHeight().Select(point => (point * Between(random, 0.7f, 1.2f)).WithY(height))];

    private bool IsInland(float heading, float margin) =>
        SeaHeading is not { } sea || MathF.Abs(Maths.DeltaAngle(heading, sea)) > SeaHalfAngle + margin;

    private void DrawLand(MeshBuilder model)
    {
        var ground = model.Up(GroundDrop).Turn(y: SeaHeading ?? 0f).Paint(Palette.Grass);
        if (FillClearing && Floor is { } floor)
            ground.Fill(Outline.Circle(Clearing, ClearingSides), UnderFloor(floor));
        else if (FillClearing)
            ground.Disc(Clearing, ClearingSides);
        if (SeaHeading is null)
        {
            ground.Ring(Clearing, Horizon, 24);
            return;
        }

        var cape = Clearing * 1.3f;
        (float Heading, float Distance)[] coast =
        [
            (45f, Clearing),
            (60f, Clearing * 1.07f),
            (69f, cape),
            (66f, cape + 80f),
            (74f, cape + 190f),
            (68f, cape + 360f),
            (SeaHalfAngle - 2f, cape + 700f),
        ];
        Vector2[] landmarks = [.. coast.Select(point => Outline.Heading(point.Heading) * point.Distance)];
        Vector2[] right = [.. landmarks.Smoothed(3, closed: false), Outline.Heading(SeaHalfAngle) * Horizon];
        Vector2[] left = [.. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        ground.Fill([
            .. right,
            .. Outline.Arc(Horizon, 90f, 270f, 12),
            .. left,
            .. Outline.Arc(Clearing, 300f, 60f, 16),
        ]);
        Vector2[] shore = [.. left, .. Outline.Arc(Clearing, -30f, 30f, 4), .. right];
        ground
            .Stripes(Palette.Sand, Palette.Foam, Palette.Foam)
            .Sheet(
                Outline.Of((-12f, SeaLevel - 0.1f), (-10.5f, SeaLevel + 0.2f), (-9f, SeaLevel + 0.25f), (0f, 0f)),
                shore.AtHeight()
            );
    }

    /// <summary>The grass's hole under the floor, in the turned frame that the land is drawn in.</summary>
    private Vector2[] UnderFloor(Vector2 floor)
    {
        if (FloorHeight <= GroundDrop)
            throw new InvalidOperationException("A floor over the clearing must lie above its grass.");
        var back = Quaternion.Inverse(Quaternion.Euler(0f, SeaHeading ?? 0f, 0f));
        return
        [
            .. Outline
                .Rectangle(floor.X - 2f * FloorOverlap, floor.Y - 2f * FloorOverlap)
                .Select(point => (back * new Vector3(point.X, 0f, point.Y)).XZ),
        ];
    }

    private SceneObject BuildSea(float heading)
    {
        var sea = new MeshBuilder();
        sea.Up(SeaLevel)
            .Turn(y: heading)
            .Using(Materials.Water)
            .Paint(point => Color.Lerp(Palette.Lagoon, Palette.Sea, (point.Length() - Clearing) / 70f))
            .Lathe(Outline.Of((Horizon, 0f), (Clearing + 70f, 0f), (Clearing, 0f)), 10, -SeaHalfAngle, SeaHalfAngle);
        return sea.ToObject("Sea");
    }

    private void DrawHills(MeshBuilder model, Random random)
    {
        var mound = Outline.Of((1f, 0f), (0.72f, 0.48f), (0.38f, 0.87f), (0f, 1f));
        for (var heading = 0f; heading < 360f; heading += Between(random, 13f, 21f))
        {
            var bearing = model.Up(-0.5f).Turn(y: heading);
            var radius = Between(random, 70f, 115f);
            var hidesCity = CityHeading is { } city && MathF.Abs(Maths.DeltaAngle(heading, city)) < 28f;
            if (IsInland(heading, 18f))
                bearing
                    .At(0f, 0f, Clearing + 50f + radius + Between(random, 0f, 90f))
                    .Scale(radius * 1.3f, hidesCity ? 9f : radius * Between(random, 0.2f, 0.36f), radius)
                    .Paint(
                        Palette.Grass,
                        Color.Lerp(Palette.GrassDark, Palette.GrassLight, random.NextSingle()).Darker(0.04f)
                    )
                    .Lathe(mound, 10);
            if (IsInland(heading, 8f))
                bearing
                    .At(0f, 0f, Clearing + Between(random, 750f, 1000f))
                    .Scale(radius * 3.2f, Between(random, 90f, 190f), radius * 2.4f)
                    .Turn(y: heading * 7f)
                    .Flat()
                    .Glow(0.3f)
                    .Paint(Color.Hex("#4DB88C"), Color.Hex("#7DA6EE"))
                    .Loft([Crag(random, 1f, 0f), Crag(random, 0.5f, 0.45f), Crag(random, 0f, 1f)], capped: false);
        }
    }

    private void DrawWoods(MeshBuilder model, Random random)
    {
        for (var i = 0; i < Trees; i++)
        {
            var heading = i / 4 * 137.5f + Between(random, -5f, 5f);
            if (!IsInland(heading, 6f))
                continue;
            var spot = model
                .Turn(y: heading)
                .At(0f, -0.1f, Clearing + Between(random, 6f, 45f))
                .Scale(Between(random, 1.5f, 2.4f));
            if (i % 4 == 0)
                spot.PineTree(i);
            else
                spot.SimpleTree(i, Color.Lerp(Palette.LeafDark, Palette.Leaf, Between(random, 0.3f, 1f)));
        }
    }

    private void DrawCity(MeshBuilder model, Random random)
    {
        Color[] walls = [Palette.White, Palette.Glass, Palette.Cream, Color.Hex("#A9C4F0"), Color.Hex("#F7C9B6")];
        for (var i = -13; i <= 13; i++)
        {
            var height = Between(random, 30f, 62f) * (1.9f - MathF.Abs(i) * 0.1f);
            var width = Between(random, 18f, 28f);
            var wall = walls[random.Next(walls.Length)];
            var tower = model
                .Glow(0.3f)
                .Turn(y: i * 1.9f)
                .At(0f, 0f, Clearing + Between(random, 400f, 520f))
                .Turn(y: Between(random, -30f, 30f));
            var floors = (int)(height / 11f) * 2 + 1;
            tower
                .Bands(wall, Color.Lerp(wall, Palette.Blue, 0.35f))
                .Loft([
                    .. Enumerable
                        .Range(0, floors + 1)
                        .Select(level => Outline.Rectangle(width, width).AtHeight(height * level / floors)),
                ]);
            if (i % 4 == 0)
                tower.Up(height).Paint(wall).Roof(width * 0.7f, width * 0.9f, width * 0.7f, width * 0.35f);
            else
                tower.Up(height).Paint(wall).Block(width * 0.55f, 5f, width * 0.55f);
        }
    }
}
