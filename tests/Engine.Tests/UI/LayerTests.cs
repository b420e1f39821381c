using Korvane.Engine.Rendering;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

/// <summary>
/// A screen's still part is drawn once into a layer, which the window shows until it changes; what moves is drawn
/// over it, and every pixel still comes out of the same layers in the same order.
/// </summary>
public sealed class LayerTests : UITest
{
    private static readonly PackedColor Backdrop = new Color(0.2f, 0.3f, 0.8f);
    private static readonly PackedColor Glow = Color.White.WithAlpha(0.3f);
    private static readonly PackedColor Haze = Color.White.WithAlpha(0.2f);
    private static readonly PackedColor Dimmed = Color.Black.WithAlpha(0.3f);
    private static readonly PackedColor Moving = new Color(0.9f, 0.1f, 0.1f);
    private static readonly PackedColor Over = Color.Green.WithAlpha(0.5f);
    private static readonly PackedColor Aside = new Color(0.95f, 0.85f, 0.1f);

    private static OverlayDrawList Screen => OverlayDrawList.Screen;

    [Fact]
    public void AStillScreenIsDrawnIntoTheLayerOnceAndShownFromItInOneOpaqueQuad()
    {
        StillScreen();
        Draw(3);
        var layer = LayerOf(Screen);
        var revision = layer.Revision;
        Draw(5);

        Assert.Equal(revision, layer.Revision);
        Assert.All(Screen.Batches.ToArray(), batch => Assert.Same(layer, batch.State.Texture));
        Assert.True(Screen.Batches[0].State.Opaque);
        Assert.Equal([Backdrop, Glow, Haze, Aside], ColoursOf(layer.Content));
    }

    [Fact]
    public void TheLayerIsDrawnAgainWhenWhatItHoldsChanges()
    {
        var badge = StillScreen();
        Draw(3);
        var layer = LayerOf(Screen);
        var revision = layer.Revision;

        // While it changes, it is drawn in the window over the layer, which no longer holds it.
        badge.Color = Dimmed.Unpack();
        Draw(1);
        Assert.True(layer.Revision > revision);
        Assert.Equal([Backdrop, Glow, Haze], ColoursOf(layer.Content));
        Assert.Equal([Dimmed], ColoursOf(Screen));

        // Once it keeps still again, the layer holds it as it now is.
        Draw(2);
        Assert.Equal([Backdrop, Glow, Haze, Dimmed], ColoursOf(layer.Content));
        Assert.Empty(ColoursOf(Screen));
        revision = layer.Revision;
        Draw(3);
        Assert.Equal(revision, layer.Revision);
    }

    [Fact]
    public void WhatMovesIsDrawnOverTheLayerAndWhatLiesOverItStaysInTheWindowAfterIt()
    {
        StillScreen();
        var moving = Add(Root, 200, 200, new Image { Color = Moving.Unpack() });
        Add(Root, 300, 300, new Image { Color = Over.Unpack() });
        for (var frame = 0; frame < 6; frame++)
        {
            moving.AnchoredPosition = new Vector2(frame * 10, 0);
            Draw(1);
        }

        var layer = LayerOf(Screen);
        Assert.Equal([Backdrop, Glow, Haze, Aside], ColoursOf(layer.Content));
        Assert.Equal([Moving, Over], ColoursOf(Screen));
    }

    [Fact]
    public void ALivePictureIsNeverHeldAndWhatLiesOverItIsDrawnAfterIt()
    {
        StillScreen();
        var picture = new RenderTexture(64, 64);
        Add(Root, 400, 400, new Image { Texture = picture });
        Add(Root, 100, 100, new Image { Color = Over.Unpack() });
        Draw(4);

        var layer = LayerOf(Screen);
        Assert.DoesNotContain(layer.Content.Batches.ToArray(), batch => batch.State.Texture == picture);
        var textures = Screen.Batches.ToArray().Select(batch => batch.State.Texture).ToList();
        Assert.True(textures.LastIndexOf(layer) < textures.IndexOf(picture), "the layer is drawn under the picture");
        Assert.Equal(Over, ColoursOf(Screen)[^1]);
    }

    [Fact]
    public void AThumbnailIsHeldOnceItKeepsStillAndWhatLiesOverItWithIt()
    {
        StillScreen();
        var image = new Image { Texture = Thumbnail() };
        Add(Root, 400, 400, image);
        Add(Root, 100, 100, new Image { Color = Over.Unpack() });
        Draw(4);

        var layer = LayerOf(Screen);
        Assert.Contains(layer.Content.Batches.ToArray(), batch => batch.State.Texture == image.Texture);
        Assert.Equal([Backdrop, Glow, Haze, Aside, PackedColor.White, Over], ColoursOf(layer.Content));
        Assert.Empty(ColoursOf(Screen));

        // Another thumbnail in its place is drawn in the window while it is new, over the layer, which no longer holds
        // the first, and with what lies over it after it; then the layer holds it as it holds the first.
        var revision = layer.Revision;
        image.Texture = Thumbnail();
        Draw(1);
        Assert.True(layer.Revision > revision);
        Assert.DoesNotContain(layer.Content.Batches.ToArray(), batch => batch.State.Texture is Thumbnail);
        Assert.Equal([PackedColor.White, Over], ColoursOf(Screen));
        Assert.Equal(image.Texture, Screen.Batches[^2].State.Texture);
        Draw(2);
        Assert.Contains(layer.Content.Batches.ToArray(), batch => batch.State.Texture == image.Texture);
        Assert.Empty(ColoursOf(Screen));

        static Thumbnail Thumbnail() => new(64, 64, () => new SceneObject("Model"));
    }

    [Fact]
    public void BesideAPictureDrawnInPartTheLayerHoldsWhatLiesOverTheRestOfItUntilThePictureGrows()
    {
        StillScreen();
        var picture = new RenderTexture(256, 256) { DrawnRegion = new PixelRect(0, 0, 64, 64) };
        Add(Root, 1024, 1024, new Image { Texture = picture });
        Add(Root, 100, 100, new Image { Color = Over.Unpack() }).AnchoredPosition = new Vector2(300, -300);
        Add(Root, 100, 100, new Image { Color = Moving.Unpack() }).AnchoredPosition = new Vector2(-400, 400);
        Draw(4);

        // The picture's drawn part, its first rows, shows at the top left: the piece at the bottom right is held, the one
        // over the drawn part is not.
        var layer = LayerOf(Screen);
        Assert.Equal([Backdrop, Glow, Haze, Aside, Over], ColoursOf(layer.Content));
        Assert.Equal([PackedColor.White, Moving], ColoursOf(Screen));
        Assert.True(layer.Holds());

        // Drawn over the whole of itself in this frame, the picture would come out over the piece held: the frame
        // is then drawn whole, in order.
        picture.DrawnRegion = new PixelRect(0, 0, 256, 256);
        Assert.False(layer.Holds());
        Assert.Equal([Backdrop, Glow, Haze, Aside, PackedColor.White, Over, Moving], ColoursOf(layer.Whole()));
    }

    [Fact]
    public void WhatLiesUnderTheBackdropIsNeitherHeldNorDrawn()
    {
        Add(Root, 200, 200, new Image { Color = Over.Unpack() });
        StillScreen();
        Draw(4);

        var layer = LayerOf(Screen);
        Assert.Equal([Backdrop, Glow, Haze, Aside], ColoursOf(layer.Content));
        Assert.Empty(ColoursOf(Screen));
    }

    [Theory]
    [InlineData(0.9f, 1800)]
    [InlineData(1, 400)]
    public void WithoutAnOpaqueBackdropOrWithLittleToHoldThereIsNoLayer(float backdropAlpha, float glowSide)
    {
        Add(Root, 1920, 1080, new Image { Color = Backdrop.Unpack().WithAlpha(backdropAlpha) });
        Add(Root, glowSide, glowSide * 9 / 16, new Image { Color = Glow.Unpack() });
        Draw(4);
        Assert.DoesNotContain(Screen.Batches.ToArray(), batch => batch.State.Texture is OverlayLayer);
    }

    [Fact]
    public void EmptyingTheAtlasDrawsTheLayerAgain()
    {
        StillScreen();
        Add(
            Root,
            200,
            200,
            new Image { Sprite = new Sprite(new Vector2(32), canvas => canvas.Clear(SkiaSharp.SKColors.Red)) }
        );
        Draw(3);
        var layer = LayerOf(Screen);
        var revision = layer.Revision;
        Atlas.Release();
        Draw(3);
        Assert.True(LayerOf(Screen).Revision > revision);
    }

    /// <summary>An opaque backdrop with two large glows over it, and a badge in a corner clear of them.</summary>
    private Image StillScreen()
    {
        Add(Root, 1920, 1080, new Image { Color = Backdrop.Unpack() });
        Add(Root, 1600, 1000, new Image { Color = Glow.Unpack() });
        Add(Root, 1200, 900, new Image { Color = Haze.Unpack() });
        var badge = new Image { Color = Aside.Unpack() };
        Add(Root, 100, 60, badge).AnchoredPosition = new Vector2(-900, 520);
        return badge;
    }

    private static OverlayLayer LayerOf(OverlayDrawList list) =>
        Assert.IsType<OverlayLayer>(
            list.Batches.ToArray()
                .Select(batch => batch.State.Texture)
                .FirstOrDefault(texture => texture is OverlayLayer)
        );

    /// <summary>The colours of the corners, in the order they are drawn, each run of one colour once, but the layer's own.</summary>
    private static List<PackedColor> ColoursOf(OverlayDrawList list)
    {
        var colours = new List<PackedColor>();
        foreach (var batch in list.Batches)
        {
            if (batch.State.Texture is OverlayLayer)
                continue;
            foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
            {
                if (colours.Count == 0 || colours[^1] != list.Vertices[index].Color)
                    colours.Add(list.Vertices[index].Color);
            }
        }
        return colours;
    }

    private static void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            Screen.Prepare();
        }
    }
}
