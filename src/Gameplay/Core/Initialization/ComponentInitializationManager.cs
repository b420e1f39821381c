/*
 * Holds a list of loading steps and a completion flag for each step's type. StartInitialization
 * runs the steps in the order they were added, and each reports back to
 * ComponentInitializationDone, which sets its flag, raises the event and recomputes IsDone. Steps
 * must be added before the start; progress is worked out on request from the task counts of the
 * steps.
 */
namespace Korvane.Core.Initialization;

/// <summary>Runs start-up steps strictly one after another and reports their progress.</summary>
public sealed class ComponentInitializationManager
{
    public event Action? OnComponentInitializationCompleted;

    public List<IComponentInitialization> ComponentInitializationList { get; } = [];
    public Dictionary<Type, bool> ComponentInitializationStatus { get; } = [];
    public bool IsDone { get; private set; }

    public void AddComponentInitialization(IComponentInitialization componentInitialization)
    {
        // The dictionary goes first because it throws on a type already present, which leaves the
        // list untouched. Two steps of one type therefore cannot be registered.
        ComponentInitializationStatus.Add(componentInitialization.ComponentType, false);
        ComponentInitializationList.Add(componentInitialization);
    }

    public void AddComponentInitializations(params IComponentInitialization[]? componentInitializations)
    {
        // Only an explicit null gets this warning; a call without arguments passes an empty array
        // and adds nothing.
        if (componentInitializations is null)
            this.LogWarning("ComponentInitializationManager : AddComponentInitializations called with no params.");
        foreach (var step in componentInitializations ?? [])
            AddComponentInitialization(step);
    }

    public IEnumerator StartInitialization()
    {
        IsDone = false;
        // An empty list is logged but not fatal: the routine runs no steps, and IsDone stays false
        // because only a finishing step can set it.
        if (ComponentInitializationList.Count == 0)
            this.LogError(
                "Nothing to initialize. Must add components to initialize before calling StartInitialization."
            );
        yield return CoroutineRunner.RunCoroutine(RunSteps());
    }

    /// <summary>True for a step that was never added, so that nobody waits for it for ever.</summary>
    public bool IsComponentInitializationCompleted(Type type)
    {
        if (ComponentInitializationStatus.TryGetValue(type, out var completed))
            return completed;
        this.LogWarning(
            "ComponentInitialization <color=teal>{0}</color> completion status was requested but couldn't be found.",
            type
        );
        return true;
    }

    /// <summary>From 0 to 1; each step has an equal share, and counting stops at the first unfinished one.</summary>
    public float GetCompletionProgress()
    {
        var finished = 0;
        foreach (var candidate in ComponentInitializationList)
        {
            // Steps without tasks, or not derived from ComponentInitialization, are passed over
            // here yet still count in the divisor below.
            if (candidate is not ComponentInitialization { Tasks.Count: > 0 } step)
                continue;
            // With four steps, the first finished and the second at one of two tasks, this gives
            // (1 + 0.5) / 4 = 0.375.
            if (step.TasksDone < step.Tasks.Count)
                return (finished + (float)step.TasksDone / step.Tasks.Count) / ComponentInitializationList.Count;
            finished++;
        }
        // Reached when no step has tasks left: 1 if at least one had tasks, otherwise 0.
        return finished == 0 ? 0 : 1;
    }

    public void ResetAll() => ComponentInitializationList.ForEach(step => step.Reset());

    public void StopInitialization() => ComponentInitializationList.ForEach(step => step.Stop());

    private IEnumerator RunSteps()
    {
        // The list must not change during the run, since adding a step would make this enumeration
        // throw.
        foreach (var step in ComponentInitializationList)
            yield return CoroutineRunner.RunCoroutine(step.StartInitialization(this, ComponentInitializationDone));
    }

    private void ComponentInitializationDone(IComponentInitialization component)
    {
        this.Log("<color=#40bf40>{0} finished loading.</color>", component.ComponentType);
        if (ComponentInitializationStatus.ContainsKey(component.ComponentType))
            ComponentInitializationStatus[component.ComponentType] = true;
        // Raised after each step that finishes, not once for the whole list.
        OnComponentInitializationCompleted.SafeInvoke();
        IsDone = !ComponentInitializationStatus.ContainsValue(false);
    }
}
