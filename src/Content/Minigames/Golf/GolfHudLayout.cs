using Korvane.Content.Presentation;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// The putting HUD: the player's plate and the round's name at the top left, the wind under them, the score card of
/// the round's holes at the top right with the hole, par and stroke, the zone round the ball, the preview of the
/// putt's roll over the advice at the bottom, the word at the end of each hole on the right, clear of the golfer, and
/// the banner for a ball off the green.
/// </summary>
internal static class GolfHudLayout
{
    public const float ZoneSize = 170;
    public const int CardHoles = 3;

    /// <summary>The names of the card's lines, muted beside their figures.</summary>
    private static readonly TextStyle CardHead = TextStyle.Light with { Size = 24, Color = Theme.Mist };

    /// <summary>
    /// Where the large round title and the large hole, par and stroke stand as a hole opens: low in the middle of the
    /// screen, between the foot of the flag and the ball, so that the ball, the flag and its distance stay in sight, and under
    /// the score card, which they never cover.
    /// </summary>
    private const float LargeTitleY = 175;

    private const float LargeFigureY = 5;

    /// <summary>
    /// How far right of the middle the word, score and par at the end of a hole stand, under the score card: a moment
    /// after the ball drops the camera turns to the golfer, whom it frames in the left third, so the word covers
    /// neither the golfer nor the cup. A long word shrinks to its box.
    /// </summary>
    private const float ResultX = 540;
    private const float LargeFigureGap = 470;

    public static SceneObject Build()
    {
        var plate = Hud.NamePlate(out var flag, out var country, out var name)
            .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin);
        var title = Hud.FlyingTitle(out var match, out var small, out var large);
        // The round's name shows large over the green before it flies to its corner: on glass, as the hole, par and
        // stroke are, so that it reads over a bright sky or a pale stand.
        large.Object.CenterOn(Align.Center, 0, LargeTitleY);
        title.WithChildren(Hud.GlassFor(large.Object));
        title.Transform.Children[^1].SiblingIndex = large.Transform.SiblingIndex;

        var wind = Ui.Box(Theme.Glass, 24)
            .Named("Wind")
            .Size(250, 76)
            .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin - 190)
            .WithChildren(
                // The chevron points right at rest; its holder turns it to point up the screen for a wind that
                // blows away from the camera, so that the arrow shows the way the ball is pushed.
                Ui.Node("Wind arrow", Ui.Icon(Icons.Next, 52).CenterOn(Align.Center).Expose(out Image arrow))
                    .Size(52)
                    .CenterOn(Align.Left, 40)
                    .Rotated(0, 0, 90),
                Ui.Label(out var strength, TextStyle.Number with { Size = 40 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(82, 0, 12, 0)
            )
            .With(new CanvasGroup { Alpha = 0 }, out var windGroup);
        var windAnimator = wind.Add(new Animator(Fading(idle: true)));

        var (holeCell, hole, largeHole, holeFly) = Figure("Hole", LocID.Minigames__Golf_Hole_Number, -LargeFigureGap);
        var (parCell, par, largePar, parFly) = Figure("Par", LocID.Minigames__Golf_Par, 0);
        var (strokeCell, stroke, largeStroke, strokeFly) = Figure(
            "Stroke",
            LocID.Minigames__Golf_Score_Stroke,
            LargeFigureGap
        );
        SceneObject[] backings =
        [
            Backing("Hole", -LargeFigureGap),
            Backing("Par", 0),
            Backing("Stroke", LargeFigureGap),
        ];
        var pars = new List<Label>();
        var scores = new List<Label>();
        var cells = new List<SceneObject>();
        // Under the hole's figures, a row for each line of the card, named at its head: the holes, their pars and
        // the player's score at each, then the round's total against par.
        static SceneObject Line(string key, TextStyle style, float height) =>
            Ui.Text(key, style).OneLine().Aligned(Align.Left).Height(height);
        var heads = Ui.Column(
                2,
                Line(LocID.Minigames__Golf_Card_Hole, CardHead, 30),
                Line(LocID.Minigames__Golf_Card_Par, CardHead, 32),
                Line(LocID.Minigames__Golf_Card_Score, CardHead with { Color = Color.White }, 42)
            )
            .Size(92, 110);
        for (var i = 0; i < CardHoles; i++)
        {
            var cell = Ui.Column(
                    2,
                    Ui.Label($"{i + 1}", TextStyle.Number with { Size = 28, Color = Theme.Mist }).OneLine().Height(30),
                    Ui.Label(out var parLabel, TextStyle.Number with { Size = 30, Color = Theme.Mist })
                        .OneLine()
                        .Height(32),
                    Ui.Label(out var scoreLabel, TextStyle.Number with { Size = 38 }).OneLine().Height(42)
                )
                .Size(64, 110);
            pars.Add(parLabel);
            scores.Add(scoreLabel);
            cells.Add(cell);
        }
        var card = Ui.Box(Theme.Glass, 24)
            .Named("Card")
            .Size(470, 250)
            .Anchor(Align.TopRight, -Hud.Margin, -Hud.Margin - 110)
            .WithChildren(
                Ui.Row(6, holeCell, parCell, strokeCell).Size(450, 86).Anchor(Align.Top, 0, -10),
                Ui.Divider().Tinted(Color.White.WithAlpha(0.2f)).Width(420).Anchor(Align.Top, 0, -100),
                Ui.Row(
                        8,
                        [
                            heads,
                            .. cells,
                            Ui.Box(Theme.Green, 18)
                                .Size(112, 100)
                                .WithChildren(
                                    Ui.Label(out var total, TextStyle.Number with { Size = 56 }).OneLine().Stretch()
                                ),
                        ]
                    )
                    .Size(440, 110)
                    .Anchor(Align.Bottom, 0, 16)
            );

        var zone = Ui.Node("Tap zone").Size(ZoneSize).CenterOn(Align.Center, 0, -150).AsRect(out var tapZone);
        var ring = Ui.Node(
                "Tap zone ring",
                Ui.Shape(Shapes.Ring(0.035f), Color.White.WithAlpha(0.7f)).Stretch(),
                Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.06f)).Stretch()
            )
            .Size(ZoneSize)
            .CenterOn(Align.Center, 0, -150)
            .AsRect(out var ringRect);
        var preview = Ui.Text(out var force, TextStyle.Title with { Size = 48 }, LocID.Minigames__Golf_Instruction_3)
            .OneLine()
            .Aligned(Align.Left)
            .Size(400, 70)
            .CenterOn(Align.Center, 480, -200);
        var meter = PuttMeter(out var screenGauge).CenterOn(Align.Center, 190, -200);
        // The advice lies over the green: on glass fitted to its words, in up to two lines that keep their size.
        var tip = Ui.Text(out var tipText, TextStyle.Title with { Size = 36 }, LocID.Minigames__Golf_Instruction_1)
            .Size(1100, 100)
            .Anchor(Align.Bottom, 0, 30);

        var result = Ui.Node(
                "Result",
                Ui.Text(out var word, TextStyle.Hero).OneLine().Size(640, 150).CenterOn(Align.Center, 0, 95),
                Ui.Label(out var holeScore, TextStyle.Hero with { Size = 96, Color = Theme.Gold })
                    .OneLine()
                    .Size(400, 110)
                    .CenterOn(Align.Center, 0, -25),
                Ui.Text(out var holePar, TextStyle.Title with { Size = 44 }, LocID.Minigames__Golf_Par)
                    .OneLine()
                    .Size(500, 60)
                    .CenterOn(Align.Center, 0, -105)
            )
            .Size(640, 330)
            .CenterOn(Align.Center, ResultX, -65)
            .AsRect(out var resultRect);
        var endOfHole = Ui.Node("End of hole", result).Stretch().With(new CanvasGroup { Alpha = 0 });
        var endAnimator = endOfHole.Add(new Animator(Fading(idle: false, hold: 2.2f)));
        var banner = Ui.Box(Theme.Red, 30)
            .Named("Out of bounds")
            .Size(760, 120)
            .CenterOn(Align.Center, 0, 160)
            .WithChildren(
                Ui.Text(LocID.Minigames__Golf_OutOfBounds, TextStyle.Hero with { Size = 72 })
                    .OneLine()
                    .Stretch(new Edges(20, 0))
            )
            .With(new CanvasGroup { Alpha = 0 });
        var bannerAnimator = banner.Add(new Animator(Fading(idle: false, hold: 1.4f)));

        var content = Ui.Node(
                "Content",
                Hud.TopShade(),
                plate,
                title,
                wind,
                card,
                ring,
                zone,
                meter,
                preview,
                Hud.GlassFor(tip),
                tip,
                endOfHole,
                banner,
                Ui.Node("Backings", backings).Stretch(),
                largeHole,
                largePar,
                largeStroke
            )
            .Stretch();
        return Hud.Root("Golf", out var group, content)
            .With(
                new GolfSlingshotInputController
                {
                    maximumPullDistance = 0.7f,
                    maxAngle = 65,
                    heldPullSpeed = 0.27f,
                    heldCallOffPull = 0.032f,
                },
                out var slingshot
            )
            .With(
                new GolfHud
                {
                    canvasGroup = group,
                    slingShotController = slingshot,
                    matchName = small,
                    largeMatchName = large,
                    animator = match,
                    playerName = name,
                    countryTag = country,
                    flag = flag,
                    holeNumber = hole,
                    largeHoleNumber = largeHole.Get<LocalizedText>()!,
                    holeNumberAnimator = holeFly,
                    parNumber = par,
                    largeParNumber = largePar.Get<LocalizedText>()!,
                    parNumberAnimator = parFly,
                    strokeNumber = stroke,
                    largeStrokeNumber = largeStroke.Get<LocalizedText>()!,
                    strokeNumberAnimator = strokeFly,
                    playerScore = total,
                    ballForce = force,
                    endOfHoleAnimator = endAnimator,
                    endOfHoleMessage = word,
                    endOfHolePar = holePar,
                    endOfHoleScore = holeScore,
                    holeResult = resultRect,
                    windStrengthText = strength,
                    windDisplayAnimator = windAnimator,
                    windDisplayCanvas = windGroup,
                    windDirectionImage = arrow,
                    tapZone = tapZone,
                    tapZoneSprite = ringRect,
                    outOfBound = bannerAnimator,
                    cardPars = pars,
                    cardScores = scores,
                    tip = tipText,
                    largeBackings = backings,
                    screenGauge = screenGauge,
                }
            );
    }

    /// <summary>How many chevrons the putt meter fills, one after another, as the pull grows.</summary>
    public const int MeterArrows = 4;

    /// <summary>
    /// The putt on the screen beside its preview: a ring coloured by how hard the pull is, round a stack of chevrons
    /// that fill from the bottom as it grows and lean the way the putt is aimed off the flag.
    /// </summary>
    private static SceneObject PuttMeter(out Game.Minigames.Golf.UI.GolfSwingGaugeController gauge)
    {
        var arrows = new List<Image>();
        var chevrons = new List<SceneObject>();
        for (var i = 0; i < MeterArrows; i++)
        {
            chevrons.Add(
                Ui.Node($"Chevron {i + 1}", Ui.Icon(out var arrow, 58, Icons.Next).CenterOn(Align.Center))
                    .Size(58)
                    .CenterOn(Align.Center, 0, -51 + i * 34)
                    .Rotated(0, 0, 90)
            );
            arrows.Add(arrow);
        }
        var origin = Ui.Node("Meter origin", chevrons).Size(150).CenterOn(Align.Center);
        return Ui.Node(
                "Putt meter",
                Ui.Shape(Shapes.Circle, Theme.Glass).Stretch(),
                Ui.Shape(Shapes.Ring(0.07f), Color.White).Stretch().Expose(out Image rim),
                origin
            )
            .Size(150)
            .Inactive()
            .With(
                new Game.Minigames.Golf.UI.GolfSwingGaugeController
                {
                    pointOfOrigin = origin.Transform,
                    fillGauge = rim,
                    gaugeGradient = GolfGauge.Power,
                    closeGaugeGradient = GolfGauge.Close,
                    arrows = arrows,
                },
                out gauge
            );
    }

    /// <summary>A figure of the card, and its large twin that flies in from <paramref name="x"/> at each new hole or stroke.</summary>
    private static (SceneObject Cell, LocalizedText Small, SceneObject Large, TextToTargetAnimator Fly) Figure(
        string name,
        string key,
        float x
    )
    {
        var cell = Ui.Text(out var small, TextStyle.Button with { Size = 36 }, key)
            .OneLine()
            .Size(146, 70)
            .AsRect(out var target);
        var large = Ui.Text(out _, TextStyle.Hero with { Size = 100 }, key)
            .Named($"Large {name}")
            .OneLine()
            .Size(420, 150)
            .CenterOn(Align.Center, x, LargeFigureY)
            .Inactive()
            .AsRect(out var source);
        return (
            cell.Named(name),
            small,
            large,
            new TextToTargetAnimator
            {
                originalTransform = source,
                targetTransform = target,
                holdTime = 0.7f,
            }
        );
    }

    /// <summary>The glass a large figure stands on while it shows mid-screen, so that it never floats bare over the green.</summary>
    private static SceneObject Backing(string name, float x) =>
        Ui.Box(Theme.Glass, 40)
            .Named($"{name} backing")
            .Size(440, 140)
            .CenterOn(Align.Center, x, LargeFigureY)
            .Inactive();

    /// <summary>Clear until its trigger, then in, held and out; a display that idles shows while "Idle" is off.</summary>
    private static AnimatorController Fading(bool idle, float hold = 0)
    {
        if (idle)
            return new AnimatorController(fade: 0.2f)
                .State(new Clip("Idle").Alpha((0, 0)))
                .To("Shown", When.False("Idle"))
                .State(new Clip("Shown").Alpha((0, 1)))
                .To("Idle", When.True("Idle"));
        return new AnimatorController(fade: 0.05f)
            .State(new Clip("Hidden").Alpha((0, 0)))
            .State(new Clip("Show", hold + 0.6f).Alpha((0, 0), (0.25f, 1), (hold + 0.25f, 1), (hold + 0.6f, 0)))
            .On("Show")
            .Then("Hidden");
    }
}

/// <summary>A scoreboard row: the athlete's score on each hole, then the round's total.</summary>
internal static class GolfScoreRow
{
    public static SceneObject Build()
    {
        var holes = new List<SceneObject>();
        for (var i = 0; i < GolfHudLayout.CardHoles; i++)
            holes.Add(Ui.Label("", TextStyle.Number with { Size = 34, Color = Theme.Ink }).OneLine().Width(56));
        return Hud.ScoreCell(out var total, out var best, holes)
            .With(
                new ScoreDisplayGolf
                {
                    holeScores = [.. holes.Select(each => each.Get<Label>()!)],
                    totalScores = total,
                    playerScoreColor = Theme.Blue,
                    personalBest = best,
                }
            );
    }
}
