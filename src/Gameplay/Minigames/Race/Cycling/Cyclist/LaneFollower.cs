namespace Korvane.Game.Minigames.Cycling;

// TODO: give way to the race kit's spline follower once it lands.
/// <summary>Rides its object round a closed lane at a speed, and says each time that it completes a lap.</summary>
public sealed class LaneFollower : Component
{
    /// <summary>Tipped over as the lane banks, so that the rider leans into the bends.</summary>
    public Transform? leanPivot;

    private SplinePath? lane;
    private BankedLane? banking;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }
    public bool IsMoving { get; private set; }

    /// <summary>The share of the lap ridden, from 0 up to 1.</summary>
    public float Progress { get; private set; }
    public int Loops { get; private set; }

    /// <summary>Laps and the share of the current one, by which riders on different lanes are compared.</summary>
    public float TotalDistancePercentage => Loops + Progress;
    public Vector3 StartPosition => lane?.PositionAt(0) ?? Transform.Position;
    public Action? LoopCompleted { get; set; }

    /// <summary>Measures the lane and puts the rider back at its start.</summary>
    public void SetSpline(SplinePath path)
    {
        lane = path;
        banking = path.Get<BankedLane>();
        Reset();
    }

    public void StartSpline() => IsMoving = true;

    public void Reset()
    {
        (Progress, Loops, Speed, IsMoving) = (0, 0, 0, false);
        Place();
    }

    /// <summary>Moves on by a stretch of time; a lane that closes wraps, and each wrap counts a lap.</summary>
    public void Advance(float seconds)
    {
        if (!IsMoving || lane is null || lane.Length <= 0)
            return;

        Progress += Speed * seconds / lane.Length;
        while (Progress >= 1)
        {
            Progress -= 1;
            Loops++;
            LoopCompleted?.Invoke();
        }
        Place();
    }

    protected override void OnUpdate() => Advance(Frame.DeltaTime);

    private void Place()
    {
        if (lane is null)
            return;

        var point = lane.Evaluate(Progress);
        Transform.SetPositionAndRotation(point.Position, point.Rotation);
        if (leanPivot is not null && banking is not null)
            leanPivot.LocalRotation = Quaternion.Euler(0, 0, banking.lean.Evaluate(Progress));
    }
}
