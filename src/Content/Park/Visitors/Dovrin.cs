using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Visitors;

/// <summary>The mascot: a round blue sea creature with a wave for a quiff and a gold star on its belly.</summary>
internal static class Dovrin
{
    public static readonly Vector3 Shoulder = new(0.62f, 1.45f, 0);
    public static readonly Vector3 Hip = new(0.34f, 0.5f, 0);

    private static readonly Color Fur = Color.Hex("#35A7FF");

    /// <summary>Body, head and tail. Below eight sides the smallest features are left out.</summary>
    public static void DrawBody(MeshBuilder model, int sides)
    {
        var small = Math.Max(4, sides / 2);
        var pen = model.Smooth().Paint(Fur.Darker(0.08f), Fur.Lighter(0.1f));
        pen.Up(1.05f).Ellipsoid(0.75f, 0.8f, 0.66f, sides);
        var head = pen.Up(2.2f).Ellipsoid(0.88f, 0.72f, 0.74f, sides);
        head.Paint(Palette.Lagoon, Palette.Foam)
            .Tube(
                Paths
                    .Of((0, 0.45f, -0.3f), (0, 0.95f, -0.2f), (-0.1f, 1.15f, 0.15f), (-0.15f, 0.95f, 0.42f))
                    .Smoothed(1 + sides / 10),
                t => 0.34f * (1 - t) + 0.03f,
                small
            );
        head.At(0, -0.2f, 0.52f).Paint(Palette.Cream).Ellipsoid(0.44f, 0.28f, 0.28f, small + 1);
        pen.At(0, 1.02f, 0.3f).Paint(Palette.Cream).Ellipsoid(0.53f, 0.58f, 0.43f, small + 1);
        if (sides < 7)
            return;

        pen.At(0, 1.05f, 0.72f).GoldStar(0.3f);
        pen.Up(1.62f).Paint(Palette.Red).Torus(0.52f, 0.13f, sides, Math.Max(3, sides / 3));
        pen.Tube(Paths.Of((0, 0.6f, -0.4f), (0, 0.35f, -1), (0, 0.6f, -1.45f)), t => 0.3f - t * 0.24f, small);
        head.At(0, -0.07f, 0.78f).Paint(Palette.Ink).Gloss().Ellipsoid(0.13f, 0.09f, 0.08f, small);
        head.MirrorX(side =>
        {
            side.At(0.72f, 0.48f, 0).Ellipsoid(0.22f, 0.22f, 0.13f, small);
            var eye = side.At(0.33f, 0.17f, 0.64f).Paint(Palette.Ink).Ellipsoid(0.11f, 0.16f, 0.07f, small);
            if (sides < 12)
                return;
            eye.At(0.03f, 0.06f, 0.055f).White.Glow().Sphere(0.04f, small);
            side.At(0.58f, -0.14f, 0.5f).Turn(y: 40).Paint(Palette.Blossom).Ellipsoid(0.14f, 0.09f, 0.06f, small);
        });
        if (sides >= 12)
            head.At(0, -0.22f, 0.8f)
                .Turn(x: 14)
                .Paint(Palette.Red.Darker(0.35f))
                .Upright()
                .Fill(Outline.Arc(0.16f, 90, 270));
    }

    /// <summary>An arm hanging from the pen.</summary>
    public static void DrawArm(MeshBuilder model, int sides) =>
        model.Up(-0.35f).Smooth().Paint(Fur).Ellipsoid(0.2f, 0.5f, 0.22f, sides / 2 + 1);

    /// <summary>A foot in its shoe, below the pen.</summary>
    public static void DrawFoot(MeshBuilder model, int sides) =>
        model.At(0, -0.29f, 0.14f).Smooth().Paint(Palette.Gold).Ellipsoid(0.26f, 0.22f, 0.42f, sides / 2 + 1);

    /// <summary>All of it in one piece, with its arms in the air.</summary>
    public static void DrawCheering(MeshBuilder model, int sides)
    {
        DrawBody(model, sides);
        model.MirrorX(side =>
        {
            DrawArm(side.At(Shoulder).Turn(-20, 0, 118), sides);
            DrawFoot(side.At(Hip).Turn(y: 15), sides);
        });
    }
}
