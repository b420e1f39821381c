using Korvane.Content.Kit.Athletes;
using Korvane.Engine.Rendering;
using Korvane.Game.AthleteModule;
using SkiaSharp;

namespace Korvane.Tests.Content;

/// <summary>
/// A process that plays without a window makes no renderer, and nothing in it can draw a face or a kit: their pictures
/// are painted only when something reads their pixels, as a renderer's upload does, and read as if painted at once.
/// </summary>
public sealed class PaintedWhenDrawnTests : EngineTest
{
    private const int FacePixels = 384 * 384 * 4;

    [Fact]
    public void A_picture_left_to_be_drawn_reads_as_one_painted_at_once_and_the_last_painting_asked_for_wins()
    {
        Assert.SkipWhen(
            FrameRenderer.AnyMade,
            "A renderer has been made in this process: pictures are painted at once."
        );
        static void Draw(SKCanvas canvas, SKColor colour)
        {
            canvas.DrawCircle(20, 12, 9, new SKPaint { Color = colour, IsAntialias = true });
        }
        var painted = Texture.Paint(40, 24, canvas => Draw(canvas, SKColors.Teal));
        var drawn = 0;
        var waiting = Texture.PaintWhenDrawn(
            40,
            24,
            canvas =>
            {
                drawn++;
                Draw(canvas, SKColors.Teal);
            }
        );
        Assert.Equal(0, drawn);
        Assert.Equal(painted.Pixels, waiting.Pixels);
        Assert.Equal(painted.Pixels, waiting.Pixels);
        Assert.Equal(1, drawn);

        // A painting asked for over one still waiting takes its place: the picture is painted once, in the last.
        waiting.PaintWhenRead(pixels => Array.Fill(pixels, (byte)7));
        waiting.PaintWhenRead(pixels => Array.Fill(pixels, (byte)9));
        Assert.All(waiting.Pixels, value => Assert.Equal(9, value));
    }

    [Fact]
    public void Without_a_renderer_a_face_and_its_moods_are_painted_only_when_read_and_as_they_would_be_at_once()
    {
        Assert.SkipWhen(FrameRenderer.AnyMade, "A renderer has been made in this process: faces are painted at once.");
        var (design, bodyType) = (FaceDesign.All[2], BodyType.Female);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var calm = FaceMaterials.Create(design, bodyType);
        var moods = FaceMaterials.Of(calm)!;
        var focus = moods.Get(Mood.Focus, blinking: false);
        Step();
        moods.Get(Mood.Joy, blinking: false);
        for (var frame = 0; frame < FaceMaterials.PaintingFrames; frame++)
            Step();
        var joy = moods.Get(Mood.Joy, blinking: false);
        Assert.NotSame(focus, joy);
        // Five faces, calm, blinking, focused and the two that moods take turns on, and not one picture's pixels.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - bytes < FacePixels);

        foreach (var (material, mood) in (IEnumerable<(Material, Mood)>)[(calm, Mood.Calm), (joy, Mood.Joy)])
        {
            var atOnce = new byte[FacePixels];
            FacePainter.Repaint(atOnce, design, bodyType, mood, blinking: false);
            Assert.Equal(atOnce, material.Texture!.Pixels);
        }
    }
}
