namespace Korvane.Core.ScenarioSystem;

/// <summary>Runs one task and carries its outcome to its step.</summary>
internal class ScenarioTaskController : IDisposable
{
    public Action? onCancel;

    public ScenarioTaskController(ScenarioNode parentNode, Delegate callable, object[] parameters) =>
        (ParentNode, Callable, AssociatedTask) = (parentNode, callable, new ScenarioTask(this, parameters));

    /// <summary>Null once the task has ended.</summary>
    public ScenarioNode? ParentNode { get; private set; }
    public ScenarioTask AssociatedTask { get; }
    public Scenario? AssociatedScenario { get; set; }

    /// <summary>The concurrency rules compare its method and its target.</summary>
    public Delegate Callable { get; }

    protected bool MayRun => ParentNode is { Head.WasCancelledOrRejected: false };

    public virtual void Execute()
    {
        if (MayRun)
            ((Action<ScenarioTask>)Callable)(AssociatedTask);
    }

    public void Resolve() => Detach()?.TaskResolvedCallback(this);

    public void Reject()
    {
        if (Detach() is not { } node)
            return;

        // Listed first: a chain that ends may dispose of its tasks at once.
        var others = ScenarioTaskExecutor.RunningIn(node.Head);
        node.Head.Reject(this);
        AssociatedScenario?.Cancel();
        others.ForEach(other => other.SkipAndReject());
    }

    public void SkipAndResolve()
    {
        Halt();
        Resolve();
    }

    public void SkipAndReject()
    {
        Halt();
        Reject();
    }

    public void OnCancelCallback()
    {
        onCancel.SafeInvoke();
        AssociatedScenario?.Cancel();
        Detach();
        Halt();
    }

    public void Dispose()
    {
        Detach();
        Halt();
        AssociatedScenario?.DestroyFromTaskController();
    }

    /// <summary>Stops whatever the task has running.</summary>
    protected virtual void Halt() { }

    private ScenarioNode? Detach()
    {
        var node = ParentNode;
        ParentNode = null;
        ScenarioTaskExecutor.Remove(this);
        return node;
    }
}
