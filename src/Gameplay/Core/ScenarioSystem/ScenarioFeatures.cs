namespace Korvane.Core.ScenarioSystem;

/// <summary>Hosts the delays and routines of all chains.</summary>
public sealed class ScenarioFeatures : MonoSingleton<ScenarioFeatures>
{
    public void StartTimer(float delayInSeconds, Action callback) => this.Delay(Wait.Seconds(delayInSeconds), callback);
}
