namespace Korvane.Content.Minigames.Breaking;

/// <summary>
/// The battle stage on a city plaza: a raised floor with a record-like dance circle, the DJ booth and its speaker stacks
/// behind the dancer at +z, lights on a truss that pulse on the beat, the judges' table at -z, and stands around.
/// </summary>
public static class BreakingVenue
{
    public const float StageHeight = 0.45f;
    public const float StageWidth = 13;
    public const float StageDepth = 10;
    public const float CircleRadius = 3.6f;
    public const float BoothZ = 3.4f;
    public const float JudgesZ = -7.2f;

    private const float WallZ = StageDepth / 2;

    /// <summary>The plaza's paving, a square over the middle of the clearing's grass, which is left out under it.</summary>
    private const float PlazaSide = 64;
    private const float PlazaHeight = -0.02f;
    private const float TrussHeight = 6;
    private const int LampCount = 6;

    /// <summary>
    /// A beam's cone adds its colour from its outer side alone, at twice the colour: no camera stands inside one, and
    /// each pixel of it is blended once rather than twice.
    /// </summary>
    private static readonly Material Shaft = new() { Shading = Shading.Unlit, Blend = BlendMode.Additive };
    private static readonly Color Floor = Color.Hex("#20243A");
    private static readonly Color Vinyl = Color.Hex("#14172A");

    /// <summary>The ceremony on the plaza's paving, the podium standing on the stage's record in the sport's colour.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Palette.Paving,
            SunYaw = 200,
            Markings = pen =>
            {
                pen.Up(0.004f).Paint(Palette.Paving.Darker(0.06f)).Floor(40, 40, 5, 5);
                DrawRecord(pen.Up(0.008f), SportLook.Of(SportType.Breaking).Color, CircleRadius);
            },
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Breaking, level).Outdoors(
            200,
            new Backdrop
            {
                Clearing = 70,
                Floor = new(PlazaSide, PlazaSide),
                FloorHeight = PlazaHeight,
                SeaHeading = 160,
                CityHeading = 10,
            }
        );
        DrawPlaza(venue);
        DrawStage(venue);
        DrawBooth(venue);
        DrawTruss(venue);
        DrawJudges(venue);
        AddStands(venue);
        AddCypher(venue);
        return venue;
    }

    /// <summary>Where the player's dancer comes on from, at the stage's left wing.</summary>
    public static Vector3 WingStart => new(-StageWidth / 2 + 0.8f, StageHeight, 0.6f);

    public static Vector3 Centre => new(0, StageHeight, 0);

    private static void DrawPlaza(Venue venue)
    {
        var plaza = venue.Scenery.Up(PlazaHeight);
        plaza.Paint(Palette.Paving).Floor(PlazaSide, PlazaSide, 8, 8);
        plaza.Up(0.005f).Paint(Palette.Concrete.Lighter(0.1f)).Line(-32, JudgesZ - 3, 32, JudgesZ - 3, 0.3f);
        venue
            .Scenery.At(0, 0.001f, JudgesZ - 1.6f)
            .Paint(venue.Accent.Darker(0.25f))
            .Fill(Outline.Rectangle(12, 4.4f, 0.4f));
    }

    /// <summary>The raised floor, its lit edge, and the dance circle grooved like a record.</summary>
    private static void DrawStage(Venue venue)
    {
        var outline = Outline.Rectangle(StageWidth, StageDepth, 0.3f, 3);
        var deck = venue.Scenery;
        deck.Paint(Palette.Slate.Darker(0.2f), Palette.Slate).Block(StageWidth, StageHeight, StageDepth, 0.06f);
        deck.Up(StageHeight + 0.002f).Paint(Floor).Fill(outline);
        deck.Up(StageHeight + 0.006f).Glow().Paint(venue.Accent).Border(outline, 0.08f);
        deck.At(0, StageHeight * 0.5f, -StageDepth / 2 - 0.01f)
            .Glow(0.6f)
            .Paint(venue.Accent)
            .Upright()
            .Fill(Outline.Rectangle(StageWidth - 1, 0.08f, 0.03f));

        DrawRecord(deck.Up(StageHeight + 0.01f), venue.Accent, CircleRadius);

        // Steps down from the stage's front corners, where the dancers come and go.
        deck.MirrorX(side =>
            side.At(StageWidth / 2 - 1.2f, 0, -StageDepth / 2 - 0.45f)
                .Paint(Palette.Slate)
                .Block(1.6f, StageHeight / 2, 0.9f, 0.03f)
        );
    }

    /// <summary>The DJ's desk with two decks and a mixer, the screen wall behind, and speakers either side.</summary>
    /// <summary>The dance circle, grooved like a record, with its label in <paramref name="accent"/>.</summary>
    private static void DrawRecord(MeshBuilder record, Color accent, float radius)
    {
        record.Paint(Vinyl).Disc(radius, 40);
        record
            .Up(0.002f)
            .Bands(Vinyl.Lighter(0.12f), Vinyl)
            .Lathe(Outline.Of((radius - 0.25f, 0), (radius - 0.9f, 0), (radius - 1.5f, 0), (1.6f, 0)), 40);
        record.Up(0.004f).Paint(accent).Disc(1.2f, 28);
        record.Up(0.006f).Paint(Palette.White).Ring(1.05f, 1.18f, 28);
        record.Up(0.008f).Paint(Palette.White).Lettering("VANTIC", 0.32f);
        record.Up(0.004f).Glow().Paint(Palette.White).Ring(radius - 0.06f, radius, 40);
    }

    private static void DrawBooth(Venue venue)
    {
        var booth = venue.Props.At(0, StageHeight, BoothZ + 0.6f);
        booth.Paint(Palette.Ink).Block(3.4f, 1.0f, 0.9f, 0.05f);
        booth.At(0, 0.5f, -0.46f).Glow(0.7f).Paint(venue.Accent).Upright().Fill(Outline.Rectangle(3.2f, 0.14f, 0.05f));
        var top = booth.Up(1.0f);
        top.Paint(Palette.Slate).Block(3.5f, 0.05f, 1.0f, 0.02f);
        top.MirrorX(deck =>
        {
            var plate = deck.At(0.95f, 0.05f, 0);
            plate.Paint(Palette.Steel).Block(0.8f, 0.06f, 0.8f, 0.02f);
            plate.Up(0.065f).Paint(Vinyl).Disc(0.34f, 18);
            plate.Up(0.068f).Paint(venue.Accent).Disc(0.1f, 10);
            plate.At(0.3f, 0.07f, 0.28f).Paint(Palette.White).Block(0.05f, 0.03f, 0.3f);
        });
        top.Up(0.05f)
            .Paint(Palette.Ink)
            .Block(0.7f, 0.09f, 0.7f, 0.02f)
            .Up(0.09f)
            .Glow()
            .Paint(Palette.Green)
            .Row(4, 0.14f, (knob, i) => knob.Paint(Palette.Festive[i]).Block(0.06f, 0.04f, 0.06f));
        // The DJ in the event's colours, nodding along behind the decks.
        venue.Official(new(1.1f, StageHeight, BoothZ + 1.5f), new(1.1f, StageHeight, -10));

        var wall = venue.Scenery.At(0, StageHeight, WallZ - 0.2f);
        var wallWidth = venue.ByLevel(8f, 10, 12);
        var wallHeight = venue.ByLevel(3.6f, 4.4f, 5.2f);
        wall.Paint(Palette.Ink).Block(wallWidth, wallHeight, 0.3f, 0.05f);
        var face = wall.At(0, 0, -0.16f).Turn(y: 180);
        face.Up(0.3f)
            .Glow()
            .Paint(venue.Accent.Darker(0.45f), venue.Accent.Darker(0.1f))
            .Upright()
            .Fill(Outline.Rectangle(wallWidth - 0.5f, wallHeight - 0.6f, 0.1f));
        face.At(0, wallHeight * 0.55f, 0.04f).Emblem(wallHeight * 0.42f, Palette.White);

        venue.Props.MirrorX(side =>
        {
            var stack = side.At(StageWidth / 2 - 1.1f, StageHeight, WallZ - 1.3f).Turn(y: 200);
            var count = venue.ByLevel(2, 3, 3);
            for (var i = 0; i < count; i++)
                DrawSpeaker(stack.Up(i * 1.25f), i == 0 ? 1.3f : 1.1f);
        });
    }

    private static void DrawSpeaker(MeshBuilder pen, float size)
    {
        pen.Paint(Palette.Ink).Block(size, size * 1.08f, size * 0.8f, 0.04f);
        var face = pen.At(0, size * 0.54f, -size * 0.41f).Turn(x: -90);
        face.Paint(Palette.Slate).Disc(size * 0.38f, 16);
        face.Up(0.01f).Paint(Palette.Ink.Lighter(0.1f)).Ring(size * 0.12f, size * 0.3f, 16);
        face.Up(0.02f).Paint(Palette.Steel).Disc(size * 0.1f, 10);
    }

    /// <summary>A truss over the stage with a row of lamps along its front, whose beams pulse on the beat.</summary>
    private static void DrawTruss(Venue venue)
    {
        var half = StageWidth / 2 - 0.3f;
        var front = -StageDepth / 2 + 0.4f;
        var back = WallZ - 0.7f;
        var steel = venue.Scenery.Paint(Palette.Silver);
        foreach (var z in (ReadOnlySpan<float>)[front, back])
        {
            steel.MirrorX(side => side.At(half, 0, z).Cylinder(0.14f, TrussHeight, 6));
            steel.At(0, TrussHeight, z).Block(2 * half + 0.4f, 0.32f, 0.32f, 0.04f);
        }
        steel.MirrorX(side => side.At(half, TrussHeight, (front + back) / 2).Block(0.32f, 0.32f, back - front, 0.04f));

        var beams = new SceneObject[2];
        for (var group = 0; group < beams.Length; group++)
        {
            var glow = new MeshBuilder();
            for (var i = group; i < LampCount; i += 2)
            {
                var lamp = new Vector3(
                    -half + 0.9f + i * (2 * half - 1.8f) / (LampCount - 1),
                    TrussHeight - 0.1f,
                    front
                );
                var aim = new Vector3(lamp.X * 0.3f, StageHeight, 0.5f);
                venue.Scenery.At(lamp).Paint(Palette.Ink).Cylinder(0.2f, 0.34f, 8, 0.24f);
                var shaft = lamp - aim;
                glow.At(lamp - new Vector3(0, 0.05f, 0))
                    .Turn(Quaternion.FromToRotation(Vector3.Down, -shaft))
                    .Glow()
                    .Paint(Palette.Festive[i % Palette.Festive.Length])
                    .Disc(0.18f, 8);
                glow.At(aim)
                    .Turn(Quaternion.FromToRotation(Vector3.Up, shaft))
                    .Using(Shaft)
                    .Paint(Color.Black, Palette.Festive[i % Palette.Festive.Length].Darker(0.1f))
                    .Lathe(Outline.Of((1.1f, 0), (0.16f, shaft.Length())), 10);
            }
            beams[group] = glow.ToObject($"Beams {group}", castShadows: false);
        }
        venue.Add(new SceneObject("Stage lights").WithChildren(beams).With(new BeatLights { groups = beams }));
    }

    /// <summary>Two tables of two judges and the head judge standing between them, facing the dance circle.</summary>
    private static void DrawJudges(Venue venue)
    {
        var facing = new Vector3(0, 0, 0);
        venue
            .JudgesTable(new(-2.7f, 0, JudgesZ), facing)
            .JudgesTable(new(2.7f, 0, JudgesZ), facing)
            .Official(new(0, 0, JudgesZ - 0.6f), facing);
        venue.TelevisionCamera(new(-6.2f, 0, -5.6f), new(0, 1, 0));
    }

    /// <summary>
    /// Fans on their feet on the stage, in two staggered rows round the back of the dance circle on either side of the
    /// booth, each facing the dancer: the battle's own ring, which the play's cameras frame beside the dancer.
    /// </summary>
    private static void AddCypher(Venue venue)
    {
        // Few, and none near the cameras: each fan costs its share of the filling, and breaking has little to spare.
        ReadOnlySpan<(float Radius, float Degrees)> places = [(4.5f, 38), (4.5f, 54), (5.3f, 32), (5.3f, 46)];
        List<Seat> fans = [];
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            foreach (var (radius, degrees) in places)
            {
                var angle = degrees * MathF.PI / 180;
                var place = new Vector3(side * radius * MathF.Cos(angle), StageHeight, radius * MathF.Sin(angle));
                fans.Add(new Seat(place, (Centre - place).WithY(0).Normalized, radius < 5 ? 0 : 1));
            }
        }
        venue.Crowd.AddStanding(fans);
    }

    private static void AddStands(Venue venue)
    {
        var side = venue.ByLevel(18f, 22, 26);
        venue.Add(Grandstand.Straight(new(-11.5f, 0, -1), new(0, 0, -1), side));
        venue.Add(Grandstand.Straight(new(11.5f, 0, -1), new(0, 0, -1), side));
        venue.Add(Grandstand.Straight(new(0, 0, JudgesZ - 4.5f), new(0, 0, 0), venue.ByLevel(16f, 20, 22)));
        venue.Banners([new(-9, 0, WallZ + 2), new(9, 0, WallZ + 2)], 6, venue.ByLevel(4.5f, 5.5f, 7));
        venue.Floodlights(new(0, 0, 0), new(-16, 0, 10), new(16, 0, 10));
        if (venue.Level == Venue.TopLevel)
            venue.BigScreen(new(0, 9.5f, WallZ + 4), new(0, 9.5f, -10), 10);
    }
}
