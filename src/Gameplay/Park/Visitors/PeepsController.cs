/*
 * Moves a visitor a little each frame through two phases: a march along splines, then a loop of
 * standing and strolling. SetupMovingInfo starts the march, while SetupWander enters the loop
 * directly. MoveToWanderArea and IsWandering say which walk is on; with both false the visitor
 * stands, and wanderTimer ends such a pause by setting IsWandering. Initialize must come first,
 * since speed and pause lengths are read from its settings.
 */
namespace Korvane.Game.Peeps;

/// <summary>Walks one visitor: along a path if it has just arrived, and then from pause to pause in its zone.</summary>
public abstract class PeepsController : Component
{
    private readonly Timer.TimerCallback endPause;
    private PeepsData data = null!;
    private Spline[] splineSequence = [];
    private int currentSplineIndex;
    private float currentSplineT;
    private bool movingToSplineStart;
    private bool reachedSplineSequenceEnd;
    private Vector3 wanderTarget;
    private Timer? wanderTimer;

    protected PeepsController() =>
        endPause = _ =>
        {
            IsWandering = true;
            PlayWalkAnim();
        };

    public PeepsArea[] WanderAreas { get; set; } = [];
    public bool IsMascot { get; private set; }
    public bool IsWandering { get; private set; }
    public bool MoveToWanderArea { get; private set; }
    public Spline CurrentSpline => splineSequence[currentSplineIndex];
    public bool IsLastSpline => currentSplineIndex == splineSequence.Length - 1;

    private float Stride => data.peepsSpeed * Frame.DeltaTime;

    public abstract void PlayWalkAnim();

    public abstract void PlayIdleAnim();

    public void Initialize(bool isMascot, PeepsData settings) => (IsMascot, data) = (isMascot, settings);

    public void SetupMovingInfo(Spline[] splines)
    {
        splineSequence = splines;
        (MoveToWanderArea, reachedSplineSequenceEnd) = (true, false);
        BeginSpline(0);
    }

    public void SetupWander()
    {
        // The target is chosen before the pause starts, because endPause only switches walking on
        // and expects wanderTarget to be ready.
        SetupWanderTarget();
        var pause = Rng.Range(data.minTimeForWander, data.maxTimeForWander);
        if (wanderTimer is null)
        {
            wanderTimer = Timer.Start(pause, endPause);
            return;
        }

        wanderTimer.SetNewTime(pause);
        wanderTimer.Restart();
    }

    /// <summary>Picks a point of an area that the visitor is in, so that the way there is clear.</summary>
    public void SetupWanderTarget()
    {
        PeepsArea? chosen = null;
        var found = 0;
        foreach (var area in WanderAreas)
        {
            // found counts only the areas that hold the visitor, and the nth of them replaces the
            // choice with a chance of 1 in n. With three, the last wins 1/3 and the others share
            // the remaining 2/3 equally, so the choice is even without a list being built.
            if (area.AreaContainsPoint(Transform.Position) && ThreadSafeRandomNumberGenerator.Next(0, ++found) == 0)
                chosen = area;
        }

        if (chosen is null)
            this.LogError($"Peeps {Transform.Parent?.Object.Name} did not find a zone to wander in");
        else
            wanderTarget = chosen.GetRandomPositionInArea(usesThread: true);
    }

    public void OnPeepsPauseStateChanged()
    {
        // Only a standing visitor gets its timer back. One that marches may hold a stopped timer
        // from an earlier use, and resuming it would set IsWandering in mid-path.
        if (PeepsService.PeepsPaused)
            wanderTimer?.Pause();
        else if (!IsWandering && !MoveToWanderArea)
            wanderTimer?.Resume();
    }

    public void OnRemoveFromGroup()
    {
        wanderTimer?.ResetAndPause();
        IsWandering = MoveToWanderArea = false;
    }

    protected override void OnUpdate()
    {
        if (PeepsService.PeepsPaused || BuilderCamera.Instance is { Camera.Enabled: false })
            return;
        if (MoveToWanderArea)
            March();
        if (IsWandering && WalkTo(wanderTarget))
        {
            IsWandering = false;
            PlayIdleAnim();
            SetupWander();
        }
    }

    protected override void OnDestroy() => wanderTimer?.Clear();

    private void BeginSpline(int index) => (currentSplineIndex, currentSplineT, movingToSplineStart) = (index, 0, true);

    private void March()
    {
        if (movingToSplineStart)
        {
            movingToSplineStart = !WalkTo(CurrentSpline.PositionAt(0));
        }
        else if (reachedSplineSequenceEnd)
        {
            SetupWanderTarget();
            (IsWandering, MoveToWanderArea) = (true, false);
        }
        else
        {
            // The position on a spline runs from 0 to 1, so the stride is divided by the length:
            // 0.03 units on a spline of 10 adds 0.003.
            currentSplineT = MathF.Min(1, currentSplineT + Stride / CurrentSpline.Length);
            StepTo(CurrentSpline.PositionAt(currentSplineT));
            if (currentSplineT < 1)
                return;
            if (IsLastSpline)
                reachedSplineSequenceEnd = true;
            else
                BeginSpline(currentSplineIndex + 1);
        }
    }

    /// <summary>Returns whether the point is reached.</summary>
    private bool WalkTo(Vector3 point)
    {
        // MoveTowards returns the point itself once it is within a stride, so the comparison below
        // needs no tolerance.
        var next = Vector3.MoveTowards(Transform.Position, point, Stride);
        StepTo(next);
        return next == point;
    }

    private void StepTo(Vector3 position)
    {
        // Height is dropped to keep the visitor upright on slopes. A step shorter than 0.0001
        // gives no usable direction, so the rotation stays.
        var step = (position - Transform.Position).WithY(0);
        Transform.SetPositionAndRotation(
            position,
            step.LengthSquared() > 1e-8f ? Quaternion.LookRotation(step) : Transform.Rotation
        );
    }
}
