namespace Korvane.Core.ContextTriggers;

/// <summary>Measures one fact of the game, and reports every measurement that meets its threshold.</summary>
public abstract class BaseContextTrigger : IContextTrigger, IMessageObserver
{
    private int currentValue = -1;
    private Action<ContextTriggerData>? onContextTriggered;

    /// <remarks>A threshold that the starting value meets is reported from here.</remarks>
    protected BaseContextTrigger(ContextTriggerData data, Action<ContextTriggerData>? onContextTriggered)
    {
        this.onContextTriggered = onContextTriggered;
        Data = data;
        CurrentValue = StartingValue;
    }

    public ContextTriggerData Data { get; }
    public int ConditionId => Data.ContextTriggerId;
    public virtual int StartingValue => 0;
    public abstract int UnlockValue { get; }
    public virtual bool IsFulfilled => CurrentValue >= UnlockValue;

    public virtual int CurrentValue
    {
        get => currentValue;
        protected set
        {
            currentValue = value;
            if (IsFulfilled)
                onContextTriggered.SafeInvoke(Data);
        }
    }

    /// <summary>Registers for the kind's messages and takes the first measurement.</summary>
    public abstract void Initialize();

    public abstract void HandleMessage(Enum message, object[] data);

    public virtual void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        onContextTriggered = null;
    }
}
