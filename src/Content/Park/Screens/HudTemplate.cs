/*
 * Assembles the HUD: menu buttons on the left, offers and the build button on the right, tips,
 * ranks, goals and buffs at the bottom, and the player's plate at the top. Build creates the
 * pieces, wires their handles into one HUDView and lastly tells the zone signs which controls to
 * keep clear of. The four edge nodes are moved as groups by the animator from Slides, which finds
 * them by name. Rings and buff icons are passed on as templates, with the method that builds one,
 * and the gain panels come from GainPanels.
 */
using Korvane.Content.AppServices;
using Korvane.Game.Badges;

namespace Korvane.Content.Park.Screens;

/// <summary>The screen over the park.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// BuffEnd depends on this value without using it: its height of 106 is the margin of 40 plus
    /// half of the bottom row's 132. Move it too when the margin or that row changes.
    /// </summary>
    private const float Margin = 40;

    // What the zone signs keep clear of: the player plate and the currency bar at the top, and the screen's sides. The
    // buttons along the edges are given to them one by one, and a sign gives way to whichever it would crowd.
    private static readonly Edges SignClearance = new(12, 160, 12, 0);

    /// <summary>
    /// The order of the children is the order of drawing. The zone signs come first and so lie
    /// beneath the buttons, while the gain panels and the new buff's icon come late and pass over
    /// them.
    /// </summary>
    public static SceneObject Build()
    {
        // The glory button is put together by hand because Menu would give it a FeatureLockedUI.
        // It has none and starts inactive instead, so it stays hidden until other code activates
        // it.
        var left = Ui.Column(
            26,
            Menu(out var shop, Icons.Shop, LocID.HUD__Shop, "ShopButton", FeatureType.Shop)
                .WithChildren(BadgeTemplate.Build(UINotificationType.DailyGift)),
            ForGuide(
                    Ui.MenuButton(out var glory, Icons.Colored("sports-medal"), LocID.HUD__Glory)
                        .Named("PathToGloryButton"),
                    "PathToGloryButton"
                )
                .Inactive(),
            Menu(
                out var daily,
                Icons.Colored("spiral-calendar"),
                LocID.HUD__Daily,
                "DailyRewardButton",
                FeatureType.DailyLoginRewards
            ),
            Menu(
                out var info,
                Icons.Colored("information"),
                LocID.HUD__Info,
                "InfoCenterButton",
                FeatureType.InfoCenter
            )
        );
        // This and the next pieces are kept in variables because they are used twice: the tips are
        // built with them, and the bottom row then holds them beside the tips.
        var ranks = Menu(
            out var leaderboards,
            Icons.Trophy,
            LocID.HUD__Ranks,
            "LeaderboardsButton",
            FeatureType.Leaderboards
        );
        var goals = Menu(
                out var achievements,
                Icons.Colored("military-medal"),
                LocID.HUD__Goals,
                "AchievementsButton",
                FeatureType.Achievement
            )
            .WithChildren(BadgeTemplate.Build(UINotificationType.Achievement));
        var bonus = Menu(
            out var dailyBonus,
            Icons.Colored("sun"),
            LocID.Shared__FirstWinOfTheDay_Icon,
            "DailyBonusButton",
            FeatureType.DailyBonus
        );
        // Starts empty. BuffContainer gets Buff as the template for its icons, so the number of
        // children varies while the game runs.
        var buffs = Ui.Row(14)
            .Named("Buffs")
            .Aligned(Align.Left)
            .Width(900)
            .With(new BuffContainer { iconTemplate = new(Buff) });
        // Has to come after the four pieces it takes and before the row that holds all five.
        var tips = ProTipsTemplate.Build(ranks, goals, bonus, buffs);
        // An empty holder that HUDView receives as gameShopOfferButtonHolder. It starts 170 below
        // the top, clear of the currency bar, which ends at 36 + 88 = 124.
        var offers = Ui.Column(18).Named("Offers").Aligned(Align.Top).Size(150, 640).Anchor(Align.TopRight, -26, -170);

        // Only what stands in one of the four edge nodes slides with the HUD. The signs, rings,
        // gain panels and buff markers are direct children of the root and keep their places.
        var hud = Ui.Node(
                "HUD",
                ZoneIconsTemplate.Build(out var zoneIcons, SignClearance),
                Ui.Node("Rings").As(out var rings),
                Ui.Node("LeftEdge", left.Aligned(Align.Top).Size(124, 640).Anchor(Align.TopLeft, Margin, -190)),
                Ui.Node(
                    "RightEdge",
                    offers,
                    Menu(
                            out var build,
                            Icons.Colored("hammer-and-wrench"),
                            LocID.Builder__StadiumPopUp_Build_Button,
                            "BuildButton",
                            FeatureType.Building
                        )
                        .Anchor(Align.BottomRight, -Margin - 14, Margin)
                ),
                Ui.Node(
                    "BottomEdge",
                    Ui.Row(40, tips, ranks, goals, bonus, buffs)
                        .Aligned(Align.Left)
                        .Size(1600, 132)
                        .Anchor(Align.BottomLeft, Margin, Margin)
                ),
                Ui.Node("TopEdge", PlayerPlate(out var ribbon).Anchor(Align.TopLeft, 96, -44)),
                GainPanels.Fame(out var fame, out var famePoints),
                GainPanels.Coins(out var coins, out var coinAmount, out var coinBonus),
                GainPanels.Score(
                    out var score,
                    out var scoreAmount,
                    out var scoreBonus,
                    out var stadiumLevel,
                    out var multiplier
                ),
                Ui.Node("BuffStart").Size(0).As(out var buffStart),
                Ui.Node("BuffEnd").Size(0).Anchor(Align.BottomLeft, 760, 106).As(out var buffEnd),
                Ui.Icon(out var newBuff, 150)
            )
            .With(new Animator(Slides()), out var animator)
            .With(
                new HUDView
                {
                    animator = animator,
                    fameRibbon = ribbon,
                    zoneIconUIController = zoneIcons,
                    proTipsUI = tips,
                    ringTemplate = new(Ring),
                    clickParent = rings.Transform,
                    infoCenterButton = info,
                    shopButton = shop,
                    pathToGloryButton = glory,
                    leaderboardsButton = leaderboards,
                    dailyRewardButton = daily,
                    dailyBonusButton = dailyBonus,
                    achievementButton = achievements,
                    buildButton = build,
                    gameShopOfferButtonHolder = offers.Transform,
                    fameAnimator = fame,
                    famePoints = famePoints,
                    softCurrencyAnimator = coins,
                    softCurrencyNumber = [coinAmount],
                    currencyDailyFirstWinObjects = [coinBonus],
                    scoreAnimator = score,
                    scoreNumber = [scoreAmount],
                    scoreDailyWirstWinObjects = [scoreBonus],
                    scoreMultiplierText = stadiumLevel,
                    scoreMultiplier = multiplier,
                    newBuffSpite = newBuff,
                    buffAnimationStart = buffStart.Transform,
                    buffAnimationEnd = buffEnd.Transform,
                }
            );
        // Set after the tree is built because the build button only exists by then. The list names
        // the same eight buttons that HUDView receives, so a new button on an edge has to be added
        // here too, or the signs will not give way to it. The drawer below is looked up by name,
        // and renaming it in the tips would make that lookup fail.
        zoneIcons.controls =
        [
            .. new[] { shop, glory, daily, info, leaderboards, achievements, dailyBonus, build }.Select(button =>
                button.Object.Rect
            ),
            tips.Rect,
        ];
        // The tips' drawer, the buffs and the offers show a varying number of pieces.
        zoneIcons.controlHolders = [tips.Transform.FindDescendant("Drawer")!.Object.Rect, buffs.Rect, offers.Rect];
        return hud;
    }

    /// <summary>
    /// From stands under the state that it leads to: In is entered from Out on "In", and Out from
    /// In on "Out". Those names are what a caller uses to bring the HUD in or send it away.
    /// </summary>
    private static AnimatorController Slides()
    {
        var (enter, leave) = (new Clip("In"), new Clip("Out"));
        // The offsets are larger than the reach of what they move, so that an edge leaves the
        // screen entirely. The left column reaches 40 + 124 = 164 inwards and moves 260; the
        // bottom row reaches 40 + 132 = 172 and moves 260; the plate reaches 44 + 84 = 128 and
        // moves 220. A wider or taller edge may need a larger offset. The names must match the
        // nodes in Build.
        foreach (
            var (edge, x, y) in new[]
            {
                ("LeftEdge", -260, 0),
                ("RightEdge", 260, 0),
                ("TopEdge", 0, 220),
                ("BottomEdge", 0, -260),
            }
        )
        {
            enter.On(edge).SlideIn(x, y);
            leave.On(edge).SlideOut(x, y, 0.2f);
        }
        return new AnimatorController().State(enter).From("Out", "In").State(leave).From("In", "Out");
    }

    /// <summary>
    /// The id is both the object's name and the guide's id, and the feature decides the lock.
    /// FeatureLockedUI goes on the button itself, so badges added afterwards hang below an object
    /// that already has it.
    /// </summary>
    private static SceneObject Menu(out Button button, Sprite icon, string caption, string id, FeatureType feature) =>
        ForGuide(Ui.MenuButton(out button, icon, caption).Named(id), id).With(new FeatureLockedUI(feature));

    /// <summary>
    /// Marks a menu button for the guide, with the window that his highlight cuts grown over the name that hangs below
    /// the tile, so that it is not cut in half.
    /// </summary>
    internal static SceneObject ForGuide(SceneObject button, string id)
    {
        // ForTutorial comes first, since the margins belong to the element that marks the button
        // for the guide. The chain ends in an assignment, so the button is returned separately for
        // the caller to build on.
        button.ForTutorial(id).Require<TutorialUIElement>().Margins = new(5, CaptionOverhang);
        return button;
    }

    /// <summary>How far a menu button's name reaches below its tile, outline and all.</summary>
    private const float CaptionOverhang = 26;

    /// <summary>
    /// The star is 128 wide and centred on the plate's left edge, so it covers the first 64 of the
    /// plate. That is why the bar starts at 66 and the flag at 68. The flag ends at 110, and the
    /// name runs from 120 to 380 within a plate of 400.
    /// </summary>
    private static SceneObject PlayerPlate(out FameRibbon ribbon)
    {
        // Lit swings the alpha from 0.2 to 0.75 and back every 0.4. Off brings it to 0, so a glow
        // that is stopped halfway does not stay on the bar.
        var glow = Ui.Shape(Shapes.Pill, Color.White)
            .Named("Glow")
            .Faded()
            .With(
                new Animator(
                    Switched(
                        new Clip("Lit").Alpha((0, 0.2f), (0.2f, 0.75f), (0.4f, 0.2f)).Loop(),
                        new Clip("Off", 0.1f).Alpha((0, 0))
                    )
                ),
                out var glowAnimator
            );
        // The glow is the later child and so shines over the gold fill.
        var bar = Ui.Shape(Shapes.Pill, Theme.InkLight)
            .Size(310, 20)
            .Anchor(Align.BottomLeft, 66, 12)
            .WithChildren(Ui.Shape(Shapes.Pill, Theme.Gold).Expose(out Image fill), glow);
        // Off returns the scale to 1, because the pulse may be stopped while the star is enlarged.
        var star = Ui.LevelStar(out var level, 128)
            .CenterOn(Align.Left, 0, 4)
            .With(
                new Animator(Switched(new Clip("Lit").Pulse(1.12f, 0.4f).Loop(), new Clip("Off", 0.1f).Scale((0, 1)))),
                out var starAnimator
            );
        // The number has an animator apart from the star's, so it can jump once while the star
        // goes on pulsing.
        level.Object.With(new Animator(new Clip("Scale").Pulse(1.8f, 0.4f)), out var levelAnimator);
        // The sunburst for the top level comes before the star among the children, so its rays
        // appear behind it. It starts inactive and is handed to FameRibbon as maxLevelGlowEffect.
        return Ui.Shape(Shapes.Pill, Theme.Glass)
            .Named("Player")
            .Size(400, 84)
            .WithChildren(
                Ui.Flag(null, 42).Anchor(Align.TopLeft, 68, -11).Expose(out Image flag),
                Ui.Label(out var name, TextStyle.Light)
                    .PlainText()
                    .OneLine()
                    .Aligned(Align.Left)
                    .Size(260, 40)
                    .Anchor(Align.TopLeft, 120, -7),
                bar,
                Ui.Sunburst(230).CenterOn(Align.Left).Inactive().As(out var topLevel),
                star
            )
            .ForTutorial("FameRibbon")
            .With(new HUDPlayerInfo { playerNameText = name, flag = flag })
            .With(
                ribbon = new FameRibbon
                {
                    txtLevel = level,
                    fillImg = fill,
                    glowRect = glow.Rect,
                    gloryIcon = star.Rect,
                    glowAnimator = glowAnimator,
                    gloryAnimator = starAnimator,
                    levelTextAnimator = levelAnimator,
                    maxLevelGlowEffect = topLevel,
                }
            );
    }

    /// <summary>
    /// Lit is reached by either flag, through two transitions, while Off needs both to be false,
    /// through one transition with two conditions. With LevelUp and Glow both true, clearing
    /// LevelUp alone leaves it Lit; clearing Glow as well turns it Off. Joining the two Lit
    /// transitions into one would demand both flags at once. The clips passed in must be called
    /// "Lit" and "Off", since the transitions name them.
    /// </summary>
    private static AnimatorController Switched(Clip lit, Clip off) =>
        new AnimatorController(fade: 0.1f)
            .State(off)
            .From("Lit", When.False("LevelUp"), When.False("Glow"))
            .State(lit)
            .From("Off", When.True("LevelUp"))
            .From("Off", When.True("Glow"));

    /// <summary>
    /// HUDView holds this as ringTemplate, with the "Rings" node as clickParent. That node lies
    /// early in the HUD, so rings placed there are drawn under the buttons.
    /// </summary>
    private static SceneObject Ring() =>
        Ui.Dial(out var fill, Color.White, 150).With(new ClickFeedback { progression = fill });

    /// <summary>
    /// The icon is raised 14 above the tile's top edge, which leaves room beneath it for the value
    /// and, at the very bottom, the time. At 124 high the tile fits the bottom row's 132.
    /// </summary>
    private static SceneObject Buff() =>
        Ui.Box(Theme.Glass, 24)
            .Named("Buff")
            .Size(132, 124)
            .WithChildren(
                Ui.Icon(out var icon, 72).Anchor(Align.Top, 0, 14),
                Ui.Text(out var value, TextStyle.Tag).OneLine().DockBottom(36, new Edges(4, 34)),
                Ui.Text(out var timer, TextStyle.Light with { Size = 24 }).OneLine().DockBottom(32, new Edges(2, 4))
            )
            .PopIn()
            .With(
                new BuffIcon
                {
                    icon = icon,
                    txtValue = value,
                    txtTimer = timer,
                }
            );
}
