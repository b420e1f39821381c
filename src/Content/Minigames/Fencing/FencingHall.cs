/*
 * Builds the fencing stadium's model for one level as a chain of placed builders: the plinth
 * carries the floor and the hall, the hall carries the crown, and the crown carries the shield
 * with its swords. Draw works out sizes and positions from the level, while the private methods
 * each draw one piece around the origin they are handed. Moving ground or hall therefore moves
 * whatever is placed from it.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>Pistes before an arcade that becomes a palace with a glass dome, under two crossed swords.</summary>
internal static class FencingHall
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 2.5f, 1));
        var floor = ground.At(0, 0, 3).Paint(Palette.Navy).Fill(Outline.Rectangle(18, 12, 1.5f, 1)).Over;
        floor.Accent.Border(Outline.Rectangle(17.4f, 11.4f, 1.3f, 1), 0.2f);
        var pistes = level == 0 ? 2 : 3;
        // The two turns of 90 degrees add up to 180: the first runs the row along the floor's
        // depth, the second lays each 12-long strip back along its 18-long side. Two pistes come 5
        // apart, three about 3.3.
        floor.Turn(y: 90).Row(pistes, 10f / pistes, (piste, i) => DrawPiste(piste.Turn(y: 90), i));

        var (width, height) = (17f + level * 3, 3.6f + level * 0.7f);
        var hall = ground.At(0, 0, -7);
        hall.White.Block(width, height, 5)
            .Up(height)
            .Accent.Block(width + 0.5f, 0.35f, 5.5f)
            .Up(0.35f)
            .Primary.Roof(width, 1.8f, 5.2f, 1.8f);
        // At z 2.5, half the wall's depth of 5, the bays sit on its front face. Their spacing
        // shrinks as their number grows, so at level 2 nine bays 2.3 apart span 18.4 of a wall 23
        // wide.
        hall.At(0, 0, 2.5f)
            .Row(
                5 + level * 2,
                2.6f - level * 0.15f,
                (bay, _) =>
                {
                    bay.Paint(Palette.Navy, Palette.Glass).Gloss().Archway(1.5f, height - 0.9f);
                    bay.At(1.15f, 0, 0.15f).Paint(Palette.Cream).Post(height, 0.22f);
                }
            );

        // Starting 0.3 above the wall sinks the crown's foot into the 0.35-thick cornice and
        // leaves no gap.
        var crown = hall.Up(height + 0.3f);
        if (level > 0)
        {
            var radius = 2 + level * 1.1f;
            crown
                .White.Cylinder(radius + 0.3f, 2.2f, 12)
                .Up(2.2f)
                .Flat()
                .Gloss()
                .Stripes(Palette.Sea, Palette.Glass)
                .Dome(radius, radius * 1.05f)
                .Up(radius)
                .Accent.Cylinder(0.5f, 0.8f, 6)
                .Secondary.Pennant(3);
        }
        // The forward offset must outgrow the drum behind it: 3.9 against a drum radius of 3.4 at
        // level 1, and 4.6 against 4.5 at level 2.
        var arms = crown.At(0, 1.4f, 3.2f + level * 0.7f).Turn(x: -14).Scale(0.95f + level * 0.06f);
        var shield = Outline.Of((-2.2f, 2.1f), (0, 2.6f), (2.2f, 2.1f), (2.1f, -0.6f), (0, -2.8f), (-2.1f, -0.6f));
        arms.Upright()
            .Accent.Prism(shield, 0.3f)
            .Up(0.3f)
            .Over.Paint(TintSlot.Primary, 0.6f)
            .Fill(shield.Offset(-0.3f));
        arms.At(0, 1.6f, 0.45f).GoldStar(0.6f);
        arms.At(0, -0.2f, 0.6f).MirrorX(side => DrawSword(side.Turn(z: 45)));

        ground.MirrorX(side =>
        {
            side.At(12.6f, 0, 8.8f).Secondary.Pennant();
            if (level == 0)
                side.At(12, 0, -7)
                    .Repeat(
                        4,
                        new(0, 0, 4),
                        (spot, i) => _ = i % 2 == 0 ? spot.Scale(0.85f).CypressTree() : spot.Bush(i)
                    );
            else
                side.At(9.6f, 0, 2.8f).Turn(y: -90).Terrace(Straight(10), level + 2, 2.6f);
            if (level == 2)
                DrawPavilion(side.At(12.2f, 0, -6.6f));
        });
    }

    private static void DrawPiste(MeshBuilder piste, int index)
    {
        var strip = piste.Paint(Palette.Silver).Block(12, 0.2f, 1.8f).Up(0.2f).Over;
        // The second At counts from the red end at x 5, so -10 puts the green end at x -5.
        strip.At(5, 0, 0).Paint(Palette.Red).Floor(2, 1.8f).At(-10, 0, 0).Paint(Palette.Green).Floor(2, 1.8f);
        strip.Paint(Palette.Slate).Row(3, 2.2f, (line, _) => line.Floor(0.12f, 1.8f));
        // The index shifts the pair by -1, 0 or 1 along the strip, so neighbouring bouts don't
        // line up. Each rod reaches back 1.4 to the pair's middle, where the blades meet.
        strip
            .At(index - 1, 0, 0)
            .MirrorX(side =>
                side.At(1.4f, 0, 0)
                    .Turn(z: 10)
                    .Competitor(Palette.White)
                    .Paint(Palette.Slate)
                    .Rod(new(0, 0.8f, 0), new(-1.4f, 1.3f, 0), 0.05f, 3)
            );
    }

    private static void DrawSword(MeshBuilder sword)
    {
        // Lowering the hilt by 2.4 puts the pivot of the caller's 45-degree turn that far up the
        // blade, which is where the mirrored swords cross.
        var hilt = sword.Up(-2.4f).Gloss();
        hilt.Paint(Palette.White).Glow(0.4f).Flat().Lathe(Outline.Of((0.3f, 0), (0.22f, 6), (0, 7)), 4);
        hilt.Paint(Palette.Gold)
            .Glow(0.2f)
            .Lathe(
                Outline.Of(
                    (0, -1.7f),
                    (0.3f, -1.45f),
                    (0.17f, -1.1f),
                    (0.17f, -0.3f),
                    (0.9f, -0.3f),
                    (0.6f, 0.2f),
                    (0, 0.4f)
                ),
                6
            );
    }

    private static void DrawPavilion(MeshBuilder pavilion)
    {
        pavilion
            .White.Block(4.4f, 7, 6)
            .Up(7)
            .Accent.Block(4.9f, 0.35f, 6.5f)
            .Up(0.35f)
            .Primary.Prism(Outline.Rectangle(4.5f, 6.1f), 2.3f, taper: 0.5f, underside: false)
            .Up(2.3f)
            .Secondary.Pennant(2.4f);
        pavilion.At(0, 3.8f, 3).Paint(Palette.Navy, Palette.Glass).Archway(1.8f, 2.6f);
    }
}
