namespace Korvane.Game.Minigames.Skateboard;

/// <summary>A ready-set-go before the first run. Each round starts its first run as its fade-in ends, so nothing enters it.</summary>
public sealed class SkateboardPrepare : ThreeCommandState<SkateboardMinigameParameterData>
{
    protected override string GoText => LocID.Minigames__Skateboarding_Intro_Countdown_3;

    protected override CrowdActionData? Crowd => ParameterData.Handler.CrowdThreeCommand;

    protected override void OnReady() => AudioManager.Instance.Play(AudioID.AMB_Skateboard_UI_321);

    protected override void OnSet() => AudioManager.Instance.Play(AudioID.AMB_Skateboard_UI_321);

    protected override void OnGo() => AudioManager.Instance.Play(AudioID.AMB_Skateboard_UI_Go);

    protected override void StartRace() =>
        After(Timing.goDuration, () => StateMachine.SetState<SkateboardRunInProgress>());
}
