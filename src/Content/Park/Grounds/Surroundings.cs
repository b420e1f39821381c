using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>What lies beyond the park: the lighthouse and islands at sea, and the hills and the city inland.</summary>
internal static class Surroundings
{
    private const float Clearing = 225;

    public static readonly Vector3 Middle = new(0, 0, -40);

    public static void Draw(MeshBuilder model)
    {
        var sea = model.Up(WaterLevel);
        DrawLighthouse(DrawIslet(sea.At(-38, 0, 98), 9));
        DrawIslet(sea.At(78, 0, 118), 13).Radial(3, 3.5f, (spot, i) => spot.Scale(1.2f + i * 0.15f).PalmTree(i));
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
            Trees = 110,
        }.Build();

    public static void DrawSailingBoat(MeshBuilder boat, Color sail)
    {
        boat.Paint(Palette.Foam).Up(0.05f).Face(new(0, 0, 3.2f), new(1.7f, 0, -5), new(0, 0, -3), new(-1.7f, 0, -5));
        boat.White.Prism(
            Outline.Of((0, 2.4f), (0.85f, 0.6f), (0.7f, -2), (-0.7f, -2), (-0.85f, 0.6f)),
            0.8f,
            taper: 1.25f,
            underside: false
        );
        var rig = boat.Up(0.8f).Paint(Palette.WoodDark).Post(6).TwoSided().Glow(0.3f);
        rig.Paint(sail).Face(new(0, 0.7f, -0.1f), new(0, 6, -0.1f), new(1.2f, 0.7f, -2.8f));
        rig.White.Face(new(0.5f, 0.5f, 0.2f), new(0, 5.2f, 0.1f), new(0, 0.3f, 2.8f));
    }

    /// <summary>Returns a pen on its top.</summary>
    private static MeshBuilder DrawIslet(MeshBuilder sea, float radius)
    {
        sea.Scale(radius, 1, radius * 0.8f)
            .Bands(Palette.Foam, Palette.Sand, Palette.Grass, Palette.Grass)
            .Lathe(Outline.Of((1.1f, 0.02f), (1, 0.1f), (0.75f, 0.9f), (0.5f, 2), (0, 2.3f)), 12);
        sea.Radial(3, radius * 0.8f, (spot, i) => spot.Rock(1.4f + i * 0.4f, i));
        return sea.Up(1.9f);
    }

    private static void DrawLighthouse(MeshBuilder foot)
    {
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
