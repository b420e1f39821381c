/*
 * Holds a whole number for a cheat, loaded from the default or the store and changed through
 * SetValue.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A whole number, stepped by its increment in the menu.</summary>
public sealed class IntParameter(string name, int defaultValue, int increment = 1) : CheatParameter(name)
{
    /// <summary>
    /// With two numbers, as in (10, 5), the value starts at 10 and steps by 5; a text in front of
    /// them would be the name.
    /// </summary>
    public IntParameter(int defaultValue, int increment = 1)
        : this("", defaultValue, increment) { }

    public int Increment { get; } = increment;
    public int CurrentValue { get; private set; }

    public override void SetDefaultValue(string name, bool isTrigger)
    {
        base.SetDefaultValue(name, isTrigger);
        CurrentValue = defaultValue;
        if (isTrigger)
            return;
        CurrentValue = Preferences.GetInt(preferenceKey, defaultValue);
        TriggerValueChange();
    }

    public void SetValue(int value)
    {
        CurrentValue = value;
        Changed(() => Preferences.SetInt(preferenceKey, value));
    }
}
