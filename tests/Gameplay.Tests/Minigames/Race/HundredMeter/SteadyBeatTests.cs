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
    [InlineData(4f, 10.61f, SteadyFourSlowest)]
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
    /// Mashing past the lesson's beat fills the red again and again, and out of breath costs more than the quicker
    /// taps gain: a masher at six or eight taps a second once ran an Amateur heat quicker than the beat the lesson
    /// teaches, as the drop from the red ended over Amateur's low line and the sprinter never slowed.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(8f)]
    public void A_masher_runs_out_of_breath_and_an_Amateur_heat_slower_than_the_lessons_beat(float beat)
    {
        var masher = Run(beat);

        Assert.True(masher.Red, $"never out of breath at {beat} taps a second");
        Assert.True(
            masher.Time > SteadyFourSlowest + 0.05f,
            $"{masher.Time} s at {beat} taps a second, against at most {SteadyFourSlowest} s at four"
        );
    }

    private const float SteadyFourSlowest = 10.68f;

    /// <summary>
    /// Out of breath slows the sprinter at once and drops the gauge under the line, amber, with the taps lost until the
    /// drop ends; the hint asks for quicker taps, which take it back over the line, and the gauge turns green again.
    /// </summary>
    [Fact]
    public void Out_of_breath_drops_the_gauge_under_the_line_and_quicker_taps_take_it_back_green()
    {
        StartUp();
        EnterCompetition(SportType.HundredMeters, SportEventType.Amateur);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true }, 90);
        var hud = Scenes.Find<MashHud>()!;
        var handler = (HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!;
        var heat = handler.CurrentRoundData;
        bool Amber() => hud.powerGauge.powerVfxAnimator.GetBool(PowerGauge.IS_BELOW_TARGET_BOOL);
        // A mash far past the lesson's beat, into the red.
        var frame = 0;
        for (; frame < 6 * Frame.Rate && !hud.powerGauge.dangerZoneHitVfx.ActiveSelf; frame++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 6 == 0));
            Step();
        }
        Assert.True(hud.powerGauge.dangerZoneHitVfx.ActiveSelf, "never out of breath");
        var winded = handler.Speed;

        // Still mashing through the drop, which takes none of it; the sprinter slows from the first moments of it.
        for (var drop = 0; drop < (heat.missZoneHitDecreaseSeconds + 0.05f) * Frame.Rate; drop++, frame++)
        {
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: frame % 6 == 0));
            Step();
        }
        Assert.True(handler.Speed < winded, $"still {handler.Speed} m/s after running out of breath at {winded}");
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
