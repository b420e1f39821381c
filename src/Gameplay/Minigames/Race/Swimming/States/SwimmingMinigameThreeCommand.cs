namespace Korvane.Game.Minigames.Swimming;

/// <summary>
/// Take your marks once every swimmer stands ready on its block; the dive mash opens at the end of the set command's
/// display and lasts until the gun.
/// </summary>
public sealed class SwimmingMinigameThreeCommand : ThreeCommandState<SwimmingMinigameParameterData>
{
    private SwimmingMinigameHandler Handler => ParameterData.Handler;

    protected override string GoText => LocID.Minigames__Swimming_Intro_Countdown_3;
    protected override bool WaitsForReadyPoses => true;
    protected override int AthleteCount => ParameterData.Athletes.Count;
    protected override float SetToGo => Timing.goDelay;
    protected override CrowdActionData? Crowd => Handler.CrowdThreeCommand;

    protected override void OnReady() => AudioManager.Instance.Play(AudioID.SFX_Swimming_Ready);

    protected override void OnSet() => AudioManager.Instance.Play(AudioID.SFX_Swimming_Set);

    protected override void OnGo() => AudioManager.Instance.Play(AudioID.SFX_Swimming_StartingGun);

    protected override void StartRace() => StateMachine.SetState<SwimmingRaceInProgress>();
}
