using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Tests.Minigames;

/// <summary>The beat that the lesson teaches, about four taps a second, kept from the gun in an Amateur heat.</summary>
public sealed class SteadyBeatTests : GameTest
{
    [Theory]
    [InlineData(3.5f)]
    [InlineData(4f)]
    [InlineData(4.3f)]
    public void A_steady_beat_of_about_four_a_second_runs_an_Amateur_heat_above_the_line_and_out_of_the_red(float beat)
    {
        StartUp();
        EnterCompetition(SportType.HundredMeters, SportEventType.Amateur);
        StepUntil(() => Scenes.Find<MashHud>() is { InputsAllowed: true }, 90);
        var hud = Scenes.Find<MashHud>()!;
        var target = ((HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!)
            .CurrentRoundData
            .targetPercentage;

        var (red, below, due) = (false, 0, 0f);
        // From the gun to the line, the whole of a newcomer's heat.
        for (var frame = 0; frame < 11 * Frame.Rate; frame++)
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

        Assert.False(red, $"out of breath at {beat} taps a second");
        Assert.True(below == 0, $"under the line for {below} frames at {beat} taps a second");
    }
}
