namespace Korvane.Content.Kit.UI;

public static partial class Ui
{
    /// <summary>A dark capsule around a row of anything, for use over the 3D world.</summary>
    public static SceneObject Plate(params IEnumerable<SceneObject> content) =>
        Shape(Shapes.Pill, Theme.Glass).Named("Plate").Height(64).Row(12, content).Padding(28, 0).FitWidth();

    // The amount keeps clear of the icon, which ends 64 units in: a long one shrinks rather than touch it.
    private const float PillAmountLeft = 76;

    /// <summary>An amount in a dark capsule, with its icon over the left end.</summary>
    public static SceneObject Pill(Sprite? icon, out Label amount) =>
        Shape(Shapes.Pill, Theme.Glass)
            .Named("Pill")
            .Size(220, 64)
            .WithChildren(
                Icon(icon, 80).Anchor(Align.Left, -16),
                Label(out amount, TextStyle.Number).OneLine().Stretch(PillAmountLeft, 0, 20, 0)
            );

    /// <summary>A pill with a button to get more.</summary>
    public static SceneObject Pill(Sprite? icon, out Label amount, out Button more)
    {
        var pill = Pill(icon, out amount).Width(264).Blocking();
        amount.Object.Stretch(PillAmountLeft, 0, 62, 0);
        pill.WithChildren(RoundButton(out more, Icons.Plus, ButtonStyle.Go, 46).Named("More").Anchor(Align.Right, -8));
        // Green as a "go" button is, but a side door to the shop: the ring starts on the screen's own "go" button.
        more.FocusPriority = 0;
        return pill;
    }

    /// <summary>A red dot with a count, on the top right corner of its parent.</summary>
    public static SceneObject Badge(out Label count) =>
        Shape(Shapes.Circle, Color.White)
            .Named("Badge")
            .Size(46)
            .CenterOn(Align.TopRight, -6, -6)
            .Floating()
            .WithChildren(
                Shape(Shapes.Circle, Theme.Red).Stretch(4),
                Label(out count, TextStyle.Number with { Size = 27 }, "!").OneLine()
            );

    /// <summary>A short word on a patch of colour.</summary>
    public static SceneObject Chip(Caption caption, Color color) =>
        Box(color, 16)
            .Named("Chip")
            .Height(48)
            .Row(0, caption.In(TextStyle.Number with { Size = 30 }).OneLine())
            .Padding(20, 0)
            .FitWidth();

    /// <summary>A level number on a gold star.</summary>
    public static SceneObject LevelStar(out Label level, float size = 108) =>
        Icon(Icons.Star, size)
            .WithChildren(
                Label(out level, TextStyle.Button with { Size = size * 0.42f }).OneLine().Offset(0, -size * 0.02f)
            );

    /// <summary>A progress bar, from 0 to 1 unless the slider's range is changed.</summary>
    public static SceneObject Bar(out Slider bar, Color fill, Color? track = null) =>
        Shape(Shapes.Pill, track ?? Theme.Track)
            .Named("Bar")
            .Height(24)
            .WithChildren(Shape(Shapes.Pill, fill).Named("Fill").Expose(out Image image))
            .With(new Slider { Fill = image, Interactable = false }, out bar);

    /// <summary>A thick bar in a dark casing, for use over the 3D world.</summary>
    public static SceneObject Gauge(out Slider bar, Color fill, params IEnumerable<SceneObject> marks) =>
        Shape(Shapes.Pill, Theme.Glass)
            .Named("Gauge")
            .Height(68)
            .WithChildren(Bar(out bar, fill, Theme.InkLight).Stretch(12).WithChildren(marks));

    /// <summary>Colours a stretch of a gauge or bar, given as fractions of its length.</summary>
    public static SceneObject Zone(float from, float to, Color color)
    {
        var zone = Shape(Shapes.Pill, color).Named("Zone");
        (zone.Rect.AnchorMin, zone.Rect.AnchorMax) = (new Vector2(from, 0), new Vector2(to, 1));
        return zone;
    }

    /// <summary>A white line across a gauge, which stands at the slider's value.</summary>
    public static SceneObject Needle(out Slider position) =>
        Node("Needle", Shape(Shapes.Pill, Color.White).Stretch(new Edges(0, -21)).Width(10).AsRect(out var line))
            .With(new Slider { Handle = line, Interactable = false }, out position);

    /// <summary>A bar in steps; each pip is switched on by itself.</summary>
    public static SceneObject Pips(out Toggleable[] pips, int count, Color color)
    {
        pips = new Toggleable[count];
        for (var i = 0; i < count; i++)
        {
            var pip = Box(Theme.Track, 8).Flex().Expose(out Image image);
            pips[i] = pip.Add(new Toggleable { Tints = [(image, color, Theme.Track)] });
        }
        return Row(6, pips.Select(pip => pip.Object)).Named("Pips").Height(24);
    }

    /// <summary>A ring that fills clockwise with the image's fill amount.</summary>
    public static SceneObject Dial(out Image fill, Color color, float size = 120)
    {
        var ring = Shape(Shapes.Ring(0.14f), color).Expose(out fill);
        fill.FillMode = FillMode.Clockwise;
        return Shape(Shapes.Ring(0.14f), Theme.Shadow).Named("Dial").Size(size).WithChildren(ring);
    }

    public static SceneObject Spinner(float size = 96)
    {
        var dial = Dial(out var arc, Color.White, size);
        arc.FillAmount = 0.3f;
        return dial.Named("Spinner").Spinning(320);
    }
}
