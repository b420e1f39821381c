using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames;

/// <summary>A note that a tap starts and a release ends. It scores what its starting tap scored.</summary>
public sealed class HighwayNodeHeld(HighwayNodeData data) : HighwayNode
{
    private readonly HighwayNodeData data = data.Copy();
    private bool isActive;
    private RhythmTapResults initialResult;

    public override RhythmNodeType Type { get; } = data.Type;

    /// <summary>None before the lane has drawn the note; a visual of another kind is an error.</summary>
    public IHeldNodeVisual? HeldVisuals => visuals is null ? null : (IHeldNodeVisual)visuals;

    public override void ResetActiveState() => isActive = false;

    public override float GetLength() => data.endTime - data.startTime;

    public override float GetStartTime() => data.startTime;

    public override float GetEndTime() => data.endTime;

    public override bool IsLong() => true;

    public override bool IsActive() => isActive;

    public override bool IsHitTypeValid(int hitType) =>
        hitType == (int)(isActive ? RhythmHitType.Release : RhythmHitType.Tap);

    public override void Hit(int hitType, ref RhythmHitResult result)
    {
        if (hitType == (int)RhythmHitType.Tap)
        {
            initialResult = result.Result;
            isActive = initialResult != RhythmTapResults.Fail;
            // A late failed start ends the note; an early one leaves it to be tapped again.
            result.nodeFinished = initialResult == RhythmTapResults.Fail && result.offset >= 0;
        }
        else if (hitType is (int)RhythmHitType.Release or (int)RhythmHitType.NoHit)
        {
            result.nodeFinished = true;
            if (isActive)
                result.resultId = (int)initialResult;
            isActive = false;
        }
    }

    public override void SetVisuals(HighwayNodeVisual visuals) => this.visuals = visuals;
}
