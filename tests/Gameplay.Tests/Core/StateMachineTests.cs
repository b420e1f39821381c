/*
 * Checks when a `StateMachine` enters, updates and leaves its states. The states write to the
 * `Diary` that the machine hands them, and `Story` joins those lines: "+" marks an entry, "-" an
 * exit, a bare name an update. No engine is needed, as the tests call the tick methods themselves.
 */
namespace Korvane.Tests.Core;

public sealed class StateMachineTests
{
    private readonly StateMachine<Diary> machine = new();

    private string Story => string.Join(' ', machine.ParameterData.Lines);

    [Fact]
    public void OnlyTheLastRequestIsEnteredAndOnlyAtTheNextTick()
    {
        machine.SetState<Run>();
        // Replaces the pending request, so `Run` is neither entered nor left.
        machine.SetState<Idle>();
        Assert.Equal("", Story);

        // This one tick both enters the state and updates it; the next only updates.
        machine.Update();
        machine.Update();

        Assert.Equal("+Idle Idle Idle", Story);
    }

    [Fact]
    public void AForcedChangeIsImmediateEvenIntoTheSameStateOrFromInsideAnEntry()
    {
        machine.SetState<Idle>(forced: true);
        machine.SetState<Idle>(forced: true);
        // `FalseStart` forces another change during its own entry. It is still left properly,
        // hence "-FalseStart", though its override writes no "+" line.
        machine.SetState<FalseStart>(forced: true);

        Assert.Equal("+Idle -Idle +Idle -Idle -FalseStart +Run", Story);
    }

    [Fact]
    public void EachTickAppliesAPendingChangeAndRunsItsOwnHook()
    {
        machine.SetState<Idle>();
        machine.FixedUpdate();
        machine.SetState<Run>();
        machine.LateUpdate();
        machine.Update();

        Assert.Equal("+Idle Idle.fixed -Idle +Run Run.late Run", Story);
    }

    [Fact]
    public void NothingIsEnteredAfterDisposal()
    {
        machine.SetState<Idle>(forced: true);
        machine.Dispose();
        // Disposal already left the current state, and a tick afterwards adds nothing.
        machine.Update();

        Assert.Equal("+Idle -Idle", Story);
    }

    private sealed class Diary : StateParameterData
    {
        public List<string> Lines { get; } = [];
    }

    /// <summary>
    /// Uses the runtime type's name, so derived states write their own names without overriding the
    /// hooks.
    /// </summary>
    private class Idle : BaseState<Diary>
    {
        public override void OnStateEnter() => ParameterData.Lines.Add($"+{GetType().Name}");

        public override void OnStateUpdate() => ParameterData.Lines.Add(GetType().Name);

        public override void OnStateFixedUpdate() => ParameterData.Lines.Add($"{GetType().Name}.fixed");

        public override void OnStateLateUpdate() => ParameterData.Lines.Add($"{GetType().Name}.late");

        public override void OnStateExit() => ParameterData.Lines.Add($"-{GetType().Name}");
    }

    private sealed class Run : Idle;

    private sealed class FalseStart : Idle
    {
        public override void OnStateEnter() => StateMachine.SetState<Run>(forced: true);
    }
}
