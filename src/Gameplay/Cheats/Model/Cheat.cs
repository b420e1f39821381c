namespace Korvane.Core.CheatsManager;

/// <summary>A cheat without parameters, always a trigger.</summary>
public sealed class Cheat(string name, Action callback) : BaseCheat(name, isTrigger: true)
{
    public override void ForceCallback() => callback();
}
