namespace Korvane.Game.Minigames.Swimming;

/// <summary>
/// The pace of the player's swimmer. A mash's fill sets the impulse off the block or a wall, which fades to a cruising
/// speed; then strokes raise a target speed that drains back towards the least, and the speed eases towards the
/// target. In the gauge's top zone the target drains at its own rate and the speed handed to the swimmer is boosted.
/// The HUD shows it and feeds it its inputs; each step is given its frame time.
/// </summary>
public sealed class SwimmerPace
{
    private float speedImpulse;
    private float postImpulseSpeed;
    private float impulseTimeForMinSpeed;
    private float impulseDecreaseTimer;

    public float CurrentSpeed { get; private set; }
    public float TargetSpeed { get; private set; }

    /// <summary>The gauge's fill when the last impulse was taken, which grades the mash.</summary>
    public float ImpulseFill { get; private set; }

    /// <summary>An impulse is fading to its cruising speed; strokes wait for it.</summary>
    public bool IsImpulseFading { get; private set; }

    /// <summary>The speeds between the least and the most that the swimmer swims at, in metres a second.</summary>
    public static float SpeedRange(SwimmingStats stats) => stats.MaxMoveSpeed - stats.MinMoveSpeed;

    public static float BoostMultiplier(SwimmingStats stats, bool boosted) => boosted ? stats.BoostMultiplier : 1;

    /// <summary>The gauge's fill that a mash loses each second of real time, until it has been filled once.</summary>
    public static float MashDrainRate(SwimmingStats stats, SwimmingRoundData round, SwimmingMinigameData data) =>
        MathF.Max(
            round.ImpulseGaugeMashDecreaseRate * (1 - stats.ImpulseGaugeMashDecreaseModifier),
            data.ImpulseGaugeMinimumDecreaseRate
        );

    /// <summary>How fast the target speed sinks back, in metres a second each second, in the top zone or below it.</summary>
    public static float TargetDrainRate(
        SwimmingStats stats,
        SwimmingRoundData round,
        SwimmingMinigameData data,
        bool boosted
    )
    {
        var keep = 1 - stats.TargetDecelerationRateModifier;
        var rate = boosted
            ? MathF.Max(data.SpeedGaugeBoostedMinimumDecelerationRate, keep * round.SpeedGaugeBoostedDecelerationRate)
            : MathF.Max(data.SpeedGaugeMinimumDecelerationRate, keep * round.SpeedGaugeDecelerationRate);
        return rate * SpeedRange(stats);
    }

    /// <summary>The speed handed to the swimmer: the pace's, boosted in the gauge's top zone.</summary>
    public float SwimSpeed(SwimmingStats stats, bool boosted) => CurrentSpeed * BoostMultiplier(stats, boosted);

    /// <summary>The share of the speed range that the target speed stands at, which the gauge shows.</summary>
    public float TargetShare(SwimmingStats stats)
    {
        var range = SpeedRange(stats);
        return range > 0 ? Maths.Clamp01((TargetSpeed - stats.MinMoveSpeed) / range) : 0;
    }

    /// <summary>Still on the block: no speed and no impulse.</summary>
    public void Reset()
    {
        CurrentSpeed = TargetSpeed = 0;
        IsImpulseFading = false;
    }

    /// <summary>
    /// The gauge's fill when the mash ends sets the impulse, and the speed it fades to: the least after the dive, the
    /// fill's point of the speed range after a turn.
    /// </summary>
    public void SetSpeedImpulse(SwimmingStats stats, float gaugeFill, bool isDive)
    {
        ImpulseFill = gaugeFill;
        var fill = Maths.Clamp01(gaugeFill);
        speedImpulse = stats.MinSpeedImpulse + (stats.MaxSpeedImpulse - stats.MinSpeedImpulse) * fill;
        CurrentSpeed = speedImpulse;
        postImpulseSpeed = isDive ? stats.MinMoveSpeed : stats.MinMoveSpeed + SpeedRange(stats) * fill;
    }

    /// <summary>The swimmer is off: the impulse starts to fade, over the heat's time less the stats' share.</summary>
    public void StartImpulseFade(SwimmingStats stats, SwimmingRoundData round)
    {
        IsImpulseFading = true;
        impulseTimeForMinSpeed = impulseDecreaseTimer =
            round.ImpulseTimeForMinSpeed * (1 - stats.ImpulseTimeForMinSpeedModifier);
    }

    /// <summary>
    /// The impulse falls in a straight line to its cruising speed, where the target speed starts; an impulse at or
    /// below that speed ends at once.
    /// </summary>
    public void FadeImpulse(float deltaTime)
    {
        if (!IsImpulseFading)
            return;
        var share = impulseTimeForMinSpeed > 0 ? Maths.Clamp01(impulseDecreaseTimer / impulseTimeForMinSpeed) : 0;
        CurrentSpeed = postImpulseSpeed + (speedImpulse - postImpulseSpeed) * share;
        if (postImpulseSpeed >= CurrentSpeed)
        {
            CurrentSpeed = TargetSpeed = postImpulseSpeed;
            IsImpulseFading = false;
        }
        impulseDecreaseTimer -= deltaTime;
    }

    /// <summary>Ends a fading impulse at once, on the speed it fades to.</summary>
    public void DisableSpeedImpulse()
    {
        IsImpulseFading = false;
        CurrentSpeed = TargetSpeed = postImpulseSpeed;
    }

    /// <summary>The speed moves towards the target, at the stats' rate up and at the heat's, less the stats' share, down.</summary>
    public void UpdateSpeed(SwimmingStats stats, SwimmingRoundData round, float deltaTime)
    {
        var rate =
            CurrentSpeed < TargetSpeed
                ? stats.AccelerationRate
                : round.DecelerationRate * (1 - stats.DecelerationRateModifier);
        CurrentSpeed = Maths.MoveTowards(CurrentSpeed, TargetSpeed, rate * deltaTime);
    }

    /// <summary>A stroke raises the target speed by a share of the speed range, up to the most.</summary>
    public void IncreaseTargetSpeed(SwimmingStats stats, float percentageIncrease) =>
        TargetSpeed = MathF.Min(TargetSpeed + SpeedRange(stats) * percentageIncrease, stats.MaxMoveSpeed);

    /// <summary>The target speed drains by a number of metres a second, down to the least.</summary>
    public void DecreaseTargetSpeed(SwimmingStats stats, float value) =>
        TargetSpeed = MathF.Max(TargetSpeed - value, stats.MinMoveSpeed);
}
