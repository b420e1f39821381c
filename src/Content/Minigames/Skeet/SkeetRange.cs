/*
 * Draws a small model of a skeet range whose size and detail grow with level. Draw lays the ground
 * and the field, then places the houses, the flight between them and the backdrop, each relative
 * to a parent builder. Level 0 gets a fence and pines where higher levels get a lodge and
 * terraces.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>A half circle of stations between two trap houses, with giant clays frozen in flight and a lodge.</summary>
internal static class SkeetRange
{
    private static readonly Color Clay = Color.Hex("#FF7A1F");

    public static void Draw(MeshBuilder model, int level)
    {
        // The root of the model: the backdrop and the sides hang from it, while the game's own
        // parts hang from field.
        var ground = model.Plinth(Outline.Rectangle(30, 21, 8, 4), Palette.Sand);
        var field = ground.At(0, 0, -1.5f);
        // Radii from 9 down to 0 in steps of 2.25 make four rings of grass, swept from -90 to 90
        // into a half circle.
        field
            .Bands(Palette.GrassLight, Palette.GrassDark)
            .Lathe(Outline.Of((9, 0), (6.75f, 0), (4.5f, 0), (2.25f, 0), (0, 0)), 12, -90, 90);
        field.Over.White.Ring(8.4f, 9.5f, 12, -90, 90).Line(-9, 0, 9, 0, 0.5f);
        // The model has seven stations of its own, apart from SkeetVenue.StationCount. They turn
        // from -75 to 75 degrees in steps of 25.
        for (var station = 0; station < 7; station++)
        {
            var pad = field.Turn(y: station * 25 - 75).At(0, 0, 8.95f).Primary.Block(1.5f, 0.22f, 1.5f).Up(0.22f);
            // Stations 1, 3 and 5 get a shooter, and the halved index picks colours 0, 1 and 2.
            if (station % 2 == 1)
                pad.Competitor(Palette.Festive[station / 2])
                    .Paint(Palette.Slate)
                    .Rod(new(0, 0.9f, 0), new(0, 1.7f, -1.3f), 0.07f, 3);
        }

        // From 4.6 and 2.6 at level 0 to 7.2 and 4.4 at level 2, so the high house stays the
        // taller. The flight's ends use the same values less 1, which is where DrawTrapHouse puts
        // the openings.
        var (high, low) = (4.6f + level * 1.3f, 2.6f + level * 0.9f);
        DrawTrapHouse(field.At(11, 0, -1), high);
        DrawTrapHouse(field.At(-11, 0, -1), low);
        DrawFlight(
            field.At(0, 0, -1),
            Paths.Arch(new(9.6f, high - 1, 0), new(-9.6f, low - 1, 0), 4 + level * 1.3f, 10),
            level
        );

        var back = ground.At(0, 0, -7);
        if (level == 0)
            back.Paint(Palette.Wood)
                .Fence(Straight(14, 1), 1.4f, 2.8f)
                .At(0, 0, -1.6f)
                .Row(3, 5, (spot, i) => spot.Scale(0.8f).PineTree(i));
        else
            DrawLodge(back, 7 + level * 3, level);
        ground.MirrorX(side =>
        {
            side.At(9, 0, -7.8f).Scale(0.9f + level * 0.15f).PineTree(level);
            var corner = side.At(10.2f, 0, 5).Turn(y: -122);
            if (level == 0)
                corner.At(0, 0, -1.2f).Paint(Palette.Gold).Block(2.4f, 0.9f, 1.1f, 0.2f);
            else
                corner.Terrace(Straight(5.5f, 2), level + 1, 1.8f);
            side.At(13.6f, 0, 0.6f).Accent.Pennant();
        });
    }

    private static void DrawTrapHouse(MeshBuilder house, float height)
    {
        // Five outlines at quarters of the height make four bands of logs. The top can stay open
        // because the roof goes over it.
        house
            .Bands(Palette.Wood, Palette.Wood.Darker(0.14f))
            .Loft(
                [.. Enumerable.Range(0, 5).Select(log => Outline.Rectangle(2.8f, 2.8f).AtHeight(height * log / 4))],
                capped: false
            );
        house.At(0, height - 1, 1.44f).Secondary.Panel(1.7f, 1.2f).At(0, 0, Coat).Paint(Palette.Ink).Panel(1.2f, 0.75f);
        house.Up(height).Primary.Roof(4, 1.9f, 4, 2);
    }

    private static void DrawFlight(MeshBuilder pen, Vector3[] flight, int level)
    {
        pen.White.Tube(flight, 0.14f, 3);
        // Indices into flight, which must therefore reach at least 8 from level 2 on.
        int[] stops = level switch
        {
            0 => [5],
            1 => [3, 7],
            _ => [2, 5, 8],
        };
        // The clay at stop 5 is the largest and level; the others tilt by 7 degrees per step away
        // from it, so -21 at stop 2 and 21 at stop 8.
        foreach (var stop in stops)
            pen.At(flight[stop])
                .Turn(38, 0, (5 - stop) * -7)
                .Scale(stop == 5 ? 2.5f : 1.8f)
                .Flat()
                .Glow(0.25f)
                .Bands(Clay.Darker(0.2f), Clay, Clay.Darker(0.15f), Clay, Clay.Lighter(0.25f))
                .Lathe(Outline.Of((0, 0), (1, 0), (0.92f, 0.18f), (0.66f, 0.2f), (0.52f, 0.4f), (0, 0.42f)), 12);
    }

    private static void DrawLodge(MeshBuilder lodge, float width, int level)
    {
        lodge.Paint(Palette.Wood).Block(width, 2.8f, 4.4f).At(0, 1.5f, 2.2f).Windows(level * 2 + 2, 2, 1.2f, 1.2f);
        lodge
            .Up(2.8f)
            .Primary.Roof(width + 1.2f, 2.2f, 5.6f)
            .At(width * 0.3f, 0, -0.6f)
            .Paint(Palette.Rock)
            .Block(1, 3, 1);
        // At 3.2 or more the porch stands above the lodge's 2.8. Its roof below repeats this
        // height, so both have to change together.
        var porch = lodge.At(0, 0, 1.4f).Secondary.Block(3.6f, 2.6f + level * 0.6f, 3);
        porch.At(0, 0, 1.5f).Paint(Palette.WoodDark).Archway(1.6f, 2.4f);
        porch.Up(2.6f + level * 0.6f).Turn(y: 90).Primary.Roof(3.6f, 1.9f, 4.6f);
    }
}
