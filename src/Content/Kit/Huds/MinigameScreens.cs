/*
 * Builds the screen that a minigame's HUDs are put into, the pause dialog, and the plain cover
 * used for fading. A builder lays out the object tree first and catches the parts that matter in
 * out variables. It then attaches a view component whose fields point at those parts, which is how
 * the view reaches them without searching the tree. Fader is also used by the podium screen.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The screen that hosts a sport's HUDs, and its pause dialog.</summary>
internal static class MinigameScreens
{
    public static SceneObject Minigame()
    {
        // The Huds node starts empty and becomes the view's hudHolder. The pause button is built
        // inactive and the fader clear, so neither shows until something turns it on.
        var screen = Ui.Node(
                "Minigame",
                Ui.Node("Huds").As(out var huds),
                Ui.IconButton(out var pause, Icons.Pause, ButtonStyle.Other)
                    .Named("Pause")
                    .Anchor(Align.TopRight, -Hud.Margin, -Hud.Margin)
                    .Inactive(),
                Fader(out var fader, alpha: 0)
            )
            .With(
                new MinigameView
                {
                    hudHolder = huds.Transform,
                    pauseMinigameButton = pause,
                    fader = fader,
                }
            );
        // A controller pauses with East, as the back key does; a focus on the button would take South from the sport.
        pause.Focusable = false;
        return screen;
    }

    /// <summary>
    /// The message is created without words and handed to the view to fill. The two buttons and
    /// their gap take 340 + 32 + 340 = 712 of the panel's 860.
    /// </summary>
    public static SceneObject Pause() =>
        Ui.Dialog(
                Ui.Panel(
                        Ui.Header(LocID.Minigames__All_Pause_Title, Theme.Blue, Icons.Colored("stopwatch")),
                        Ui.Text(out var message, TextStyle.Body with { Size = 36 }).Height(150),
                        Ui.Row(
                                32,
                                Ui.Button(out var quit, LocID.Minigames__All_PausePanel_Leave, ButtonStyle.Danger)
                                    .Named("Leave")
                                    .Width(340),
                                Ui.Button(out var resume, LocID.Minigames__All_PausePanel_Continue)
                                    .Named("Resume")
                                    .Width(340)
                            )
                            .Height(Ui.ButtonHeight + 12)
                    )
                    .Width(860)
            )
            .With(
                new PauseMinigameView
                {
                    resumeButton = resume,
                    quitButton = quit,
                    message = message,
                }
            );

    /// <summary>
    /// The caller picks the starting alpha: 0 leaves the minigame visible, 1 opens the podium under
    /// a solid cover. BlocksRaycasts is off so that the cover, even at full alpha, does not take
    /// taps meant for what lies beneath.
    /// </summary>
    public static SceneObject Fader(out CanvasGroup group, float alpha) =>
        Ui.Shape(null, Theme.Ink)
            .Named("Fader")
            .With(new CanvasGroup { Alpha = alpha, BlocksRaycasts = false }, out group);
}
