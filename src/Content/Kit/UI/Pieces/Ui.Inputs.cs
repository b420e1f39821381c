/*
 * Builds the kit's switches, fields, sliders, dropdowns, tabs and scrolling lists. Each method
 * first makes the drawn parts, catching the ones that must change later in out variables, and then
 * hands them to the control component that drives them. Field and Knob supply shared artwork, and
 * Scroller does the work for both kinds of scrolling view, one of which also fills the dropdown's
 * popup.
 */
namespace Korvane.Content.Kit.UI;

public static partial class Ui
{
    private const float FieldHeight = 80;
    /// <summary>
    /// Slider insets its track by half of this, so a change here moves the ends of the knob's
    /// travel too.
    /// </summary>
    private const float KnobSize = 52;

    /// <summary>An on/off switch.</summary>
    public static SceneObject Switch(out Toggle toggle) =>
        Shape(Shapes.Pill, Theme.Grey)
            .Named("Switch")
            .Size(120, 64)
            .Expose(out Image track)
            .WithChildren(Node("Travel", Knob().AsRect(out var knob)).Stretch(new Edges(32, 0)))
            .Controlled(toggle = new Toggle())
            .With(new SwitchLook { Track = track, Knob = knob })
            .With(new SwellLook());

    /// <summary>
    /// The whole green box is the tick, shown only while on. Its Toggleable is made first because
    /// the Toggle takes it as its look.
    /// </summary>
    public static SceneObject Checkbox(out Toggle toggle) =>
        Field("Checkbox")
            .Size(60)
            .WithChildren(Box(Theme.Green).WithChildren(Icon(Icons.Check, 42)).As(out var tick))
            .With(new Toggleable { ShownWhenOn = [tick] }, out var look)
            .Controlled(toggle = new Toggle { Look = look })
            .With(new SwellLook());

    /// <summary>
    /// The track is inset 26 units at each side, half a knob, so at either end the knob's edge
    /// meets the control's edge: 420 wide leaves 368 of travel. It uses Blocking rather than
    /// Controlled, so it gets no click sound.
    /// </summary>
    public static SceneObject Slider(out Slider slider, Color? color = null) =>
        Node(
                "Slider",
                Shape(Shapes.Pill, Theme.Track)
                    .Stretch(new Edges(KnobSize / 2, 20))
                    .WithChildren(
                        Shape(Shapes.Pill, color ?? Theme.Blue).Expose(out Image fill),
                        Knob().AsRect(out var knob).WithChildren(Shape(Shapes.Circle, color ?? Theme.Blue).Size(22))
                    )
            )
            .Size(420, 64)
            .Blocking()
            .With(new Slider { Fill = fill, Handle = knob }, out slider);

    /// <summary>
    /// Hint and typed text share one inset window. The caret is a child of the text label, and the
    /// mask cuts off text longer than the field.
    /// </summary>
    public static SceneObject InputField(out InputField input, Caption placeholder) =>
        Field("InputField")
            .Blocking()
            .WithChildren(
                Node(
                        "Window",
                        placeholder.In(TextStyle.Caption with { Size = 32 }).Aligned(Align.Left).Expose(out Label hint),
                        Label(out var text, TextStyle.Body with { Size = 34 })
                            .Aligned(Align.Left)
                            .WithChildren(Shape(null, Theme.Blue).Size(0).Expose(out Image caret))
                    )
                    .Stretch(new Edges(24, 4))
            )
            .Masked()
            .With(
                new InputField
                {
                    Label = text,
                    Caret = caret,
                    Placeholder = hint,
                },
                out input
            );

    public static SceneObject Dropdown(out Dropdown dropdown)
    {
        // Clicks on this cover reach the dropdown, which closes.
        var cover = Node("Outside").Stretch(-10_000).Blocking();
        // The cover comes first, so the frame and list lie over it and it catches only clicks that
        // miss them. The overriding canvas lifts the popup above the rest of the interface. The
        // list's right inset of 28 holds the scrollbar, which reaches 18 units past the list, and
        // leaves 10 to the frame.
        var popup = Node(
                "Popup",
                cover,
                Box(Theme.Shadow).Stretch(-3, 0, -3, -8),
                Field("Frame").Stretch(),
                ScrollList(out var list, Axis.Vertical, 2).Stretch(10, 10, 28, 10)
            )
            .With(new Canvas { OverrideSorting = true, SortingOrder = short.MaxValue })
            .Inactive();
        // The caption stops 72 units from the right to clear the arrow, which takes up 22 + 36 =
        // 58.
        return Field("Dropdown")
            .WithChildren(
                Label(out var caption).Aligned(Align.Left).Stretch(24, 4, 72, 4),
                Icon(Icons.Down, 36).Tinted(Theme.Blue).Anchor(Align.Right, -22),
                popup
            )
            .Controlled(
                dropdown = new Dropdown
                {
                    Caption = caption,
                    Popup = popup.Rect,
                    List = list,
                    CreateItem = DropdownItem,
                }
            );
    }

    /// <summary>A strip of tabs, one of them always on, the first to begin with; a controller's shoulders turn them.</summary>
    public static SceneObject Tabs(out Toggle[] tabs, params Caption[] captions)
    {
        // The group must exist before the tabs, since each Toggle is given it when made.
        var strip = Box(Theme.Glass, 26)
            .Named("Tabs")
            .Height(88)
            .Row(8)
            .Padding(8)
            .With(new ToggleGroup(), out var group)
            .With(new TabStrip());
        tabs = new Toggle[captions.Length];
        for (var i = 0; i < tabs.Length; i++)
            strip.WithChildren(Tab(out tabs[i], captions[i], group).Flex());
        // Turns the first tab on without telling listeners, so callers must show the first tab's
        // content themselves. At least one caption is required.
        tabs[0].SetWithoutNotify(true);
        return strip;
    }

    /// <summary>
    /// The gold plate shows only while the tab is on, and the label turns from Theme.Mist to
    /// Theme.Ink to stay readable on it.
    /// </summary>
    public static SceneObject Tab(out Toggle toggle, Caption caption, ToggleGroup? group = null) =>
        Node(
                caption.Name,
                Box(Theme.Gold).As(out var plate),
                caption.In(TextStyle.Number with { Size = 34 }).Stretch(new Edges(12, 2)).Expose(out Label label)
            )
            .With(new Toggleable { ShownWhenOn = [plate], Tints = [(label, Theme.Ink, Theme.Mist)] }, out var look)
            .Controlled(toggle = new Toggle { Look = look, Group = group })
            .Sound(AudioID.SFX_UI_Tab)
            .With(new SwellLook());

    /// <summary>A row or column that scrolls; add further items under the view's content.</summary>
    public static SceneObject ScrollList(
        out ScrollView view,
        Axis axis,
        float spacing,
        params IEnumerable<SceneObject> items
    ) => Scroller(out view, axis, axis == Axis.Vertical ? Column(spacing, items) : Row(spacing, items));

    /// <summary>A grid that scrolls up and down.</summary>
    public static SceneObject ScrollGrid(
        out ScrollView view,
        Vector2 cell,
        float spacing,
        params IEnumerable<SceneObject> items
    ) => Scroller(out view, Axis.Vertical, Grid(cell, spacing, items));

    /// <summary>
    /// Returns the scroller with two children, the masked viewport and the bar beside it; the
    /// content sits inside the viewport.
    /// </summary>
    private static SceneObject Scroller(out ScrollView view, Axis axis, SceneObject content)
    {
        var isVertical = axis == Axis.Vertical;
        // Content is docked at its starting edge and sized to its items along the scrolling axis,
        // so items added later lengthen it.
        content = isVertical ? content.DockTop(0).FitHeight() : content.DockLeft(0).FitWidth();

        // The mask is wider than the list, so that frames and shadows of its items are not shaved off.
        var mask = new RectMask { Padding = isVertical ? new Edges(-12, 0) : new Edges(0, -24) };
        // Blocking gives the viewport a hit area, so that the pointer is also caught in the gaps
        // between items.
        var scroller = Node("ScrollList", Node("Viewport", content.Named("Content")).With(mask).Blocking())
            .With(
                new ScrollView
                {
                    Content = content.Rect,
                    Vertical = isVertical,
                    Horizontal = !isVertical,
                },
                out view
            );

        // The bar lies just outside the viewport, so that items keep the full width whether or not it shows.
        var bar = Node("Scrollbar", Shape(Shapes.Pill, Theme.Grey.WithAlpha(0.8f)).Blocking().Expose(out Image thumb))
            .With(new Scrollbar { View = view, Thumb = thumb });
        // Negative padding widens the hit area, so a bar 10 units thick can be grabbed across 26.
        thumb.RaycastPadding = -8;
        // The bar covers the strip from 8 to 18 units beyond the list's edge, which whoever places
        // the list has to leave free.
        return scroller.WithChildren(isVertical ? bar.DockRight(10).Offset(18, 0) : bar.DockBottom(10).Offset(0, -18));
    }

    /// <summary>
    /// The size is only a default; Checkbox and the dropdown's frame replace it. The outline is a
    /// child, so it draws over the white box.
    /// </summary>
    private static SceneObject Field(string name) =>
        Box(Color.White).Named(name).Size(420, FieldHeight).WithChildren(Shape(Shapes.Outline(Radius, 4), Theme.Track));

    /// <summary>
    /// The shadow is 2 units larger all round and 3 lower, so it shows mostly below the disc.
    /// </summary>
    private static SceneObject Knob() =>
        Node("Knob", Shape(Shapes.Circle, Theme.Shadow).Stretch(-2).Offset(0, -3), Shape(Shapes.Circle, Color.White))
            .Size(KnobSize);

    /// <summary>
    /// The dropdown calls this for its entries through CreateItem. It returns the Button rather
    /// than its object, hence the lookup at the end of the chain.
    /// </summary>
    private static Button DropdownItem(string text, bool isChosen) =>
        Box(isChosen ? Theme.Blue : Color.White, 14)
            .Named(text)
            .Height(64)
            .WithChildren(
                Label(text, isChosen ? TextStyle.Light : TextStyle.Body).Aligned(Align.Left).Stretch(new Edges(16, 0))
            )
            .Clickable()
            .Require<Button>();
}
