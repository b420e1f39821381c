using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Tests.Minigames.Framework;

/// <summary>
/// The real handlers draw their rivals from the rivals' form: a handler that read its table as it stands would draw
/// nothing, and its rounds would repeat. Nine sports, each at the moment its rivals are drawn; archery's and
/// basketball's opponents are drawn in play, beside their knock-out's other pairs, and are not told apart here.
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

    /// <summary>The qualification sports whose rivals' totals are drawn as the round is scored, which has no bracket.</summary>
    [Theory]
    [InlineData(SportType.Shooting)]
    [InlineData(SportType.Golf)]
    [InlineData(SportType.Skateboard)]
    public void A_round_s_rivals_are_drawn_from_the_form_as_it_is_scored(SportType sport)
    {
        EnterCompetition(sport);
        StepUntil(
            () => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.MainHud is { IsActive: true },
            120
        );
        // Skateboarding scores a round only once its run is under way.
        StepUntil(() => Services.MinigameService.CurrentHandler is not SkateboardMinigameHandler { InRun: false }, 60);
        var handler = Services.MinigameService.CurrentHandler!;
        var before = handler.Rivals.Draws;
        handler.WinRoundCheat();
        Step(1);

        Assert.True(handler.Rivals.Draws > before, $"{sport} drew no rival");
    }
}
