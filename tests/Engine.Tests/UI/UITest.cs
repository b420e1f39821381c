/*
 * Gives interface tests a spawned canvas, a way to put elements on it and a way to play mouse
 * input. Elements go under Root or one of its descendants through Add, and Send plays the events
 * that Down and Up build.
 */
using Korvane.Engine.Input;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

/// <summary>A canvas on a screen of the design size, so that a unit is a pixel. Characters are half an em wide.</summary>
public abstract class UITest : EngineTest
{
    protected UITest()
    {
        Display.Resize(1920, 1080);
        new SceneObject("Canvas", Root).With(new Canvas()).Spawn();
    }

    protected RectTransform Root { get; } = new();

    protected static Vector2 Middle => Display.Size / 2;

    protected static RectTransform Add(RectTransform parent, float width, float height, params Component[] components)
    {
        var rect = new RectTransform { SizeDelta = new Vector2(width, height) };
        // The fold attaches the components in the order given, and all of them before the item is
        // spawned.
        components.Aggregate(new SceneObject("Item", rect), (item, component) => item.With(component)).Spawn(parent);
        return rect;
    }

    protected static void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            RawInput.Enqueue(input);
            // One step per event, so a press and a release sent together are handled in separate
            // frames.
            Step();
        }
    }

    protected static InputEvent Down(Vector2 point) => InputEvent.ForMouseButton(MouseButton.Left, true, point);

    protected static InputEvent Up(Vector2 point) => InputEvent.ForMouseButton(MouseButton.Left, false, point);
}
