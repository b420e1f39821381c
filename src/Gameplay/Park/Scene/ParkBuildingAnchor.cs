namespace Korvane.Game.Builder;

/// <summary>A spot of the park, on which one building stands.</summary>
/// <param name="id">The buildable that stands here until the save names another.</param>
/// <param name="anchorID">The spot's own id, under which it is saved.</param>
/// <param name="zone">The zone that it belongs to.</param>
public sealed class ParkBuildingAnchor(string id, string anchorID, ZoneEnum zone) : Component
{
    public ParticleSystem? upgradeVFX;
    public Transform? cameraZoomPosition;
    public Transform? alternatePanelAnchor;

    public string ID { get; private set; } = id;
    public string AnchorID { get; private set; } = anchorID;
    public ZoneEnum Zone => zone;

    /// <summary>What stands here. The park forgets a spot whose id names nothing.</summary>
    public BuildableData Data { get; private set; } = null!;
    public bool DataAssigned { get; private set; }
    public bool IsStadium { get; private set; }
    public BuildingController CurrentController { get; set; } = null!;

    /// <summary>The point over which the zone's icon and buttons float.</summary>
    public Vector3 PanelPosition => (alternatePanelAnchor ?? Transform).Position;

    /// <summary>The point at which the camera looks to show this spot.</summary>
    public Vector3 GetPosition() => (cameraZoomPosition ?? Transform).Position;

    public void AssignData()
    {
        Data = MainDatabase.Instance.BuilderDatabase.GetBuildableFromID(ID)!;
        if (Data is null)
            return;
        DataAssigned = true;
        IsStadium = Data.Is(BuildableCategory.Stadium);
        ParkTutorial.FillElementId(this, "{0}", $"{Zone}_{Data.Name}");
    }

    public void SetID(string buildableId)
    {
        ID = buildableId;
        AssignData();
    }

    public void SetAnchorIdIfEmpty()
    {
        if (string.IsNullOrEmpty(AnchorID))
            GenerateNewID();
    }

    public void GenerateNewID() => AnchorID = Guid.NewGuid().ToString();

    public void PlayUpgradeVFX() => upgradeVFX?.Play();

    protected override void OnFirstFrame() => ParkManager.Instance.RegisterBuildingAnchor(this);
}
