/*
 * Builds the widget tree of the archery HUD and wires its parts into one ArcheryHud component.
 * Build calls a helper for each widget, and each helper returns its object for the tree while
 * handing out, through out parameters, the labels, transforms and groups that the component needs.
 * The tree has two layers that fade apart: the content used during a set, and the panel of set
 * points, which starts transparent. Several positions are worked out from shared sizes, so the
 * score rows, the large title and the slots that the points fly to have to be changed together.
 */
using Korvane.Content.Presentation;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Content.Minigames.Archery;

/// <summary>The shooting HUD: the two archers' rows at the top, the wind at the right, the draw and the clock below, the crosshair.</summary>
internal static class ArcheryHudLayout
{
    /// <summary>
    /// Also places the landing slots in SetPoints, which are measured from the right end of a row
    /// this wide.
    /// </summary>
    private const float RowWidth = 760;
    /// <summary>
    /// Two bars of 72 with a gap of 8 make 152. The large title hangs below this height, so a
    /// change to the bars or the gap has to be made here too.
    /// </summary>
    private const float ScoresHeight = 152;
    private const float CellWidth = 70;

    public static SceneObject Build()
    {
        // Each call yields the bar for the tree and the score component attached to it, which is
        // wired into ArcheryHud below.
        var playerRow = Row(out var player, isPlayer: true);
        var opponentRow = Row(out var opponent, isPlayer: false);
        // The clock and the draw stand low on the right, beside the archer whom the ready view frames in the middle.
        var clock = Ui.Node("Clock", Hud.Readout(Icons.Clock, out var countdown, 170))
            .Size(170, 76)
            .Anchor(Align.BottomRight, -Hud.Margin - (DrawWidth - 170) / 2, 250);
        var draw = DrawGauge(out var gauge, out var tip, out var gaugeGroup);
        var wind = Wind(out var windText, out var windArrow, out var windAnimator);
        var timeOver = Ui.Text(LocID.Minigames__Archery_TimeOver, TextStyle.Hero with { Size = 96, Color = Theme.Gold })
            .OneLine()
            .Size(1000, 130)
            .CenterOn(Align.Center, 0, 260);
        var crosshair = Crosshair(out var pivot, out var sight);
        // The panel is kept out of the content node further down, because it has a canvas group of
        // its own and must be able to show while the content is faded.
        var setPoints = SetPoints(
            out var setGroup,
            out var playerPoints,
            out var aiPoints,
            out var playerFlag,
            out var aiFlag,
            out var playerFly,
            out var aiFly,
            out var playerMark,
            out var aiMark
        );

        // The round's name shows large under the two score rows, which it would run into beside them, and left of the
        // archer, whom the camera stands in the middle.
        var flying = Hud.FlyingTitle(out var banner, out var title, out var largeTitle);
        // The title arrives already laid out, so only its height on screen is replaced and its
        // horizontal place is kept.
        var large = largeTitle.Object.Rect;
        large.AnchoredPosition = large.AnchoredPosition with
        {
            Y = -Hud.Margin - ScoresHeight - 16 - large.SizeDelta.Y / 2,
        };

        // One canvas group covers everything in here, the flying title included. The set points
        // and the score popup are siblings of this node, so its alpha leaves them alone.
        var content = Ui.Node(
                "Content",
                Hud.TopShade(),
                Ui.Column(8, playerRow, opponentRow).Size(RowWidth, ScoresHeight).Anchor(Align.Top, 0, -Hud.Margin),
                wind.Anchor(Align.TopRight, -Hud.Margin, -150),
                clock,
                draw,
                crosshair,
                timeOver,
                flying
            )
            .Stretch()
            .With(new CanvasGroup(), out var contentGroup);
        // The out variables filled above meet here. The player's row component is passed both as
        // the score and as its animation, and its three arrow labels are passed once more as
        // scoreTexts. The clock is given its animator inside this initializer, and together with
        // the draw gauge it forms the list that is hidden while shooting.
        return Hud.Root(
                "Archery",
                out var group,
                content,
                setPoints,
                Hud.ScorePopup(out var popup).CenterOn(Align.Center, 0, 120)
            )
            .With(
                new ArcheryHud
                {
                    canvasGroup = group,
                    crosshair = sight,
                    crosshairPivot = pivot,
                    windStrengthText = windText,
                    windDisplayAnimator = windAnimator,
                    windDisplay = wind,
                    windPointer = windArrow,
                    playerScore = player,
                    opponentScore = opponent,
                    forceShootTimerText = countdown,
                    timerAnim = clock.Add(new Animator(Hud.ClockStates())),
                    scorePopup = popup,
                    scoreTexts = player.scoreTexts,
                    aimText = tip,
                    aimGauge = gauge,
                    hiddenWhileShooting = [clock, draw],
                    matchName = title,
                    largeMatchName = largeTitle,
                    animator = banner,
                    contentCanvasGroup = contentGroup,
                    scoreCanvasGroup = setGroup,
                    playerScoreAnim = player,
                    opponentScoreAnim = opponent,
                    playerScoreText = playerPoints,
                    aiScoreText = aiPoints,
                    playerFlag = playerFlag,
                    aiFlag = aiFlag,
                    playerScoreAnimator = playerFly,
                    aiScoreAnimator = aiFly,
                    outOfTimeText = timeOver,
                    gaugeGroup = gaugeGroup,
                    playerSetMark = playerMark,
                    aiSetMark = aiMark,
                    setPointsColor = new() { on = Theme.Gold, off = Color.White },
                }
            );
    }

    /// <summary>Flag, country, the three arrows, the set's total and the set points, on a dark glass bar.</summary>
    private static SceneObject Row(out ArcheryHudScore score, bool isPlayer)
    {
        // Two lists are filled side by side: the labels, which the score component writes to, and
        // the boxes around them, which go into the bar.
        var cells = new List<Label>();
        var arrows = new List<SceneObject>();
        for (var arrow = 0; arrow < 3; arrow++)
        {
            // The dash stands in the cell until a score is written over it.
            arrows.Add(
                Ui.Box(Theme.Paper.WithAlpha(0.16f), 14)
                    .Size(CellWidth, 56)
                    .WithChildren(Ui.Label(out var cell, TextStyle.Number with { Size = 36 }, "-").OneLine().Stretch())
            );
            // Added in the order of the arrows, so index 0 is the first arrow's label.
            cells.Add(cell);
        }
        // The total joins the bar's objects after the three arrows and so comes last among them,
        // but it stays out of cells, which must hold arrow scores only.
        arrows.Add(
            Ui.Label(out var total, TextStyle.Number with { Size = 44, Color = Theme.Gold }).OneLine().Width(86)
        );
        // The bar has to be made before the score component, since it hands out the flag, the
        // country and the set points that the component refers to. Its height of 72 is counted in
        // ScoresHeight and in the landing slots.
        var row = Hud.SideBar(isPlayer, RowWidth, 72, out var flag, out var country, out var points, arrows);
        score = new ArcheryHudScore
        {
            scoreText = points,
            countryTag = country,
            countryFlag = flag,
            scoreTexts = cells,
            totalScoreText = total,
        };
        return row.With(score);
    }

    /// <summary>
    /// Build centres the clock over the gauge with this width: the clock is 170 wide, so (540 -
    /// 170) / 2 moves it 185 further in from the margin. The gauge ends 216 above the bottom edge
    /// and the clock starts at 250.
    /// </summary>
    private const float DrawWidth = 540;

    /// <summary>How far the bow is drawn, with the advice of the moment above it, on up to two lines.</summary>
    private static SceneObject DrawGauge(out Slider gauge, out LocalizedText tip, out CanvasGroup group) =>
        Ui.Column(
                10,
                Ui.Text(out tip, TextStyle.Title with { Size = 44 }, LocID.Minigames__Archery_Aim_Tips)
                    .Size(DrawWidth, 116),
                Ui.Bar(out gauge, Theme.Green).Size(DrawWidth, 34)
            )
            .Size(DrawWidth, 160)
            .Anchor(Align.BottomRight, -Hud.Margin, 56)
            .With(new CanvasGroup { Alpha = 0 }, out group);

    /// <summary>A dial whose arrow points the way that the wind blows, seen from the shooting line, and its speed.</summary>
    private static SceneObject Wind(out Label strength, out RectTransform arrow, out Animator animator)
    {
        // Only the glyph's rectangle is handed out, so the pointer can be turned without turning
        // the ring. With no rotation it points up.
        var dial = Ui.Shape(Shapes.Circle, Theme.Glass)
            .Size(150)
            .WithChildren(
                Ui.Shape(Shapes.Ring(0.05f), Color.White.WithAlpha(0.5f)).Stretch(6),
                Ui.Icon(Icons.Glyph("arrow-fat-up-fill"), 96).Tinted(Theme.Gold).AsRect(out arrow)
            );
        // The stack is tight: from the top, the heading ends at 58, the dial runs from 57 to 207
        // and the speed starts at 202, so enlarging one part runs it into its neighbour. The
        // animator loops a swell to 1.12 while Idle is false, and its Still clip keeps the scale
        // at 1.
        return Ui.Box(Theme.Glass, 26)
            .Named("Wind")
            .Size(250, 252)
            .WithChildren(
                Ui.Row(
                        8,
                        Ui.Icon(Icons.Colored("wind-face"), 44),
                        Ui.Text(LocID.Minigames__Archery_Wind, TextStyle.Tag).OneLine()
                    )
                    .Size(230, 50)
                    .Anchor(Align.Top, 0, -8),
                dial.Anchor(Align.Center, 0, -6),
                Ui.Label(out strength, TextStyle.Number with { Size = 36 })
                    .OneLine()
                    .Size(230, 44)
                    .Anchor(Align.Bottom, 0, 6)
            )
            .With(
                new Animator(
                    new AnimatorController(fade: 0.2f)
                        .State(new Clip("Blowing").On("Icon").Scale((0, 1), (0.5f, 1.12f), (1, 1)).Loop())
                        .State(new Clip("Still").On("Icon").Scale((0, 1)))
                        .On("Idle", When.True("Idle"))
                        .To("Blowing", When.False("Idle"))
                ),
                out animator
            );
    }

    /// <summary>A gold ring with a cross, on a pivot that the pointer drags; only the ring sways.</summary>
    private static SceneObject Crosshair(out RectTransform pivot, out RectTransform sight)
    {
        // Later shapes cover earlier ones, so the ink ring of 76 and the ink dot of 12 show as
        // dark edges around the gold and red. Each bar is 18 long and centred 26 out, which makes
        // it run from 17 to 35, just to the outer edge of the gold ring.
        var ring = Ui.Node(
                "Crosshair",
                Ui.Shape(Shapes.Ring(0.16f), Theme.Ink.WithAlpha(0.5f)).Size(76),
                Ui.Shape(Shapes.Ring(0.1f), Theme.Gold).Size(70),
                Ui.Box(Theme.Gold, 2).Size(4, 18).Offset(0, 26),
                Ui.Box(Theme.Gold, 2).Size(4, 18).Offset(0, -26),
                Ui.Box(Theme.Gold, 2).Size(18, 4).Offset(26, 0),
                Ui.Box(Theme.Gold, 2).Size(18, 4).Offset(-26, 0),
                Ui.Shape(Shapes.Circle, Theme.Ink).Size(12),
                Ui.Shape(Shapes.Circle, Theme.Red).Size(8)
            )
            .Size(76)
            .AsRect(out sight);
        // With no size of its own, the pivot's position is the centre of the ring, and the sway of
        // the ring adds to it. The pivot starts inactive and has to be switched on before the
        // sight can show.
        return Ui.Node("Crosshair pivot", ring).Size(0).Anchor(Align.Center).AsRect(out pivot).Inactive();
    }

    /// <summary>Between sets: the set points large, flags beside them, which then fly to the rows.</summary>
    private static SceneObject SetPoints(
        out CanvasGroup group,
        out Label playerPoints,
        out Label aiPoints,
        out Image playerFlag,
        out Image aiFlag,
        out TransformToTargetAnimator playerFly,
        out TransformToTargetAnimator aiFly,
        out SceneObject playerMark,
        out SceneObject aiMark
    )
    {
        // Shared by both points labels, so that the two numbers match in size.
        var big = TextStyle.Hero with { Size = 128 };
        // Low on the left, beside the archer whom the camera frames in the middle, on the floor of the range.
        var panel = Ui.Box(Theme.Ink, 32)
            .Size(680, 200)
            .CenterOn(Align.Bottom, -580, 180)
            .Row(
                20,
                Ui.Flag(null, 96).Expose(out playerFlag),
                Ui.Label(out playerPoints, big)
                    .OneLine()
                    .Width(130)
                    .AsRect(out var fromPlayer)
                    .WithChildren(SetMark(out playerMark)),
                Ui.Text("Minigames__All_Versus_Short", TextStyle.Title).OneLine().Width(90),
                Ui.Label(out aiPoints, big)
                    .OneLine()
                    .Width(130)
                    .AsRect(out var fromAi)
                    .WithChildren(SetMark(out aiMark)),
                Ui.Flag(null, 96).Expose(out aiFlag)
            )
            .Padding(new Edges(20, 0, 20, 0));
        // An empty node that marks where the player's number lands: 308 right of the middle, and
        // 36 below the margin, which is half of the first 72 high bar.
        var toPlayer = Ui.Node("Player points")
            .Size(112, 56)
            .CenterOn(Align.Top, RowWidth / 2 - 72, -Hud.Margin - 36)
            .AsRect(out var playerSlot);
        // The second bar's middle lies 72 + 8 + 36 = 116 below the margin.
        var toAi = Ui.Node("Opponent points")
            .Size(112, 56)
            .CenterOn(Align.Top, RowWidth / 2 - 72, -Hud.Margin - 116)
            .AsRect(out var aiSlot);
        // The animator gets the number's own rectangle as its origin and the slot as its target.
        // The tick is a child of that number, so it moves along with it.
        playerFly = new()
        {
            originalTransform = fromPlayer,
            targetTransform = playerSlot,
            holdTime = 0,
        };
        aiFly = new()
        {
            originalTransform = fromAi,
            targetTransform = aiSlot,
            holdTime = 0,
        };
        // The slots share the stretched parent with the panel, which lets them be anchored to the
        // top of the screen while the panel sits at the bottom. An alpha of 0 hides it all until
        // the group is raised.
        return Ui.Node("Set points", panel, toPlayer, toAi).Stretch().With(new CanvasGroup { Alpha = 0 }, out group);
    }

    /// <summary>A green tick at the foot of the set points of whoever took points in the set.</summary>
    private static SceneObject SetMark(out SceneObject mark) =>
        mark = SportWidgets.Marker(Icons.Check, Theme.Green, 72).CenterOn(Align.Center, 66, 46).PopIn().Inactive();
}
