namespace Korvane.Engine.Input;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    public ActionMap(string name, params InputAction[] actions)
    {
        Name = name;
        Actions = actions;
        foreach (var action in actions)
            action.Map = this;
    }

    public string Name { get; }
    public IReadOnlyList<InputAction> Actions { get; }

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool Enabled => Actions.Any(action => action.Enabled);

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }

    public InputAction? FindAction(string name) =>
        Actions.FirstOrDefault(action => string.Equals(action.Name, name, StringComparison.OrdinalIgnoreCase));

    public override string ToString() => Name;
}
