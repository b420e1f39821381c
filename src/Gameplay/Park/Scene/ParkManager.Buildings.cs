/*
 * Loads the level models of buildables and makes the controllers that stand on the anchors.
 * LoadVisuals must have filled upgradeVisualHandles for a buildable before InstantiateBuilding is
 * called for it, since the lookup there throws on a missing key. InstantiateBuilding settles the
 * spot with the save, picks the model for the level, adds the click box and connects the selection
 * event. UpgradeBuilding raises the saved level and then replaces the building through the same
 * method.
 */
namespace Korvane.Game.Builder;

// Loading the models and standing them on their spots.
public sealed partial class ParkManager
{
    /// <summary>One entry for each level, in order; none for a level that shows no model.</summary>
    private readonly Dictionary<BuildableData, List<LoadHandle<Template>?>> upgradeVisualHandles = [];

    /// <summary>Without the save, the building is only a preview and the spot keeps what it has.</summary>
    public BuildingController InstantiateBuilding(BuildableData data, ParkBuildingAnchor anchor, bool interactWithSave)
    {
        if (interactWithSave)
        {
            // Reconciling can give the anchor another buildable, so data is read from it again;
            // the argument counts only for a preview.
            ZoneManager.Instance.SetAnchor(anchor.Zone, anchor);
            ReconcileWithSave(anchor);
            data = anchor.Data;
        }

        var building = baseTemplate.Instantiate(anchor.Transform);
        // Levels index the handle list from 0, so a stadium at level 2 takes the third entry,
        // while other buildings use the first. A level past the end, or one without a model,
        // leaves the visual empty.
        var level = anchor.IsStadium ? Services.ParkService.GetStadiumUpgradeLevel(data.UniqueId) : 0;
        upgradeVisualHandles[data].ElementAtOrDefault(level)?.Result?.Instantiate(building.Visual);
        // The order matters: the fallback box is measured from the model just added, and
        // SetCollider requires a box to exist.
        AddColliders(building, data);
        building.SetCollider();
        building.SetAnchorID(anchor.AnchorID);
        building.OnDispatchSelectEvent += OnSelectEventDispatched;
        return building;
    }

    public void UpgradeBuilding(BuildableData stadium)
    {
        // The level goes up first because InstantiateBuilding reads it to choose the model.
        Services.ParkService.UpgradeStadium(stadium.UniqueId);
        var anchor = buildingAnchors.First(anchor => anchor.Data == stadium);
        // The old building goes before the new one is made, as this search would find the new one
        // too.
        DestroyBuildings(anchor);
        anchor.CurrentController = InstantiateBuilding(stadium, anchor, interactWithSave: true);
        MessageRelay.Dispatch(BuilderEvent.StadiumUpgrade, stadium.Zone);
    }

    public void UpdateLockedStadium()
    {
        foreach (var anchor in buildingAnchors)
            anchor.CurrentController.Object.SetActive(IsShown(anchor));
    }

    private static void ReconcileWithSave(ParkBuildingAnchor anchor)
    {
        // A building that has left the data gives its spot back to the placeholder.
        var saved = Services.ParkService.GetExistingSpotAssociation(anchor.AnchorID);
        if (Database.GetBuildableFromID(saved) is null)
            Services.ParkService.SetSpotData(anchor.AnchorID, anchor.Data.UniqueId);
        else
            anchor.SetID(saved);
    }

    private static void DestroyBuildings(ParkBuildingAnchor anchor)
    {
        foreach (var building in anchor.GetAllInChildren<BuildingController>(includeInactive: true))
            building.Object.Destroy();
    }

    private static void AddColliders(BuildingController building, BuildableData data)
    {
        foreach (var box in data.BuildableColliderData)
            building.Object.Add(
                new BoxCollider
                {
                    Center = box.center,
                    Size = box.size,
                    QueryOnly = true,
                }
            );
        if (data.BuildableColliderData.Count > 0)
            return;

        var fitted = new Bounds();
        foreach (var renderer in building.Visual.Object.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
                fitted.Encapsulate(new Bounds(mesh.Bounds.Center, mesh.Bounds.Size * renderer.Transform.LocalScale));
        }
        building.Object.Add(
            new BoxCollider
            {
                Center = fitted.Center,
                Size = fitted.Size,
                QueryOnly = true,
            }
        );
    }

    private IEnumerator LoadVisuals(IEnumerable<BuildableData> buildables)
    {
        ReleaseVisuals();
        foreach (var data in buildables)
            upgradeVisualHandles[data] =
            [
                .. data.UpgradeLevels.Select(level =>
                    level.modelPath == "" ? null : Assets.LoadAsync<Template>(level.modelPath)
                ),
            ];
        // A null handle, for a level without a model, does not match the pattern and so never
        // holds up the wait.
        while (upgradeVisualHandles.Values.Any(handles => handles.Exists(handle => handle is { IsDone: false })))
            yield return null;
    }

    private void ReleaseVisuals()
    {
        foreach (var handles in upgradeVisualHandles.Values)
            handles.ForEach(handle => handle?.Release());
        upgradeVisualHandles.Clear();
    }
}
