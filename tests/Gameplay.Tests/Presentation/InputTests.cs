/*
 * Follows raw mouse, touch, key and pad events through the input manager and dispatcher to what
 * the game hears. The constructor hooks the dispatcher's pointer and interact events to one shared
 * log, so a test sends events and compares the order of entries. Other tests look at the pointers
 * the manager holds, at the polled input, and at the blocker that covers the interface except for
 * its windows. Where a press begins matters: the centre is covered by whatever a test shows, the
 * corner is open to the world.
 */
using Korvane.Core.CustomInputs;
using Korvane.Core.InputBlocking;

namespace Korvane.Tests.Presentation;

public sealed class InputTests : PresentationTest
{
    private static readonly Vector2 Corner = new(10, 10);

    private readonly List<string> log = [];
    private readonly InputManager input;

    public InputTests()
    {
        input = InputManager.Instance;
        var dispatcher = InputDispatcher.Instance;
        dispatcher.OnPointerBegin += pointer => log.Add($"begin {pointer.InputID}");
        dispatcher.OnPointerMoved += pointer => log.Add($"move {pointer.InputID}");
        dispatcher.OnPointerEnd += pointer => log.Add($"end {pointer.InputID}");
        dispatcher.OnInteract += key => log.Add($"{key.Context.Phase}");
    }

    private static Vector2 Centre => Display.Size / 2;

    private static InputEvent Pad(PadButton button, bool down) => InputEvent.ForPadButton(button, down);

    [Fact]
    public void AKeyReportsThreePhases()
    {
        Press(Key.Space);
        Assert.Equal(["Started", "Performed", "Canceled"], log);
    }

    [Fact]
    public void TheDevicesOwnEventsFollowTheirActionsWhateverTheScheme()
    {
        InputDispatcher.Instance.OnDeviceInput += each => log.Add($"{each.Kind}");
        Send(InputEvent.ForKey(Key.Space, down: true), Pad(PadButton.South, true));
        // The controller's scheme reads no key, yet the gestures must hear the release of the key that they hold.
        Send(InputEvent.ForKey(Key.Space, down: false));
        // The pad's press changes the scheme, which cancels the held Space before the pad's own
        // Started. The later release of Space therefore reaches no action and shows up as a bare
        // KeyUp.
        Assert.Equal(["Started", "Performed", "KeyDown", "Canceled", "Started", "Performed", "PadDown", "KeyUp"], log);
    }

    [Fact]
    public void OverlappingDirectionKeysEachStartWithTheirOwnDirection()
    {
        List<Vector2> starts = [];
        // Takes the value at the start of a press alone. A goes down while Up is held, and must
        // report (-1, 0) and not the sum of both directions.
        InputDispatcher.Instance.OnDirectionChanged += key => starts.AddRange(key.Started ? [key.Context.Value] : []);
        Send(InputEvent.ForKey(Key.Up, down: true));
        Press(Key.A);
        Assert.Equal([Vector2.UnitY, -Vector2.UnitX], starts);
    }

    [Fact]
    public void AControllersSouthTapsLikeSpaceUntilAFocusedControlTakesIt()
    {
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));
        Assert.Equal(["Started", "Performed", "Canceled"], log);

        var button = new Button();
        var clicks = 0;
        button.Clicked += () => clicks++;
        Show(new Image()).Object.Add(button);
        // Moves the focus to the button. From then on South clicks it and no longer counts as an
        // interaction, so the log stays at its 3 entries.
        Send(Pad(PadButton.Down, true), Pad(PadButton.Down, false));
        Send(Pad(PadButton.South, true), Pad(PadButton.South, false));

        Assert.True(button.IsFocused);
        Assert.Equal((1, 3), (clicks, log.Count));
    }

    [Fact]
    public void BothMouseButtonsHoldOnePointerAndHoveringIsNoPress()
    {
        Send(InputEvent.ForMouseMove(Centre));
        Assert.Equal(Centre, input.CurrentMousePosition);
        // The second button down and the first one up are moves of the pointer already held, and
        // it ends when the last button is released. The hover before adds no entry.
        Send(Mouse(true), Mouse(true, MouseButton.Right), Mouse(false), Mouse(false, MouseButton.Right));
        Assert.Equal(["begin 0", "move 0", "move 0", "end 0"], log);
    }

    [Fact]
    public void APressThatBeginsOnTheInterfaceNeverReachesTheWorld()
    {
        Show(new HitArea());
        // The touch goes down on the hit area, which makes it an interface pointer for its whole
        // life. Sliding off to the corner does not hand it to the world.
        Send(Finger(InputEventKind.TouchDown, 1, Centre), Finger(InputEventKind.TouchMove, 1, Corner));
        Assert.Equal((1, 0), (input.CurrentUIPointerCount, input.CurrentWorldPointerCount));
        Assert.Equal((Centre, null), (input.GetUIPointer(0)!.StartPosition, input.GetUIPointer(1)));
        Send(Finger(InputEventKind.TouchUp, 1, Corner));
        Assert.Equal(0, input.CurrentTotalPointerCount);
        Assert.Empty(log);
    }

    [Fact]
    public void InSingleModeASecondFingerStaysIgnoredUntilItLifts()
    {
        input.SetWorldTouchMode(TouchMode.Single);
        Send(Finger(InputEventKind.TouchDown, 1, Corner), Finger(InputEventKind.TouchDown, 2, Centre));
        // The second finger is tracked, though it raises no events. When the first one lifts it is
        // not promoted, so its move stays out of the log.
        Assert.Equal(Centre, input.GetWorldPointer(1)!.StartPosition);
        Send(Finger(InputEventKind.TouchUp, 1, Corner), Finger(InputEventKind.TouchMove, 2, Corner));
        Assert.Equal(["begin 1", "end 1"], log);
    }

    [Fact]
    public void AHeldPointerEndsWhenTheSchemeChangesOrInputIsDisabled()
    {
        input.SetWorldTouchMode(TouchMode.Single);
        // The mouse press switches the scheme to Keyboard, which ends finger 1 before pointer 0
        // begins, so the finger's own lift adds nothing.
        Send(Finger(InputEventKind.TouchDown, 1, Corner), Mouse(true), Finger(InputEventKind.TouchUp, 1, Corner));
        Assert.Equal(ControlScheme.Keyboard, input.CurrentControlScheme);
        // Ends the held pointer 0 right away. The mouse release and the key press sent while
        // disabled leave no trace, and the next press begins afresh.
        input.DisableInputs();
        Send(Mouse(false));
        Press(Key.Space);
        input.EnableInputs();
        Send(Mouse(true));
        Assert.Equal(["begin 1", "end 1", "begin 0", "end 0", "begin 0"], log);
    }

    [Fact]
    public void ABindingCanBeMovedToAnotherKey()
    {
        var space = input
            .GetAllBindings()
            .Values.SelectMany(each => each)
            .OfType<ButtonBinding>()
            .Single(binding => binding.Control == Key.Space);
        // The new path replaces the old key instead of adding to it, so Space must go silent.
        input.OverrideBinding(space, "<Keyboard>/x");
        Press(Key.Space);
        Assert.Empty(log);
        Press(Key.X);
        Assert.NotEmpty(log);
    }

    [Fact]
    public void PolledInputTellsAHeldMouseFromAMovingOne()
    {
        List<string> polled = [];
        CoreInputs.OnTouchBegin += _ => polled.Add("begin");
        CoreInputs.OnTouchPause += _ => polled.Add("pause");
        CoreInputs.OnTouchMove += data => polled.Add($"move {data.DeltaPosition.X}");
        CoreInputs.OnTouchEnd += _ => polled.Add("end");
        Send(Mouse(true));
        // A step without an event is what makes the held mouse report a pause. The move after it
        // carries the distance since the last position, 5.
        Step();
        Send(InputEvent.ForMouseMove(Corner + new Vector2(5, 0)), Mouse(false));
        Assert.Equal(["begin", "pause", "move 5", "end"], polled);
    }

    [Fact]
    public void TheBlockerSwallowsEverythingButItsWindows()
    {
        var target = Show(new HitArea());
        Views.AddView(View.InputBlockerView);
        // Adding the view blocks nothing yet; that takes the call to Show.
        Assert.Null(Pointers.TopHit(Corner));

        WindowedInputBlocker.Show();
        var window = WindowedInputBlocker.AddTouchWindow(target.RectTransform, Vector3.Zero, new Vector2(10));
        Step();
        Assert.Same(target.Object, Pointers.TopHit(Centre)?.Object);
        Assert.Same(WindowedInputBlocker.Instance!.Object, Pointers.TopHit(Corner)?.Object);

        WindowedInputBlocker.RemoveTouchWindow(window);
        Step();
        // Removing the window leaves the blocker up, so it covers the centre again.
        Assert.Same(WindowedInputBlocker.Instance.Object, Pointers.TopHit(Centre)?.Object);
    }

    [Fact]
    public void AWindowOverTheWorldGrowsByItsMarginsToTheRightAndUpwardOnly()
    {
        Views.AddView(View.InputBlockerView);
        WindowedInputBlocker.Show();
        var camera = Spawn(new Camera());
        var bounds = new Bounds(new Vector3(0, 0, 10), new Vector3(2, 2, 2));
        var shown = bounds.ToScreenSpace(camera);
        WindowedInputBlocker.AddTouchWindow(bounds, camera, Vector3.Zero, new Vector2(10));
        Step();

        // True where the blocker itself is the topmost hit, that is, outside the window.
        bool IsSwallowed(Vector2 screen) => Pointers.TopHit(screen)?.Object == WindowedInputBlocker.Instance!.Object;
        Assert.False(IsSwallowed(shown.Min + new Vector2(0.5f)));
        // A margin of 10 adds 20 to the far side and nothing to the near one: 19 beyond the
        // maximum is still open and 21 is not, and 1 below the minimum is already swallowed.
        Assert.False(IsSwallowed(shown.Max + new Vector2(19)));
        Assert.True(IsSwallowed(shown.Max + new Vector2(21)));
        Assert.True(IsSwallowed(shown.Min - new Vector2(1)));
    }

    /// <summary>
    /// Buttons are pressed at the corner, wherever the mouse was moved before, so they land in the
    /// world unless something covers it.
    /// </summary>
    private static InputEvent Mouse(bool down, MouseButton button = MouseButton.Left) =>
        InputEvent.ForMouseButton(button, down, Corner);

    private static InputEvent Finger(InputEventKind kind, int id, Vector2 position) =>
        new(kind) { TouchId = id, Position = position };
}
