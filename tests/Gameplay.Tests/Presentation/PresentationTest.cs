using Korvane.Content;
using Korvane.Content.Presentation;

namespace Korvane.Testing;

/// <summary>An engine test with the game's content, its texts, its view manager and its input.</summary>
public abstract class PresentationTest : OnlineTest
{
    protected PresentationTest()
    {
        GameContent.Register();
        PresentationBoot.Build(out var views, out var backKey).Spawn();
        views.Initialize();
        backKey.Initialize();
        Run(Localization.Initialize());
    }

    protected static ViewManager Views => ViewManager.Instance;

    /// <summary>Hands the events to the game, a frame apart.</summary>
    protected static void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            RawInput.Enqueue(input);
            Step();
        }
    }

    protected static void Press(Key key) =>
        Send(InputEvent.ForKey(key, down: true), InputEvent.ForKey(key, down: false));

    /// <summary>Puts a component on the main canvas, in a rectangle about the centre of the screen.</summary>
    protected static T Show<T>(T component, float size = 200)
        where T : Component
    {
        new SceneObject("Shown", new RectTransform { SizeDelta = new Vector2(size) })
            .With(component)
            .Spawn(Views.MainUICanvas.Transform);
        return component;
    }
}
