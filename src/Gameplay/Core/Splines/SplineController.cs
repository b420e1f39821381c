namespace Korvane.Game.Utilities;

/// <summary>Moves its object along a spline on each physics step, facing the way it goes.</summary>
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

    /// <summary>Counts every lap and every leg since the last reset.</summary>
    public float TotalDistancePercentage { get; private set; }
    public float CurrentDistancePercentage { get; private set; }
    public float SplineLength { get; private set; }

    /// <summary>In world units a second.</summary>
    public float CurrentSpeed { get; private set; }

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
        if (spline is not null)
            Place();
    }

    public void SetSpeed(float speed) => CurrentSpeed = speed;

    public void StartSpline() => isMoving = true;

    public void StopSpline() => isMoving = false;

    public Vector3[] GetCheckpointWorldPositions() =>
        Array.ConvertAll(triggers, trigger => Path.PositionAt(trigger.DistancePercentage));

    protected override void OnFixedUpdate()
    {
        if (spline is null || !isMoving)
            return;

        var step = CurrentSpeed * Frame.FixedDeltaTime / SplineLength;
        TotalDistancePercentage += step;
        CurrentDistancePercentage += goingBackwards ? -step : step;

        // The farthest point reached in this step, before a lap wraps or a leg turns back: every trigger up to it is due.
        var reached = goingBackwards ? CurrentDistancePercentage : Math.Min(CurrentDistancePercentage, END);
        if (goingBackwards ? CurrentDistancePercentage <= START : CurrentDistancePercentage >= END)
            ReachEnd();

        Place();
        while (nextTrigger < triggers.Length && triggers[nextTrigger].DistancePercentage <= reached)
            triggers[nextTrigger++].Trigger();
    }

    private void ReachEnd()
    {
        if (pingPong && !goingBackwards)
        {
            CurrentDistancePercentage = 2 * END - CurrentDistancePercentage;
            goingBackwards = true;
            return;
        }

        OnLoopCompleted?.Invoke();
        goingBackwards = false;
        if (loop)
        {
            CurrentDistancePercentage = pingPong ? -CurrentDistancePercentage : CurrentDistancePercentage % END;
            return;
        }

        CurrentDistancePercentage = pingPong ? START : END;
        isMoving = false;
    }

    private void Place()
    {
        var (position, tangent, up) = Path.Evaluate(CurrentDistancePercentage);
        Transform.Position = position;
        if (tangent != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(goingBackwards ? -tangent : tangent, up);
    }
}
