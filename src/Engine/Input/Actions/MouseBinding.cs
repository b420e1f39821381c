/*
 * Keeps the set of given buttons that are down, and turns their changes and the mouse's moves into
 * Performed reports. Each report reads its contact from that set, so the set must be updated
 * before the report is built.
 */
namespace Korvane.Engine.Input;

/// <summary>The mouse as one pointer, which is in contact while any of the given buttons is held.</summary>
public sealed class MouseBinding(params MouseButton[] buttons) : InputBinding
{
    private readonly HashSet<MouseButton> held = [];

    internal override void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports)
    {
        var changed = input.Kind switch
        {
            InputEventKind.MouseDown => Array.IndexOf(buttons, input.Button) >= 0 && held.Add(input.Button),
            InputEventKind.MouseUp => held.Remove(input.Button),
            _ => input.Kind == InputEventKind.MouseMove,
        };
        if (changed)
            reports.Enqueue(Report(control));
    }

    internal override void Cancel(Queue<ActionEvent> reports)
    {
        // A release is reported only if contact was, and the set is emptied first so that the
        // report carries no contact.
        if (held.Count == 0)
            return;

        held.Clear();
        reports.Enqueue(Report(buttons[0]));
    }

    private ActionEvent Report(InputControl control) =>
        new(Action, ActionPhase.Performed, control) { Pointer = new(held.Count > 0, 0, RawInput.MousePosition) };
}
