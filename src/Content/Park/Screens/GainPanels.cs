/*
 * Builds three prize panels, for fame, coins and score, which pop up near the middle of the screen
 * and then fly to a counter while they shrink and fade. Panel lays out the common picture, Leaving
 * adds the flight to a clip, and ShownThenSent makes the two-stage animator that coins and score
 * share. The clips call back into HUDView as they end, so that it can carry on from there. A panel
 * is built inactive, with its Prize faded out, and the clips address that child by the name
 * "Prize".
 */
namespace Korvane.Content.Park.Screens;

/// <summary>The panels on which the HUD shows experience, coins and score as they are won. They play at double speed.</summary>
internal static class GainPanels
{
    // Below the middle of the screen, where the camera brings the stadium whose sign stands above it.
    private const float Height = -60;

    /// <summary>
    /// Fame plays as one clip: the prize pops in over 0.6, stands until 2.2 and lands at 3.0.
    /// OnExpAnimationReady comes at 2.9, just before the landing, and OnFameInAnimationComplete at
    /// the end of the clip.
    /// </summary>
    public static SceneObject Fame(out Animator animator, out Label amount) =>
        Panel("Fame", Icons.Star, LocID.HUD__Gain_Glory, out amount)
            .Sounding(AudioID.SFX_UI_CollectFame)
            .With(
                new Animator(
                    Leaving(new Clip("In").On("Prize").PopIn(0.6f).Cue(0), at: 2.2f, -800, 460)
                        .Event<HUDView>(2.9f, hud => hud.OnExpAnimationReady())
                        .AtEnd<HUDView>(hud => hud.OnFameInAnimationComplete())
                ),
                out animator
            );

    /// <summary>
    /// The chip is assigned to bonus and passed to Panel in one expression, so the caller holds the
    /// very object that stands under the amount and can show or hide it.
    /// </summary>
    public static SceneObject Coins(out Animator animator, out Label amount, out SceneObject bonus) =>
        Panel("CoinsGained", Icons.Coin, LocID.HUD__Gain_Coins, out amount, bonus = Bonus())
            .Sounding(AudioID.SFX_UI_CollectMoney)
            .With(ShownThenSent(400, 460, hud => hud.OnSoftCurrencyInAnimationComplete()), out animator);

    /// <summary>
    /// Flies down and to the left, unlike the other two, which rise. The plate with the stadium
    /// level and multiplier comes before the bonus chip, so it stands above it in the column.
    /// </summary>
    public static SceneObject Score(
        out Animator animator,
        out Label amount,
        out SceneObject bonus,
        out LocalizedText stadiumLevel,
        out LocalizedText multiplier
    ) =>
        Panel(
                "ScoreGained",
                Icons.Trophy,
                LocID.HUD__Gain_Score,
                out amount,
                Ui.Plate(
                    Ui.Text(out stadiumLevel, TextStyle.Light, LocID.HUD__Gain_StadiumLevel).OneLine(),
                    Ui.Text(out multiplier, TextStyle.Number with { Color = Theme.Gold }, LocID.HUD__Gain_Multiplier)
                        .OneLine()
                ),
                bonus = Bonus()
            )
            .Sounding(AudioID.SFX_UI_CollectFame)
            .With(ShownThenSent(-700, -440, hud => hud.OnScoreInAnimationComplete()), out animator);

    /// <summary>
    /// Makes a new chip at each call, since the coin and score panels need one of their own.
    /// </summary>
    private static SceneObject Bonus() => Ui.Chip(LocID.Shared__FirstWinOfTheDay_Title, Theme.Orange);

    /// <summary>
    /// The panel is lowered by Height, and Prize moves relative to the panel, so Leaving subtracts
    /// Height again from its target. For fame the target (-800, 460) becomes (-800, 520) within the
    /// panel, and 520 - 60 is 460 from the middle of the screen.
    /// </summary>
    private static SceneObject Panel(
        string name,
        Sprite icon,
        string title,
        out Label amount,
        params SceneObject[] notes
    ) =>
        Ui.Node(
                name,
                Ui.Node(
                        "Prize",
                        Ui.Sunburst(760),
                        Ui.Text(title, TextStyle.Title).Size(700, 70).Offset(0, 130),
                        Ui.Row(
                                10,
                                Ui.Icon(icon, 150),
                                Ui.Label("+", TextStyle.Hero).OneLine(),
                                Ui.Label(out amount, TextStyle.Hero).OneLine()
                            )
                            .Size(800, 160),
                        Ui.Column(10, notes).Aligned(Align.Top).Size(700, 130).Offset(0, -160)
                    )
                    .Size(640, 440)
                    .Faded()
                    .ForTutorial(name)
            )
            .Size(0)
            .Offset(0, Height)
            .Inactive();

    /// <summary>Sends the prize to the counter that it fills, at (x, y) from the middle of the screen.</summary>
    private static Clip Leaving(Clip clip, float at, float x, float y) =>
        clip.On("Prize")
            .Move((at, Vector3.Zero), (at + 0.8f, (x, y - Height), Ease.InBack))
            .Scale((at, 1), (at + 0.8f, 0.2f, Ease.InCubic))
            .Alpha((at + 0.6f, 1), (at + 0.8f, 0));

    /// <summary>
    /// Visible and In are separate states so that the prize can stand before it is sent off. In has
    /// no pop-in of its own and takes over the prize as Visible leaves it: it waits 0.4, flies
    /// until 1.2 and fades over the last 0.2. The callback sits at the end of In, not of Visible.
    /// </summary>
    private static Animator ShownThenSent(float x, float y, Action<HUDView> done) =>
        new(
            new AnimatorController()
                .State("Hidden")
                .State(new Clip("Visible", 2).On("Prize").PopIn(0.6f).Cue(0))
                .On("Visible")
                .Then("In", "In")
                .State(Leaving(new Clip("In"), at: 0.4f, x, y).AtEnd(done))
        );
}
