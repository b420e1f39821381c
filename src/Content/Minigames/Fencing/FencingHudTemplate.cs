using Korvane.Content.Minigames.Rhythm;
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

    private const float UpperLaneY = 300;
    private const float LowerLaneY = 160;

    /// <summary>
    /// Where the counters of won matches show between passages, from the middle of the screen: low on the left, beside
    /// the fencer whom the camera frames celebrating in the middle.
    /// </summary>
    private static readonly Vector2 CounterAt = new(-560, -290);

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
                        Ui.Box(Theme.Ink, 48)
                            .Size(640, 190)
                            .CenterOn(Align.Center, CounterAt.X, CounterAt.Y)
                            .WithChildren(
                                // What the two numbers count, on a tab above the card: matches, not the touches
                                // of the match just fenced.
                                Ui.Box(Theme.Ink, 20)
                                    .Size(360, 64)
                                    .CenterOn(Align.Top, 0, 40)
                                    .WithChildren(
                                        Ui.Text(LocID.Minigames__Fencing_Matches_Won, TextStyle.Tag with { Size = 32 })
                                            .OneLine()
                                            .Stretch(new Edges(16, 4, 16, 4))
                                    )
                            ),
                        Counter(out var playerFlag, out var playerBig, out var playerText, out var playerLamp, -1),
                        Counter(out var aiFlag, out var aiBig, out var aiText, out var aiLamp, 1),
                        Ui.Box(Color.White, 6).Size(36, 12).CenterOn(Align.Center, CounterAt.X, CounterAt.Y)
                    )
                    .With(new CanvasGroup { Alpha = 0 }, out var counters)
                    .Inactive(),
                // The fencers fill the picture down to the piste, where the lanes show once the passage is on.
                Hud.Commands(Align.Bottom, y: (UpperLaneY + LowerLaneY) / 2 - 10)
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
                    playerCounterLight = playerLamp,
                    aiCounterLight = aiLamp,
                    ScoreAnimCanvasGroup = counters,
                    highwayRegions = new()
                    {
                        [Vector2.UnitY] = new([new(upRegion, upperLane)]),
                        [-Vector2.UnitY] = new([new(downRegion, lowerLane)]),
                    },
                    resultColors = RhythmLane.ResultColors,
                }
            );
    }

    /// <summary>A lane whose notes are a gem for a tap and a gem with a trail for a hold.</summary>
    private static SceneObject Lane(int id, float y, Key key, out RhythmHighway lane)
    {
        var color = LaneColors[id];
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
        return RhythmLane
            .Build(
                id,
                new(LaneWidth, LaneHeight),
                color,
                Icons.Glyph(key == Key.Up ? "arrow-fat-up-fill" : "arrow-fat-down-fill"),
                visuals,
                new(FencingNotes.PrecisionMarker),
                out lane
            )
            .CenterOn(Align.Bottom, 0, y);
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

    /// <summary>
    /// A large counter of won matches beside a large flag, one on each side of the dash, with the lamp of the hit that
    /// won the match glowing behind the winner's count, so the light from the badge and the count that rises read as one.
    /// </summary>
    private static SceneObject Counter(
        out Image flag,
        out RectTransform big,
        out Label text,
        out SceneObject lamp,
        int side
    )
    {
        var color = side < 0 ? Theme.Green : Theme.Red;
        return Ui.Node(
            "Counter",
            Ui.Shape(Shapes.Circle, color.WithAlpha(0.7f))
                .Size(150)
                .CenterOn(Align.Center, CounterAt.X + side * 80, CounterAt.Y)
                .WithChildren(Ui.Shape(Shapes.Glow, color).Size(250).CenterOn(Align.Center))
                .Inactive()
                .As(out lamp),
            Ui.Flag(null, 116).Expose(out flag).CenterOn(Align.Center, CounterAt.X + side * 215, CounterAt.Y),
            Ui.Label(out text, TextStyle.Hero with { Size = 120 })
                .OneLine()
                .Size(130, 150)
                .CenterOn(Align.Center, CounterAt.X + side * 80, CounterAt.Y)
                .AsRect(out big)
        );
    }
}
