using Korvane.Content.Minigames.Rhythm;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>
/// The battle's HUD: the lane along the foot of the screen with the four direction buttons beside it, the five
/// judges between the dancers' badges along the top edge, the banner of judges to win, and the panel of each battle's
/// result.
/// </summary>
internal static class BreakingHudTemplate
{
    public const float LaneWidth = 1260;
    public const float LaneHeight = 128;
    public const float ButtonSize = 118;

    /// <summary>Seconds: the banner lasts one bar of the music, which its intro sting fills.</summary>
    public static readonly float BannerSeconds = BreakingSounds.BarSeconds;

    private const float LaneX = -250;
    private const float LaneY = 170;
    private const float PadX = -260;
    private const float PadY = 230;
    private const float PadSpread = 126;

    /// <summary>
    /// The badges' middle, along the top edge: far enough out that the judges' row fits between them, on the same line,
    /// above a dancer who fills the height of the frame and throws their arms up.
    /// </summary>
    private const float BadgeX = 540;

    private const float TopLineY = -Hud.Margin - 46;

    /// <summary>
    /// The result panels' middle, low on the screen, one each side of the dancer whom the close-up frames in the
    /// middle; only the gold "VS" stands between them, under the dancer's feet.
    /// </summary>
    private const float PanelY = -310;

    /// <summary>How far from the screen's middle each side's panel stands.</summary>
    private const float PanelX = 690;

    private static readonly Color Accent = Color.Hex("#D9304F");

    public static SceneObject Build()
    {
        var visuals = new BreakingHighwayVisualsHandler
        {
            nodeVisuals = BreakingNotes.Templates(),
            // A note comes on out of the lane's rounded end instead of being cut square at its edge.
            entryHidden = LaneHeight / 2 + BreakingNotes.Size / 2,
            entryFade = 140,
        };
        var lane = RhythmLane
            .Build(
                0,
                new(LaneWidth, LaneHeight),
                Accent,
                Icons.Glyph("music-notes-fill"),
                visuals,
                null,
                out var highway
            )
            .CenterOn(Align.Bottom, LaneX, LaneY)
            .With(new CanvasGroup(), out var laneGroup);

        var pad = Ui.Node(
                "Directions",
                Ui.Shape(Shapes.Circle, Theme.Ink.WithAlpha(0.45f)).Size(2 * PadSpread + ButtonSize + 20),
                Direction(BreakingHitType.Up, 0, PadSpread, out var up),
                Direction(BreakingHitType.Down, 0, -PadSpread, out var down),
                Direction(BreakingHitType.Left, -PadSpread, 0, out var left),
                Direction(BreakingHitType.Right, PadSpread, 0, out var right)
            )
            .Size(0)
            .CenterOn(Align.BottomRight, PadX, PadY);

        return Hud.Root(
                "Breaking",
                out var group,
                Hud.TopShade(),
                Ui.Node("Controls", lane, pad, JudgeRow(out var judgeBar, 1).CenterOn(Align.Top, 0, TopLineY))
                    .Stretch()
                    .With(new CanvasGroup { Alpha = 0 }, out var controls),
                Badge(out var playerBadge, out var playerSmall, -1),
                Badge(out var opponentBadge, out var opponentSmall, 1),
                Banner(out var bannerText, out var banner),
                ResultPanel(out var info, out var playerPanel, out var aiPanel, out var playerBig, out var aiBig),
                // Ready, set, go where the banner of judges to win was, over the lane and clear of the dancer.
                Hud.Commands(Align.Bottom, -80, 175)
            )
            .With(
                new BreakingHud
                {
                    canvasGroup = group,
                    infoUICanvasGroup = info,
                    controlsCanvasGroup = controls,
                    highwayBackgroundCanvasGroup = laneGroup,
                    judgeBar = judgeBar,
                    playerJudgeBar = playerPanel.Judges,
                    AiJudgeBar = aiPanel.Judges,
                    highway = highway,
                    buttons = new()
                    {
                        [BreakingHitType.Up] = new([up]),
                        [BreakingHitType.Down] = new([down]),
                        [BreakingHitType.Left] = new([left]),
                        [BreakingHitType.Right] = new([right]),
                    },
                    buttonDirection = new()
                    {
                        [Vector2.UnitY] = new(BreakingHitType.Up, up),
                        [-Vector2.UnitY] = new(BreakingHitType.Down, down),
                        [-Vector2.UnitX] = new(BreakingHitType.Left, left),
                        [Vector2.UnitX] = new(BreakingHitType.Right, right),
                    },
                    buttonTapScaleMultiplier = 0.88f,
                    buttonTapScaleSpeed = 0.06f,
                    playerScore = playerBadge,
                    opponentScore = opponentBadge,
                    playerScoreText = playerPanel.Wins,
                    aiScoreText = aiPanel.Wins,
                    playerFlag = playerPanel.Flag,
                    aiFlag = aiPanel.Flag,
                    playerFlagCanvasGroup = playerPanel.FlagGroup,
                    aiFlagCanvasGroup = aiPanel.FlagGroup,
                    playerScoreAnimator = new() { originalTransform = playerBig, targetTransform = playerSmall },
                    aiScoreAnimator = new() { originalTransform = aiBig, targetTransform = opponentSmall },
                    judgeScoreText = bannerText,
                    scoreAnimator = banner,
                    resultColors = RhythmLane.ResultColors,
                }
            );
    }

    /// <summary>A chunky arrow button of the direction pad, which the sport plays past with a controller.</summary>
    private static SceneObject Direction(BreakingHitType type, float x, float y, out Button button)
    {
        var (color, glyph) = BreakingNotes.Looks[(BreakingNodeType)(int)type];
        var style = ButtonStyle.Of(color);
        var shape = Ui.IconButton(out button, Icons.Glyph(glyph), style, ButtonSize)
            .Named(type.ToString())
            .Offset(x, y);
        button.Focusable = false;
        return shape;
    }

    /// <summary>A row of judges that fill towards their thresholds.</summary>
    internal static SceneObject JudgeRow(out BreakingJudgeBar bar, float scale)
    {
        var row = Ui.Row(14).FitWidth().Height(96 * scale).AsRect(out var parent);
        var holder = Ui.Node("Judges", Ui.Box(Theme.Ink.WithAlpha(0.5f), 48 * scale).Stretch(-12), row)
            .Size(0, 96 * scale);
        row.CenterOn(Align.Center);
        holder.With(new BreakingJudgeBar { judgeTemplate = new(() => Judge(scale)), judgeParent = parent }, out bar);
        return holder;
    }

    internal static SceneObject Judge(float scale)
    {
        var size = 88 * scale;
        var glow = Ui.Shape(Shapes.Glow, Theme.Gold).Size(size * 1.7f).Named("Glow");
        var judge = Ui.Node(
                "Judge",
                glow,
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(size),
                Ui.Shape(Shapes.Circle, Theme.Gold).Size(size * 0.86f).Expose(out Image fill),
                Ui.Shape(Shapes.Ring(0.09f), Color.White).Size(size).Expose(out Image rim),
                Ui.Icon(Icons.Glyph("gavel-fill"), size * 0.5f).Expose(out Image icon)
            )
            .Size(size);
        fill.FillMode = FillMode.FromBottom;
        var look = judge.Add(
            new Toggleable
            {
                ShownWhenOn = [glow],
                Tints =
                [
                    (rim, Theme.Gold, Color.White.WithAlpha(0.55f)),
                    (icon, Theme.Ink, Color.White.WithAlpha(0.8f)),
                ],
            }
        );
        look.Set(false);
        return judge.With(new BreakingJudge { fill = fill, fillState = look });
    }

    /// <summary>A dancer's flag and name under the top edge, with the battles won in the pairing.</summary>
    private static SceneObject Badge(out HudScoreBase score, out RectTransform small, int side)
    {
        var near = side < 0 ? Align.Left : Align.Right;
        var far = side < 0 ? Align.Right : Align.Left;
        var plate = Ui.Box(Theme.Glass, 24)
            .Size(430, 92)
            .CenterOn(Align.Top, side * BadgeX, TopLineY)
            .WithChildren(
                Ui.Shape(Shapes.Pill, side < 0 ? Theme.Gold : Color.White).Size(12, 56).CenterOn(near, side * -22, 0),
                Ui.Flag(null, 72).Expose(out Image flag).CenterOn(near, side * -82, 0),
                Ui.Label(out var country, TextStyle.Number with { Size = 40 })
                    .OneLine()
                    .Aligned(near)
                    .Size(180, 60)
                    .CenterOn(near, side * -225, 0),
                Ui.Box(Accent, 18)
                    .Size(76, 72)
                    .CenterOn(far, side * 52, 0)
                    .WithChildren(Ui.Label(out var wins, TextStyle.Title with { Size = 54 }).OneLine().Stretch())
                    .AsRect(out small)
            );
        return plate.With(
            new HudScoreBase
            {
                scoreText = wins,
                countryTag = country,
                countryFlag = flag,
            },
            out score
        );
    }

    /// <summary>
    /// "Win 3 judges!" on a ribbon that swings in over the lane, still empty, below the dancer's feet, holds for the bar,
    /// and goes; its end starts the song.
    /// </summary>
    private static SceneObject Banner(out LocalizedText text, out Animator animator)
    {
        var seconds = BannerSeconds;
        var ribbon = Ui.Node(
                "Banner",
                Ui.Shape(Shapes.Pill, Accent).Size(980, 150),
                Ui.Shape(Shapes.Pill, Color.White.WithAlpha(0.18f)).Size(940, 60).Offset(0, 30),
                Ui.Icon(Icons.Glyph("gavel-fill"), 84).Tinted(Theme.Gold).Offset(-400, 0),
                Ui.Icon(Icons.Glyph("gavel-fill"), 84).Tinted(Theme.Gold).Offset(400, 0),
                Ui.Text(out text, TextStyle.Hero with { Size = 80 }).OneLine().Size(700, 120)
            )
            .Size(0)
            .CenterOn(Align.Bottom, -80, 175)
            .With(new CanvasGroup { Alpha = 0 });
        ribbon.With(
            new Animator(
                new AnimatorController()
                    .State(new Clip("Rest").Alpha((0, 0)))
                    .State(
                        new Clip("WinCondition", seconds)
                            .Alpha((0, 0), (0.15f, 1), (seconds - 0.25f, 1), (seconds, 0))
                            .Scale(
                                (0, 0.4f),
                                (0.25f, 1.08f, Ease.OutBack),
                                (0.4f, 1),
                                (seconds - 0.25f, 1),
                                (seconds, 1.3f)
                            )
                            .AtEnd<BreakingHud>(hud => hud.WinConditionFinished())
                    )
                    .On("WinCondition")
                    .Then("Rest")
            ),
            out animator
        );
        return ribbon;
    }

    /// <summary>Both dancers' flags, battles won and judges won, on a dark panel each, low on the screen.</summary>
    private static SceneObject ResultPanel(
        out CanvasGroup group,
        out ResultSide player,
        out ResultSide ai,
        out RectTransform playerBig,
        out RectTransform aiBig
    )
    {
        player = Column(-1, out playerBig, out var playerColumn);
        ai = Column(1, out aiBig, out var aiColumn);
        return Ui.Node(
                "Result",
                Ui.Box(Theme.Ink, 64).Size(480, 400).CenterOn(Align.Center, -PanelX, PanelY),
                Ui.Box(Theme.Ink, 64).Size(480, 400).CenterOn(Align.Center, PanelX, PanelY),
                Ui.Label("VS", TextStyle.Hero with { Size = 96, Color = Theme.Gold })
                    .OneLine()
                    .Size(200, 120)
                    .CenterOn(Align.Bottom, 0, 110),
                playerColumn,
                aiColumn
            )
            .Stretch()
            .With(new CanvasGroup { Alpha = 0 }, out group)
            .Inactive();
    }

    private static ResultSide Column(int side, out RectTransform big, out SceneObject column)
    {
        var flag = Ui.Flag(null, 200)
            .Expose(out Image flagImage)
            .With(new CanvasGroup(), out var flagGroup)
            .CenterOn(Align.Center, side * (PanelX + 100), PanelY + 70);
        var wins = Ui.Label(out var winsText, TextStyle.Hero with { Size = 170 })
            .OneLine()
            .Size(200, 200)
            .CenterOn(Align.Center, side * (PanelX - 120), PanelY + 60)
            .AsRect(out big);
        var judges = JudgeRow(out var bar, 0.78f).CenterOn(Align.Center, side * PanelX, PanelY - 120);
        column = Ui.Node(side < 0 ? "Player" : "Opponent", flag, wins, judges).Stretch();
        return new ResultSide(bar, winsText, flagImage, flagGroup);
    }

    private sealed record ResultSide(BreakingJudgeBar Judges, Label Wins, Image Flag, CanvasGroup FlagGroup);
}
