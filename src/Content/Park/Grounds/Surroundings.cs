/*
 * Models the distant scenery in two parts. Draw covers the fields, the far islands and the islets
 * with a pen at grass level and one at water level, while Inland has the kit's Backdrop build
 * hills and city as an object of their own. ParkScenery cuts each part into cells, with its own
 * cell size, and sets the inland part at the middle of the map.
 */
using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>What lies beyond the park: the lighthouse and islands at sea, and the hills and the city inland.</summary>
internal static class Surroundings
{
    private const float Clearing = 235;

    public static void Draw(MeshBuilder model)
    {
        // Higher than the meadows at 0.015 and the lawns at 0.04 above the grass, so the fields
        // never share a plane with them.
        DrawFields(model.Up(GrassLevel + 0.08f));
        var sea = model.Up(WaterLevel);
        DrawFarIslands(sea);
        DrawLighthouse(DrawIslet(sea.At(-24, 0, 70), 7.5f));
        DrawIslet(sea.At(66, 0, 98), 13).Radial(3, 3.5f, (spot, i) => spot.Scale(1.2f + i * 0.15f).PalmTree(i));
        DrawIslet(sea.At(-120, 0, 165), 20).Radial(5, 7, (spot, i) => spot.Scale(1.6f).PineTree(i));
    }

    /// <summary>The kit's hills, woods and skyline, without its own ground and sea.</summary>
    public static SceneObject Inland() =>
        new Backdrop
        {
            Clearing = Clearing,
            SeaHeading = 0,
            CityHeading = 170,
            HasGround = false,
            Trees = 0,
        }.Build();

    private static void DrawFarIslands(MeshBuilder sea)
    {
        // A profile of radius 1 and height 1, so the scale below gives the island's real measures:
        // size 130 is 169 by 130 in half-widths and 54.6 high.
        var hill = Outline.Of((1, 0), (0.62f, 0.3f), (0.3f, 0.85f), (0, 1));
        foreach (
            var (x, z, size) in new[]
            {
                (-470, 900, 130),
                (-330, 960, 90),
                (-230, 900, 45),
                (270, 860, 50),
                (370, 900, 100),
                (520, 980, 150),
            }
        )
            sea.At(x, 0, z)
                .Scale(size * 1.3f, size * 0.42f, size)
                .Paint(Color.Hex("#2F9A86"), Palette.GrassDark)
                .Lathe(hill, 10);
    }

    /// <summary>A patchwork of crops between the park's woods and the hills.</summary>
    private static void DrawFields(MeshBuilder land)
    {
        Color[] crops =
        [
            Color.Hex("#E9D25B"),
            Palette.GrassDark,
            Color.Hex("#B5DD58"),
            Color.Hex("#B79BE8"),
            Palette.GrassLight,
        ];
        for (var i = 0; i < 17; i++)
        {
            var heading = 68 + i * 14;
            var centre = Middle + Outline.Heading(heading) * (Reach + new Vector2(44 + i % 2 * 6));
            // Stepping by two through five crops gives 0, 2, 4, 1, 3, so neighbours differ; an
            // even number of crops would leave half of them out.
            var crop = crops[i * 2 % crops.Length];
            // The field at i = 8 falls on 68 + 8 * 14 = 180 and is left out to keep that side
            // open. A new start or step that misses 180 exactly would close the gap.
            if (heading != 180)
                land.At(centre.X, 0, centre.Y)
                    .Turn(y: heading + i % 3 * 5 - 5)
                    .Stripes(crop, crop.Darker(0.06f))
                    .Floor(38, 30, columns: 9);
        }
    }

    /// <summary>Returns a pen on its top.</summary>
    private static MeshBuilder DrawIslet(MeshBuilder sea, float radius)
    {
        sea.Scale(radius, 1, radius * 0.8f)
            .Bands(Palette.Foam, Palette.Sand, Palette.Grass, Palette.Grass)
            .Lathe(Outline.Of((1.1f, 0.02f), (1, 0.1f), (0.75f, 0.9f), (0.5f, 2), (0, 2.3f)), 12);
        sea.Radial(3, radius * 0.8f, (spot, i) => spot.Rock(1.4f + i * 0.4f, i));
        // The peak is at 2.3, and the ground stays above 1.9 out to about half the radius, so what
        // is planted within that has its foot buried.
        return sea.Up(1.9f);
    }

    private static void DrawLighthouse(MeshBuilder foot)
    {
        // Five points make four bands, from radius 2.2 at the foot to 1.4 at 4 * 2.3 = 9.2, the
        // height where the gallery starts.
        foot.Bands(Palette.White, Palette.Red)
            .Lathe([.. Enumerable.Range(0, 5).Select(band => new Vector2(2.2f - band * 0.2f, band * 2.3f))], 10);
        foot.Up(9.2f)
            .Paint(Palette.Slate)
            .Cylinder(2.1f, 0.35f, 10)
            .Up(0.35f)
            .Paint(Palette.Lamplight)
            .Glow()
            .Cylinder(1.1f, 1.5f, 6)
            .Glow(0)
            .Up(1.5f)
            .Paint(Palette.Red)
            .Cone(1.7f, 1.4f, 8);
    }
}
