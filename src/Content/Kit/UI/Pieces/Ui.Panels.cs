namespace Korvane.Content.Kit.UI;

public static partial class Ui
{
    public const float PanelRadius = 34;
    public const float HeaderHeight = 100;
    public const float PageHeaderHeight = 150;

    /// <summary>Dims, and blocks, all that lies behind.</summary>
    public static SceneObject Backdrop() => Shape(null, Theme.Dim).Named("Backdrop").Blocking();

    /// <summary>A sheet of paper with a shadow, whose content is a centred column. Give it a width; it finds its height.</summary>
    public static SceneObject Sheet(params IEnumerable<SceneObject> content) =>
        PaperColumn(Column(24, content).Padding(32).Named("Body").Flex());

    /// <summary>A sheet under a coloured header.</summary>
    public static SceneObject Panel(SceneObject header, params IEnumerable<SceneObject> content) =>
        PaperColumn(header, Column(24, content).Padding(32).Named("Body").Flex());

    public static SceneObject Header(Caption title, Color? color = null, Sprite? icon = null) =>
        Shape(Shapes.RoundedTop(PanelRadius), color ?? Theme.Blue)
            .Named("Header")
            .Height(HeaderHeight)
            .WithChildren(Icon(icon, 72).Anchor(Align.Left, 26), title.In(TextStyle.Title).Stretch(new Edges(108, 6)));

    public static SceneObject Header(Caption title, out Button close, Color? color = null, Sprite? icon = null) =>
        Header(title, color, icon).WithChildren(CloseButton(out close).Anchor(Align.Right, -18));

    /// <summary>A panel that pops in over its own backdrop.</summary>
    public static SceneObject Dialog(SceneObject panel) => Node("Dialog", Backdrop(), panel.PopIn());

    /// <summary>A white tile on paper, whose content is a centred column.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> content) =>
        Box(Color.White).Named("Card").Column(8, content).Padding(12);

    /// <summary>The frame that marks the chosen card; a child of that card.</summary>
    public static SceneObject Selection(Color? color = null) =>
        Shape(Shapes.Outline(Radius + 3, 6), color ?? Theme.Blue).Named("Selection").Stretch(-3).Floating();

    /// <summary>One line of a list or table.</summary>
    public static SceneObject ListRow(Color color, params IEnumerable<SceneObject> cells) =>
        Box(color).Named("ListRow").Height(80).Row(24, cells).Padding(26, 0).Aligned(Align.Left);

    /// <summary>A whole screen: wallpaper, a back button and a title, with the content below them.</summary>
    public static SceneObject Page(
        Caption title,
        out Button back,
        Color color,
        params IEnumerable<SceneObject> content
    ) =>
        Node(
            "Page",
            Wallpaper(color),
            Node("Body", content).Stretch(48, PageHeaderHeight, 48, 40),
            BackButton(out back).Anchor(Align.TopLeft, 40, -26),
            title
                .In(TextStyle.Title with { Size = 68 })
                .OneLine()
                .Aligned(Align.Left)
                .Size(720, 96)
                .Anchor(Align.TopLeft, 164, -24)
        );

    /// <summary>An opaque background in shades of one colour, patterned with the sports.</summary>
    public static SceneObject Wallpaper(Color color) =>
        Shape(null, color)
            .Named("Wallpaper")
            .Shaded(color.Lighter(0.12f), Color.Lerp(color, Theme.Ink, 0.42f))
            .Blocking()
            .WithChildren(
                Node("Pattern").With(new SportPattern { Color = Color.White.WithAlpha(0.07f), RaycastTarget = false })
            )
            .Masked();

    public static SceneObject Ribbon(Caption title, Color? color = null) =>
        Shape(Shapes.Ribbon, color ?? Theme.Red)
            .Named("Ribbon")
            .Size(820, 128)
            .WithChildren(title.In(TextStyle.Title).Stretch(84, 4, 84, 34));

    /// <summary>A lit backdrop in shades of one colour, with turning rays, for the picture of a product or a prize.</summary>
    public static SceneObject Stage(Color color, float rays, params IEnumerable<SceneObject> content) =>
        Box(color, 18)
            .Named("Stage")
            .Shaded(color.Lighter(0.42f), color.Lighter(0.05f))
            .Masked()
            .WithChildren([Sunburst(rays, Color.White.WithAlpha(0.75f)), .. content]);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color? color = null)
    {
        var light = color ?? Theme.Gold.Lighter(0.45f);
        return Node(
                "Sunburst",
                Shape(Shapes.Rays, light.WithAlpha(0.7f * light.A)).Spinning(14),
                Shape(Shapes.Glow, light).Size(size * 0.6f)
            )
            .Size(size);
    }

    /// <summary>Paper that rains over the rectangle from its top edge for as long as it is shown.</summary>
    public static SceneObject Confetti() =>
        Node("Confetti")
            .Size(0)
            .Anchor(Align.Top, 0, 30)
            .With(
                new ParticleSystem
                {
                    UseUnscaledTime = true,
                    EmissionRate = 45,
                    Shape = EmitterShape.Box,
                    ShapeScale = new Vector3(2600, 0, 0),
                    Direction = -Vector3.UnitY,
                    Spread = 25,
                    Lifetime = new(3, 4),
                    StartSpeed = new(220, 460),
                    StartSize = new(16, 30),
                    StartRotation = new(0, 360),
                    Spin = new(-160, 160),
                    Tumble = true,
                    StartColors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Color.White, Theme.Purple],
                }
            )
            .With(new UIParticles { Sprite = Shapes.Rounded(2) });

    private static SceneObject PaperColumn(params IEnumerable<SceneObject> parts) =>
        Node(
                "Panel",
                Box(Theme.Shadow, PanelRadius).Offset(0, -16).Floating(),
                Box(Theme.Paper, PanelRadius).Floating()
            )
            .Column(0, parts)
            .Width(800)
            .FitHeight()
            .Blocking();
}
