using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.FreeTap;

/// <summary>A note of the free-tap space, as the rhythm engine judges it, with the visual that shows it.</summary>
public abstract class FreeTapNode(FreeTapNodeData data) : IRhythmNodeController
{
    protected readonly FreeTapNodeData data = data.Copy();
    protected FreeTapNodeVisual? visuals;
    protected bool isFinished;

    public FreeTapNodeData Data => data;

    /// <summary>Judged for good.</summary>
    public bool IsFinished => isFinished;

    /// <summary>None until the space has spawned it.</summary>
    public FreeTapNodeVisual? Visuals => visuals;

    /// <summary>A single note for "Tap", a held one for "Hold", and none for any other kind.</summary>
    public static FreeTapNode? Make(FreeTapNodeData data) =>
        data.Type switch
        {
            RhythmNodeType.Tap => new FreeTapNodeSingle(data),
            RhythmNodeType.Hold => new FreeTapNodeHeld(data),
            _ => null,
        };

    /// <summary>A pattern's notes that play, in the order that they come.</summary>
    public static List<FreeTapNode> InOrder(IEnumerable<FreeTapNodeData> pattern) =>
        [.. pattern.Select(Make).OfType<FreeTapNode>().OrderBy(node => node.GetStartTime())];

    public float GetStartTime() => data.StartTime;

    public float GetEndTime() => data.EndTime;

    public void ResetActiveState() { }

    public void SetOn() { }

    public void SetOff() { }

    public abstract bool IsLong();

    public abstract bool IsActive();

    public abstract bool IsHitTypeValid(int hitType);

    public abstract void Hit(int hitType, ref RhythmHitResult result);

    public abstract void SetVisuals(FreeTapNodeVisual visual);
}

/// <summary>A note tapped once at its time.</summary>
public sealed class FreeTapNodeSingle(FreeTapNodeData data) : FreeTapNode(data)
{
    public override bool IsLong() => false;

    public override bool IsActive() => false;

    public override bool IsHitTypeValid(int hitType) => hitType == (int)RhythmHitType.Tap;

    public override void Hit(int hitType, ref RhythmHitResult result)
    {
        result.nodeFinished = true;
        isFinished = true;
    }

    public override void SetVisuals(FreeTapNodeVisual visual) => visuals = visual;
}

/// <summary>
/// A note tapped at its start, followed along its curve and released at its end. A Perfect or Good tap starts the
/// hold; a failed one ends the note at once. Its end reports the quality of the starting tap: whether it came too
/// early is for the sport to say.
/// </summary>
public sealed class FreeTapNodeHeld(FreeTapNodeData data) : FreeTapNode(data)
{
    private readonly RhythmHeldHit held = new();

    public override bool IsLong() => true;

    public override bool IsActive() => held.IsActive;

    public override bool IsHitTypeValid(int hitType) => held.IsHitTypeValid(hitType);

    public override void Hit(int hitType, ref RhythmHitResult result)
    {
        held.Hit(hitType, ref result, earlyFailTapsAgain: false);
        isFinished = result.nodeFinished;
    }

    public override void SetVisuals(FreeTapNodeVisual visual) => visuals = visual;
}
