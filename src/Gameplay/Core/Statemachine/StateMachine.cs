/*
 * Holds a current state and one pending state. SetState stores the pending one; whichever tick
 * method runs next swaps it in through ApplyPendingChange and then calls the state now current.
 */
namespace Korvane.Core.Statemachine;

/// <summary>Runs one state at a time; a requested change takes effect at the next tick unless it is forced.</summary>
public class StateMachine<D> : IDisposable
    where D : StateParameterData
{
    private BaseState<D>? nextState;
    /// <summary>
    /// An abstract D cannot be instantiated, so the field stays null until the setter supplies a
    /// derived object.
    /// </summary>
    private D? parameterData = typeof(D).IsAbstract ? null : Activator.CreateInstance<D>();

    public BaseState<D>? CurrentState { get; private set; }

    public D ParameterData
    {
        get
        {
            if (parameterData is null)
                this.LogError(
                    $"Statemachine data of type {typeof(D).Name} is abstract and cannot be used! Derive it instead."
                );
            return parameterData!;
        }
        set => parameterData = value;
    }

    public void SetState<TState>(bool forced = false)
        where TState : BaseState<D>, new()
    {
        // Two unforced requests before a tick leave only the second; the first state is never
        // entered.
        nextState = new TState();
        if (forced)
            ApplyPendingChange();
    }

    public void Update() => ApplyPendingChange()?.OnStateUpdate();

    public void FixedUpdate() => ApplyPendingChange()?.OnStateFixedUpdate();

    public void LateUpdate() => ApplyPendingChange()?.OnStateLateUpdate();

    public void Dispose()
    {
        CurrentState?.OnStateExit();
        CurrentState = null;
        nextState = null;
    }

    private BaseState<D>? ApplyPendingChange()
    {
        // A swap does not clear nextState; its being the current state marks it as applied.
        if (nextState is null || nextState == CurrentState)
            return CurrentState;

        var timing = LogicTimings.Enabled ? LogicTimings.Enter() : default;
        CurrentState?.OnStateExit();
        CurrentState = nextState;
        // Comes before OnStateEnter, since a state reads ParameterData through its machine.
        CurrentState?.StateMachine = this;
        CurrentState?.OnStateEnter();
        if (LogicTimings.Enabled)
            LogicTimings.Leave(timing, CurrentState?.GetType(), "enter");
        return CurrentState;
    }
}
