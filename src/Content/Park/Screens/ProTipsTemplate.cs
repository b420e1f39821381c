/*
 * Builds the light bulb button with its hidden drawer of three suggestions, and the ProTipUI
 * component that holds them. Register puts two icons under addresses that Build later names in the
 * sprite associations, so it has to run before those addresses are looked up. Build is given four
 * neighbouring objects, which it does not place in its own tree but passes on to ProTipUI.
 */
using Korvane.Game.ProTips;

namespace Korvane.Content.Park.Screens;

/// <summary>The light bulb, and the row of suggestions that slides out of it over its neighbours.</summary>
internal static class ProTipsTemplate
{
    private const string TrainIcon = "Park/Tips/Train";
    private const string UpgradeIcon = "Park/Tips/Upgrade";

    public static void Register()
    {
        Assets.Register(TrainIcon, () => Icons.Colored("flexed-biceps"));
        Assets.Register(UpgradeIcon, () => Icons.Colored("stadium"));
    }

    public static SceneObject Build(SceneObject ranks, SceneObject goals, SceneObject bonus, SceneObject buffs)
    {
        // Held as an array because the row and ProTipUI must share the same three buttons.
        // Together they take 3 × 464 plus 2 gaps of 16, which is 1424 of the drawer's 1440.
        var tips = Enumerable.Range(0, 3).Select(Tip).ToArray();
        // The clips find the drawer by its name, so the two strings must match. Hide switches the
        // drawer off at 0.12 s, exactly when its slide ends; earlier would cut the motion short.
        // The associations are keyed by type name through nameof, so a rename carries over.
        // SkipLast leaves out the building category with the highest value, so adding a category
        // at the end changes which one is dropped.
        return Ui.Node(
                "ProTips",
                Ui.Shape(Shapes.Glow, Color.White).Size(250).Pulsing(0.12f).Expose(out Image glow),
                Ui.Row(16, tips.Select(tip => tip.Object))
                    .Named("Drawer")
                    .Aligned(Align.Left)
                    .Size(1440, 132)
                    .Anchor(Align.Left, 156)
                    .Inactive(),
                HudTemplate.ForGuide(
                    Ui.MenuButton(out var bulb, Icons.Colored("light-bulb"), LocID.ProTips__Drawer_Title)
                        .Named("ProTipsButton"),
                    "ProTipsButton"
                )
            )
            .Size(124, 132)
            .With(
                new Animator(
                    new Clip("Expand").On("Drawer").Active((0, true)).SlideIn(-80, 0, 0.25f),
                    new Clip("Hide").On("Drawer").SlideOut(-80, 0, 0.12f).Active((0, true), (0.12f, false))
                ),
                out var animator
            )
            .With(new IdleCheck { Timeout = 12 }, out var idle)
            .With(
                new ProTipUI
                {
                    expandButton = bulb,
                    highLight = glow,
                    animator = animator,
                    idleChecker = idle,
                    lightBulbColor = Theme.Gold,
                    proTipButton = tips,
                    leaderBoardButton = ranks,
                    achievementButton = goals,
                    dailyBonusButton = bonus,
                    buffContainer = buffs,
                    spriteAssociations =
                    [
                        new(nameof(ProTipWinMedal), "Medals/Gold"),
                        new(nameof(ProTipTrainAthlete), TrainIcon),
                        new(nameof(ProTipUpgradeStadium), UpgradeIcon),
                        new(
                            nameof(ProTipPlaceBuilding),
                            [.. Enum.GetValues<BuildableCategory>().SkipLast(1).Select(CategoryArt.Address)]
                        ),
                    ],
                }
            )
            .With(new FeatureLockedUI(FeatureType.ProTips));
    }

    /// <summary>
    /// The text starts 120 from the left to clear the icon, which ends at 18 + 88 = 106. The index
    /// keeps object names and tutorial names distinct, from ProTip0 to ProTip2.
    /// </summary>
    private static ProTipButton Tip(int index) =>
        Ui.Box(Theme.Ink, 28)
            .Named($"ProTip{index}")
            .Size(464, 132)
            .WithChildren(
                Ui.Shape(Shapes.Outline(28, 4), Color.White),
                Ui.Icon(out var icon, 88).Anchor(Align.Left, 18),
                Ui.Text(out var hint, TextStyle.Light with { Size = 28 }).Aligned(Align.Left).Stretch(120, 8, 16, 8)
            )
            .Clickable(out var button)
            .ForTutorial($"ProTip{index}")
            .Add(
                new ProTipButton
                {
                    button = button,
                    txtHint = hint,
                    icon = icon,
                }
            );
}
