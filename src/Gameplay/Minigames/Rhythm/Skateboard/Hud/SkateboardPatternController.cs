using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// One curve to trace on the screen, from its start node to its end node, before its lifetime runs out. It samples the
/// curve, follows the tracing within the curve's tolerances, fills the traced part, and tells the HUD when it is traced
/// or has timed out, with what it scored. All of its measures are in the curve frame's space, in interface units.
/// </summary>
public sealed class SkateboardPatternController : Component
{
    public const int INVALID_TOUCH_ID = -1;

    public required CanvasGroup canvasGroup;

    /// <summary>The curve frame, in whose space the curve's points and every distance are.</summary>
    public required RectTransform splineRectTransform;
    public required UIBezierSpline bezierSpline;
    public required UISplineRenderer splineRenderer;
    public required UILineRenderer fillLine;
    public int fillLineResolution = 30;
    public int proximityResolution = 1000;

    /// <summary>Sits at the head of the traced part.</summary>
    public required Transform hitZone;
    public required Transform startNode;
    public required Transform startMask;
    public required Transform endNode;
    public required Transform endMask;

    /// <summary>Shows once the curve is traced.</summary>
    public required SceneObject endNodeFill;
    public IReadOnlyList<SceneObject> splineArrows = [];
    public required Transform arrowsHolder;

    /// <summary>Interface units of curve for each arrow.</summary>
    public int arrowCountInterval = 120;

    /// <summary>For authoring: how far along the spline a preview of the curve draws its traced part.</summary>
    public float splineT;

    private readonly List<ProximityPoint> proximityPoints = [];
    private CurveFollower follower = null!;
    private Vector2[] fillPositions = [];
    private SkateboardingHud hud = null!;
    private SkateboardPatternData patternData = null!;
    private SkateboardScoreData scoreData;
    private int currentFingerId = INVALID_TOUCH_ID;
    private ProximityPoint currentProximityPoint;
    private float timeActive;
    private float lifetime;
    private bool isDrawing;
    private bool isFadingIn;
    private bool isFadingOut;
    private float patternLength;

    public float StartTime { get; private set; }
    public bool WasActivated { get; private set; }
    public bool IsPatternActive { get; private set; }
    public SkateboardScoreData ScoreData => scoreData;
    public float RotationOffset => patternData.RotationOffset;
    public Vector3 EndNodePosition => endNode.Position;
    public bool InputsAllowed => hud.InputsAllowed;
    public bool IsTracing => currentFingerId != INVALID_TOUCH_ID;
    public bool IsDrawing => isDrawing;
    public float TimeActive => timeActive;

    public float PatternLength => patternLength;

    /// <summary>How far along its length the tracing has come, from 0 to 1.</summary>
    public float TracedShare => patternLength > 0 ? currentProximityPoint.lengthAtPoint / patternLength : 0;

    public IReadOnlyList<ProximityPoint> ProximityPoints => proximityPoints;

    public void Setup(SkateboardingHud owner, SkateboardPatternData data, float startTime)
    {
        (hud, patternData, StartTime) = (owner, data, startTime);
        canvasGroup.Alpha = 0;
        splineRectTransform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, data.RotationOffset * Maths.Deg2Rad)
            * splineRectTransform.LocalRotation;
        splineRectTransform.AnchoredPosition += data.PositionOffset;
        bezierSpline.SetPoints(data.Curve.Points);
        bezierSpline.EvenlySpacedTs = bezierSpline.CalculateEvenlySpacedTs(
            UIBezierSpline.DefaultResolution,
            UIBezierSpline.DefaultAccuracy
        );
        CalculateProximityPoints();
        SetupArrows();

        var points = data.Curve.Points;
        if (points.Count > 0)
        {
            startNode.Position = splineRectTransform.TransformPoint(new Vector3(points[0].position, 0));
            endNode.Position = splineRectTransform.TransformPoint(new Vector3(points[^1].position, 0));
        }
        startMask.Position = hitZone.Position = startNode.Position;
        endMask.Position = endNodeFill.Transform.Position = endNode.Position;
        endNodeFill.SetActive(false);
        fillLine.SetPositions([]);
        splineRenderer.UpdateRenderer();

        lifetime = data.Curve.Lifetime * hud.LifetimeModifier;
        scoreData = new SkateboardScoreData(
            hud.CumulativeLifetimes > 0
                ? hud.PatternScoreModifier * (lifetime * (hud.RoundMaxScore / hud.CumulativeLifetimes))
                : 0,
            lifetime - lifetime * hud.MinigameData.GracePeriodRatio,
            hud.MinigameData.GoodModifier,
            0
        );
    }

    public void ActivatePattern()
    {
        WasActivated = IsPatternActive = true;
        isFadingIn = true;
    }

    /// <summary>The direction in which the curve ends, in degrees, in the curve frame.</summary>
    public float GetEndingAngle()
    {
        if (proximityPoints.Count < 2)
            return 0;
        var way = proximityPoints[^1].position - proximityPoints[^2].position;
        return MathF.Atan2(way.Y, way.X) * 57.29578f;
    }

    /// <summary>The curve's point at a share of its length, on the screen in pixels.</summary>
    public Vector2 ScreenPointAt(float share) =>
        UISpace.WorldToScreen(splineRectTransform.TransformPoint(new Vector3(PointAtLength(share * patternLength), 0)));

    /// <summary>A finger goes down: it takes the curve if nobody traces it, and its place counts as a move.</summary>
    public void OnPointerBegin(int fingerId, Vector2 screen)
    {
        if (!InputsAllowed || !IsPatternActive || IsTracing)
            return;
        currentFingerId = fingerId;
        AudioManager.Instance.Play(AudioID.SFX_Skateboard_UIDrag);
        HandlePointer(screen);
    }

    public void OnPointerMoved(int fingerId, Vector2 screen)
    {
        if (InputsAllowed && IsPatternActive && fingerId == currentFingerId)
            HandlePointer(screen);
    }

    public void OnPointerEnd(int fingerId)
    {
        if (fingerId == currentFingerId && IsPatternActive)
            ResetTracing();
    }

    /// <summary>Judges one place of the tracing finger, on the screen in pixels.</summary>
    public void HandlePointer(Vector2 screen) => HandleLocalPointer(splineRectTransform.ScreenToLocal(screen));

    /// <summary>Judges one place of the tracing finger, in the curve frame.</summary>
    public void HandleLocalPointer(Vector2 finger)
    {
        var curve = patternData.Curve;
        var closest = Nearest(finger);
        var tolerated = isDrawing
            ? Vector2.Distance(finger, closest.position) <= curve.DrawTolerance
            : Vector2.Distance(finger, currentProximityPoint.position) <= curve.StartDrawTolerance;
        if (!tolerated)
            return;

        // A finger may not cut across a bend: the way from the point reached must keep near the curve.
        var middle = (currentProximityPoint.position + finger) / 2;
        if (Vector2.Distance(middle, Nearest(middle).position) > curve.DrawTolerance)
            return;
        if (closest.lengthAtPoint - currentProximityPoint.lengthAtPoint > curve.MaxDistanceInOneFrame)
            return;

        isDrawing = true;
        if (closest.lengthAtPoint > currentProximityPoint.lengthAtPoint)
        {
            currentProximityPoint = closest;
            HandleProgress();
        }
    }

    /// <summary>Redraws the traced part up to a place on the spline, and puts the hit zone at its head.</summary>
    public void UpdateFillSpline(float t)
    {
        var count = Math.Max(1, fillLineResolution) + 1;
        if (fillPositions.Length != count)
            fillPositions = new Vector2[count];
        for (var i = 0; i < count; i++)
            fillPositions[i] = bezierSpline.Evaluate((float)i / (count - 1) * t);
        fillLine.SetPositions(fillPositions);
        hitZone.Position = splineRectTransform.TransformPoint(new Vector3(fillPositions[^1], 0));
    }

    protected override void OnUpdate()
    {
        if (hud is null || hud.IsPaused)
            return;
        var seconds = Frame.UnscaledDeltaTime;
        if (isFadingIn && !isFadingOut)
        {
            canvasGroup.Alpha = MathF.Min(
                1,
                canvasGroup.Alpha + seconds / Positive(hud.MinigameData.PatternFadeInTime)
            );
            isFadingIn = canvasGroup.Alpha < 1;
        }
        if (IsPatternActive)
        {
            timeActive += seconds;
            if (!isFadingOut && timeActive >= lifetime - hud.MinigameData.PatternFadeOutTime)
                isFadingOut = true;
        }
        if (isFadingOut)
            FadeOutStep(seconds);
    }

    private static float Positive(float seconds) => MathF.Max(seconds, 1e-3f);

    private void FadeOutStep(float seconds)
    {
        canvasGroup.Alpha -= seconds / Positive(hud.MinigameData.PatternFadeOutTime);
        if (canvasGroup.Alpha > 0)
            return;

        isFadingOut = false;
        if (IsPatternActive)
        {
            IsPatternActive = false;
            hud.OnPatternCompleted(this);
            ResetTracing();
        }
        Object.SetActive(false);
        hud.OnPatternFadedOut(this);
    }

    private void StartFadeOut() => isFadingOut = true;

    private void HandleProgress()
    {
        var remaining = bezierSpline.EvenlySpacedTs.splineLength - currentProximityPoint.lengthAtPoint;
        var traced = remaining <= patternData.Curve.DistanceForCompletion;
        if (traced)
            currentProximityPoint = proximityPoints[^1];
        UpdateFillSpline(currentProximityPoint.t);
        if (traced)
            OnLineDrawn();
    }

    private void OnLineDrawn()
    {
        IsPatternActive = false;
        scoreData = scoreData with { timeRemaining = lifetime - timeActive };
        ResetTracing();
        endNodeFill.SetActive(true);
        hud.OnPatternCompleted(this);
        StartFadeOut();
    }

    private void ResetTracing()
    {
        isDrawing = false;
        currentFingerId = INVALID_TOUCH_ID;
        AudioManager.Instance.Stop(AudioID.SFX_Skateboard_UIDrag);
    }

    private void CalculateProximityPoints()
    {
        proximityPoints.Clear();
        var steps = Math.Max(1, proximityResolution);
        var length = 0f;
        var previous = Vector2.Zero;
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var point = bezierSpline.Count > 1 ? bezierSpline.Evaluate(t) : Vector2.Zero;
            if (i > 0)
                length += Vector2.Distance(previous, point);
            proximityPoints.Add(new ProximityPoint(t, length, point));
            previous = point;
        }
        patternLength = length;
        currentProximityPoint = proximityPoints[0];
        // The whole curve is searched, and by squared distances: only their order counts here.
        follower = new CurveFollower(steps, 1, index => proximityPoints[index].position, squared: true);
    }

    /// <summary>Arrows at equal steps along the curve, none at its ends, each pointing the way to trace.</summary>
    private void SetupArrows()
    {
        foreach (var arrow in splineArrows)
            arrow.SetActive(false);
        arrowsHolder.Rotation = splineRectTransform.Rotation;
        var count = arrowCountInterval > 0 ? (int)patternLength / arrowCountInterval : 0;
        var step = proximityPoints.Count / (count + 2);
        for (var k = 0; k <= count && k < splineArrows.Count; k++)
        {
            var index = Math.Min((k + 1) * step, proximityPoints.Count - 2);
            var (here, next) = (proximityPoints[index].position, proximityPoints[index + 1].position);
            var arrow = splineArrows[k].Transform;
            arrow.LocalPosition = new Vector3(here, 0);
            // The arrow's shape points down, so a quarter turn more than the curve's way turns it on toward the end.
            arrow.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                MathF.Atan2(next.Y - here.Y, next.X - here.X) + MathF.PI / 2
            );
            splineArrows[k].SetActive(true);
        }
    }

    /// <summary>The proximity point nearest to a place, over the whole curve.</summary>
    private ProximityPoint Nearest(Vector2 to)
    {
        var (_, sample, _) = follower.Nearest(to, 0, proximityPoints[0].position);
        return proximityPoints[Math.Max(sample, 0)];
    }

    private Vector2 PointAtLength(float length)
    {
        foreach (var point in proximityPoints)
        {
            if (point.lengthAtPoint >= length)
                return point.position;
        }
        return proximityPoints.Count > 0 ? proximityPoints[^1].position : Vector2.Zero;
    }
}

/// <summary>A sample of a curve: its spline parameter, the length to it along the samples, and where it is.</summary>
public readonly record struct ProximityPoint(float t, float lengthAtPoint, Vector2 position);

/// <summary>What a curve is worth, how long it keeps its full score, and how much of its life was left when it was traced.</summary>
public readonly record struct SkateboardScoreData(
    float patternScore,
    float modifiedLifetime,
    float goodModifier,
    float timeRemaining
)
{
    /// <summary>1 within the grace period, between 0 and 1 after it, 0 for a curve not traced.</summary>
    public float GetPatternTimeRatio() =>
        modifiedLifetime > 0 ? MathF.Min(timeRemaining / modifiedLifetime, 1)
        : timeRemaining > 0 ? 1
        : 0;

    public float GetPatternScore() =>
        GetPatternTimeRatio() switch
        {
            1 => patternScore,
            > 0 and < 1 => patternScore * goodModifier,
            _ => 0,
        };

    public GenericResults Result =>
        GetPatternTimeRatio() switch
        {
            1 => GenericResults.Perfect,
            > 0 => GenericResults.Good,
            _ => GenericResults.Fail,
        };
}
