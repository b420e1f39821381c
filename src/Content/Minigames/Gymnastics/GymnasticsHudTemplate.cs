using Korvane.Content.Minigames.Rhythm;
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// The routine's HUD: the space of notes over the right of the picture, clear of the gymnast whom the camera keeps on the
/// left, the live score at the top, the gymnast's plate at the foot of the screen, the round's title flying to its
/// corner and each figure's name, and how to play for the device.
/// </summary>
internal static class GymnasticsHudTemplate
{
    /// <summary>The notes' colour: warm against the blue floor.</summary>
    public static readonly Color NoteColor = Color.Hex("#E8489A");

    /// <summary>
    /// The share of the screen that the notes are laid out over: the right, where no part of the gymnast comes (see
    /// <see cref="GymnasticsScene.FramingShift"/>), and between the score and the prompt.
    /// </summary>
    public static readonly (Vector2 Min, Vector2 Max) SpaceArea = (new(0.40f, 0.08f), new(0.98f, 0.92f));

    public static SceneObject Build()
    {
        var space = Ui.Node("Space")
            .Stretch()
            .AsRect(out var spaceRect)
            .With(
                new RhythmSpace
                {
                    singleNodeVisual = FreeTapNotes.Single(NoteColor),
                    heldNodeVisual = FreeTapNotes.Held(NoteColor),
                },
                out var rhythmSpace
            )
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, out var spaceGroup);
        (spaceRect.AnchorMin, spaceRect.AnchorMax) = SpaceArea;
        // The figure's name on glass, which fades with it, so that it reads over the pale floor as the camera travels.
        var figureText = Ui.Text(out var figureName, TextStyle.Hero with { Size = 88 })
            .OneLine()
            .Size(1500, 130)
            .CenterOn(Align.Center, 0, 300);
        var figure = Ui.Node("Figure name", Hud.GlassFor(figureText), figureText)
            .Stretch()
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, out var figureGroup);
        var score = Ui.Box(Theme.Glass, 28)
            .Named("Score")
            .Size(300, 92)
            .CenterOn(Align.Top, 0, -Hud.Margin - 46)
            .WithChildren(
                Ui.Label(out var playerScore, TextStyle.Number with { Size = 60, Color = Theme.Gold })
                    .OneLine()
                    .Stretch(12, 0, 12, 0)
            );
        // What the holds under way would add, beside the score that is kept: it goes into the score as a hold is done.
        var preview = Ui.Box(Theme.Glass, 22)
            .Named("Hold preview")
            .Size(150, 60)
            .CenterOn(Align.Top, 0, -Hud.Margin - 92 - 40)
            .WithChildren(
                Ui.Label(out var previewScore, TextStyle.Number with { Size = 40, Color = Theme.Green })
                    .OneLine()
                    .Stretch(8, 0, 8, 0)
            )
            .Inactive();
        var plate = Hud.NamePlate(out var flag, out var country, out var name)
            .Anchor(Align.BottomLeft, Hud.Margin, Hud.Margin);
        // As large as the other sports' sentences of advice; over the plate, which stands in the corner below it.
        var prompt = Ui.Text(out var promptText, TextStyle.Title with { Size = 40 })
            .OneLine()
            .Size(1500, 64)
            .CenterOn(Align.Bottom, 0, Hud.Margin + 130)
            .Inactive();

        return Hud.Root(
                "Gymnastics",
                out var group,
                Hud.TopShade(),
                space,
                score,
                preview,
                plate,
                Hud.GlassFor(prompt),
                prompt,
                figure,
                Hud.FlyingTitle(out var titleAnimator, out var small, out var large)
            )
            .With(
                new GymnasticsHud
                {
                    canvasGroup = group,
                    playerScore = playerScore,
                    previewScore = previewScore,
                    space = rhythmSpace,
                    spaceGroup = spaceGroup,
                    figureName = figureName,
                    figureGroup = figureGroup,
                    roundTitles = [small, large],
                    roundAnim = titleAnimator,
                    athleteName = name,
                    country = country,
                    countrySprite = flag,
                    prompt = promptText,
                }
            );
    }
}
