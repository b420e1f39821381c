/*
 * Ties a callback to one typed parameter, so that it can read the value without a cast.
 */
namespace Korvane.Core.CheatsManager;

/// <summary>A cheat with one parameter, stored under the cheat's name.</summary>
public sealed class Cheat<T> : ParameterizedCheat
    where T : CheatParameter
{
    public readonly T parameter1;
    private readonly Action<T>? callback;

    public Cheat(string name, Action<T>? callback, T parameter1, bool isTrigger)
        : base(name, isTrigger, parameter1)
    {
        (this.parameter1, this.callback) = (parameter1, callback);
        // Must come last: a value cheat may run its callback during loading, which needs both
        // fields set.
        LoadParameters();
    }

    public override void ForceCallback() => callback.SafeInvoke(parameter1);
}
