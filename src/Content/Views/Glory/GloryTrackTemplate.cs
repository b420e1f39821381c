/*
 * Builds the glory track, a horizontal list with a progress bar laid through it, and the templates
 * for its waypoints. Build makes the bar first, puts it in the scroll list and then joins the two,
 * since each needs the other. GloryTab receives Waypoint and BigWaypoint as factories, so no
 * waypoint exists until a template is used. The bar, stars and cards are all placed from NodeY,
 * and the horizontal positions rest on Step and Lead, so these constants have to change together
 * with the layout.
 */
using Korvane.Content.Park.Screens;
using Korvane.Content.Presentation;
using Korvane.Game.PathToGlory;

namespace Korvane.Content.Views.Glory;

/// <summary>The glory track: a row of waypoints along a bar of experience, with the player's marker on it.</summary>
internal static class GloryTrackTemplate
{
    /// <summary>
    /// The width of an ordinary waypoint. With no gap in the list, the star with index n lies at
    /// Lead + Step / 2 + n * Step, so 360, 840, 1320 and so on.
    /// </summary>
    private const float Step = 480;
    /// <summary>
    /// The empty space before the first waypoint, also counted in where the bar starts.
    /// </summary>
    private const float Lead = 120;
    private const float BigCardWidth = 720;

    /// <summary>How far below the middle of the row the level stars and the bar lie: low enough that the rewards above
    /// them fill the page's height, with as much room under the bar as over the tallest card.</summary>
    private const float NodeY = -270;
    private const float BarHeight = 34;
    /// <summary>
    /// The reward tiles are shown at this scale. Scaling does not change the size that layout sees,
    /// so the nodes around them are given sizes already multiplied by it.
    /// </summary>
    private const float RewardScale = 0.8f;

    private static readonly Color LockedInk = Color.Hex("#8E97B8");
    private static readonly Sprite LockedPlate = SportAesthetics.Plate(Theme.InkLight, Theme.Ink);
    private static readonly Sprite ChampionPlate = SportAesthetics.Plate(Theme.Gold.Lighter(0.2f), Theme.Orange);
    private static readonly Sprite LockedStar = Sprites.Silhouette(Icons.Star, Color.Hex("#C4CBE2"));

    public static SceneObject Build()
    {
        var bar = Bar(out var fill);
        var list = Ui.ScrollList(out var view, Axis.Horizontal, 0, bar).Stretch(0, 0, 0, 30);
        // The big waypoint floats and takes no room in the list, so the right padding adds the
        // width of its card to make it reachable by scrolling.
        view.Content.Object.Padding(new Edges(Lead, 0, Lead + BigCardWidth, 0));
        // Closes the circle: Bar leaves scrollContent null because the list takes the bar as a
        // child and does not exist before it. This has to be set before GloryFill makes use of it.
        fill.scrollContent = view;

        var canvasGroup = new CanvasGroup();
        return Ui.Node("GloryTrack", Ui.Node("Zoom", list).Stretch().With(new FillTallScreen()))
            .With(canvasGroup)
            .With(
                new GloryTab
                {
                    content = view.Content,
                    waypointTemplate = new(Waypoint),
                    bigWaypointTemplate = new(BigWaypoint),
                    scrollRect = view,
                    expFill = fill,
                    canvasGroup = canvasGroup,
                    // Slow enough that the first scroll of a run is still seen once the opening fade has cleared.
                    autoScrollTime = 3,
                }
            );
    }

    private static SceneObject Bar(out GloryFill fill)
    {
        // The tracker has no size of its own, so its position is the exact point on the bar and
        // its parts are offset from there, with the label hanging below.
        var tracker = Ui.Node(
                "Tracker",
                Ui.Shape(Shapes.Triangle, Color.White).Size(44, 30).Offset(0, -44).Scaled(new Vector3(1, -1, 1)),
                Ui.Box(Color.White, 30)
                    .Named("Label")
                    .Size(250, 76)
                    .Offset(0, -92)
                    .WithChildren(
                        Ui.Box(Theme.Gold, 24)
                            .Stretch(6)
                            .Row(
                                8,
                                Ui.Icon(Icons.Star, 44),
                                Ui.Label(out var total, TextStyle.Heading with { Size = 36 }).OneLine().FitWidth()
                            )
                    )
                    .AsRect(out var label),
                Ui.Shape(Shapes.Circle, Color.White).Size(58),
                Ui.Shape(Shapes.Circle, Theme.Gold).Size(42).Pulsing(0.12f)
            )
            .Size(0)
            .Anchor(Align.Left);

        var background = Ui.Shape(Shapes.Pill, Theme.Ink.WithAlpha(0.55f))
            .Named("FillBackground")
            .Height(BarHeight)
            .Anchor(Align.Left);
        // Ten units less than the background leaves a rim of 5 above and below the fill.
        var bar = Ui.Shape(Shapes.Pill, Theme.Gold).Named("Fill").Height(BarHeight - 10).Anchor(Align.Left, 0, 0);
        var image = bar.Require<Image>();
        image.FillMode = FillMode.FromLeft;

        // The bar starts at the centre of the first star, 120 + 240 = 360, so distances along it
        // can be measured in whole steps from one star to the next. It floats so that the list
        // does not give it a slot, and its zero width is left for GloryFill, which holds the
        // rects.
        return Ui.Node("Bar", background, bar, tracker)
            .Size(0, BarHeight)
            .Anchor(Align.Left, Lead + Step / 2, NodeY)
            .Floating()
            .With(
                fill = new GloryFill
                {
                    scrollContent = null!,
                    fill = bar.Rect,
                    fillBackground = background.Rect,
                    fillImg = image,
                    expText = total,
                    tracker = tracker.Rect,
                    trackerText = label,
                    minExpHide = 200,
                    side = 60,
                }
            );
    }

    private static SceneObject Waypoint()
    {
        var rewards = Rewards(out var anchor);
        var star = LevelStar(84, out var level, out var glory, out var locked);
        // Going up from the star at NodeY come the experience text at +74 and the rewards from
        // +110. The rewards' pivot is at the bottom, so that offset stays the lower edge whatever
        // their height. That puts their top at -160 + 480 = 320.
        return Ui.Node(
                "Waypoint",
                Ui.Shape(null, Color.White.WithAlpha(0.18f)).Size(4, 300).Offset(0, NodeY + 230),
                rewards.Anchor(Align.Center, 0, NodeY + 110).Pivot(Align.Bottom),
                star.CenterOn(Align.Center, 0, NodeY),
                Ui.Label(out var experience, TextStyle.Tag with { Size = 30 })
                    .OneLine()
                    .Size(260, 40)
                    .CenterOn(Align.Center, 0, NodeY + 74)
            )
            .Width(Step)
            .With(
                new GloryWaypoint
                {
                    levelText = level,
                    gloryExp = experience,
                    lockedGloryIcon = locked,
                    gloryIcon = glory,
                    rewardAnchor = anchor,
                    rewardTemplate = new(LevelUpTemplate.RewardTile),
                    lockedTextColor = LockedInk,
                }
            );
    }

    private static SceneObject BigWaypoint()
    {
        var star = LevelStar(150, out var level, out var glory, out var locked);
        // Room for three tiles of 264 with two gaps of 24, which is 840, or 672 once scaled. That
        // fits the card's 720 less 20 of padding on each side. maxTop below has to agree with the
        // three tiles allowed for here.
        var row = new Vector2(264 * 3 + 48, 290);
        var top = Ui.Row(24).Named("Top").Size(row.X, row.Y).Scaled(RewardScale);
        var down = Ui.Row(24).Named("Down").Size(row.X, row.Y).Scaled(RewardScale);
        // The title, the two scaled rows and the gaps add up to 64 + 232 + 232 + 12 = 540, and the
        // padding makes it 560 of the card's 580. The card's lower edge is 85 above NodeY, which
        // clears the star's radius of 75 by 10.
        var card = Ui.Node(
                "Card",
                Ui.Box(Theme.Shadow, 44).Offset(0, -12),
                Ui.Shape(LockedPlate, Color.White).Expose(out Image background),
                Ui.Sunburst(900).As(out var sparkle),
                Ui.Column(
                        6,
                        Ui.Text(LocID.PathToGlory__Champion, TextStyle.Title with { Size = 48 })
                            .OneLine()
                            .Height(64)
                            .As(out var congrats),
                        Ui.Node("TopRow", top).Height(row.Y * RewardScale),
                        Ui.Node("DownRow", down).Height(row.Y * RewardScale)
                    )
                    .Aligned(Align.Top)
                    .Padding(20, 10)
            )
            .Size(BigCardWidth, 580)
            .Anchor(Align.BottomLeft, 0, NodeY + 85);
        // The card fills the space above the star, so the experience text goes beneath it here,
        // unlike on an ordinary waypoint.
        return Ui.Node(
                "BigWaypoint",
                card,
                star.CenterOn(Align.Center, 0, NodeY),
                Ui.Label(out var experience, TextStyle.Tag with { Size = 34 })
                    .OneLine()
                    .Size(300, 44)
                    .CenterOn(Align.Center, 0, NodeY - 104)
            )
            .Size(Step, 0)
            .CenterOn(Align.Left)
            .Floating()
            .With(
                new BigGloryWaypoint
                {
                    levelText = level,
                    gloryExp = experience,
                    rewardAnchorTop = top.Transform,
                    rewardAnchorDown = down.Transform,
                    rewardTemplate = new(LevelUpTemplate.RewardTile),
                    congratsText = congrats,
                    sparkle = sparkle,
                    backgroundImg = background,
                    unlockedBackgroundSprite = ChampionPlate,
                    lockedGloryIcon = locked,
                    gloryIcon = glory,
                    lockedTextColor = LockedInk,
                    maxTop = 3,
                }
            );
    }

    /// <summary>Up to four cards in two rows on a white card, above the level's star.</summary>
    private static SceneObject Rewards(out Transform anchor)
    {
        var grid = Ui.Grid(new Vector2(264, 290), 20)
            .Named("Rewards")
            .Size(264 * 2 + 20, 290 * 2 + 20)
            .Scaled(RewardScale);
        // Bottom alignment keeps one or two rewards close to the star instead of leaving them at
        // the top of an area sized for two rows.
        grid.Require<GridLayout>().Alignment = Align.Bottom;
        anchor = grid.Transform;
        // The wrapper takes the scaled size, 438.4 by 480, and so stays within the 480 step and
        // does not touch its neighbours.
        return Ui.Node("RewardArea", grid).Size((264 * 2 + 20) * RewardScale, (290 * 2 + 20) * RewardScale);
    }

    /// <summary>
    /// The gold and the locked star share the same place and size, and the caller passes both
    /// images on to its waypoint. All measures follow size: at 150 the backing disc is 153 and the
    /// number is set at 60.
    /// </summary>
    private static SceneObject LevelStar(float size, out Label level, out Image glory, out Image locked) =>
        Ui.Node(
                "Level",
                Ui.Shape(Shapes.Circle, Theme.Ink.WithAlpha(0.6f)).Size(size * 1.02f),
                Ui.Icon(out glory, size, Icons.Star),
                Ui.Icon(out locked, size, LockedStar),
                Ui.Label(out level, TextStyle.Button with { Size = size * 0.4f }).OneLine().Offset(0, -size * 0.02f)
            )
            .Size(size);
}
