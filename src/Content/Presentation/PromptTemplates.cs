/*
 * Builds two dialogs that share one layout: a header with a close button, a body, and a row with a
 * later and an accept button. The helpers hand the buttons back through out variables while the
 * panel is being built, and the view component added afterwards receives them. The rating dialog
 * also carries a sound and a closing clip that reports back to its view.
 */
namespace Korvane.Content.Presentation;

/// <summary>The questions that come before the platform asks for notifications or for a rating.</summary>
internal static class PromptTemplates
{
    /// <summary>
    /// The with expression makes a copy, so TextStyle.Body keeps its own size.
    /// </summary>
    private static readonly TextStyle Detail = TextStyle.Body with { Size = 34 };

    /// <summary>
    /// The view goes on last because its three buttons are only assigned while the arguments of
    /// Ui.Panel are evaluated: close by the header, the other two by Answers.
    /// </summary>
    public static SceneObject AllowNotifications() =>
        Ui.Dialog(
                Ui.Panel(
                        Ui.Header(
                            LocID.Shared__AllowNotification_Gameprompt_Title,
                            out var close,
                            Theme.Blue,
                            Icons.Colored("bell")
                        ),
                        Ui.Text(LocID.Shared__AllowNotification_Gameprompt_Subtitle, Detail).FitHeight(),
                        Ui.Column(
                                12,
                                Reason(Icons.Energy, LocID.Shared__AllowNotification_Gameprompt_Point_01),
                                Reason(Icons.Coin, LocID.Shared__AllowNotification_Gameprompt_Point_02),
                                Reason(Icons.Gift, LocID.Shared__AllowNotification_Gameprompt_Point_03)
                            )
                            .FitHeight(),
                        Answers(LocID.Shared__All_Allow_Button, out var accept, out var later)
                    )
                    .Width(900)
            )
            .With(
                new AllowNotificationsView
                {
                    acceptButton = accept,
                    laterButton = later,
                    closeButton = close,
                }
            );

    /// <summary>
    /// The stars pop in one after another: the first gets 0.15 and each next one 0.07 more, so the
    /// fifth gets 0.43. The "Out" clip finds its targets by the names "Panel" and "Backdrop", so
    /// renaming either object would leave the clip without it.
    /// </summary>
    public static SceneObject RateThisApp() =>
        Ui.Dialog(
                Ui.Panel(
                        Ui.Header(
                            LocID.Shared__Rate_This_App_Gameprompt_IOS_Title,
                            out var close,
                            Theme.Orange,
                            Icons.Emblem
                        ),
                        Ui.Row(
                                16,
                                Enumerable
                                    .Range(0, 5)
                                    .Select(star => Ui.Icon(Icons.Star, 120).PopIn(0.15f + 0.07f * star))
                            )
                            .Height(150),
                        Ui.Text(LocID.Shared__Rate_This_App_Gameprompt_IOS_Sub_Title, Detail).FitHeight(),
                        Answers(LocID.Shared__Rate_This_App_Gameprompt_IOS_Button_Rate, out var accept, out var later)
                    )
                    .Width(900)
                    .With(new CanvasGroup())
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new Animator(
                    new Clip("Out")
                        .On("Panel")
                        .PopOut()
                        .On("Backdrop")
                        .FadeOut()
                        .AtEnd<RateThisAppView>(view => view.OnOutAnimationComplete())
                )
                {
                    // The closing clip runs on unscaled time, so a stopped game clock does not
                    // keep it from reaching its end, where the view is told that it has finished.
                    Unscaled = true,
                },
                out var animator
            )
            .With(
                new RateThisAppView
                {
                    acceptButton = accept,
                    laterButton = later,
                    closeButton = close,
                    animator = animator,
                }
            );

    /// <summary>
    /// The icon keeps its 64 units and the text takes the rest of the row.
    /// </summary>
    private static SceneObject Reason(Sprite icon, string key) =>
        Ui.ListRow(Color.White, Ui.Icon(icon, 64), Ui.Text(key, Detail).Aligned(Align.Left).Flex()).Height(92);

    /// <summary>
    /// Both out parameters are of type Button, so a caller that swaps them still compiles and wires
    /// the answers the wrong way round. The row needs 360 + 32 + 360 = 752 units, which fits the
    /// 900 wide panels.
    /// </summary>
    private static SceneObject Answers(string acceptKey, out Button accept, out Button later) =>
        Ui.Row(
                32,
                Ui.Button(out later, LocID.Shared__All_Later_Button, ButtonStyle.Other).Named("Later").Width(360),
                Ui.Button(out accept, acceptKey).Named("Accept").Width(360)
            )
            .Height(Ui.ButtonHeight + 12)
            .Aligned(Align.Bottom);
}
