using Korvane.Content.Sounds;
using Korvane.Game.Achievements;

namespace Korvane.Content.AppServices;

/// <summary>The achievements screen, its rows, and the toast that announces a completion.</summary>
public static class AchievementTemplates
{
    // The card slides in at the top left, within the band of the player's plate or a page's title, past the back button
    // and the level's star: it keeps clear of the counters, of the rows of a list and of the tabs below that band, and
    // of the guide speaking from the bottom, and fades out where it rests. It takes no clicks, which reach what it
    // passes over.
    // It waits out what takes the band itself: a level-up's title and the guide speaking from the top.
    private const float Width = 672;
    private const float Height = 136;
    private const float Margin = 10;
    private const float Hidden = Width + 60;

    // Clear of a back button (96 wide, 40 in from the edge) with room to spare.
    private const float Landing = Hidden + 152;

    // A small overshoot, which must not reach the counters either.
    private const float Overshoot = 16;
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
                    .Anchor(Align.TopLeft, -Hidden, -Margin)
            )
            .With(
                new Animator(
                    new Clip("In")
                        .On("Card")
                        .MoveX(
                            (0, 0),
                            (0.32f, Landing + Overshoot, Ease.OutCubic),
                            (0.5f, Landing, Ease.InOutQuad),
                            (2.9f, Landing, Ease.Linear)
                        )
                        // It fades where it rests rather than sliding back out over the back button.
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
