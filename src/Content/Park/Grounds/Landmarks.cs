/*
 * Models the park's fixed buildings into one MeshBuilder. Draw moves the pen to each spot on the
 * map, turning it where a building needs a heading, and passes it to a private method that works
 * in local coordinates round that spot. ParkScenery keeps the finished mesh and hangs the turning
 * star separately, at BeaconHeight above the plaza.
 */
using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>The park's own buildings: the beacon, the bridges, the pier, the gate and the maze.</summary>
internal static class Landmarks
{
    /// <summary>Where the beacon's star turns, above the plaza.</summary>
    public const float BeaconHeight = 17.5f;

    public static void Draw(MeshBuilder model)
    {
        DrawBeacon(model.At(Plaza));
        foreach (var (centre, heading) in Bridges)
            DrawBridge(model.At(centre).Turn(y: heading));
        DrawPier(model.At(PierHead));
        DrawGate(model.At(Gate).Turn(y: 180));
        DrawMaze(model.At(Maze).Up(GrassLevel));
    }

    /// <summary>Three waves that twist up out of a pool to hold the star.</summary>
    private static void DrawBeacon(MeshBuilder plaza)
    {
        plaza.White.Lathe(Outline.Of((7.6f, 0), (7.6f, 0.8f), (6.9f, 0.8f), (6.9f, 0.4f)), 18);
        plaza.Up(0.5f).Using(Materials.Water).Paint(Palette.Lagoon).Disc(7, 18);
        Color[] waves = [Palette.Blue, Palette.White, Palette.Lagoon];
        // As t runs from 0 to 1 the strand climbs 14.5 and turns 250 degrees, while its distance
        // from the axis goes from 4.15 through about 1.78 at halfway to 2.15.
        var rise = Paths.Sample(
            10,
            t =>
                Quaternion.Euler(0, t * 250, 0)
                * new Vector3(0, t * 14.5f, 0.75f + 3.4f * (1 - t) * (1 - t) + 1.4f * t * t * t)
        );
        plaza.Gloss().Radial(3, 0, (strand, i) => strand.Paint(waves[i]).Tube(rise, t => 1.15f - 0.85f * t, 5));
        plaza
            .Up(13.2f)
            .Paint(Palette.Gold)
            .Gloss()
            .Lathe(Outline.Of((0.5f, 0), (2.3f, 1), (2.5f, 1.6f), (0, 1.3f)), 10);

        plaza
            .Turn(y: 22.5f)
            .Radial(
                8,
                PlazaRadius - 0.8f,
                (pole, i) =>
                {
                    pole.Paint(Palette.Festive[i % Palette.Festive.Length]).Pennant(7.5f);
                    // The bunting ends at the next pole, 45 degrees on: 18.2 * sin 45 = 12.87
                    // across and 18.2 * (cos 45 - 1) = -5.33 along. These numbers fit a ring of
                    // 18.2 only, so they must change with PlazaRadius. Poles 3 and 7 hang none,
                    // which leaves two opposite sides open.
                    if (i % 4 != 3)
                        pole.Bunting(new(0, 5.8f, 0), new(12.87f, 5.8f, -5.33f), 1.15f);
                }
            );
        plaza.Turn(y: 45).Radial(4, 12.4f, (spot, _) => spot.Scale(1.3f).Bench(Palette.Blue));
    }

    private static void DrawBridge(MeshBuilder bridge)
    {
        var span = Paths.Arch(new(0, -0.03f, -8), new(0, -0.03f, 8), 1.5f, 6);
        bridge.Bands(Palette.Wood, Palette.Wood.Lighter(0.15f)).Ribbon(span, PathWidth + 0.6f);
        bridge.MirrorX(side =>
        {
            var rail = side.At(PathWidth / 2 + 0.4f, 0, 0);
            rail.Up(-0.6f).White.Wall(span, 1.5f, 0.5f);
            rail.MirrorZ(end => end.At(0, -0.2f, 8).Paint(Palette.Red).Block(0.9f, 1.7f, 0.9f));
        });
    }

    private static void DrawPier(MeshBuilder head)
    {
        var planks = head.Up(-0.35f).Paint(Palette.Wood).Cylinder(6.5f, 0.4f, 12);
        // The head's top lies at -0.35 + 0.4 = 0.05 and the walkway at -0.35 + 0.37 = 0.02, so the
        // two never share a plane where they overlap.
        planks.At(0, 0.37f, -14).Bands(Palette.Wood, Palette.Wood.Lighter(0.15f)).Floor(PathWidth, 17, rows: 12);
        head.Up(WaterLevel)
            .Paint(Palette.WoodDark)
            .MirrorX(side => side.At(2.3f, 0, -7).Repeat(4, new(0, 0, -4), (pile, _) => pile.Block(0.45f, 2, 0.45f)));
        head.MirrorX(side => side.At(4.2f, 0, 0).Scale(1.3f).Parasol(Palette.Red));
    }

    private static void DrawGate(MeshBuilder gate)
    {
        gate.MirrorX(side =>
        {
            side.At(7.5f, 0, 0)
                .White.Block(3, 7, 3, 0.3f)
                .Up(7)
                .Paint(Palette.Blue)
                .Roof(4, 3, 4, 2)
                .Up(2.8f)
                .Paint(Palette.Red)
                .Pennant(2.5f);
            side.Hedge(Paths.Of((9, 0, 0), (22, 0, 1), (36, 0, 4)), 1.6f, 1.4f);
        });
        // The towers' inner faces stand at 7.5 - 1.5 = 6, so a sign 12.2 wide runs 0.1 into each.
        // The lettering floats 0.05 before its face.
        gate.Up(4.6f)
            .Paint(Palette.Navy)
            .Box(12.2f, 2.2f, 0.8f)
            .At(0, 1.1f, 0.45f)
            .White.Glow(0.5f)
            .Upright()
            .Lettering("VANTIC PARK", 1.2f);
        gate.At(0, 8.6f, 0).GoldStar(1.9f);
    }

    private static void DrawMaze(MeshBuilder maze)
    {
        maze.Up(0.05f).Paint(Palette.Sand).Disc(15, 20);
        // Radii are 13.5, 9.8 and 6.1. Each arc covers 330 degrees and is turned 130 further than
        // the one outside it, so the 30-degree gaps do not line up.
        for (var ring = 0; ring < 3; ring++)
            maze.Turn(y: ring * 130 + 195)
                .Hedge(Outline.Arc(13.5f - ring * 3.7f, 0, 330, 14 - ring * 2).AtHeight(), 1.6f, 1.4f);
        maze.Paint(Palette.Pink).Tent(2.6f, 2.6f);
    }
}
