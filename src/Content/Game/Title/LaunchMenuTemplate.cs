/*
 * Lays out the title menu as one column on the left, with the sports' roundels and the version
 * along the bottom, and hands the buttons to a LaunchMenu. The canvas group sits on the root and
 * so covers the whole menu, the shade included. The "getting ready" plate is passed separately as
 * the loading container.
 */
namespace Korvane.Content.Startup;

/// <summary>The title screen, over the left of <see cref="TitleScene"/>.</summary>
internal static class LaunchMenuTemplate
{
    /// <summary>
    /// How far the middle of the column lies from the left edge. The widest item, the 820 wide
    /// tagline, runs from 60 to 880, well inside the 1200 wide shade.
    /// </summary>
    private const float ColumnCentre = 470;

    /// <summary>
    /// The shade is the first child so that it lies behind the rest. Settings and Quit take 268 +
    /// 24 + 268 = 560 together, the same as the Play button above them, so a change to one width
    /// calls for the others. The roundels pop in one after another, the first at 0.3 and the third
    /// at 0.3 + 0.05 * 2 = 0.4.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Node(
                "Launch menu",
                Shade(),
                Logo.Build().CenterOn(Align.Left, ColumnCentre, 220).PopIn(),
                Ui.Text("Launch__Menu_Tagline", TextStyle.Button with { Size = 38 })
                    .OneLine()
                    .Size(820, 60)
                    .CenterOn(Align.Left, ColumnCentre, -62),
                Ui.Button(
                        out var play,
                        ButtonStyle.Go,
                        Ui.Icon(Icons.Play, 60),
                        Ui.Text(LocID.Shared__All_Play_Button, TextStyle.Title with { Size = 72 })
                    )
                    .Named("Play")
                    .Size(560, 144)
                    .CenterOn(Align.Left, ColumnCentre, -200),
                Ui.Row(
                        24,
                        Ui.Button(out var settings, "Launch__Menu_Settings", ButtonStyle.Other)
                            .Named("Settings")
                            .Width(268),
                        Ui.Button(out var quit, LocID.Shared__General_Quit_Button, ButtonStyle.Danger)
                            .Named("Quit")
                            .Width(268)
                    )
                    .Size(560, Ui.ButtonHeight)
                    .CenterOn(Align.Left, ColumnCentre, -348),
                Ui.Plate(Ui.Spinner(40), Ui.Text("Launch__Menu_GettingReady", TextStyle.Light))
                    .CenterOn(Align.Left, ColumnCentre, -460)
                    .As(out var busy),
                Ui.Row(10, EnumLinker.Sports.Select((sport, i) => Ui.Roundel(sport, 72).PopIn(0.3f + 0.05f * i)))
                    .Size(980, 72)
                    .Anchor(Align.BottomRight, -36, 32),
                Ui.Label($"v{App.Version}", TextStyle.Tag with { Size = 24 })
                    .Aligned(Align.Left)
                    .Size(200, 40)
                    .Anchor(Align.BottomLeft, 28, 18)
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new LaunchMenu
                {
                    playButton = play,
                    settingsButton = settings,
                    quitButton = quit,
                    canvasGroup = group,
                    loadingContainer = busy,
                }
            );

    /// <summary>
    /// Darkens the left of the scene so that the menu's light text can be read over it.
    /// </summary>
    private static SceneObject Shade()
    {
        var shade = Ui.Shape(null, Color.White).DockLeft(1200).Expose(out Image image);
        // Both ends have the same blue and differ only in opacity, so the shade thins out to
        // nothing at its right edge without shifting in colour or showing a border.
        image.Gradient = CornerColors.Horizontal(
            Color.Hex("#1C4FA8").WithAlpha(0.7f),
            Color.Hex("#1C4FA8").WithAlpha(0)
        );
        return shade;
    }
}
