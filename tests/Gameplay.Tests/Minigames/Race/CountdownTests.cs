namespace Korvane.Tests.Minigames;

/// <summary>
/// Every race's starter, in its real scene: ready comes its delay after the round's name has landed in its corner (or
/// after the starter begins, when no name is aloft then), and set and go follow at the times that the sport's timing
/// data gives.
/// </summary>
public sealed class CountdownTests : GameTest
{
    private readonly Dictionary<MinigameEvents, float> given = [];
    private readonly Listener listener;

    public CountdownTests()
    {
        StartUp();
        listener = new(given);
    }

    [Theory]
    [InlineData(SportType.Cycling, false)]
    [InlineData(SportType.Rowing, false)]
    [InlineData(SportType.HundredMeters, true)]
    [InlineData(SportType.SwimmingFiftyMeters, true)]
    public void The_commands_come_at_the_times_of_the_timing_data(SportType sport, bool setWaitsForPoses)
    {
        MessageRelay.Register(listener, typeof(MinigameEvents));
        EnterCompetition(sport);
        float? began = null;
        float? landed = null;
        for (var frame = 0; frame < 40 * Frame.Rate && !given.ContainsKey(MinigameEvents.CommandGo); frame++)
        {
            Step();
            began ??= StateName()?.EndsWith("ThreeCommand", StringComparison.Ordinal) == true ? Frame.Time : null;
            if (began is not null && landed is null && !TransformToTargetAnimator.TitlesAloft.Any())
                landed = Frame.Time;
        }
        MessageRelay.UnregisterFromAll(listener);

        var timing = Services.MinigameService.CurrentHandler!.Data.TimingData;
        Assert.NotNull(landed);
        var (ready, set, go) = (
            given[MinigameEvents.CommandReady],
            given[MinigameEvents.CommandSet],
            given[MinigameEvents.CommandGo]
        );
        // Each command may fall up to a frame after its time, as every timer does.
        var frameTime = 1.5f / Frame.Rate;
        Assert.InRange(ready - landed.Value, timing.readyDelay - frameTime, timing.readyDelay + frameTime);
        if (!setWaitsForPoses)
            Assert.InRange(set - ready, timing.readyDuration + timing.setDelay - frameTime, ReadyToSet() + frameTime);
        var setToGo = setWaitsForPoses ? timing.goDelay : timing.setDuration + timing.goDelay;
        Assert.InRange(go - set, setToGo - frameTime, setToGo + frameTime);

        float ReadyToSet() => timing.readyDuration + timing.setDelay;
    }

    private sealed class Listener(Dictionary<MinigameEvents, float> given) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            if (message is MinigameEvents.CommandReady or MinigameEvents.CommandSet or MinigameEvents.CommandGo)
                given.TryAdd((MinigameEvents)message, Frame.Time);
        }
    }

    /// <summary>The name of the state that the sport's flow is in, whatever the sport.</summary>
    private static string? StateName()
    {
        var handler = Services.MinigameService.CurrentHandler;
        var machine = handler?.GetType().GetProperty("StateMachine")?.GetValue(handler);
        return machine?.GetType().GetProperty("CurrentState")?.GetValue(machine)?.GetType().Name;
    }
}
