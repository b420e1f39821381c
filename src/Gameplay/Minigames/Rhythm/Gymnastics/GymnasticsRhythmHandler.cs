using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// Builds each figure's notes, song and clock, and turns every judged note into the figure's score, a sound, the
/// note's result on screen, a count for the round's analytics, and a preview of what the holds under way are worth.
/// </summary>
public sealed class GymnasticsRhythmHandler(IFigureScoring parentHandler) : IRhythmResultHandler
{
    private const int TrackId = 0;
    private const float DragFadeOut = 0.2f;

    private readonly Dictionary<int, (FreeTapNode Node, RhythmTapResults Result)> activeNodes = [];
    private readonly Dictionary<FreeTapNode, AudioEventBase?> dragAudio = [];
    private List<RhythmHitRange> hitRanges = [];
    private List<FreeTapNode> nodes = [];
    private RhythmTrack? track;
    private RhythmSong? song;
    private RhythmController? rhythmController;
    private float perfectNodeScore;
    private float goodNodeScore;
    private float failNodeScore;
    private int perfectTapCount;
    private int goodTapCount;
    private int failTapCount;

    public IReadOnlyList<FreeTapNode> Nodes => nodes;
    public RhythmController? RhythmController => rhythmController;
    public int PerfectTapCount => perfectTapCount;
    public int GoodTapCount => goodTapCount;
    public int FailTapCount => failTapCount;

    /// <summary>Whether a hold is under way now.</summary>
    public bool IsHolding => activeNodes.Count > 0;

    public void CreateRanges(HighwayNodeTimingData timing, float rangeMultiplier) =>
        hitRanges = [
            new((int)RhythmTapResults.Perfect, timing.perfectTiming * rangeMultiplier),
            new((int)RhythmTapResults.Good, timing.goodTiming * rangeMultiplier),
            new((int)RhythmTapResults.Fail, timing.failTiming * rangeMultiplier),
        ];

    public void ResetTelemetryRoundParams() => (perfectTapCount, goodTapCount, failTapCount) = (0, 0, 0);

    /// <summary>The figure's notes in time order, with a one-track song of the pattern's length and its clock.</summary>
    public void SetupFigure(GymnasticsFigure figure)
    {
        ForgetHolds();
        var pattern = figure.pattern;
        nodes = FreeTapNode.InOrder(pattern.Nodes);
        track = new RhythmTrack(TrackId, nodes, hitRanges, this);

        // Every entry counts towards a note's share, even one of a kind that makes no note.
        var round = parentHandler.CurrentRoundData;
        var entries = Math.Max(1, pattern.Nodes.Count) * Math.Max(1, round.Figures.Count);
        var baseScore = round.maximumScore / entries * parentHandler.GymnasticsStats.ScoreIncreaseModifier;
        perfectNodeScore = baseScore * round.perfectTapScoreRatio;
        goodNodeScore = baseScore * round.goodTapScoreRatio;
        failNodeScore = baseScore * round.failTapScoreRatio;

        song?.SongEnded -= parentHandler.OnPatternEnded;
        song = new RhythmSong(pattern.Duration, [track]);
        song.SongEnded += parentHandler.OnPatternEnded;

        rhythmController?.Updated -= UpdatePreviewScore;
        rhythmController = new RhythmController(song);
        rhythmController.Updated += UpdatePreviewScore;
        rhythmController.Initialize();
    }

    /// <summary>A Tap or a Release from the HUD, at the clock's position now.</summary>
    public void Hit(RhythmHitType hitType)
    {
        if (track is not null && rhythmController is not null)
            track.Hit(rhythmController.Position, (int)hitType);
    }

    public float GetResultScore(RhythmTapResults result) =>
        result switch
        {
            RhythmTapResults.Good => goodNodeScore,
            RhythmTapResults.Perfect => perfectNodeScore,
            _ => failNodeScore,
        };

    public void HandleResult(ref RhythmHitResult result)
    {
        if (result.nodeIndex >= nodes.Count || result.Result == RhythmTapResults.OutOfRange)
            return;

        var node = nodes[result.nodeIndex];
        var shown = result.Result;
        var fraction = 1f;
        if (node.IsLong())
        {
            if (node.IsActive())
            {
                dragAudio[node] = AudioManager.Instance.Play(AudioID.SFX_Gymnastics_UIDrag);
                activeNodes[result.nodeIndex] = (node, result.Result);
                return;
            }
            if (!result.nodeFinished)
                return;

            StopDrag(node);
            if (parentHandler.CurrentRoundData.NodeTimingData.longNodeReleaseRange + result.offset < 0)
            {
                shown = RhythmTapResults.Fail;
                fraction = Maths.InverseLerp(node.GetStartTime(), node.GetEndTime(), rhythmController!.Position);
            }
            activeNodes.Remove(result.nodeIndex);
        }
        else if (!result.nodeFinished)
        {
            return;
        }

        Count(shown);
        node.Visuals?.Disable(shown);
        node.Visuals?.DisplayResult(shown);
        AudioManager.Instance.Play(
            shown switch
            {
                RhythmTapResults.Perfect => AudioID.SFX_Gymnastics_InputPerfect,
                RhythmTapResults.Good => AudioID.SFX_Gymnastics_InputGood,
                _ => AudioID.SFX_Gymnastics_InputMissed,
            }
        );
        parentHandler.OnNewResult(fraction * GetResultScore(result.Result));
    }

    /// <summary>The share of each hold under way that is done, at the score of its start, shown on top of the figure's.</summary>
    public void UpdatePreviewScore(float position)
    {
        var sum = 0f;
        foreach (var (node, start) in activeNodes.Values)
            sum += Maths.InverseLerp(node.GetStartTime(), node.GetEndTime(), position) * GetResultScore(start);
        if (sum != 0)
            parentHandler.PreviewNewScore(sum);
    }

    /// <summary>At the figure's end: every note not judged shows as failed, unscored, and no hold goes on.</summary>
    public void ClearLastNode()
    {
        ForgetHolds();
        foreach (var node in nodes)
        {
            if (!node.IsFinished)
                node.Visuals?.Disable(RhythmTapResults.Fail);
        }
    }

    /// <summary>Each note counts once, when it is done with, under the result that it showed.</summary>
    private void Count(RhythmTapResults shown)
    {
        switch (shown)
        {
            case RhythmTapResults.Perfect:
                perfectTapCount++;
                break;
            case RhythmTapResults.Good:
                goodTapCount++;
                break;
            default:
                failTapCount++;
                break;
        }
    }

    private void StopDrag(FreeTapNode node)
    {
        if (dragAudio.Remove(node, out var sound))
            AudioManager.Instance.Stop(sound, DragFadeOut);
    }

    /// <summary>A hold still under way when its figure ends is dropped: its sound stops, and it previews nothing more.</summary>
    private void ForgetHolds()
    {
        foreach (var sound in dragAudio.Values)
            AudioManager.Instance.Stop(sound, DragFadeOut);
        dragAudio.Clear();
        activeNodes.Clear();
    }
}

/// <summary>What a figure's notes are scored against, and who hears the scores: the sport's handler.</summary>
public interface IFigureScoring
{
    GymnasticsRoundData CurrentRoundData { get; }

    GymnasticsStats GymnasticsStats { get; }

    /// <summary>A judged note's score for the figure.</summary>
    void OnNewResult(float score);

    /// <summary>What the holds under way would add now, to show and not to keep.</summary>
    void PreviewNewScore(float additionalScore);

    /// <summary>The song has ended.</summary>
    void OnPatternEnded();
}
