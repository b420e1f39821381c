/*
 * Tests how the UI focus is chosen, moved, kept and lost, from the bare geometry of
 * FocusSearch.Nearest to pad events that go through input actions and UINavigation to the static
 * UIFocus. Scene tests place controls under Root, step the engine so that the scene is up to date,
 * and then call UIFocus or send events. Before a test calls Navigate it has called both Focus and
 * Show. The results are read from UIFocus.Current, the list of clicks, and the positions of scroll
 * views and sliders. The last tests compare FocusSearch.Gather with a walk of every canvas.
 */
using Korvane.Engine.Input;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public sealed class FocusTests : UITest
{
    /// <summary>
    /// Filled by the handler that AddButton attaches, so it shows which buttons were really clicked
    /// and in what order.
    /// </summary>
    private readonly List<string> clicked = [];

    /// <summary>
    /// The last number is an index into the rectangles of the test below: 0 left, 1 right, 2 the
    /// bar, 3 the small button. Up is positive, so down is -1.
    /// </summary>
    public static TheoryData<string, float, float, int> Directions =>
        new()
        {
            // From the middle one of a row of three, over a wide bar below and a small button up and to the right.
            { "right goes to the next in the row", 1, 0, 1 },
            { "left goes to the previous in the row", -1, 0, 0 },
            { "down goes to the bar that lies straight below", 0, -1, 2 },
            { "up goes to the button aslant, there being nothing straight above", 0, 1, 3 },
        };

    [Theory]
    [MemberData(nameof(Directions))]
    public void TheFocusGoesToTheNearestControlInTheDirection(string why, float x, float y, int expected)
    {
        // Centred on the origin. The bar spans -500 to 500 and so lies straight below, while the
        // small button begins at x = 300, past this one's right edge at 60, and is reached by "up"
        // for want of anything better.
        Rect from = new(-60, -40, 120, 80);
        Rect[] around =
        [
            new(-400, -40, 120, 80),
            new(200, -40, 120, 80),
            new(-500, -300, 1000, 80),
            new(300, 200, 80, 80),
        ];
        Assert.True(FocusSearch.Nearest(from, new Vector2(x, y), around) == expected, why);
    }

    /// <summary>
    /// The first candidate is 50 ahead but begins at y = 160, wholly above the start's 0 to 100.
    /// The second is 300 ahead and shares the heights 20 to 100 with it, so it wins.
    /// </summary>
    [Fact]
    public void StraightAheadButFartherWinsOverAsideAndNear() =>
        Assert.Equal(
            1,
            FocusSearch.Nearest(
                new Rect(0, 0, 100, 100),
                Vector2.UnitX,
                [new(150, 160, 100, 100), new(400, 20, 100, 100)]
            )
        );

    /// <summary>
    /// The one candidate lies above and the direction is down, so the result is -1, the value for
    /// no candidate.
    /// </summary>
    [Fact]
    public void NothingInTheDirectionLeavesTheFocusWhereItIs() =>
        Assert.Equal(-1, FocusSearch.Nearest(new Rect(0, 0, 100, 100), -Vector2.UnitY, [new(0, 150, 100, 100)]));

    [Fact]
    public void DisabledHiddenCoveredAndUnfocusableControlsAreSkippedButHalfCoveredOnesAreNot()
    {
        var start = AddButton("start", -600);
        var disabled = AddButton("disabled", -300);
        var hidden = AddButton("hidden", 0);
        var unfocusable = AddButton("unfocusable", 300);
        var covered = AddButton("covered", 600);
        var last = AddButton("last", 800);
        disabled.Interactable = false;
        hidden.Object.SetActive(false);
        unfocusable.Focusable = false;
        // Added later and so drawn on top, with the same size and place as the covered button.
        Add(Root, 120, 120, new Image()).AnchoredPosition = new Vector2(600, 0);
        // Half of the last one lies under something too, which leaves it within reach.
        Add(Root, 60, 120, new Image()).AnchoredPosition = new Vector2(830, 0);
        Step();

        // Going right from -600, the focus has to pass four controls, each out of reach for a
        // different reason, and land on the one at 800.
        UIFocus.Focus(start);
        UIFocus.Show();
        UIFocus.Navigate(Vector2.UnitX);

        Assert.Same(last, UIFocus.Current);
        Assert.False(covered.IsFocused);
    }

    [Fact]
    public void AFocusShowsOnlyOnceUsedAndHidesWhenAPointerIsUsed()
    {
        var (left, right) = (AddButton("left", -300), AddButton("right", 300));
        Root.Object.Add(NewNavigation(out var _, out var _));
        Step();

        // With no focus shown yet, the first press is used up by showing it, so no button is
        // clicked.
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));
        Assert.Empty(clicked);
        Assert.True(UIFocus.IsShown);
        var first = UIFocus.Current;

        Send(Pad(PadButton.Right, true), Pad(PadButton.Right, false));
        Assert.Same(right, UIFocus.Current);
        Assert.NotSame(right, first);
        Assert.Equal(ControlState.Hovered, right.State);

        // Now that the focus is shown, the same button clicks the control that has it.
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));
        Assert.Equal(["right"], clicked);

        // A mouse press hides the focus, and the control that looked hovered because of it goes
        // back to normal.
        Send(InputEvent.ForMouseButton(MouseButton.Left, true, Vector2.One));
        Assert.False(UIFocus.IsShown);
        Assert.Equal(ControlState.Normal, right.State);
        Assert.False(left.IsFocused);
    }

    [Fact]
    public void TheFocusGoesIntoAPopupAndComesBackWhenItCloses()
    {
        var (left, right) = (AddButton("left", -300), AddButton("right", 300));
        Step();
        UIFocus.Focus(right);
        UIFocus.Show();

        // The image fills the screen and covers both buttons, which leaves the popup's own button
        // as the one control in reach. The focus moves there in the next step without any call.
        var popup = Add(Root, 1920, 1080, new Image());
        var answer = AddButton("answer", 0, popup);
        Step();
        Assert.Same(answer, UIFocus.Current);

        // The left button lies that way but is covered, so the focus stays inside the popup.
        UIFocus.Navigate(-Vector2.UnitX);
        Assert.Same(answer, UIFocus.Current);

        popup.Object.Destroy();
        Step(2);
        // Going back to the right button, not the left, shows that the earlier focus was
        // remembered and not searched for again.
        Assert.Same(right, UIFocus.Current);
        Assert.False(left.IsFocused);
    }

    [Fact]
    public void AControlThatGoesHandsTheFocusBackToTheOneItCameFrom()
    {
        var (left, middle, right) = (AddButton("left", -300), AddButton("middle", 0), AddButton("right", 300));
        Step();
        UIFocus.Focus(middle);
        UIFocus.Show();
        // Moving from the middle to the right is what makes the middle button the one to return to
        // when the right one goes.
        UIFocus.Navigate(Vector2.UnitX);

        right.Object.SetActive(false);
        Step();

        Assert.Same(middle, UIFocus.Current);
        Assert.False(left.IsFocused);
    }

    [Fact]
    public void AControlSwitchedOffForAWhileKeepsTheFocusTakesNoPressAndIsLeftByADirection()
    {
        // As the tabs of a screen are while its camera moves: the focus must not leap to its back button meanwhile.
        var (back, tab, next) = (AddButton("back", -600), AddButton("tab", 0), AddButton("next", 300));
        Root.Object.Add(NewNavigation(out var _, out var _));
        Step();
        UIFocus.Focus(tab);
        UIFocus.Show();

        // A control that is merely not interactable keeps the focus over several frames, unlike
        // one that is inactive. A press on it does nothing until it is interactable again.
        tab.Interactable = false;
        Step(3);
        Assert.Same(tab, UIFocus.Current);
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));
        Assert.Empty(clicked);

        tab.Interactable = true;
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));
        Assert.Equal(["tab"], clicked);

        // Switched off once more to show that a direction can still start from it, though the
        // focus could not be moved onto it.
        tab.Interactable = false;
        Step();
        UIFocus.Navigate(Vector2.UnitX);
        Assert.Same(next, UIFocus.Current);
        Assert.False(back.IsFocused);
    }

    /// <summary>
    /// A shown focus is checked in every frame: it leaves a row that goes off the screen, is switched off or lies under
    /// a group that lets pointers through, and keeps one that has only scrolled out of sight in a list still in reach.
    /// </summary>
    [Theory]
    [InlineData("its list is moved off the screen", false)]
    [InlineData("it is switched off", false)]
    [InlineData("its list lets pointers through", false)]
    [InlineData("its list is covered", false)]
    [InlineData("it scrolls out of sight in its list", true)]
    public void AShownFocusLeavesARowThatCanNoLongerBeReached(string change, bool keeps)
    {
        // Gives the focus somewhere to go in the cases where it must leave the row. It lies clear
        // of the list and of the image that covers the list.
        AddButton("outside", -700);
        var (viewport, list, rows) = AddScrolledList();
        UIFocus.Focus(rows[0]);
        UIFocus.Show();
        // Lets any scrolling that the focus set off come to rest, so that what follows is due to
        // the change alone.
        StepSeconds(1);
        Assert.Same(rows[0], UIFocus.Current);

        switch (change)
        {
            case "its list is moved off the screen":
                viewport.AnchoredPosition = new Vector2(3000, 0);
                break;
            case "it is switched off":
                rows[0].Enabled = false;
                break;
            case "its list lets pointers through":
                viewport.Object.Add(new CanvasGroup { BlocksRaycasts = false });
                break;
            case "its list is covered":
                Add(Root, 400, 400, new Image());
                break;
            default:
                // Scrolls down by 0.2 of the 1200 - 300 = 900 that can be scrolled. That is 180,
                // more than the row's height of 120, so the first row is wholly out of the
                // viewport.
                list.VerticalPosition = 0.8f;
                break;
        }
        Step(2);

        Assert.NotNull(UIFocus.Current);
        Assert.Equal(keeps, UIFocus.Current == rows[0]);
        // Kept out of sight, not merely left where it was.
        if (keeps)
            Assert.False(rows[0].RectTransform.WorldRect.Overlaps(viewport.WorldRect));
    }

    /// <summary>
    /// The layer sorts above the plain button. Within it "other" was added first, but "go" has the
    /// higher priority and is chosen.
    /// </summary>
    [Fact]
    public void AScreenWithNothingFocusedStartsOnItsTopLayersFirstChoice()
    {
        AddButton("below", -300);
        var layer = Add(Root, 0, 0, new Canvas { OverrideSorting = true, SortingOrder = 3 });
        layer.Stretch();
        AddButton("other", -200, layer);
        var go = AddButton("go", 200, layer);
        go.FocusPriority = 1;
        Step();

        UIFocus.Show();
        Assert.Same(go, UIFocus.Current);
    }

    /// <summary>
    /// Here the bar sorts on top, as the layer in the test before does, but a button below it has a
    /// higher priority, and that outweighs the sorting.
    /// </summary>
    [Fact]
    public void ABarDrawnOverTheScreenGivesWayToTheScreensGoButtonAndIsNotReturnedToFromTheNextScreen()
    {
        // The currencies' bar lies over every screen; its buttons ask nothing, a screen's "go" button asks to be first.
        var bar = Add(Root, 0, 0, new Canvas { OverrideSorting = true, SortingOrder = 3 });
        bar.Stretch();
        var plus = AddButton("plus", -600, bar);
        var goals = AddButton("goals", -300);
        goals.FocusPriority = 1;
        Step();
        UIFocus.Show();
        Assert.Same(goals, UIFocus.Current);

        // The player passes the bar on the way to a button that opens another screen, which takes its place.
        UIFocus.Focus(plus);
        UIFocus.Navigate(Vector2.UnitX);
        Assert.Same(goals, UIFocus.Current);
        // The next screen fills in its rows a frame after the button that opened it has gone.
        goals.Object.SetActive(false);
        Step();
        // For one step the bar's button was the only one left on screen. The focus must still end
        // on the new button with its priority of 1.
        var claim = AddButton("claim", 300);
        claim.FocusPriority = 1;
        Step(2);

        Assert.Same(claim, UIFocus.Current);
    }

    /// <summary>A list of eight rows in a masked viewport, scrolled to its top, so that only the first rows show.</summary>
    private (RectTransform Viewport, ScrollView List, List<Button> Rows) AddScrolledList()
    {
        // Eight rows of 120 with gaps of 20 take 1100 of the content's 1200, so about two of them
        // fit into the viewport of 300. The position is set after a step, once the layout has
        // placed the rows; 1 is the top.
        var viewport = Add(Root, 300, 300, new RectMask(), new HitArea());
        var content = Add(viewport, 300, 1200);
        var list = viewport.Object.Add(new ScrollView { Content = content, Vertical = true });
        content.Object.Add(new LinearLayout(Axis.Vertical) { Spacing = 20 });
        var rows = Enumerable.Range(0, 8).Select(i => AddButton($"row {i}", 0, content)).ToList();
        Step();
        list.VerticalPosition = 1;
        return (viewport, list, rows);
    }

    /// <summary>
    /// The sixth row begins 5 * 140 = 700 below the top, far outside the viewport, so rows out of
    /// sight must be reachable from within their list. The five moves are made without a step
    /// between them, and the second after them lets the list scroll into place.
    /// </summary>
    [Fact]
    public void AListScrollsToShowTheRowThatTakesTheFocus()
    {
        var (viewport, list, rows) = AddScrolledList();
        Step();

        UIFocus.Focus(rows[0]);
        UIFocus.Show();
        for (var i = 0; i < 5; i++)
            UIFocus.Navigate(-Vector2.UnitY);
        StepSeconds(1);

        Assert.Same(rows[5], UIFocus.Current);
        // The visible part is as large as the whole row, so the row shows in full.
        Assert.True(
            viewport.WorldRect.Intersect(rows[5].RectTransform.WorldRect).Size == rows[5].RectTransform.WorldRect.Size
        );
    }

    [Fact]
    public void TheRightStickScrollsTheListOnScreenWithNothingFocused()
    {
        var viewport = Add(Root, 300, 300, new RectMask(), new HitArea());
        var list = viewport.Object.Add(new ScrollView { Content = Add(viewport, 300, 1200), Vertical = true });
        Root.Object.Add(NewNavigation(out var _, out var _));
        Step();
        list.VerticalPosition = 1;

        // The stick stays down until the zero is sent, so the list scrolls for the 0.3 s between
        // the two. The range asks for a clear movement that has not run to the end.
        Send(InputEvent.ForPadStick(PadStick.Right, -Vector2.UnitY));
        StepSeconds(0.3f);
        Send(InputEvent.ForPadStick(PadStick.Right, Vector2.Zero));

        Assert.InRange(list.VerticalPosition, 0.1f, 0.8f);
    }

    /// <summary>A page taller than its window, scrolled to its top, with the focus on a button outside it.</summary>
    private (ScrollView Page, Button Close) PageScrolledToItsTopWithCloseFocused()
    {
        // The button at 400 spans 340 to 460, beside the viewport that ends at 300, so nothing
        // lies above or below it and a vertical direction finds no control.
        var viewport = Add(Root, 600, 300, new RectMask(), new HitArea());
        var page = viewport.Object.Add(new ScrollView { Content = Add(viewport, 600, 1200), Vertical = true });
        var close = AddButton("close", 400);
        Step();
        page.VerticalPosition = 1;
        UIFocus.Focus(close);
        UIFocus.Show();
        return (page, close);
    }

    /// <summary>
    /// Down, right and up each find no control to go to. Down scrolls the page by a part of its
    /// length, right leaves it alone because it scrolls vertically, and up brings it back to 1. The
    /// focus stays on the button throughout.
    /// </summary>
    [Fact]
    public void ADirectionWithNoControlThatWayScrollsThePageOnScreen()
    {
        var (page, close) = PageScrolledToItsTopWithCloseFocused();

        UIFocus.Navigate(-Vector2.UnitY);
        StepSeconds(0.5f);
        var read = page.VerticalPosition;
        // Across the page there is nothing to scroll, and the way back goes back.
        UIFocus.Navigate(Vector2.UnitX);
        StepSeconds(0.5f);
        Assert.Equal(read, page.VerticalPosition);
        UIFocus.Navigate(Vector2.UnitY);
        StepSeconds(0.5f);

        Assert.Same(close, UIFocus.Current);
        Assert.InRange(read, 0.5f, 0.95f);
        Assert.Equal(1, page.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ADirectionWithNothingThatWayOutsideAListAsksTheWorldBehindBeforeThePageScrolls()
    {
        var (page, close) = PageScrolledToItsTopWithCloseFocused();
        var asked = new List<(Control, Vector2)>();
        // Asked with the focused control and the direction when no control lies that way.
        // Returning true means that the direction was taken, so the page must not scroll as well.
        UIFocus.Beyond = (from, way) =>
        {
            asked.Add((from, way));
            return true;
        };
        try
        {
            UIFocus.Navigate(-Vector2.UnitY);
            StepSeconds(0.5f);
        }
        finally
        {
            UIFocus.Beyond = null;
        }

        Assert.Equal([(close, -Vector2.UnitY)], asked);
        Assert.Equal(1, page.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ADirectionNeverLeadsStraightBackToTheControlThatItJustLeft()
    {
        // Two bubbles side by side, each drawn a little higher while it holds the focus.
        var (first, second) = (AddButton("first", -100), AddButton("second", 100));
        first.RectTransform.AnchoredPosition = new Vector2(-100, 20);
        Step();
        UIFocus.Focus(first);
        UIFocus.Show();

        // The first button starts 20 higher, so the second counts as being below it, if well to
        // the side.
        UIFocus.Navigate(-Vector2.UnitY);
        // The heights now swap, which puts the button just left below the focused one. A second
        // press down would bounce between the two for ever if it could go straight back.
        first.RectTransform.AnchoredPosition = new Vector2(-100, 0);
        second.RectTransform.AnchoredPosition = new Vector2(100, 20);
        Step();
        Assert.Same(second, UIFocus.Current);
        UIFocus.Navigate(-Vector2.UnitY);

        Assert.Same(second, UIFocus.Current);
        // Another direction may lead back to it: the rule holds for the one just travelled.
        UIFocus.Navigate(Vector2.UnitX * -1);
        Assert.Same(first, UIFocus.Current);
    }

    /// <summary>
    /// Starting from tab 0, three presses to the right give 1, 2 and, round the end, 0; one to the
    /// left goes round to 2. The focus follows to the tab that was clicked.
    /// </summary>
    [Fact]
    public void TheShouldersClickTheTabBesideTheOneThatIsOnRoundTheEndsUnlessTheTabsAreCovered()
    {
        var strip = Add(Root, 900, 120);
        strip.Object.Add(new TabStrip());
        var group = new ToggleGroup();
        strip.Object.Add(group);
        var tabs = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var tab = new Toggle { Group = group };
                Add(strip, 120, 120, new Image(), tab).AnchoredPosition = new Vector2(-300 + 300 * i, 0);
                return tab;
            })
            .ToList();
        tabs[0].IsOn = true;
        Root.Object.Add(NewNavigation(out var _, out var _));
        Step();

        int On() => tabs.FindIndex(tab => tab.IsOn);
        List<int> seen = [];
        foreach (
            var shoulder in (PadButton[])
                [PadButton.RightShoulder, PadButton.RightShoulder, PadButton.RightShoulder, PadButton.LeftShoulder]
        )
        {
            Send(Pad(shoulder, true), Pad(shoulder, false));
            seen.Add(On());
        }
        Assert.Equal([1, 2, 0, 2], seen);
        Assert.Same(tabs[2], UIFocus.Current);

        // Covers the whole strip of 900 by 120, so the next press has no effect and tab 2 stays
        // on.
        Add(Root, 1000, 200, new Image());
        Step();
        Send(Pad(PadButton.RightShoulder, true), Pad(PadButton.RightShoulder, false));
        Assert.Equal(2, On());
    }

    /// <summary>
    /// Of the five stick reports two start a move. (0.8, 0.3) counts as right, the smaller lean
    /// after it is still the same press, and after the return to zero (0.2, -0.9) counts as down.
    /// </summary>
    [Fact]
    public void AHeldDirectionRepeatsAndAStickPressesTheWayItLeansMost()
    {
        for (var i = 0; i < 6; i++)
            AddButton($"b{i}", -750 + 300 * i);
        var navigation = NewNavigation(out var navigate, out var _);
        Root.Object.Add(navigation);
        var moves = new List<Vector2>();
        navigate.Started += report => moves.Add(report.Value);
        Step();

        Send(InputEvent.ForPadStick(PadStick.Left, new Vector2(0.8f, 0.3f)));
        Send(InputEvent.ForPadStick(PadStick.Left, new Vector2(0.35f, 0.1f)));
        Send(InputEvent.ForPadStick(PadStick.Left, Vector2.Zero));
        Send(InputEvent.ForPadStick(PadStick.Left, new Vector2(0.2f, -0.9f)));
        Send(InputEvent.ForPadStick(PadStick.Left, Vector2.Zero));
        Assert.Equal([Vector2.UnitX, -Vector2.UnitY], moves);

        // The first button in the tree is b0, at the left end, so the number in the final name
        // equals the number of steps taken.
        UIFocus.Focus(Root.Object.GetInChildren<Button>()!);
        Send(Pad(PadButton.Right, true));
        // Steps fall at 0, 0.4, 0.52 and 0.64 s, which makes four. The next would come at 0.76,
        // after the release.
        StepSeconds(0.7f);
        Send(Pad(PadButton.Right, false));
        // One step on the press, one after 0.4 s, and then one every 0.12 s.
        Assert.Equal("b4", UIFocus.Current?.Object.Name);
    }

    [Fact]
    public void ASliderTakesTheDirectionsAlongItAndLetsTheFocusGoAcross()
    {
        var slider = new Slider { Value = 0.5f };
        Add(Root, 400, 60, new Image(), slider).AnchoredPosition = new Vector2(0, 200);
        var below = AddButton("below", 0);
        Step();
        UIFocus.Focus(slider);
        UIFocus.Show();

        // Two steps up and one down leave one step of 0.1 on top of 0.5. The press after them must
        // not change the value.
        UIFocus.Navigate(Vector2.UnitX);
        UIFocus.Navigate(Vector2.UnitX);
        UIFocus.Navigate(-Vector2.UnitX);
        Assert.Equal(0.6f, slider.Value, 0.001f);
        UIFocus.Press(down: true);
        UIFocus.Press(down: false);
        Assert.Equal(0.6f, slider.Value, 0.001f);

        UIFocus.Navigate(-Vector2.UnitY);
        Assert.Same(below, UIFocus.Current);
    }

    /// <summary>
    /// The changes build on one another, so their order matters. After each one the enabled
    /// controls must match the tree, and Gather must return the same candidates in the same order
    /// as the walk of every canvas, or none where nothing can take the focus.
    /// </summary>
    [Fact]
    public void TheSearchFindsWhatTheWalkOfEveryCanvasFindsAndSkipsItOnlyWhereNothingCouldTakeTheFocus()
    {
        var (viewport, _, rows) = AddScrolledList();
        var start = AddButton("start", -600);
        var hidden = AddButton("hidden", -300);
        var covered = AddButton("covered", 600);
        hidden.Object.SetActive(false);
        Add(Root, 120, 120, new Image()).AnchoredPosition = new Vector2(600, 0);
        var popup = Add(Root, 1920, 1080, new Image());
        var answer = AddButton("answer", 0, popup);
        popup.Object.SetActive(false);
        Step();
        // Holds the hidden and the popup's controls too, so that making every control unfocusable
        // leaves none over for the later steps, which bring back one at a time.
        var controls = rows.Append(start).Append(hidden).Append(covered).Append(answer).ToList();

        // What changes, and whether anything can take the focus after it.
        var changes = new (string Why, Action Change, bool Found)[]
        {
            ("a screen with a list and a covered button", () => { }, true),
            ("a popup over it", () => popup.Object.SetActive(true), true),
            ("the popup's only button disabled", () => answer.Interactable = false, false),
            ("the popup closed", () => popup.Object.SetActive(false), true),
            ("every control unfocusable", () => controls.ForEach(control => control.Focusable = false), false),
            ("a row scrolled out of sight focusable again", () => rows[7].Focusable = true, true),
            ("the list hidden", () => viewport.Object.SetActive(false), false),
            (
                "a hidden button shown",
                () =>
                {
                    hidden.Focusable = true;
                    hidden.Object.SetActive(true);
                },
                true
            ),
            ("its component switched off", () => hidden.Enabled = false, false),
            ("and on again", () => hidden.Enabled = true, true),
            ("the button destroyed", () => hidden.Object.Destroy(), false),
        };
        foreach (var (why, change, found) in changes)
        {
            change();
            Step();
            var live = Root.Object.GetAllInChildren<Control>().Where(control => control.IsActiveAndEnabled);
            // The list of enabled controls is not limited to this scene's root, so the others are
            // filtered out before comparing. It holds controls that are active and enabled,
            // whether or not they can take the focus.
            var listed = FocusSearch.EnabledControls.Where(control =>
                FocusSearch.IsWithin(control.Object, Root.Object)
            );
            Assert.True(live.ToHashSet().SetEquals(listed), why);
            var walked = FocusSearch.GatherByWalk().ToList();
            Assert.True(walked.SequenceEqual(FocusSearch.Gather()), why);
            Assert.True(found == walked.Count > 0, why);
        }
    }

    /// <summary>
    /// Inside the hooks of a change, a control that the change switched on is active and enabled before its own hook
    /// has enlisted it: a search made there, as a screen that shows the focus as it opens makes one, still finds it.
    /// </summary>
    [Fact]
    public void ASearchInTheHooksOfAChangeFindsTheControlsThatItSwitchedOnBeforeTheyAreEnlisted()
    {
        var popup = Add(Root, 1920, 1080);
        var asking = new SearchingOnEnable();
        // The order is the point: the searching component is enabled before the button beside it,
        // so its search runs while the button's own hook is still to come.
        var answer = Add(popup, 120, 120, new Image(), asking, new Button());
        popup.Object.SetActive(false);
        Step();
        // Adding the component ran its hook once already. Emptying the list makes sure that what
        // is read below comes from the second enabling.
        asking.Found.Clear();

        popup.Object.SetActive(true);

        var found = Assert.Single(asking.Found);
        Assert.Same(answer.Object.Get<Button>(), found.Control);
        Assert.Equal(asking.Walked, asking.Found);
    }

    /// <summary>Searches in its own enabling, between the image that it sits beside and the button after it.</summary>
    private sealed class SearchingOnEnable : Component
    {
        public List<FocusSearch.Candidate> Found { get; } = [];
        public List<FocusSearch.Candidate> Walked { get; } = [];

        protected override void OnEnable()
        {
            Found.Clear();
            Found.AddRange(FocusSearch.Gather());
            Walked.Clear();
            Walked.AddRange(FocusSearch.GatherByWalk());
        }
    }

    private static InputEvent Pad(PadButton button, bool down) => InputEvent.ForPadButton(button, down);

    /// <summary>
    /// Builds a D-pad and left stick direction action and a submit action on the south button, and
    /// spawns a separate object whose PlayerInput holds them. The caller must still add the
    /// returned navigation to the scene, or pad events will not reach the focus.
    /// </summary>
    private static UINavigation NewNavigation(out InputAction navigate, out InputAction submit)
    {
        navigate = new InputAction("Navigate", [.. ButtonBinding.DPad(), new StickBinding(PadStick.Left)]);
        submit = new InputAction("Submit", new ButtonBinding(PadButton.South));
        var asset = new ActionAsset(
            [new InputScheme("Controller", DeviceKind.Gamepad)],
            [new ActionMap("UI", navigate, submit)]
        );
        new SceneObject("Reader").With(new PlayerInput(asset)).Spawn();
        return new UINavigation(navigate, submit);
    }

    /// <summary>
    /// Places a button of 120 by 120 at the given distance from the middle of its parent, or of
    /// Root if none is given. The name goes both to the object and into the list of clicks, so
    /// tests can tell buttons apart either way.
    /// </summary>
    private Button AddButton(string name, float x, RectTransform? parent = null)
    {
        var button = new Button();
        button.Clicked += () => clicked.Add(name);
        var rect = Add(parent ?? Root, 120, 120, new Image(), button);
        rect.Object.Name = name;
        rect.AnchoredPosition = new Vector2(x, 0);
        return button;
    }
}
