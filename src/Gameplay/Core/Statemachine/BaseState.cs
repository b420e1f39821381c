namespace Korvane.Core.Statemachine;

/// <summary>One state of a <see cref="StateMachine{D}"/>; a fresh object on every entry.</summary>
public abstract class BaseState<D>
    where D : StateParameterData
{
    /// <summary>Set before the state is entered.</summary>
    public StateMachine<D> StateMachine { get; internal set; } = null!;

    public D ParameterData => StateMachine.ParameterData;

    public virtual void OnStateEnter() { }

    public virtual void OnStateUpdate() { }

    public virtual void OnStateFixedUpdate() { }

    public virtual void OnStateLateUpdate() { }

    public virtual void OnStateExit() { }
}
