/*
 * Tests that opaque panels remove what lies behind them, without removing anything that shows. The
 * scenes use black panels over white pictures, so the colour of the vertices in the screen's list
 * tells which of the two was drawn. Draw composes the scene, and the tests then read vertices,
 * batch clips or HidesWorld from that list.
 */
using Korvane.Engine.Rendering;
using Korvane.Engine.UI;
using SkiaSharp;

namespace Korvane.Engine.Tests.UI;

/// <summary>What an opaque panel hides is not drawn, and all that shows is drawn as before.</summary>
public sealed class CoverTests : UITest
{
    /// <summary>
    /// The corner radius and the border are both 24, so the see-through pixels lie within the
    /// border and the part inside it is opaque.
    /// </summary>
    private static readonly Sprite Rounded = new(
        new Vector2(64),
        canvas => canvas.DrawRoundRect(0, 0, 64, 64, 24, 24, new SKPaint { Color = SKColors.White, IsAntialias = true })
    )
    {
        Border = 24,
    };

    public static TheoryData<string, float, bool> Panels =>
        new()
        {
            { "plain", 1, false },
            { "plain", 0.5f, true },
            { "rounded", 1, false },
            { "rounded corner", 1, true },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void APictureWhollyUnderAnOpaquePanelIsLeftOut(string panel, float alpha, bool shows)
    {
        var under = Add(Root, 200, 200, new Image { Color = Color.White, Sprite = Rounded });
        if (panel == "rounded corner")
            under.AnchoredPosition = new Vector2(-390, 290);
        Add(
            Root,
            800,
            600,
            new Image { Color = Color.Black.WithAlpha(alpha), Sprite = panel == "plain" ? null : Rounded }
        );
        Draw();

        var drawn = OverlayDrawList.Screen.Vertices.ToArray();
        Assert.Equal(shows, drawn.Any(vertex => vertex.Color == new PackedColor(255, 255, 255, 255)));
    }

    [Fact]
    public void ABackdropPartlyUnderAPanelIsDrawnAroundItAndNotUnderIt()
    {
        var backdrop = Add(Root, 1920, 1080, new Image { Color = Color.White });
        Add(Root, 800, 600, new Image { Color = Color.Black, Sprite = Rounded });
        Draw();

        // The opaque part of the panel is its size less the border of 24 on both sides: 752 by
        // 552.
        var middle = Rect.FromCenter(Middle, new Vector2(800 - 48, 600 - 48));
        // The backdrop's batches are known by the red of their first vertex, which is 255 for
        // white and 0 for the black panel.
        var around = OverlayDrawList
            .Screen.Batches.ToArray()
            .Where(batch =>
                OverlayDrawList.Screen.Vertices[OverlayDrawList.Screen.Indices[batch.FirstIndex]].Color.R == 255
            )
            .Select(batch => batch.State.Clip!.Value)
            .ToArray();
        Assert.InRange(around.Length, 2, 8);
        Assert.All(around, box => Assert.True(box.Intersect(middle).IsEmpty, $"{box} lies under the panel"));
        // The pieces must add up to 2073600 - 415104 = 1658496 pixels. As none lies under the
        // middle, an overlap would make the sum too large and a gap too small.
        Assert.Equal(1920 * 1080 - middle.Width * middle.Height, around.Sum(box => box.Width * box.Height));
        Assert.True(backdrop.Object.ActiveSelf);
    }

    /// <summary>The world is left undrawn only under an opaque rectangle over every pixel of the window.</summary>
    [Theory]
    [InlineData(1920, 1080, 1, true)]
    [InlineData(1920, 1080, 0.995f, false)]
    [InlineData(1918, 1080, 1, false)]
    public void AClosedFaderHidesTheWorld(float width, float height, float alpha, bool hides)
    {
        var fader = new CanvasGroup { Alpha = alpha };
        Add(Root, width, height, new Image { Color = Color.Black }, fader);
        Draw();
        Assert.Equal(hides, OverlayDrawList.Screen.HidesWorld);

        // The answer must follow the current frame: a fader that has opened again gives the world
        // back.
        fader.Alpha = 0;
        Draw();
        Assert.False(OverlayDrawList.Screen.HidesWorld);
    }

    private static void Draw()
    {
        for (var i = 0; i < 2; i++)
        {
            Step();
            OverlayDrawList.Screen.Prepare();
        }
    }
}
