using Korvane.Engine.UI;

namespace Korvane.Engine.Input;

/// <summary>
/// Reports a set of actions while it is enabled, and follows the player from one control scheme to another. Whatever is
/// held when it is disabled, or when the scheme changes, is reported as released first. It also passes on the devices'
/// own events, for what reads the devices themselves: the one road by which input reaches the game.
/// </summary>
public sealed class PlayerInput(ActionAsset actions) : Component
{
    private readonly InputBinding[] bindings = [.. actions.Actions.SelectMany(action => action.Bindings)];
    private readonly Queue<ActionEvent> reports = [];
    private bool isReporting;

    public event Action<ActionEvent>? ActionTriggered;

    /// <summary>The player has taken up another kind of control: after what was held is released, before the press.</summary>
    public event Action<InputScheme>? SchemeChanged;

    /// <summary>
    /// Each event of a key, a button, a stick, the mouse or a finger that it hears, once the actions that the event
    /// triggered are reported, whatever their bindings and the scheme. A key that an input field took is not heard.
    /// </summary>
    public event Action<InputEvent>? DeviceInput;

    public ActionAsset Actions => actions;
    public InputScheme CurrentScheme { get; private set; } = actions.Schemes[0];

    protected override void OnEnable() => RawInput.Received += Read;

    protected override void OnDisable()
    {
        RawInput.Received -= Read;
        CancelAll();
    }

    private void Read(InputEvent input)
    {
        if (
            Pointers.WasTyped
            || InputControl.Of(input) is not { } control
            || actions.Devices?.Contains(control.Device) == false
        )
            return;

        ReadActions(input, control);
        DeviceInput.InvokeEach(input);
    }

    private void ReadActions(InputEvent input, InputControl control)
    {
        if (!CurrentScheme.Uses(control.Device) && !TrySwitchScheme(input, control.Device))
            return;

        foreach (var binding in bindings)
        {
            if (binding.Action.Enabled && (actions.BindingMask is not { } mask || binding.Groups.Contains(mask)))
                binding.Read(input, control, reports);
            else
                binding.Cancel(reports);
        }
        Report();
    }

    private bool TrySwitchScheme(InputEvent input, DeviceKind device)
    {
        // A nudged mouse must not end a touch, and a release only ends what the last switch ended already.
        var isDeliberate = input.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.MouseDown or InputEventKind.TouchDown or InputEventKind.PadDown =>
                true,
            InputEventKind.MouseMove or InputEventKind.Wheel => RawInput.Touches.Count == 0,
            InputEventKind.PadStick => input.Value != Vector2.Zero,
            _ => false,
        };
        if (!isDeliberate || actions.Schemes.FirstOrDefault(scheme => scheme.Uses(device)) is not { } next)
            return false;

        CancelAll();
        CurrentScheme = next;
        SchemeChanged.InvokeEach(next);
        return true;
    }

    private void CancelAll()
    {
        foreach (var binding in bindings)
            binding.Cancel(reports);
        Report();
    }

    /// <summary>A listener may disable input; the releases that follow from that keep their place in the queue.</summary>
    private void Report()
    {
        if (isReporting)
            return;

        isReporting = true;
        while (reports.TryDequeue(out var report))
        {
            ActionTriggered.InvokeEach(report);
            report.Action.Raise(report);
        }
        isReporting = false;
    }
}
