namespace Korvane.Tutorial;

/// <summary>The completion condition of a step, which calls back when it is met.</summary>
public class CallbackBaseValidator : TutorialBaseValidator, IMessageObserver
{
    private Action? onConditionMet;

    /// <summary>The record is shared, so each run of a step listens through a copy.</summary>
    public CallbackBaseValidator Copy() => (CallbackBaseValidator)MemberwiseClone();

    public virtual void Register(Action callback) => onConditionMet = callback;

    public virtual void Unregister() => onConditionMet = null;

    public virtual void HandleMessage(Enum message, object[] data) { }

    protected void RaiseConditionMet() => onConditionMet.SafeInvoke();
}
