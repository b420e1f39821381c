/*
 * Draws the velodrome model at a given upgrade level. Lap supplies rings of points round the
 * track, and Draw lofts surfaces between them for the boards, the outer wall and its top. Saddle
 * reuses those rings with new heights for the roof. The giant bicycle is drawn at every level, and
 * higher levels raise and enlarge it.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>A banked wooden track; a giant bicycle and a saddle-shaped ring of roof rise over it.</summary>
internal static class Velodrome
{
    private const int Bays = 20;

    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Ellipse(15.4f, 10.8f, Bays));
        var track = ground.At(0, 0, 1);
        track.Paint(Palette.Grass).Fill(Outline.Ellipse(8.6f, 4, Bays)).Over.Accent.Turn(y: 180).Fill(Outline.Star(2));
        // Five rings bound four strips, one for each colour, running from the rim inwards. At the
        // rim the banking adds 2.8 where way.X is 1 or -1 but only 0.9 where it is 0.
        track
            .Smooth()
            .Bands(Palette.Wood.Lighter(0.2f), Palette.Red, Palette.Wood.Lighter(0.35f), Palette.Glass)
            .Loft([Lap(1), Lap(0.55f), Lap(0.5f), Lap(0.15f), Lap(0)], capped: false);
        track.Primary.Loft(
            [
                [.. Lap(1.1f).Select(point => point.WithY(0))],
                Lap(1.1f, 0.4f),
            ],
            capped: false
        );
        // Closes the gap between wall and boards: across the wall's top from 1.1 to 1, then down
        // 0.4 to the track's rim.
        track.White.Loft([Lap(1.1f, 0.4f), Lap(1, 0.4f), Lap(1)], capped: false);
        for (var rider = 0; rider < 3; rider++)
            track.At(Lap(0.35f)[9 + rider]).Competitor(Palette.Festive[rider]);

        DrawBicycle(ground.At(0, level * 2.3f + 1.2f, -8.8f).Scale(0.9f + level * 0.08f));
        // The block is as tall as the bicycle's base height, 1.2, 3.5 and 5.8 at levels 0 to 2, so
        // the two expressions must stay equal.
        ground.At(0, 0, -8.8f).White.Block(11, level * 2.3f + 1.2f, 1.6f);
        // Levels are not purely additive: pennants appear only at 0 and masts only at 1, while the
        // terrace stays from 1 upwards and the roof needs 2 or more.
        if (level == 0)
        {
            ground.MirrorX(side => side.At(9, 0, -7.5f).Accent.Pennant(6));
            return;
        }
        ground.At(0, 1.1f, -7).Terrace(Straight(14, 4), 1, 1.6f);
        if (level == 1)
        {
            ground.Masts(11, 6.8f, 8);
            return;
        }
        track
            .Smooth()
            .TwoSided()
            .Stripes(Color.White, Color.White.Darker(0.1f))
            .Tinted(TintSlot.Secondary)
            .Loft([Saddle(1.45f, 0), Saddle(0.95f, 0.6f)], capped: false);
        // Every second point gets a post, ten in all. The ring at 1.2 lies midway between the
        // roof's edges, and its lift of 0.2 ends the posts just under the surface.
        foreach (var point in Saddle(1.2f, 0.2f).Where((_, i) => i % 2 == 1))
            track.At(point.WithY(0)).White.Post(point.Y, 0.2f);
    }

    /// <summary>A line round the track, from its inner edge at 0 to its rim at 1; the bends are banked highest.</summary>
    private static Vector3[] Lap(float across, float lift = 0) =>
        [
            .. Outline
                .Circle(1, Bays)
                .Select(way => new Vector3(
                    way.X * (8.6f + across * 4.6f),
                    Coat + lift + across * (0.9f + 1.9f * way.X * way.X),
                    way.Y * (4 + across * 3.6f)
                )),
        ];

    /// <summary>
    /// Lap's banked height is replaced, not added to. The square of X lifts both ends and Z tilts
    /// the ring: at X 15.27, Z 0 and no lift, the height is about 7.46.
    /// </summary>
    private static Vector3[] Saddle(float across, float lift) =>
        [.. Lap(across).Select(point => point.WithY(lift + 2.8f + point.X * point.X * 0.02f - point.Z * 0.08f))];

    private static void DrawBicycle(MeshBuilder bicycle)
    {
        bicycle.MirrorX(side =>
            side.At(3.4f, 2.3f, 0)
                .Upright()
                .Paint(Palette.Ink)
                .Smooth()
                .Torus(2.1f, 0.24f, 12, 3)
                .White.TwoSided()
                .Radial(3, 0, (spoke, _) => spoke.Floor(0.12f, 4))
        );
        // The frame's joints are in the same space as the wheels, whose centres are at X 3.4 and,
        // mirrored, -3.4. The last rod runs to that mirrored centre as the fork, so moving a wheel
        // means moving hub too.
        Vector3 hub = new(3.4f, 2.3f, 0),
            crank = new(0.3f, 2.2f, 0),
            seat = new(1.4f, 5.4f, 0),
            head = new(-2.5f, 5.4f, 0);
        foreach (
            var (from, to) in new[]
            {
                (hub, crank),
                (hub, seat),
                (crank, seat),
                (crank, head),
                (seat, head),
                (head + new Vector3(0.25f, 0.9f, 0), hub.WithX(-3.4f)),
            }
        )
            bicycle.Primary.Rod(from, to, 0.24f, 4);
        // The second offset counts from the first, putting the handlebar at about -2.6, 6.2, near
        // the top of the fork.
        bicycle.Paint(Palette.Ink).At(1.5f, 5.7f, 0).Box(1.6f, 0.35f, 0.6f).At(-4.1f, 0.5f, 0).Box(1.2f, 0.3f, 1.4f);
    }
}
