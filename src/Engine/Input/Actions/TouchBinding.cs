/*
 * Remembers the last position of each finger whose press was accepted, by touch id. Moves and
 * releases are reported only for those fingers, and a cancel ends each where it was last seen.
 */
namespace Korvane.Engine.Input;

/// <summary>Fingers as pointers, up to a number at once.</summary>
public sealed class TouchBinding(int mostFingers) : InputBinding
{
    private readonly Dictionary<int, Vector2> fingers = [];

    internal override void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports)
    {
        // With mostFingers at 2, a third finger's press is ignored, and so are its later moves and
        // release, even if one of the first two has lifted meanwhile.
        var isTracked =
            input.Kind == InputEventKind.TouchDown ? fingers.Count < mostFingers : fingers.ContainsKey(input.TouchId);
        if (control.Device != DeviceKind.Touchscreen || !isTracked)
            return;

        var contact = input.Kind != InputEventKind.TouchUp;
        if (contact)
            fingers[input.TouchId] = input.Position;
        else
            fingers.Remove(input.TouchId);
        reports.Enqueue(Report(new(contact, input.TouchId, input.Position)));
    }

    internal override void Cancel(Queue<ActionEvent> reports)
    {
        foreach (var (id, position) in fingers)
            reports.Enqueue(Report(new(false, id, position)));
        fingers.Clear();
    }

    private ActionEvent Report(PointerInput finger) =>
        new(Action, ActionPhase.Performed, new(DeviceKind.Touchscreen, finger.InputId)) { Pointer = finger };
}
