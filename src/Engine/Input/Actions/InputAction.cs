namespace Korvane.Engine.Input;

/// <summary>Something the player can do, and the controls that do it.</summary>
public sealed class InputAction
{
    public InputAction(string name, params InputBinding[] bindings)
    {
        Name = name;
        Bindings = bindings;
        foreach (var binding in bindings)
            binding.Action = this;
    }

    public string Name { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    public override string ToString() => Name;
}
