namespace Korvane.Game.Utils.Splines;

/// <summary>
/// Moves its object along a spline on each physics step, facing the way it goes. Each frame draws it between its last
/// two steps' poses, so that a camera riding on it glides rather than steps.
/// </summary>
public sealed class SplineController : Component
{
    public const float START = 0;
    public const float END = 1;

    public bool loop;
    public bool pingPong;
    public Action? OnLoopCompleted;

    private SplinePath? spline;
    private SplineTrigger[] triggers = [];
    private int nextTrigger;
    private bool isMoving;
    private bool goingBackwards;
    private (Vector3 Position, Quaternion Rotation) lastStep;
    private (Vector3 Position, Quaternion Rotation) thisStep;

    /// <summary>Counts every lap and every leg since the last reset.</summary>
    public float TotalDistancePercentage { get; private set; }
    public float CurrentDistancePercentage { get; private set; }
    public float SplineLength { get; private set; }

    /// <summary>In world units a second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// While a trigger or the end of a lap calls back: the share of this step that lay past its point, so that a
    /// follower's time there can be told within the step (0 where the step ended on it).
    /// </summary>
    public float ShareOfStepPast { get; private set; }

    public Vector3 SplineStartPosition => Path.PositionAt(START);

    /// <summary>The direction in which the spline sets off.</summary>
    public Vector3 SplineStartRotation => Path.TangentAt(START);

    private SplinePath Path => spline ?? throw new InvalidOperationException($"{this} has no spline.");

    /// <param name="triggers">
    /// Fired in this order, once between resets: every one that falls due in a step, also in the step that ends the run.
    /// With null the old ones stay.
    /// </param>
    public void SetSpline(SplinePath spline, SplineTrigger[]? triggers = null)
    {
        this.spline = spline;
        this.triggers = triggers ?? this.triggers;
        SplineLength = spline.Length;
        ResetSpline();
    }

    public void ResetSpline()
    {
        CurrentDistancePercentage = TotalDistancePercentage = CurrentSpeed = nextTrigger = 0;
        isMoving = goingBackwards = false;
        if (spline is null)
            return;
        Place();
        lastStep = thisStep;
    }

    public void SetSpeed(float speed) => CurrentSpeed = speed;

    public void StartSpline() => isMoving = true;

    public void StopSpline() => isMoving = false;

    public Vector3[] GetCheckpointWorldPositions() =>
        Array.ConvertAll(triggers, trigger => Path.PositionAt(trigger.DistancePercentage));

    protected override void OnFixedUpdate()
    {
        if (spline is null || !isMoving)
        {
            lastStep = thisStep;
            return;
        }

        var step = CurrentSpeed * Frame.FixedDeltaTime / SplineLength;
        TotalDistancePercentage += step;
        CurrentDistancePercentage += goingBackwards ? -step : step;

        // The farthest point reached in this step, before a lap wraps or a leg turns back: every trigger up to it is due.
        var reached = goingBackwards ? CurrentDistancePercentage : Math.Min(CurrentDistancePercentage, END);
        var stepEnd = CurrentDistancePercentage;
        if (goingBackwards ? CurrentDistancePercentage <= START : CurrentDistancePercentage >= END)
        {
            ShareOfStepPast = PastIn(step, goingBackwards ? START : END, stepEnd);
            ReachEnd();
        }

        Place();
        while (nextTrigger < triggers.Length && triggers[nextTrigger].DistancePercentage <= reached)
        {
            ShareOfStepPast = PastIn(step, triggers[nextTrigger].DistancePercentage, stepEnd);
            triggers[nextTrigger++].Trigger();
        }
    }

    /// <summary>The share of a step that lay between <paramref name="point"/> and where the step ended.</summary>
    private float PastIn(float step, float point, float stepEnd) =>
        step > 0 ? Maths.Clamp01(MathF.Abs(stepEnd - point) / step) : 0;

    private void ReachEnd()
    {
        if (pingPong && !goingBackwards)
        {
            CurrentDistancePercentage = 2 * END - CurrentDistancePercentage;
            goingBackwards = true;
            return;
        }

        OnLoopCompleted.SafeInvoke();
        goingBackwards = false;
        if (loop)
        {
            CurrentDistancePercentage = pingPong ? -CurrentDistancePercentage : CurrentDistancePercentage % END;
            return;
        }

        CurrentDistancePercentage = pingPong ? START : END;
        isMoving = false;
    }

    /// <summary>
    /// Between the last two steps' poses, by the share of a step that time has gone past the last; a follower that has
    /// stopped leaves its object to others, as a boat that glides on past the line.
    /// </summary>
    protected override void OnUpdate()
    {
        if (spline is null || !isMoving)
            return;
        var share = Frame.FixedStepFraction;
        Transform.Position = Vector3.Lerp(lastStep.Position, thisStep.Position, share);
        Transform.Rotation = Quaternion.Slerp(lastStep.Rotation, thisStep.Rotation, share);
    }

    /// <summary>Puts the object where the step has taken it; triggers and physics see this pose.</summary>
    private void Place()
    {
        var (position, tangent, up) = Path.Evaluate(CurrentDistancePercentage);
        lastStep = thisStep;
        Transform.Position = position;
        if (tangent != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(goingBackwards ? -tangent : tangent, up);
        thisStep = (Transform.Position, Transform.Rotation);
    }
}
