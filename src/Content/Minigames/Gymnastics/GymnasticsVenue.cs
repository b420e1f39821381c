namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// The gymnastics hall: the blue sprung floor with its white boundary and red border strip in the middle, its four
/// corners where the tumbling passes start, the judges' table along -z, a scoreboard hanging over the floor, and stands
/// all round, more and higher with each stadium level.
/// </summary>
public static class GymnasticsVenue
{
    /// <summary>The floor's side inside the boundary line, and the border strip's width outside it.</summary>
    public const float FloorSide = 12;
    public const float Border = 1;
    public const float PodiumHeight = 0.12f;

    /// <summary>How far in from the boundary a pass starts, along each axis.</summary>
    private const float CornerInset = 1.1f;
    public const float JudgesZ = -FloorSide / 2 - Border - 2.2f;
    private const float StandSide = FloorSide / 2 + Border + 5;

    private static readonly Color Sprung = Color.Hex("#2F5FD0");
    private static readonly Color Strip = Color.Hex("#D8384A");
    private static readonly Color Apron = Color.Hex("#1C2359");

    /// <summary>The ceremony on the floor, under the hall's lights.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Hall = new Hall(70, 70, 18)
            {
                Spotlit = true,
                Floor = Apron,
                LightYaw = 205,
            },
            Ground = Sprung,
            Markings = pen =>
            {
                var floor = pen.At(0, 0.012f, 6);
                floor.Paint(Strip).Floor(16, 10);
                floor.Up(0.004f).Paint(Sprung).Floor(14.4f, 8.4f);
                floor.Up(0.008f).Paint(Palette.White).Border(Outline.Rectangle(14, 8), 0.06f);
            },
        };

    /// <summary>The four corners, each facing along the diagonal to the opposite one; the first is where a round starts.</summary>
    public static IReadOnlyList<(Vector3 Place, float Yaw)> Corners { get; } =
    [(Corner(-1, -1), 45), (Corner(1, 1), 225), (Corner(1, -1), 315), (Corner(-1, 1), 135)];

    private static Vector3 Corner(int x, int z) =>
        new(x * (FloorSide / 2 - CornerInset), PodiumHeight, z * (FloorSide / 2 - CornerInset));

    /// <summary>The hall round the stands, wider and higher with each stadium level.</summary>
    public static Hall HallAt(int level)
    {
        var side = 2 * (StandSide + Venue.ByLevel(level, 5, 8, 12));
        return new Hall(side, side, Venue.ByLevel(level, 12, 15, 19))
        {
            Spotlit = true,
            Floor = Apron,
            LightYaw = 205,
        };
    }

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Gymnastics, level) { Accent = Sprung };
        venue.Indoors(HallAt(venue.Level));
        venue.Crowd.DetailDistance = 24;
        DrawFloor(venue.Scenery);
        // Closed all the way round: the floor is seen from every side.
        var ring = Outline.Rectangle(2 * StandSide, 2 * StandSide, 6);
        venue.Add(new Grandstand(((Vector2[])[.. ring, ring[0]]).AtHeight()) { Outdoors = false });
        venue
            .JudgesTable(new(-2.6f, 0, JudgesZ), new(0, 0, 0))
            .JudgesTable(new(2.6f, 0, JudgesZ), new(0, 0, 0))
            .Official(new(0, 0, JudgesZ - 0.7f), new(0, 0, 0));
        DrawScoreboard(venue.Props, venue.ByLevel(7f, 8.5f, 10.5f), venue.ByLevel(1f, 1.2f, 1.5f));
        venue.TelevisionCamera(new(StandSide - 2, 0, -StandSide + 2), new(0, 1, 0));
        if (level >= 1)
        {
            venue.TelevisionCamera(new(-StandSide + 2, 0, StandSide - 2), new(0, 1, 0));
            venue.BigScreen(
                new(0, venue.ByLevel(6, 7, 9), StandSide + 2),
                default,
                venue.ByLevel(7, 9, 12),
                hanging: true
            );
        }
        if (level >= 2)
            venue.Scenery.MirrorX(side =>
                side.At(StandSide - 0.6f, 0, 0).Glow(0.6f).Paint(Sprung).Box(0.2f, 1.1f, 2 * StandSide - 6)
            );
        return venue;
    }

    /// <summary>The raised sprung floor: the red strip round a blue square, the white line between, and the event's name.</summary>
    private static void DrawFloor(MeshBuilder pen)
    {
        var outer = FloorSide + 2 * Border;
        pen.Up(-0.02f).Paint(Apron).Floor(outer + 6, outer + 6);
        pen.Paint(Strip.Darker(0.25f), Strip).Block(outer, PodiumHeight, outer, 0.04f);
        var top = pen.Up(PodiumHeight + 0.002f);
        top.Paint(Strip).Floor(outer, outer);
        top.Up(0.003f).Bands(Sprung, Sprung.Darker(0.05f)).Floor(FloorSide, FloorSide, rows: 12);
        top.Up(0.006f).Paint(Palette.White).Border(Outline.Rectangle(FloorSide, FloorSide), 0.05f);
        top.At(0, 0.01f, -FloorSide / 2 - Border / 2).Paint(Palette.White).Lettering("VANTIC", 0.5f);
        top.At(0, 0.01f, FloorSide / 2 + Border / 2).Turn(y: 180).Paint(Palette.White).Lettering("VANTIC", 0.5f);
    }

    /// <summary>The four-sided scoreboard over the floor, with a score on each face.</summary>
    private static void DrawScoreboard(MeshBuilder pen, float height, float size)
    {
        var board = pen.At(0, height, 0).Scale(size);
        board.Paint(Palette.Ink).Box(2.4f, 1.6f, 2.4f, 0.08f);
        board.Up(1.6f).Paint(Palette.Slate).Cylinder(0.06f, 5, 6);
        for (var face = 0; face < 4; face++)
        {
            var side = board.Turn(y: 90 * face).At(0, 0.8f, 1.21f).Upright();
            side.Glow().Paint(Color.Hex("#11162B")).Fill(Outline.Rectangle(2.1f, 1.3f, 0.08f));
            side.At(0, 0.002f, 0.25f).Glow().Paint(Color.Hex("#FFB547")).Lettering("FLOOR", 0.24f);
            side.At(0, 0.002f, -0.2f).Glow().Paint(Color.Hex("#7FE0FF")).Lettering("9.850", 0.34f);
        }
    }

    /// <summary>A puff of chalk off the sprung floor: a small one for a foot, a large one for a landing.</summary>
    public static SceneObject Dust(bool small) =>
        new SceneObject(small ? "Step dust" : "Landing dust").With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Soft,
                PlayOnEnable = false,
                Loop = false,
                WorldSpace = true,
                Duration = small ? 0.4f : 0.8f,
                EmissionRate = 0,
                Burst = small ? 6 : 18,
                MaxParticles = small ? 12 : 36,
                Shape = EmitterShape.Sphere,
                ShapeScale = new(small ? 0.08f : 0.3f, 0.02f, small ? 0.08f : 0.3f),
                Direction = Vector3.Up,
                Spread = 80,
                Drag = 3,
                Lifetime = new(0.4f, small ? 0.7f : 1.2f),
                StartSpeed = new(0.3f, small ? 0.8f : 1.6f),
                StartSize = new(small ? 0.06f : 0.12f, small ? 0.14f : 0.3f),
                SizeOverLife = Curve.Smooth((0, 0.6f), (1, 1.8f)),
                StartColors = [Color.White.WithAlpha(0.55f), Color.Hex("#E8ECF8").WithAlpha(0.45f)],
            }
        );
}
