using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>
/// The bout's HUD: two lanes along the foot of the screen whose notes run left to the hit rings, each pressed by the
/// half of the screen that it lies in or by its arrow key; the fencers' badges at the top; and the counters of won matches.
/// </summary>
internal static class FencingHudTemplate
{
    public const float LaneWidth = 1480;
    public const float LaneHeight = 116;

    /// <summary>From the lane's left end to its hit ring.</summary>
    public const float HitX = 110;

    private const float UpperLaneY = 300;
    private const float LowerLaneY = 160;

    public static readonly Color[] LaneColors = [Color.Hex("#8E9BFF"), Color.Hex("#FFC531")];

    public static SceneObject Build()
    {
        var upper = Lane(0, UpperLaneY, Key.Up, out var upperLane);
        var lower = Lane(1, LowerLaneY, Key.Down, out var lowerLane);
        var split = (UpperLaneY + LowerLaneY) / 2;
        return Hud.Root(
                "Fencing",
                out var group,
                Hud.TopShade(),
                Ui.Node("Up region").Stretch(new Edges(0, 0, 0, split)).AsRect(out var upRegion),
                Ui.Node("Down region").DockBottom(split).AsRect(out var downRegion),
                Ui.Node("Lanes", upper, lower).With(new CanvasGroup { Alpha = 0 }, out var lanes),
                Ui.Node(
                        "Info",
                        Badge(out var playerScore, out var playerSmall, -1),
                        Badge(out var opponentScore, out var opponentSmall, 1),
                        Ui.Node("Indicators", Indicator(out var playerIndicator, -1), Indicator(out var aiIndicator, 1))
                            .Size(270, 60)
                            .CenterOn(Align.Top, 0, -Hud.Margin - 46)
                            .AsRect(out var indicators),
                        Ui.Node("Indicators high")
                            .Size(0)
                            .CenterOn(Align.Top, 0, -Hud.Margin - 46)
                            .AsRect(out var high),
                        Ui.Node("Indicators low").Size(0).CenterOn(Align.Top, 0, -Hud.Margin - 240).AsRect(out var low)
                    )
                    .With(new CanvasGroup { Alpha = 0 }, out var info),
                Ui.Node(
                        "Counters",
                        Ui.Box(Theme.Ink.WithAlpha(0.55f), 80).Size(1160, 430).CenterOn(Align.Center, 0, 60),
                        Counter(out var playerFlag, out var playerBig, out var playerText, -1),
                        Counter(out var aiFlag, out var aiBig, out var aiText, 1),
                        Ui.Box(Color.White, 8).Size(60, 16).CenterOn(Align.Center, 0, 60)
                    )
                    .With(new CanvasGroup { Alpha = 0 }, out var counters)
                    .Inactive(),
                Hud.Commands()
            )
            .With(
                new FencingHud
                {
                    canvasGroup = group,
                    highwaysCanvasGroup = lanes,
                    infoUICanvasGroup = info,
                    highways = [upperLane, lowerLane],
                    upperHighways = [upperLane],
                    playerIndicator = playerIndicator,
                    aiIndicator = aiIndicator,
                    indicators = indicators,
                    indicatorAnchorHigh = high,
                    indicatorAnchorLow = low,
                    playerScore = playerScore,
                    opponentScore = opponentScore,
                    playerScoreText = playerText,
                    aiScoreText = aiText,
                    playerFlag = playerFlag,
                    aiFlag = aiFlag,
                    playerScoreAnimator = new() { originalTransform = playerBig, targetTransform = playerSmall },
                    aiScoreAnimator = new() { originalTransform = aiBig, targetTransform = opponentSmall },
                    ScoreAnimCanvasGroup = counters,
                    highwayRegions = new()
                    {
                        [Vector2.UnitY] = new([new(upRegion, upperLane)]),
                        [-Vector2.UnitY] = new([new(downRegion, lowerLane)]),
                    },
                    resultColors = new()
                    {
                        [RhythmTapResults.Perfect] = CornerColors.Vertical(Color.Hex("#FFF27A"), Theme.Gold),
                        [RhythmTapResults.Good] = CornerColors.Vertical(Color.Hex("#B8F5FF"), Theme.Blue),
                        [RhythmTapResults.Fail] = CornerColors.Vertical(Color.Hex("#FFB3B5"), Theme.Red),
                    },
                }
            );
    }

    /// <summary>A dark bar with the hit ring near its left end; notes come from the right.</summary>
    private static SceneObject Lane(int id, float y, Key key, out RhythmHighway lane)
    {
        var color = LaneColors[id];
        var ring = Ui.Node(
                "Hit ring",
                Ui.Shape(Shapes.Circle, color.WithAlpha(0.35f)).Size(150).Named("Good").Inactive().As(out var good),
                Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.55f))
                    .Size(170)
                    .Named("Perfect")
                    .Inactive()
                    .As(out var perfect),
                Ui.Shape(Shapes.Ring(0.16f), Color.White).Size(112).Expose(out Image ringImage),
                Ui.Shape(Shapes.Circle, Theme.Red).Size(112).Named("Fail").Expose(out Image failImage),
                Ui.Shape(Shapes.Circle, color).Size(112).Named("Success").Expose(out Image successImage),
                Ui.Shape(Shapes.Glow, color).Size(240).Named("Shine").With(new CanvasGroup { Alpha = 0 }),
                Ui.Icon(Icons.Glyph(key == Key.Up ? "arrow-fat-up-fill" : "arrow-fat-down-fill"), 46)
                    .Tinted(Color.White.WithAlpha(0.8f)),
                Ui.Node("Held").Size(0).As(out var held),
                Ui.Node("Sparks")
                    .Size(0)
                    .With(
                        new ParticleSystem
                        {
                            EmissionRate = 40,
                            Shape = EmitterShape.Sphere,
                            ShapeScale = new Vector3(30),
                            Spread = 180,
                            Lifetime = new(0.3f, 0.6f),
                            StartSpeed = new(160, 320),
                            StartSize = new(10, 20),
                            StartColors = [Color.White, color, Theme.Gold],
                            PlayOnEnable = false,
                        }
                    )
                    .With(new UIParticles { Sprite = Shapes.Sparkle })
                    .With(new CanvasParticleSystemController(), out var sparks)
            )
            .Size(0)
            .CenterOn(Align.Left, HitX, 0)
            .As(out var hitPoint);
        var text = Ui.Text(out var result, TextStyle.Title with { Size = 52 })
            .OneLine()
            .Size(360, 70)
            .CenterOn(Align.Left, HitX + 40, 92)
            .With(new CanvasGroup { Alpha = 0 });

        var notes = Ui.Node("Notes").Size(0).CenterOn(Align.Left, HitX, 0).AsRect(out var holder);
        var visuals = new FencingHighwayVisualsHandler
        {
            singleNodeVisual = new(() => FencingNotes.Tap(color)),
            heldNodeVisuals =
            [
                .. Enum.GetValues<HighwayDirection>()
                    .Select(direction => new Template<FencingNodeHeldVisual>(() =>
                        FencingNotes.Hold(color, direction)
                    )),
            ],
        };
        var root = Ui.Node(
                $"Lane {id}",
                Ui.Box(Theme.Ink.WithAlpha(0.62f), LaneHeight / 2).Stretch(),
                Ui.Box(color.WithAlpha(0.22f), LaneHeight / 2).Stretch(6),
                Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.12f))
                    .Height(6)
                    .Stretch(new Edges(HitX, LaneHeight / 2 - 3, 40, LaneHeight / 2 - 3)),
                Ui.Node("Scroll", notes).Stretch().Masked(),
                ring,
                text
            )
            .Size(LaneWidth, LaneHeight)
            .CenterOn(Align.Bottom, 0, y);
        var highlight = new HighwayInputHighlight
        {
            enableInRangeHighlights = true,
            goodHighlight = good.Require<Image>(),
            perfectHighlight = perfect.Require<Image>(),
            failHighlightDuration = 0.45f,
            failTargets = [new(failImage, 0.9f, 0), new(ringImage, 0.4f, 1)],
            successHighlightDuration = 0.35f,
            successTargets = [new(successImage, 0.9f, 0)],
        };
        root.With(visuals).With(highlight).With(new Animator(ShineStates()), out var shine);
        lane = new RhythmHighway
        {
            id = id,
            visualHandler = visuals,
            hitNodeParent = held.Transform,
            nodeHolder = holder,
            moveDirection = HighwayDirection.Left,
            highwayHighlight = highlight,
            shineAnimator = shine,
            resultText = result,
            precisionIndicator = new(FencingNotes.PrecisionMarker),
            sparks = sparks,
        };
        root.With(lane);
        _ = hitPoint;
        return root;
    }

    private static AnimatorController ShineStates()
    {
        static Clip Flash(string name, float peak, float seconds) =>
            new Clip(name).On("Shine").Alpha((0, peak), (seconds, 0)).On("Success").Alpha((0, 0.9f), (seconds, 0));
        return new AnimatorController()
            .State(new Clip("Rest").On("Shine").Alpha((0, 0)))
            .State(Flash("ShineGood", 0.6f, 0.3f))
            .On("ShineGood")
            .State(Flash("ShinePerfect", 1, 0.45f))
            .On("ShinePerfect")
            .State(new Clip("ShineLoop").On("Shine").Alpha((0, 0.5f), (0.25f, 0.9f), (0.5f, 0.5f)).Loop())
            .On("ShineLoop")
            .State(Flash("ShineLoopGood", 0.7f, 0.3f))
            .On("ShineLoopGood")
            .State(Flash("ShineLoopPerfect", 1, 0.45f))
            .On("ShineLoopPerfect")
            .State(new Clip("ShineLoopFail").On("Shine").Alpha((0, 0.3f), (0.2f, 0)))
            .On("ShineLoopFail");
    }

    /// <summary>A fencer's flag, name and won matches, with the lamp of the last hit.</summary>
    private static SceneObject Badge(out FencingHudScore score, out RectTransform small, int side)
    {
        var lamp = side < 0 ? Theme.Green : Theme.Red;
        var plate = Ui.Box(Theme.Glass, 24)
            .Size(430, 92)
            .CenterOn(Align.Top, side * 360, -Hud.Margin - 46)
            .WithChildren(
                Ui.Shape(Shapes.Pill, side < 0 ? Theme.Gold : Color.White)
                    .Size(12, 56)
                    .CenterOn(side < 0 ? Align.Left : Align.Right, side * -22, 0),
                Ui.Flag(null, 72).Expose(out Image flag).CenterOn(side < 0 ? Align.Left : Align.Right, side * -82, 0),
                Ui.Label(out var country, TextStyle.Number with { Size = 40 })
                    .OneLine()
                    .Aligned(side < 0 ? Align.Left : Align.Right)
                    .Size(170, 60)
                    .CenterOn(side < 0 ? Align.Left : Align.Right, side * -220, 0),
                Ui.Shape(Shapes.Circle, lamp)
                    .Size(44)
                    .CenterOn(side < 0 ? Align.Right : Align.Left, side * 132, 0)
                    .WithChildren(Ui.Shape(Shapes.Glow, lamp).Size(110))
                    .Inactive()
                    .As(out var light),
                Ui.Box(Theme.Ink, 18)
                    .Size(76, 72)
                    .CenterOn(side < 0 ? Align.Right : Align.Left, side * 52, 0)
                    .WithChildren(Ui.Label(out var wins, TextStyle.Title with { Size = 54 }).OneLine().Stretch())
                    .AsRect(out small)
            );
        plate.With(
            new FencingHudScore
            {
                scoreText = wins,
                countryTag = country,
                countryFlag = flag,
                hitLight = light,
            },
            out score
        );
        return plate;
    }

    private static SceneObject Indicator(out FencingAdvantageIndicator indicator, int side) =>
        Ui.Shape(Shapes.Pill, Color.White)
            .Size(118, 50)
            .CenterOn(side < 0 ? Align.Left : Align.Right, side * -62, 0)
            .Expose(out Image image)
            .WithChildren(Ui.Icon(Icons.Glyph("sword-bold"), 38).Tinted(Color.White).CenterOn(Align.Center))
            .With(
                new FencingAdvantageIndicator
                {
                    image = image,
                    colors = new()
                    {
                        [FencingIndicatorState.Neutral] = Theme.Ink.WithAlpha(0.35f),
                        [FencingIndicatorState.Advantage] = Theme.Green,
                        [FencingIndicatorState.Disadvantage] = Theme.Red.WithAlpha(0.8f),
                    },
                },
                out indicator
            );

    /// <summary>A large counter of won matches beside a large flag, in the middle of the screen.</summary>
    private static SceneObject Counter(out Image flag, out RectTransform big, out Label text, int side) =>
        Ui.Node(
            "Counter",
            Ui.Flag(null, 220).Expose(out flag).CenterOn(Align.Center, side * 330, 60),
            Ui.Label(out text, TextStyle.Hero with { Size = 200 })
                .OneLine()
                .Size(220, 240)
                .CenterOn(Align.Center, side * 130, 60)
                .AsRect(out big)
        );
}
