using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Tests.Minigames;

/// <summary>The power of the taps of a heat, after a start by the player's own tap and after a late start on its own.</summary>
public sealed class MashStartTests : GameTest
{
    private readonly MashHud hud;

    public MashStartTests()
    {
        StartUp();
        // An event whose rivals leave at the gun, so that a player who does not tap is started late.
        EnterCompetition(SportType.HundredMeters, SportEventType.Expert);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true } mash && Race(mash).IsRacing, 90);
        hud = Scenes.Find<MashHud>()!;
    }

    private static HundredMeterMinigameHandler Race(MashHud mash) =>
        (HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!;

    private HundredMeterStats Stats => Race(hud).HundredMeterStats;

    /// <summary>What one press of Space adds to an empty gauge, less the few frames' drain.</summary>
    private float Tap()
    {
        var before = hud.powerGauge.Value;
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step();
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
        Step();
        return hud.powerGauge.Value - before;
    }

    [Fact]
    public void After_a_late_start_the_first_tap_has_its_power_and_the_later_taps_the_athletes_rate()
    {
        StepUntil(() => hud.PlayerInteracted, 5);
        Step(2);
        hud.powerGauge.SetMainSliderValue(0);

        var first = Tap();
        var second = Tap();
        var third = Tap();
        Assert.Equal(Stats.initialPower, first, 0.02f);
        var rate = Stats.powerIncreaseRate - Race(hud).CurrentRoundData.powerPenalty;
        Assert.Equal(rate, second, 0.02f);
        Assert.Equal(rate, third, 0.02f);
    }

    [Fact]
    public void A_late_starter_tapping_at_the_lessons_beat_keeps_its_power_and_out_of_the_red()
    {
        StepUntil(() => hud.PlayerInteracted, 5);
        var (red, lowest) = (false, 1f);
        // Four taps a second, as the lesson teaches, for three seconds.
        for (var tap = 0; tap < 12; tap++)
        {
            Tap();
            for (var frame = 2; frame < Frame.Rate / 4; frame++)
            {
                red |= hud.powerGauge.IsOverSubSlider;
                if (tap > 0)
                    lowest = MathF.Min(lowest, hud.powerGauge.Value);
                Step();
            }
        }
        Assert.False(red, "ran out of breath");
        // Past the first tap, the gauge holds what it gained: the beat keeps up with the drain.
        Assert.True(lowest > Stats.initialPower - 0.1f, $"the gauge down to {lowest:0.00}");
    }

    [Fact]
    public void A_start_by_tap_gives_the_first_tap_its_power_and_the_later_taps_the_athletes_rate()
    {
        Assert.False(hud.PlayerInteracted);
        var first = Tap();
        Assert.True(hud.PlayerInteracted);
        Step(2);
        var second = Tap();

        Assert.Equal(Stats.initialPower, first, 0.02f);
        Assert.Equal(Stats.powerIncreaseRate - Race(hud).CurrentRoundData.powerPenalty, second, 0.02f);
    }
}
