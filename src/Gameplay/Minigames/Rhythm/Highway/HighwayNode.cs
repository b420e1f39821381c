using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames;

/// <summary>A note on a lane: what the rhythm engine judges, and what the lane's visual follows.</summary>
public abstract class HighwayNode : IRhythmNodeController
{
    protected HighwayNodeVisual? visuals;

    /// <summary>The note has come within a Good or Perfect window.</summary>
    public event Action? OnSetOn;

    public event Action? OnSetOff;

    public HighwayNodeVisual? Visuals => visuals;

    public abstract RhythmNodeType Type { get; }

    public virtual void ResetActiveState() { }

    public abstract float GetLength();

    public abstract float GetStartTime();

    public abstract float GetEndTime();

    public abstract bool IsLong();

    public abstract bool IsActive();

    public abstract bool IsHitTypeValid(int hitType);

    /// <summary>A tap, unless the note asks for a kind of input of its own.</summary>
    public virtual int PerfectHitType => (int)RhythmHitType.Tap;

    public abstract void Hit(int hitType, ref RhythmHitResult result);

    public abstract void SetVisuals(HighwayNodeVisual visuals);

    public void SetOn() => OnSetOn.SafeInvoke();

    public void SetOff() => OnSetOff.SafeInvoke();
}
