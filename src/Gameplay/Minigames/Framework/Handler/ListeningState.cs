namespace Korvane.Game.Minigames;

/// <summary>A state whose message registrations and timers end with it.</summary>
public abstract class ListeningState<D> : BaseState<D>, IMessageObserver
    where D : StateParameterData
{
    private readonly List<Timer> timers = [];

    public virtual void HandleMessage(Enum message, object[] data) { }

    public override void OnStateExit() => StopListening();

    /// <summary>Acts after a while of game time, unless the state has been left by then.</summary>
    protected void After(float seconds, Action action) => timers.Add(Timer.Start(seconds, _ => action()));

    protected void StopListening()
    {
        timers.ForEach(timer => timer.Clear());
        timers.Clear();
        MessageRelay.UnregisterFromAll(this);
    }
}
