using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// The golf club. Its grounds, loaded for the stadium, give the sky, the sun and the land to the horizon; each hole
/// brings its own scenery round the green: the rolling ground, stands with their crowd that grow with the stadium,
/// and trees, bunkers, hills and water placed by the scenery generator. Parkland holes are leafy with a pond; links
/// holes are dunes with pines and pot bunkers.
/// </summary>
public static class GolfVenue
{
    public const string Grounds = "STD_Golf_Grounds";
    private const float SunYaw = 35;

    /// <summary>The six holes' scenery: two landscapes, three ways each.</summary>
    public static readonly string[] Exteriors =
    [
        nameof(SceneEnum.STD_Golf_Interior1_1F),
        nameof(SceneEnum.STD_Golf_Interior1_2F),
        nameof(SceneEnum.STD_Golf_Interior1_3F),
        nameof(SceneEnum.STD_Golf_Interior2_1F),
        nameof(SceneEnum.STD_Golf_Interior2_2F),
        nameof(SceneEnum.STD_Golf_Interior2_3F),
    ];

    private static readonly Color Rough = GolfGreens.Rough;
    private static readonly Color Meadow = Color.Hex("#5DA540");

    // Every hole loads its scenery afresh behind the fade, and the generator copies a piece for each spot it fills:
    // each model is drawn once, and its copies share its meshes.
    private static readonly Dictionary<string, MeshBuilder> Drawn = [];

    private static SceneObject Model(string key, string name, Action<MeshBuilder> draw, bool castShadows = true)
    {
        if (!Drawn.TryGetValue(key, out var pen))
        {
            Drawn[key] = pen = new MeshBuilder().Grounded(0.6f, 0.15f);
            draw(pen);
        }
        return pen.ToObject(name, castShadows);
    }

    /// <summary>The ceremony on the putting green in front of the clubhouse.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Meadow,
            Markings = pen =>
                pen.At(0, 0.012f, 8)
                    .Paint(Color.Hex("#7CC950"))
                    .Disc(9, 32)
                    .Up(0.004f)
                    .Paint(Palette.Ink)
                    .Disc(0.11f, 12),
        };

    public static void Register()
    {
        Venue.Register(Grounds, SportType.Golf, GroundsDesign);
        foreach (var (i, scene) in Exteriors.Index())
            Venue.Register(scene, SportType.Golf, level => Exterior(level, links: i >= 3, variant: i % 3));
    }

    private static Lighting Light => Lighting.Day with { SunYaw = SunYaw, ShadowDistance = 40 };

    /// <summary>The sky, the sun and the land round the club out to the sea and the city.</summary>
    public static Venue GroundsDesign(int level)
    {
        var venue = new Venue(SportType.Golf, level).Outdoors(
            SunYaw,
            new Backdrop
            {
                Clearing = 95,
                SeaHeading = 160,
                CityHeading = -30,
                Trees = 60,
                Seed = 5,
                // The grass of the clearing, which lies just below the land, is left out where the land is lowered
                // under the green: there it would cover the green's low side in the land's place. It reaches two
                // metres in under the edge of the square it is left out of.
                Floor = new Vector2(2 * LoweredReach + 4),
            }
        );
        venue.Lighting = Light;
        return venue;
    }

    /// <summary>The scenery round one hole, at a stadium level.</summary>
    public static Venue Exterior(int level, bool links, int variant)
    {
        var venue = new Venue(SportType.Golf, level) { Lighting = Light };
        var seed = variant * 7 + (links ? 3 : 0);
        var ground = Ground(links, seed);
        venue.Add(ground);

        foreach (var stand in Gallery(venue, variant))
            venue.Add(stand);
        venue.Flags(Paths.Of((-15, 0, -14), (-15, 0, 10)), spacing: 8, height: 5, width: 1.4f);
        if (level >= 1)
            venue.BigScreen(new Vector3(-19, 0, 16), new Vector3(0, 0, 0), venue.ByLevel(6, 7, 9));
        venue.TelevisionCamera(new Vector3(13, 0, 12), default);
        if (level >= 2)
            venue.TelevisionCamera(new Vector3(-12, 0, -13), default);
        venue.Add(Scatter(ground, links, seed, level));
        return venue;
    }

    /// <summary>
    /// The gallery round one hole: a stand behind it at every level, one along the side from the second, a third
    /// beyond. The boards are the ones along each stand's front, one line where the gallery stands: a row of its own
    /// before the stand behind the hole once showed the same sponsors twice over, one line above the other.
    /// </summary>
    internal static Grandstand[] Gallery(Venue venue, int variant)
    {
        var behind = variant switch
        {
            0 => new Vector3(0, 0, 20),
            1 => new Vector3(-6, 0, 19),
            _ => new Vector3(5, 0, 20),
        };
        var facing = new Vector3(0, 0, 3);
        List<Grandstand> stands = [Grandstand.Straight(behind, facing, venue.ByLevel(16, 20, 24))];
        if (venue.Level >= 1)
            stands.Add(Grandstand.Straight(new Vector3(-17, 0, 2), new Vector3(0, 0, 2), venue.ByLevel(0, 14, 18)));
        if (venue.Level >= 2)
            stands.Add(Grandstand.Straight(new Vector3(17, 0, -3), new Vector3(0, 0, -1), 14));
        return [.. stands];
    }

    /// <summary>
    /// How high the land round the green lies: level under the green's whole square of ground and by it, rising in
    /// long swells farther out. Under the green it lies <see cref="UnderGreen"/> lower, below the low side of every
    /// green and its fringe, and climbs back to its own height by the edge of the green's ground, so that no green is
    /// ever covered by the rough and the green's ground meets the land all round its edge.
    /// </summary>
    public static float LandHeight(float x, float z, int seed)
    {
        var r = MathF.Sqrt(x * x + z * z);
        var rise = Math.Clamp((r - Level) / 30, 0, 1);
        var swell = MathF.Sin(x * 0.09f + seed) * MathF.Cos(z * 0.07f - seed * 0.5f) * 2.2f + rise * rise * 6;
        var under =
            UnderGreen * (1 - GolfGreens.SmoothStep((r - GolfGreens.Reach) / (GolfGreens.Edge - GolfGreens.Reach)));
        return (r < 14.5f ? -0.02f : rise * swell - 0.02f) - under;
    }

    /// <summary>How far the land lies below its own height under a green: the greens fall to 0.37 m below it.</summary>
    public const float UnderGreen = 0.45f;

    /// <summary>How far out the land lies level: to the corners of the green's square of ground.</summary>
    private static readonly float Level = GolfGreens.Edge * MathF.Sqrt(2);

    /// <summary>How far out the land keeps the green's own rough, which gives way to the landscape's beyond.</summary>
    private const float RoughReach = 12;

    /// <summary>The land's cells: four of them reach from the green's middle to the edge of its ground exactly.</summary>
    private const float LandSize = 144.5f;
    private const int LandCells = 34;

    /// <summary>
    /// How far out the land is lowered, the first of its corners at or past the edge of the green's ground: its cells
    /// are wide, and lowered corners under the green take the cells round them down with them. Its corners lie on the
    /// edge itself, so that the land is back at its own height all along it.
    /// </summary>
    internal static float LoweredReach
    {
        get
        {
            const float cell = LandSize / LandCells;
            return MathF.Ceiling(GolfGreens.Edge / cell) * cell;
        }
    }

    internal static SceneObject Ground(bool links, int seed)
    {
        if (!Drawn.TryGetValue($"Land {links} {seed}", out var pen))
        {
            Drawn[$"Land {links} {seed}"] = pen = new MeshBuilder();
            var dark = links ? Color.Hex("#8FA656") : Rough;
            var light = links ? Color.Hex("#A9B96A") : Meadow;
            // By the green the land wears the green's own rough, so that the edge of the green's ground never shows.
            pen.Paint(point =>
                    Color.Lerp(
                        GolfGreens.Rough,
                        Color.Lerp(dark, light, 0.5f + 0.5f * MathF.Sin(point.X * 0.2f + point.Z * 0.13f)),
                        GolfGreens.SmoothStep((new Vector2(point.X, point.Z).Length() - Level) / RoughReach)
                    )
                )
                .Terrain(LandSize, LandSize, LandCells, LandCells, (x, z) => LandHeight(x, z, seed));
        }
        // The land is drawn after the green that lies over it (see GolfGreens.Build), and the green stays in front
        // where the two meet at one depth, as it did when the land went first.
        var land = pen.ToObject("Land", castShadows: false);
        land.Get<MeshRenderer>()!.Beneath = 1;
        return land;
    }

    /// <summary>The generator with this landscape's pieces.</summary>
    private static SceneObject Scatter(SceneObject ground, bool links, int seed, int level)
    {
        var centre = new SceneObject("Course centre");
        var pieces = 0;
        Template Piece(string name, Action<MeshBuilder> draw)
        {
            var key = $"{name} {links} {seed} {pieces++}";
            return new(() => Model(key, name, draw));
        }
        List<LargePiece> large = links
            ?
            [
                Large(
                    Piece("Dune", pen => pen.Paint(Color.Hex("#C9B57A")).Lump(7, seed, 0.25f, 9).Then(pen)),
                    28,
                    40,
                    -2.5f,
                    10
                ),
                Large(Piece("Pot bunkers", Bunkers), 17, 22, 0, 4),
                Large(Piece("Pines", pen => Grove(pen, pine: true, seed)), 24, 36, 0, 8),
                Large(
                    Piece("Dune", pen => pen.Paint(Color.Hex("#B8A86E")).Lump(9, seed + 1, 0.22f, 9).Then(pen)),
                    34,
                    46,
                    -3,
                    12
                ),
            ]
            :
            [
                Large(Piece("Pond", Pond), 20, 26, 0, 6),
                Large(Piece("Grove", pen => Grove(pen, pine: false, seed)), 24, 34, 0, 8),
                Large(Piece("Bunker", Bunkers), 16, 20, 0, 4),
                Large(Piece("Hill", pen => pen.Paint(Rough).Lump(10, seed, 0.18f, 9).Then(pen)), 36, 48, -4, 14),
            ];
        Template[] small = links
            ? [Piece("Pine", pen => pen.PineTree(seed)), Piece("Gorse", pen => pen.Bush(seed, Color.Hex("#C9B23A")))]
            :
            [
                Piece("Tree", pen => pen.RoundTree(seed)),
                Piece("Bush", pen => pen.Bush(seed)),
                Piece("Blossom", pen => pen.RoundTree(seed + 1, Palette.Blossom)),
            ];
        var keep = new SceneObject("Green")
            .Scaled(new Vector3(30, 8, 30))
            .With(new RestrictedGenerationArea(), out var green);
        return new SceneObject("Scenery")
            .WithChildren(centre, keep)
            .With(
                new GolfExteriorGenerator
                {
                    terrainMeshFilter = ground.Get<MeshRenderer>()!,
                    terrainMeshTransform = ground.Transform,
                    terrainCenter = centre.Transform,
                    pourcentageGeneration = 1,
                    generationDistIncrease = level >= 2 ? 5 : 6,
                    largePieceData = large,
                    smallPieceData = new SmallPiece { smallPieceData = small, minDist = 19 },
                    zoneArea = [green],
                    random = new Random(seed * 31 + level),
                }
            );
    }

    private static LargePiece Large(Template template, float min, float max, float height, float half) =>
        new()
        {
            template = template,
            minDist = min,
            maxDist = max,
            heightOffSet = height,
            boundsAddition = new Vector3(2, 0, 2),
            length = half,
        };

    private static void Bunkers(MeshBuilder pen)
    {
        pen.Up(0.02f).Paint(Palette.Sand).Disc(2.6f, 18);
        pen.At(3.6f, 0.02f, 1.2f).Paint(Palette.Sand).Disc(1.7f, 14);
        pen.At(-3.2f, 0.02f, -0.8f).Paint(Palette.Sand).Disc(1.4f, 14);
    }

    private static void Pond(MeshBuilder pen)
    {
        pen.Up(0.03f).Paint(Palette.Sea).Disc(5, 24);
        pen.Up(0.01f).Paint(Palette.Sand).Disc(5.6f, 24);
        for (var i = 0; i < 5; i++)
            pen.At(MathF.Cos(i * 1.3f) * 5.4f, 0, MathF.Sin(i * 1.3f) * 5.4f).Scale(0.6f).Bush(i);
    }

    private static void Grove(MeshBuilder pen, bool pine, int seed)
    {
        for (var i = 0; i < 6; i++)
        {
            var spot = pen.At(MathF.Cos(i * 2.1f) * (2 + i), 0, MathF.Sin(i * 2.1f) * (2 + i))
                .Scale(1.1f + i % 3 * 0.2f);
            if (pine)
                spot.PineTree(seed + i);
            else
                spot.RoundTree(seed + i, i % 3 == 1 ? Palette.Blossom : null);
        }
    }
}
