namespace Korvane.Core.Utils;

/// <summary>Reports when the player has done nothing for longer than a timeout, and when they are back.</summary>
public sealed class IdleCheck : Component, IMessageObserver
{
    public required float Timeout;
    public Action<bool>? OnIdleChange;
    private float lastAction;

    public bool IsIdle { get; private set; }

    public void ReportAction() => lastAction = Frame.Time;

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ActivityCheckEvents.ReportAction)
            ReportAction();
    }

    protected override void OnFirstFrame()
    {
        ReportAction();
        MessageRelay.Register(this, typeof(ActivityCheckEvents));
    }

    protected override void OnUpdate()
    {
        var idle = Frame.Time - lastAction > Timeout;
        if (idle == IsIdle)
            return;
        IsIdle = idle;
        OnIdleChange.SafeInvoke(idle);
    }

    protected override void OnDestroy() => MessageRelay.Unregister(this, typeof(ActivityCheckEvents));
}
