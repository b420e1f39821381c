/*
 * Resets the camera, blocks input and sends a text animation whose callback moves on to the
 * shooting phase. Leaving the state sets a flag that the callback reads.
 */
namespace Korvane.Game.Minigames.Skeet;

/// <summary>Announces the station in the shooter's own view; shooting starts when the announcement is over.</summary>
public sealed class SkeetRoundThreeCommand : ListeningState<SkeetMinigameParameterData>
{
    private bool hasExit;

    public override void OnStateEnter()
    {
        var handler = ParameterData.Handler;
        handler.ResetCamera();
        MinigameMessages.ShowMinigameCamera.Send();
        MinigameMessages.AllowInputs.Send(false);
        if (handler.CurrentStationID == 1)
            Stage.Play(handler.CrowdEnterShootingPhase);
        MinigameMessages.AnimateRoundText.Send(
            new AnimateRoundTextData(
                () =>
                {
                    // The callback can outlive the state: once another change has ended it, a late
                    // end of the animation must not force the shooting phase.
                    if (!hasExit)
                        StateMachine.SetState<SkeetShootingPhase>(forced: true);
                },
                handler.CurrentStationID
            )
        );
        handler.DelayFrames(
            1,
            () =>
            {
                handler.ShowMinigameHud();
                handler.PlayerController.ToogleWeapon(false);
            }
        );
    }

    public override void OnStateExit()
    {
        hasExit = true;
        base.OnStateExit();
    }
}
