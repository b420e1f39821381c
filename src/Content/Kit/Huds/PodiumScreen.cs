/*
 * Builds the podium view and, as a template, the HUD of medallist cards that belongs in it. Build
 * makes only the empty holder and the fader, which starts opaque, so the ceremony opens covered
 * until the fader is cleared. Captions lays out the header, two sets of cards and the prompt when
 * the template is used.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The captions of the victory ceremony.</summary>
internal static class PodiumScreen
{
    public static SceneObject Build() =>
        Ui.Node("Podium", Ui.Node("Huds").As(out var huds), MinigameScreens.Fader(out var fader, alpha: 1))
            .With(
                new PodiumView
                {
                    hudHolder = huds.Transform,
                    fader = fader,
                    podiumHudTemplate = new(Captions),
                }
            );

    private static SceneObject Captions()
    {
        // Both sets sit at the same places under one root, so they would cover each other if shown
        // together.
        var (individual, team) = (Trio(), Trio());
        return Hud.Root(
                "Medallists",
                out var group,
                EventHeader.Build(out var header, 760).Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                individual.container,
                team.container,
                Hud.TapToContinue(out var prompt).Expose(out CanvasGroup promptGroup)
            )
            .With(
                new PodiumHud
                {
                    canvasGroup = group,
                    tapToContinue = prompt,
                    tapToContinueGroup = promptGroup,
                    infoPanel = header,
                    individual = individual,
                    team = team,
                    bronzeTime = 1.2f,
                    silverTime = 0.9f,
                    goldTime = 1.1f,
                    panelFadeTime = 0.3f,
                }
            );
    }

    /// <summary>
    /// The cards are laid out as silver, gold, bronze from left to right, with gold 12 higher, but
    /// the constructor takes gold, silver, bronze. The order of the last three arguments therefore
    /// matters.
    /// </summary>
    private static PodiumHud.Trio Trio() =>
        new(
            Ui.Node(
                "Cards",
                AthleteRows.Card(out var silver, 560).Anchor(Align.Bottom, -600, 104),
                AthleteRows.Card(out var gold, 580).Anchor(Align.Bottom, 0, 116),
                AthleteRows.Card(out var bronze, 560).Anchor(Align.Bottom, 600, 104)
            ),
            gold,
            silver,
            bronze
        );
}
