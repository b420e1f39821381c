namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>Notes in time order with their timing windows. Each input and each missed note gives its handler one result.</summary>
public sealed class RhythmTrack
{
    private readonly int id;
    private readonly IRhythmNodeController[] nodes;

    /// <summary>Narrowest first; the last is the window past which a note is missed.</summary>
    private readonly RhythmHitRange[] ranges;

    private readonly IRhythmResultHandler resultHandler;
    private int nextHit;
    private float currentPosition;

    /// <param name="ranges">At least one, in any order.</param>
    public RhythmTrack(
        int id,
        IReadOnlyList<IRhythmNodeController> nodes,
        IReadOnlyList<RhythmHitRange> ranges,
        IRhythmResultHandler resultHandler
    )
    {
        if (ranges.Count == 0)
            throw new ArgumentException("A track needs at least one timing window", nameof(ranges));

        this.id = id;
        // A stable sort, so that notes of one time keep the order in which they were given.
        this.nodes = [.. nodes.OrderBy(node => node.GetStartTime())];
        this.ranges = [.. ranges.OrderBy(range => range.range)];
        this.resultHandler = resultHandler;
    }

    public int Id => id;
    public int NextHit => nextHit;
    public IRhythmNodeController? NextNode => nextHit < nodes.Length ? nodes[nextHit] : null;
    public IReadOnlyList<IRhythmNodeController> Nodes => nodes;

    /// <summary>
    /// The cheat that plays the track itself: each note is started as a perfect tap at its own time, and the player's
    /// inputs judge nothing.
    /// </summary>
    public bool AllPerfect { get; set; }

    public void Initialize()
    {
        foreach (var node in nodes)
            node.SetOff();
    }

    /// <summary>Resolves the notes that have passed their last window, and holds that have reached their end.</summary>
    public void Update(float position)
    {
        currentPosition = position;
        while (nextHit < nodes.Length)
        {
            var node = nodes[nextHit];
            var offset = GetNodeOffset(node, position);
            RhythmHitResult result;
            if (node.IsLong() && node.IsActive())
            {
                if (offset < 0)
                    return;
                result = new() { resultId = (int)RhythmTapResults.OutOfRange };
            }
            else if (AllPerfect)
            {
                if (offset < 0)
                    return;
                result = new() { resultId = (int)RhythmTapResults.Perfect, hitType = node.PerfectHitType };
                // A hold just started goes on to its end, which the same update may already have passed.
                if (!Resolve(node, ref result) && !node.IsActive())
                    return;
                continue;
            }
            else
            {
                var widest = ranges[^1];
                if (offset <= widest.range)
                    return;
                result = new() { resultId = widest.resultId, offset = widest.range };
            }

            result.hitType = (int)RhythmHitType.NoHit;
            if (!Resolve(node, ref result))
                return;
        }
    }

    /// <summary>Judges an input at a song position against the next note. With all perfect on, it is ignored.</summary>
    public void Hit(float position, int hitType)
    {
        if (AllPerfect)
            return;
        var result = new RhythmHitResult
        {
            trackId = id,
            nodeIndex = nextHit,
            hitType = hitType,
            resultId = (int)RhythmTapResults.OutOfRange,
        };
        if (NextNode is not { } node || !node.IsHitTypeValid(hitType))
        {
            resultHandler.HandleResult(ref result);
            return;
        }

        var offset = GetNodeOffset(node, position);
        if (Find(offset) is { } range)
        {
            (result.offset, result.resultId) = (offset, range.resultId);
        }
        else if (node.IsActive())
        {
            result.offset = offset;
        }
        else
        {
            resultHandler.HandleResult(ref result);
            return;
        }

        node.Hit(hitType, ref result);
        resultHandler.HandleResult(ref result);
        if (result.nodeFinished)
            nextHit++;
    }

    /// <summary>The result that an input would get now, or out of range.</summary>
    public int GetNodeCurrentResult() => GetNodeCurrentResult(NextNode);

    public int GetNodeCurrentResult(IRhythmNodeController? node) =>
        node is not null && Find(GetNodeOffset(node, currentPosition)) is { } range
            ? range.resultId
            : (int)RhythmTapResults.OutOfRange;

    /// <summary>From the end of a hold in progress, otherwise from the start.</summary>
    public float GetNodeOffset(IRhythmNodeController node, float position) =>
        position - (node.IsLong() && node.IsActive() ? node.GetEndTime() : node.GetStartTime());

    public void ResetNodeActiveState()
    {
        foreach (var node in nodes)
            node.ResetActiveState();
    }

    public void Reset()
    {
        (nextHit, currentPosition) = (0, 0);
        ResetNodeActiveState();
    }

    /// <summary>Lets the next note judge a result that the clock made, and moves past it once it is finished.</summary>
    private bool Resolve(IRhythmNodeController node, ref RhythmHitResult result)
    {
        result.trackId = id;
        result.nodeIndex = nextHit;
        node.Hit(result.hitType, ref result);
        resultHandler.HandleResult(ref result);
        if (result.nodeFinished)
            nextHit++;
        return result.nodeFinished;
    }

    private RhythmHitRange? Find(float offset)
    {
        var distance = MathF.Abs(offset);
        foreach (var range in ranges)
        {
            if (range.range >= distance)
                return range;
        }
        return null;
    }
}
