/*
 * Builds a small panel at the bottom of the screen with four lines of text, and gives their labels
 * to the view that fills them in.
 */
namespace Korvane.Content.Presentation;

/// <summary>The developer's overlay of performance figures, which lets presses through.</summary>
internal static class DebugOverlayTemplate
{
    public static SceneObject Build() =>
        Ui.Box(Theme.Glass)
            .Size(460, 176)
            .Anchor(Align.Bottom, 0, 16)
            .Column(
                0,
                Figure(out var fps),
                Figure(out var memory),
                Figure(out var drawCalls),
                Figure(out var triangles)
            )
            .Padding(24, 16)
            .With(
                new DebugView
                {
                    txtFPS = fps,
                    txtMemory = memory,
                    txtDrawCalls = drawCalls,
                    txtTrianglesCount = triangles,
                }
            );

    /// <summary>
    /// Flex lets the rows share the panel's fixed height, so adding a row makes each one thinner
    /// unless the panel grows.
    /// </summary>
    private static SceneObject Figure(out Label label) =>
        Ui.Label(out label, TextStyle.Light with { Size = 26 }).Aligned(Align.Left).Flex();
}
