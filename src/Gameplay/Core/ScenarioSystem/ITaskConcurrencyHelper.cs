namespace Korvane.Core.ScenarioSystem;

/// <summary>Sets one concurrency rule for every task bound to the implementing object.</summary>
public interface ITaskConcurrencyHelper
{
    TaskConcurrencyOption GetTaskConcurrencyOption();
}
