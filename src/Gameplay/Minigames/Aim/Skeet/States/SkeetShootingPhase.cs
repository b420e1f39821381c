namespace Korvane.Game.Minigames.Skeet;

/// <summary>
/// Throws the station's clays and takes the shots. The station ends when its shots or its clays run out, once the
/// last effect has played, or at once when every clay has flown out of sight.
/// </summary>
public sealed class SkeetShootingPhase : ListeningState<SkeetMinigameParameterData>
{
    private Routine? launching;
    private bool waitForLastHitVFX;
    private Timer? completion;

    /// <summary>A shot that breaks two clays reports two effects; the station must still end only once.</summary>
    private bool isComplete;

    private SkeetMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(SkeetEvents));
        MinigameMessages.AllowInputs.Send(true);
        if (Handler.ShotsFiredCount == 0)
            launching = Handler.StartRoutine(Launch());
    }

    public override void OnStateExit()
    {
        completion?.Clear();
        Handler.StopRoutine(launching);
        base.OnStateExit();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case SkeetEvents.TargetHit when ParameterData.AllShotsFired || ParameterData.AllPigeonDestroyed:
            case SkeetEvents.TargetMissed when ParameterData.AllShotsFired:
                MinigameMessages.AllowInputs.Send(false);
                waitForLastHitVFX = true;
                break;
            case SkeetEvents.LastTargetMissed:
                CompleteStation();
                break;
            case SkeetEvents.WaitVFXToCompleteStation
                when waitForLastHitVFX && SkeetMessages.WaitVFXToCompleteStation.Is(message, data, out var seconds):
                completion?.Clear();
                completion = Timer.Start(seconds, _ => CompleteStation());
                break;
        }
    }

    private IEnumerator Launch()
    {
        foreach (var launch in Handler.CurrentRoundData.GetStationPigeonLaunchingData(Handler.CurrentStationID))
        {
            yield return Wait.Seconds(launch.LaunchingDelay);
            SkeetMessages.Launched(launch.Launcher).Send(true);
            Handler.LaunchPigeon(launch.Launcher, launch.LaunchingSpeed, launch.LaunchPath);
        }
    }

    private void CompleteStation()
    {
        if (isComplete)
            return;

        isComplete = true;
        MinigameMessages.AllowInputs.Send(false);
        Handler.StopRoutine(launching);
        Handler.UpdateRoundScore();
        Handler.CheckAthleteQualification();
        if (ParameterData.IsFinalStation)
            StateMachine.SetState<SkeetRoundOver>();
        else
            StateMachine.SetState<SkeetMoveStation>(forced: true);
    }
}
