namespace Korvane.Core.ScenarioSystem;

/// <summary>A handle on one step of a promise-like chain. The tasks of a step run together; steps run in turn.</summary>
public sealed class Scenario : IDisposable
{
    private ScenarioNode? node;

    public Scenario()
        : this(null) { }

    internal Scenario(ScenarioHead? head) => node = new ScenarioNode(this, head);

    private ScenarioNode Node => node ?? throw new ObjectDisposedException(nameof(Scenario));

    public Scenario AddTask(Action<ScenarioTask> actionToExecute, params object[] parameters) =>
        Add(new ScenarioTaskController(Node, actionToExecute, parameters));

    public Scenario AddDelayedTask(
        float delayInSeconds,
        Action<ScenarioTask> actionToExecute,
        params object[] parameters
    ) => Add(new ScenarioDelayedTaskController(Node, actionToExecute, delayInSeconds, parameters));

    public Scenario AddCoroutineTask(ScenarioCoroutineDelegate coroutineToExecute, params object[] parameters) =>
        Add(new ScenarioCoroutineTaskController(Node, coroutineToExecute, parameters));

    /// <summary>A new step at the end of the chain, unless this one is still empty.</summary>
    public Scenario Then()
    {
        if (Node.TaskCount == 0)
            return this;

        var last = Node;
        while (last.NextNode is { } next)
            last = next;

        var step = new Scenario(last.Head);
        last.NextNode = step.node;
        return step;
    }

    public Scenario Then(Action<ScenarioTask> actionToExecute, params object[] parameters) =>
        Then().AddTask(actionToExecute, parameters);

    public Scenario Then(ScenarioCoroutineDelegate coroutineToExecute, params object[] parameters) =>
        Then().AddCoroutineTask(coroutineToExecute, parameters);

    public Scenario ThenWait(float delayInSeconds) => Then().AddDelayedTask(delayInSeconds, OnWaitEnd);

    /// <summary>Replaces any earlier one.</summary>
    public Scenario OnComplete(Action? onCompleteCallback)
    {
        Node.Head.onCompleteCallback = onCompleteCallback;
        return this;
    }

    /// <summary>Replaces any earlier one; it is given the task that rejected.</summary>
    public Scenario OnReject(Action<ScenarioTask>? onRejectCallback)
    {
        Node.Head.onRejectCallback = onRejectCallback;
        return this;
    }

    /// <summary>Adds to any earlier ones.</summary>
    public Scenario OnCancel(Action? onCancelCallback)
    {
        Node.Head.onCancelCallback += onCancelCallback;
        return this;
    }

    public void Execute() => node?.Head.Execute();

    public void Cancel() => node?.Head.Cancel();

    /// <summary>Like the two below, also true once the chain is over and disposed.</summary>
    public bool IsCancelled() => node?.Head.IsMarkCancelled ?? true;

    public bool IsRejected() => node?.Head.IsMarkRejected ?? true;

    public bool WasCancelledOrRejected() => IsCancelled() || IsRejected();

    /// <summary>Lets go of the step; the chain goes on.</summary>
    public void Dispose() => node = null;

    internal void DestroyFromTaskController() => node?.Head.Dispose();

    private static void OnWaitEnd(ScenarioTask task) => task.Resolve();

    private Scenario Add(ScenarioTaskController controller)
    {
        Node.Add(controller);
        return this;
    }
}
