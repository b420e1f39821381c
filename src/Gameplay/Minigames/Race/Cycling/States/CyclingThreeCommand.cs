/*
 * Fills in the start sequence of ThreeCommandState with cycling's sounds, go text and crowd
 * action, then hands over to CyclingRaceInProgress.
 */
namespace Korvane.Game.Minigames.Cycling;

/// <summary>Ready, set, go: the HUD comes up, the crowd hushes, and the gun sends both cyclists away.</summary>
public sealed class CyclingThreeCommand : ThreeCommandState<CyclingParameterData>
{
    private CyclingMinigameHandler Handler => ParameterData.Handler;

    protected override string GoText => LocID.Minigames__Cycling_Intro_Countdown_3;
    protected override CrowdActionData? Crowd => Handler.CrowdThreeCommand;

    public override void OnStateEnter()
    {
        // Camera and HUD are requested before the base entry, so they precede whatever it starts.
        MinigameMessages.ShowMinigameCamera.Send();
        Handler.ShowMinigameHud();
        base.OnStateEnter();
    }

    protected override void OnReady() => AudioManager.Instance.Play(AudioID.SFX_Cycling_321);

    protected override void OnSet() => AudioManager.Instance.Play(AudioID.SFX_Cycling_321);

    protected override void OnGo()
    {
        AudioManager.Instance.Play(AudioID.SFX_Cycling_Go);
        AudioManager.Instance.Play(AudioID.AMB_Cycling_StadiumGameplay);
    }

    /// <summary>
    /// Entering the race state allows input, starts both cyclists and runs the clock.
    /// </summary>
    protected override void StartRace() => StateMachine.SetState<CyclingRaceInProgress>();
}
