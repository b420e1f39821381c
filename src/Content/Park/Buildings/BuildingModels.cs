using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The models and pictures of everything that stands on a spot.</summary>
public static class BuildingModels
{
    private static readonly Dictionary<string, Action<MeshBuilder>> Designs = new()
    {
        ["Lemonade"] = FoodStands.Lemonade,
        ["IceCream"] = FoodStands.IceCream,
        ["Popcorn"] = FoodStands.Popcorn,
        ["Doughnuts"] = FoodStands.Doughnuts,
        ["Balloons"] = Shops.Balloons,
        ["Caps"] = Shops.Caps,
        ["Trainers"] = Shops.Trainers,
        ["Gifts"] = Shops.Gifts,
        ["Burgers"] = Restaurants.Burgers,
        ["Pizzeria"] = Restaurants.Pizzeria,
        ["TeaRoom"] = Restaurants.TeaRoom,
        ["Galleon"] = Restaurants.Galleon,
        ["FlowerBed"] = Decorations.FlowerBed,
        ["Fountain"] = Decorations.Fountain,
        ["Statue"] = Decorations.Statue,
        ["Carousel"] = Decorations.Carousel,
        ["Information"] = ServiceBuildings.Information,
        ["FirstAid"] = ServiceBuildings.FirstAid,
        ["PhotoBooth"] = ServiceBuildings.PhotoBooth,
        ["BalloonRides"] = ServiceBuildings.BalloonRides,
    };

    private static readonly Dictionary<BuildableCategory, Color> PlotColors = new()
    {
        [BuildableCategory.FoodStand] = Palette.Orange,
        [BuildableCategory.Shop] = Palette.Purple,
        [BuildableCategory.Restaurant] = Palette.Red,
        [BuildableCategory.Decoration] = Palette.Green,
        [BuildableCategory.Service] = Palette.Blue,
        [BuildableCategory.Stadium] = Palette.Gold,
    };

    private static readonly Lazy<MeshBuilder>[] Bases =
    [
        Drawn(model => Plots.DrawBase(model, Footprint(BuildableCategory.Shop), Palette.Brick.Lighter(0.35f))),
        Drawn(model => Plots.DrawBase(model, Footprint(BuildableCategory.Service), Palette.Steel)),
        Drawn(model => Plots.DrawBase(model, Footprint(BuildableCategory.Restaurant), Palette.Wood)),
    ];

    public static void Register()
    {
        StaticData.AddSubData<BuildableData>("Park/Buildings/Buildables.json");
        StadiumModels.Register();
        foreach (var (name, design) in Designs)
            Register(name, design);
        foreach (var (category, color) in PlotColors)
            Register($"Empty{category}", model => Plots.DrawPlaceholder(model, Footprint(category), color));
    }

    /// <summary>The paving under a building: 0 for stands, shops and decorations, 1 for services, 2 for restaurants.</summary>
    public static SceneObject Base(int kind) => Bases[kind].Value.ToObject($"Base{kind}", castShadows: false);

    /// <summary>The width and depth of the ground that a category's buildings take.</summary>
    public static Vector2 Footprint(BuildableCategory category) =>
        category == BuildableCategory.Restaurant ? new(9, 7) : new(7, 7);

    private static void Register(string name, Action<MeshBuilder> draw)
    {
        var model = Drawn(draw);
        Assets.RegisterTemplate($"Park/Models/{name}", () => model.Value.ToObject(name));
        Assets.Register(
            $"Park/Pictures/{name}",
            () => new Sprite(new Thumbnail(320, 320, () => model.Value.ToObject()) { Yaw = 158, Pitch = 20 })
        );
    }

    private static Lazy<MeshBuilder> Drawn(Action<MeshBuilder> draw) =>
        new(() =>
        {
            var model = new MeshBuilder().Grounded();
            draw(model);
            return model;
        });
}
