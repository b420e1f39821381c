namespace Korvane.Content.Kit.Huds;

public static partial class Hud
{
    /// <summary>The starter's banner's size, a ribbon with its folds below.</summary>
    public static readonly Vector2 CommandsSize = new(540, 116);

    /// <summary>
    /// From the top of the screen to the middle of the starter's banner: over the top row's clock, which reads nought
    /// until the start, and above the tags that float over the heads of a line-up on its marks.
    /// </summary>
    private const float CommandsFromTop = Margin + 58;

    /// <summary>"Click to continue", at the bottom of the screen; a HUD switches it on.</summary>
    public static SceneObject TapToContinue(out Animator prompt) =>
        Ui.Node(
                "TapToContinue",
                Ui.Plate(Ui.Text(LocID.Minigames__All_Tap_To_Continue, TextStyle.Number).OneLine())
                    .Anchor(Align.Center)
                    .Pulsing(0.03f)
            )
            .Size(900, 64)
            .Anchor(Align.Bottom, 0, 32)
            .With(new CanvasGroup { Alpha = 0 })
            .With(new Animator(new Clip("In").FadeIn(0.25f)), out prompt)
            .Inactive();

    /// <summary>Darkens the top of the picture a little, so that captions stand out from the crowd.</summary>
    public static SceneObject TopShade() =>
        Ui.Shape(null, Color.White).Shaded(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0)).DockTop(340);

    /// <summary>
    /// A shot clock's two looks: its "Readout" child in glass while time is plenty, flashing red while the bool
    /// "Flash" is set, as the last seconds run.
    /// </summary>
    public static AnimatorController ClockStates() =>
        new AnimatorController(fade: 0.1f)
            .State(new Clip("Calm").On("Readout").Color((0, Theme.Glass)))
            .To("Flashing", When.True("Flash"))
            .State(
                new Clip("Flashing")
                    .On("Readout")
                    .Color((0, Theme.Red), (0.25f, Theme.Red.Darker(0.3f)), (0.5f, Theme.Red))
                    .Loop()
            )
            .To("Calm", When.False("Flash"));

    /// <summary>
    /// The starter's banner. It listens for the commands by itself. It stands small and high, on the top row of the
    /// HUD over its clock, clear of the athletes on their marks and of the player's tag over them; a sport whose
    /// athletes are seen elsewhere in the picture puts it elsewhere: its middle at <paramref name="x"/>,
    /// <paramref name="y"/> (y up) from the point <paramref name="anchor"/> of the screen.
    /// </summary>
    public static SceneObject Commands(Vector2? anchor = null, float x = 0, float y = -CommandsFromTop)
    {
        var banners = ByColor(color => Ui.Shape(Shapes.Ribbon, color).Size(CommandsSize.X, CommandsSize.Y).Rect);
        var text = Ui.Text(out var command, TextStyle.Hero with { Size = 64 }).OneLine().Stretch(66, 4, 66, 22);
        return Ui.Node("Commands", Ui.Node("Banner", [.. banners.Values.Select(banner => banner.Object), text]))
            .Size(CommandsSize.X, CommandsSize.Y)
            .CenterOn(anchor ?? Align.Top, x, y)
            .With(new CanvasGroup(), out var group)
            .With(
                new Animator(new Clip("In").On("Banner").Scale((0, 1.5f), (0.22f, 1, Ease.OutBack))),
                out var entrance
            )
            .With(
                new ThreeCommands
                {
                    commandText = command,
                    containerGroup = group,
                    commandBanners = banners,
                    entrance = entrance,
                }
            );
    }

    /// <summary>A bar with a target line and a miss zone: amber below the line, glowing green above it.</summary>
    public static SceneObject Gauge(out PowerGauge gauge, string failText = LocID.Minigames__All_Fail_Input_Title)
    {
        var fill = Ui.Shape(Shapes.Rounded(18), Theme.Green)
            .Named("Fill")
            .Shaded(Color.White, new Color(0.82f, 0.82f, 0.82f))
            .Expose(out Image fillImage);
        var miss = Ui.Shape(Shapes.Rounded(18), Theme.Red).Named("MissZone").Expose(out Image missImage);
        missImage.FillMode = FillMode.FromRight;
        var line = Ui.Node("Target", Ui.Box(Theme.Ink, 8).Size(18, 96), Ui.Box(Color.White, 5).Size(10, 88))
            .Size(18, 96)
            .AsRect(out var target);
        var bar = Ui.Box(Theme.InkLight, 18)
            .Named("Bar")
            .Stretch(12)
            .AsRect(out var area)
            .WithChildren(
                fill.With(new Slider { Fill = fillImage, Interactable = false }, out var power),
                miss.With(new Slider { Fill = missImage, Interactable = false }, out var missZone),
                line
            );

        return Ui.Node(
                "Gauge",
                Ui.Box(Theme.Green.Lighter(0.5f), 36).Named("Glow").Stretch(-8).With(new CanvasGroup { Alpha = 0 }),
                Ui.Box(Theme.Red, 40).Named("Alarm").Stretch(-12).Pulsing(0.02f).Inactive().As(out var alarm),
                Ui.Box(Theme.Ink, 28),
                bar,
                Ui.Text(failText, TextStyle.Title with { Size = 72 })
                    .OneLine()
                    .Size(800, 90)
                    .CenterOn(Align.Top, 0, 66)
                    .With(new CanvasGroup(), out var fail)
            )
            .Size(940, 76)
            .With(new CanvasGroup(), out var group)
            .With(new Animator(GaugeStates()), out var animator)
            .With(
                new PowerGauge
                {
                    canvasGroup = group,
                    rectTransform = area,
                    targetTransform = target,
                    mainSlider = power,
                    mainSliderImage = fillImage,
                    subSlider = missZone,
                    subSliderImage = missImage,
                    failTextCanvasGroup = fail,
                    powerVfxAnimator = animator,
                    dangerZoneHitVfx = alarm,
                },
                out gauge
            );
    }

    /// <summary>
    /// A pulsing hint with a finger, in the words of the control scheme in use. A <paramref name="sentence"/> is there
    /// to be read rather than caught at a glance: it holds still on dark glass, so that it reads over a pale floor,
    /// and only the finger pulses.
    /// </summary>
    public static SceneObject TapHint(
        out TapPrompt prompt,
        string text = LocID.Minigames__All_Input_Tap,
        bool sentence = false
    )
    {
        var words = Ui.Text(text, TextStyle.Title).OneLine();
        var finger = Ui.Icon(Icons.Colored("backhand-index-pointing-up"), 84).Pulsing(0.12f);
        return Ui.Row(16, sentence ? [GlassFor(words).Floating(), finger, words] : [finger, words])
            .Named("TapHint")
            .Size(1200, 96)
            .With(new CanvasGroup(), out var group)
            .With(
                new TapPrompt
                {
                    tapPromptCanvasGroup = group,
                    fadePulseModifier = sentence ? 0 : 2.2f,
                    postTapDisplayTime = 0.4f,
                },
                out prompt
            );
    }

    /// <summary>A figure that changes during play, such as a clock, in a dark box after its icon.</summary>
    public static SceneObject Readout(Sprite icon, out Label value, float width = 300) =>
        Ui.Box(Theme.Glass, 28)
            .Named("Readout")
            .Size(width, 76)
            .WithChildren(
                Ui.Icon(icon, 56).Anchor(Align.Left, 16),
                Ui.Label(out value, TextStyle.Number with { Size = 48 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(88, 0, 12, 0)
            );

    /// <summary>
    /// One side of a one-against-one score, on a bar of dark glass <paramref name="height"/> high: its marker (gold for
    /// the player), flag and country, what the sport shows <paramref name="between"/> (the arrows of a set), and its
    /// points on a tab, green for the player.
    /// </summary>
    public static SceneObject SideBar(
        bool isPlayer,
        float width,
        float height,
        out Image flag,
        out Label country,
        out Label points,
        params IEnumerable<SceneObject> between
    )
    {
        var scale = height / 72;
        return Ui.Box(isPlayer ? Theme.Glass : Theme.Glass.WithAlpha(0.55f), 20)
            .Named(isPlayer ? "Player" : "Opponent")
            .Size(width, height)
            .Row(
                12 * scale,
                [
                    Ui.Shape(Shapes.Pill, isPlayer ? Theme.Gold : Color.White).Size(10, height - 24),
                    Ui.Flag(null).Expose(out flag),
                    Ui.Label(out country, TextStyle.Number with { Color = Theme.Mist }).OneLine().Width(86 * scale),
                    .. between,
                    Ui.Box(isPlayer ? Theme.Green : Theme.InkLight, 16)
                        .Size(112 * scale, height - 16)
                        .WithChildren(
                            Ui.Label(out points, TextStyle.Number with { Size = 40 * scale }).OneLine().Stretch()
                        ),
                ]
            )
            .Padding(new Edges(16, 0, 16, 0));
    }

    /// <summary>An athlete's flag, country and name, with an edge in the sport's colour.</summary>
    public static SceneObject NamePlate(out Image flag, out Label country, out Label name) =>
        Ui.Box(Theme.Glass, 20)
            .Named("NamePlate")
            .Height(76)
            .Row(
                14,
                Ui.Shape(Shapes.Pill, Color.White).InSportColor().Size(10, 48),
                Ui.Flag(null).Expose(out flag),
                Ui.Label(out country, TextStyle.Number with { Color = Theme.Mist }).OneLine(),
                Ui.Label(out name, TextStyle.Number).OneLine()
            )
            .Padding(new Edges(16, 0, 26, 0))
            .FitWidth();

    /// <summary>
    /// A box of dark glass for a line of <paramref name="text"/> that lies straight over the world, so that it reads
    /// over any crowd or board: as wide as its words, and there only while they are. Place it just before the text, in
    /// the same parent.
    /// </summary>
    public static SceneObject GlassFor(SceneObject text)
    {
        var glass = Ui.Box(Theme.Glass, 20).Named("Glass").Inactive();
        text.Add(new GlassBehind(glass.Rect, 20));
        return glass;
    }

    /// <summary>The box of a flying title while it shows large; a long name shrinks to it.</summary>
    private static readonly Vector2 LargeTitleSize = new(680, 160);

    /// <summary>
    /// A title that shows large at the top left, under the HUD's top band, from the corner where it lands, and then
    /// shrinks into that corner: it never crosses the screen, whose middle the sports' cameras give to the athletes.
    /// </summary>
    public static SceneObject FlyingTitle(
        out TextToTargetAnimator animator,
        out LocalizedText small,
        out LocalizedText large
    )
    {
        const float left = Margin + 8;
        const float top = -Margin - 86;
        var name = Ui.Text(out small, TextStyle.Button)
            .OneLine()
            .Aligned(Align.Left)
            .Size(520, 60)
            .CenterOn(Align.TopLeft, left + 260, top - 30)
            .Inactive()
            .AsRect(out var target);
        var title = Ui.Node(
            "Title",
            GlassFor(name),
            name,
            Ui.Text(out large, TextStyle.Hero)
                .OneLine()
                .Aligned(Align.Left)
                .Size(LargeTitleSize.X, LargeTitleSize.Y)
                .CenterOn(Align.TopLeft, left + LargeTitleSize.X / 2, top - LargeTitleSize.Y / 2)
                .With(new LargeTitle())
                .Inactive()
                .AsRect(out var source)
        );
        animator = new()
        {
            originalTransform = source,
            targetTransform = target,
            holdTime = 1.1f,
        };
        return title;
    }

    /// <summary>A flying title that announces the number of each round that the sport sends.</summary>
    public static SceneObject RoundTitle(string text = LocID.Minigames__All_Round_Number)
    {
        var title = FlyingTitle(out var animator, out var small, out var large);
        small.SetID(text, display: false);
        large.SetID(text, display: false);
        return title.With(
            new RoundTextAnimator
            {
                animator = animator,
                targetTextLoc = small,
                originalTextLoc = large,
            }
        );
    }

    /// <summary>A score that pops up where it is placed, and flies off from there.</summary>
    public static SceneObject ScorePopup(out ScorePopup popup) =>
        Ui.Label(out var score, TextStyle.Hero with { Color = Theme.Gold })
            .Named("ScorePopup")
            .OneLine()
            .Size(500, 160)
            .As(out var self)
            .With(new CanvasGroup(), out var group)
            .With(
                new Director(new Timeline(new AnimationTrack(self).Play(0, new Clip("In").PopIn()))),
                out var director
            )
            .With(
                new ScorePopup
                {
                    group = group,
                    director = director,
                    scoreText = score,
                },
                out popup
            );

    /// <summary>
    /// For the 3D scene: a gold pointer with a word or a place on it, to float over the player's athlete, or beside
    /// its head, pointing right, where a close camera leaves no room above it.
    /// </summary>
    public static SceneObject PlayerMarker(out LocalizedText text, bool beside = false)
    {
        // The tag stands above the pointer's tip or to its left; the pointer turns to point down or right.
        var (tag, turn) = beside ? (new Vector2(-106, 0), 90f) : (new Vector2(0, 62), 180f);
        var (tip, innerTip) = beside
            ? (new Vector2(-10, 0), new Vector2(-14, 0))
            : (new Vector2(0, 10), new Vector2(0, 14));
        var group = new CanvasGroup();
        return Ui.Billboard(
                0.0034f,
                Ui.Shape(Shapes.Triangle, Theme.Ink).Size(60, 42).Offset(tip.X, tip.Y).Rotated(0, 0, turn),
                Ui.Box(Theme.Ink, 32).Size(152, 88).Offset(tag.X, tag.Y),
                Ui.Shape(Shapes.Triangle, Theme.Gold).Size(44, 30).Offset(innerTip.X, innerTip.Y).Rotated(0, 0, turn),
                Ui.Box(Theme.Gold, 26)
                    .Size(140, 76)
                    .Offset(tag.X, tag.Y)
                    .WithChildren(
                        Ui.Text(out text, TextStyle.Heading with { Size = 54 }, LocID.Shared__All_Player_You)
                            .OneLine()
                            .Stretch(new Edges(8, 0))
                    )
            )
            .With(group)
            .With(new ClearOfTitles(group));
    }

    private static AnimatorController GaugeStates() =>
        new AnimatorController(fade: 0.08f)
            .State("Unused")
            .State(new Clip("Below").On("Fill").Color((0, Theme.Gold), (0.1f, Theme.Gold)).On("Glow").Alpha((0, 0)))
            .From("Unused", When.True(PowerGauge.IS_BELOW_TARGET_BOOL))
            .State(
                new Clip("Above")
                    .On("Fill")
                    .Color((0, Theme.Green))
                    .On("Glow")
                    .Alpha((0, 1), (0.2f, 0.55f), (0.4f, 1))
                    .Loop()
            )
            .From("Below", When.False(PowerGauge.IS_BELOW_TARGET_BOOL))
            .To("Below", When.True(PowerGauge.IS_BELOW_TARGET_BOOL));
}
