/*
 * Holds one static list of running tasks, shared by all chains. A node hands over each task it
 * starts; the task is compared with those running, and then it is resolved unrun, replaces them or
 * joins them. A controller leaves the list through Remove as soon as it detaches from its node.
 */
namespace Korvane.Core.ScenarioSystem;

/// <summary>Keeps the running tasks of all chains, and applies the concurrency rules between them.</summary>
public static class ScenarioTaskExecutor
{
    private static readonly List<ScenarioTaskController> taskControllers = [];

    static ScenarioTaskExecutor() => GameLoop.Resetting += taskControllers.Clear;

    /// <summary>Abandons every running task, and its chain with it, without any callback.</summary>
    public static void Dispose()
    {
        while (taskControllers is [.., var last])
        {
            // Read before Dispose, which clears ParentNode.
            var head = last.ParentNode?.Head;
            last.Dispose();
            head?.ReadyToDispose();
        }
    }

    internal static void ExecuteAndManageConcurrencyTask(ScenarioTaskController newController)
    {
        // The lookup is built at once, so tasks resolved below can leave the list without
        // disturbing the loop.
        var rules = taskControllers.ToLookup(running => RuleBetween(running, newController));
        if (rules.Contains(TaskConcurrencyOption.FirstInPriority))
        {
            newController.Resolve();
            return;
        }

        foreach (var running in rules[TaskConcurrencyOption.LastInPriority])
            running.SkipAndResolve();
        // Resolving an older task can move its chain on, and that may end the new task before it
        // starts.
        if (newController.ParentNode is null)
            return;

        // Listed before it runs, because it may resolve inside Execute and must then be there to
        // remove.
        taskControllers.Add(newController);
        newController.Execute();
    }

    internal static void Remove(ScenarioTaskController taskController) => taskControllers.Remove(taskController);

    internal static List<ScenarioTaskController> RunningIn(ScenarioHead chain) =>
        taskControllers.FindAll(running => running.ParentNode?.Head == chain);

    private static TaskConcurrencyOption RuleBetween(ScenarioTaskController running, ScenarioTaskController starting)
    {
        var ownRule = running.AssociatedTask.TaskConcurrencyOption;
        if (ownRule != TaskConcurrencyOption.Ignore && running.Callable.Method == starting.Callable.Method)
            return ownRule;

        return starting.Callable.Target is ITaskConcurrencyHelper helper && running.Callable.Target == helper
            ? helper.GetTaskConcurrencyOption()
            : TaskConcurrencyOption.Ignore;
    }
}
