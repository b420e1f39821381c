/*
 * Builds the header panel that shows a sport's logo, its name, the difficulty and the round, with
 * a subtitle below. Build lays out the pieces and passes them to an EventInfoPanel, handed back
 * through the out parameter for the HUD that owns the header. The texts get no content here, and
 * the panel shares one set of coloured sprites with every other header.
 */
namespace Korvane.Content.Kit.Huds;

/// <summary>The caption on top of the common HUDs.</summary>
internal static class EventHeader
{
    /// <summary>
    /// Also the width of the square logo box at the left, so the captions start at Height + 24 =
    /// 160.
    /// </summary>
    public const float Height = 136;

    private static readonly EventInfoPanelVisualData Looks = new(
        Hud.ByColor(color => Sprites.Layered((Shapes.Circle, color, 1))),
        Hud.ByColor(color => Sprites.Layered((Shapes.Glow, color.WithAlpha(0.75f), 1)))
    );

    /// <summary>Its subtitle, when it has one, hangs below it on glass.</summary>
    public static SceneObject Build(out EventInfoPanel panel, float width)
    {
        // Centred 38 below the header's bottom edge and 56 high, so it spans from 10 to 66 below
        // it, outside the box.
        var line = Ui.Text(out var subtitle, TextStyle.Tag with { Size = 36 })
            .OneLine()
            .Size(width, 56)
            .CenterOn(Align.Bottom, 0, -38);
        // GlassFor comes just before the line it backs, in the same parent, so that the glass lies
        // behind the words.
        return Ui.Box(Theme.Ink, 28)
            .Named("Header")
            .Size(width, Height)
            .WithChildren(
                Ui.Node("Light", Ui.Picture().Size(520).CenterOn(Align.BottomRight, -250, -130).Expose(out Image glow))
                    .Stretch(new Edges(28, 0))
                    .Masked(),
                Ui.Box(Color.White, 28)
                    .InSportColor()
                    .DockLeft(Height)
                    .WithChildren(Ui.Shape(Shapes.Circle, Color.White).Size(108), Ui.Icon(out var logo, 76)),
                Ui.Row(
                        14,
                        Ui.Text(out var sport, TextStyle.Light).OneLine(),
                        Ui.Icon(out var dot, 14),
                        Ui.Text(out var difficulty, TextStyle.Light with { Color = Theme.Gold }).OneLine()
                    )
                    .Aligned(Align.Left)
                    .Stretch(Height + 24, 14, 24, 80),
                Ui.Text(out var round, TextStyle.Number with { Size = 60 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Stretch(Height + 24, 52, 24, 10),
                Hud.GlassFor(line),
                line
            )
            .With(new SportLogoController { sportLogo = logo }, out var icon)
            .With(
                new EventInfoPanel
                {
                    sportIcon = icon,
                    sportName = sport,
                    difficulty = difficulty,
                    round = round,
                    subtitle = subtitle,
                    sideBox = [dot],
                    middleBox = [glow],
                    visualData = Looks,
                },
                out panel
            );
    }
}
