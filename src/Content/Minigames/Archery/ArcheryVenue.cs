/*
 * Builds the range as a venue and sets the ground for its ceremony. Design starts an outdoor venue
 * and passes it to the Draw helpers, which lay turf, deck, butts and back wall; it then adds
 * stands, boards, floodlights and trees, and returns that same venue. The helpers return nothing:
 * they draw through the venue or pen they are given, at places worked out from the shared
 * constants. The level sets how far the stands reach and whether flags or a big screen go by the
 * wall.
 */
namespace Korvane.Content.Minigames.Archery;

/// <summary>The archery range. The player shoots from the origin along +z, at a butt whose face is left bare.</summary>
public static class ArcheryVenue
{
    public const float Distance = 50;
    public const float FaceRadius = 0.61f;
    public const float ButtSize = 1.45f;

    /// <summary>Between the player's lane and the one on either side of it.</summary>
    public const float LaneSpacing = 4;

    /// <summary>
    /// Half the inner width: the stands' straight sides run along x = -12 and 12, and the deck and
    /// side paving end there too.
    /// </summary>
    private const float StandX = 12;
    /// <summary>
    /// Keeps the wall 5 behind the targets, at z = 55. Field, boards, flags and screen are measured
    /// from it, so a change to Distance moves them along.
    /// </summary>
    private const float WallZ = Distance + 5;

    /// <summary>On the front of the player's butt.</summary>
    public static readonly Vector3 TargetCentre = new(0, 1.3f, Distance);

    /// <summary>The ceremony on the range's mown lawn.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Palette.Grass,
            Markings = pen => pen.At(0, 0.012f, 8).Bands(Palette.GrassLight, Palette.Grass).Floor(40, 20, rows: 9),
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.ArcheryFiftyMeters, level).Outdoors(
            35,
            new Backdrop
            {
                Clearing = 80,
                SeaHeading = 170,
                CityHeading = -22,
                Trees = 90,
            }
        );
        // Reaches past the butts at 50 and the wall at 55, so that both still cast shadows when
        // seen from the shooting line.
        venue.Lighting = venue.Lighting with { ShadowDistance = 70 };
        DrawField(venue);
        DrawShootingLine(venue);
        // The sideways move comes before the turn, so lane -1 stands at x = -4 and lane 1 at x =
        // 4. After the turn the pen's +z points back at the shooters, which DrawButt relies on.
        for (var lane = -1; lane <= 1; lane++)
            DrawButt(venue.Props.At(TargetCentre).At(lane * LaneSpacing, 0, 0).Turn(y: 180), lane);
        DrawBackWall(venue);

        var standEnd = venue.ByLevel(30, 40, 46);
        // With standEnd at 40 the outline starts at (12, 40), rounds a corner of radius 6 behind
        // the shooters, crosses at z = -12 and comes back up to (-12, 40). It stays open towards
        // the butts.
        Vector2[] horseshoe =
        [
            new(StandX, standEnd),
            .. Outline.Arc(6, 90, 180, 3, new(StandX - 6, -6)),
            .. Outline.Arc(6, 180, 270, 3, new(6 - StandX, -6)),
            new(-StandX, standEnd),
        ];
        venue.Add(new Grandstand(horseshoe.AtHeight()));
        // Carries on from the stand's end to the wall line, then turns in to x = -8, where the
        // 16-wide wall begins. Sharing standEnd keeps the two joined at each level.
        venue.Boards(Paths.Of((-StandX, 0, standEnd), (-StandX, 0, WallZ), (-8, 0, WallZ)));
        venue.Boards(Paths.Of((8, 0, WallZ), (StandX, 0, WallZ), (StandX, 0, standEnd)));
        venue.Floodlights(default, new(-22, 0, 62), new(22, 0, 62));
        // The remainders vary the trees without chance, so the row comes out the same each time.
        // Tree 5 stands 4 farther back, has scale 1.3 + 2 * 0.2 = 1.7, and blossoms because 5 % 4
        // is 1.
        venue
            .Scenery.At(0, 0, WallZ + 13)
            .Row(
                9,
                7,
                (spot, i) =>
                    spot.At(0, 0, i % 2 * 4)
                        .Scale(1.3f + i % 3 * 0.2f)
                        .RoundTree(i, i % 4 == 1 ? Palette.Blossom : null)
            );
        return venue;
    }

    private static void DrawField(Venue venue)
    {
        // Centred at z = 28.5 and 53 deep, the turf runs from z = 2, where the deck ends, to the
        // wall at 55.
        var field = venue.Scenery.At(0, 0, (WallZ + 2) / 2);
        field.Bands(Palette.GrassLight, Palette.Grass).Floor(15, WallZ - 2, rows: 21);
        // Fills the strip from the turf's edge at x = 7.5 to the stands at 12: 4.5 wide about
        // 9.75.
        field.MirrorX(side => side.At((StandX + 7.5f) / 2, 0, 0).Paint(Palette.Paving).Floor(StandX - 7.5f, WallZ - 2));
        // Raised a little, since lines in the same plane as the grass would flicker.
        var lines = venue.Scenery.Up(0.02f).Paint(Palette.White);
        lines.Row(4, LaneSpacing, (line, _) => line.Line(0, 2, 0, Distance + 2, 0.08f));
        // Marks 10, 20, 30 and 40; the strict comparison leaves out 50, where the butts stand.
        for (var metres = 10; metres < Distance; metres += 10)
        {
            lines.Line(-1.5f * LaneSpacing, metres, 1.5f * LaneSpacing, metres, 0.08f);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // At 6.8 the 1-wide boards clear the lines, which end at x = 6, and stay on the
                // turf, which ends at 7.5.
                var marker = venue.Props.At(side * 6.8f, 0, metres).Turn(y: 180);
                marker
                    .Paint(Palette.Yellow)
                    .Block(1, 0.6f, 0.25f, 0.05f)
                    .At(0, 0.3f, 0.14f)
                    .Paint(Palette.Ink)
                    .Upright()
                    .Lettering($"{metres}", 0.36f);
            }
        }
        venue.Props.MirrorX(side =>
            side.Repeat(
                3,
                Vector3.Forward * 10,
                (spot, _) => spot.At(8.2f, 0, 13).Hedge(Paths.Of((0, 0, 0), (0, 0, 5)), 0.55f, 0.7f)
            )
        );
    }

    private static void DrawShootingLine(Venue venue)
    {
        // Centred at z = -5 and 14 deep, the deck covers z = -12 to 2 and so meets both the rear
        // stand and the turf. It lies slightly low to leave room for the mats and lines above it.
        var deck = venue.Scenery.At(0, -0.015f, -5).Paint(Color.Hex("#3F86E8")).Floor(2 * StandX, 14);
        venue.Scenery.Row(
            3,
            LaneSpacing,
            (mat, _) => mat.Paint(Palette.Navy).Fill(Outline.Rectangle(2.2f, 2.6f, 0.4f))
        );
        venue.Scenery.Up(0.01f).Paint(Palette.White).Line(-7.5f, 0, 7.5f, 0, 0.08f).Line(-7.5f, -4, 7.5f, -4, 0.05f);
        deck.At(0, 0.02f, -2).Turn(y: 180).Paint(Palette.White).Lettering("VANTIC GAMES", 1.1f);
        venue.Props.MirrorX(side => side.At(5, 0, 2.4f).Turn(y: 180).Planter(2.4f, Palette.Pink));
        venue
            .JudgesTable(new(-8.5f, 0, -2), default)
            .Official(new(7, 0, -1), default)
            .TelevisionCamera(new(-8.6f, 0, 8), default);
        venue.RecordBoard(new(8.8f, 0, 9), default, "30", "30");
    }

    private static void DrawButt(MeshBuilder front, int lane)
    {
        const float Thickness = 0.3f;
        // Set back by half the thickness and a further 0.02, so the straw stays behind the target
        // plane and does not fight with the rings drawn just before it.
        var boss = front.At(0, -ButtSize / 2, -Thickness / 2 - 0.02f).Glow(0.35f);
        boss.Paint(Palette.Cream).Box(ButtSize, ButtSize, Thickness, 0.03f);
        boss.At(0, -0.08f, -0.06f).Paint(Palette.Navy).Box(ButtSize + 0.16f, ButtSize + 0.16f, Thickness, 0.04f);
        // Goes down from the target's centre to the ground, 1.3 below, so the legs can be given in
        // heights above the floor.
        var foot = front.Up(-TargetCentre.Y).Paint(Palette.Wood);
        foot.MirrorX(side => side.Beam(new(0.75f, 0, -0.1f), new(0.5f, 1.6f, -0.45f), 0.1f, 0.1f))
            .Beam(new(0, 0, -1.4f), new(0, 1.8f, -0.4f), 0.1f, 0.1f);
        // Turns lanes -1, 0 and 1 into the numbers 1, 2 and 3.
        foot.At(0, 0.1f, -0.1f)
            .Paint(Palette.Yellow)
            .Box(0.46f, 0.36f, 0.05f)
            .At(0, 0.18f, 0.05f)
            .Paint(Palette.Ink)
            .Upright()
            .Lettering($"{lane + 2}", 0.22f);
        // The player's own butt stops here, with stand and number but no painted rings.
        if (lane == 0)
            return;

        // Ordered from the centre out, as the loop's index sets the radius.
        Color[] rings = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Ink, Palette.White];
        // Each ring is 0.61 / 5 = 0.122 wide and starts where the last one ended: yellow fills 0
        // to 0.122, white 0.488 to 0.61.
        foreach (var (i, color) in rings.Index())
            front
                .At(0, 0, 0.01f)
                .Upright()
                .Glow(0.5f)
                .Paint(color)
                .Ring(FaceRadius * i / rings.Length, FaceRadius * (i + 1) / rings.Length, 20);
    }

    /// <summary>
    /// Calm at the height of the targets, so that the sight stands out against it: padded panels, lighter towards the
    /// top, whose seams fall between the lanes. The sign along its top stays above all that the aim camera sees, where
    /// it would show cut in half.
    /// </summary>
    private static void DrawBackWall(Venue venue)
    {
        const float Height = 5.9f;
        var wall = venue.Scenery.At(0, 0, WallZ + 0.3f).Turn(y: 180).Glow(0.5f);
        wall.Paint(Palette.Navy.Lighter(0.02f), Palette.Navy.Lighter(0.2f)).Block(16, Height, 0.6f, 0.1f);
        // Each seam starts 0.6 up and is 3.8 tall, which brings it to 4.4, the height the sign is
        // set at.
        foreach (var seam in (ReadOnlySpan<float>)[-6, -LaneSpacing / 2, LaneSpacing / 2, 6])
            wall.At(seam, 0.6f, 0.3f).Paint(Palette.Navy.Lighter(0.26f)).Box(0.07f, Height - 2.1f, 0.04f);
        wall.Up(Height - 1.5f).Paint(venue.Accent).Box(16.4f, 1.6f, 0.9f, 0.12f);
        var frieze = wall.At(0, Height - 0.7f, 0.5f).Glow();
        frieze.Paint(Palette.White).Upright().Lettering("VANTIC GAMES", 0.85f);
        frieze.MirrorX(side => side.At(6.3f, 0, 0.1f).Emblem(1, Palette.White));
        wall.At(0, 0, 1).Hedge(Paths.Of((-8, 0, 0), (8, 0, 0)), 0.7f);
        // At x = -2 and 2 the planters stand between the lanes, clear of the line to each butt.
        wall.At(0, 0, 2).MirrorX(side => side.At(LaneSpacing / 2, 0, 0).Planter(1.8f, Palette.Red));
        // Either side of the wall, where the shooting line's rows do not hide them as the aim draws in.
        if (venue.Level == 0)
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                venue.Flags(
                    Paths.Of((side * 12.6f, 0, WallZ - 0.8f), (side * 9, 0, WallZ - 0.8f)),
                    1.8f,
                    7,
                    first: side > 0 ? 3 : 0
                );
        else
            venue.BigScreen(new(0, Height + 0.8f, WallZ + 2), default, venue.ByLevel(0, 8, 11));
    }
}
