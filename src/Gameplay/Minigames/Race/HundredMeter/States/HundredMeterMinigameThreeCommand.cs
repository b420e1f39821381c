namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>
/// The starter's commands: set once every sprinter is in the blocks. There are no false starts: an early tap only
/// makes the sprinter leave on the gun.
/// </summary>
public sealed class HundredMeterMinigameThreeCommand : ThreeCommandState<HundredMeterMinigameParameterData>
{
    private HundredMeterMinigameHandler Handler => ParameterData.Handler;

    protected override string GoText => LocID.Minigames__100m_Intro_Countdown_3;
    protected override bool WaitsForReadyPoses => true;
    protected override float SetToGo => Timing.goDelay;
    protected override float? InputsBeforeGo => Handler.Data.athleteTimingData.secondsForAllowInputsPreGo;
    protected override bool WaitsForPlayer => Handler.EventData.aisWaitForPlayerStart;
    protected override bool GoHidesByEvent => Handler.EventData.aisWaitForPlayerStart;
    protected override CrowdActionData? Crowd => Handler.stage.Reaction(CrowdCue.Countdown);

    protected override void OnReady() => AudioManager.Instance.Play(AudioID.SFX_100m_Ready);

    protected override void OnSet() => AudioManager.Instance.Play(AudioID.SFX_100m_Set);

    protected override void StartRace()
    {
        Handler.Hud.OnCompetitionStart();
        StateMachine.SetState<HundredMeterRaceInProgress>(forced: true);
    }
}
