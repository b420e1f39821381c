/*
 * Models the skate park, its detail growing with the level from 0 to 2. Draw lays the plinth,
 * bowl, box, rail and raised board for all levels, then returns early at level 0 or goes on to the
 * larger pieces. DrawRamp shapes both single ramps and the half-pipe's walls, and DrawBoard makes
 * the giant board in its caller's frame.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>Concrete ramps and a bowl under a giant skateboard; a half-pipe and a full loop come later.</summary>
internal static class SkatePark
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 6), Palette.Concrete);
        ground.Secondary.Ribbon(Paths.Of((-13, 0, 4), (-6, 0, 0), (1, 0, 4), (6, 0, 8.5f)).Smoothed(3), 1.6f);
        // The bowl is built up, not sunk: its rim is at 1.5 and its floor 1.4 lower, so the floor
        // stays 0.1 above the ground.
        ground
            .At(8.5f, 0, 3.5f)
            .Scale(1.15f, 1, 1)
            .Primary.Lathe(Outline.Of((4.9f, 0), (4.5f, 1.5f)), 12)
            .White.Ring(3.8f, 4.5f, 12)
            .Up(1.5f)
            .Ring(3.8f, 4.5f, 12)
            .Paint(Palette.Sea, Palette.Glass)
            .Lathe(Outline.Of((3.8f, 0), (3.3f, -0.9f), (2.2f, -1.35f), (0, -1.4f)), 12);
        var box = ground.At(-5, 0, 5.5f);
        box.Accent.Prism(Outline.Rectangle(7, 5), 1.1f, taper: 0.45f, underside: false)
            .Up(1.1f)
            .Competitor(Palette.Red);
        box.At(0, 0, -4.5f)
            .Paint(Palette.Red)
            .Tube(Paths.Of((-3, 0, 0), (-3, 0.9f, 0), (3, 0.9f, 0), (3, 0, 0)), 0.12f, 3);
        DrawRamp(ground.At(-11, 0, 2).Turn(y: 90), 6, 2.2f);

        // From level 1 the board moves aside to leave the half-pipe room at x = -6.
        var board = ground.At(level == 0 ? 0 : 6.5f, 0, -6.5f);
        board.White.Block(1.2f, 3 + level, 1.2f);
        DrawBoard(board.Up(4.2f + level).Turn(32, 0, -16).Scale(1 + level * 0.1f));
        ground.MirrorX(side => side.At(13, 0, -4).Accent.Pennant(6));
        if (level == 0)
        {
            ground.MirrorX(side => DrawRamp(side.At(8, 0, -6), 5, 2.2f));
            return;
        }

        var pipe = ground.At(-6, 0, -6);
        // Mirrored about the pipe's own middle, the two feet stand 2.8 apart.
        pipe.MirrorX(side => DrawRamp(side.At(1.4f, 0, 0).Turn(y: -90), 6, 3.4f));
        ground.At(6.5f, 0, -2.8f).Terrace(Straight(9), 2, 2.5f);
        // Centred at its outer radius, 5.2, the loop touches the ground.
        if (level == 2)
            pipe.At(0, 5.2f, -1.5f)
                .Upright()
                .Bands(Color.White)
                .Tinted(TintSlot.Secondary)
                .Lathe(Outline.Of((5.2f, -1.2f), (5.2f, 1.2f), (4.7f, 1.2f), (4.7f, -1.2f), (5.2f, -1.2f)), 16)
                .Then(ground)
                .Masts(13, 7.5f, 8);
    }

    /// <summary>A quarter-pipe whose foot is at the pen and which rises behind it.</summary>
    private static void DrawRamp(MeshBuilder ramp, float width, float height)
    {
        var curve = Outline.Arc(height, 265, 180, 4, new(0, height));
        var edge = Straight(width, 1);
        ramp.Primary.Sweep([.. curve, new(-height - 0.9f, 0), new(-height - 0.9f, curve[0].Y)], edge);
        // The riding surface follows the same curve, lifted by Coat off the body so the two don't
        // coincide.
        ramp.At(0, Coat, Coat).Paint(Palette.Wood, Palette.Sand).Sheet(curve, Straight(width - 0.5f, 1));
    }

    private static void DrawBoard(MeshBuilder board)
    {
        board
            .Accent.Prism(Outline.Oval(7, 1.5f, 5), 0.35f)
            .Up(0.39f)
            .Paint(Palette.Slate)
            .Fill(Outline.Oval(7, 1.25f, 5))
            .Over.Secondary.Turn(y: 180)
            .Fill(Outline.Star(1.1f));
        // Lowered by their own radius, the wheels meet the deck's underside.
        board.Up(-0.65f).Corners(2.8f, 1, wheel => wheel.Upright().White.Cylinder(0.65f, 0.7f, 7));
    }
}
