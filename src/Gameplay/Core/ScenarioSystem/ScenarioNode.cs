/*
 * Starts a step's tasks through ScenarioTaskExecutor and moves the chain on once no unresolved
 * task is left. Tasks are added before Execute. Each resolution comes back through
 * TaskResolvedCallback, and the last one executes the next node or completes the head.
 */
namespace Korvane.Core.ScenarioSystem;

/// <summary>One step of a chain: tasks that start together, and the step that follows when all have resolved.</summary>
internal sealed class ScenarioNode : IDisposable
{
    private readonly List<ScenarioTaskController> tasks = [];
    private readonly Scenario associatedScenario;

    public ScenarioNode(Scenario scenario, ScenarioHead? headToUse) =>
        (associatedScenario, Head) = (scenario, headToUse ?? new ScenarioHead(this));

    public ScenarioHead Head { get; }
    public ScenarioNode? NextNode { get; set; }
    public int TaskCount => tasks.Count;

    public void Add(ScenarioTaskController taskController)
    {
        tasks.Add(taskController);
        Head.onCancelCallback += taskController.OnCancelCallback;
    }

    public void Execute()
    {
        if (tasks.Count == 0)
        {
            Finish();
            return;
        }

        // Walks a copy, since a task may resolve while it starts and so leave the list. The head
        // is tested before each start: if the first task rejects, the second never runs.
        foreach (var task in tasks.ToArray().TakeWhile(_ => !Head.WasCancelledOrRejected))
            ScenarioTaskExecutor.ExecuteAndManageConcurrencyTask(task);
    }

    public void TaskResolvedCallback(ScenarioTaskController taskController)
    {
        if (!Head.WasCancelledOrRejected && tasks.Remove(taskController) && tasks.Count == 0)
            Finish();
    }

    public void Dispose()
    {
        associatedScenario.Dispose();
        for (var i = tasks.Count - 1; i >= 0; i--)
            tasks[i].Dispose();
        tasks.Clear();
    }

    private void Finish()
    {
        if (NextNode is null)
            Head.ScenarioComplete();
        else
            NextNode.Execute();
    }
}
