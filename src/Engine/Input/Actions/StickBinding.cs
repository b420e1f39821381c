namespace Korvane.Engine.Input;

/// <summary>
/// A stick that works as a direction pad: pushed past <see cref="Threshold"/> it presses the way that it leans most,
/// and it lets go once it comes back towards the middle or turns to another way.
/// </summary>
public sealed class StickBinding(PadStick stick) : InputBinding
{
    // Some way below the press, so that a stick held at the edge of it does not chatter.
    private const float Release = 0.6f;

    private Vector2 held;

    /// <summary>How far from the middle, out of 1, the stick must go to press.</summary>
    public float Threshold { get; init; } = 0.5f;

    internal override void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports)
    {
        if (control != stick || input.Kind != InputEventKind.PadStick)
            return;

        var value = input.Value;
        var next =
            held != Vector2.Zero && Vector2.Dot(value, held) >= Threshold * Release ? held
            : value.Length() < Threshold ? Vector2.Zero
            : MathF.Abs(value.X) > MathF.Abs(value.Y) ? new Vector2(MathF.Sign(value.X), 0)
            : new Vector2(0, MathF.Sign(value.Y));
        if (next == held)
            return;

        Cancel(reports);
        if (next == Vector2.Zero)
            return;
        held = next;
        reports.Enqueue(Report(ActionPhase.Started));
        reports.Enqueue(Report(ActionPhase.Performed));
    }

    internal override void Cancel(Queue<ActionEvent> reports)
    {
        if (held != Vector2.Zero)
            reports.Enqueue(Report(ActionPhase.Canceled));
        held = Vector2.Zero;
    }

    private ActionEvent Report(ActionPhase phase) => new(Action, phase, stick) { KeyDirection = held };
}
