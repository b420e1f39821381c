/*
 * Draws two sample venues with the mesh kit: Build makes a whole scene with light, backdrop, crowd
 * and particles, and Arena makes a small stadium as a single mesh. In Build the Draw methods all
 * add to one MeshBuilder, each from the position it is handed, and the result is merged into
 * static batches. Things that move or need a renderer of their own are added as separate children.
 */
using Korvane.Content.Kit.Models;
using SkiaSharp;

namespace Korvane.Playtest;

/// <summary>A small venue that uses every part of the renderer and of the mesh kit.</summary>
internal static class ModelGallery
{
    public static SceneObject Build(int spectatorRows = 7)
    {
        // The same stand is drawn into the mesh and given to the crowd, and both are placed at z
        // -24. Change the two offsets together, or the spectators will leave their seats.
        var stand = Stand.Straight(44f, spectatorRows) with { Roof = Palette.White, SeparateSeats = true };
        var model = new MeshBuilder().Grounded();
        stand.Draw(model.At(0f, 0f, -24f));
        DrawTrack(model);
        DrawGarden(model.At(0f, 0f, 30f));
        DrawShapes(model.At(0f, 0.03f, 3f));

        return new SceneObject("Gallery")
            .With(new SceneLighting(Lighting.Day with { SunYaw = 140f }))
            .WithChildren(
                new Backdrop
                {
                    Clearing = 75f,
                    SeaHeading = 70f,
                    CityHeading = 205f,
                }.Build(),
                StaticBatcher.Merge(model.ToObject(), cellSize: 40f),
                GalleryFigures.Crowd(stand).At(0f, 0f, -24f),
                GalleryFigures.Worm().At(2f, 0f, 9f),
                GalleryFigures.Worm(opacity: 0.5f).At(4f, 0f, 9f),
                new SceneObject("Confetti").At(-3f, 0.5f, 9f).With(Confetti())
            );
    }

    public static SceneObject Arena()
    {
        var model = new MeshBuilder().Grounded(2f);
        var rim = Outline.Oval(12f, 9f, 8);
        model.Paint(Palette.Paving).Prism(rim.Offset(7f), 0.3f, 0.15f);
        // The track lies just above the paving's 0.3, and the grass 0.03 higher still. Flat faces
        // at one height would flicker through each other.
        model.Up(0.32f).Paint(Palette.Track).Fill(rim).Up(0.03f).Paint(Palette.Grass).Fill(rim.Offset(-3f));
        // The seats are painted with the Primary tint slot, not a fixed colour, so the red set on
        // the renderer below is what colours them.
        new Stand(rim.AtHeight(0.3f), 4, Closed: true) { SeatColors = [Color.White], SeatTint = TintSlot.Primary }.Draw(
            model
        );
        model.Corners(16f, 10f, corner => corner.Facing(new(-16f, 0f, -10f)).Floodlight(12f));
        model.At(0f, 4.5f, 13.4f).Emblem(4f, Palette.White);
        return new SceneObject("Arena").With(
            new MeshRenderer(model.ToMesh()) { Tint = Tint.None with { Primary = Palette.Red } }
        );
    }

    /// <summary>
    /// At 60 pieces a second that live 2 seconds each, about 120 are in the air at once.
    /// </summary>
    private static ParticleSystem Confetti() =>
        new()
        {
            Material = ParticleMaterials.Solid,
            EmissionRate = 60f,
            Lifetime = 2f,
            StartSpeed = (5f, 8f),
            StartSize = 0.12f,
            StartColors = Palette.Festive,
            Spread = 18f,
            Spin = (200f, 500f),
            Gravity = Vector3.Down * 4f,
            Drag = 1.2f,
            Tumble = true,
        };

    /// <summary>
    /// The canvas is 96 by 64. The rectangle starts at -32, so its rounded left end falls outside
    /// and the pennant has a straight edge at the pole and a half circle at the other end. The
    /// corners left unpainted are what the material's Cutout removes.
    /// </summary>
    private static void DrawPennant(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Crimson, IsAntialias = true };
        canvas.DrawRoundRect(-32f, 0f, 128f, 64f, 32f, 32f, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(20f, 20f, 12f, paint);
    }

    private static void DrawTrack(MeshBuilder model)
    {
        var kerb = Outline.Oval(40f, 13f, 16);
        // Six lanes of 1.2 are 7.2 wide. The ribbon's 7.4 covers them with 0.1 to spare on each
        // side, as its middle lies 3.6 from the kerb.
        model.Up(0.01f).Paint(Palette.Track).Ribbon(kerb.AtHeight(), 7.4f, closed: true, offset: -3.6f);
        // Runs to 6 inclusive, because six lanes need seven lines.
        for (var lane = 0; lane <= 6; lane++)
            model.Up(0.03f).Paint(Palette.White).Border(kerb.Offset(lane * 1.2f), 0.07f);
        model.Stripes(Palette.Grass, Palette.GrassLight).Floor(40f, 26f, columns: 10);
        model.At(0f, 0f, -21.5f).Row(5, 8.2f, (board, i) => board.Paint(Palette.Festive[i]).Board("VANTIC 2086", 8f));
        model.Corners(32f, 22f, corner => corner.Facing(new(-32f, 0f, -22f)).Floodlight());
        // Festive is indexed without wrapping, so it must hold at least six colours for this row.
        model
            .At(0f, 0f, -10f)
            .Row(6, 5f, (pole, i) => pole.Paint(Palette.Festive[i]).Flag().At(2.2f, 0f, 3f).Banner(3.5f));
        // The ends match the first and third poles of a centred row of six, 5 apart: -12.5 and
        // -2.5. Move them if the row's count or spacing changes.
        model.Bunting(new(-12.5f, 4.4f, -10f), new(-2.5f, 4.4f, -10f));
    }

    private static void DrawGarden(MeshBuilder garden)
    {
        var path = Paths.Of((-40f, 0.02f, 2f), (-15f, 0.02f, 6f), (10f, 0.02f, 4f), (40f, 0.02f, 8f)).Smoothed(6);
        garden.Paint(Palette.Paving).Ribbon(path, 4f);
        // The path is 4 wide, so 2.5 from its middle puts each lamp 0.5 outside the edge.
        garden.Along(path, 10f, (stop, _) => stop.At(-2.5f, 0f, 0f).Lamp());
        // Each At steps on from the one before, so the trees stand at x -15, -9, -4, 0, 4 and 10.
        // Changing one step shifts all the trees after it.
        garden
            .At(-15f, 0f, 0f)
            .RoundTree()
            .At(6f, 0f, 0f)
            .BlossomTree(1)
            .At(5f, 0f, -1f)
            .PineTree()
            .At(4f, 0f, 0f)
            .CypressTree()
            .At(4f, 0f, 0f)
            .PalmTree()
            .At(6f, 0f, 0f)
            .SimpleTree();
        garden
            .At(-8f, 0f, 3f)
            .Bench()
            .At(3f, 0f, -0.8f)
            .Bush()
            .At(3f, 0f, -0.5f)
            .Flowers()
            .At(4f, 0f, -0.3f)
            .Rock()
            .At(4f, 0f, -0.2f)
            .Parasol(Palette.Red);
        garden.Paint(Palette.White).Fence(Paths.Of((-20f, 0f, -5f), (0f, 0f, -5f)));
        garden.Hedge(Paths.Of((2f, 0f, -5f), (16f, 0f, -5f), (16f, 0f, 1f)));
        // The wall is 0.45 high and the water lies at 0.3, so the rim stands above it.
        garden
            .At(0f, 0f, 12f)
            .Paint(Palette.Stone)
            .Wall(Outline.Circle(4f, 20).AtHeight(), 0.45f, 0.4f, closed: true)
            .Up(0.3f)
            .Using(Materials.Water)
            .Paint(Palette.Lagoon)
            .Disc(4f);
    }

    private static void DrawShapes(MeshBuilder model)
    {
        // Each entry draws about its own origin on the ground. Round shapes are lifted by their
        // outer radius: the torus goes up 0.75, which is 0.55 plus 0.2. The row below takes its
        // length from this array, so a new shape needs no other change.
        Action<MeshBuilder>[] shapes =
        [
            pen => pen.Box(1.2f, 1.2f, 1.2f, 0.12f),
            pen => pen.Cylinder(0.6f, 1.3f, bevel: 0.1f),
            pen => pen.Cone(0.7f, 1.4f),
            pen => pen.Up(0.7f).Sphere(0.7f, 16),
            pen => pen.Up(0.75f).Upright().Torus(0.55f, 0.2f),
            pen => pen.Prism(Outline.Star(0.8f), 0.6f, 0.06f),
            pen => pen.Block(1.1f, 0.8f, 1f).Up(0.8f).Paint(Palette.Brick).Roof(1.4f, 0.6f, 1.3f, 0.2f),
            pen => pen.Capsule(new(-0.3f, 0.3f, 0f), new(0.3f, 1.2f, 0f), 0.3f, 0.2f),
            pen => pen.Tube(Paths.Arch(new(-0.6f, 0f, 0f), new(0.6f, 0f, 0f), 1.4f), 0.14f),
            pen => pen.Wedge(1.2f, 1f, 1.2f),
        ];
        // The colour index wraps, so there may be more shapes than festive colours.
        model
            .Gloss()
            .Row(shapes.Length, 1.9f, (pen, i) => shapes[i](pen.Paint(Palette.Festive[i % Palette.Festive.Length])));
        model.At(1.5f, 2.6f, -4f).Paint(Palette.White).Upright().Lettering("PARK 80", 1.5f, 0.35f);
        model
            .At(6.5f, 0f, 4f)
            .Using(new Material { Texture = Texture.Paint(96, 64, DrawPennant), Cutout = true })
            .Flag(3.8f);
        model.At(-5.5f, 2.6f, -4f).Emblem(2.6f, Palette.Navy);
    }
}
