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
    [InlineData(3.5f, 10.5f, 10.6f)]
    [InlineData(4f, SteadyFourQuickest, SteadyFourSlowest)]
    [InlineData(4.3f, 10.38f, 10.45f)]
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

    private const float SteadyFourQuickest = 10.45f;
    private const float SteadyFourSlowest = 10.5f;

    /// <summary>
    /// Mashing past the lesson's beat fills the red again and again, and out of breath costs more than the quicker
    /// taps gain: a masher once ran an Amateur heat in 10.37 s, quicker than the beat the lesson teaches.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(8f)]
    public void A_masher_runs_out_of_breath_and_an_Amateur_heat_slower_than_the_lessons_beat(float beat)
    {
        var heat = Run(beat);

        Assert.True(heat.Red, $"never out of breath at {beat} taps a second");
        Assert.True(
            heat.Time > SteadyFourSlowest + 0.05f,
            $"{heat.Time} s at {beat} taps a second, against at most {SteadyFourSlowest} s at four"
        );
    }

    /// <summary>
    /// Out of breath drops the gauge under the line, amber, with the taps lost until the drop ends; the hint asks for
    /// quicker taps, which take it back over the line, and the gauge turns green again.
    /// </summary>
    [Fact]
    public void Out_of_breath_drops_the_gauge_under_the_line_and_quicker_taps_take_it_back_green()
    {
        StartUp();
        EnterCompetition(SportType.HundredMeters, SportEventType.Amateur);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true }, 90);
        var hud = Scenes.Find<MashHud>()!;
        var heat = ((HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!).CurrentRoundData;
        bool Amber() => hud.powerGauge.powerVfxAnimator.GetBool(PowerGauge.IS_BELOW_TARGET_BOOL);
        // A mash far past the lesson's beat, into the red.
        var frame = 0;
        for (; frame < 6 * Frame.Rate && !hud.powerGauge.dangerZoneHitVfx.ActiveSelf; frame++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 6 == 0));
            Step();
        }
        Assert.True(hud.powerGauge.dangerZoneHitVfx.ActiveSelf, "never out of breath");

        // Still mashing through the drop, which takes none of it.
        for (var drop = 0; drop < (heat.missZoneHitDecreaseSeconds + 0.05f) * Frame.Rate; drop++, frame++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 6 == 0));
            Step();
        }
        Assert.True(
            hud.powerGauge.Value < heat.targetPercentage,
            $"the drop ended over the line, at {hud.powerGauge.Value}"
        );
        Assert.True(Amber(), "the gauge green under the line");

        Assert.Equal(LocID.Minigames__100m_Gameplay_PaceFaster, hud.paceHint!.GetID());

        // Faster, as the hint says: six taps a second.
        for (var beat = 0; beat < 3 * Frame.Rate && Amber(); beat++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: beat % 10 == 0));
            Step();
        }
        Assert.False(Amber(), "the gauge still amber after three seconds of quicker taps");
    }

    /// <summary>In every heat of every event, out of breath lands the gauge well under the line, where the sprinter slows.</summary>
    [Fact]
    public void Every_heat_drops_a_winded_sprinter_well_under_its_line()
    {
        StartUp();
        var data = MainDatabase.Instance.SportsDatabase.GetMinigameData<HundredMeterMinigameData>();
        foreach (var sportEvent in data.sportEventsData.Keys)
        foreach (var (heat, index) in data.GetRoundsData(sportEvent).Select((heat, index) => (heat, index)))
            Assert.True(
                heat.targetPercentage - heat.missZoneHitDecreaseTarget >= 0.15f,
                $"{sportEvent} heat {index}: out of breath drops to {heat.missZoneHitDecreaseTarget}, its line at {heat.targetPercentage}"
            );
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
