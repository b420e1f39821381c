namespace Korvane.Game.Minigames.Cycling;

/// <summary>Tips the rider and the bicycle over as their lane banks, so that they lean into the bends.</summary>
public sealed class LeanIntoBends : Component
{
    public required SplineController rider;

    private BankedLane? banking;
    private SplinePath? lane;

    /// <summary>The lane that the rider now rides, whose banking it follows.</summary>
    public void Follow(SplinePath path) => (lane, banking) = (path, path.Get<BankedLane>());

    protected override void OnLateUpdate()
    {
        if (banking is not null && lane is not null)
            Transform.LocalRotation = Quaternion.Euler(0, 0, banking.lean.Evaluate(rider.CurrentDistancePercentage));
    }
}
