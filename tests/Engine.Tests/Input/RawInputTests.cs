/*
 * Queues raw events, steps the engine and reads what each frame reports of them.
 */
using Korvane.Engine.Input;

namespace Korvane.Engine.Tests;

public class RawInputTests : EngineTest
{
    [Fact]
    public void TapsThatArriveTogetherAreNeitherLostNorMerged()
    {
        // Even turns press and odd turns let go, so six events make three whole taps, queued
        // before any step.
        for (int i = 0; i < 6; i++)
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: i % 2 == 0));

        int presses = 0;
        // A press shows in one frame only, so counting the frames that report one counts the taps.
        for (int i = 0; i < 10; i++)
        {
            Step();
            presses += RawInput.Keys.WasPressed(Key.Space) ? 1 : 0;
        }

        Assert.Equal(3, presses);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        RawInput.Enqueue(InputEvent.ForKey(Key.Up, down: true));
        RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, down: true, Vector2.One));
        RawInput.Enqueue(new InputEvent(InputEventKind.TouchDown) { TouchId = 1 });
        Step();

        // The step before has made all three held, so there is something to let go.
        RawInput.ReleaseAll();
        Step();

        Assert.True(RawInput.Keys.WasReleased(Key.Up) && RawInput.Mouse.WasReleased(MouseButton.Left));
        Assert.Equal(TouchPhase.Ended, Assert.Single(RawInput.Touches).Phase);
    }
}
