/*
 * Builds the "Presentation" object that holds the view manager and back-key components, with the
 * UI camera, the input reader and the focus ring as its children. ViewTable.Registrar supplies the
 * screens and their layers, and both out parameters are filled while the chain runs.
 */
using Korvane.Plugins.BackKey;
using Korvane.UIFrontEnd.Code;

namespace Korvane.Content.Presentation;

/// <summary>The part of the boot scene that screens and input need.</summary>
public static class PresentationBoot
{
    /// <summary>The boot component initialises <paramref name="views"/> and then <paramref name="backKey"/>.</summary>
    public static SceneObject Build(
        out ViewManagerInitialization views,
        out ViewManagerAndroidBackButtonHandler backKey
    ) =>
        new SceneObject("Presentation")
            .With(
                new ViewManagerInitialization { registrar = ViewTable.Registrar, viewCanvasTemplate = new(MainCanvas) },
                out views
            )
            .With(new ViewManagerAndroidBackButtonHandler(), out backKey)
            .With(new AndroidBackButtonManager())
            .WithChildren(
                new SceneObject("UI camera").With(new UICamera()),
                GameInputs.CreateReader(),
                FocusRing.Build()
            );

    /// <summary>
    /// The canvas reads UICamera.Instance, but Build creates the UICamera only after it has handed
    /// this method over. It must therefore run once that camera exists, which is why it is passed
    /// as a method and not as a built object.
    /// </summary>
    private static SceneObject MainCanvas() =>
        new SceneObject("Main canvas", new RectTransform())
            .OnLayer(SceneLayer.UI)
            .With(new Canvas { Camera = UICamera.Instance.Camera });
}
