/*
 * Builds the training card and keeps handles to its parts: the root node, the controller for
 * training and the controller for the stat bar. The constructor works from the inside out, because
 * each builder yields components through out variables that the controllers made later need. The
 * stats column comes first and yields the personal best, then the price and the action area, then
 * the level badge, and last the root that carries the training controller. LevelDisc, LevelBadge
 * and PersonalBest are static and depend on nothing in the card, so other views can use them
 * alone.
 */
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The card with the athlete's level, stat bar and personal best, and the Train button.</summary>
internal sealed class TrainingCard
{
    /// <summary>
    /// The number of segments in the stat bar.
    /// </summary>
    private const int Levels = 10;

    public TrainingCard()
    {
        // ToArray matters because the points are used twice, as children of the row and as the
        // controller's list. A lazy query would run StatPoint again for the second use, and the
        // controller would then hold segments that are not on screen.
        var points = Enumerable.Range(0, Levels).Select(_ => StatPoint()).ToArray();
        // The gain label floats, so the column reserves no room for it. It starts transparent and
        // its clip also ends transparent: it fades in by 0.1, holds until 0.75 and is gone at 1,
        // while it rises 70 units. It therefore needs no hiding between plays.
        var gain = Ui.Row(
                6,
                Ui.Text(out var gained, TextStyle.Button with { Color = Theme.Green.Lighter(0.3f) }).OneLine(),
                Ui.Icon(Icons.Glyph("arrow-fat-up-fill"), 40).Tinted(Theme.Green)
            )
            .Size(360, 56)
            .Offset(0, 30)
            .Floating()
            .With(new CanvasGroup { Alpha = 0 })
            .With(
                new Animator(
                    new Clip(AthleteStatsController.PLAY_STAT_INCREASE_ANIM)
                        .MoveY((0, 0), (1, 70, Ease.OutCubic))
                        .Alpha((0, 0), (0.1f, 1), (0.75f, 1), (1, 0))
                ),
                out var gainAnimator
            );
        // The side margins of 190 and 350 keep the column clear of the badge on the left (28 + 136
        // = 164) and the action area on the right (28 + 290 = 318).
        var stats = Ui.Column(
                12,
                Ui.Text(out var stat, TextStyle.Heading).OneLine().Aligned(Align.Left).Height(46),
                Ui.Row(6, points.Select(point => point.Object)).Height(30),
                PersonalBest(out var best, TextStyle.Caption, TextStyle.Heading with { Size = 32 }).Aligned(Align.Left),
                gain
            )
            .Stretch(190, 16, 350, 16);
        // Add returns the component it attaches, whereas With returns the node for further
        // chaining, so Add is what fits a property of the controller's type.
        Stats = stats.Add(
            new AthleteStatsController
            {
                statPointIncreaseAnimator = gainAnimator,
                statTypeText = stat,
                statIncreaseText = gained,
                statPoints = points,
            }
        );

        // The price is a row of its own, apart from the caption, so that the controller can treat
        // it as one unit through trainingInfoHolder.
        var price = Ui.Row(
                6,
                Ui.Icon(Icons.Coin, 42),
                Ui.Label(out var cost, TextStyle.Button with { Size = 38 }).OneLine()
            )
            .Height(44);
        var caption = Ui.Text(LocID.AthleteModule__Main_Training_Button, TextStyle.Button).OneLine().Height(50);
        // The Train and MaxLevel buttons both stretch over the whole area and so lie on top of
        // each other. The controller receives both, along with the highlight, which starts
        // inactive and reaches 12 to 16 units past the buttons' edges.
        var action = Ui.Node(
                "Action",
                Ui.Shape(Shapes.Outline(36, 8), Theme.Green)
                    .Stretch(-12, -12, -12, -16)
                    .Pulsing(0.04f)
                    .Inactive()
                    .As(out var highlight),
                Ui.Button(out var train, ButtonStyle.Spend, Ui.Column(0, caption, price).Flex())
                    .Named("Train")
                    .Stretch()
                    .Sound(AudioID.SFX_UI_TrainButton)
                    .ForTutorial("TRAIN"),
                Ui.Button(
                        out var maxed,
                        ButtonStyle.Of(Theme.Purple),
                        Ui.Icon(Icons.Colored("crown"), 64),
                        Ui.Text(LocID.Shared__Level_Maximum, TextStyle.Title).OneLine()
                    )
                    .Named("MaxLevel")
                    .Stretch()
                    .Sound(AudioID.SFX_UI_LockedContent),
                AthleteScreenTemplate.BoostTag(out var boostText).Anchor(Align.TopRight, 10, 20).As(out var boost)
            )
            .Size(290, 134)
            .Anchor(Align.Right, -28, 2);

        var badge = LevelBadge(out var level, 136).Anchor(Align.Left, 28, 14);
        // WithChildren changes the badge in place, so its result can be dropped here.
        badge.WithChildren(
            Ui.Text(LocID.AthleteModule__Main_Training_Level, TextStyle.Caption)
                .OneLine()
                .Size(150, 34)
                .CenterOn(Align.Bottom, 0, -14)
        );
        Root = AthleteScreenTemplate.Card("Training", badge, stats, action).ForTutorial("TRAINING");
        // This has to come after all the parts above, since it takes its references from their out
        // variables. PersonalBest's controller sits inside the stats column but is driven from
        // here.
        Controller = Root.Add(
            new AthleteTrainLevelController
            {
                trainButton = train,
                maxLevelButton = maxed,
                athleteLevelController = level,
                trainingCostText = cost,
                trainingInfoHolder = price,
                highlight = highlight,
                boostObjects = [boost],
                boostText = boostText,
                personalBestController = best,
            }
        );
    }

    public SceneObject Root { get; }
    public AthleteTrainLevelController Controller { get; }
    public AthleteStatsController Stats { get; }

    /// <summary>An athlete's level on a disc, which sets it apart from the player's own on its star.</summary>
    public static SceneObject LevelDisc(out Label number, float size, Color color) =>
        Ui.Node(
                "LevelDisc",
                Ui.Shape(Shapes.Circle, color.Darker(0.26f)).Stretch(size * 0.06f).Offset(0, -size * 0.05f),
                Ui.Shape(Shapes.Circle, color).Stretch(size * 0.06f),
                Ui.Shape(Shapes.Ring(0.05f), Color.White.WithAlpha(0.6f)).Stretch(size * 0.12f),
                Ui.Label(out number, TextStyle.Button with { Size = size * 0.46f }).OneLine()
            )
            .Size(size);

    public static SceneObject LevelBadge(out AthleteLevelController controller, float size)
    {
        // Two complete discs are stacked, each with its own number label, so the controller needs
        // both labels to keep the level right whichever disc shows. The orange one starts
        // inactive. The boost tag belongs to the same group as the orange disc.
        var plain = LevelDisc(out var number, size, Theme.Blue);
        var boosted = LevelDisc(out var boostedNumber, size, Theme.Orange).Inactive();
        var tag = AthleteScreenTemplate
            .BoostTag(out var boost, LocID.AthleteModule__Boost_Level_Text)
            .CenterOn(Align.TopRight, -14, -16);
        return Ui.Node("Level", plain, boosted, tag)
            .Size(size)
            .With(
                controller = new AthleteLevelController
                {
                    nonBoostedObjects = [plain],
                    boostedObjects = [boosted, tag],
                    athleteLevelText = number,
                    athleteLevelTextBoost = boostedNumber,
                    boostText = boost,
                }
            );
    }

    /// <summary>
    /// The caller picks both text styles, but the height is fixed at 40, so a large score style has
    /// to fit in that.
    /// </summary>
    public static SceneObject PersonalBest(out PersonalBestController controller, TextStyle title, TextStyle score) =>
        Ui.Row(10, Ui.Text(LocID.Shared__PersonalBest_Title, title).OneLine(), Ui.Label(out var value, score).OneLine())
            .Height(40)
            .With(controller = new PersonalBestController { personalBestValue = value });

    private static AthleteStatPointController StatPoint()
    {
        // The glow reaches 3 units past the segment on each side and is listed first, so it lies
        // behind the track and shows as a rim. Its alpha of 0 keeps it unseen until the controller
        // raises it through the canvas group.
        var point = Ui.Node(
            "Point",
            Ui.Box(Theme.Gold.WithAlpha(0.4f), 11).Stretch(-3).With(new CanvasGroup { Alpha = 0 }, out var glow),
            Ui.Box(Theme.Track, 8),
            Ui.Picture().Expose(out Image visual)
        );
        // The segment's shape comes from the row's width and not from the picture, so the picture
        // has to stretch to fill it.
        visual.PreserveAspect = false;
        return point
            .Flex()
            .Add(
                new AthleteStatPointController
                {
                    visual = visual,
                    rect = point.Rect,
                    glowCanvasGroup = glow,
                }
            );
    }
}
