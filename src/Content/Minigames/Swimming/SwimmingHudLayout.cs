using Korvane.Game.Minigames.Swimming;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>
/// The swimming HUD: the name plate and the heat at the top left, the clock at the top, the place at the top right,
/// the gauge at the bottom with the phase's picture, its grade and the mash prompt, and the arrow of the length,
/// which shows large at the right and then flies beside the gauge.
/// </summary>
internal static class SwimmingHudLayout
{
    private const float GaugeY = 64;

    /// <summary>
    /// Where the swipe's tip stands, up from the middle of the screen, with the hand that shows the swipe under it: over
    /// the far water, clear of the swimmer whom the camera follows low in the picture, of the place tag over their head
    /// (which the hand's sweep once crossed, at four to three most of all) and of the large arrow.
    /// </summary>
    private const float SwipeTipY = 250;
    private static readonly Color Boost = Color.Hex("#FFC83D");

    public static SceneObject Build()
    {
        var place = Ui.Box(Theme.Glass, 28)
            .Named("Place")
            .Size(220, 76)
            // Right of the starter's ribbon, which lies over the clock when the dive comes.
            .Anchor(Align.Top, 440, -Hud.Margin)
            .WithChildren(
                Ui.Text(out var position, TextStyle.Number with { Size = 48 })
                    .OneLine()
                    .Stretch()
                    .AsRect(out var smallPlace)
            );
        var largePlace = Ui.Text(out var largePosition, TextStyle.Hero)
            .OneLine()
            .Size(700, 200)
            .CenterOn(Align.Center, 0, 120)
            .With(new LargeTitle())
            .Inactive()
            .AsRect(out var largePlaceRect);

        var gauge = Hud.Gauge(out var speedGauge).Anchor(Align.Bottom, 0, GaugeY);
        // No target line: the gold part at the top is the boost zone.
        speedGauge.targetTransform.Object.SetActive(false);
        speedGauge.subSliderImage!.Color = Boost;
        var highlight = Ui.Box(Theme.Gold.WithAlpha(0.35f), 44)
            .Named("Highlight")
            .Size(990, 120)
            .Anchor(Align.Bottom, 0, GaugeY - 22)
            .Pulsing(0.03f)
            .Inactive()
            .As(out var highlightBar);
        var flash = Ui.Node(
                "Full",
                Ui.Box(Color.White, 44).Named("Flash").Stretch().With(new CanvasGroup { Alpha = 0 })
            )
            .Size(990, 120)
            .Anchor(Align.Bottom, 0, GaugeY - 22)
            .With(new Animator(FullGaugeStates()), out var fullGauge);
        var picto = Ui.Icon(out var pictogram, 96).Anchor(Align.Bottom, -560, GaugeY - 10);
        var grade = Ui.Text(out var mashResult, TextStyle.Title with { Size = 72 })
            .OneLine()
            .Size(800, 90)
            .Anchor(Align.Bottom, 0, GaugeY + 110)
            .Inactive();
        var hint = Hud.TapHint(out var tapPrompt, sentence: true).Anchor(Align.Bottom, 0, GaugeY + 210);
        // A mash ends at a moment, the gun or the push-off, after which taps count for nothing: the hint goes with it.
        tapPrompt.postTapDisplayTime = 0;

        var large = Arrow("Large arrow", 260, out var largeArrow).CenterOn(Align.Right, -360, 40);
        var across = Arrow("Arrow across", 110, out var horizontalArrow).Anchor(Align.Bottom, 600, GaugeY - 16);
        var upDown = Arrow("Arrow up and down", 110, out var verticalArrow).Anchor(Align.Bottom, 600, GaugeY - 16);

        var swipeHint = Ui.Node(
                "Swipe hint",
                Ui.Text(LocID.Minigames__Swimming_Instruction_Swipe, TextStyle.Title with { Size = 52 })
                    .OneLine()
                    .Size(1300, 70)
                    .CenterOn(Align.Center, 0, SwipeTipY)
                    .Inactive()
                    .As(out var swipeText),
                Ui.Icon(Icons.Glyph("hand-pointing-fill"), 120)
                    .CenterOn(Align.Center, -220, SwipeTipY - 120)
                    .Inactive()
                    .AsRect(out var handFrom),
                Ui.Icon(Icons.Glyph("hand-pointing-fill"), 120)
                    .CenterOn(Align.Center, 220, SwipeTipY - 120)
                    .Inactive()
                    .AsRect(out var handTo)
            )
            .Stretch();

        var marker = Ui.Node(
                "Player marker",
                Ui.Shape(Shapes.Triangle, Theme.Ink).Size(60, 42).Rotated(0, 0, 180).Offset(0, 10),
                Ui.Shape(Shapes.Triangle, Theme.Gold).Size(44, 30).Rotated(0, 0, 180).Offset(0, 14),
                Ui.Icon(Icons.Colored("person-swimming"), 64).Offset(0, 70)
            )
            .Size(80, 120)
            .Inactive()
            .AsRect(out var indicator);

        UITrail[] trails =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => new UITrail
                {
                    Color = Color.White.WithAlpha(0.85f),
                    Lifetime = 0.3f,
                    StartWidth = 34,
                    EndWidth = 6,
                }),
        ];

        return Hud.Root(
                "Swimming",
                out var group,
                Hud.TopShade(),
                Hud.NamePlate(out var flag, out var country, out var name)
                    .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                Hud.FlyingTitle(out var title, out var heat, out var largeHeat),
                Hud.Readout(Icons.Clock, out var clock, 260).Anchor(Align.Top, 0, -Hud.Margin),
                place,
                largePlace,
                highlight,
                gauge,
                flash,
                picto,
                grade,
                hint,
                across,
                upDown,
                large,
                swipeHint,
                marker,
                Ui.Node("Trails", trails.Select((trail, i) => Ui.Node($"Trail {i + 1}").Size(20).With(trail)))
                    .Stretch(),
                Hud.Commands()
            )
            .With(
                new SwimmingHud
                {
                    canvasGroup = group,
                    speedGauge = speedGauge,
                    positionText = position,
                    largePositionText = largePosition,
                    roundName = heat,
                    largeRoundName = largeHeat,
                    swipeTextObject = swipeText,
                    handImageTransform = handFrom,
                    raceTimer = clock,
                    playerIndicator = indicator,
                    maxPowerVfxAnimator = fullGauge,
                    highlightBar = highlightBar,
                    tapPrompt = tapPrompt,
                    mashResult = mashResult,
                    resultColors =
                    {
                        [GenericResults.Perfect] = Theme.Gold,
                        [GenericResults.Good] = Theme.Green,
                        [GenericResults.Fail] = Theme.Red,
                    },
                    trailPool = trails,
                    pictogram = pictogram,
                    divePicto = Icons.Colored("person-swimming"),
                    swimPicto = Icons.Colored("water-wave"),
                    wallPicto = Icons.Colored("counterclockwise-arrows-button"),
                    largeArrow = largeArrow,
                    horizontalArrow = horizontalArrow,
                    verticalArrow = verticalArrow,
                    roundNameAnimator = title,
                    swipeAnimator = new()
                    {
                        originalTransform = handFrom,
                        targetTransform = handTo,
                        holdTime = 0.5f,
                        animDuration = 0.7f,
                    },
                    arrowAnimator = new()
                    {
                        originalTransform = largeArrow.parentPositioner,
                        targetTransform = horizontalArrow.parentPositioner,
                        holdTime = 0.7f,
                    },
                    positionAnimator = new()
                    {
                        originalTransform = largePlaceRect,
                        targetTransform = smallPlace,
                        holdTime = 0.9f,
                    },
                    athleteName = name,
                    country = country,
                    countrySprite = flag,
                }
            );
    }

    /// <summary>An arrow pointing right, whose image the HUD turns to the swipe's way, on a dark disc.</summary>
    private static SceneObject Arrow(string name, float size, out ArrowVisual arrow)
    {
        var node = Ui.Node(
                name,
                Ui.Shape(Shapes.Circle, Theme.Glass).Stretch(),
                Ui.Icon(Icons.Glyph("arrow-fat-right-fill"), size * 0.72f).AsRect(out var visual)
            )
            .Size(size)
            .AsRect(out var place);
        visual.Object.Get<Image>()!.Color = Boost;
        arrow = new ArrowVisual { parentPositioner = place, visual = visual };
        return node;
    }

    /// <summary>A white flash over the gauge each time a tap finds it full.</summary>
    private static AnimatorController FullGaugeStates() =>
        new AnimatorController()
            .State(new Clip("Still").On("Flash").Alpha((0, 0)))
            .State(new Clip("MaxPower").On("Flash").Alpha((0, 0), (0.06f, 0.75f), (0.45f, 0)))
            .On("MaxPower")
            .Then("Still");

    /// <summary>A swimmer's time on the scoreboard.</summary>
    public static SceneObject BuildTime() =>
        Hud.ScoreCell(out var time, out var best)
            .With(
                new ScoreDisplaySwimming
                {
                    scoreColor = Hud.ScoreColors,
                    scoreText = time,
                    personalBest = best,
                }
            );
}
