using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>A golf ball under real physics: the green's rules of the data, and each stop that the ball reports.</summary>
public abstract class GolfPhysicsTest : EngineTest, IMessageObserver
{
    /// <summary>Each stop, with whether the ball was in the hole.</summary>
    protected List<bool> Stops { get; } = [];

    protected GolfMinigameData Data { get; } =
        new()
        {
            minimumBallForceThreshold = 0.3f,
            minimumBallForceThresholdSlowDown = 0.06f,
            slowdownDivider = 1.03f,
            minAngleToFreeze = 0.6f,
            slideSpeedMultiplier = 1,
            maxSlidingSpeed = 3,
            magnetDotThreshold = 0.75f,
            magnetDistanceThreshold = 0.12f,
        };

    protected GolfPhysicsTest() => MessageRelay.Register(this, typeof(GolfEvents));

    void IMessageObserver.HandleMessage(Enum message, object[] data)
    {
        if (GolfMessages.GolfBallStopped.Is(message, data, out var stop))
            Stops.Add(stop.IsBallInHole);
    }

    public override void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        // The ball's sounds have no sound bank loaded here; nothing else may go wrong.
        Assert.All(TakeErrors(), error => Assert.Contains("context wasn't loaded", error));
        base.Dispose();
    }
}
