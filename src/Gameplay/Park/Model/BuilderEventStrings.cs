/*
 * Maps building categories and park zones to text ids, not to finished wording. Categories have a
 * plural and a singular table. Zones have one base table behind both Path to Glory tables: one
 * copies it and replaces a single entry, the other is the same object under a second name.
 */
namespace Korvane.Game.Builder.Events;

/// <summary>The text ids that name building categories and stadiums.</summary>
public static class BuilderEventStrings
{
    /// <summary>
    /// The plural names. None has no entry, so indexing with it throws; a caller that may hold None
    /// needs TryGetValue.
    /// </summary>
    public static readonly IReadOnlyDictionary<BuildableCategory, string> BuildableCategoryTextDict = new Dictionary<
        BuildableCategory,
        string
    >
    {
        [BuildableCategory.Decoration] = "Builder__Spot_Categories_Name_Decorations",
        [BuildableCategory.Restaurant] = "Builder__Spot_Categories_Name_Restaurants",
        [BuildableCategory.Service] = "Builder__Spot_Categories_Name_Services",
        [BuildableCategory.Shop] = "Builder__Spot_Categories_Name_Shops",
        [BuildableCategory.Stadium] = "Builder__Spot_Categories_Name_Facility",
        [BuildableCategory.FoodStand] = "Builder__Spot_Categories_Name_Food_Stands",
    };

    /// <summary>
    /// The singular names, with the same keys as the plural table: a new category needs an entry in
    /// both. Stadium has the same id in each.
    /// </summary>
    public static readonly IReadOnlyDictionary<BuildableCategory, string> BuildableCategoryTextDictSingular =
        new Dictionary<BuildableCategory, string>
        {
            [BuildableCategory.Decoration] = "Builder__Spot_Categories_Name_Decoration",
            [BuildableCategory.Restaurant] = "Builder__Spot_Categories_Name_Restaurant",
            [BuildableCategory.Service] = "Builder__Spot_Categories_Name_Service",
            [BuildableCategory.Shop] = "Builder__Spot_Categories_Name_Shop",
            [BuildableCategory.Stadium] = "Builder__Spot_Categories_Name_Facility",
            [BuildableCategory.FoodStand] = "Builder__Spot_Categories_Name_Food_Stand",
        };

    /// <summary>
    /// Must stay above the two tables below, because static fields are initialised in the order
    /// they are written: moved under them, it would still be null when TeamSportTextDict copies it,
    /// and the class would fail to initialise. An id changed here reaches both, except Z6_Gymnasium
    /// in TeamSportTextDict. ZoneEnum.None has no entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<ZoneEnum, string> StadiumTextDict = new Dictionary<ZoneEnum, string>
    {
        [ZoneEnum.Z1_BigStadium] = "Builder__StadiumPopUp_VanticStadium_Name",
        [ZoneEnum.Z2_Archery] = "Builder__StadiumPopUp_ArcheryField_Name",
        [ZoneEnum.Z3_Fencing] = "Builder__StadiumPopUp_FencingGym_Name",
        [ZoneEnum.Z4_Pool] = "Builder__StadiumPopUp_SwimmingPool_Name",
        [ZoneEnum.Z5_Skateboard] = "Builder__StadiumPopUp_SkateboardPark_Name",
        [ZoneEnum.Z6_Gymnasium] = "Builder__StadiumPopUp_Gymnasium_Name",
        [ZoneEnum.Z7_Basketball] = "Builder__StadiumPopUp_BasketBallCourt_Name",
        [ZoneEnum.Z8_Cycling] = "Builder__StadiumPopUp_Velodrome_Name",
        [ZoneEnum.Z9_Breaking] = "Builder__StadiumPopUp_BreakingGym_Name",
        [ZoneEnum.Z10_Shooting] = "Builder__StadiumPopUp_ShootingField_Name",
        [ZoneEnum.Z11_Rowing] = "Builder__StadiumPopUp_RowingPier_Name",
        [ZoneEnum.Z12_Golf] = "Builder__StadiumPopUp_GolfCourse_Name",
    };

    /// <summary>
    /// The names on the Path to Glory's athlete cards. The pool goes by its own name, as every other stadium does: the
    /// swimming short name is written in capitals for the athlete screen.
    /// </summary>
    public static readonly IReadOnlyDictionary<ZoneEnum, string> TeamSportTextDict = new Dictionary<ZoneEnum, string>(
        StadiumTextDict
    )
    {
        [ZoneEnum.Z6_Gymnasium] = "Builder__StadiumPopUp_Gymnasium_Name_LineBreak",
    };

    /// <summary>The names on the Path to Glory's stadium cards.</summary>
    public static readonly IReadOnlyDictionary<ZoneEnum, string> PathToGloryStadiumTextDict = StadiumTextDict;
}
