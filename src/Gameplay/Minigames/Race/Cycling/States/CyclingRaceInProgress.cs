namespace Korvane.Game.Minigames.Cycling;

/// <summary>The race: the clock runs at the handler's rate, and the player's cyclist takes the speed that the HUD asks for.</summary>
public sealed class CyclingRaceInProgress : CyclingState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameRoundEvents));
        MinigameMessages.AllowInputs.Send(true);
        // A player who has not tapped by then is started anyway.
        After(Handler.TimeBeforeAutoStartPlayer, () => MinigameMessages.PlayerInteracted.Send());
        ParameterData.PlayerController.StartMoving();
        ParameterData.AiController.StartMoving();
        ParameterData.RaceStarted = true;
        ParameterData.Clock.Start();
        AudioManager.Instance.Play(AudioID.AMB_Cycling_BicycleRoad_Loop);
        Stage.Play(Handler.CrowdRaceStarted);
    }

    public override void OnStateUpdate()
    {
        ParameterData.Clock.Tick(Frame.DeltaTime);
        ParameterData.PlayerController.SetAthleteSpeed(ParameterData.Speed);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameRoundEvents.RoundOver)
            StateMachine.SetState<CyclingRoundOver>();
    }
}
