/*
 * Builds the full-screen celebration of a new level, and the reward tile that it shares with the
 * Path to Glory. Build wraps the star, title, mascot, rewards and prompt with Piece, which gives
 * each an animator of its own, and hands those animators to PlayerLevelUpView. The root animator
 * only keeps time: the clip from Opening calls the view at set moments, and the view has the
 * pieces' animators to answer with. The "Out" clip hides the level-up text as it starts, fades the
 * screen over 0.25 and reports to the view when done. The tap area is the last child, so it lies
 * over the whole picture and takes the taps.
 */
using Korvane.Content.Park.Visitors;
using Korvane.Content.Presentation;

namespace Korvane.Content.Park.Screens;

/// <summary>The celebration of a new level, and the tile of a reward.</summary>
public static class LevelUpTemplate
{
    /// <summary>
    /// Scaling a row does not change the height that the layout counts for it, so TileFrame states
    /// the scaled height itself: 290 * 1.12 = 324.8. That 290 is the height given in RewardTile and
    /// has to change with it. With the headline (56) and two gaps of 12 the column has used 404.8
    /// of its 500, which leaves about 95 for the energy plate. In width, four tiles with their gaps
    /// of 28 come to 1140 * 1.12, about 1277, within the column's 1500; five would come to about
    /// 1604 and stick out.
    /// </summary>
    private const float TileScale = 1.12f;

    /// <summary>Also stands on the Path to Glory.</summary>
    public static SceneObject RewardTile() =>
        Ui.Node(
                "Reward",
                Ui.Sunburst(380).As(out var rays),
                Ui.Box(Theme.Shadow, 28).Offset(0, -8),
                Ui.Box(Color.White, 28),
                Ui.Picture().Stretch(8, 50, 8, 22).Expose(out Image picture),
                Ui.Text(out var top, TextStyle.Heading with { Size = 32 }).DockTop(56, 6),
                Ui.Chip(LocID.Builder__NewSportUnlocked, Theme.Red).CenterOn(Align.Top, 0, -32).As(out var newSport),
                Ui.Text(out var bottom, TextStyle.Heading with { Size = 32 }).DockBottom(56, 6),
                Ui.Icon(out var arrow, 64, ParkPieces.UpgradeMark).CenterOn(Align.Right, -40, -50),
                Ui.Shape(Shapes.Sparkle, Theme.Gold)
                    .Size(56)
                    .CenterOn(Align.TopLeft, 8, -8)
                    .Pulsing(0.25f)
                    .As(out var sparkle),
                SportWidgets.Marker(Icons.Check, Theme.Green, 56).CenterOn(Align.TopRight, -10, -10).As(out var check)
            )
            .Size(264, 290)
            .With(
                new Animator(
                    new AnimatorController().State(
                        new Clip("Sway").Spin((0, 0), (0.8f, 1.5f), (2.4f, -1.5f), (3.2f, 0)).Loop()
                    )
                ),
                out var animator
            )
            .With(
                new RewardElement
                {
                    animator = animator,
                    icon = picture,
                    upgradeIcon = arrow,
                    facilityTopBannerText = top,
                    bottomBannerText = bottom,
                    checkMark = check,
                    sparkle = sparkle,
                    rayBackground = rays,
                    newSportText = newSport,
                    lockedUpgradeColor = Color.Hex("#7C86A8"),
                }
            );

    /// <param name="headline">What it says when the level unlocks nothing.</param>
    internal static SceneObject Build(string headline) =>
        Ui.Node(
                "Level up",
                Ui.Backdrop(),
                Ui.Confetti(),
                Piece(
                    Ui.Node("Star", Ui.Sunburst(720), Ui.LevelStar(out var level, 290)).Size(0).Offset(0, 310),
                    out var star
                ),
                Piece(Ui.Ribbon(LocID.Builder__FameLevelUp_Popup_Title).Offset(0, 130), out var title),
                // The mascot stands in the bottom corner, cheering the rewards on, rather than floating beside the star.
                Piece(Ui.Icon(VisitorModels.MascotPicture, 500).Anchor(Align.BottomLeft, 70, 10), out var mascot),
                Piece(
                    Ui.Column(
                            12,
                            Ui.Text(out var unlocked, TextStyle.Button, headline).Height(56),
                            // Larger than on the Path to Glory: here the rewards are the news.
                            Ui.Node(
                                    "TileFrame",
                                    Ui.Row(28).Named("Tiles").FitHeight().Scaled(TileScale).As(out var tiles)
                                )
                                .Height(290 * TileScale),
                            Ui.Plate(
                                    Ui.Icon(Icons.Energy, 48),
                                    Ui.Text(out var energy, TextStyle.Number, LocID.Builder__MaxEnergyGained).OneLine()
                                )
                                .As(out var energyPlate)
                        )
                        .Aligned(Align.Top)
                        .Size(1500, 500)
                        .Offset(0, -190),
                    out var rewards
                ),
                Piece(
                    Ui.Plate(Ui.Text(LocID.Minigames__All_Tap_To_Continue, TextStyle.Number).OneLine())
                        .Anchor(Align.Bottom, 0, 40),
                    out var prompt
                ),
                Ui.TapArea(out var button)
            )
            .Sounding(AudioID.SFX_UI_LevelUpJingle)
            .With(
                new Animator(
                    new AnimatorController()
                        .State(Opening())
                        .Triggered(
                            new Clip("Out")
                                .FadeOut(0.25f)
                                .Event<PlayerLevelUpView>(0, view => view.HideLevelUpText())
                                .AtEnd<PlayerLevelUpView>(view => view.OnOutAnimationDone())
                        )
                ),
                out var animator
            )
            .With(
                new PlayerLevelUpView
                {
                    currentLevel = level,
                    newItemUnlockedText = unlocked,
                    energyGainTxt = energy,
                    energyGain = energyPlate,
                    button = button,
                    rewardTemplate = new(RewardTile),
                    rewardElementParent = tiles.Transform,
                    animator = animator,
                    continueTextAnimator = prompt,
                    gloryIconAnimator = star,
                    gloryTextAnimator = title,
                    dovrin1Animator = mascot,
                    rewardsAnimator = rewards,
                }
            );

    /// <summary>
    /// The first four calls are 0.25 apart, while a piece's In clip takes 0.4, so pieces started by
    /// these calls overlap instead of waiting for one another. Rewards started at 0.85 have
    /// finished popping in by 1.25, before the prompt is called for at 1.4. OnInAnimationCompleted
    /// shares that moment with ShowContinueText, so the view hears that the opening is over as the
    /// prompt appears, not after it has settled. When you add a step or lengthen a piece's In clip,
    /// move the later times along with it.
    /// </summary>
    private static Clip Opening() =>
        new Clip("Opening")
            .FadeIn()
            .Cue(0)
            .Event<PlayerLevelUpView>(0.1f, view => view.ShowGloryIcon())
            .Event<PlayerLevelUpView>(0.35f, view => view.ShowLevelUpText())
            .Event<PlayerLevelUpView>(0.6f, view => view.ShowFirstDovrin())
            .Event<PlayerLevelUpView>(0.85f, view => view.ShowRewards())
            .Event<PlayerLevelUpView>(1.4f, view => view.ShowContinueText())
            .Event<PlayerLevelUpView>(1.4f, view => view.OnInAnimationCompleted());

    /// <summary>
    /// Faded at first, so a piece stays unseen until its animator plays a clip; one that the view
    /// never starts would remain invisible. Skip ends in the same pose as In but takes 0.02 instead
    /// of 0.4, which lets the view put a piece in place almost at once. The animator sits on the
    /// piece itself, so its pop changes the scale of the piece and everything in it. TileScale is
    /// applied further down, on the row of tiles, and therefore survives the pop of the rewards
    /// around it.
    /// </summary>
    private static SceneObject Piece(SceneObject piece, out Animator animator) =>
        piece
            .Faded()
            .With(
                new Animator(new Clip("In").PopIn(0.4f), new Clip("Skip").PopIn(0.02f), new Clip("Out").PopOut()),
                out animator
            );
}
