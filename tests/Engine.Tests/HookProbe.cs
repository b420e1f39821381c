/*
 * Gives tests a component whose overridden hooks pass through one method, which appends the
 * probe's name and the hook's to a list that the test owns.
 */
namespace Korvane.Engine.Tests;

/// <summary>Writes down each of its hooks as it runs.</summary>
internal sealed class HookProbe(string name, List<string> log) : Component
{
    public Action<string>? OnHook { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        log.Add($"{name} {hook}");
        // The entry is already in the log when the callback runs, so a callback that spins or
        // throws still leaves its hook written down.
        OnHook?.Invoke(hook);
    }
}
