namespace Korvane.Tests.Minigames.Framework;

/// <summary>
/// The real handlers of the sports whose rivals are drawn as their round is set up: by the time the play's HUD shows,
/// each has drawn its field or its opponent from the rivals' form. A handler that read its table as it stands would
/// draw nothing, and its heats would repeat. (A knock-out's other pairs are drawn only as a match ends, later.)
/// </summary>
public sealed class RivalDrawTests : GameTest
{
    public RivalDrawTests() => StartUp();

    [Theory]
    [InlineData(SportType.HundredMeters)]
    [InlineData(SportType.SwimmingFiftyMeters)]
    [InlineData(SportType.Rowing)]
    [InlineData(SportType.Cycling)]
    [InlineData(SportType.Gymnastics)]
    [InlineData(SportType.Fencing)]
    public void A_round_s_rivals_are_drawn_from_the_form_before_its_play_begins(SportType sport)
    {
        EnterCompetition(sport);
        StepUntil(
            () => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.MainHud is { IsActive: true },
            120
        );

        Assert.True(Services.MinigameService.CurrentHandler!.Rivals.Draws > 0, $"{sport} drew no rival");
    }
}
