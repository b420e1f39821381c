using Korvane.Core.CheatsManager;

namespace Korvane.Game.Minigames;

/// <summary>
/// A lane along which notes scroll to a fixed hit point. The holder of the notes moves with the song clock, so that a
/// note reaches the hit point exactly when the song reaches its time, whatever the lane's direction and speed. With the
/// debug switch of the precision markers on, each note carries the edges of its timing windows.
/// </summary>
public sealed class RhythmHighway : Component, IMessageObserver
{
    public const int INDICATOR_COUNT_PER_TAP_RESULT = 2;

    public int id;
    public required HighwayVisualsHandler visualHandler;

    /// <summary>Where hit notes are held while they fade.</summary>
    public required Transform hitNodeParent;

    public required RectTransform nodeHolder;
    public HighwayDirection moveDirection = HighwayDirection.Left;
    public required HighwayInputHighlight highwayHighlight;
    public required Animator shineAnimator;
    public AnimatorId shineLoop = "ShineLoop";
    public AnimatorId shineLoopFail = "ShineLoopFail";
    public AnimatorId shineLoopGood = "ShineLoopGood";
    public AnimatorId shineLoopPerfect = "ShineLoopPerfect";
    public AnimatorId shineGood = "ShineGood";
    public AnimatorId shinePerfect = "ShinePerfect";
    public required LocalizedText resultText;
    public Template<HighwayPrecisionIndicator>? precisionIndicator;
    public CanvasParticleSystemController? sparks;

    private readonly List<HighwayNodeVisual> nodes = [];
    private readonly List<SceneObject> indicators = [];
    private Vector2 originalPosition;
    private Vector2 directionVector;
    private float speed;
    private float timeMultiplier;
    private bool isNodeHeld;
    private HighwayNodeTimingData? timing;

    public int Id => id;
    public Transform HitNodeParent => hitNodeParent;
    public RectTransform NodeHolder => nodeHolder;
    public HighwayDirection MoveDirection => moveDirection;
    public LocalizedText ResultText => resultText;
    public List<HighwayNodeVisual> Nodes => nodes;
    public float Speed => speed;
    public float TimeMultiplier => timeMultiplier;

    public static Vector2 GetDirection(HighwayDirection direction) =>
        direction switch
        {
            HighwayDirection.Left => new(-1, 0),
            HighwayDirection.Right => new(1, 0),
            HighwayDirection.Up => new(0, 1),
            HighwayDirection.Down => new(0, -1),
            _ => throw new ArgumentOutOfRangeException(
                nameof(direction),
                direction,
                "A lane runs left, right, up or down"
            ),
        };

    /// <summary>
    /// Lanes are told what to do; the one message they hear is the debug switch of the precision markers, which shows
    /// or hides them on the notes already drawn.
    /// </summary>
    public void HandleMessage(Enum message, object[] data)
    {
        if (MinigameMessages.PrecisionIndicatorsSwitched.Is(message))
            ShowPrecisionIndicators();
    }

    /// <summary>Clears the last match's notes and draws this one's. The timing is for the precision markers.</summary>
    public void Setup(float speed, float timeMultiplier, List<HighwayNode> nodes, HighwayNodeTimingData nodeTimingData)
    {
        (this.speed, this.timeMultiplier, timing) = (speed, timeMultiplier, nodeTimingData);
        ResetHighway();
        visualHandler.CreateVisuals(this, nodes);
        SetHighwayHighlight(RhythmTapResults.OutOfRange);
        if (Services.MinigameService.DisplayPrecisionIndicatorsCheat)
            ShowPrecisionIndicators();
    }

    public void UpdatePosition(float songPosition)
    {
        // Anchored, so that the lane stays right when the window changes size.
        nodeHolder.AnchoredPosition = originalPosition + directionVector * (speed * songPosition);
    }

    /// <summary>Where a note of that time sits inside the holder.</summary>
    public Vector3 GetNodePosition(float nodeTime)
    {
        var place = -directionVector * (speed * nodeTime);
        return new(place.X, place.Y, 0);
    }

    public void ResetHighway()
    {
        foreach (var visual in nodes)
            visual.Object.DestroyNow();
        nodes.Clear();
        indicators.Clear();
        hitNodeParent.DestroyChildren();
        nodeHolder.AnchoredPosition = originalPosition;
        isNodeHeld = false;
    }

    /// <summary>The lane's shine after a result: a flash for a hit note, a loop while a hold lasts.</summary>
    public void HandleShineAnims(RhythmHitType hitType, RhythmTapResults tapResult, bool isLongNode)
    {
        var scored = hitType == RhythmHitType.Tap && tapResult is RhythmTapResults.Good or RhythmTapResults.Perfect;
        if (isLongNode)
        {
            if (scored)
            {
                isNodeHeld = true;
                shineAnimator.SetTrigger(shineLoop);
                sparks?.Play();
            }
            else if (isNodeHeld)
            {
                isNodeHeld = false;
                StopShineLoop(tapResult);
                sparks?.Stop();
            }
        }
        else if (scored)
        {
            shineAnimator.SetTrigger(tapResult == RhythmTapResults.Good ? shineGood : shinePerfect);
        }
    }

    public void StopShineLoop(RhythmTapResults tapResult) =>
        shineAnimator.SetTrigger(
            tapResult switch
            {
                RhythmTapResults.Good => shineLoopGood,
                RhythmTapResults.Perfect => shineLoopPerfect,
                _ => shineLoopFail,
            }
        );

    public void SetHighwayHighlight(RhythmTapResults result)
    {
        switch (result)
        {
            case RhythmTapResults.Perfect:
                highwayHighlight.HighlightPerfect();
                break;
            case RhythmTapResults.Good:
                highwayHighlight.HighlightGood();
                break;
            default:
                highwayHighlight.HighlightNeutral();
                break;
        }
    }

    public void PlayHighwaySuccessAnim() => highwayHighlight.HighlightSuccess();

    public void PlayHighwayFailAnim() => highwayHighlight.HighlightFail();

    /// <summary>Marks each note's windows on the lane, and the earliest release that still counts for a hold.</summary>
    public void SpawnPrecisionIndicators(HighwayNodeTimingData timing)
    {
        indicators.Clear();
        if (precisionIndicator is null)
            return;

        foreach (var visual in nodes)
        {
            foreach (
                var result in (ReadOnlySpan<RhythmTapResults>)
                    [RhythmTapResults.Good, RhythmTapResults.Perfect, RhythmTapResults.Fail]
            )
            {
                var window = timing.GetTimingForTapResult(result);
                for (var i = 0; i < INDICATOR_COUNT_PER_TAP_RESULT; i++)
                    Spawn(visual, directionVector * (window * (i == 0 ? 1 : -1) * speed), result);
            }

            if (visual.Controller.IsLong())
                Spawn(
                    visual,
                    directionVector * (-(visual.Controller.GetLength() - timing.longNodeReleaseRange) * speed),
                    RhythmTapResults.Perfect
                );
        }
    }

    public void SetPrecisionIndicators()
    {
        var shown = Services.MinigameService.DisplayPrecisionIndicatorsCheat;
        foreach (var marker in indicators)
            marker.SetActive(shown);
    }

    protected override void OnCreate()
    {
        sparks?.Kill();
        originalPosition = nodeHolder.AnchoredPosition;
        directionVector = GetDirection(moveDirection);
        MessageRelay.Register(this, typeof(CheatsEvent));
    }

    protected override void OnDestroy() => MessageRelay.Unregister(this, typeof(CheatsEvent));

    /// <summary>The markers are made only once somebody wants to see them, so that a lane costs nothing for them in play.</summary>
    private void ShowPrecisionIndicators()
    {
        if (indicators.Count == 0 && timing is { } windows && Services.MinigameService.DisplayPrecisionIndicatorsCheat)
            SpawnPrecisionIndicators(windows);
        SetPrecisionIndicators();
    }

    private void Spawn(HighwayNodeVisual visual, Vector2 at, RhythmTapResults result)
    {
        var marker = precisionIndicator!.Instantiate(visual.Transform);
        marker.Setup(at, result);
        indicators.Add(marker.Object);
    }
}
