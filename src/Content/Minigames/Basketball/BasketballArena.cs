/*
 * Draws the basketball stadium model, which grows with the level. Draw lays the plinth, court and
 * hoops that the levels share, then branches: levels 0 and 1 add their stands and ball and return
 * early, and higher ones go on to the net and masts. Each branch ends in DrawBall with a larger
 * radius: 2.7, 3.3, then 3.7.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>A wooden court in front of a giant ball, which ends up dropping through a hoop of its own size.</summary>
internal static class BasketballArena
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 3, 2));
        var court = ground.At(0, 0, 3).Secondary.Floor(20, 12.5f).Over;
        var lines = court
            .Bands(Palette.Wood.Lighter(0.3f), Palette.Wood.Lighter(0.18f))
            .Floor(18, 10.5f, rows: 7)
            .Over.White;
        lines
            .Primary.Disc(1.6f, 10)
            .Over.White.Border(Outline.Rectangle(18, 10.5f), 0.16f)
            .Line(0, -5.25f, 0, 5.25f, 0.16f);
        lines.MirrorX(half =>
        {
            // The second step lands on x = 9, the end line, where the arc is centred. Stretched by
            // 1.3, its outer edge reaches 4.56 * 1.3 = 5.9 back into the court.
            half.At(7.2f, 0, 0)
                .Primary.Floor(3.6f, 2.8f)
                .At(1.8f, Coat, 0)
                .Scale(1.3f, 1, 1)
                .White.Ring(4.4f, 4.56f, 8, 180, 360);
            var hoop = half.At(9.6f, 0, 0).Turn(y: -90).Accent.Block(0.45f, 3.6f, 0.45f);
            hoop.At(0, 3, 0.4f).White.Box(2.5f, 1.6f, 0.2f).At(0, 0.3f, 0.7f).Paint(Palette.Red).Ring(0.4f, 0.6f, 8);
            half.At(3.5f, 0, 1.5f).Competitor(Palette.Blue);
        });

        var back = ground.At(0, 0, -7.4f);
        ground.MirrorX(side => side.At(13, 0, -8).Accent.Pennant(6));
        if (level == 0)
        {
            // The ball's lowest point is 3.5 - 2.7 = 0.8, so it sinks 0.2 into the 1-high pedestal
            // and does not hover.
            DrawBall(back.White.Cylinder(2.2f, 1, 8).Up(3.5f), 2.7f);
            ground.MirrorX(side => side.At(7.5f, 0, -4.4f).Terrace(Straight(7, 2), 2, 2.5f));
            return;
        }

        // From here the terraces take level + 1, so level 1 passes 2 and level 2 passes 3.
        ground.MirrorX(side => side.At(10.9f, 0, 3).Turn(y: -90).Terrace(Straight(11), level + 1));
        ground.At(0, 0, -3.8f).Terrace(Straight(20, 5), level + 1);
        if (level == 1)
        {
            DrawBall(back.At(0, 0, -0.8f).White.Cylinder(1.8f, 3, 8).Up(6), 3.3f);
            return;
        }
        var net = back.At(0, 0, -0.6f)
            .Flat()
            .Stripes(Palette.White, Palette.Silver)
            .Lathe(Outline.Of((2.2f, 0), (2.3f, 3.5f), (3.9f, 7)), 12);
        net.Up(7).Smooth().Primary.Torus(4, 0.35f, 12, 4);
        // Centred 2 above the hoop, the ball dips to 5.3, well inside the ring at 7.
        DrawBall(net.Up(9), 3.7f);
        ground.MirrorX(side => side.At(10.5f, 0, -8.5f).Turn(y: -30).Mast(9));
    }

    private static void DrawBall(MeshBuilder pen, float radius)
    {
        var ball = pen.Smooth().Turn(20, 25, 15).Paint(Color.Hex("#F58A23")).Sphere(radius, 12).Paint(Palette.Ink);
        // A narrow band 1.5 % outside the ball's radius, so the seams show above the surface.
        var seam = Outline.Of((radius * 1.015f, -0.09f), (radius * 1.015f, 0.09f));
        ball.Lathe(seam, 16).Turn(z: 90).Lathe(seam, 16);
        ball.MirrorX(side => side.Turn(z: 90).Lathe(Outline.Arc(radius * 1.015f, 50, 47, 1), 14));
    }
}
