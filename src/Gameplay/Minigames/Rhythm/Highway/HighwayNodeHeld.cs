using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames;

/// <summary>A note that a tap starts and a release ends. It scores what its starting tap scored.</summary>
public sealed class HighwayNodeHeld(HighwayNodeData data) : HighwayNode
{
    private readonly HighwayNodeData data = data.Copy();
    private readonly RhythmHeldHit held = new();

    public override RhythmNodeType Type { get; } = data.Type;

    /// <summary>None before the lane has drawn the note; a visual of another kind is an error.</summary>
    public IHeldNodeVisual? HeldVisuals => visuals is null ? null : (IHeldNodeVisual)visuals;

    public override void ResetActiveState() => held.Reset();

    public override float GetLength() => data.endTime - data.startTime;

    public override float GetStartTime() => data.startTime;

    public override float GetEndTime() => data.endTime;

    public override bool IsLong() => true;

    public override bool IsActive() => held.IsActive;

    public override bool IsHitTypeValid(int hitType) => held.IsHitTypeValid(hitType);

    /// <summary>A late failed start ends the note; an early one leaves it to be tapped again.</summary>
    public override void Hit(int hitType, ref RhythmHitResult result) =>
        held.Hit(hitType, ref result, earlyFailTapsAgain: true);

    public override void SetVisuals(HighwayNodeVisual visuals) => this.visuals = visuals;
}
