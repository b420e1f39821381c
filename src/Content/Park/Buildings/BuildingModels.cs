namespace Korvane.Content.Park.Buildings;

/// <summary>The models and pictures of everything that stands on a spot.</summary>
public static class BuildingModels
{
    public static void Register()
    {
        StaticData.AddSubData<BuildableData>("Park/Buildings/Buildables.json");
        StaticData.AddRoot<Korvane.Game.Skins.SkinDataRoot>("Park/Stadiums/Skins.json");
        Assets.RegisterTemplate("Park/Models/Plain", () => new SceneObject("Model"));
        Assets.Register("Park/Pictures/Plain", () => Icons.Colored("stadium"));
    }

    /// <summary>The paving under a building: 0 for stands, shops and decorations, 1 for services, 2 for restaurants.</summary>
    public static SceneObject Base(int kind) => new($"Base{kind}");

    /// <summary>The width and depth of the ground that a category's buildings take.</summary>
    public static Vector2 Footprint(BuildableCategory category) =>
        category == BuildableCategory.Restaurant ? new(9, 7) : new(7, 7);
}
