namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// The round's runs, one after another on the run director. After the last, the round ends once the HUD has handed
/// over the score, which it does when the last curve has faded.
/// </summary>
public sealed class SkateboardRunInProgress : ListeningState<SkateboardMinigameParameterData>
{
    private bool lastRunOver;

    private SkateboardMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        lastRunOver = false;
        Stage.Play(Handler.CrowdGameplay);
        Handler.RunStopped += OnRunStopped;
        PlayRun();
    }

    public override void OnStateUpdate()
    {
        if (lastRunOver && Handler.RoundScoreReady)
        {
            lastRunOver = false;
            StateMachine.SetState<SkateboardRoundOver>();
        }
    }

    public override void OnStateExit()
    {
        Handler.RunStopped -= OnRunStopped;
        base.OnStateExit();
    }

    private void PlayRun()
    {
        Handler.SetupFigureName();
        Handler.PlayRun();
    }

    private void OnRunStopped()
    {
        MinigameMessages.AllowInputs.Send(false);
        if (Handler.IsLastRun)
        {
            lastRunOver = true;
            return;
        }
        Handler.ActivateNextRun();
        PlayRun();
    }
}
