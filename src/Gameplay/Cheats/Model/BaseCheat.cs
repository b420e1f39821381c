namespace Korvane.Core.CheatsManager;

/// <summary>A named debugging action: a trigger runs when asked, a value cheat whenever its value changes.</summary>
public abstract class BaseCheat(string name, bool isTrigger)
{
    public string Name { get; } = name;
    public bool IsTrigger { get; } = isTrigger;

    /// <summary>"POINTER_DOWN_HOLD" reads "Pointer Down Hold".</summary>
    public string DisplayName =>
        string.Join(
            ' ',
            Name.Split('_')
                .Select(piece =>
                    piece.Length == 0 ? piece : char.ToUpperInvariant(piece[0]) + piece[1..].ToLowerInvariant()
                )
        );

    public virtual void OnValueUpdated() { }

    /// <summary>Runs the cheat now, whatever its kind.</summary>
    public abstract void ForceCallback();
}
