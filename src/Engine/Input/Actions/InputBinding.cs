namespace Korvane.Engine.Input;

/// <summary>Turns the events of some controls into reports of an action.</summary>
public abstract class InputBinding
{
    internal InputAction Action { get; set; } = null!;

    internal abstract void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports);

    /// <summary>Ends whatever is held, because its release will not be read.</summary>
    internal abstract void Cancel(Queue<ActionEvent> reports);
}
