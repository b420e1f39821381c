namespace Korvane.Core.ScenarioSystem;

/// <summary>What happens when a task starts while another with the same method or target is running.</summary>
public enum TaskConcurrencyOption
{
    Ignore,

    /// <summary>The new task is resolved without ever running.</summary>
    FirstInPriority,

    /// <summary>The running task is resolved, and the new one runs.</summary>
    LastInPriority,
}
