/*
 * Builds three covers that StartupContent registers as views: a plain sheet for transitions, a
 * backdrop with a turning arc, and an invisible blocker. The last two share the SpinningView
 * component, but the blocker sets only its background and leaves the arc unset.
 */
using Korvane.Game.UI.Loading;

namespace Korvane.Content.Startup;

/// <summary>The plain covers that other screens use as tools.</summary>
internal static class CoverTemplates
{
    /// <summary>
    /// The canvas group is attached first because the view needs the reference that this gives out.
    /// </summary>
    public static SceneObject Transition() =>
        Ui.Shape(null, Theme.Ink)
            .Blocking()
            .Expose(out Image image)
            .With(new CanvasGroup(), out var group)
            .With(new TransitionView { canvasGroup = group, image = image });

    public static SceneObject Busy() =>
        Ui.Backdrop()
            .Expose(out Image backdrop)
            .WithChildren(
                Ui.Shape(Shapes.Ring(0.07f), Theme.Gold).Size(200).Expose(out Image arc),
                Ui.Icon(Icons.Emblem, 150)
            )
            .With(
                new SpinningView
                {
                    background = backdrop,
                    spinningImage = AsArc(arc),
                    rotationSpeed = -320,
                }
            );

    /// <summary>Stops clicks on the park during a ceremony, without hiding it.</summary>
    public static SceneObject Unseen() =>
        Ui.Node("Blocker").Blocking().Expose(out Graphic area).With(new SpinningView { background = area });

    /// <summary>
    /// Cuts the ring down to three tenths of a circle, 108 degrees, since a full ring would look
    /// still while it turns. It changes the image that it is given and returns the same one.
    /// </summary>
    private static Image AsArc(Image ring)
    {
        (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0.3f);
        return ring;
    }
}
