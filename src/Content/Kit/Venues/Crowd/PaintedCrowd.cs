/*
 * Paints three frames of a tiling crowd and flips through them on a material. The frames are
 * static and shared, while each component has a Material of its own whose texture OnUpdate swaps.
 * PaintFrame draws the aisle and then the rows from back to front, taking looks from CrowdLooks,
 * and PaintPerson draws one figure. All frames must place the same people, or the crowd would
 * flicker.
 */
using SkiaSharp;

namespace Korvane.Content.Kit.Venues;

/// <summary>The crowd of upper tiers and far stands: a picture, whose frames this component turns over.</summary>
internal sealed class PaintedCrowd : Component
{
    /// <summary>The metres of stand that the picture covers, aisle included.</summary>
    public const float Width = 16;
    public const int Rows = 4;

    private const int Columns = 16;
    private const int Cell = 64;
    private const float FramesPerSecond = 5;

    private static readonly Texture[] Frames = [.. Enumerable.Range(0, 3).Select(PaintFrame)];

    public Material Material { get; } = new() { Shading = Shading.Unlit, Texture = Frames[0] };

    protected override void OnUpdate() =>
        Material.Texture = Frames[(int)(Frame.Time * FramesPerSecond) % Frames.Length];

    private static Texture PaintFrame(int frame) =>
        Texture.Paint(
            Columns * Cell,
            Rows * Cell,
            canvas =>
            {
                canvas.Fill(Color.Hex("#5F94E6"));
                // Two steps to a row, 32 pixels each. Their even number keeps white and concrete
                // alternating where the picture repeats.
                for (var step = 0; step < Rows * 2; step++)
                    canvas.Box(
                        new(6, step * Cell / 2f, Cell - 6, (step + 1) * Cell / 2f),
                        step % 2 == 0 ? Palette.White : Palette.Concrete
                    );

                // The first and last rows are drawn again beyond the edges, so that the picture tiles.
                for (var row = -1; row <= Rows; row++)
                {
                    // Seeding by row gives the same people in every frame, and makes row -1 a copy
                    // of row 3 and row 4 a copy of row 0. The number and order of the draws below
                    // must not depend on the frame.
                    var random = new Random((row + Rows) % Rows);
                    for (var column = 1; column < Columns; column++)
                    {
                        var look = CrowdLooks.All[random.Next(CrowdLooks.All.Length)];
                        // About two in five take part, and neighbours are out of step: in column 1
                        // the lift runs 1, 2, 0 over the frames, which is 5, 10 and 0 pixels.
                        var lift = random.Next(5) < 2 ? (frame + column) % 3 : 0;
                        PaintPerson(
                            canvas,
                            (column + 0.5f) * Cell + random.Next(-10, 10),
                            row * Cell + random.Next(10) - lift * 5,
                            look,
                            lift > 0
                        );
                    }
                }
            },
            repeat: true
        );

    private static void PaintPerson(SKCanvas canvas, float x, float y, Tint look, bool cheering)
    {
        foreach (var side in (ReadOnlySpan<int>)[-24, 24])
            canvas.Box(SKRect.Create(x + side - 5, y + (cheering ? -2 : 46), 10, 44), look.Secondary, 5);
        // The shirt covers the inner edge of the arms. The face is drawn over the hair but starts
        // 12 pixels lower, which leaves a fringe.
        canvas.Box(SKRect.Create(x - 23, y + 34, 46, 62), look.Primary, 14);
        canvas.Box(SKRect.Create(x - 17, y - 6, 34, 38), look.Accent, 17);
        canvas.Box(SKRect.Create(x - 15, y + 6, 30, 33), look.Secondary, 14);
        foreach (var side in (ReadOnlySpan<int>)[-6, 6])
            canvas.Box(SKRect.Create(x + side - 2, y + 16, 4, 7), Palette.Ink, 2);
    }
}
