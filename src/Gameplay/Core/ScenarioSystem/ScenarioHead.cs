namespace Korvane.Core.ScenarioSystem;

/// <summary>What the steps of one chain share: its outcome, and who is told of it.</summary>
internal sealed class ScenarioHead(ScenarioNode firstNode) : IDisposable
{
    public Action? onCompleteCallback;
    public Action? onCancelCallback;
    public Action<ScenarioTask>? onRejectCallback;

    private bool isRunning;
    private bool readyToDispose;
    private bool ended;

    public bool IsMarkCancelled { get; private set; }
    public bool IsMarkRejected { get; private set; }
    public bool WasCancelledOrRejected => IsMarkCancelled || IsMarkRejected;

    public void Execute()
    {
        if (isRunning || readyToDispose)
            return;
        isRunning = true;
        firstNode.Execute();
    }

    public void ScenarioComplete() =>
        End(() =>
        {
            isRunning = false;
            onCompleteCallback.SafeInvoke();
        });

    public void Reject(ScenarioTaskController taskController) =>
        End(() =>
        {
            IsMarkRejected = true;
            onRejectCallback.SafeInvoke(taskController.AssociatedTask);
        });

    public void Cancel() =>
        End(() =>
        {
            IsMarkCancelled = true;
            onCancelCallback.SafeInvoke();
        });

    /// <summary>Disposes at the end of the frame, when the callers still on the stack are done with the chain.</summary>
    public void ReadyToDispose()
    {
        if (readyToDispose)
            return;
        readyToDispose = true;
        if (ScenarioFeatures.IsInstanceNull)
            Dispose();
        else
            ScenarioFeatures.Instance.Delay(Wait.EndOfFrame, Dispose);
    }

    public void Dispose()
    {
        (onCompleteCallback, onCancelCallback, onRejectCallback) = (null, null, null);
        for (var node = firstNode; node is not null; node = node.NextNode)
            node.Dispose();
    }

    /// <summary>
    /// A chain ends once: a cancel that comes after it completed, after it was abandoned, or from its own callbacks (as a
    /// nested chain's does through the task that owns it) calls nothing.
    /// </summary>
    private void End(Action outcome)
    {
        if (ended || readyToDispose)
            return;
        ended = true;
        outcome();
        ReadyToDispose();
    }
}
