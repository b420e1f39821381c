namespace Korvane.Game.Builder;

/// <summary>A building, stadium or placeholder on its spot: its base, its animations and when it is on view.</summary>
public sealed partial class BuildingController : Component, IMessageObserver
{
    public required SceneObject[] bases;
    public required Animator animator;
    public required Transform visual;
    public SceneObject? groundCloud;
    public int hoverTrigger = Animator.Hash("Hover");
    public int dropTrigger = Animator.Hash("Drop");
    public int idleTrigger = Animator.Hash("Idle");

    private BuildingBase? buildingBase;

    public ParkBuildingAnchor Anchor { get; private set; } = null!;
    public BuildableData Data { get; private set; } = null!;
    public BoxCollider Collider { get; private set; } = null!;
    public Transform Visual => visual;

    /// <summary>The corners of the click box's ground plan, in the world.</summary>
    public Vector3[] Corners { get; private set; } = [];
    public Vector3 TopLeftCorner => FarthestCorner(-1, 1);
    public Vector3 TopRightCorner => FarthestCorner(1, 1);
    public Vector3 BottomLeftCorner => FarthestCorner(-1, -1);
    public Vector3 BottomRightCorner => FarthestCorner(1, -1);

    public void SetAnchorID(string anchorID)
    {
        Anchor = ParkManager.Instance.GetAnchorFromID(anchorID)!;
        Data = Anchor.Data;
        Object.SetActive(ParkManager.IsShown(Anchor));
        ActivateBase();
        ParkTutorial.DescribeBuilding(this);
    }

    public void ActivateBase()
    {
        var shown = Data.BuildableCategory switch
        {
            BuildableCategory.FoodStand or BuildableCategory.Shop or BuildableCategory.Decoration => 0,
            BuildableCategory.Service => 1,
            BuildableCategory.Restaurant => 2,
            _ => -1,
        };
        for (var i = 0; i < bases.Length; i++)
            bases[i].SetActive(i == shown);
    }

    public void EnableHighlight(bool highlighted) =>
        (buildingBase ??= GetInChildren<BuildingBase>())?.highlight.SetActive(highlighted);

    public void SetCollider()
    {
        Collider = Require<BoxCollider>();
        var half = Collider.Size / 2;
        Corners = [Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1)];

        Vector3 Corner(int x, int z) => Transform.TransformPoint(Collider.Center + half * new Vector3(x, 0, z));
    }

    public void SetHover() => Trigger(hoverTrigger);

    public void Drop() => Trigger(dropTrigger);

    public void SetIdle() => Trigger(idleTrigger);

    public void OnBuildingDropped()
    {
        ReplayGroundCloud();
        MessageRelay.Dispatch(BuilderEvent.BuildingDropped, Transform.Position);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.LockInput:
                inputLocked = (bool)data[0];
                break;
            case BuilderEvent.InZone when Anchor.IsStadium:
                Collider.Enabled = !(bool)data[0];
                break;
            case BuilderEvent.PreLockStadiumUnlockedSpots when IsBuildingOf((ZoneEnum)data[0]):
                Object.SetActive(false);
                break;
            case BuilderEvent.NewStadiumUnlockedSpots
                when IsBuildingOf((ZoneEnum)data[0]) && ParkManager.IsShown(Anchor):
                Object.SetActive(true);
                ReplayGroundCloud();
                break;
        }
    }

    protected override void OnCreate()
    {
        groundCloud?.SetActive(false);
        // A lock can be held from before the park was built, such as by a ceremony.
        inputLocked = BuilderCamera.BuildingsLocked;
        MessageRelay.Register(this, typeof(BuilderEvent));
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private bool IsBuildingOf(ZoneEnum zone) => Anchor.Zone == zone && !Anchor.IsStadium;

    // Reversed, so that the later corner wins a tie.
    private Vector3 FarthestCorner(int x, int z) => Corners.Reverse().MaxBy(corner => corner.X * x + corner.Z * z);

    private void Trigger(int trigger)
    {
        animator.ResetTrigger(hoverTrigger);
        animator.ResetTrigger(dropTrigger);
        animator.ResetTrigger(idleTrigger);
        animator.SetTrigger(trigger);
    }

    private void ReplayGroundCloud()
    {
        groundCloud?.SetActive(false);
        groundCloud?.SetActive(true);
    }
}
