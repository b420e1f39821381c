using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// Builds each battle's notes, lane, song and clock, with the windows widened by the athlete's stat; forwards the
/// player's directions to the lane, and turns each result into the HUD's feedback and the handler's score.
/// </summary>
public sealed class BreakingRhythmHandler(BreakingMinigameHandler parentHandler) : IRhythmResultHandler
{
    private const int TrackId = 0;

    private List<BreakingNode> nodes = [];
    private RhythmTrack? track;
    private RhythmSong? song;
    private RhythmController? rhythmController;

    /// <summary>The lane's shine after a result.</summary>
    public event Action<RhythmHitType, RhythmTapResults>? DoHighlight;

    /// <summary>The result's words and flash, and whether the words stay.</summary>
    public event Action<RhythmTapResults, bool>? DoResultTextAndEffect;

    public IReadOnlyList<BreakingNode> Nodes => nodes;
    public RhythmController? RhythmController => rhythmController;
    public RhythmSong? Song => song;

    public void Setup(BreakingPatternData pattern)
    {
        var timing = parentHandler.CurrentRoundData.NodeTimingData;
        var widen = 1 + parentHandler.BreakingStats.TapTimingTresholdRatio;
        RhythmHitRange[] ranges =
        [
            new((int)RhythmTapResults.Perfect, timing.perfectTiming * widen),
            new((int)RhythmTapResults.Good, timing.goodTiming * widen),
            new((int)RhythmTapResults.Fail, timing.failTiming * widen),
        ];

        nodes = MakeNodes(pattern.Nodes);
        track = new RhythmTrack(TrackId, nodes, ranges, this);
        ClearSongEndedCallback();
        // The last note in time ends the song, whatever order the data lists the notes in.
        var last = nodes.Count > 0 ? nodes[^1].GetStartTime() : 0;
        song = new RhythmSong(last + timing.failTiming * widen, [track]);
        song.SongEnded += parentHandler.OnSongEnded;
        rhythmController = new RhythmController(song);
    }

    public void HitTrack(int hitType)
    {
        if (track is not null && rhythmController is not null)
            track.Hit(rhythmController.Position, hitType);
    }

    /// <summary>What a direction given now would get on the next note.</summary>
    public RhythmTapResults GetNextNodeResult() =>
        track is null ? RhythmTapResults.OutOfRange : (RhythmTapResults)track.GetNodeCurrentResult();

    public void ClearSongEndedCallback() => song?.SongEnded -= parentHandler.OnSongEnded;

    /// <summary>One note for each record, in time order.</summary>
    public static List<BreakingNode> MakeNodes(IEnumerable<BreakingNodeData> data) =>
        [.. data.Select(record => new BreakingNode(record)).OrderBy(node => node.GetStartTime())];

    public void HandleResult(ref RhythmHitResult result)
    {
        if (result.Result == RhythmTapResults.OutOfRange)
            return;

        if (result.nodeIndex < nodes.Count)
            nodes[result.nodeIndex].BreakingVisuals?.Finish(result.Result);
        DoHighlight.SafeInvoke(RhythmHitType.Tap, result.Result);
        DoResultTextAndEffect.SafeInvoke(result.Result, false);
        parentHandler.OnNewResult(result);
    }
}
