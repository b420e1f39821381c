/*
 * Models a small archery ground that grows with its level. Draw lays the plinth and lawn, fills a
 * row of lanes with targets and competitors, raises a giant target on a tilted sign, then dresses
 * both sides to suit the level. DrawTarget serves the lane targets and the giant one alike. The
 * helpers draw wherever the builder passed to them already stands, so Draw settles place, tilt and
 * scale before each call.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Archery;

/// <summary>A tournament lawn of tents and targets, watched over by a giant target and, at last, two towers.</summary>
internal static class ArcheryField
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 5));
        // The lane count drives the stripes, the competitors and their spacing, so the row keeps
        // to the 18 wide lawn: 3 lanes stand 6 apart at level 0, 5 lanes 3.6 apart at level 2.
        var lanes = 3 + level;
        var lawn = ground.At(0, 0, 1).Stripes(Palette.GrassDark, Palette.GrassLight).Floor(18, 15, lanes).Over;
        lawn.White.Border(Outline.Rectangle(18, 15), 0.2f).Line(-9, 4.6f, 9, 4.6f, 0.3f);
        lawn.Row(
            lanes,
            18f / lanes,
            (lane, i) =>
            {
                lane.At(0, 0, -5.4f).Paint(Palette.WoodDark).Wedge(1.5f, 1.6f, 0.9f);
                DrawTarget(lane.At(0, 1.5f, -4.8f).Turn(x: -16), 1.15f, 8);
                lane.At(0, 0, 5.4f).Competitor(Palette.Festive[i]);
            }
        );

        var size = 2.7f + level * 0.85f;
        // The radius is part of the height, which keeps the lower edge off the ground as the sign
        // grows: at level 2 a radius of 4.4 hangs at 7, leaving about 2.6 below.
        var sign = ground.At(0, size + 1.8f + level * 0.4f, -8.4f).Turn(x: -12);
        ground
            .Paint(Palette.Wood)
            .MirrorX(side => side.Beam(new(size * 0.8f, 0, -8.4f), new(0.6f, size * 1.6f, -9.4f), 0.55f, 0.55f));
        sign.Upright().Up(-0.5f).Primary.Cylinder(size * 1.1f, 0.46f, 16);
        DrawTarget(sign, size, 16);
        DrawArrow(sign.Turn(-22, -38).Scale(size / 3.6f));

        ground.MirrorX(side =>
        {
            side.At(12, 0, 7).Secondary.Tent(2.1f);
            if (level == 0)
                side.At(12, 0, 1).Primary.Tent(2.1f).At(0, 0, -7).PineTree().At(-4, 0, -2).Accent.Pennant();
            else
                side.At(9.6f, 0, -0.5f).Turn(y: -90).Terrace(Straight(9), level + 2, 2.6f);
            if (level == 1)
                side.At(11.5f, 0, -7.6f)
                    .Primary.Tent(2.3f, 3)
                    .Up(5)
                    .Accent.Pennant(2.2f)
                    .Then(side)
                    .Bunting(new(11.5f, 5.2f, -7.6f), new(3.6f, 6.5f, -8.6f), 0.8f);
            if (level == 2)
                DrawTower(side.At(11.3f, 0, -7.6f));
        });
    }

    /// <summary>
    /// Five outline points bound four bands, one for each colour from the white rim inwards, and
    /// their heights of 0 keep the disc flat.
    /// </summary>
    private static void DrawTarget(MeshBuilder pen, float radius, int sides) =>
        pen.Upright()
            .Glow(0.25f)
            .Bands(Palette.White, Palette.Blue, Palette.Red, Palette.Yellow)
            .Lathe(
                Outline.Of((radius, 0), (radius * 0.77f, 0), (radius * 0.53f, 0), (radius * 0.28f, 0), (0, 0)),
                sides
            );

    private static void DrawArrow(MeshBuilder pen) =>
        pen.Paint(Palette.Wood)
            .Rod(default, new(0, 0, 6), 0.16f, 4)
            .Upright()
            .Accent.TwoSided()
            .Radial(
                3,
                0,
                (vane, _) => vane.Face(new(0, 4.2f, 0), new(0, 5, 0.85f), new(0, 6.3f, 0.85f), new(0, 5.8f, 0))
            );

    private static void DrawTower(MeshBuilder tower)
    {
        // The wall reaches 9 from the tower's axis along -x, towards the middle of the ground; the
        // mirrored side gets the same.
        tower
            .At(-4.5f, 0, -1.9f)
            .White.Block(9, 3.4f, 0.8f)
            .Up(3.4f)
            .Row(5, 1.7f, (merlon, _) => merlon.Block(0.9f, 0.7f, 0.8f));
        tower.White.Lathe(Outline.Of((2.1f, 0), (1.8f, 6), (2.3f, 6.5f), (2.3f, 7.2f)), 8);
        tower.At(0, 3.8f, 1.95f).Paint(Palette.Slate).Archway(0.8f, 1.6f);
        tower
            .Up(7.2f)
            .Flat()
            .Primary.Lathe(Outline.Of((2.8f, 0), (1.3f, 1.7f), (0, 4.4f)), 8)
            .Up(4.2f)
            .Accent.Pennant(2);
    }
}
