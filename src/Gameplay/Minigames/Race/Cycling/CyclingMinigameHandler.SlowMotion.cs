namespace Korvane.Game.Minigames.Cycling;

public sealed partial class CyclingMinigameHandler
{
    /// <summary>
    /// Into a balance section: the balance camera, then, once the change is over, slow motion and the slow clock
    /// together, so that the clock never slows while the riders still ride at full speed.
    /// </summary>
    private void EnterSlowMotion()
    {
        if (!Data.useSlowMotion || !isCompetitionOngoing)
            return;

        balanceGameCam.VirtualCamera.FieldOfView = AsWideAsTheDesign(MashGameCam.VirtualCamera.FieldOfView);
        ActivateBalanceCam();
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
        StateMachine.ParameterData.TimeScale = Data.slowMotionTimerSpeed;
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

    /// <summary>Whether the opponent rides right of the player on the screen, as the balance camera looks at them.</summary>
    public bool OpponentRightInBalanceView()
    {
        if (aiCycler is null || PlayerCycler is not { } player)
            return false;
        var view = balanceGameCam.Transform;
        return RightOnScreen(
            view.InverseTransformPoint(aiCycler.Transform.Position),
            view.InverseTransformPoint(player.Transform.Position)
        );
    }

    /// <summary>
    /// Whether a point seen from a camera (in its own space, looking along +Z) lies right of another on the screen:
    /// by the direction in which the camera sees each, not by how far each lies to its side, so that an opponent far
    /// behind and a little wide of a rider near the lens is seen where the picture shows them.
    /// </summary>
    internal static bool RightOnScreen(Vector3 point, Vector3 other) =>
        point.X / MathF.Max(point.Z, 0.01f) > other.X / MathF.Max(other.Z, 0.01f);

    /// <summary>From the race camera's lens to the slow-motion lens, over the zoom's duration.</summary>
    private void ZoomBalanceCamera()
    {
        slowMotionTime += Frame.DeltaTime;
        var t = Maths.Clamp01(slowMotionTime / Data.slowMotionFOVDuration);
        var from = MashGameCam.VirtualCamera.FieldOfView;
        balanceGameCam.VirtualCamera.FieldOfView = AsWideAsTheDesign(from + t * (Data.slowMotionFOV - from));
    }

    /// <summary>
    /// The lens that sees as much across a window narrower than the design's 16:9 as
    /// <paramref name="fieldOfView"/> sees across that: the balance view shows more above and below rather than less
    /// at the sides, so that the opponent riding beside stays where the 16:9 view has them, clear of the arc at the
    /// right as the zoom draws everything away from the middle.
    /// </summary>
    internal static float AsWideAsTheDesign(float fieldOfView)
    {
        var aspect = Display.Size.X / MathF.Max(Display.Size.Y, 1);
        if (aspect >= DesignAspect)
            return fieldOfView;
        var across = MathF.Tan(fieldOfView * 0.5f * Maths.Deg2Rad) * DesignAspect / aspect;
        return 2 * MathF.Atan(across) * Maths.Rad2Deg;
    }

    private const float DesignAspect = 16f / 9;
}
