using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames;

/// <summary>A note that is hit once. Any tap inside a window uses it up, even an early fail.</summary>
public sealed class HighwayNodeSingle(HighwayNodeData data) : HighwayNode
{
    private readonly HighwayNodeData data = data.Copy();

    public override RhythmNodeType Type { get; } = data.Type;

    public override float GetLength() => 0;

    public override float GetStartTime() => data.startTime;

    public override float GetEndTime() => data.endTime;

    public override bool IsLong() => false;

    public override bool IsActive() => false;

    public override bool IsHitTypeValid(int hitType) => hitType == (int)RhythmHitType.Tap;

    public override void Hit(int hitType, ref RhythmHitResult result) =>
        result.nodeFinished = result.resultId != (int)RhythmTapResults.OutOfRange || result.offset >= 0;

    public override void SetVisuals(HighwayNodeVisual visuals) => this.visuals = visuals;
}
