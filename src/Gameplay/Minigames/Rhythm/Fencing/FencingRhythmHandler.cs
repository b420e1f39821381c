/*
 * Builds the notes of one match and passes judged input on to the minigame. Setup reads the
 * round's timing and pattern from the parent and makes the lanes' note lists, the tracks over
 * them, and the song and controller that time them. HitTrack hands input to a track, and results
 * come back through HandleResult, which raises the events, scores final results with the parent
 * and then checks whether the passage is over. Reset must run before any input, since there is no
 * controller until then.
 */
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Fencing;

/// <summary>
/// Turns a match's pattern into notes on its lanes and judges them: every final result is scored, a hold let go too
/// early fails, and the last note of a passage ends that passage.
/// </summary>
public sealed class FencingRhythmHandler(FencingMinigameHandler parentHandler) : IRhythmResultHandler
{
    private const float DragFadeOut = 0.2f;

    private readonly Dictionary<int, List<HighwayNode>> nodes = [];
    private readonly Dictionary<int, RhythmTrack> tracks = [];
    private readonly Dictionary<HighwayNode, AudioEventBase?> dragAudio = [];
    private RhythmSong song = null!;
    private RhythmController rhythmController = null!;
    private float roundDuration;
    private int[] nodesPerSequence = [];
    private int currentSequence;
    private int nodesHandled;

    /// <summary>Lane, hit type, result, and whether the note is held.</summary>
    public event Action<int, RhythmHitType, RhythmTapResults, bool>? DoHighlight;

    /// <summary>Lane, result, and whether the words stay.</summary>
    public event Action<int, RhythmTapResults, bool>? DoResultTextAndEffect;

    public IReadOnlyDictionary<int, List<HighwayNode>> Nodes => nodes;
    public RhythmController? RhythmController => rhythmController;

    /// <summary>Builds the notes, tracks, song and clock of the current match.</summary>
    public void Setup()
    {
        var timing = parentHandler.CurrentRoundData.NodeTimingData;
        var widen = parentHandler.FencingStats.TapTimingThresholdIncrease;
        var sequences = parentHandler.CurrentMasterPattern.Sequences;
        RhythmHitRange[] ranges =
        [
            new((int)RhythmTapResults.Perfect, timing.perfectTiming * widen),
            new((int)RhythmTapResults.Good, timing.goodTiming * widen),
            new((int)RhythmTapResults.Fail, timing.failTiming * widen),
        ];

        // The sounds are keyed by the old notes, which get no more results once replaced, so a
        // drag still playing would never be stopped.
        StopDragSounds();
        nodes.Clear();
        tracks.Clear();
        nodesPerSequence = new int[sequences.Count];
        roundDuration = 0;
        var data = parentHandler.MinigameData;
        foreach (var (index, sequence) in sequences.Index())
        {
            // Only the pause grows with the multiplier. With a multiplier of 0.8, a pause of 2 and
            // a NodesOffset of 1, the first passage is shifted by 1 and the third by 0.8 * 2 * 2 +
            // 1 = 4.2.
            var offset = parentHandler.CurrentTimeMultiplier * data.AfterSegmentPause * index + data.NodesOffset;
            foreach (var pattern in sequence.Patterns)
            {
                nodesPerSequence[index] += pattern.Nodes.Count;
                var made = MakeNodes(pattern.Nodes, offset);
                foreach (var node in made)
                    roundDuration = MathF.Max(roundDuration, node.IsLong() ? node.GetEndTime() : node.GetStartTime());
                if (!nodes.TryGetValue(pattern.LaneId, out var lane))
                    nodes[pattern.LaneId] = lane = [];
                lane.AddRange(made);
            }
        }

        foreach (var (laneId, laneNodes) in nodes)
        {
            // The engine reports a note by its place in time order, so the lane's list is kept in that order too.
            laneNodes.Sort((a, b) => a.GetStartTime().CompareTo(b.GetStartTime()));
            tracks[laneId] = new RhythmTrack(laneId, laneNodes, ranges, this);
        }

        // Leaves room to judge the last note before the song ends: if it ends at 30, a fail window
        // of 0.2 widened by 1.5 makes the duration 30.3.
        roundDuration += timing.failTiming * widen;
        song = new RhythmSong(roundDuration, tracks.Values);
        rhythmController = new RhythmController(song);
    }

    public void Reset()
    {
        // Setup replaces the controller, so holders of the old one must read RhythmController
        // again afterwards, as SetupMatch does.
        Setup();
        song.Reset();
        (currentSequence, nodesHandled) = (0, 0);
    }

    public static List<HighwayNode> MakeNodes(IEnumerable<HighwayNodeData> dataList, float offset)
    {
        var made = new List<HighwayNode>();
        foreach (var data in dataList)
        {
            // The offset goes on a copy, or the shared pattern data would be shifted again each
            // time the match is built.
            var shifted = data.Copy();
            shifted.AddOffSet(offset);
            made.Add(
                shifted.Type switch
                {
                    RhythmNodeType.Hold => new HighwayNodeHeld(shifted),
                    _ => new HighwayNodeSingle(shifted),
                }
            );
        }
        made.Sort((a, b) => a.GetStartTime().CompareTo(b.GetStartTime()));
        return made;
    }

    /// <summary>Input on a lane without notes in this match is ignored.</summary>
    public void HitTrack(int trackId, RhythmHitType hitType)
    {
        if (tracks.TryGetValue(trackId, out var track))
            track.Hit(rhythmController.Position, (int)hitType);
    }

    /// <summary>What a tap on the lane would get now.</summary>
    public RhythmTapResults GetNextNodeResult(int lane) => (RhythmTapResults)tracks[lane].GetNodeCurrentResult();

    public void HandleResult(ref RhythmHitResult result)
    {
        if (result.nodeFinished)
            nodesHandled++;
        var lane = nodes[result.trackId];
        var hitType = (RhythmHitType)result.hitType;
        // An index past the list names no note. A release out of range stops here because
        // OnNewResult would score it as a fail.
        if (
            result.nodeIndex >= lane.Count
            || (result.Result == RhythmTapResults.OutOfRange && hitType == RhythmHitType.Release)
        )
            return;

        var node = lane[result.nodeIndex];
        if (node is HighwayNodeHeld held)
        {
            // A hold that has just begun gets its sound and highlight but no score; that waits for
            // the result that finishes it.
            if (held.IsActive())
            {
                dragAudio[node] = AudioManager.Instance.Play(AudioID.SFX_Fencing_UIDrag);
                held.HeldVisuals?.NodeHit();
                DoHighlight.SafeInvoke(result.trackId, hitType, result.Result, true);
                return;
            }
            if (!result.nodeFinished)
                return;
            if (dragAudio.Remove(node, out var drag))
                AudioManager.Instance.Stop(drag, DragFadeOut);
            // A negative offset means an early release. With a release range of 0.3, letting go at
            // -0.5 gives -0.2 and fails, while -0.2 gives 0.1 and keeps its result.
            if (parentHandler.CurrentRoundData.NodeTimingData.longNodeReleaseRange + result.offset < 0)
                result.resultId = (int)RhythmTapResults.Fail;
        }
        else if (!result.nodeFinished)
        {
            return;
        }

        (node.Visuals as FencingNodeVisual)?.Finish(result.Result);
        DoHighlight.SafeInvoke(result.trackId, hitType, result.Result, node.IsLong());
        DoResultTextAndEffect.SafeInvoke(result.trackId, result.Result, false);
        // Scored before the passage check, because OnSequenceEnded awards the touch from a score
        // that must include this last note.
        parentHandler.OnNewResult(result.Result);
        CheckForSequenceEnded();
    }

    public void CheckForSequenceEnded()
    {
        if (currentSequence >= nodesPerSequence.Length || nodesHandled < nodesPerSequence[currentSequence])
            return;

        // Both counters move on before the parent is told, so the next passage counts from zero.
        // With passages of 8 and 6 notes, the eighth finished note ends the first and the sixth
        // after it ends the second.
        nodesHandled = 0;
        currentSequence++;
        parentHandler.OnSequenceEnded();
    }

    private void StopDragSounds()
    {
        foreach (var drag in dragAudio.Values)
            AudioManager.Instance.Stop(drag, DragFadeOut);
        dragAudio.Clear();
    }
}
