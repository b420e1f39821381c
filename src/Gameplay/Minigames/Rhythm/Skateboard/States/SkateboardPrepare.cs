namespace Korvane.Game.Minigames.Skateboard;

/// <summary>The count-in of a round: the skater waits on the deck through ready, set and go, then drops in for the first run.</summary>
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
