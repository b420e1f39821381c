/*
 * Draws the golf stadium's model on a plinth, adding to it as the level rises. The fairway, green,
 * bunkers, ball, clubhouse and trees are present at every level, while the ball and clubhouse grow
 * with it. Water and a tent arrive above level 0, and the clock tower from level 2.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Golf;

/// <summary>A fairway, bunkers and a green, with a giant ball on its tee and a clubhouse that grows a clock tower.</summary>
internal static class GolfCourse
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(
            Outline
                .Of(
                    (0, 10.5f),
                    (11, 9.5f),
                    (15.5f, 2),
                    (13, -8.5f),
                    (0, -10.5f),
                    (-12, -9.5f),
                    (-15.5f, 0),
                    (-11, 9.5f)
                )
                .Smoothed(3),
            Palette.GrassDark.Darker(0.06f)
        );
        ground
            .Bands(Palette.GrassLight, Palette.Grass)
            .Ribbon(Paths.Of((12.5f, 0, 3.5f), (6, 0, 5.5f), (-1, 0, 2), (-8, 0, 3)).Smoothed(3), 5.5f);
        var green = ground
            .At(-8.5f, Coat, 3)
            .Paint(Palette.GrassLight.Lighter(0.2f))
            .Cylinder(4.6f, 0.35f, 14, 4)
            .Up(0.35f)
            .Over;
        // Then(green) goes back to the green's centre after the scaled pennant, so the competitor
        // is placed from there and at normal size.
        green
            .Paint(Palette.Ink)
            .Disc(0.35f, 6)
            .Accent.Scale(1.2f)
            .Pennant(4)
            .Then(green)
            .At(2, 0, 1)
            .Competitor(Palette.Red);
        var pond = Outline.Of((0, 1.3f), (2.6f, 1.6f), (3, -0.6f), (0, -1.4f), (-2.8f, -1), (-2.4f, 1.4f)).Smoothed(2);
        // The pond outline also shapes the two bunkers, the second at 0.8 size and placed relative
        // to the first.
        ground.At(-1.5f, Coat, 7.6f).Paint(Palette.Sand).Fill(pond).At(-1, 0, -9.5f).Scale(0.8f).Fill(pond);
        if (level > 0)
            ground
                .At(5.5f, Coat, -0.4f)
                .Paint(Palette.Stone)
                .Border(pond, 0.5f)
                .Using(Materials.Water)
                .Paint(Palette.Lagoon)
                .Up(-Coat / 2)
                .Fill(pond);

        var radius = 1.9f + level * 0.55f;
        // Scaling first keeps the tee and ball in proportion at each level. The ball's centre at
        // 2.2 seats it in the cup: at the rim's radius of 0.5 its underside is at about 1.33,
        // against the rim's 1.35.
        ground
            .At(10.5f, 0, -4.5f)
            .Scale(radius)
            .Accent.Lathe(Outline.Of((0.1f, 0), (0.16f, 1), (0.5f, 1.35f)), 8)
            .Up(2.2f)
            .White.Flat()
            .Gloss()
            .Glow(0.15f)
            .Lump(1, roughness: 0.015f, sides: 12);

        // 7, 10 and 13 wide at levels 0, 1 and 2, with one more window each time.
        var width = 7f + level * 3;
        var club = ground.At(-1.5f, 0, -6.8f);
        club.White.Block(width, 2.8f, 4).At(0, 1.4f, 2).Windows(3 + level, 2, 1.2f, 1.6f);
        club.Up(2.8f).Primary.Roof(width + 1.2f, 2, 5.2f, 2).At(0, -0.6f, 2.7f).Secondary.Wedge(width, 0.6f, 1.4f);
        ground.At(-11.5f, 0, -5).SimpleTree(1).At(-1.8f, 0, 3).Scale(0.8f).PineTree();
        if (level > 0)
            ground.At(11, 0, 5.5f).Secondary.Tent(1.8f);
        // Whatever is drawn below this return appears only from level 2.
        if (level < 2)
            return;
        // Stands on the clubhouse's own centre and rises through its roof; the clock is 0.04 in
        // front of the tower's face at z = 1.5.
        var tower = club.White.Block(3, 7.4f, 3);
        tower
            .At(0, 6.1f, 1.54f)
            .Accent.Upright()
            .Disc(1, 10)
            .Over.Paint(Palette.Ink)
            .Line(0, 0, 0, 0.8f, 0.14f)
            .Line(0, 0, 0.55f, 0, 0.14f);
        tower.Up(7.4f).Primary.Roof(4, 2.6f, 4, 2).Up(2.4f).Secondary.Pennant(2.2f);
    }
}
