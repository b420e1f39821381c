namespace Korvane.Game.Utils.Splines;

/// <summary>A place along a spline, from 0 to 1, that calls back when a follower passes it.</summary>
public sealed class SplineTrigger(float distancePercentage, params object[] triggerArgs)
{
    public Action<object[]>? TriggerReachedCallback;

    public float DistancePercentage => distancePercentage;

    public void Trigger() => TriggerReachedCallback.SafeInvoke(triggerArgs);
}
