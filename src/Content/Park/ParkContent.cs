/*
 * Hooks the park into the game through one call: Register adds the two JSON tables to the static
 * data, then registers the building models, the screens, the camera rig and both scenes.
 */
using Korvane.Content.Park.Buildings;
using Korvane.Content.Park.Screens;
using Korvane.Content.Park.World;
using Korvane.Game.Peeps;

namespace Korvane.Content.Park;

/// <summary>Registers the park's tables, models, scenes and screens.</summary>
public static class ParkContent
{
    public static void Register()
    {
        StaticData.AddRoot<BuildableCategoryDataRoot>("Park/Data/Categories.json");
        StaticData.AddRoot<PeepsData>("Park/Data/Visitors.json");
        BuildingModels.Register();
        ParkScreens.Register();
        ParkCameraRig.Register();
        ParkScene.Register();
        VisitorScene.Register();
    }
}
