namespace Korvane.Core.Time;

/// <summary>The usual way to keep an <see cref="ITimeConstrained"/> up to date.</summary>
public static class TimeConstrainedExtensions
{
    /// <summary>Updates the window and arms the timer for its next edge. False when there is nothing to wait for.</summary>
    public static bool DefaultUpdateTimeConstraint(
        this ITimeConstrained timeConstrained,
        DateTime startTime,
        DateTime serverTime,
        Action? resetStartTime,
        Timer.TimerLoopCallback? onShopItemTimerComplete,
        params object[] timerCompleteArgs
    )
    {
        if (timeConstrained.TimeRequirement is not { } window)
            return false;

        window.UpdateTimes(startTime, serverTime);
        if (window.IsRecurring() && window.StartTime > startTime)
        {
            resetStartTime.SafeInvoke();
            window.UpdateTimes(startTime, serverTime);
        }

        var valid = window.IsValid(serverTime);
        if (!valid && !window.IsRecurring())
            return false;

        var nextEdge = valid ? window.EndTime : window.StartTime + window.TimeRequirementData.Interval.ToTimeSpan();
        var remaining = (nextEdge - serverTime).TotalSeconds;
        // A cleared timer has lost its callback and its place in the time manager: it is replaced, not re-armed.
        if (timeConstrained.Timer is { IsRegistered: true } timer)
        {
            timer.SetNewTime(remaining);
            timer.SetTimeRemaining(remaining);
            timer.Resume();
        }
        else
        {
            timeConstrained.Timer = Timer.Start(
                remaining,
                null,
                true,
                Timer.LOOP_FOREVER,
                onShopItemTimerComplete,
                timerCompleteArgs
            );
        }

        timeConstrained.Log("Item {0} ready {1} {2}", timeConstrained.InstanceId, Frame.Time, remaining);
        return true;
    }
}
