using Korvane.Content.Sounds;
using Korvane.Game.Achievements;

namespace Korvane.Content.AppServices;

/// <summary>The achievements screen, its rows, and the toast that announces a completion.</summary>
public static class AchievementTemplates
{
    // The card drops in at the top centre, just below the band of the player's plate, the counters and a page's title
    // and back button: the level bar that a podium fills and the way back stay in sight while it rests there, and it
    // fades out where it rests. It takes no clicks, which reach what it passes over.
    // It waits out what takes the top itself: a level-up's title, the guide speaking from the top, and a screen whose
    // first row of cards, events or rows lies where it would rest.
    private const float Width = 672;
    private const float Height = 136;

    // Above the screen's top edge, out of sight.
    private const float Hidden = Height + 40;

    // Its top edge lands below the band, which is 128 deep on every screen.
    private const float Landing = Hidden + 144;

    // A small overshoot, which must not reach down to the tabs below.
    private const float Overshoot = 12;
    private const float TextLeft = 132;

    public static SceneObject Screen() =>
        Ui.Page(
                LocID.Achievement__Menu_Title,
                out var back,
                Theme.Purple,
                Ui.Row(0, Ui.ScrollList(out var list, Axis.Vertical, 16).Width(1300))
            )
            .With(
                new AchievementView
                {
                    backButton = back,
                    elementHolder = list.Content,
                    elementTemplate = new Template<AchievementElement>(Row),
                }
            );

    public static SceneObject Toast()
    {
        var toast = Ui.Node(
                "AchievementToast",
                Ui.Node(
                        "Card",
                        Ui.Box(Theme.Gold, 36),
                        Ui.Box(Theme.Ink, 30).Stretch(6),
                        Ui.Sunburst(160).CenterOn(Align.Left, 70),
                        Ui.Icon(out var icon, 100).Named("Medallion").CenterOn(Align.Left, 70),
                        Line(
                            Ui.Text(LocID.Achievement__Popup_Unlocked, TextStyle.Light with { Size = 24 })
                                .Tinted(Theme.Gold),
                            6,
                            26
                        ),
                        Line(Ui.Text(out var title, TextStyle.Number with { Size = 34 }), 32, 40),
                        // A long line goes on to a second rather than shrinking past the look's least size.
                        Ui.Text(out var description, TextStyle.Light with { Size = 24 })
                            .Tinted(Theme.Mist)
                            .Aligned(Align.TopLeft)
                            .DockTop(58, new Edges(TextLeft, 74, 18, 0))
                    )
                    .Size(Width, Height)
                    .Anchor(Align.Top, 0, Hidden)
            )
            .With(
                new Animator(
                    new Clip("In")
                        .On("Card")
                        .MoveY(
                            (0, 0),
                            (0.32f, -(Landing + Overshoot), Ease.OutCubic),
                            (0.5f, -Landing, Ease.InOutQuad),
                            (2.9f, -Landing, Ease.Linear)
                        )
                        // It fades where it rests rather than rising back over the band.
                        .Alpha((0, 1), (2.6f, 1), (2.9f, 0, Ease.InCubic))
                        .On("Medallion")
                        .PopIn(at: 0.25f)
                        .AtEnd<AchievementNotificationPopup>(popup => popup.OnAchievementAnimationCompleted())
                ),
                out var animator
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new AchievementNotificationPopup
                {
                    visual = icon,
                    title = title,
                    description = description,
                    animator = animator,
                }
            );
        foreach (var graphic in toast.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.RaycastTarget = false;
        return toast;
    }

    public static SceneObject Row()
    {
        var progress = Ui.Row(
                18,
                Ui.Bar(out var bar, Theme.Green).Width(380),
                Ui.Label(out var progressText, TextStyle.Caption).OneLine().Aligned(Align.Left).Size(220, 32)
            )
            .Aligned(Align.Left)
            .Height(32);
        var checkmark = Ui.Shape(Shapes.Circle, Theme.Green)
            .Named("Claimed")
            .Size(80)
            .CenterOn(Align.Right, -120)
            .WithChildren(Ui.Icon(Icons.Check, 56));
        var claim = Ui.Node(
                "Prize",
                Ui.Box(Theme.Well)
                    .Named("Reward")
                    .Row(
                        8,
                        Ui.Icon(out var rewardIcon, 56),
                        Ui.Label(out var rewardAmount, TextStyle.Heading with { Size = 38 }).OneLine()
                    )
                    .Size(164, 84)
                    .Anchor(Align.Left)
                    .Clickable(out var rewardButton),
                Ui.Button(out var claimButton, LocID.Shared__All_Claim_Button, ButtonStyle.Go)
                    .Size(240, 96)
                    .Anchor(Align.Right),
                checkmark
            )
            .Size(420, 100);

        return Ui.ListRow(
                Color.White,
                Ui.Icon(out var icon, 124),
                Ui.Column(
                        2,
                        Ui.Text(out var title, TextStyle.Heading).OneLine().Aligned(Align.Left).Height(52),
                        Ui.Text(out var description, TextStyle.Caption with { Size = 28 })
                            .OneLine()
                            .Aligned(Align.Left)
                            .Height(40),
                        progress
                    )
                    .Aligned(Align.Left)
                    .Flex(),
                claim
            )
            .Height(180)
            .With(
                new AchievementElement
                {
                    visual = icon,
                    title = title,
                    description = description,
                    progressBarContent = progress,
                    progressBar = bar,
                    progressText = progressText,
                    claimElement = claim,
                    checkmark = checkmark,
                    claimButton = claimButton,
                    rewardButton = rewardButton,
                    rewardVisual = rewardIcon,
                    rewardAmount = rewardAmount,
                }
            );
    }

    private static SceneObject Line(SceneObject text, float top, float height) =>
        text.OneLine().Aligned(Align.Left).DockTop(height, new Edges(TextLeft, top, 18, 0));
}
