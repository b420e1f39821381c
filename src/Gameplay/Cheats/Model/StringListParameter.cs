namespace Korvane.Core.CheatsManager;

/// <summary>A choice among texts, stored as the chosen text. A stored text no longer offered falls back to the first.</summary>
public sealed class StringListParameter(string name, IReadOnlyList<string> options) : CheatParameter(name)
{
    public StringListParameter(IReadOnlyList<string> options)
        : this("", options) { }

    public IReadOnlyList<string> Options { get; } = options;
    public string CurrentValue { get; private set; } = "";
    public int Index { get; private set; }

    /// <summary>Unlike the other kinds, it does not run a value cheat on loading.</summary>
    public override void SetDefaultValue(string name, bool isTrigger)
    {
        base.SetDefaultValue(name, isTrigger);
        if (Options.Count == 0)
            return;
        (Index, CurrentValue) = (0, Options[0]);
        if (isTrigger)
            return;
        var stored = Options.ToList().IndexOf(Preferences.GetString(preferenceKey));
        Index = Math.Max(stored, 0);
        CurrentValue = Options[Index];
    }

    public void SetValue(int index)
    {
        if (Options.Count == 0)
            return;
        (Index, CurrentValue) = (index, Options[index]);
        Changed(() => Preferences.SetString(preferenceKey, CurrentValue));
    }
}
