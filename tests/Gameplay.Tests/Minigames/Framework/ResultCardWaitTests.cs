/*
 * Drives a state machine through a state that shows a result card, and counts how often it leaves.
 * Card hands its callbacks to static fields: the test calls Shown to say that the card is up, and
 * each leaving adds "left" to the log. A watcher notes the AllowTransition message, while the tap
 * is played by dispatching QualificationDismissed.
 */
namespace Korvane.Tests.Minigames;

/// <summary>A state that shows a result card and moves on at the card's tap or after its hold, whichever comes first.</summary>
public sealed class ResultCardWaitTests : GameTest
{
    [Theory]
    [InlineData(false, false, 2.0f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 0.5f)]
    public void TheStateLeavesOnceAtTheCardsTapOrAfterItsHold(bool tap, bool nextStep, float leftBy)
    {
        var log = new List<string>();
        var machine = Enter(log, nextStep);

        StepSeconds(0.2f);
        Assert.Empty(log);
        // Heard only once the card is up.
        MessageRelay.Dispatch(MinigameUIEvents.QualificationDismissed);
        Assert.Empty(log);

        Card.Shown!();
        Assert.True(Card.TransitionAllowed);
        StepSeconds(0.3f);
        if (tap)
        {
            MessageRelay.Dispatch(MinigameUIEvents.QualificationDismissed);
            // With nextStep the leaving waits for the next step; without it, it happens inside the
            // dispatch.
            Assert.Equal(nextStep ? [] : ["left"], log);
            Step();
        }
        // Half a second has passed since entry. Untapped, 1.5 more brings the card to 1.8 seconds
        // on screen, past its hold of 1.5; tapped, nothing is added.
        StepSeconds(leftBy - 0.5f);
        Assert.Equal(["left"], log);

        // Neither the hold's end nor a second tap leaves again.
        MessageRelay.Dispatch(MinigameUIEvents.QualificationDismissed);
        StepSeconds(2);
        Assert.Equal(["left"], log);
        machine.Dispose();
    }

    [Fact]
    public void ACardLeftUpNoLongerMovesTheStateOnOnceTheStateIsLeft()
    {
        var log = new List<string>();
        var machine = Enter(log, nextStep: false);
        Card.Shown!();
        machine.SetState<Elsewhere>(forced: true);

        MessageRelay.Dispatch(MinigameUIEvents.QualificationDismissed);
        // Outlasts the 1.5 second hold, so neither the tap nor the timer may fire after the exit.
        StepSeconds(2);
        Assert.Empty(log);
        machine.Dispose();
    }

    private static StateMachine<MinigameParameterData> Enter(List<string> log, bool nextStep)
    {
        // These fields are static and outlive a test, so they are reset before SetState, which
        // runs OnStateEnter and may fill them.
        Card.Shown = null;
        Card.TransitionAllowed = false;
        (Card.Log, Card.NextStep) = (log, nextStep);
        var machine = new StateMachine<MinigameParameterData>();
        machine.SetState<Card>(forced: true);
        return machine;
    }

    private sealed class Card : ListeningState<MinigameParameterData>
    {
        public static List<string> Log = [];
        public static bool NextStep;
        public static Action? Shown;
        public static bool TransitionAllowed;
        private readonly Watcher watcher = new();

        public override void OnStateEnter()
        {
            MessageRelay.Register(watcher, typeof(MinigameUIEvents));
            ShowCardUntilTap(1.5f, shown => Shown = shown, () => Log.Add("left"), NextStep);
        }

        public override void OnStateExit()
        {
            MessageRelay.UnregisterFromAll(watcher);
            base.OnStateExit();
        }
    }

    private sealed class Elsewhere : ListeningState<MinigameParameterData>;

    private sealed class Watcher : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            if (message is MinigameUIEvents.AllowTransition)
                Card.TransitionAllowed = true;
        }
    }
}
