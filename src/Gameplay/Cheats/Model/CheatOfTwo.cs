/*
 * Passes two typed parameters to one callback, which in a value cheat runs with both when either
 * changes.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A cheat with two parameters, stored under its name followed by 1 and 2.</summary>
public sealed class Cheat<T, S> : ParameterizedCheat
    where T : CheatParameter
    where S : CheatParameter
{
    public readonly T parameter1;
    public readonly S parameter2;
    private readonly Action<T, S>? callback;

    public Cheat(string name, Action<T, S>? callback, T parameter1, S parameter2, bool isTrigger)
        : base(name, isTrigger, parameter1, parameter2)
    {
        (this.parameter1, this.parameter2, this.callback) = (parameter1, parameter2, callback);
        // A cheat named Spawn loads from the keys Spawn1 and Spawn2. The fields are set first, as
        // loading may call back at once.
        LoadParameters();
    }

    public override void ForceCallback() => callback.SafeInvoke(parameter1, parameter2);
}
