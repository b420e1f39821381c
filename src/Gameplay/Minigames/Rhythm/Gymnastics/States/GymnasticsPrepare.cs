namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>Before the first figure of a round: the crowd hushes and the gymnast strikes a ready pose, then the figure starts.</summary>
public sealed class GymnasticsPrepare : ListeningState<GymnasticsMinigameParameterData>
{
    public override void OnStateEnter()
    {
        var handler = ParameterData.Handler;
        Stage.Play(handler.CrowdFigurePrepare);
        var duration = 0f;
        ParameterData.AthleteController?.PickReadyAnimation(out duration);
        After(duration + ParameterData.MinigameData.DelayBetweenReadyPoseAndGo, Go);
        ParameterData.AthleteController?.PlayReady();
        AudioManager.Instance.Play(AudioID.SFX_Gymnastics_Ready);
    }

    private void Go()
    {
        MinigameMessages.RoundStarted.Send();
        StateMachine.SetState<GymnasticsPerformance>();
    }
}
