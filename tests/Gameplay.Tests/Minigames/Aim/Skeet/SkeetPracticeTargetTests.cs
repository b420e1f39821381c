/*
 * Runs the shooting competition far enough for one sighting shot and checks what that shot leaves
 * behind. The constructor starts the game and hooks up two recorders, one for skeet messages and
 * one for played sounds, which fill the lists that the test reads at the end. The shot has to
 * reach the plate and be heard, yet leave the round's counters and the player's score at zero.
 */
using Korvane.Content.Minigames.Skeet;
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Tests.Minigames.Skeet;

/// <summary>The practice plate in the middle of the skeet field, and the sighting shot a shooter fires at it.</summary>
public sealed class SkeetPracticeTargetTests : GameTest
{
    private readonly List<int> struck = [];
    private readonly List<string> played = [];

    public SkeetPracticeTargetTests()
    {
        StartUp();
        MessageRelay.Register(new Listener(struck), typeof(SkeetEvents));
        AudioEventBase.OnEventPlayed += OnPlayed;
    }

    private static SkeetMinigameHandler Handler => (SkeetMinigameHandler)Services.MinigameService.CurrentHandler!;

    public override void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and go on recording
        // sounds from later ones.
        AudioEventBase.OnEventPlayed -= OnPlayed;
        base.Dispose();
    }

    private void OnPlayed(string id, bool loop) => played.Add(id);

    [Fact]
    public void A_sighting_shot_while_getting_ready_strikes_the_plate_and_counts_no_shot_of_the_round()
    {
        EnterCompetition(SportType.Shooting);
        var shooter = (SkeetAthleteController)Handler.StateMachine.ParameterData.PlayerAthleteController!;
        shooter.readyTriggerVariant = [ShooterAnimator.SightingTrigger];
        StepUntil(() => Handler.StateMachine.CurrentState is SkeetRoundThreeCommand, 60);

        Assert.Equal([1], struck);
        Assert.Contains(nameof(AudioID.ArrowHit), played);
        Assert.Equal((0, 0, 0f), (Handler.ShotsFiredCount, Handler.TotalBulletsHitCount, PlayerTotal));
        Assert.Empty(Scenes.FindAll<ShotCharge>());
    }

    private static float PlayerTotal => Services.CharacterService.PlayerAthleteController!.Data.Score.CurrentTotalScore;

    private sealed class Listener(List<int> struck) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            // A hit whose data is not exactly one int is recorded as 0, so the expected [1] proves
            // both a single hit and its points.
            if (message is SkeetEvents.TargetHit)
                struck.Add(data is [int points] ? points : 0);
        }
    }
}
