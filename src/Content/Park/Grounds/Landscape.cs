using Korvane.Content.Park.Layout;
using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>The land, the water and the paving: everything that lies flat.</summary>
internal static class Landscape
{
    private static readonly Color Kerb = Color.Hex("#D9BF9A");
    private static readonly Color Inlay = Color.Hex("#F2B48C");

    /// <summary>
    /// The open sea lies a little below the canal, from this far out to the horizon, and on under the island's bay as
    /// far as the hidden shore, where no one sees it, so that it lies under every shore with room to spare.
    /// </summary>
    private const float SeaDrop = -0.03f,
        SeaShore = 28,
        HiddenShore = 22;

    /// <summary>The canal's water reaches under its banks up to here, within the land, where the sea lies beneath.</summary>
    private const float HiddenBanksEnd = 40;

    /// <summary>How far across a ray may move while it falls from the grass to the sea and still find water under it.</summary>
    private const float Drift = 4;

    /// <summary>
    /// The open sea, whole from its shore to the horizon and from side to side beneath the land and islands that rise
    /// above it, which hides the sky from a camera above it: the round of it that touches the shore and the horizon.
    /// </summary>
    public static GroundCover SeaCover { get; } =
        new(new(0, WaterLevel + SeaDrop, (SeaShore + Horizon) / 2), (Horizon - SeaShore) / 2);

    /// <summary>
    /// The land, the canal and the sea together: the grass is whole but for the canal and the shores, and under every
    /// gap in it the canal's water or the sea lies whole for the drift round it (the canal's water reaches on under the
    /// grass of its banks, hidden), so a ray from above that is not too low meets the grass, the water or something
    /// nearer. It holds the rows that cross the canal and the beaches, which the sea alone leaves.
    /// </summary>
    public static GroundCover LandCover { get; } =
        new(new(0, GrassLevel, 0), Horizon - 100, GrassLevel - (WaterLevel + SeaDrop), Drift);

    public static void Draw(MeshBuilder model)
    {
        model.Up(GrassLevel).Paint(Palette.Grass).Fill(Island).Fill(Mainland);
        DrawMeadows(model.Up(GrassLevel + 0.015f));
        DrawShores(model);
        DrawWater(model.Up(WaterLevel).Using(Materials.Water));
        foreach (var site in Sites.All)
            DrawLawn(model.At(site.At(0, 4)).Up(GrassLevel + 0.04f).Turn(y: site.Turn), site);
        DrawPaving(model.Up(-0.08f).Paint(Kerb), margin: 0.45f);
        DrawPaving(model.Up(-0.04f).Paint(Palette.Paving), margin: 0);
        foreach (var site in Sites.All)
            model.At(site.Square).Paint(Inlay).Ring(3.9f, 4.6f, 14).Turn(y: site.Turn).Fill(Outline.Star(2.6f));
        model
            .At(Plaza)
            .Paint(Inlay)
            .Ring(16, 17, 28)
            .Fill(Outline.Star(15.5f, 0.62f, 12))
            .Over.Paint(Palette.Cream)
            .Disc(9, 20);
    }

    /// <summary>Soft patches of lusher and drier grass, which fade into the plain lawn at their rims.</summary>
    private static void DrawMeadows(MeshBuilder land)
    {
        var room = new List<(Vector2 Centre, float Radius)>();
        var random = new Random(3);
        for (var attempt = 0; attempt < 420; attempt++)
        {
            var centre = Middle + Outline.Heading(attempt * 137.5f) * Reach * 1.12f * MathF.Sqrt(random.NextSingle());
            var radius = float.Lerp(22, 7, attempt / 420f);
            var rim = Outline.Circle(radius, 8);
            if (
                room.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius)
                || !rim.All(point => IsLand(centre + point))
            )
                continue;
            room.Add((centre, radius));
            var heart = room.Count % 3 == 0 ? Color.Hex("#9BDB55") : Color.Hex("#5FBB4A");
            land.At(centre.X, 0, centre.Y)
                .Paint(point => Color.Lerp(heart, Palette.Grass, Vector2.Distance(point.XZ, centre) / radius))
                .Lathe(Outline.Of((radius, 0), (0, 0)), 8);
        }
    }

    private static void DrawShores(MeshBuilder model)
    {
        var quay = model.Flat().Stripes(Palette.Stone.Darker(0.1f), Palette.Cream, Palette.Stone);
        var wall = Outline.Of((-0.4f, WaterLevel), (-0.4f, 0.05f), (0.6f, 0.05f));
        quay.Sheet(wall, IslandBank.AtHeight()).Sheet(wall, [.. Enumerable.Reverse(MainlandBank.AtHeight())]);

        var beach = Outline.Of(
            (-7.2f, WaterLevel + 0.02f),
            (-6, WaterLevel + 0.08f),
            (-4.4f, WaterLevel + 0.2f),
            (0, GrassLevel)
        );
        foreach (var shore in (Vector2[][])[Seafront, WestCoast, EastCoast])
        {
            // The sand narrows to nothing where it meets the canal's walls.
            var last = shore.Length - 1;
            var seaward = shore.Offset(1, closed: false);
            Vector3[] Contour(Vector2 step) =>
                [
                    .. shore
                        .Select(
                            (point, i) =>
                                Vector2.Lerp(
                                    point,
                                    seaward[i],
                                    -step.X * Maths.Clamp01(0.1f + Math.Min(i, last - i) / 4f)
                                )
                        )
                        .ToArray()
                        .AtHeight(step.Y),
                ];
            var contours = beach.Select(Contour).ToArray();
            model
                .Bands(Palette.Foam, Palette.Sand.Darker(0.07f), Palette.Sand)
                .Surface(
                    last,
                    beach.Length - 1,
                    (u, v) => contours[Maths.RoundToInt(v * (beach.Length - 1))][Maths.RoundToInt(u * last)]
                );
        }
    }

    private static void DrawWater(MeshBuilder water)
    {
        water.Paint(Palette.Lagoon).Ribbon(Canal.AtHeight(), CanalWidth);
        // Under the grass of either bank, beside the water's edges; drawn after the grass, it fails the depth test.
        var banks = Canal.Where(point => point.Y < HiddenBanksEnd).ToArray().AtHeight();
        var (edge, beyond) = (CanalWidth / 2, CanalWidth / 2 + Drift + 1);
        water.Sheet(Outline.Of((-beyond, 0), (-edge, 0)), banks).Sheet(Outline.Of((edge, 0), (beyond, 0)), banks);
        float[] depths = [Horizon, 170, 85, SeaShore, HiddenShore];
        water
            .Up(SeaDrop)
            .Paint(point => Color.Lerp(Palette.Lagoon, Palette.Sea, Maths.InverseLerp(60, 170, point.Z)))
            .Surface(
                1,
                depths.Length - 1,
                (u, v) => new Vector3((u * 2 - 1) * Horizon, 0, depths[Maths.RoundToInt(v * (depths.Length - 1))])
            );
    }

    /// <summary>A mown oval about a stadium.</summary>
    private static void DrawLawn(MeshBuilder lawn, Site site) =>
        lawn.Paint(Color.Lerp(Palette.Grass, Palette.GrassLight, 0.7f))
            .Fill(Outline.Rectangle(site.HalfStreet * 2 + 3, site.Extent.Y * 2 + 13, 12, 4));

    /// <summary>Drawn twice: a little wider for the kerbs, then the paving itself over every junction.</summary>
    private static void DrawPaving(MeshBuilder pen, float margin)
    {
        foreach (var walk in Walks)
            pen.Ribbon(walk, PathWidth + margin * 2);
        foreach (var site in Sites.All)
        {
            pen.At(site.At(0, site.Street))
                .Turn(y: site.Turn)
                .Fill(Outline.Oval(site.HalfStreet * 2, Site.StreetWidth / 2 + margin, 4));
            pen.At(site.Square).Disc(Site.SquareRadius + margin, 16);
        }
        pen.At(Plaza).Disc(PlazaRadius + margin, 28);
        pen.At(Gate).At(0, 0, 8).Disc(13 + margin, 20);
    }
}
