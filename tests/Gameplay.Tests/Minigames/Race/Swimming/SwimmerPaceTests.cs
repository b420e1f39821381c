using Korvane.Game.Minigames.Swimming;

namespace Korvane.Tests.Minigames.Swimming;

/// <summary>The player's swimmer's pace, without a pool: the mash's impulse and its fade, the drains and the boost.</summary>
public sealed class SwimmerPaceTests
{
    private static readonly SwimmingStats Stats = StatsWithImpulses(2, 6);

    private static SwimmingStats StatsWithImpulses(float least, float most) =>
        new()
        {
            MinSpeedImpulse = least,
            MaxSpeedImpulse = most,
            MinMoveSpeed = 1,
            MaxMoveSpeed = 3,
            ImpulseTimeForMinSpeedModifier = 0.5f,
            ImpulseGaugeMashDecreaseModifier = 0.5f,
            AccelerationRate = 4,
            DecelerationRateModifier = 0.5f,
            TargetDecelerationRateModifier = 0.5f,
            SpeedGaugeIncrease = 0.25f,
            BoostMultiplier = 1.5f,
        };

    private static readonly SwimmingRoundData Round = RoundWithMashDrain(0.4f);

    private static SwimmingRoundData RoundWithMashDrain(float rate) =>
        new()
        {
            ImpulseTimeForMinSpeed = 2,
            ImpulseGaugeMashDecreaseRate = rate,
            DecelerationRate = 2,
            SpeedGaugeDecelerationRate = 0.2f,
            SpeedGaugeBoostedDecelerationRate = 0.6f,
        };

    private static readonly SwimmingMinigameData Data = new()
    {
        ImpulseGaugeMinimumDecreaseRate = 0.3f,
        SpeedGaugeMinimumDecelerationRate = 0.05f,
        SpeedGaugeBoostedMinimumDecelerationRate = 0.4f,
    };

    /// <summary>
    /// The gauge's fill sets the impulse between the stats' two; it fades in a straight line over the heat's time
    /// (here halved by the stats) to the least speed after the dive and to the fill's point of the range after a
    /// turn, where the target speed starts. An overfilled gauge counts as full.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 6f, 1f)]
    [InlineData(true, 0f, 2f, 1f)]
    [InlineData(false, 0.5f, 4f, 2f)]
    [InlineData(false, 1.2f, 6f, 3f)]
    public void A_mash_sets_an_impulse_that_fades_to_its_cruising_speed(
        bool isDive,
        float fill,
        float impulse,
        float cruising
    )
    {
        var pace = new SwimmerPace();
        pace.SetSpeedImpulse(Stats, fill, isDive);
        pace.StartImpulseFade(Stats, Round);
        Assert.Equal(fill, pace.ImpulseFill);

        pace.FadeImpulse(0.5f);
        Assert.Equal(impulse, pace.CurrentSpeed, 4);
        pace.FadeImpulse(0.5f);
        Assert.Equal(cruising + (impulse - cruising) / 2, pace.CurrentSpeed, 4);
        Assert.True(pace.IsImpulseFading);

        pace.FadeImpulse(0.5f);
        Assert.Equal(cruising, pace.CurrentSpeed, 4);
        Assert.Equal(cruising, pace.TargetSpeed, 4);
        Assert.False(pace.IsImpulseFading);
    }

    /// <summary>A weak turn's impulse below its cruising speed ends at once, on that speed.</summary>
    [Fact]
    public void An_impulse_below_its_cruising_speed_ends_at_once()
    {
        var pace = new SwimmerPace();
        pace.SetSpeedImpulse(StatsWithImpulses(1, 1.5f), 1, isDive: false);
        pace.StartImpulseFade(Stats, Round);
        pace.FadeImpulse(0.02f);
        Assert.False(pace.IsImpulseFading);
        Assert.Equal(3, pace.CurrentSpeed);
    }

    /// <summary>
    /// The target speed drains as a share of the range each second, the stats' modifier taken off the heat's rate but
    /// never below the game's least, faster in the top zone; it stops at the least speed. A stroke raises it by its
    /// share up to the most.
    /// </summary>
    [Fact]
    public void The_target_drains_to_the_least_and_strokes_raise_it_to_the_most()
    {
        Assert.Equal(0.2f, SwimmerPace.TargetDrainRate(Stats, Round, Data, boosted: false), 4);
        Assert.Equal(0.8f, SwimmerPace.TargetDrainRate(Stats, Round, Data, boosted: true), 4);

        var pace = Cruising(1);
        for (var stroke = 0; stroke < 6; stroke++)
            pace.IncreaseTargetSpeed(Stats, Stats.SpeedGaugeIncrease);
        Assert.Equal(3, pace.TargetSpeed);
        Assert.Equal(1, pace.TargetShare(Stats));

        pace.DecreaseTargetSpeed(Stats, SwimmerPace.TargetDrainRate(Stats, Round, Data, boosted: true) * 0.5f);
        Assert.Equal(2.6f, pace.TargetSpeed, 4);
        pace.DecreaseTargetSpeed(Stats, 5);
        Assert.Equal(1, pace.TargetSpeed);
        Assert.Equal(0, pace.TargetShare(Stats));
    }

    /// <summary>The speed follows the target up at the stats' rate and down at the heat's, less the stats' share.</summary>
    [Fact]
    public void The_speed_eases_to_the_target_quicker_up_than_down()
    {
        var pace = Cruising(1);
        pace.IncreaseTargetSpeed(Stats, 1);
        pace.UpdateSpeed(Stats, Round, 0.25f);
        Assert.Equal(2, pace.CurrentSpeed, 4);
        pace.UpdateSpeed(Stats, Round, 0.5f);
        Assert.Equal(3, pace.CurrentSpeed, 4);

        pace.DecreaseTargetSpeed(Stats, 2);
        pace.UpdateSpeed(Stats, Round, 0.5f);
        Assert.Equal(2.5f, pace.CurrentSpeed, 4);
    }

    /// <summary>
    /// In the top zone the swimmer gets the stats' boost on its pace, and nowhere else; the mash's gauge drains at the
    /// heat's rate less the stats' share, but never slower than the game's least.
    /// </summary>
    [Fact]
    public void The_boost_multiplies_the_pace_in_the_top_zone_only_and_the_mash_drains_at_least_the_floor()
    {
        var pace = Cruising(2);
        Assert.Equal(3, pace.SwimSpeed(Stats, boosted: true), 4);
        Assert.Equal(2, pace.SwimSpeed(Stats, boosted: false), 4);

        Assert.Equal(0.3f, SwimmerPace.MashDrainRate(Stats, Round, Data), 4);
        Assert.Equal(0.35f, SwimmerPace.MashDrainRate(Stats, RoundWithMashDrain(0.7f), Data), 4);
    }

    /// <summary>A pace that has come out of a turn at the given speed, its impulse over.</summary>
    private static SwimmerPace Cruising(float speed)
    {
        var pace = new SwimmerPace();
        var fill = (speed - Stats.MinMoveSpeed) / SwimmerPace.SpeedRange(Stats);
        pace.SetSpeedImpulse(StatsWithImpulses(0, 0), fill, isDive: false);
        pace.StartImpulseFade(Stats, Round);
        pace.FadeImpulse(0);
        return pace;
    }
}
