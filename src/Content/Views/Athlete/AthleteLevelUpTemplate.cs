/*
 * Builds the ceremony shown when an athlete gains a level: the sport and the level badge on the
 * left, the unlocked outfit on a card to the right. The tree is one expression whose out variables
 * collect the widgets, and the AthleteLevelUpView attached at the end receives them.
 */
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The news of an athlete's new level, and of the outfit that it brings.</summary>
internal static class AthleteLevelUpTemplate
{
    /// <summary>
    /// Arguments run from left to right, so the widgets exist before the view that refers to them
    /// is created. The pop-ins are staggered: ribbon at once, level at 0.15, prize at 0.35. Body
    /// and outfit have equal insets, which keeps the two pictures in register, and the outfit comes
    /// second so that it lies over the body. The tap area is the last child, above the rest.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Node(
                "AthleteLevelUp",
                Ui.Wallpaper(Theme.Purple),
                Ui.Sunburst(1300).Offset(280, -40),
                Ui.Confetti(),
                Ui.Ribbon(LocID.AthleteModule__AthleteLevelUp_Title_Athlete).Width(1000).Offset(0, 410).PopIn(),
                Ui.Column(
                        12,
                        Ui.Text(out var sport, TextStyle.Title).Height(80),
                        TrainingCard.LevelBadge(out var level, 320),
                        Ui.Text(LocID.AthleteModule__LevelUpCeremony_Athlete_NewLevel, TextStyle.Button).Height(60)
                    )
                    .Size(560, 520)
                    .Offset(-340, -30)
                    .PopIn(0.15f),
                AthleteScreenTemplate
                    .Card(
                        "Prize",
                        Ui.Header(LocID.AthleteModule__LevelUpCeremony_OutfitUnlock, Theme.Gold)
                            .DockTop(Ui.HeaderHeight),
                        Ui.Box(Theme.Well)
                            .Stretch(24, 124, 24, 24)
                            .WithChildren(
                                LooksPanel.Layer(out var body).Stretch(12),
                                LooksPanel.Layer(out var outfit).Stretch(12)
                            )
                    )
                    .Size(560, 620)
                    .Offset(280, -40)
                    .PopIn(0.35f),
                Hud.TapToContinue(out var prompt),
                Ui.TapArea(out var button).Named("Continue")
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_LevelUpJingle))
            .With(
                new AthleteLevelUpView
                {
                    sportText = sport,
                    tapToContinueTextAnimator = prompt,
                    athleteLevelController = level,
                    button = button,
                    unlockedContentImage = outfit,
                    secondaryContentImage = body,
                }
            );
}
