/*
 * Lists the park's buildings by category and turns each entry into a model template and a picture.
 * Register loads the building data, registers the stadiums, then passes the designs and one
 * placeholder per plot colour through the same private overload. Paving, buildings and
 * placeholders are all Design records, which draw their mesh once and make a new scene object from
 * it on each Build. Base and All skip the asset registry and build directly.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The models and pictures of everything that stands on a spot.</summary>
public static class BuildingModels
{
    /// <summary>
    /// Each name becomes part of an asset path, such as Park/Models/Lemonade, and the categories
    /// are flattened on registration, so names must differ across the whole table. A third argument
    /// adds moving parts to the finished object. All indexes this table directly, so a category
    /// without an entry, such as Stadium, throws.
    /// </summary>
    private static readonly Dictionary<BuildableCategory, Design[]> Designs = new()
    {
        [BuildableCategory.FoodStand] =
        [
            new("Lemonade", FoodStands.Lemonade),
            new("IceCream", FoodStands.IceCream),
            new("Popcorn", FoodStands.Popcorn),
            new("Doughnuts", FoodStands.Doughnuts),
            new("Pretzels", FoodStands.Pretzels),
            new("Watermelon", FoodStands.Watermelon),
        ],
        [BuildableCategory.Shop] =
        [
            new("Balloons", Shops.Balloons),
            new("Caps", Shops.Caps),
            new("Trainers", Shops.Trainers),
            new("Gifts", Shops.Gifts),
            new("Sunglasses", Shops.Sunglasses),
            new("Trophies", Shops.Trophies),
            new("Kites", Shops.Kites),
        ],
        [BuildableCategory.Restaurant] =
        [
            new("Burgers", Restaurants.Burgers),
            new("Pizzeria", Restaurants.Pizzeria),
            new("TeaRoom", Restaurants.TeaRoom),
            new("Galleon", Restaurants.Galleon),
            new("Noodles", Restaurants.Noodles),
            new("Pancakes", Restaurants.Pancakes),
            new("Cake", Restaurants.Cake),
        ],
        [BuildableCategory.Decoration] =
        [
            new("FlowerBed", Decorations.FlowerBed),
            new("Fountain", Decorations.Fountain),
            new("Statue", Decorations.Statue),
            new("Carousel", Decorations.Carousel, Decorations.CarouselRide),
            new("Topiary", Decorations.Topiary),
            new("Bandstand", Decorations.Bandstand),
            new("BigWheel", Decorations.BigWheel, Decorations.BigWheelRide),
        ],
        [BuildableCategory.Service] =
        [
            new("Information", ServiceBuildings.Information),
            new("FirstAid", ServiceBuildings.FirstAid),
            new("PhotoBooth", ServiceBuildings.PhotoBooth),
            new("BalloonRides", ServiceBuildings.BalloonRides),
            new("WaterTower", ServiceBuildings.WaterTower),
            new("Lookout", ServiceBuildings.Lookout),
        ],
    };

    /// <summary>
    /// The category's enum name goes into the asset name, as in EmptyShop, so renaming an enum
    /// member changes the path. Stadium has a placeholder here although its designs are not in the
    /// table above.
    /// </summary>
    private static readonly Dictionary<BuildableCategory, Color> PlotColors = new()
    {
        [BuildableCategory.FoodStand] = Palette.Orange,
        [BuildableCategory.Shop] = Palette.Purple,
        [BuildableCategory.Restaurant] = Palette.Red,
        [BuildableCategory.Decoration] = Palette.Green,
        [BuildableCategory.Service] = Palette.Blue,
        [BuildableCategory.Stadium] = Palette.Gold,
    };

    /// <summary>
    /// The order is what Base's argument counts on, and an index outside 0 to 2 throws. The
    /// category given here only chooses the footprint: Shop's 7 by 7 also suits stands and
    /// decorations.
    /// </summary>
    private static readonly Design[] Bases =
    [
        Paving(BuildableCategory.Shop, Palette.Brick.Lighter(0.35f)),
        Paving(BuildableCategory.Service, Palette.Steel),
        Paving(BuildableCategory.Restaurant, Palette.Wood),
    ];

    /// <summary>
    /// Only factories are registered for the designs here; their meshes are drawn when something
    /// first builds them. Placeholders take the same route, so an empty plot has a picture as well
    /// as a model.
    /// </summary>
    public static void Register()
    {
        StaticData.AddSubData<BuildableData>("Park/Buildings/Buildables.json");
        StadiumModels.Register();
        foreach (var design in Designs.Values.SelectMany(designs => designs))
            Register(design);
        foreach (var (category, color) in PlotColors)
            Register(new($"Empty{category}", model => Plots.DrawPlaceholder(model, Footprint(category), color)));
    }

    /// <summary>The paving under a building: 0 for stands, shops and decorations, 1 for services, 2 for restaurants.</summary>
    public static SceneObject Base(int kind) => Bases[kind].Build(castShadows: false);

    /// <summary>One of each building of a category.</summary>
    public static IEnumerable<SceneObject> All(BuildableCategory category) =>
        Designs[category].Select(design => design.Build());

    /// <summary>The width and depth of the ground that a category's buildings take.</summary>
    public static Vector2 Footprint(BuildableCategory category) =>
        category == BuildableCategory.Restaurant ? new(9, 7) : new(7, 7);

    private static Design Paving(BuildableCategory category, Color rim) =>
        new("Base", model => Plots.DrawBase(model, Footprint(category), rim));

    private static void Register(Design design)
    {
        Assets.RegisterTemplate($"Park/Models/{design.Name}", () => design.Build());
        Assets.Register(
            $"Park/Pictures/{design.Name}",
            () => new Sprite(new Thumbnail(320, 320, () => design.Build()) { Yaw = 158, Pitch = 20 })
        );
    }

    /// <summary>A model that is drawn when first needed, and what moves on it.</summary>
    private sealed record Design(string Name, Action<MeshBuilder> Draw, Action<SceneObject>? Ride = null)
    {
        /// <summary>
        /// Kept after the first Build, so Draw runs once for a design and its template, picture and
        /// direct builds share the drawing.
        /// </summary>
        private MeshBuilder? model;

        public SceneObject Build(bool castShadows = true)
        {
            // Shadows are chosen per object and do not affect the cached drawing. Ride runs on
            // every Build, because the moving children belong to the new object and not to the
            // mesh.
            var built = (model ??= MeshBuilder.Drawn(pen => Draw(pen.Grounded()))).ToObject(Name, castShadows);
            Ride.SafeInvoke(built);
            return built;
        }
    }
}
