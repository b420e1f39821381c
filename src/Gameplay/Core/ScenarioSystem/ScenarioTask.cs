namespace Korvane.Core.ScenarioSystem;

/// <summary>What a task's code is given, to end the task with.</summary>
public sealed class ScenarioTask
{
    private readonly ScenarioTaskController taskController;

    internal ScenarioTask(ScenarioTaskController taskController, object[] parameters) =>
        (this.taskController, Parameters) = (taskController, parameters);

    public object[] Parameters { get; }

    /// <summary>The rule for later tasks that call the same method while this one runs.</summary>
    public TaskConcurrencyOption TaskConcurrencyOption { get; set; }

    public void Resolve() => taskController.Resolve();

    public void Reject() => taskController.Reject();

    /// <summary>True also once the task has ended in any other way.</summary>
    public bool IsCancelled() => taskController.ParentNode?.Head.IsMarkCancelled ?? true;

    public void OnCancel(Action? cancelCallback) => taskController.onCancel = cancelCallback;

    /// <summary>A nested chain, for the caller to fill and execute, whose outcome becomes this task's.</summary>
    public Scenario TransformTaskToScenario() =>
        taskController.AssociatedScenario ??= new Scenario()
            .OnComplete(Resolve)
            .OnReject(_ => Reject())
            .OnCancel(() => taskController.ParentNode?.Head.Cancel());
}
