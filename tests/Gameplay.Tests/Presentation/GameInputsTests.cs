/*
 * Checks the typed wrapper around the input asset, with its maps General and UI. Raw events are
 * queued and stepped one at a time, a PlayerInput in the scene reads them for the asset, and the
 * maps pass each phase of an action to the callback objects hooked to them. The nested recorder
 * implements the callbacks of both maps and writes a line per call, so the tests compare its log.
 * The remaining tests look up actions, bindings and schemes, and switch maps, masks or the whole
 * asset.
 */
using static Korvane.Game.Inputs.GameInputs;

namespace Korvane.Tests.Presentation;

public sealed class GameInputsTests : EngineTest
{
    private readonly GameInputs inputs = new();

    public GameInputsTests() => new SceneObject("Reader").With(new PlayerInput(inputs.Asset)).Spawn();

    [Fact]
    public void CallbacksHearEveryPhaseOfEachAction()
    {
        var heard = new Heard();
        inputs.General.AddCallbacks(heard);
        inputs.UI.AddCallbacks(heard);

        Press(Key.Enter);
        Press(Key.Space);
        Send(InputEvent.ForMouseButton(MouseButton.Middle, true, default));

        // Enter is bound in both maps, and within a step General speaks before UI. Started and
        // Performed come together on the press, Canceled on the release. The middle button is
        // never released, so its log ends with Performed.
        Assert.Equal(
            [
                "General Submit Started",
                "General Submit Performed",
                "UI Submit Started",
                "UI Submit Performed",
                "General Submit Canceled",
                "UI Submit Canceled",
                "General Interact Started",
                "General Interact Performed",
                "General Interact Canceled",
                "UI MiddleClick Started",
                "UI MiddleClick Performed",
            ],
            heard.Log
        );
    }

    [Fact]
    public void EachInstanceIsHookedOnceAndUntilItIsRemovedOrReplaced()
    {
        Heard first = new(),
            second = new();
        // Null is accepted and hooks nothing. Adding the same object twice must still give 3
        // entries for a press, not 6.
        inputs.General.AddCallbacks(null);
        inputs.General.AddCallbacks(first);
        inputs.General.AddCallbacks(first);
        Press(Key.Space);
        Assert.Equal(3, first.Log.Count);

        // SetCallbacks unhooks whoever was there, so first stays at 3 entries from here on. Its
        // removal below finds nothing to unhook and must do no harm.
        inputs.General.SetCallbacks(second);
        Press(Key.Space);
        inputs.General.RemoveCallbacks(second);
        inputs.General.RemoveCallbacks(first);
        Press(Key.Space);

        Assert.Equal(3, first.Log.Count);
        Assert.Equal(3, second.Log.Count);
    }

    [Fact]
    public void ADisabledMapEndsWhatItHoldsAndThenStaysQuiet()
    {
        var heard = new Heard();
        inputs.General.SetCallbacks(heard);
        Send(InputEvent.ForKey(Key.Space, down: true));
        // The key is still down here, so disabling the map itself sends the Canceled. The full
        // press that follows adds nothing.
        inputs.General.Disable();
        Press(Key.Space);

        Assert.False(inputs.General.Enabled);
        Assert.Equal(
            ["General Interact Started", "General Interact Performed", "General Interact Canceled"],
            heard.Log
        );
    }

    [Fact]
    public void ActionsBindingsAndSchemesAreFoundByName()
    {
        // An action is found by map and name, whatever the case, by its name alone, or by its id
        // as text. An unknown path gives null and no exception.
        Assert.Same(inputs.General.Submit, inputs.FindAction("General/Submit"));
        Assert.Same(inputs.UI.Submit, inputs.FindAction("ui/submit"));
        Assert.Same(inputs.General.Back, inputs.FindAction("Back"));
        Assert.Same(inputs.UI.Click, inputs.FindAction(inputs.UI.Click.Id.ToString()));
        Assert.Null(inputs.FindAction("General/Jump"));
        // Enumerating the wrapper runs through the actions of both maps, 5 in General and 10 in
        // UI.
        Assert.Equal(15, inputs.Count());

        Assert.Equal(0, inputs.FindBinding(binding => binding.Name == "MouseAndPen", out var pointer));
        Assert.Same(inputs.General.Pointer, pointer);
        Assert.Equal(
            ["Touch", "Keyboard", "Controller"],
            new[] { inputs.TouchScheme, inputs.KeyboardScheme, inputs.ControllerScheme }.Select(scheme => scheme.Name)
        );
    }

    [Fact]
    public void TheWholeAssetIsSwitchedAndAskedAtOnce()
    {
        using var other = new GameInputs();
        Assert.True(inputs.Contains(inputs.UI.Click));
        // The other instance has an action of the same name, so Contains must go by the object and
        // not by its name.
        Assert.False(inputs.Contains(other.UI.Click));
        Assert.Equal(["Controller", "Keyboard", "Touch"], inputs.ControlSchemes.Select(scheme => scheme.Name).Order());

        inputs.Disable();
        Assert.Equal((false, false), (inputs.General.Enabled, inputs.UI.Enabled));
        inputs.Enable();
        Assert.Equal((true, true), (inputs.General.Enabled, inputs.UI.Enabled));

        var heard = new Heard();
        inputs.General.SetCallbacks(heard);
        void PressSouth() =>
            Send(InputEvent.ForPadButton(PadButton.South, true), InputEvent.ForPadButton(PadButton.South, false));
        // The mask lets through only bindings of the named scheme. The pad's button is therefore
        // silent under Touch and heard under Controller, with no change to the hooked callbacks.
        inputs.BindingMask = "Touch";
        PressSouth();
        Assert.Empty(heard.Log);
        inputs.BindingMask = "Controller";
        PressSouth();
        Assert.Contains("General Interact Performed", heard.Log);
    }

    [Theory]
    [InlineData("General", "Interact")]
    [InlineData("UI", "TrackedDeviceOrientation")]
    public void AnAssetWithoutAMapOrActionCannotBeWrapped(string mapName, string actionName) =>
        Assert.Throws<ArgumentException>(() =>
            new GameInputs(() =>
            {
                // Copies the full definition but leaves one action out of one map. The constructor
                // must fail on it at once, instead of leaving a null action to be met later.
                var full = Definition();
                return full with
                {
                    Maps =
                    [
                        .. full.Maps.Select(map =>
                            map.Name != mapName
                                ? map
                                : new ActionMap(map.Name, [.. map.Actions.Where(action => action.Name != actionName)])
                        ),
                    ],
                };
            })
        );

    private static void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            // One step per event keeps a press and its release in separate frames, and the log in
            // the order of sending.
            RawInput.Enqueue(input);
            Step();
        }
    }

    private static void Press(Key key) => Send(InputEvent.ForKey(key, down: true), InputEvent.ForKey(key, down: false));

    /// <summary>Writes down each callback with its map, action and phase.</summary>
    private sealed class Heard : IGeneralActions, IUIActions
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// Serves both interfaces, as both maps have a Submit. The map name in the log tells the
        /// two calls apart.
        /// </summary>
        public void OnSubmit(ActionEvent context) => Write(context);

        public void OnBack(ActionEvent context) => Write(context);

        public void OnDirection(ActionEvent context) => Write(context);

        public void OnPointer(ActionEvent context) => Write(context);

        public void OnInteract(ActionEvent context) => Write(context);

        public void OnNavigate(ActionEvent context) => Write(context);

        public void OnCancel(ActionEvent context) => Write(context);

        public void OnPoint(ActionEvent context) => Write(context);

        public void OnClick(ActionEvent context) => Write(context);

        public void OnScrollWheel(ActionEvent context) => Write(context);

        public void OnMiddleClick(ActionEvent context) => Write(context);

        public void OnRightClick(ActionEvent context) => Write(context);

        public void OnTrackedDevicePosition(ActionEvent context) => Write(context);

        public void OnTrackedDeviceOrientation(ActionEvent context) => Write(context);

        private void Write(ActionEvent context) =>
            Log.Add($"{context.Action.Map?.Name} {context.Action.Name} {context.Phase}");
    }
}
