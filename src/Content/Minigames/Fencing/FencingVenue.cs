/*
 * Builds the fencing interior and the podium ceremony's setting from shared piste measurements.
 * Design sizes the hall by stadium level, rings the piste with stands, and then adds the entrance,
 * stage, piste, light beams, screen and officials. Flat floor layers are kept at slightly
 * different heights, from -0.03 up to 0.006, so that they don't flicker against each other.
 */
namespace Korvane.Content.Minigames.Fencing;

/// <summary>The fencing hall: a spotlit piste at y = 0 along z, centred on the origin. The officials are on -x.</summary>
public static class FencingVenue
{
    public const float PisteLength = 14;
    public const float PisteWidth = 1.8f;

    /// <summary>From the centre line to each on-guard line.</summary>
    public const float OnGuardZ = 2;
    /// <summary>
    /// Depth of the strip behind each end of the piste: with the ends at z = ±7, it covers 7 to 9.
    /// </summary>
    public const float RunBack = 2;

    private const float WarningLength = 2;
    /// <summary>
    /// Half the width and half the depth of the stands' front edge, measured from the origin; the
    /// hall is sized from these plus a margin.
    /// </summary>
    private const float StandX = 9.5f;
    private const float StandZ = 15;

    private static readonly Color Gloom = Color.Hex("#1F2A70");

    /// <summary>The ceremony in the hall, on its dark floor, with a piste laid across in front of the podium.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Hall = new Hall(64, 64, 16)
            {
                Spotlit = true,
                Floor = Gloom,
                LightYaw = 205,
            },
            Ground = Palette.Navy,
            Markings = pen =>
            {
                // The quarter turn lays the piste's length along x, across the view of the podium.
                // The glowing border is 0.4 larger each way, which leaves 0.2 of space round the
                // edge.
                var piste = pen.At(0, 0.012f, 4.2f).Turn(y: 90);
                piste.Paint(Color.Hex("#AFC0E6")).Floor(PisteWidth, PisteLength);
                piste
                    .Up(0.004f)
                    .Glow()
                    .Paint(Color.Hex("#8FF0FF"))
                    .Border(Outline.Rectangle(PisteWidth + 0.4f, PisteLength + 0.4f, 1, 4), 0.08f);
            },
        };

    /// <summary>The hall round the stands, wider and higher with each stadium level.</summary>
    public static Hall HallAt(int level)
    {
        // Room behind the front row on every side. The smallest hall is 2 * (9.5 + 6) = 31 wide
        // and 42 deep, the largest 49 by 60.
        var margin = Venue.ByLevel(level, 6, 8, 15);
        return new Hall(2 * (StandX + margin), 2 * (StandZ + margin), Venue.ByLevel(level, 11, 13, 20))
        {
            Spotlit = true,
            Floor = Gloom,
            LightYaw = 235,
        };
    }

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Fencing, level);
        // Sized from the level the venue holds, so the hall agrees with the other parts that
        // venue.ByLevel picks.
        var hall = HallAt(venue.Level);
        venue.Indoors(hall);
        venue.Crowd.DetailDistance = 22;

        // The gap at the -z end is where the fencers come in.
        var ring = Outline.Rectangle(2 * StandX, 2 * StandZ, 5);
        // The outline's points are rotated to start at index 8, so that the open ends meet the
        // gap, 4.4 wide at x = ±2.2. The split depends on the point order and count of a rectangle
        // with this corner setting; changing the corner means checking the index.
        Vector2[] front = [new(-2.2f, -StandZ), .. ring[8..], .. ring[..8], new(2.2f, -StandZ)];
        venue.Add(new Grandstand(front.AtHeight()) { Outdoors = false });
        DrawEntrance(venue.Scenery.At(0, 0, -StandZ), venue.Accent);

        DrawStage(venue);
        DrawPiste(venue.Scenery);
        // Two mirrorings turn one beam into four, with lamps at x = ±5 and z = ±7, each aimed at
        // its own half of the piste.
        venue.Scenery.MirrorZ(end => end.MirrorX(side => DrawBeam(side, new(5, hall.Height - 1, 7), new(0, 0, 3.6f))));
        // Hangs 3 behind the stands' front edge at the +z end, opposite the entrance; the smallest
        // hall's wall is at z = 21.
        venue.BigScreen(
            new(0, venue.ByLevel(5.5f, 6.5f, 9), StandZ + 3),
            default,
            venue.ByLevel(6, 8, 10),
            hanging: true
        );
        venue.Official(new(-4.2f, 0, 4.6f), default).JudgesTable(new(-6.8f, 0, -5), new(0, 0, -5));
        venue.TelevisionCamera(new(-6.5f, 0, 9), default).RecordBoard(new(-7.5f, 0, -9), default, "15-2", "15-3");
        return venue;
    }

    private static void DrawStage(Venue venue)
    {
        var pool = venue.Scenery.Up(-0.03f).Scale(8.5f, 1, 14);
        // The distance is divided by the pool's half sizes, so the fade follows the ellipse: full
        // blue up to 0.35, halfway at 0.675 and the floor's own colour at the rim, which hides the
        // edge. The profile has a ring at 0.35, where the fade begins.
        pool.Paint(point =>
                Color.Lerp(
                    Color.Hex("#5E7BF0"),
                    Gloom,
                    Maths.InverseLerp(0.35f, 1, new Vector2(point.X / 8.5f, point.Z / 14).Length())
                )
            )
            .Lathe(Outline.Of((1, 0), (0.35f, 0), (0, 0)), 24);
        // Covers the piste and both run-backs with 0.7 to spare at each end: 14 + 4 + 1.4 = 19.4
        // long.
        var stage = Outline.Rectangle(PisteWidth + 2, PisteLength + 2 * RunBack + 1.4f, 1, 4);
        venue.Scenery.Up(-0.015f).Paint(Palette.Navy).Fill(stage);
        venue.Scenery.Up(-0.005f).Glow().Paint(Color.Hex("#8FF0FF")).Border(stage, 0.1f);
        venue
            .Scenery.Turn(y: 90)
            .Radial(2, 3.6f, (side, _) => side.Up(-0.015f).Paint(Palette.White).Lettering("VANTIC GAMES", 0.9f));
    }

    private static void DrawPiste(MeshBuilder pen)
    {
        const float End = PisteLength / 2;
        // The main floor stops short of the warning zones, covering z from -5 to 5, and the loop
        // fills 5 to 7 at each end.
        pen.Paint(Color.Hex("#AFC0E6")).Floor(PisteWidth, PisteLength - 2 * WarningLength);
        var lines = pen.Up(0.006f).Paint(Palette.Navy).Line(-PisteWidth / 2, 0, PisteWidth / 2, 0, 0.05f);
        foreach (var (side, color) in (ReadOnlySpan<(int, Color)>)[(-1, Palette.Red), (1, Palette.Green)])
        {
            pen.At(0, 0, side * (End - WarningLength / 2)).Paint(color).Floor(PisteWidth, WarningLength);
            pen.At(0, 0, side * (End + RunBack / 2)).Paint(Palette.Slate.Lighter(0.25f)).Floor(PisteWidth, RunBack);
            foreach (var z in (ReadOnlySpan<float>)[side * OnGuardZ, side * End])
                lines.Line(-PisteWidth / 2, z, PisteWidth / 2, z, 0.06f);
        }
    }

    private static void DrawEntrance(MeshBuilder pen, Color color)
    {
        // The block is 3 deep and centred at -1.5, so its front is flush with the stands' front
        // edge, and 4.6 wide to overlap the 4.4 gap. The door and emblem sit just proud of that
        // face.
        pen.At(0, 0, -1.5f).Paint(color).Glow(0.4f).Block(4.6f, 5.6f, 3, 0.15f);
        pen.At(0, 1.6f, 0.03f)
            .Glow()
            .Paint(Palette.White, Palette.Glass)
            .Upright()
            .Fill(Outline.Rectangle(2.8f, 3.2f, 0.4f));
        pen.At(0, 4.4f, 0.1f).Emblem(1.3f, Palette.White);
    }

    /// <summary>A shaft of light that fades out well above the fencers' heads.</summary>
    private static void DrawBeam(MeshBuilder pen, Vector3 lamp, Vector3 aim)
    {
        // Three quarters of the way from lamp to aim, so a lamp 10 high has its shaft end at 2.5.
        var shaft = (lamp - aim) * 0.75f;
        pen.At(lamp)
            .Turn(Quaternion.FromToRotation(Vector3.Up, shaft))
            .Glow()
            .Paint(Palette.Lamplight, Palette.Slate)
            .Cylinder(0.36f, 1, 8, 0.22f);
        pen.At(lamp - shaft)
            .Turn(Quaternion.FromToRotation(Vector3.Up, shaft))
            .Using(Materials.Light)
            .Paint(Color.Black, new Color(0.2f, 0.22f, 0.26f))
            .Lathe(Outline.Of((1.7f, 0), (0.2f, shaft.Length())), 10);
    }
}
