namespace Korvane.Game.Minigames.Basketball;

/// <summary>One of the eight on the court: the player, an ally or an adversary, moved by the plays' timelines.</summary>
public sealed class BasketballAthleteController : BaseAthleteController
{
    /// <summary>Where the end-of-round camera rides, in front of the athlete.</summary>
    public Transform? endRoundAnchor;
    public int winTrigger = Animator.Hash("Win");
    public int loseTrigger = Animator.Hash("Lose");

    /// <summary>Puts the end-of-round camera on this athlete's anchor, keeping nothing of where it was.</summary>
    public void AnchorEndRoundCamera(DynamicCamera camera)
    {
        if (endRoundAnchor is null)
            return;
        camera.Transform.SetParent(endRoundAnchor, keepWorldPose: true);
        camera.Transform.LocalPosition = Vector3.Zero;
        camera.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The release in the throwing clip.</summary>
    public void OnBallReleased() => BasketballMessages.BallReleased.Send();

    protected override void PlayQualifiedAnim() => animator.SetTrigger(winTrigger);

    protected override void PlayDisqualifiedAnim() => animator.SetTrigger(loseTrigger);
}
