/*
 * Passes three typed parameters to one callback, run on demand for a trigger and on a change of
 * any of them for a value cheat.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A cheat with three parameters, stored under its name followed by 1, 2 and 3.</summary>
public sealed class Cheat<T, S, V> : ParameterizedCheat
    where T : CheatParameter
    where S : CheatParameter
    where V : CheatParameter
{
    public readonly T parameter1;
    public readonly S parameter2;
    public readonly V parameter3;
    private readonly Action<T, S, V>? callback;

    public Cheat(string name, Action<T, S, V>? callback, T parameter1, S parameter2, V parameter3, bool isTrigger)
        : base(name, isTrigger, parameter1, parameter2, parameter3)
    {
        (this.parameter1, this.parameter2, this.parameter3, this.callback) = (
            parameter1,
            parameter2,
            parameter3,
            callback
        );
        // Loads in order, and a value cheat may call back after each, so an early run can see
        // later parameters not yet loaded. The fields must be set by then.
        LoadParameters();
    }

    public override void ForceCallback() => callback.SafeInvoke(parameter1, parameter2, parameter3);
}
