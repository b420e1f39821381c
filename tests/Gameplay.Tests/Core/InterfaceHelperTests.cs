/*
 * Checks interface helpers by building small object trees, running a helper and comparing the
 * resulting numbers. Fades and sliding scroll views are stepped through time. Rectangles, snapping
 * and fitting are read at once, so they depend on layout being brought up to date inside the call
 * or by an explicit rebuild. Sizes are chosen so that expected positions can be worked out by
 * hand.
 */
using Korvane.Content.Kit.UI;

namespace Korvane.Tests.Core;

/// <summary>Fades, scroll views, interface rectangles and fitting within limits.</summary>
public sealed class InterfaceHelperTests : EngineTest
{
    [Fact]
    public void AFadeThatIsReplacedNeverCallsBack()
    {
        var group = new SceneObject("Panel", new RectTransform()).Spawn().Add(new CanvasGroup { Alpha = 0.5f });
        var label = group.Object.Add(new Label());
        List<string> calls = [];

        group.FadeOut(0.2f, () => calls.Add("out"));
        StepSeconds(0.1f);
        // The fade-out is halfway when this replaces it, and its callback is dropped for good.
        group.FadeIn(0.2f, () => calls.Add("in"));
        StepSeconds(0.3f);
        Assert.Equal((1f, "in"), (group.Alpha, string.Join(' ', calls)));
        group.FadeOut(1, () => calls.Add("killed"));
        // Completing jumps to the end value and calls back inside this call, with no further step.
        group.KillFade(complete: true);
        // A fade of no duration reaches its end as the routine starts, so no step follows.
        Run(TextFadeUtils.FadeOut(label, 0));

        Assert.Equal((0f, 0f), (group.Alpha, label.Color.A));
        Assert.Equal(["in", "killed"], calls);
    }

    [Theory]
    [InlineData(0.2f, 0.5f)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    public void AScrollViewWithoutDragSlidesToItsTargetAndStopsThere(float from, float to)
    {
        var content = new SceneObject("Content", new RectTransform { SizeDelta = new(1000, 100) });
        new SceneObject("View", new RectTransform { SizeDelta = new(200, 100) })
            .WithChildren(content)
            .With(
                new NoDragScrollRect
                {
                    Content = (RectTransform)content.Transform,
                    Horizontal = true,
                    Vertical = false,
                },
                out var scroll
            )
            .Spawn();
        scroll.UpdatePosition(from, instant: true);
        scroll.SetSpeed(1);

        scroll.UpdatePosition(to, instant: false);
        StepSeconds(0.15f);
        // At speed 1 the position moves 0.15 in 0.15 s: from 0.2 to 0.35, or from 0.8 to 0.65.
        // Starting on the target, it stays put.
        Assert.Equal(from + Math.Clamp(to - from, -0.15f, 0.15f), scroll.HorizontalPosition, 0.02f);
        StepSeconds(0.2f);

        // By now 0.35 s could cover more than the 0.3 to go. The comparison has no tolerance, so
        // the slide must land exactly on its target.
        Assert.Equal(to, scroll.HorizontalPosition);
    }

    [Fact]
    public void AnInterfaceRectangleGrowsRoundItsPivotAndStretchesToItsParent()
    {
        var child = new SceneObject("Child", new RectTransform());
        new SceneObject("Parent", new RectTransform { SizeDelta = new(400, 400) }).WithChildren(child).Spawn();
        var rect = (RectTransform)child.Transform;

        rect.Reset(RectTransformExtensions.AnchorModes.Center);
        Assert.Equal(new Vector2(100, 100), rect.Rect.Size);
        rect.SetSize(new(120, 50));
        // With the pivot in the middle, the size spreads evenly: 120 wide gives -60 to 60.
        Assert.Equal((new Vector2(-60, -25), new Vector2(60, 25)), (rect.OffsetMin, rect.OffsetMax));
        rect.Pivot = Vector2.Zero;
        // Moving the pivot to the corner keeps size and anchored position, so the rectangle itself
        // shifts, from -60..60 to 0..120.
        Assert.Equal((0, 120), (rect.OffsetMin.X, rect.OffsetMax.X));
        // Growth goes away from the pivot, so the left edge stays at 0.
        rect.SetWidth(140);
        Assert.Equal((0, 140), (rect.OffsetMin.X, rect.OffsetMax.X));
        rect.Reset(RectTransformExtensions.AnchorModes.Stretch);
        rect.SetRight(10);
        rect.SetTop(10);

        // Right and top insets are stored as negative offsets, and 400 less 10 leaves 390 each
        // way.
        Assert.Equal((new Vector2(-10, -10), new Vector2(390, 390)), (rect.OffsetMax, rect.Rect.Size));
        rect.SetLeft(20);
        rect.SetBottom(30);
        // The width is 400 - 20 - 10 and the height 400 - 30 - 10.
        Assert.Equal((370, 360), (rect.GetWidth(), rect.GetHeight()));
        // Setting one size on a stretched rectangle must leave the other axis as it is.
        rect.SetHeight(100);
        Assert.Equal(new Vector2(370, 100), rect.Rect.Size);
        Assert.Equal("Parent", rect.RectParent()?.Object.Name);
    }

    /// <summary>
    /// On a 1920 by 1080 screen the anchors span x from 480 to 1440 and y from 270 to 810. A point
    /// on the left edge, or on the far corner, counts as outside.
    /// </summary>
    [Theory]
    [InlineData(960, 540, true)]
    [InlineData(480, 540, false)]
    [InlineData(481, 271, true)]
    [InlineData(1440, 810, false)]
    public void APointIsInsideTheShareOfTheScreenThatTheAnchorsSpan(float x, float y, bool inside)
    {
        // The rectangle has no parent and is never spawned, so its anchors are taken as shares of
        // the screen.
        var rect = new RectTransform { AnchorMin = new(0.25f), AnchorMax = new(0.75f) };

        Assert.Equal(
            inside,
            Utils.RectContainsPoint(
                rect,
                new Vector2(x, y) * new Vector2(Display.Width / 1920f, Display.Height / 1080f)
            )
        );
        Assert.True(Utils.TouchInsideGameWindow(new(x, y)));
    }

    [Fact]
    public void AScrollViewSnapsToAChildOrSaysWhereThatWouldBe()
    {
        static SceneObject Box(float width) =>
            new(
                "Box",
                new RectTransform
                {
                    Pivot = Vector2.Zero,
                    AnchorMin = Vector2.Zero,
                    AnchorMax = Vector2.Zero,
                    SizeDelta = new(width, 100),
                }
            );
        // Five boxes make 500 of content in a view of 200, which leaves 300 to scroll.
        var content = Box(500).WithChildren(Enumerable.Range(0, 5).Select(index => Box(100).At(index * 100, 0, 0)));
        Box(200)
            .WithChildren(content)
            .With(
                new ScrollView
                {
                    Content = (RectTransform)content.Transform,
                    Horizontal = true,
                    Vertical = false,
                },
                out var scroll
            )
            .Spawn();

        // Box 4 ends at 500, and 500 - 200 is the whole 300, hence 1. Asking must not move the
        // view, as the next line checks.
        Assert.Equal(1, scroll.GetNormalizedPositionForIndex(4).X, 0.001f);
        Assert.Equal(0, scroll.HorizontalPosition, 0.001f);
        scroll.SnapToIndex(3);
        // Box 3 ends at 400, so an offset of -200 brings its right edge to the right edge of the
        // view.
        Assert.Equal(-200, scroll.Content.AnchoredPosition.X, 0.01f);
        scroll.SnapToTransform(scroll.Content.Children[1]);
        // Box 1 now lies left of the view and ends up flush with the left edge, at 100.
        Assert.Equal(-100, scroll.Content.AnchoredPosition.X, 0.01f);
        Assert.Throws<ArgumentException>(() => scroll.SnapToIndex(5));
    }

    /// <summary>A shop's change of stall asks where its stall would be: it must not lay out every card again.</summary>
    [Fact]
    public void AskingWhereAChildWouldBeLaysOutOnlyWhatChangedAndAgreesWithSnapping()
    {
        var widths = Enumerable.Range(0, 5).Select(_ => new LayoutElement { PreferredWidth = 100 }).ToArray();
        var row = new RectTransform
        {
            Pivot = Vector2.Zero,
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            SizeDelta = new(500, 100),
        };
        var content = new SceneObject("Row", row)
            .With(new LinearLayout(Axis.Horizontal))
            .With(new ContentFitter { FitWidth = true })
            .WithChildren(widths.Select(width => new SceneObject("Box", new RectTransform()).With(width)));
        new SceneObject("Scroll", new RectTransform { SizeDelta = new(200, 100) })
            .WithChildren(content)
            .With(
                new ScrollView
                {
                    Content = (RectTransform)content.Transform,
                    Horizontal = true,
                    Vertical = false,
                },
                out var scroll
            )
            .Spawn();

        // Box 2 ends at 300, so the view has to move 100 of the 300 it can scroll.
        Assert.Equal(1 / 3f, scroll.GetNormalizedPositionForIndex(2).X, 0.001f);
        var layouts = UIStats.Layouts;
        Assert.Equal(1 / 3f, scroll.GetNormalizedPositionForIndex(2).X, 0.001f);
        // Nothing has changed since the last question, so a second one may not lay anything out.
        Assert.Equal(layouts, UIStats.Layouts);

        widths[0].PreferredWidth = 300;
        var asked = scroll.GetNormalizedPositionForIndex(2).X;
        // With the first box at 300 the content is 700 wide and box 2 ends at 500: 300 of 500 to
        // scroll is 0.6. The new width has to be laid out within the question, as no step comes
        // between.
        Assert.Equal(0.6f, asked, 0.001f);
        Assert.Equal(0, scroll.HorizontalPosition, 0.001f);
        scroll.SnapToIndex(2);
        Assert.Equal(asked, scroll.HorizontalPosition, 0.001f);
    }

    [Theory]
    [InlineData(4, 400f)]
    [InlineData(400, 400f)]
    [InlineData(4000, null)]
    public void AColumnFittedWithinALimitGrowsWithItsTextUpToItAndThenSqueezesIt(int words, float? limit)
    {
        // The same text is measured without a limit first, which shows how high it would like to
        // be.
        var natural = FitColumn(words, column => column.FitHeight());
        var within = FitColumn(
            words,
            column => limit is { } max ? column.FitHeight(max) : column.With(new ClampedSizeFitter { FitHeight = true })
        );

        // Without a limit of its own, the clamped fitter stops at 1080.
        var expected = MathF.Min(natural.Y, limit ?? 1080);
        // The text must be as high as its column, so beyond the limit it is squeezed and does not
        // hang out.
        Assert.Equal((expected, expected), (within.Y, within.X));
        Assert.Equal(words > 4, natural.Y > expected);
    }

    /// <returns>The height of the column in Y, and of its text in X.</returns>
    private static Vector2 FitColumn(int words, Func<SceneObject, SceneObject> fit)
    {
        var text = Ui.Label(string.Join(' ', Enumerable.Repeat("seven77", words)), TextStyle.Body);
        var column = fit(Ui.Column(0, text).Width(300)).Spawn();
        // Sizes are read straight away, so the layout has to be rebuilt here and not at the next
        // frame.
        UILayout.RebuildNow(column.Rect);
        return new(text.Rect.Size.Y, column.Rect.Size.Y);
    }
}
