namespace Korvane.Core.Time;

/// <summary>Something available only within a time window, with a timer for the window's next edge.</summary>
public interface ITimeConstrained
{
    string InstanceId { get; }
    Timer? Timer { get; set; }
    TimeRequirement? TimeRequirement { get; set; }

    bool UpdateTimeConstraint(
        DateTime startTime,
        DateTime serverTime,
        Action? resetStartTime,
        Timer.TimerLoopCallback? onShopItemTimerComplete,
        params object[] timerCompleteArgs
    );
}
