using Korvane.Engine.Rendering;
using Korvane.Engine.UI;
using SkiaSharp;

namespace Korvane.Engine.Tests.UI;

/// <summary>
/// A graphic that draws as in the frame before is taken again as it was; one that changed, as it now is. A frame in
/// which every piece, and all that the layer's choice reads, are as in the frame before leaves the list as it stands.
/// </summary>
public sealed class ComposerTests : UITest
{
    private static readonly Sprite Dot = new(
        new Vector2(64),
        canvas => canvas.DrawCircle(32, 32, 30, new SKPaint { Color = SKColors.White, IsAntialias = true })
    );

    public static TheoryData<string> Changes =>
        new() { "still", "moved", "recoloured", "faded", "resized", "clipped", "desaturated", "additive" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachFrameDrawsWhatAFreshComposerWould(string change)
    {
        // A picture first, so that the plain colour after it shares its page whatever the composer drew before.
        Add(Root, 64, 64, new Image { Sprite = Dot });
        Add(Root, 1920, 1080, new Image { Color = new Color(0.2f, 0.3f, 0.8f) });
        var group = Add(Root, 900, 700, new CanvasGroup());
        var mask = group.Object.Get<CanvasGroup>()!;
        var panel = Add(group, 400, 300, new Image { Color = Color.White.WithAlpha(0.6f) });
        var badge = Add(group, 120, 60, new Image { Color = Color.Black });
        badge.AnchoredPosition = new Vector2(0, 200);
        var clipped = Add(Root, 200, 200, new RectMask());
        Add(clipped, 300, 80, new Image { Color = Color.Green });
        Draw(3);
        var (verticesBefore, batchesBefore, version) = (
            OverlayDrawList.Screen.Vertices.ToArray(),
            OverlayDrawList.Screen.Batches.ToArray(),
            OverlayDrawList.Screen.Version
        );

        switch (change)
        {
            case "moved":
                panel.AnchoredPosition += new Vector2(37, -12);
                break;
            case "recoloured":
                panel.Object.Get<Image>()!.Color = Color.Red;
                break;
            case "faded":
                mask.Alpha = 0.5f;
                break;
            case "resized":
                badge.SizeDelta = new Vector2(160, 60);
                break;
            case "clipped":
                clipped.SizeDelta = new Vector2(120, 200);
                break;
            case "desaturated":
                panel.Object.Get<Image>()!.Desaturation = 0.5f;
                break;
            case "additive":
                panel.Object.Get<Image>()!.Additive = true;
                break;
        }
        Draw(1);
        var screen = OverlayDrawList.Screen;
        var (vertices, indices, batches) = (
            screen.Vertices.ToArray(),
            screen.Indices.ToArray(),
            screen.Batches.ToArray()
        );
        Assert.Equal(change == "still", verticesBefore.SequenceEqual(vertices) && batchesBefore.SequenceEqual(batches));
        Assert.Equal(change == "still", version == screen.Version);

        // A composer of its own composes everything afresh, then once more with what it composed as the frame before.
        var fresh = new OverlayDrawList();
        var composer = new UIComposer(fresh);
        composer.Compose();
        composer.Compose();
        Assert.Equal(fresh.Vertices.ToArray(), vertices);
        Assert.Equal(fresh.Indices.ToArray(), indices);
        Assert.Equal(fresh.Batches.ToArray(), batches);
    }

    public static TheoryData<string> LayerChanges =>
        new()
        {
            "still",
            "moved",
            "picture drawn within its room",
            "picture drawn beyond its room",
            "window resized",
            "atlas emptied",
        };

    [Theory]
    [MemberData(nameof(LayerChanges))]
    public void AListLeftAsItStoodIsWhatAWholeFlushGives(string change)
    {
        // A still screen that the layer holds, beside a camera's picture drawn in part, as a stage's is, with a badge
        // clear of the picture's room and so held too.
        Add(Root, 1920, 1080, new Image { Color = new Color(0.2f, 0.3f, 0.8f) });
        var glow = Add(Root, 1600, 1000, new Image { Color = Color.White.WithAlpha(0.3f) });
        Add(Root, 1200, 900, new Image { Color = Color.White.WithAlpha(0.2f) });
        Add(Root, 64, 64, new Image { Sprite = Dot }).AnchoredPosition = new Vector2(-700, -400);
        var picture = new RenderTexture(1920, 1080) { DrawnRegion = new PixelRect(100, 100, 300, 400) };
        Add(Root, 1920, 1080, new Image { Texture = picture });
        Add(Root, 200, 120, new Image { Color = Color.Black }).AnchoredPosition = new Vector2(600, 300);
        Draw(3);
        var screen = OverlayDrawList.Screen;
        Assert.NotNull(LayerOf(screen));
        var version = screen.Version;

        switch (change)
        {
            case "moved":
                glow.AnchoredPosition += new Vector2(4, 0);
                break;
            case "picture drawn within its room":
                picture.DrawnRegion = new PixelRect(104, 98, 301, 399);
                break;
            case "picture drawn beyond its room":
                picture.DrawnRegion = new PixelRect(100, 100, 1500, 800);
                break;
            case "window resized":
                Display.Resize(1280, 720);
                break;
            case "atlas emptied":
                Atlas.Release();
                break;
        }
        Draw(1);
        Assert.Equal(change is "still" or "picture drawn within its room", version == screen.Version);

        // Settled again, the screen keeps its list; emptied by someone else, the list is filled afresh, the same.
        Draw(3);
        version = screen.Version;
        Draw(1);
        Assert.Equal(version, screen.Version);
        var kept = Drawn.Of(screen);
        screen.Clear();
        Draw(1);
        Assert.NotEqual(version, screen.Version);
        Drawn.Of(screen).AssertSame(kept);
    }

    /// <summary>What a list draws, with the layer's content.</summary>
    private sealed record Drawn(
        bool HidesWorld,
        OverlayVertex[] Vertices,
        int[] Indices,
        OverlayBatch[] Batches,
        Drawn? Layer
    )
    {
        public static Drawn Of(OverlayDrawList list) =>
            new(
                list.HidesWorld,
                list.Vertices.ToArray(),
                list.Indices.ToArray(),
                list.Batches.ToArray(),
                LayerOf(list) is { } layer ? Of(layer.Content) : null
            );

        public void AssertSame(Drawn expected)
        {
            Assert.Equal(expected.HidesWorld, HidesWorld);
            Assert.Equal(expected.Vertices, Vertices);
            Assert.Equal(expected.Indices, Indices);
            Assert.Equal(expected.Batches, Batches);
            Assert.Equal(expected.Layer is null, Layer is null);
            if (expected.Layer is not null)
                Layer!.AssertSame(expected.Layer);
        }
    }

    private static OverlayLayer? LayerOf(OverlayDrawList list) =>
        list.Batches.ToArray().Select(batch => batch.State.Texture).OfType<OverlayLayer>().FirstOrDefault();

    private static void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            OverlayDrawList.Screen.Prepare();
        }
    }
}
