namespace Korvane.Engine.Input;

/// <summary>A game's action maps, and its control schemes, of which it starts in the first.</summary>
public sealed record ActionAsset(IReadOnlyList<InputScheme> Schemes, IReadOnlyList<ActionMap> Maps)
{
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>When set, only the bindings in this group are read.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only these devices are read.</summary>
    public IReadOnlyList<DeviceKind>? Devices { get; set; }

    public ActionMap? FindMap(string name, bool throwIfNotFound = false) =>
        Maps.FirstOrDefault(map => string.Equals(map.Name, name, StringComparison.OrdinalIgnoreCase))
        ?? (throwIfNotFound ? throw new ArgumentException($"There is no action map \"{name}\".", nameof(name)) : null);

    /// <summary>Finds an action by its id, by "Map/Action", or by its name in the first map that has one.</summary>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        var found = Guid.TryParse(nameOrId, out var id)
            ? Actions.FirstOrDefault(action => action.Id == id)
            : nameOrId.Split('/') switch
            {
                [var map, var name] => FindMap(map)?.FindAction(name),
                _ => Maps.Select(map => map.FindAction(nameOrId)).FirstOrDefault(action => action != null),
            };
        return found
            ?? (
                throwIfNotFound
                    ? throw new ArgumentException($"There is no action \"{nameOrId}\".", nameof(nameOrId))
                    : null
            );
    }

    /// <summary>The first binding that matches, as its index among its action's bindings; -1 if there is none.</summary>
    public int FindBinding(Func<InputBinding, bool> match, out InputAction? action)
    {
        foreach (var candidate in Actions)
        {
            var index = candidate.Bindings.Index().FirstOrDefault(binding => match(binding.Item), (-1, null!)).Index;
            if (index >= 0)
            {
                action = candidate;
                return index;
            }
        }
        action = null;
        return -1;
    }

    public int FindScheme(string name)
    {
        for (var i = 0; i < Schemes.Count; i++)
        {
            if (Schemes[i].Name == name)
                return i;
        }
        return -1;
    }
}
