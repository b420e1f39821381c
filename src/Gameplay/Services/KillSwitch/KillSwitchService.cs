namespace Korvane.Core.KillSwitch;

/// <summary>Tells whether a sport, a zone or a feature is switched off remotely.</summary>
public sealed class KillSwitchService : IService
{
    private BaseKillswitchHandler killswitchHandler = null!;

    public IEnumerator Initialize(object[] dependencies)
    {
        killswitchHandler = dependencies.OfType<BaseKillswitchHandler>().Last();
        yield break;
    }

    public void Dispose() { }

    public bool IsKillSwitched(IComparable feature) => killswitchHandler.IsKillSwitched(feature);
}
