namespace Korvane.Game.Minigames.Fencing;

/// <summary>A tap note on a fencing lane: lit while it can be hit, held at the hit point as it fades once it scores.</summary>
public class FencingNodeVisual : HighwayNodeVisual
{
    public required Toggleable stateToggle;

    /// <summary>The look that the note starts with, to which <see cref="Reset"/> returns.</summary>
    public bool startsOn;

    protected Transform? originalParent;
    protected Transform hitNodeParent = null!;
    protected float timeMultiplier;
    protected float scrollSpeed;

    public void Setup(
        HighwayNode controller,
        Transform hitNodeParent,
        float scrollSpeed,
        float timeMultiplier,
        float timeForFadeOut
    )
    {
        SetupBase(controller, timeForFadeOut);
        (this.hitNodeParent, this.scrollSpeed, this.timeMultiplier) = (hitNodeParent, scrollSpeed, timeMultiplier);
        controller.OnSetOn += Reset;
        controller.OnSetOff += SetOff;
    }

    public virtual void Finish(RhythmTapResults result)
    {
        if (result is RhythmTapResults.Fail or RhythmTapResults.OutOfRange)
        {
            SetOff();
            return;
        }

        SetOn();
        LockStartNode();
        StartRoutine(FadeOut());
    }

    public void SetOn() => Show(true);

    public void SetOff() => Show(false);

    public void Reset() => Show(startsOn);

    public void LockStartNode()
    {
        originalParent = Transform.Parent;
        Transform.SetParent(hitNodeParent, keepWorldPose: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    public void UnlockStartNode() => Transform.SetParent(originalParent, keepWorldPose: true);

    /// <summary>The lane lights its next note again on every frame that it is in a window; only a change is drawn.</summary>
    private void Show(bool on)
    {
        if (stateToggle.IsOn != on)
            stateToggle.Set(on);
    }

    protected override void OnDestroy()
    {
        if (controller is null)
            return;
        controller.OnSetOn -= Reset;
        controller.OnSetOff -= SetOff;
    }
}
