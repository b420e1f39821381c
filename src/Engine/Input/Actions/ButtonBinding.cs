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

    /// <summary>A controller's own direction pad, under one name.</summary>
    public static ButtonBinding[] DPad(string? name = null, params string[] groups) =>
        Pad(PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right, name, groups);

    /// <summary>Four keys or buttons that work as a direction pad, under one name.</summary>
    public static ButtonBinding[] Pad(
        InputControl up,
        InputControl down,
        InputControl left,
        InputControl right,
        string? name = null,
        params string[] groups
    ) =>
        [
            new(up)
            {
                Direction = Vector2.UnitY,
                Name = name,
                Groups = groups,
            },
            new(down)
            {
                Direction = -Vector2.UnitY,
                Name = name,
                Groups = groups,
            },
            new(left)
            {
                Direction = -Vector2.UnitX,
                Name = name,
                Groups = groups,
            },
            new(right)
            {
                Direction = Vector2.UnitX,
                Name = name,
                Groups = groups,
            },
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
