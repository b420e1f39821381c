namespace Korvane.Core.ScenarioSystem;

/// <summary>Runs a task's action after a delay in scaled seconds.</summary>
internal sealed class ScenarioDelayedTaskController(
    ScenarioNode parentNode,
    Action<ScenarioTask> action,
    float delayInSeconds,
    object[] parameters
) : ScenarioTaskController(parentNode, action, parameters)
{
    public override void Execute() => ScenarioFeatures.Instance.StartTimer(delayInSeconds, base.Execute);
}
