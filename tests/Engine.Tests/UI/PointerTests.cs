/*
 * Checks which object the pointer hits and what buttons, hover handlers, scroll views, toggles and
 * input fields do with the events sent to them. Handlers append short lines to the shared list
 * heard, so a test can compare both what was heard and in which order. Send feeds input events,
 * while Step lets time pass and updates hovering for a mouse that has not moved. AgreesWithDrawing
 * checks the raycasts against a separate answer worked out from the order in which the canvases
 * draw.
 */
using Korvane.Engine.Input;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsItsReleaseOverTheButton()
    {
        AddButton(Root, "a");
        Send(Down(Middle), Up(Middle), Down(Middle), Up(Vector2.One));
        // The second release is near the screen's corner: the button still hears that it came up,
        // since it was pressed there, but no click follows.
        Assert.Equal(["a down", "a up", "a click", "a down", "a up"], heard);
    }

    [Fact]
    public void SortingGroupsAndMasksDecideWhatIsHit()
    {
        var group = new CanvasGroup();
        // Its sorting order of 5 lifts this button above the one added after it, which would
        // otherwise lie on top.
        var lifted = AddButton(
            Add(Root, 0, 0, new Canvas { OverrideSorting = true, SortingOrder = 5 }, group),
            "lifted"
        );
        var mask = new RectMask();
        var later = AddButton(Add(Root, 100, 100, mask), "later");
        Assert.Same(lifted.Object, Pointers.TopHit(Middle)?.Object);

        // A group that is not interactable still blocks: the press is swallowed, and the button
        // underneath hears nothing either.
        group.Interactable = false;
        Send(Down(Middle), Up(Middle));
        Assert.Empty(heard);

        // Only when the group stops blocking does the hit fall through to the button below.
        group.BlocksRaycasts = false;
        Assert.Same(later.Object, Pointers.TopHit(Middle)?.Object);

        // The mask reaches 50 to each side of the middle, so an inset of 60 on one side moves that
        // edge 10 past it and clips the button away there.
        mask.Padding = new Edges(60, 0, 0, 0);
        Assert.False(Pointers.IsOverInterface(Middle));
    }

    [Fact]
    public void TheHitIsTheTopmostDrawnTargetAsGraphicsComeGoHideAndScroll()
    {
        // The scene mixes what can change a hit: sorting orders, masks, groups, padding, a second
        // root canvas, two targets on one object, and canvases that are deaf or disabled. It
        // overlaps on purpose, so that a wrong order shows up as well as a wrong target.
        var back = Place(Root, 0, 0, 1800, 1000, new Image());
        var liftedGroup = new CanvasGroup();
        var lifted = Place(
            Root,
            -300,
            0,
            400,
            400,
            new Canvas { OverrideSorting = true, SortingOrder = 5 },
            liftedGroup
        );
        var liftedButton = Place(lifted, 50, 50, 300, 300, new Image());
        var deaf = Place(Root, 300, 200, 300, 300, new Canvas { ReceivesInput = false });
        Place(deaf, 0, 0, 300, 300, new Image());
        var below = Place(Root, 600, -300, 300, 300, new Canvas { OverrideSorting = true, SortingOrder = -1 });
        Place(below, 0, 0, 300, 300, new Image());
        var viewport = Place(Root, 0, -250, 400, 300, new RectMask(), new HitArea());
        var content = Place(viewport, 0, 0, 400, 900);
        // Rows are 150 apart from 300 down to −450, but the viewport shows only 150 either side of
        // its centre. The rows at 150, 0 and −150 reach into it; the others must not be hit.
        for (var row = 0; row < 6; row++)
            Place(content, 0, 300 - row * 150, 380, 140, new Image());
        // Lifted out of the list's drawing order, and so out of its mask.
        var badge = Place(content, 250, 0, 200, 100, new Canvas { OverrideSorting = true, SortingOrder = 2 });
        Place(badge, 0, 0, 200, 100, new Image());
        // The group lets hits through for its own image and for the last child, but the child that
        // ignores parent groups can be hit again.
        var passing = Place(Root, -650, 300, 300, 300, new CanvasGroup { BlocksRaycasts = false }, new Image());
        Place(passing, 50, 0, 150, 150, new CanvasGroup { IgnoreParentGroups = true }, new Image());
        Place(passing, -80, 0, 100, 100, new Image());
        var padded = Place(Root, 650, 300, 200, 200, new Image { RaycastPadding = new Edges(40, 0, 0, 40) });
        var second = new RectTransform();
        new SceneObject("Second", second).With(new Canvas()).Spawn();
        var overlapping = Place(second, -150, 100, 300, 300, new Image());
        var doubled = Place(Root, 150, 400, 200, 150, new Image(), new HitArea());
        var silent = Place(Root, -150, 400, 200, 150, new Image { RaycastTarget = false });
        var hidden = Place(Root, 0, 0, 200, 200, new Canvas());
        Place(hidden, 0, 0, 200, 200, new Image());
        // Disabled before the first comparison and enabled before the last, so its image must
        // first be absent from the hits and later appear.
        hidden.Object.Get<Canvas>()!.Enabled = false;

        AgreesWithDrawing();
        // This round and the next are compared without a Step, so hits have to follow scrolling,
        // sorting and switching at once and not a frame later.
        liftedGroup.BlocksRaycasts = false;
        content.AnchoredPosition += new Vector2(0, 220);
        silent.Object.Get<Image>()!.RaycastTarget = true;
        doubled.Object.Get<Image>()!.Enabled = false;
        AgreesWithDrawing();
        liftedGroup.BlocksRaycasts = true;
        lifted.Object.Get<Canvas>()!.SortingOrder = -2;
        liftedButton.Object.SetActive(false);
        overlapping.SiblingIndex = 0;
        Place(second, 0, 0, 100, 1000, new Image());
        padded.Object.Get<Image>()!.RaycastTarget = false;
        AgreesWithDrawing();
        back.Object.Destroy();
        viewport.Object.Get<RectMask>()!.Padding = new Edges(0, 100, 0, 100);
        hidden.Object.Get<Canvas>()!.Enabled = true;
        second.Object.Get<Canvas>()!.SortingOrder = -3;
        liftedButton.Object.SetActive(true);
        // Unlike the earlier rounds, this one runs a frame before comparing, after an object has
        // been destroyed.
        Step();
        AgreesWithDrawing();
    }

    [Fact]
    public void ARestingMouseHoversWhateverComesUnderItAndLeavesWhatGoes()
    {
        var first = AddHover(Root, "first");
        // The only mouse event of the test; every later enter or exit comes from a Step finding
        // something else under the resting pointer.
        Send(InputEvent.ForMouseMove(Middle));
        var over = AddHover(Root, "over");
        List<Action> changes =
        [
            () => over.AnchoredPosition = new Vector2(500, 0),
            () => over.AnchoredPosition = Vector2.Zero,
            // An object that is switched off hears nothing more.
            () => over.Object.SetActive(false),
            () => over.Object.SetActive(true),
            () => over.Object.Get<Image>()!.RaycastTarget = false,
            () => first.Object.Get<Image>()!.RaycastTarget = false,
        ];
        // The empty change gives one Step before the first move, in which the newly added object
        // takes the hover from the one below it.
        foreach (var change in changes.Prepend(() => { }))
        {
            change();
            Step();
        }
        // The old target hears its exit before the new one hears its enter. Switching an object
        // off is the exception: "over" gets no exit, so "first enter" follows "over enter"
        // directly.
        Assert.Equal(
            [
                "first enter",
                "first exit",
                "over enter",
                "over exit",
                "first enter",
                "first exit",
                "over enter",
                "first enter",
                "first exit",
                "over enter",
                "over exit",
                "first enter",
                "first exit",
            ],
            heard
        );
    }

    [Fact]
    public void DraggingAListCancelsTheClickCoastsAndComesToRestWithinItsEnds()
    {
        var viewport = Add(Root, 200, 200, new RectMask(), new HitArea());
        var content = Add(viewport, 200, 600);
        var list = viewport.Object.Add(new ScrollView { Content = content, Vertical = true });
        AddButton(content, "row");

        // The release lies 80 above the press. The button hears it come up, but the drag has taken
        // over and there is no click.
        Send(Down(Middle), InputEvent.ForMouseMove(Middle + new Vector2(0, 40)), Up(Middle + new Vector2(0, 80)));
        Assert.Equal(["row down", "row up"], heard);
        StepSeconds(3);
        // The content is 400 taller than the viewport and starts centred, so each end is 200 away.
        // A drag of 80 cannot reach it; coasting covers the rest and must stop exactly at the end,
        // where the position is 0.
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        Send(InputEvent.ForWheel(new Vector2(0, 10), Middle));
        StepSeconds(1);
        // Turning the wheel the other way brings the list to its opposite end, at 1.
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        // IsOn is set before any handler is attached, so this first value is not heard.
        Toggle first = new() { Group = group, IsOn = true },
            second = new() { Group = group };
        Add(Root, 100, 100, new HitArea(), second);
        first.ValueChanged += on => heard.Add($"first {on}");
        second.ValueChanged += on => heard.Add($"second {on}");

        // The first click turns the second toggle on and the first off; the second click would
        // leave the group with none on, so it changes nothing and raises no event.
        Send(Down(Middle), Up(Middle), Down(Middle), Up(Middle));
        first.SetWithoutNotify(true);

        Assert.Equal(["first False", "second True"], heard);
        // SetWithoutNotify keeps the group's rule as well: the second toggle goes off, silently.
        Assert.False(second.IsOn);
    }

    [Fact]
    public void AnInputFieldFiltersAndLimitsWhatIsTypedOrPasted()
    {
        var (label, caret) = (new Label(), new Image());
        Add(Add(Root, 300, 50, label), 0, 0, caret);
        var input = new InputField
        {
            Label = label,
            Caret = caret,
            CharacterLimit = 5,
            Filter = char.IsLetter,
        };
        Add(Root, 300, 50, new HitArea(), input);
        input.EditEnded += heard.Add;
        Shell.Clipboard = "x\n1yz!w";

        // "early" is typed before the field has been clicked, so it is lost. Of "a2b" the filter
        // keeps "ab", and the Left key puts the caret between the two letters.
        Send(
            InputEvent.ForText("early"),
            Down(Middle),
            Up(Middle),
            InputEvent.ForText("a2b"),
            InputEvent.ForKey(Key.Left, true)
        );
        Assert.True(Shell.TextEntry);
        // The paste is filtered to "xyzw", but two of the five places are taken, so only "xyz"
        // goes in at the caret, giving "axyzb". Pressing outside the field ends the edit and
        // reports the text.
        Send(InputEvent.ForKey(Key.LeftControl, true), InputEvent.ForKey(Key.V, true), Down(Vector2.One));

        Assert.Equal(["axyzb"], heard);
        Assert.False(Shell.TextEntry);
    }

    // The hits of every point of a grid over the screen and past its edges, in the order that the canvases draw.
    private static void AgreesWithDrawing()
    {
        // The walk is taken once for all points, so nothing in the scene may change while the grid
        // is being compared.
        var shown = new CanvasWalker().Walk();
        List<PointerHit> hits = [];
        for (var x = -60f; x <= 1980; x += 45)
        for (var y = -60f; y <= 1140; y += 45)
        {
            var screen = new Vector2(x, y);
            var point = UISpace.ScreenToWorld(screen).XY;
            List<SceneObject> drawn = [];
            // The walk lists graphics in drawing order, so reading it backwards gives the topmost
            // first, as the raycast must. Clips are tested in world units, the graphics themselves
            // in screen units.
            for (var i = shown.Count - 1; i >= 0; i--)
                if (shown[i].TakesInput && shown[i].Clip.Contains(point) && IsHit(shown[i].Graphic, screen))
                    drawn.Add(shown[i].Graphic.Object);
            // The list is reused from point to point, so it is emptied here before each raycast.
            hits.Clear();
            RaycastTargets.Raycast(screen, hits);
            Assert.Equal(drawn, hits.Select(hit => hit.Object));
            Assert.Equal(drawn.FirstOrDefault(), Pointers.TopHit(screen)?.Object);
        }

        static bool IsHit(Graphic graphic, Vector2 screen) =>
            graphic.RaycastTarget
            && graphic.RectTransform.ContainsScreenPoint(screen, graphic.RaycastPadding)
            && PointerDispatch.HandlerOn<IRaycastFilter>(graphic.Object)?.AcceptsHit(screen) != false;
    }

    private static RectTransform Place(
        RectTransform parent,
        float x,
        float y,
        float width,
        float height,
        params Component[] components
    )
    {
        var rect = Add(parent, width, height, components);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    private RectTransform AddHover(RectTransform parent, string name) =>
        Add(parent, 200, 200, new Image(), new HoverProbe(heard, name));

    private sealed class HoverProbe(List<string> heard, string name) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{name} exit");
    }

    /// <summary>
    /// The handlers are attached before the button enters the scene. The Image beside it gives the
    /// pointer something to hit.
    /// </summary>
    private Button AddButton(RectTransform parent, string name)
    {
        var button = new Button();
        button.Pressed += () => heard.Add($"{name} down");
        button.Released += () => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} click");
        Add(parent, 200, 200, new Image(), button);
        return button;
    }
}
