/*
 * Checks how rectangles, rows, columns, grids and labels get their sizes and places, and how
 * little is redone when little changes. Tests build a small tree under Root with Add and then
 * change it; those that need a layout pass run it through Step, UILayout.Flush or
 * UILayout.RebuildNow before reading sizes back. The last two tests also call
 * OverlayDrawList.Screen.Prepare after each Step and compare UIStats counters across a change.
 * Expected text widths rest on characters half as wide as the font size, so a font of other
 * proportions would break the numbers.
 */
using Korvane.Engine.Input;
using Korvane.Engine.Rendering;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AnchoredCornersStayOnTheScreensCornersAndAgreeWithTheCamera(int width, int height)
    {
        var camera = Root.Object.Require<Canvas>().Camera = Spawn(new Camera());
        var corner = Add(Root, 100, 100);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Align.TopRight;
        Display.Resize(width, height);
        Step();

        // The root may outgrow 1920 by 1080 on one axis when the display has another shape, but
        // must not fall below it on either.
        Assert.True(Root.Size.X > 1919.9f && Root.Size.Y > 1079.9f);
        Assert.InRange(Vector2.Distance(corner.ScreenRect.Max, Display.Size), 0, 0.01f);
        // Projecting the world position through the canvas's camera must land on the same pixel as
        // ScreenRect, or drawing and hit testing would part ways.
        Assert.InRange(Vector2.Distance(camera!.WorldToScreenPoint(corner.Position).XY, Display.Size), 0, 0.01f);
    }

    [Fact]
    public void MovingInTheWorldKeepsTheRectangleAnchored()
    {
        var parent = Add(Root, 400, 200);
        var child = Add(parent, 10, 10);
        child.AnchorMin = child.AnchorMax = Align.Right;
        // The parent's right edge is 200 from its centre, so 150 leaves the child 50 short of its
        // anchor. Widening the parent to 600 moves that edge to 300, and the kept offset puts the
        // child at 250.
        child.Position = UISpace.ScreenToWorld(Middle + new Vector2(150, 0));
        parent.Size = new Vector2(600, 200);

        Assert.Equal(Middle + new Vector2(250, 0), child.ScreenRect.Center);
    }

    [Fact]
    public void ARowSharesSpareRoomAndFollowsItsChildren()
    {
        var row = Add(Root, 500, 60, new LinearLayout(Axis.Horizontal) { Spacing = 10, Padding = 5 });
        var icon = Add(row, 50, 20);
        var text = Add(row, 0, 0, new Label { Text = "four", FontSize = 20 });
        var rest = Add(row, 0, 0, new LayoutElement { Flex = 1 });
        Step();
        // Padding leaves 490 by 50 inside. The icon keeps its own size, "four" takes 4 × 10 = 40,
        // and the flexible cell gets the rest: 490 − 50 − 40 − 2 × 10 = 380. The two cells added
        // with no size are stretched to the full 50 in height.
        Assert.Equal([new(50, 20), new(40, 50), new(380, 50)], (Vector2[])[icon.Size, text.Size, rest.Size]);

        icon.Object.SetActive(false);
        text.Object.Require<Label>().Text = "longer";
        Step();
        // With the icon off, its width and one gap are freed, while "longer" takes 60: 490 − 60 −
        // 10 = 420.
        Assert.Equal(420, rest.Size.X);
        Assert.Equal(row.ScreenRect.X + 5, text.ScreenRect.X);
    }

    [Fact]
    public void ARowLaidOutOnDemandSeesChildrenComeGoMoveSwitchOffOrStepAside()
    {
        var row = Add(Root, 600, 60, new LinearLayout(Axis.Horizontal) { Spacing = 10 });
        var cells = Enumerable.Range(0, 4).Select(_ => Add(row, 50, 50)).ToList();
        var aside = new LayoutElement();
        // The changes build on each other, so their order matters: cells[^1] is looked up when its
        // change runs and is the cell added just before. The number of cells laid out goes 3, 4,
        // 4, 5, 4, 4, 3, 2.
        List<Action> changes =
        [
            () => cells[1].Object.SetActive(false),
            () => cells.Add(Add(row, 50, 50)),
            () => cells[^1].SiblingIndex = 0,
            () => cells[1].Object.SetActive(true),
            () => cells[2].Object.DestroyNow(),
            () => cells[0].Object.Add(aside),
            () => aside.IgnoreLayout = true,
            () => cells[3].SetParent(Root),
        ];
        foreach (var change in changes)
        {
            change();
            // Flushing without a Step shows that the change itself marked the row for layout.
            UILayout.Flush();
            var laidOut = row
                .Children.Where(child =>
                    child.Object.ActiveSelf && child.Object.Get<LayoutElement>() is not { IgnoreLayout: true }
                )
                .Select(child => ((RectTransform)child).ScreenRect.X)
                .ToList();
            Assert.Equal(laidOut.Select((_, i) => laidOut[0] + 60 * i), laidOut);
            // The row is centred: n cells take 60n − 10, and the room left is split between both
            // ends. With 3 cells that is 600 − 170 = 430, so the first starts 215 in.
            Assert.Equal(600 - 60 * laidOut.Count + 10, 2 * (laidOut[0] - row.ScreenRect.X), 0.01f);
        }
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextAndNestedGridsAtOnce()
    {
        var column = Add(Root, 100, 0, new LinearLayout(Axis.Vertical), new ContentFitter { FitHeight = true });
        Add(
            column,
            0,
            0,
            new Label
            {
                Text = "seven77 seven77",
                FontSize = 20,
                LineSpacing = 1,
            }
        );
        var grid = Add(column, 0, 0, new GridLayout { CellSize = new(45, 30), Spacing = new(10) });
        var cells = Enumerable.Range(0, 3).Select(_ => Add(grid, 0, 0)).ToArray();
        UILayout.RebuildNow(column);

        // The text is 150 wide and breaks at its space into two lines of 20, giving 40. Two
        // 45-wide cells and a gap of 10 just fill the width of 100, so three cells need two rows:
        // 30 + 10 + 30 = 70. One rebuild must settle both, as the column's height depends on them.
        Assert.Equal(40 + 70, column.Size.Y);
        // The third cell starts the second row, so its lower left corner is the column's own.
        Assert.Equal(column.ScreenRect.Min, cells[2].ScreenRect.Min);
    }

    /// <summary>
    /// A tag that is unknown or has a malformed value stays as text, as does a lone "&lt;", while
    /// closing tags with nothing to close vanish. With rich text off, even known tags are shown as
    /// typed.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b</color><br><s>c</s>", true, "ab\nc")]
    [InlineData("1 < 2 <nope> <color=#GG>", true, "1 < 2 <nope> <color=#GG>")]
    [InlineData("</b></color></size>x<", true, "x<")]
    [InlineData("<b>typed</b>", false, "<b>typed</b>")]
    public void OnlyKnownTagsAreObeyed(string text, bool isRich, string shown)
    {
        var label = new Label { Text = text, IsRichText = isRich };
        Add(Root, 0, 0, label);
        Assert.Equal(shown, label.PlainText);
    }

    /// <summary>
    /// In a box 100 wide, "tiny" takes 80 at size 40 and needs no shrinking. Eight letters take 4 ×
    /// size, so they fit unbroken only from 25 down. The long text is 390 wide even at the smallest
    /// size, 20, and has to spill.
    /// </summary>
    [Theory]
    [InlineData("tiny", 40, false)]
    [InlineData("eightchr", 25, false)]
    [InlineData("far too long to fit in such a small box", 20, true)]
    public void TextShrinksBeforeItSplitsAWordOrSpills(string text, float size, bool overflows)
    {
        var label = new Label
        {
            Text = text,
            FontSize = 40,
            AutoSize = true,
            MinFontSize = 20,
        };
        Add(Root, 100, 40, label);
        // The range is lopsided, so the size found may stop a little short of the exact fit but
        // hardly exceed it.
        Assert.InRange(label.ShownFontSize, size - 0.6f, size + 0.2f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void OnlyWhatChangedIsMeshedAgainAndASteadyFrameAllocatesNothing()
    {
        var row = Add(Root, 500, 60, new LinearLayout(Axis.Horizontal));
        Add(row, 0, 0, new Label { Text = "still" });
        var bar = new Image { Sprite = new Sprite(new(8), canvas => canvas.Clear()) };
        var moving = Add(Root, 100, 20, bar);
        Send(InputEvent.ForMouseMove(Middle));
        // A first run with another amount warms up whatever is allocated only once, with the mouse
        // resting over the moving bar. The second run then changes both position and fill again.
        Animate(0.9f);
        var (layouts, meshes, bytes) = (UIStats.Layouts, UIStats.Meshes, GC.GetAllocatedBytesForCurrentThread());

        Animate(0.5f);

        // Compared before the other counters, because building the tuples and asserting on them
        // could allocate.
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        // Moving the bar costs no mesh and no layout; only the new fill amount makes one mesh.
        Assert.Equal((layouts, meshes + 1), (UIStats.Layouts, UIStats.Meshes));

        void Animate(float amount)
        {
            Draw(2);
            moving.AnchoredPosition = new Vector2(30 * amount);
            Draw(5);
            bar.FillAmount = amount;
            Draw(5);
        }

        static void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                OverlayDrawList.Screen.Prepare();
            }
        }
    }

    [Fact]
    public void WhatLiesOutOfSightIsMeshedAheadSoThatBringingItIntoViewRasterisesNothing()
    {
        var label = new Label { Text = "Far away" };
        var picture = new Image { Sprite = new Sprite(new(32), canvas => canvas.Clear()) };
        var far = Add(Root, 300, 60, label);
        var farther = Add(Root, 64, 64, picture);
        // Both offsets are far beyond the 1920 by 1080 root, so neither graphic can be seen during
        // the frames that follow.
        far.AnchoredPosition = new Vector2(0, 5000);
        farther.AnchoredPosition = new Vector2(5000, 0);
        for (var i = 0; i < 3; i++)
        {
            Step();
            OverlayDrawList.Screen.Prepare();
        }
        Assert.True(label.IsMeshReady && picture.IsMeshReady);
        var rasterised = UIStats.Rasterisations;

        far.AnchoredPosition = farther.AnchoredPosition = Vector2.Zero;
        Step();
        OverlayDrawList.Screen.Prepare();

        Assert.Equal(rasterised, UIStats.Rasterisations);
        // Without this, the counter could stay level merely because nothing was drawn.
        Assert.False(OverlayDrawList.Screen.Batches.IsEmpty);
    }
}
