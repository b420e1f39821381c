using static Korvane.Content.Minigames.Basketball.BasketballCourt;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The arena: a maple court with its markings at y = 0 along z, the benches and the scorers' table along -x, a
/// scoreboard hanging over the centre circle, and stands all round, more and higher with each stadium level.
/// </summary>
public static class BasketballVenue
{
    private static readonly Color Maple = Color.Hex("#D9A566");
    private static readonly Color Paint = Color.Hex("#5B3FA8");
    private static readonly Color Apron = Color.Hex("#2E2466");
    private const float StandX = Width / 2 + 4;
    private const float StandZ = Length / 2 + 4;

    /// <summary>The ceremony on the court, under the arena's lights.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Hall = new Hall(70, 70, 18)
            {
                Spotlit = true,
                Floor = Apron,
                LightYaw = 210,
            },
            Ground = Maple,
            Markings = pen =>
            {
                var court = pen.At(0, 0.012f, 6);
                court.Paint(Maple).Floor(16, 8);
                court.Up(0.004f).Paint(Palette.White).Border(Outline.Rectangle(15.6f, 7.6f), 0.06f);
                court.At(0, 0.004f, -4).Paint(Paint).Disc(1.8f, 28);
            },
        };

    /// <summary>The hall round the stands, wider and higher with each stadium level.</summary>
    public static Hall HallAt(int level)
    {
        var margin = Venue.ByLevel(level, 5, 8, 13);
        // Room behind the end that the free throws face for a terrace over its stand; the top level's upper tier
        // runs all round already.
        var terrace = level < Venue.TopLevel ? EndTerraceRows : 0;
        return new Hall(2 * (StandX + margin), 2 * (StandZ + margin + terrace), Venue.ByLevel(level, 12, 15, 20))
        {
            Spotlit = true,
            Floor = Apron,
            LightYaw = 215,
        };
    }

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.BasketballFreeThrow, level) { Accent = Paint };
        var terrace = venue.Level < Venue.TopLevel ? EndTerraceRows : 0;
        venue.Indoors(HallAt(venue.Level));
        venue.Crowd.DetailDistance = 24;

        DrawCourt(venue.Scenery);
        // Closed all the way round: the free throws face the stand behind the far end's basket.
        var ring = Outline.Rectangle(2 * StandX, 2 * StandZ, 6);
        var stands = new Grandstand(((Vector2[])[.. ring, ring[0]]).AtHeight()) { Outdoors = false };
        venue.Add(stands);
        if (terrace > 0)
            DrawEndTerrace(venue, stands.LowerTier(venue));
        DrawBenches(venue.Props);
        DrawFarHoop(venue.Props);
        // High over the centre circle, it casts no shadow: its square on the court read as a stray brown quad.
        DrawScoreboard(venue.Scenery, venue.ByLevel(7.5f, 9, 11), venue.ByLevel(1f, 1.2f, 1.5f));
        venue.BigScreen(
            new(0, venue.ByLevel(6, 7.5f, 10), StandZ + 2),
            default,
            venue.ByLevel(7, 9, 12),
            hanging: true
        );
        venue.TelevisionCamera(new(StandX - 1.5f, 0, -4), new(0, 1, 0));
        if (level >= 1)
            venue.TelevisionCamera(new(-StandX + 1, 0, StandZ - 2.5f), new(0, 1, RimZ));
        if (level >= 2)
            venue.Scenery.MirrorX(side =>
                side.At(StandX - 0.6f, 0, 0).Glow(0.6f).Paint(Paint).Box(0.2f, 1.1f, 2 * StandZ - 6)
            );
        return venue;
    }

    private static void DrawCourt(MeshBuilder pen)
    {
        pen.Up(-0.02f).Paint(Apron).Floor(Width + 5, Length + 5);
        pen.Bands(Maple, Maple.Darker(0.06f)).Floor(Width, Length, rows: 28);
        var key = pen.Up(0.004f).Paint(Paint);
        key.MirrorZ(end => end.At(0, 0, Length / 2 - 2.9f).Floor(LaneWidth, 5.8f));
        key.Disc(1.8f, 32);
        var lines = pen.Up(0.008f).Paint(Palette.White);
        lines.Border(Outline.Rectangle(Width, Length), 0.05f);
        lines.Line(-Width / 2, 0, Width / 2, 0, 0.05f);
        lines.Ring(1.75f, 1.8f, 32);
        lines.MirrorZ(end => DrawEnd(end, 0.05f));
        pen.Up(0.012f).Turn(y: 90).Paint(Palette.White.WithAlpha(0.9f)).Lettering("VANTIC", 0.8f);
    }

    /// <summary>
    /// A packed terrace rising from the top of the stand behind the basket that the free throws face, so that the
    /// shooter's view over the rim is of the crowd, as on television, rather than of the hall's bare end wall.
    /// </summary>
    private static void DrawEndTerrace(Venue venue, (float Depth, float Height) below)
    {
        var front = new Vector3(0, below.Height - Grandstand.FirstRow, StandZ + below.Depth + 0.2f);
        venue.Add(
            Grandstand.Straight(front, front.WithZ(0), 2 * StandX - 4) with
            {
                Remote = true,
                Outdoors = false,
                Rows = EndTerraceRows,
            }
        );
    }

    private const int EndTerraceRows = 8;

    /// <summary>Both teams' benches either side of the scorers' table, along -x.</summary>
    private static void DrawBenches(MeshBuilder pen)
    {
        var side = pen.At(-Width / 2 - 1.6f, 0, 0);
        side.Paint(Apron.Lighter(0.2f)).Box(0.8f, 0.75f, 4.2f, 0.04f);
        side.At(0.1f, 0.75f, 0).Paint(Palette.White).Box(0.6f, 0.04f, 4);
        foreach (var z in (ReadOnlySpan<float>)[-7, 7])
        {
            var bench = side.At(-0.3f, 0, z);
            bench.Paint(Palette.Slate).Box(0.5f, 0.45f, 5, 0.03f);
            // Chairs of the team's colour, each a thin cushion and a low back on the far side from the court: whole
            // blocks stood up over the stand's boards like four red cubes.
            for (var seat = -2; seat <= 2; seat++)
            {
                var chair = bench.At(0, 0.45f, seat).Paint((z < 0 ? Palette.Blue : Palette.Red).Darker(0.25f));
                chair.Box(0.44f, 0.06f, 0.46f, 0.02f);
                chair.At(-0.2f, 0.06f, 0).Box(0.05f, 0.3f, 0.46f, 0.02f);
            }
        }
    }

    /// <summary>The basket at the other end, which nobody shoots at, drawn without colliders.</summary>
    private static void DrawFarHoop(MeshBuilder pen)
    {
        var end = pen.Turn(y: 180);
        BasketballHoop.Mount(end);
        end.At(0, RimHeight + 0.45f, BoardZ).Paint(Palette.Glass).Box(1.8f, 1.05f, 0.04f);
        end.At(Rim).Paint(Color.Hex("#F26B1D")).Torus(RimRadius, 0.011f, 20, 5);
    }

    /// <summary>The four-sided board over the centre circle.</summary>
    private static void DrawScoreboard(MeshBuilder pen, float height, float size)
    {
        var board = pen.At(0, height, 0).Scale(size);
        board.Paint(Palette.Ink).Box(2.4f, 1.6f, 2.4f, 0.08f);
        board.Up(1.6f).Paint(Palette.Slate).Cylinder(0.06f, 4, 6);
        for (var face = 0; face < 4; face++)
        {
            var side = board.Turn(y: 90 * face).At(0, 0.8f, 1.21f).Upright();
            side.Glow().Paint(Color.Hex("#11162B")).Fill(Outline.Rectangle(2.1f, 1.3f, 0.08f));
            side.At(-0.5f, 0.002f, 0.2f).Glow().Paint(Color.Hex("#FFB547")).Lettering("HOME", 0.25f);
            side.At(0.5f, 0.002f, 0.2f).Glow().Paint(Color.Hex("#FFB547")).Lettering("AWAY", 0.25f);
        }
    }
}
