/*
 * Builds the "Builder" page of the cheat menu in its constructor, using the Value and Trigger
 * helpers of CheatCategory. The value cheats write straight into static settings of the building
 * and camera controls, so a change holds for the whole park. The triggers unlock a chosen
 * buildable or draw boxes over the buildings' colliders.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The park's touch tuning, its camera, its unlocks, and a view of its colliders.</summary>
public sealed class BuilderCheatCategory : CheatCategory
{
    public BuilderCheatCategory()
        : base("Builder")
    {
        Value(
            "POINTER_DOWN_HOLD_DURATION",
            new FloatParameter("Duration (s)", 0.5f, 0.1f),
            duration => BuildingController.POINTER_DOWN_HOLD_DURATION = duration.CurrentValue
        );
        Value(
            "DRAG_THRESHOLD_DELTA",
            new FloatParameter("Delta", 500, 50),
            delta => BuilderCameraControlsBase.DRAG_THRESHOLD_DELTA = delta.CurrentValue
        );
        // The stored value itself is what the camera reads.
        Value(
            BuilderCamera.ENABLE_ROTATION,
            new BoolParameter(true),
            on => BuilderCamera.ToggleRotation(on.CurrentValue)
        );
        // Read once, when the category is built; the list of names and the lookup in the callback
        // share this result.
        var buildables = MainDatabase.Instance.BuilderDatabase.GetAllBuildable();
        Trigger(
            "UnlockBuildable",
            new StringListParameter("Id", [.. buildables.Select(data => data.Name).Order()]),
            id =>
            {
                // The menu shows names but unlocking needs the unique id, so the name is looked up
                // again. Where two buildables share a name, the first one found is unlocked.
                if (buildables.FirstOrDefault(data => data.Name == id.CurrentValue) is { } data)
                    Services.ContentUnlockService.UnlockContentWithId(data.UniqueId);
            }
        );
        Trigger("Debug Colliders", ShowColliders);
    }

    private static void ShowColliders()
    {
        // Without a park or a template collider there is nothing to draw, and the menu stays open.
        if (ParkManager.Instance?.DebugCollider is not { } template)
            return;
        foreach (var building in Scenes.FindAll<BuildingController>())
        {
            // Buildings without a box collider are passed over.
            if (building.Get<BoxCollider>() is not { } collider)
                continue;
            var box = template.Instantiate(building.Transform);
            // The box sits under the building's transform, so the collider's local centre and size
            // can be copied unchanged. A collider of size (2, 3, 4) gives a local scale of (2, 3,
            // 4), and the building's own rotation and scale apply to both.
            box.Transform.LocalPosition = collider.Center;
            box.Transform.LocalRotation = Quaternion.Identity;
            box.Transform.LocalScale = collider.Size;
        }
        CloseMenu();
    }
}
