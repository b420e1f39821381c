namespace Korvane.Core.CheatsManager;

/// <summary>One typed value of a cheat; a value cheat's is kept in the preferences under the key its cheat gives.</summary>
public abstract class CheatParameter(string name)
{
    protected string preferenceKey = "";
    protected bool isTrigger;

    public string Name { get; } = name;

    public event Action? OnChange;

    /// <summary>Takes the key and kind from the owning cheat, then the default value, or for a value cheat the stored one.</summary>
    public virtual void SetDefaultValue(string name, bool isTrigger) =>
        (preferenceKey, this.isTrigger) = (name, isTrigger);

    public void TriggerValueChange() => OnChange.SafeInvoke();

    /// <summary>Stores a value cheat's new value and tells the cheat; a trigger's only waits for its go button.</summary>
    protected void Changed(Action store)
    {
        if (isTrigger)
            return;
        store();
        OnChange.SafeInvoke();
    }
}
