/*
 * Starts the task's routine on the shared ScenarioFeatures host, provided MayRun allows it, and
 * keeps the handle so that Halt can stop it.
 */
namespace Korvane.Core.ScenarioSystem;

/// <summary>Runs a task that is a routine.</summary>
internal sealed class ScenarioCoroutineTaskController(
    ScenarioNode parentNode,
    ScenarioCoroutineDelegate coroutineToExecute,
    object[] parameters
) : ScenarioTaskController(parentNode, coroutineToExecute, parameters)
{
    private Routine? coroutine;

    public override void Execute()
    {
        if (MayRun)
            coroutine = ScenarioFeatures.Instance.StartRoutine(((ScenarioCoroutineDelegate)Callable)(AssociatedTask));
    }

    /// <summary>
    /// The handle is null if Execute never started the routine.
    /// </summary>
    protected override void Halt() => coroutine?.Stop();
}
