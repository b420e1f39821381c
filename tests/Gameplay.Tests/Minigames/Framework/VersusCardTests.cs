using Korvane.Game.Minigames.Archery;
using Korvane.Game.Minigames.Basketball;
using Korvane.Game.Minigames.Cycling;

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
    [InlineData(SportType.Cycling, true)]
    [InlineData(SportType.Cycling, false)]
    public void The_card_before_a_match_moves_on_once_at_its_tap_or_after_its_hold(SportType sport, bool tap)
    {
        EnterCompetition(sport);
        if (sport == SportType.Cycling)
            WinTheFirstRace();
        StepUntil(() => Card is { tapToContinue: { } prompt } && Prompts(prompt), 1200);
        var (shownAt, hold, play) = Services.MinigameService.CurrentHandler switch
        {
            ArcheryMinigameHandler archery => (Frame.Time, archery.Data.introCamHoldTime, "ShootingPhase"),
            BasketballMinigameHandler basketball => (Frame.Time, basketball.Data.scoreHudHoldTime, "ShootingPhase"),
            CyclingMinigameHandler cycling => (Frame.Time, cycling.Data.qualificationHudHoldTime, "ThreeCommand"),
            _ => throw new InvalidOperationException(),
        };
        if (tap)
            Tap();

        StepUntil(() => Card is null, 600);
        var goneAfter = Frame.Time - shownAt;
        var plays = 0;
        object? last = null;
        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            var state = CurrentState();
            if (state != last && state?.GetType().Name.EndsWith(play, StringComparison.Ordinal) == true)
                plays++;
            last = state;
        }

        if (tap)
            Assert.True(goneAfter < 1, $"the card stayed {goneAfter} s after its tap");
        else
            Assert.InRange(goneAfter, hold - 1.1f, hold + 1);
        Assert.Equal(1, plays);
    }

    private static BaseHud? ActiveHud => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.ActiveHud;

    private static VersusHud? Card => ActiveHud as VersusHud;

    private static object? CurrentState() =>
        Services.MinigameService.CurrentHandler switch
        {
            ArcheryMinigameHandler archery => archery.StateMachine.CurrentState,
            BasketballMinigameHandler basketball => basketball.StateMachine.CurrentState,
            CyclingMinigameHandler cycling => cycling.StateMachine.CurrentState,
            _ => null,
        };

    /// <summary>
    /// Cycling shows its card before a match from the second round on: the first race is won, its result (on the same
    /// card) is left to its hold, and the bracket that follows is clicked away.
    /// </summary>
    private static void WinTheFirstRace()
    {
        StepUntil(() => CurrentState() is CyclingRaceInProgress, 1200);
        ((CyclingMinigameHandler)Services.MinigameService.CurrentHandler!).WinMatchCheat();
        StepUntil(() => CurrentState() is CyclingRoundIntro, 600);
        StepUntil(() => ActiveHud is BracketHud { tapToContinue: { } prompt } && Prompts(prompt), 600);
        Tap();
    }

    /// <summary>Whether the card's prompt to tap on is up, all faded in.</summary>
    private static bool Prompts(Animator prompt) =>
        prompt.IsActiveAndEnabled && prompt.Get<CanvasGroup>() is { Alpha: >= 1 };

    /// <summary>A click on the view where the card leaves it clear, as the player taps a card on.</summary>
    private static void Tap()
    {
        var at = Display.Size * new Vector2(0.5f, 0.45f);
        RawInput.Enqueue(InputEvent.ForMouseMove(at));
        RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, true, at));
        Step();
        RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, false, at));
        Step();
    }
}
