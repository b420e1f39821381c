/*
 * Builds the layers of the loading screen and hands the changing ones to a LoadingView. What
 * differs from one load to the next is not in this tree but in the map from
 * LoadingScreens.ByContext, which names the background, the content and whether a tap is needed.
 * The content node therefore starts empty and serves as the anchor for what the map names.
 */
using Korvane.Game.UI.Loading;

namespace Korvane.Content.Startup;

/// <summary>The frame that every loading screen shares; <see cref="LoadingScreens"/> fills it.</summary>
internal static class LoadingTemplate
{
    /// <summary>
    /// Shared by the version number and the backend's id, in the two bottom corners.
    /// </summary>
    private static readonly TextStyle SmallPrint = TextStyle.Light with
    {
        Size = 24,
        Color = Color.White.WithAlpha(0.7f),
    };

    /// <summary>
    /// The order of the children is their order in depth: the background lies lowest and the tap
    /// area on top, with the prompt and the video button inside it. The fader holds only the rays,
    /// so its canvas group leaves the other layers alone. The rays have no picture yet, and the map
    /// names one just for the way into a sport. The gauge and the prompt are centred 110 and 104
    /// above the bottom edge, so they would overlap if both were shown.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Shape(null, Theme.Ink)
            .Blocking()
            .Masked()
            .WithChildren(
                // A little too large, so that its soft rim is off the screen.
                Ui.Shape(null, Color.White).Stretch(-16).Expose(out Image background),
                Ui.Node("Pattern")
                    .With(new SportPattern { Color = Color.White.WithAlpha(0.07f), RaycastTarget = false }),
                Ui.Node(
                        "Fader",
                        Ui.Picture().Tinted(Color.White.WithAlpha(0.3f)).Size(2000).Spinning(6).Expose(out Image rays)
                    )
                    .With(new CanvasGroup(), out var fader),
                Ui.Node("Content").As(out var content),
                Ui.Gauge(out var gauge, Theme.Gold).Size(900, 56).CenterOn(Align.Bottom, 0, 110).As(out var bar),
                Ui.Label(out var version, SmallPrint)
                    .Aligned(Align.Right)
                    .Size(300, 40)
                    .Anchor(Align.BottomRight, -28, 16),
                Ui.Text(out var backendId, SmallPrint)
                    .Aligned(Align.Left)
                    .Size(800, 40)
                    .Anchor(Align.BottomLeft, 28, 16),
                Ui.TapArea(out var tap)
                    .Named("Continue")
                    .WithChildren(
                        Prompt(out var prompt),
                        // Over the tap area, so that it plays the video again rather than going on.
                        Ui.Button(out var howToPlay, "Loading__View_HowToPlay", ButtonStyle.Other)
                            .Named("HowToPlay")
                            .Width(360)
                            .Anchor(Align.BottomLeft, 60, 56)
                    )
            )
            .With(
                new LoadingView
                {
                    loadingContextDataMap = LoadingScreens.ByContext(),
                    background = background,
                    tutoBackground = rays,
                    fader = fader,
                    contentAnchor = content,
                    progressBar = bar,
                    progressFill = gauge.Fill!,
                    versionText = version,
                    backendIdText = backendId,
                    tapToContinueButton = tap,
                    tapToContinueImage = prompt,
                    howToPlayButton = howToPlay,
                    fadeDuration = 0.5f,
                    loadingBarFillSpeed = 4,
                }
            );

    /// <summary>
    /// Gives out the image of the pill alone, so that the view can treat it apart from the outline
    /// and the text on it. The outline's radius of 52 is half the height of 104, which makes it
    /// follow the round ends; change the two together.
    /// </summary>
    private static SceneObject Prompt(out Image plate) =>
        Ui.Shape(Shapes.Pill, Color.White)
            .Expose(out plate)
            .Size(460, 104)
            .CenterOn(Align.Bottom, 0, 104)
            .Pulsing(0.04f)
            .WithChildren(
                Ui.Shape(Shapes.Outline(52, 6), Color.White),
                Ui.Row(16, Ui.Text("Loading__View_Continue", TextStyle.Title), Ui.Icon(Icons.Next, 56))
            );
}
