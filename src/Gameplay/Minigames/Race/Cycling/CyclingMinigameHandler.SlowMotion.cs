namespace Korvane.Game.Minigames.Cycling;

public sealed partial class CyclingMinigameHandler
{
    /// <summary>Into a balance section: the balance camera, the slow clock, and slow motion once the change is over.</summary>
    private void EnterSlowMotion()
    {
        if (!Data.useSlowMotion || !isCompetitionOngoing)
            return;

        ActivateBalanceCam();
        StateMachine.ParameterData.TimeScale = Data.slowMotionTimerSpeed;
        enterBalanceTimer?.Clear();
        enterBalanceTimer = Timer.Start(Data.gameplayTransitionTime, _ => StartSlowMotion());
    }

    private void LeaveSlowMotion(bool isLastCurve)
    {
        if (isCompetitionOngoing)
            EndSlowMotion(isLastCurve);
    }

    private void StartSlowMotion()
    {
        enterBalanceTimer = null;
        slowMotionTime = 0;
        slowmotionFOVStared = true;
        CyclerAthleteController.SetSlowmoSpeed(Data.slowMotionSpeed);
    }

    /// <summary>A section shorter than the change into it must not start its slow motion once it is over.</summary>
    private void EndSlowMotion(bool isLastCurve)
    {
        enterBalanceTimer?.Clear();
        enterBalanceTimer = null;
        StateMachine.ParameterData.TimeScale = 1;
        CyclerAthleteController.SetSlowmoSpeed(DefaultSlowMotionSpeed);
        slowmotionFOVStared = false;
        exitBalanceTimer?.Clear();
        exitBalanceTimer = Timer.Start(
            2 * Data.gameplayTransitionTime,
            _ => balanceGameCam.VirtualCamera.FieldOfView = MashGameCam.VirtualCamera.FieldOfView
        );

        if (IsLastLaps && isLastCurve)
        {
            outroCam.VirtualCamera.Follow = PlayerCycler?.Transform;
            outroCamShow = true;
            ActivateCamera(outroCam.VirtualCamera);
        }
        else
            ActivateMashCam();
    }

    /// <summary>From the race camera's lens to the slow-motion lens, over the zoom's duration.</summary>
    private void ZoomBalanceCamera()
    {
        slowMotionTime += Frame.DeltaTime;
        var t = Maths.Clamp01(slowMotionTime / Data.slowMotionFOVDuration);
        var from = MashGameCam.VirtualCamera.FieldOfView;
        balanceGameCam.VirtualCamera.FieldOfView = from + t * (Data.slowMotionFOV - from);
    }
}
