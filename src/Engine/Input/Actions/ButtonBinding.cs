namespace Korvane.Engine.Input;

/// <summary>A key or button that triggers an action.</summary>
public sealed class ButtonBinding(InputControl control) : InputBinding
{
    private bool isHeld;

    public InputControl Control { get; set; } = control;

    /// <summary>
    /// The way that the key points in a direction action. Each key reports its own press and release, so that of two
    /// overlapping presses neither is lost nor turned into a diagonal.
    /// </summary>
    public Vector2 Direction { get; init; }

    /// <summary>Four keys that work as a direction pad.</summary>
    public static ButtonBinding[] Pad(Key up, Key down, Key left, Key right) =>
        [
            new(up) { Direction = Vector2.UnitY },
            new(down) { Direction = -Vector2.UnitY },
            new(left) { Direction = -Vector2.UnitX },
            new(right) { Direction = Vector2.UnitX },
        ];

    internal override void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports)
    {
        if (control != Control)
            return;

        if (input.Kind is InputEventKind.KeyDown or InputEventKind.MouseDown or InputEventKind.PadDown)
        {
            isHeld = true;
            reports.Enqueue(Report(ActionPhase.Started));
            reports.Enqueue(Report(ActionPhase.Performed));
        }
        else if (input.Kind is InputEventKind.KeyUp or InputEventKind.MouseUp or InputEventKind.PadUp)
        {
            Cancel(reports);
        }
    }

    internal override void Cancel(Queue<ActionEvent> reports)
    {
        if (isHeld)
            reports.Enqueue(Report(ActionPhase.Canceled));
        isHeld = false;
    }

    private ActionEvent Report(ActionPhase phase) => new(Action, phase, Control) { KeyDirection = Direction };
}
