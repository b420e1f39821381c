/*
 * Draws the emblem and the two words of the name for the launch menu and the title's loading card.
 * The order of the children matters, for the ribbon must lie under the smaller word, and the
 * larger word overlaps the foot of the emblem.
 */
namespace Korvane.Content.Startup;

/// <summary>The game's name under its emblem.</summary>
internal static class Logo
{
    public static SceneObject Build() =>
        Ui.Node(
                "Logo",
                Ui.Sunburst(560, Color.White.WithAlpha(0.6f)).CenterOn(Align.Center, 0, 160),
                Ui.Icon(Icons.Emblem, 200).CenterOn(Align.Center, 0, 170),
                Ui.Shape(Shapes.Ribbon, Theme.Red).Size(600, 160).CenterOn(Align.Center, 0, -160).Rotated(0, 0, 3),
                Word("PARK", 112, Color.White).Size(420, 140).CenterOn(Align.Center, 0, -142),
                Word("VANTIC", 200, Theme.Gold).Size(800, 240).CenterOn(Align.Center, 0, 0)
            )
            .Size(800, 520);

    /// <summary>
    /// The tilt of 3 matches the ribbon's, so the lettering stays in line with it.
    /// </summary>
    private static SceneObject Word(string text, float size, Color color) =>
        Ui.Label(text, TextStyle.Hero with { Size = size, Color = color })
            .OneLine()
            .Aligned(Align.Center)
            .Rotated(0, 0, 3);
}
