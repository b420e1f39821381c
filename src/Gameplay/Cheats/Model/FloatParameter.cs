/*
 * Holds a decimal setting, loaded when the owning cheat asks and changed through SetValue, which
 * keeps the number exactly as given.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A decimal number, stepped by its increment in the menu.</summary>
public sealed class FloatParameter(string name, float defaultValue, float increment = 0.1f) : CheatParameter(name)
{
    public FloatParameter(float defaultValue, float increment = 0.1f)
        : this("", defaultValue, increment) { }

    public float Increment { get; } = increment;
    public float CurrentValue { get; private set; }

    public override void SetDefaultValue(string name, bool isTrigger)
    {
        base.SetDefaultValue(name, isTrigger);
        CurrentValue = defaultValue;
        if (isTrigger)
            return;
        CurrentValue = Preferences.GetFloat(preferenceKey, defaultValue);
        // Runs a value cheat with the loaded number; unlike SetValue, it writes nothing back.
        TriggerValueChange();
    }

    public void SetValue(float value)
    {
        // Set before Changed, which may run the cheat that reads it.
        CurrentValue = value;
        Changed(() => Preferences.SetFloat(preferenceKey, value));
    }
}
