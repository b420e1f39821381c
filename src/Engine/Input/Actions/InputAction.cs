namespace Korvane.Engine.Input;

/// <summary>Something the player can do, and the controls that do it. Each report also goes to the event of its phase.</summary>
public sealed class InputAction
{
    public InputAction(string name, params InputBinding[] bindings)
    {
        Name = name;
        Bindings = bindings;
        foreach (var binding in bindings)
            binding.Action = this;
    }

    public event Action<ActionEvent>? Started;
    public event Action<ActionEvent>? Performed;
    public event Action<ActionEvent>? Canceled;

    public string Name { get; }
    public Guid Id { get; } = Guid.NewGuid();
    public ActionMap? Map { get; internal set; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    /// <summary>A disabled action reports only the release of what it held.</summary>
    public bool Enabled { get; private set; } = true;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public override string ToString() => Map == null ? Name : $"{Map.Name}/{Name}";

    internal void Raise(ActionEvent report) =>
        (
            report.Phase switch
            {
                ActionPhase.Started => Started,
                ActionPhase.Performed => Performed,
                _ => Canceled,
            }
        ).InvokeEach(report);
}
