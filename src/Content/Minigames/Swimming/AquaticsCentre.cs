/*
 * Models a swimming pool whose surroundings grow with the level. Draw lays a plinth, then places
 * the pool, tower and back area relative to it, with ropes, swimmers and starting blocks set out
 * from the water. Level 0 ends early with parasols; higher levels get a terrace and a ribbed roof
 * instead.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>A pool in lanes that gains a diving tower and a roof like a breaking wave.</summary>
internal static class AquaticsCentre
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 4), Palette.Sand.Lighter(0.3f));
        var pool = ground.At(1.5f, 0, 3);
        pool.Secondary.Wall(Outline.Rectangle(20, 10.5f).AtHeight(), 0.3f, 0.6f, closed: true);
        var water = pool.Up(0.12f)
            .Using(Materials.Water)
            .Paint(Color.Lerp(Palette.Lagoon, Palette.Sea, 0.6f))
            .Floor(20, 10.5f)
            .Using(Material.Lit)
            .Over;
        // The quarter turn lays the 20 long ropes along the pool. Four of them part five lanes of
        // 2.1, which fill its 10.5 width.
        water
            .Turn(y: 90)
            .Row(
                4,
                2.1f,
                (rope, _) =>
                    rope.Bands(Palette.Red, Palette.White, Palette.Yellow, Palette.White).Floor(0.22f, 20, rows: 9)
            );
        water
            .Turn(y: 90)
            .Row(
                5,
                2.1f,
                (lane, i) =>
                {
                    lane.At(0, 0, 10.5f).Accent.Block(0.9f, 0.7f, 0.9f);
                    // Staggers the swimmers: i * 7 % 5 gives 0, 2, 4, 1, 3, so they lie at -4,
                    // -1.2, 1.6, -2.6 and 0.2, no two level.
                    lane.At(0, 0, i * 7 % 5 * 1.4f - 4)
                        .Paint(Palette.Festive[i])
                        .Dome(0.38f, sides: 4)
                        .Paint(Palette.Foam)
                        .Face(new(0, 0, -0.6f), new(-0.55f, 0, 1.9f), new(0.55f, 0, 1.9f));
                }
            );

        var tower = ground.At(-11.8f, 0, 3);
        var boards = level + 1;
        tower.White.Block(1.5f, boards * 2.5f + 0.3f, 1.8f, 0.2f).Up(boards * 2.5f).Accent.Pennant(2.6f);
        // Boards rise 2.5 apart, as the tower does per board, and each reaches 0.3 further towards
        // the pool.
        tower.At(1.6f, 2, 0).Primary.Repeat(boards, new(0.3f, 2.5f, 0), (board, _) => board.Box(4.6f, 0.35f, 2.1f));

        var back = ground.At(0, 0, -4.6f);
        ground.MirrorX(side => side.At(12.5f, 0, -6.5f).PalmTree(level));
        if (level == 0)
        {
            back.At(0, 0, -2)
                .Row(
                    4,
                    4.6f,
                    (spot, i) =>
                        spot.Scale(1.3f).Parasol(Palette.Festive[i]).At(1, 0, 1).Primary.Wedge(0.7f, 0.6f, 1.6f)
                );
            return;
        }
        back.Terrace(Straight(12 + level * 4, 4), level + 2);
        // The count stays odd, so the alternating colours match at both ends.
        var ribs = 3 + level * 2;
        back.Row(
            ribs,
            3,
            (rib, i) =>
            {
                // The sine lifts the middle: at level 1, with five ribs, the outer ones scale by
                // about 0.87 and the centre by 1.08.
                var swell = 0.5f + level * 0.28f + 0.3f * MathF.Sin((i + 0.5f) / ribs * MathF.PI);
                // Profile from back to front; the surface has one segment between neighbouring
                // points, so v lands on each, and u spreads it 3 wide.
                var wave = Paths.Of(
                    (0, 0, -5.4f),
                    (0, 4.4f, -5.6f),
                    (0, 7, -4),
                    (0, 7.8f, -1.6f),
                    (0, 7, 0.3f),
                    (0, 5.8f, 0.2f)
                );
                (i % 2 == 0 ? rib.Primary : rib.Secondary)
                    .Scale(1, swell, 1)
                    .Smooth()
                    .TwoSided()
                    .Surface(
                        1,
                        wave.Length - 1,
                        (u, v) => wave[Maths.RoundToInt(v * (wave.Length - 1))].WithX(u * 3 - 1.5f)
                    );
            }
        );
    }
}
