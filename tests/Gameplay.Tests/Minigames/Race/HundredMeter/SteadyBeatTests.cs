using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Tests.Minigames;

/// <summary>The beat that the lesson teaches, about four taps a second, kept from the gun in an Amateur heat.</summary>
public sealed class SteadyBeatTests : GameTest
{
    /// <summary>
    /// Every beat of the stretch keeps the gauge over the line and out of the red, and the time comes from how high
    /// the gauge stands: a newcomer who taps a little quicker sees a quicker time (all once ran the same 10.21 s).
    /// </summary>
    [Theory]
    [InlineData(3.5f, 10.68f, 10.8f)]
    [InlineData(4f, 10.61f, 10.68f)]
    [InlineData(4.3f, 10.5f, 10.61f)]
    public void A_steady_beat_of_about_four_a_second_runs_an_Amateur_heat_above_the_line_in_a_time_it_sets(
        float beat,
        float quickest,
        float slowest
    )
    {
        var heat = Run(beat);

        Assert.False(heat.Red, $"out of breath at {beat} taps a second");
        Assert.True(heat.Below == 0, $"under the line for {heat.Below} frames at {beat} taps a second");
        Assert.InRange(heat.Time, quickest, slowest);
    }

    /// <summary>
    /// Out of breath drops the gauge and turns it amber, but Amateur's line lies under where the drop ends: the
    /// sprinter goes on speeding up, and the gauge turns green again rather than stay amber for the rest of the heat.
    /// </summary>
    [Fact]
    public void Out_of_breath_over_a_low_line_leaves_the_gauge_green_once_the_drop_ends()
    {
        StartUp();
        EnterCompetition(SportType.HundredMeters, SportEventType.Amateur);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true }, 90);
        var hud = Scenes.Find<MashHud>()!;
        var heat = ((HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!).CurrentRoundData;
        // A mash far past the lesson's beat, into the red.
        for (var frame = 0; frame < 6 * Frame.Rate && !hud.powerGauge.dangerZoneHitVfx.ActiveSelf; frame++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 6 == 0));
            Step();
        }
        Assert.True(hud.powerGauge.dangerZoneHitVfx.ActiveSelf, "never out of breath");

        StepSeconds(heat.missZoneHitDecreaseSeconds + 0.1f);
        Assert.True(
            hud.powerGauge.Value >= heat.targetPercentage,
            $"the drop ended under the line, at {hud.powerGauge.Value}"
        );
        Assert.False(hud.powerGauge.powerVfxAnimator.GetBool(PowerGauge.IS_BELOW_TARGET_BOOL), "the gauge still amber");
    }

    private (bool Red, int Below, float Time) Run(float beat)
    {
        StartUp();
        EnterCompetition(SportType.HundredMeters, SportEventType.Amateur);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true }, 90);
        var hud = Scenes.Find<MashHud>()!;
        var handler = (HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!;
        var target = handler.CurrentRoundData.targetPercentage;

        var (red, below, due) = (false, 0, 0f);
        // From the gun to the line, the whole of a newcomer's heat.
        for (var frame = 0; frame < 13 * Frame.Rate; frame++)
        {
            due -= beat / Frame.Rate;
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: due <= 0));
            due += due <= 0 ? 1 : 0;
            Step();
            // Until the line, where the taps stop counting.
            if (!hud.InputsAllowed)
                break;
            red |= hud.powerGauge.IsOverSubSlider;
            below += frame > Frame.Rate && hud.powerGauge.Value < target ? 1 : 0;
        }
        Assert.False(hud.InputsAllowed, $"still short of the line at {beat} taps a second");
        return (red, below, handler.RaceTime);
    }
}
