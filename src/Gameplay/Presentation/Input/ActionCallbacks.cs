/*
 * Subscribes an instance's handlers to the three phases of each hooked action, and keeps a list of
 * instances so that Add and Remove stay paired. Set goes through both, so no subscription outlives
 * its entry.
 */
namespace Korvane.Game.Inputs;

/// <summary>The instances that hear every phase of a map's actions, each registered once.</summary>
internal sealed class ActionCallbacks<T>(params (InputAction Action, Func<T, Action<ActionEvent>> Handler)[] hooks)
    where T : class
{
    private readonly List<T> instances = [];

    public void Add(T? instance)
    {
        if (instance == null || instances.Contains(instance))
            return;

        instances.Add(instance);
        foreach (var (action, handler) in hooks)
        {
            // One delegate serves all three phases; the handler tells them apart by the event's
            // phase.
            var callback = handler(instance);
            action.Started += callback;
            action.Performed += callback;
            action.Canceled += callback;
        }
    }

    public void Remove(T instance)
    {
        if (!instances.Remove(instance))
            return;

        foreach (var (action, handler) in hooks)
        {
            // This is a new delegate, but delegates with the same target and method are equal, so
            // it unsubscribes the one from Add.
            var callback = handler(instance);
            action.Started -= callback;
            action.Performed -= callback;
            action.Canceled -= callback;
        }
    }

    /// <summary>Replaces every registered instance by <paramref name="instance"/>, or by none.</summary>
    public void Set(T? instance)
    {
        foreach (var registered in instances.ToArray())
            Remove(registered);
        Add(instance);
    }
}
