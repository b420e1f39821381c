/*
 * Tests the composer that turns the UI tree into vertices, indices and batches. One test changes a
 * single property after some frames and demands that the screen's list, composed with the frame
 * before at hand, equals what a new UIComposer makes of the same scene. The others check how many
 * unseen graphics are prepared in a frame, and the order, alpha, clip and input that CanvasWalker
 * gives to graphics under nested canvases. Draw steps the engine and then prepares the screen's
 * list, and must run before that list is read.
 */
using Korvane.Engine.Rendering;
using Korvane.Engine.UI;
using SkiaSharp;

namespace Korvane.Engine.Tests.UI;

/// <summary>A graphic that draws as in the frame before is taken again as it was; one that changed, as it now is.</summary>
public sealed class ComposerTests : UITest
{
    private static readonly Sprite Dot = new(
        new Vector2(64),
        canvas => canvas.DrawCircle(32, 32, 30, new SKPaint { Color = SKColors.White, IsAntialias = true })
    );

    /// <summary>
    /// The names are matched in the switch of the test below; "still" has no case there and so
    /// stands for no change at all. A new name needs a case of its own, or the test fails for want
    /// of a difference.
    /// </summary>
    public static TheoryData<string> Changes =>
        new() { "still", "moved", "recoloured", "faded", "resized", "clipped", "desaturated", "additive" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachFrameDrawsWhatAFreshComposerWould(string change)
    {
        // A picture first, so that the plain colour after it shares its page whatever the composer drew before.
        Add(Root, 64, 64, new Image { Sprite = Dot });
        Add(Root, 1920, 1080, new Image { Color = new Color(0.2f, 0.3f, 0.8f) });
        // The panel and the badge sit under this group, so fading it must reach graphics whose own
        // properties did not change.
        var group = Add(Root, 900, 700, new CanvasGroup());
        var mask = group.Object.Get<CanvasGroup>()!;
        var panel = Add(group, 400, 300, new Image { Color = Color.White.WithAlpha(0.6f) });
        var badge = Add(group, 120, 60, new Image { Color = Color.Black });
        badge.AnchoredPosition = new Vector2(0, 200);
        var clipped = Add(Root, 200, 200, new RectMask());
        Add(clipped, 300, 80, new Image { Color = Color.Green });
        // Several frames pass first, so that the change meets a composer that already has the
        // unchanged scene as its frame before.
        Draw(3);
        // Copied to arrays, because the next Draw composes into the same list.
        var (verticesBefore, batchesBefore) = (
            OverlayDrawList.Screen.Vertices.ToArray(),
            OverlayDrawList.Screen.Batches.ToArray()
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
        // Each change must alter the vertices or the batches, and "still" neither. Without this
        // check a change that had no effect would pass the comparison with the fresh composer
        // unnoticed.
        Assert.Equal(change == "still", verticesBefore.SequenceEqual(vertices) && batchesBefore.SequenceEqual(batches));

        // A composer of its own composes everything afresh, then once more with what it composed as the frame before.
        var fresh = new OverlayDrawList();
        var composer = new UIComposer(fresh);
        composer.Compose();
        composer.Compose();
        // Compared element by element and in order, so geometry that is right but batched or
        // indexed differently also fails.
        Assert.Equal(fresh.Vertices.ToArray(), vertices);
        Assert.Equal(fresh.Indices.ToArray(), indices);
        Assert.Equal(fresh.Batches.ToArray(), batches);
    }

    [Fact]
    public void GraphicsOutOfSightArePreparedByCountSoThatEveryRunPreparesTheSameInEachFrame()
    {
        // All of them start at x = 3000 or beyond, past the right edge of the screen. ToList
        // matters: a lazy query would add the images anew each time that Ready counts them.
        var aside = Enumerable
            .Range(0, 100)
            .Select(i =>
            {
                var image = new Image { Color = Color.Green };
                Add(Root, 40, 40, image).AnchoredPosition = new Vector2(3000 + i * 50, 0);
                return image;
            })
            .ToList();
        int Ready() => aside.Count(image => image.IsMeshReady);

        Draw(1);
        // At 48 a frame, 100 images take three frames: 48, 96, and then the remaining 4. A budget
        // measured in time would make these numbers vary from run to run.
        Assert.Equal(48, Ready());
        Draw(1);
        Assert.Equal(96, Ready());
        Draw(1);
        Assert.Equal(100, Ready());
    }

    [Fact]
    public void ACanvasThatSortsByItselfTakesItsGroupsButNotTheMasksAboveIt()
    {
        var under = Add(Root, 1920, 1080, new Image());
        var group = Add(Root, 800, 600, new CanvasGroup { Alpha = 0.5f }, new RectMask());
        var plain = Add(group, 100, 100, new Image());
        // Sorts by itself at 5 and is larger than the masked group of 800 by 600 that it sits in.
        var lifted = Add(group, 1000, 1000, new Canvas { OverrideSorting = true, SortingOrder = 5 });
        var inLifted = Add(lifted, 100, 100, new Image());
        // Has no sorting of its own, so its image stays in the order of the canvas above it; what
        // it changes is input.
        var deaf = Add(lifted, 100, 100, new Canvas { ReceivesInput = false });
        var inDeaf = Add(deaf, 100, 100, new Image());
        var hidden = Add(lifted, 100, 100, new Canvas { OverrideSorting = true, SortingOrder = 9 });
        Add(hidden, 100, 100, new Image());
        hidden.Object.SetActive(false);
        var lower = Add(group, 100, 100, new Canvas { OverrideSorting = true, SortingOrder = -1 });
        var inLower = Add(lower, 100, 100, new Image());
        var after = Add(Root, 100, 100, new Image());
        Step();

        var shown = new CanvasWalker().Walk();
        var masked = group.ToWorld(group.Rect);
        // Order -1 comes first, then the root's graphics in tree order, then order 5. The canvas
        // at 9 is inactive, so its image is missing.
        Assert.Equal(
            [inLower, under, plain, after, inLifted, inDeaf],
            shown.Select(each => each.Graphic.RectTransform).ToList()
        );
        var byRect = shown.ToDictionary(each => each.Graphic.RectTransform);
        // Both canvases that sort by themselves still take the group's alpha of 0.5, whether they
        // are drawn above or below it, while the group's mask clips the plain image and not the
        // lifted one.
        Assert.Equal(0.5f, byRect[inLifted].Alpha);
        Assert.Equal(0.5f, byRect[inLower].Alpha);
        Assert.Equal(masked, byRect[plain].Clip);
        Assert.NotEqual(masked, byRect[inLifted].Clip);
        Assert.True(byRect[inLifted].TakesInput);
        Assert.False(byRect[inDeaf].TakesInput);
    }

    /// <summary>
    /// Prepares the list after each step, so the number of frames is also the number of times that
    /// the composer runs.
    /// </summary>
    private static void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            OverlayDrawList.Screen.Prepare();
        }
    }
}
