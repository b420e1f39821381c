namespace Korvane.Engine.Input;

/// <summary>Turns the events of some controls into reports of an action.</summary>
public abstract class InputBinding
{
    /// <summary>The name of a binding made of several controls, such as "WASD".</summary>
    public string? Name { get; init; }

    /// <summary>The groups, usually control schemes, that the binding belongs to.</summary>
    public IReadOnlyList<string> Groups { get; init; } = [];

    internal InputAction Action { get; set; } = null!;

    internal abstract void Read(InputEvent input, InputControl control, Queue<ActionEvent> reports);

    /// <summary>Ends whatever is held, because its release will not be read.</summary>
    internal abstract void Cancel(Queue<ActionEvent> reports);
}
