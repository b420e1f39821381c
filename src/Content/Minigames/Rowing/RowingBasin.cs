/*
 * Models the regatta ground in miniature, at a stage of growth picked by level. Draw lays the
 * ground and the basin first, then water, buoys and boats, then the boathouses, the tower and the
 * crossed oars, and last what a higher level adds. Each part sets out again from ground or water
 * with its own offset, so moving one leaves the others in place. RowingSport.DrawStadium passes
 * the level in, and DrawBoat works in the lane frame it is handed.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>A regatta basin with buoyed lanes, a row of boathouses, a finish tower and crossed oars.</summary>
internal static class RowingBasin
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(31, 21, 4), Palette.Sand);
        var basin = ground.At(0, 0, 3.6f);
        var bank = Outline.Rectangle(28, 11, 2.5f, 2);
        basin.Paint(Palette.Wood).Wall(bank.AtHeight(), 0.35f, 0.7f, closed: true);
        // The material goes back to Lit before the pen is kept, because the buoys and boats are
        // drawn from it and would otherwise come out as water.
        var water = basin.Up(0.12f).Using(Materials.Water).Paint(Palette.Sea).Fill(bank).Using(Material.Lit).Over;
        water
            .Turn(y: 90)
            .Row(
                2,
                3.5f,
                (line, _) =>
                    line.Turn(y: 90)
                        .Row(
                            10,
                            2.7f,
                            (buoy, i) =>
                                buoy.Paint(i % 2 == 0 ? Palette.Red : Palette.White)
                                    .Lathe(Outline.Of((0.3f, 0), (0, 0.4f)), 4)
                        )
            );
        // The offset staggers the boats along the course: i * 5 % 3 gives 0, 2, 1, so they stand
        // at -4, 4 and 0.
        water.Turn(y: 90).Row(3, 3.5f, (lane, i) => DrawBoat(lane.At(0, 0, i * 5 % 3 * 4 - 4), Palette.Festive[i]));

        // Above level 0 the houses shift to x 7.5, which leaves the middle free for the terrace at
        // x -4.6.
        ground
            .At(level == 0 ? 0 : 7.5f, 0, -6.4f)
            .Row(
                level == 2 ? 3 : 2,
                4.2f,
                (house, i) =>
                {
                    house.White.Block(3.8f, 2.6f, 5).At(0, 0, 2.5f).Accent.Archway(2.2f, 2.3f);
                    (i % 2 == 0 ? house.Primary : house.Secondary).Up(2.6f).Turn(y: 90).Roof(5.8f, 2.6f, 4.4f);
                }
            );
        var tower = ground.At(-12, 0, -5.5f);
        var height = 2.5f + level * 2.4f;
        tower
            .White.Block(2.4f, height, 2.4f)
            .Up(height)
            .Paint(Palette.Glass)
            .Gloss()
            .Block(3.2f, 1.5f, 3.2f)
            .Up(1.5f)
            .Primary.Roof(4.2f, 1.5f, 4.2f, 2.1f)
            .Up(1.4f)
            .Accent.Pennant(2.2f);
        ground
            .At(level == 0 ? 9.5f : 7.5f, 3.2f + level * 2, -9)
            .Scale(0.8f + level * 0.12f)
            .MirrorX(side =>
                side.Turn(z: 32)
                    .Paint(Palette.Wood)
                    .Rod(new(0, -4.5f, 0), new(0, 3, 0), 0.2f, 4)
                    .Up(2.4f)
                    .Accent.Box(1.3f, 2.6f, 0.45f)
            );
        if (level > 0)
            ground.At(-4.6f, 0, -3.4f).Terrace(Straight(10), level + 2, 3);
        // Then(ground) returns to the ground's frame, so the bunting is not measured from the
        // canopy. It runs from the tower's front, below its 7.3 high shaft, to the post at z 9.6.
        if (level == 2)
            ground
                .At(-4.6f, 0, -3.4f)
                .Canopy(Straight(10, 5), 4)
                .Then(ground)
                .Bunting(new(-12, 6.5f, -4), new(-12, 4, 9.6f), 0.9f)
                .At(-12, 0, 9.6f)
                .White.Post(4.1f);
    }

    private static void DrawBoat(MeshBuilder boat, Color color)
    {
        boat.Paint(color)
            .Prism(
                Outline.Of((0, 3.8f), (0.45f, 1.5f), (0.45f, -1.5f), (0, -3.8f), (-0.45f, -1.5f), (-0.45f, 1.5f)),
                0.3f,
                underside: false
            );
        boat.MirrorZ(half =>
            half.At(0, 0.36f, 0.8f).White.Cone(0.3f, 0.9f, 4).MirrorX(oar => oar.Line(0, 0, 1.6f, 0.5f, 0.16f))
        );
    }
}
