/*
 * Places the zones by centre, turn and the categories of their spots. ParkPlan turns All into the
 * zone plans, and ParkMap ends its paths at the streets and squares of the single fields. A spot's
 * id and place come from its position in the category list: the first two flank the stadium and
 * later ones face the square. Reordering a list therefore puts another category under a saved id.
 */
using static Korvane.Game.Builder.BuildableCategory;

namespace Korvane.Content.Park.Layout;

/// <summary>Where the zones lie: five on the island round the plaza, the others on the mainland across the canal.</summary>
internal static class Sites
{
    /// <summary>
    /// The larger extent moves the street too: it runs 13 + 3.25 + 0.5 = 16.75 in front of the
    /// centre, at z = -58.75.
    /// </summary>
    public static readonly Site Athletics = new(ZoneEnum.Z1_BigStadium, 0, -42, 0, FoodStand, Shop, Decoration, Service)
    {
        Extent = new(20, 13),
    };
    public static readonly Site Archery = new(
        ZoneEnum.Z2_Archery,
        -59,
        -19,
        20,
        Restaurant,
        FoodStand,
        Shop,
        Decoration
    );
    public static readonly Site Fencing = new(
        ZoneEnum.Z3_Fencing,
        59,
        -19,
        -20,
        Service,
        Restaurant,
        Decoration,
        FoodStand
    );
    public static readonly Site Skeet = new(ZoneEnum.Z10_Shooting, -53, 39, -8, Service, Restaurant, FoodStand, Shop);
    public static readonly Site Pool = new(ZoneEnum.Z4_Pool, 54, 38, 8, FoodStand, Shop, Decoration);

    public static readonly Site Golf = new(ZoneEnum.Z12_Golf, -137, 44, -14, Restaurant, Decoration);
    public static readonly Site Cycling = new(ZoneEnum.Z8_Cycling, -143, -16, 8, Service, Shop);
    public static readonly Site Gymnastics = new(ZoneEnum.Z6_Gymnasium, -110, -82, 22, Decoration, Service);
    public static readonly Site Breaking = new(ZoneEnum.Z9_Breaking, 47, -122, -12, Shop, Restaurant);
    public static readonly Site Skate = new(ZoneEnum.Z5_Skateboard, 112, -82, -24, FoodStand, Shop);
    public static readonly Site Basketball = new(ZoneEnum.Z7_Basketball, 143, -16, -8, Restaurant, Service);
    public static readonly Site Rowing = new(ZoneEnum.Z11_Rowing, 136, 42, 14, Decoration, Restaurant);

    /// <summary>
    /// Must stay below the sites, since a field declared further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Site> All { get; } =
    [Athletics, Archery, Fencing, Pool, Skate, Gymnastics, Basketball, Cycling, Breaking, Skeet, Rowing, Golf];
}
