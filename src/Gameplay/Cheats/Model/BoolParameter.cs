/*
 * Holds a switch for a cheat, loaded when the owning cheat asks and changed afterwards through
 * SetValue.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>An on or off value, stored as 1 or 0; any other stored number reads as off.</summary>
public sealed class BoolParameter(string name, bool defaultValue = false) : CheatParameter(name)
{
    /// <summary>
    /// A number, to match the store; inside the methods this field hides the constructor's bool of
    /// the same name.
    /// </summary>
    private readonly int defaultValue = defaultValue ? 1 : 0;

    public BoolParameter(bool defaultValue = false)
        : this("", defaultValue) { }

    public bool CurrentValue { get; private set; }

    public override void SetDefaultValue(string name, bool isTrigger)
    {
        base.SetDefaultValue(name, isTrigger);
        CurrentValue = defaultValue == 1;
        // A trigger starts from its default each time and reads nothing stored.
        if (isTrigger)
            return;
        CurrentValue = Preferences.GetInt(preferenceKey, defaultValue) == 1;
        TriggerValueChange();
    }

    public void SetValue(bool enabled)
    {
        CurrentValue = enabled;
        Changed(() => Preferences.SetInt(preferenceKey, enabled ? 1 : 0));
    }
}
