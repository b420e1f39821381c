namespace Korvane.Core.ScenarioSystem;

/// <summary>A task written as a routine. Its end does not resolve the task: it must do so itself.</summary>
public delegate IEnumerator ScenarioCoroutineDelegate(ScenarioTask task);
