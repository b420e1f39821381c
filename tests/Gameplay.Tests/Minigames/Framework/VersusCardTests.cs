using Korvane.Game.Minigames.Archery;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames;

/// <summary>The versus card before a match, in the real scenes: it moves on at its tap, or else after its hold, and once.</summary>
public sealed class VersusCardTests : GameTest
{
    public VersusCardTests() => StartUp();

    [Theory]
    [InlineData(SportType.ArcheryFiftyMeters, true)]
    [InlineData(SportType.ArcheryFiftyMeters, false)]
    [InlineData(SportType.BasketballFreeThrow, true)]
    [InlineData(SportType.BasketballFreeThrow, false)]
    public void The_card_before_a_match_moves_on_once_at_its_tap_or_after_its_hold(SportType sport, bool tap)
    {
        EnterCompetition(sport);
        StepUntil(() => Card is { tapToContinue.IsActiveAndEnabled: true }, 1200);
        var (shownAt, hold) = Services.MinigameService.CurrentHandler switch
        {
            ArcheryMinigameHandler archery => (Frame.Time, archery.Data.introCamHoldTime),
            BasketballMinigameHandler basketball => (Frame.Time, basketball.Data.scoreHudHoldTime),
            _ => throw new InvalidOperationException(),
        };
        if (tap)
            MessageRelay.Dispatch(MinigameUIEvents.QualificationDismissed);

        StepUntil(() => Card is null, 600);
        var goneAfter = Frame.Time - shownAt;
        var shootingPhases = 0;
        object? last = null;
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            var state = CurrentState();
            if (state != last && state?.GetType().Name.EndsWith("ShootingPhase", StringComparison.Ordinal) == true)
                shootingPhases++;
            last = state;
        }

        if (tap)
            Assert.True(goneAfter < 1, $"the card stayed {goneAfter} s after its tap");
        else
            Assert.InRange(goneAfter, hold - 1.1f, hold + 1);
        Assert.Equal(1, shootingPhases);
    }

    private static VersusHud? Card =>
        ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.ActiveHud as VersusHud;

    private static object? CurrentState() =>
        Services.MinigameService.CurrentHandler switch
        {
            ArcheryMinigameHandler archery => archery.StateMachine.CurrentState,
            BasketballMinigameHandler basketball => basketball.StateMachine.CurrentState,
            _ => null,
        };
}
