/*
 * Holds a text for a cheat, loaded from the default or the store and replaced whole by SetValue.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A free text.</summary>
public sealed class StringParameter(string name, string defaultValue = "") : CheatParameter(name)
{
    /// <summary>
    /// Takes no argument, because a single text would go to the main constructor as the name, not
    /// the default.
    /// </summary>
    public StringParameter()
        : this("", "") { }

    public string CurrentValue { get; private set; } = "";

    public override void SetDefaultValue(string name, bool isTrigger)
    {
        base.SetDefaultValue(name, isTrigger);
        CurrentValue = defaultValue;
        if (isTrigger)
            return;
        CurrentValue = Preferences.GetString(preferenceKey, defaultValue);
        TriggerValueChange();
    }

    public void SetValue(string value)
    {
        CurrentValue = value;
        Changed(() => Preferences.SetString(preferenceKey, value));
    }
}
