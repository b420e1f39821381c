using Korvane.Content.Presentation;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The shooting HUD: both teams' scores at the top, the shot clock at the right, the zone round the ball with the
/// advice under it, the blur between throws, the points of a throw and the round's name.
/// </summary>
internal static class BasketballHudLayout
{
    /// <summary>Where the ball waits, from the screen's middle, in design units.</summary>
    public static readonly Vector2 Ball = new(0, -200);

    /// <summary>
    /// The ring round the ball, where a press begins and where a release is a tap that throws nothing: well inside the
    /// shortest pull that any throw's window asks for, so that a pull the arc shows green always leaves it.
    /// </summary>
    public const float ZoneSize = 120;

    public static SceneObject Build()
    {
        var clock = Ui.Node("Clock", Hud.Readout(Icons.Clock, out var countdown, 170))
            .Size(170, 76)
            .Anchor(Align.Right, -Hud.Margin, 120);
        var zone = Ui.Node("Tap zone").Size(ZoneSize).CenterOn(Align.Center, Ball.X, Ball.Y).AsRect(out var tapZone);
        var ring = Ui.Node(
                "Tap zone ring",
                Ui.Shape(Shapes.Ring(0.04f), Color.White.WithAlpha(0.65f)).Stretch(),
                Ui.Shape(Shapes.Circle, Color.White.WithAlpha(0.08f)).Stretch()
            )
            .Size(ZoneSize)
            .CenterOn(Align.Center, Ball.X, Ball.Y)
            .AsRect(out var ringRect);
        var ballAnchor = Ui.Node("Ball").Size(10).CenterOn(Align.Center, Ball.X, Ball.Y).AsRect(out var anchor);
        // The advice lies over the crowd: on glass fitted to its words, in up to two lines that keep their size.
        var tip = Ui.Text(
                out var tipText,
                TextStyle.Title with
                {
                    Size = 40,
                },
                LocID.Minigames__BasketBall_Instruction_1
            )
            .Size(1000, 110)
            .Anchor(Align.Bottom, 0, 36);
        var scores = Ui.Row(
                24,
                Row(out var player, isPlayer: true),
                Ui.Text("Minigames__All_Versus_Short", TextStyle.Title).OneLine().Width(80),
                Row(out var opponent, isPlayer: false)
            )
            .Size(900, 90)
            .Anchor(Align.Top, 0, -Hud.Margin);
        var blur = Ui.Box(Theme.Ink, 0).Stretch().With(new CanvasGroup { Alpha = 0 }, out var blurGroup);
        var slot = Ui.Label(out var slotText, TextStyle.Number with { Size = 60 })
            .OneLine()
            .Size(120, 70)
            .CenterOn(Align.Top, 0, -Hud.Margin - 45);

        var title = Hud.FlyingTitle(out var banner, out var smallTitle, out var largeTitle);

        var content = Ui.Node(
                "Content",
                Hud.TopShade(),
                scores,
                clock,
                ring,
                zone,
                ballAnchor,
                Hud.GlassFor(tip),
                tip,
                slot,
                title
            )
            .Stretch();
        return Hud.Root(
                "Basketball",
                out var group,
                blur,
                content,
                Hud.ScorePopup(out var popup).CenterOn(Align.Center, 0, 120)
            )
            .With(new SlingshotInputController(), out var slingshot)
            .With(
                new BasketballHud
                {
                    canvasGroup = group,
                    slingShotController = slingshot,
                    ballPositionOnScreen = anchor,
                    timer = clock,
                    timerText = countdown,
                    timerAnim = clock.Add(new Animator(Hud.ClockStates())),
                    playerScoreHud = player,
                    aiScoreHud = opponent,
                    scorePopup = popup,
                    scoreText = slotText,
                    shotTransitionGroup = blurGroup,
                    animator = banner,
                    roundName = smallTitle,
                    largeRoundName = largeTitle,
                    tapZone = tapZone,
                    tapZoneSprite = ringRect,
                    tip = tipText,
                }
            );
    }

    /// <summary>A team's flag, country and points, on a dark glass bar.</summary>
    private static SceneObject Row(out BasketballHudScore score, bool isPlayer)
    {
        var row = Hud.SideBar(isPlayer, 390, 80, out var flag, out var country, out var points);
        score = new BasketballHudScore
        {
            scoreText = points,
            countryTag = country,
            countryFlag = flag,
        };
        return row.With(score);
    }
}
