/*
 * Builds the cycling venue by adding scenery, props and stands to one Venue object, which Design
 * creates and hands to each drawing step in turn. The geometry comes from VelodromeTrack: the
 * steps turn a share of the lap and a distance across into points through Surface, Edge and
 * Normal, so a change to the track's measures carries the boards, paint, fence and stands with it.
 * The track, its lines and its barrier are the same at every level; only the infield and the
 * surroundings read the level.
 */
using static Korvane.Content.Minigames.Cycling.VelodromeTrack;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>
/// The open-air velodrome: a banked board track round a lawn, with the main stand along the home straight on -z. It
/// grows from a club track with a few rows into a ring of stands under floodlights.
/// </summary>
public static class VelodromeVenue
{
    /// <summary>
    /// Steps in one lap, about 0.87 of track each. Boards, wall, apron and long lines share the
    /// count so that their facets coincide; with differing counts the thin paint could dip under
    /// the boards in the bends.
    /// </summary>
    private const int Around = 200;
    private const float Paint = 0.012f;
    private const float Apron = 1.6f;
    /// <summary>
    /// Added to the track's full Width, though banking narrows it seen from above: the true gap is
    /// about 3.4 beside the flat straights and 4.8 at the bends.
    /// </summary>
    private const float StandGap = 3.2f;

    private static readonly Color Boards = Color.Hex("#E9B77A");
    private static readonly Color BoardsLight = Color.Hex("#F1C68E");
    private static readonly Color Azure = Color.Hex("#3B8FE6");
    private static readonly Color Safety = Color.Hex("#5C9E5A");

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Cycling, level).Outdoors(
            205,
            new Backdrop
            {
                Clearing = 120,
                SeaHeading = 20,
                CityHeading = 250,
            }
        );
        DrawTrack(venue);
        DrawLines(venue);
        DrawBarrier(venue);
        DrawInfield(venue);
        AddStands(venue);
        return venue;
    }

    /// <summary>Boards running round the track, over a concrete wall that hides the space under the bends.</summary>
    private static void DrawTrack(Venue venue)
    {
        venue
            .Scenery.Bands(Boards, BoardsLight, Boards, Boards.Darker(0.04f))
            .Surface(Around, 14, (u, v) => Surface(u * Lap, v * Width));
        // One step high, so v is only 0 or 1: the rim of the boards, or the same point dropped
        // just below the ground.
        venue
            .Scenery.Paint(Palette.Concrete.Darker(0.05f))
            .Surface(
                Around,
                1,
                (u, v) =>
                {
                    var top = Surface(u * Lap, Width);
                    return v < 0.5f ? top : top with { Y = -0.05f };
                }
            );
        // Flat, unlike the boards: v = 0 lies Apron inside the inner edge and v = 1 on it. The
        // pattern always matches and only names the parts of the tuple, so default is never used.
        venue
            .Scenery.Up(0.006f)
            .Paint(Azure)
            .Surface(
                Around,
                1,
                (u, v) => Edge(u * Lap) is var (point, outward, _) ? point + outward * ((v - 1) * Apron) : default
            );
    }

    /// <summary>The painted lines: black to measure by, red for the sprinters, blue for the stayers, and the finish.</summary>
    private static void DrawLines(Venue venue)
    {
        (float From, float To, Color Color)[] lines =
        [
            (0.18f, 0.24f, Palette.Ink),
            (0.82f, 0.9f, Palette.Red),
            (2.4f, 2.48f, Azure),
        ];
        // From and To are measured up the banking from the inner edge, and v runs between them.
        foreach (var (from, to, color) in lines)
            venue.Scenery.Paint(color).Surface(Around, 1, (u, v) => Lifted(u * Lap, float.Lerp(from, to, v)));

        // The finish: a white band across the track with a black line along its middle.
        Band(venue, 0, 0.7f, Palette.White);
        Band(venue, 0, 0.06f, Palette.Ink);
        // The 200 m line, and the pursuit lines half way along each straight.
        Band(venue, Lap - 200 * Lap / 250, 0.06f, Palette.White);
        // Distance 75.1 and, below, 162.3: both come out at x = 0 and lie half a lap apart.
        Band(venue, FinishSetback + MathF.PI * Radius + Straight / 2, 0.08f, Palette.Red);
        Band(venue, Lap - (Straight / 2 - FinishSetback), 0.08f, Palette.Red);
    }

    /// <summary>
    /// Centred on its distance, so the finish band starts below zero, which Edge wraps to the end
    /// of the lap. The extra lift puts bands above the long lines they cross.
    /// </summary>
    private static void Band(Venue venue, float at, float width, Color color) =>
        venue.Scenery.Paint(color).Surface(1, 6, (u, v) => Lifted(at + (u - 0.5f) * width, Width * (1 - v), 0.004f));

    /// <summary>
    /// Lifts along the surface normal rather than straight up, so the paint keeps the same
    /// clearance at any banking.
    /// </summary>
    private static Vector3 Lifted(float distance, float across, float extra = 0) =>
        Surface(distance, across) + Normal(distance) * (Paint + extra);

    /// <summary>A fence along the top of the boards, with the adverts facing the riders.</summary>
    private static void DrawBarrier(Venue venue)
    {
        var rim = Paths.Sample(Around, u => Surface(u * Lap, Width + 0.1f));
        // Lane order is counter-clockwise; boards, posts and rail all take this reversed path, so
        // they must change together.
        var clockwise = rim.Reverse().ToArray();
        venue.Boards(clockwise, 0.95f);
        venue
            .Props.Paint(Palette.White)
            .Along(clockwise, 3.5f, (post, _) => post.At(0, 0.95f, 0.15f).Block(0.06f, 0.5f, 0.06f), closed: true);
        // The rail's 1.45 is the 0.95 of the boards plus the 0.5 of the posts.
        venue
            .Scenery.Paint(Palette.Steel)
            .Wall([.. clockwise.Select(point => point + Vector3.Up * 1.45f)], 0.05f, 0.05f, closed: true);
    }

    /// <summary>The lawn inside the apron, with the riders' pens and the officials along the home straight.</summary>
    private static void DrawInfield(Venue venue)
    {
        // Radius 13.4, where the apron ends. The layers inside are raised by a few millimetres
        // each so that they don't flicker against one another.
        var inner = Outline.Oval(Straight, Radius - Apron, 16);
        var ground = venue.Scenery;
        ground
            .Up(0.002f)
            .Paint(Safety)
            .Fill(Outline.Oval(Straight, Radius - Apron, 16), Outline.Oval(Straight, Radius - Apron - 2.5f, 16));
        ground
            .Up(0.003f)
            .Stripes(Palette.GrassLight, Palette.Grass)
            .Fill(Outline.Oval(Straight, Radius - Apron - 2.5f, 16));
        ground.Up(0.01f).Paint(Palette.White).Border(inner, 0.08f);
        // The lowest level has no emblem, and its size there would be 0.
        if (venue.Level > 0)
            ground.At(0, 0.02f, 0).Scale(1, 0.02f, 1).Turn(x: -90).Emblem(venue.ByLevel(0, 9, 12), Palette.White);

        venue
            .Props.At(-10, 0, -6.5f)
            .Row(venue.ByLevel(2, 3, 4), 6, (spot, i) => spot.Tent(4, Palette.Festive[i + 1]).Bench());
        // The finish is at x = 12. VelodromeTrack keeps its FinishX private, so the sum is
        // repeated here for the table, camera and official.
        venue.JudgesTable(
            new(Straight / 2 - FinishSetback - 1, 0, -Radius + Apron + 2.2f),
            new(Straight / 2 - FinishSetback, 0, -Radius)
        );
        venue.TelevisionCamera(new(Straight / 2 - FinishSetback + 4, 0, -Radius + Apron + 1.8f), new(0, 0, -Radius));
        venue.Official(
            new(Straight / 2 - FinishSetback + 1.5f, 0, -Radius + Apron + 1.2f),
            new(Straight / 2 - FinishSetback, 0, -Radius - 3)
        );
        // Ends at x = 6, short of the judges' table at 11.
        venue.Banners(
            [new(-Straight / 2, 0, -Radius + Apron + 3.5f), new(Straight / 2 - 14, 0, -Radius + Apron + 3.5f)],
            venue.ByLevel(14, 9, 6),
            3.2f
        );
        venue.Props.At(Straight / 2 - 4, 0, -3).Planter(2.4f, Palette.Pink);
        venue.Props.At(-Straight / 2 + 4, 0, 3).Planter(2.4f, Palette.Yellow);
    }

    private static void AddStands(Venue venue)
    {
        // 25.2 from the centre line of the infield; the stands, paving, lights and screen are all
        // placed from it.
        var reach = Radius + Width + StandGap;
        Vector2[] home =
        [
            .. Outline.Arc(reach, 120, 180, 4, new(Straight / 2, 0)),
            .. Outline.Arc(reach, 180, 240, 4, new(-Straight / 2, 0)),
        ];
        // Begins at the last point of the home stand and ends at its first, so that the two
        // outlines close the ring. In these arcs 180 degrees points to -z, whereas the track's own
        // bends have -90 there.
        Vector2[] away =
        [
            home[^1],
            .. Outline.Arc(reach, 240, 360, 8, new(-Straight / 2, 0)),
            .. Outline.Arc(reach, 0, 120, 8, new(Straight / 2, 0)),
            home[0],
        ];
        venue.Add(new Grandstand(home.AtHeight()));
        var apron = Outline.Oval(Straight, reach - 0.5f, 16);
        venue.Scenery.Up(-0.03f).Paint(Palette.Paving).Fill(Outline.Oval(Straight, reach + 6, 16), apron);
        if (venue.Level == 0)
        {
            // Trees take the place of the far stand, in three repeating sizes: 1.3, 1.55 and 1.8.
            venue.Scenery.Along(
                away.AtHeight().Behind(6),
                10,
                (spot, i) => spot.Scale(1.3f + i % 3 * 0.25f).SimpleTree(i)
            );
            venue.Flags(away.AtHeight().Behind(2), 9, 6);
        }
        else
            venue.Add(new Grandstand(away.AtHeight()) { Remote = true });

        // Moves the masts out with the level, from 31.2 to 41.2 either side of the centre.
        var back = venue.ByLevel(6, 9, 16);
        venue.Floodlights(
            Vector3.Zero,
            new(30, 0, -reach - back),
            new(-30, 0, -reach - back),
            new(30, 0, reach + back),
            new(-30, 0, reach + back)
        );
        venue.BigScreen(
            new(-Straight / 2 - reach - venue.ByLevel(3, 2, 4), venue.ByLevel(4, 6, 7), 0),
            new(0, 0, 0),
            venue.ByLevel(8, 12, 16)
        );
        venue.RecordBoard(
            new(Straight / 2 - FinishSetback + 3, 0, -reach + 1),
            new(Straight / 2 - FinishSetback, 0, 0),
            "9.10",
            "10.28"
        );
    }
}
