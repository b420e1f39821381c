using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>A breaking note: a tap that fails when it meets an input of another direction.</summary>
public sealed class BreakingNode(BreakingNodeData data) : HighwayNode
{
    public BreakingNodeData Data { get; } = data;

    /// <summary>Read once, so that a misspelt direction fails where the note is made.</summary>
    public BreakingNodeType BreakingType { get; } = data.Type;

    /// <summary>None before the lane has drawn the note.</summary>
    public BreakingNodeVisual? BreakingVisuals => (BreakingNodeVisual?)visuals;

    public override RhythmNodeType Type => RhythmNodeType.Tap;

    public override int PerfectHitType => (int)BreakingType.ToHitType();

    public override float GetStartTime() => Data.Time;

    public override float GetEndTime() => 0;

    public override float GetLength() => 0;

    public override bool IsLong() => false;

    public override bool IsActive() => false;

    public override bool IsHitTypeValid(int hitType) => true;

    /// <summary>A miss that the clock resolves carries no direction, and so never matches.</summary>
    public override void Hit(int hitType, ref RhythmHitResult result)
    {
        if (result.hitType != (int)BreakingType.ToHitType())
            result.resultId = (int)RhythmTapResults.Fail;
        result.nodeFinished = true;
    }

    /// <summary>Must be a breaking note's visual.</summary>
    public override void SetVisuals(HighwayNodeVisual visuals) => this.visuals = (BreakingNodeVisual)visuals;
}
