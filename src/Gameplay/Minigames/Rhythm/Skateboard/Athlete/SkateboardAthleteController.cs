namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// The player's skater: its feet held to the board's anchors by the weights of its <see cref="IKWeightController"/>,
/// the anchors of the run's cameras, a trail at each foot, and its end-of-round outro.
/// </summary>
public sealed class SkateboardAthleteController : BaseAthleteController, ILimbReachPass
{
    public required IKWeightController ikWeightController;
    public required Transform followCamAnchor;
    public required Transform endingCamAnchor;
    public AnimatorId victoryTrigger = "Victory";
    public AnimatorId defeatTrigger = "Defeat";
    public AnimatorId resetTrigger = "Reset";
    public TrailRenderer? leftFootTrail;
    public TrailRenderer? rightFootTrail;

    /// <summary>The names of the two feet's limbs on the model's <see cref="LimbReach"/>.</summary>
    public string leftFoot = "FootL";
    public string rightFoot = "FootR";

    private Transform? leftFootAnchor;
    private Transform? rightFootAnchor;

    public IKWeightController IKWeightController => ikWeightController;

    /// <summary>The board's anchors, once the handler has given them.</summary>
    public void SetupSkateboardAnchors(Transform left, Transform right) =>
        (leftFootAnchor, rightFootAnchor) = (left, right);

    /// <summary>Puts each camera on its anchor and carries it with the skater from then on.</summary>
    public void SetCameras(DynamicCamera followCam, DynamicCamera endingCam)
    {
        Anchor(followCam, followCamAnchor);
        Anchor(endingCam, endingCamAnchor);
    }

    /// <summary>Clears an outro that has not played yet, then returns the skater to riding.</summary>
    public void ResetAnimator()
    {
        animator.ResetTrigger(victoryTrigger);
        animator.ResetTrigger(defeatTrigger);
        animator.SetTrigger(resetTrigger);
    }

    public void EnableTrails(bool on)
    {
        leftFootTrail?.Emitting = on;
        rightFootTrail?.Emitting = on;
    }

    /// <summary>
    /// Each frame once the clips have posed the skater: the feet go to the board's anchors as far as the weights say.
    /// Without the anchors the feet are the clips' alone.
    /// </summary>
    public void OnReachPass(LimbReach reach)
    {
        if (leftFootAnchor is null || rightFootAnchor is null || !leftFootAnchor.Object.IsAlive)
        {
            reach.ResetWeights();
            return;
        }
        Pin(
            reach.Goal(leftFoot),
            leftFootAnchor,
            ikWeightController.LeftFootPositionWeight,
            ikWeightController.LeftFootRotationWeight
        );
        Pin(
            reach.Goal(rightFoot),
            rightFootAnchor,
            ikWeightController.RightFootPositionWeight,
            ikWeightController.RightFootRotationWeight
        );
    }

    protected override void PlayQualifiedAnim() => animator.SetBool(victoryTrigger, true);

    protected override void PlayDisqualifiedAnim() => animator.SetBool(defeatTrigger, true);

    private static void Pin(LimbGoal goal, Transform anchor, float positionWeight, float rotationWeight)
    {
        goal.Position = anchor.Position;
        goal.Rotation = anchor.Rotation;
        goal.PositionWeight = positionWeight;
        goal.RotationWeight = rotationWeight;
    }

    private static void Anchor(DynamicCamera camera, Transform anchor)
    {
        camera.Transform.SetPositionAndRotation(anchor.Position, anchor.Rotation);
        camera.Reparent(anchor, keepWorldPosition: true);
    }
}
