/*
 * Adds to LocID the keys for building and upgrading, for fame level-ups and for the sports venues,
 * and at the end those with the prefixes ProTips__ and Village__. Most of the venue keys follow
 * one pattern, a venue word between Builder__StadiumPopUp_ and the suffix _Name, _Name_Small or
 * _Title, mixed in with popup keys that belong to no venue. Values equal names throughout, and
 * since C# refuses a second member of the same name, no two keys in the class are equal as long as
 * that holds.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// PopUp has a capital U here, while FameLevelUp_Popup_Title and Stadium_Upgrade_Popup_Title
    /// write Popup. An ordinal comparison treats these as different, so copy the casing exactly.
    /// </summary>
    public const string Builder__BuildingPopUp_Customize_Title = "Builder__BuildingPopUp_Customize_Title";
    /// <summary>
    /// Two maximum cases have their own keys: this one speaks of the level, and Upgrade_Max_Title
    /// stands beside the ordinary Upgrade_Title.
    /// </summary>
    public const string Builder__BuildingPopUp_Level_Max_Reached = "Builder__BuildingPopUp_Level_Max_Reached";
    public const string Builder__BuildingPopUp_Upgrade_Max_Title = "Builder__BuildingPopUp_Upgrade_Max_Title";
    public const string Builder__BuildingPopUp_Upgrade_Not_Enough_Level =
        "Builder__BuildingPopUp_Upgrade_Not_Enough_Level";
    public const string Builder__BuildingPopUp_Upgrade_Title = "Builder__BuildingPopUp_Upgrade_Title";
    public const string Builder__Card_Price_Tag = "Builder__Card_Price_Tag";
    public const string Builder__FameLevelUp_MalLevelRewards = "Builder__FameLevelUp_MalLevelRewards";
    /// <summary>
    /// Building, stadium and upgrade unlocks each have a key of their own, and NewUnlockGeneric
    /// names no kind of content.
    /// </summary>
    public const string Builder__FameLevelUp_NewBuildingUnlocked = "Builder__FameLevelUp_NewBuildingUnlocked";
    public const string Builder__FameLevelUp_NewStadiumUnlocked = "Builder__FameLevelUp_NewStadiumUnlocked";
    public const string Builder__FameLevelUp_NewUnlockGeneric = "Builder__FameLevelUp_NewUnlockGeneric";
    public const string Builder__FameLevelUp_NewUpgradeUnlocked = "Builder__FameLevelUp_NewUpgradeUnlocked";
    public const string Builder__FameLevelUp_Popup_Title = "Builder__FameLevelUp_Popup_Title";
    public const string Builder__GloryLevel = "Builder__GloryLevel";
    public const string Builder__MaxEnergyGained = "Builder__MaxEnergyGained";
    public const string Builder__NewEventUnlocked = "Builder__NewEventUnlocked";
    public const string Builder__NewSportUnlocked = "Builder__NewSportUnlocked";
    /// <summary>
    /// The three shortages, Currency, Energy and ZidazEzor, share the prefix ShopPopUp_Not_Enough_.
    /// The building popup's Upgrade_Not_Enough_Level is outside that prefix, so a search by it
    /// won't find the level case.
    /// </summary>
    public const string Builder__ShopPopUp_Not_Enough_Currency = "Builder__ShopPopUp_Not_Enough_Currency";
    public const string Builder__ShopPopUp_Not_Enough_Energy = "Builder__ShopPopUp_Not_Enough_Energy";
    public const string Builder__ShopPopUp_Not_Enough_ZidazEzor = "Builder__ShopPopUp_Not_Enough_ZidazEzor";
    public const string Builder__ShopPopUp_Shop_Redirect_Title = "Builder__ShopPopUp_Shop_Redirect_Title";
    /// <summary>
    /// Category names come as a singular and a plural key, and the plural adds an s to the key:
    /// Shop and Shops, Food_Stand and Food_Stands. The number is chosen by choosing the key.
    /// </summary>
    public const string Builder__Spot_Categories_Name_Decoration = "Builder__Spot_Categories_Name_Decoration";
    public const string Builder__Spot_Categories_Name_Decorations = "Builder__Spot_Categories_Name_Decorations";
    /// <summary>
    /// The exception to the pairs: Facility has no plural key, so adding an s to it names nothing
    /// declared here. The six categories therefore make eleven keys, not twelve.
    /// </summary>
    public const string Builder__Spot_Categories_Name_Facility = "Builder__Spot_Categories_Name_Facility";
    public const string Builder__Spot_Categories_Name_Food_Stand = "Builder__Spot_Categories_Name_Food_Stand";
    public const string Builder__Spot_Categories_Name_Food_Stands = "Builder__Spot_Categories_Name_Food_Stands";
    public const string Builder__Spot_Categories_Name_Restaurant = "Builder__Spot_Categories_Name_Restaurant";
    public const string Builder__Spot_Categories_Name_Restaurants = "Builder__Spot_Categories_Name_Restaurants";
    public const string Builder__Spot_Categories_Name_Service = "Builder__Spot_Categories_Name_Service";
    public const string Builder__Spot_Categories_Name_Services = "Builder__Spot_Categories_Name_Services";
    public const string Builder__Spot_Categories_Name_Shop = "Builder__Spot_Categories_Name_Shop";
    public const string Builder__Spot_Categories_Name_Shops = "Builder__Spot_Categories_Name_Shops";
    /// <summary>
    /// The prefix Builder__Stadium_ with its last underscore keeps this group apart from the
    /// StadiumPopUp keys below. Without that underscore, a prefix test would match both groups.
    /// </summary>
    public const string Builder__Stadium_Customization_Color_Preset = "Builder__Stadium_Customization_Color_Preset";
    public const string Builder__Stadium_Customization_Color_Title = "Builder__Stadium_Customization_Color_Title";
    public const string Builder__Stadium_PerHour_Desc = "Builder__Stadium_PerHour_Desc";
    public const string Builder__Stadium_Skins_Button = "Builder__Stadium_Skins_Button";
    public const string Builder__Stadium_Upgrade_Button = "Builder__Stadium_Upgrade_Button";
    public const string Builder__Stadium_Upgrade_Popup_Level_Desc = "Builder__Stadium_Upgrade_Popup_Level_Desc";
    public const string Builder__Stadium_Upgrade_Popup_Title = "Builder__Stadium_Upgrade_Popup_Title";
    /// <summary>
    /// First of twelve venues, each with a _Name, a _Name_Small and a _Title. The venue word must
    /// be the same in all three, so a new venue needs three constants, and each value must be
    /// spelled like its name.
    /// </summary>
    public const string Builder__StadiumPopUp_ArcheryField_Name = "Builder__StadiumPopUp_ArcheryField_Name";
    public const string Builder__StadiumPopUp_ArcheryField_Name_Small = "Builder__StadiumPopUp_ArcheryField_Name_Small";
    public const string Builder__StadiumPopUp_ArcheryField_Title = "Builder__StadiumPopUp_ArcheryField_Title";
    /// <summary>
    /// The venue word is BasketBallCourt, with a capital in the middle. A key built from
    /// BasketballCourt would not equal this one.
    /// </summary>
    public const string Builder__StadiumPopUp_BasketBallCourt_Name = "Builder__StadiumPopUp_BasketBallCourt_Name";
    public const string Builder__StadiumPopUp_BasketBallCourt_Name_Small =
        "Builder__StadiumPopUp_BasketBallCourt_Name_Small";
    public const string Builder__StadiumPopUp_BasketBallCourt_Title = "Builder__StadiumPopUp_BasketBallCourt_Title";
    public const string Builder__StadiumPopUp_BreakingGym_Name = "Builder__StadiumPopUp_BreakingGym_Name";
    public const string Builder__StadiumPopUp_BreakingGym_Name_Small = "Builder__StadiumPopUp_BreakingGym_Name_Small";
    public const string Builder__StadiumPopUp_BreakingGym_Title = "Builder__StadiumPopUp_BreakingGym_Title";
    public const string Builder__StadiumPopUp_Build_Button = "Builder__StadiumPopUp_Build_Button";
    /// <summary>
    /// Coins_Full is also the beginning of Coins_FullIn, so compare whole keys: a prefix test for
    /// the first accepts the second too.
    /// </summary>
    public const string Builder__StadiumPopUp_Coins_Full = "Builder__StadiumPopUp_Coins_Full";
    public const string Builder__StadiumPopUp_Coins_FullIn = "Builder__StadiumPopUp_Coins_FullIn";
    public const string Builder__StadiumPopUp_Coins_Generation = "Builder__StadiumPopUp_Coins_Generation";
    public const string Builder__StadiumPopUp_Coins_Limit = "Builder__StadiumPopUp_Coins_Limit";
    public const string Builder__StadiumPopUp_FencingGym_Name = "Builder__StadiumPopUp_FencingGym_Name";
    public const string Builder__StadiumPopUp_FencingGym_Name_Small = "Builder__StadiumPopUp_FencingGym_Name_Small";
    public const string Builder__StadiumPopUp_FencingGym_Title = "Builder__StadiumPopUp_FencingGym_Title";
    public const string Builder__StadiumPopUp_GolfCourse_Name = "Builder__StadiumPopUp_GolfCourse_Name";
    public const string Builder__StadiumPopUp_GolfCourse_Name_Small = "Builder__StadiumPopUp_GolfCourse_Name_Small";
    public const string Builder__StadiumPopUp_GolfCourse_Title = "Builder__StadiumPopUp_GolfCourse_Title";
    public const string Builder__StadiumPopUp_Gymnasium_Name = "Builder__StadiumPopUp_Gymnasium_Name";
    /// <summary>
    /// Only the gymnasium has this fourth key, which brings the venue keys to 37: twelve times
    /// three, plus one. Code that handles the venues alike can't count on a _Name_LineBreak for the
    /// others.
    /// </summary>
    public const string Builder__StadiumPopUp_Gymnasium_Name_LineBreak =
        "Builder__StadiumPopUp_Gymnasium_Name_LineBreak";
    public const string Builder__StadiumPopUp_Gymnasium_Name_Small = "Builder__StadiumPopUp_Gymnasium_Name_Small";
    public const string Builder__StadiumPopUp_Gymnasium_Title = "Builder__StadiumPopUp_Gymnasium_Title";
    public const string Builder__StadiumPopUp_Level = "Builder__StadiumPopUp_Level";
    public const string Builder__StadiumPopUp_VanticStadium_Name = "Builder__StadiumPopUp_VanticStadium_Name";
    public const string Builder__StadiumPopUp_VanticStadium_Name_Small =
        "Builder__StadiumPopUp_VanticStadium_Name_Small";
    public const string Builder__StadiumPopUp_VanticStadium_Title = "Builder__StadiumPopUp_VanticStadium_Title";
    /// <summary>
    /// Ends in _Title like the venue keys, but Progress is not a venue: it has no _Name or
    /// _Name_Small. Picking venues by the _Title suffix would take this key in as a thirteenth.
    /// </summary>
    public const string Builder__StadiumPopUp_Progress_Title = "Builder__StadiumPopUp_Progress_Title";
    public const string Builder__StadiumPopUp_RowingPier_Name = "Builder__StadiumPopUp_RowingPier_Name";
    public const string Builder__StadiumPopUp_RowingPier_Name_Small = "Builder__StadiumPopUp_RowingPier_Name_Small";
    public const string Builder__StadiumPopUp_RowingPier_Title = "Builder__StadiumPopUp_RowingPier_Title";
    public const string Builder__StadiumPopUp_ShootingField_Name = "Builder__StadiumPopUp_ShootingField_Name";
    public const string Builder__StadiumPopUp_ShootingField_Name_Small =
        "Builder__StadiumPopUp_ShootingField_Name_Small";
    public const string Builder__StadiumPopUp_ShootingField_Title = "Builder__StadiumPopUp_ShootingField_Title";
    public const string Builder__StadiumPopUp_SkateboardPark_Name = "Builder__StadiumPopUp_SkateboardPark_Name";
    public const string Builder__StadiumPopUp_SkateboardPark_Name_Small =
        "Builder__StadiumPopUp_SkateboardPark_Name_Small";
    public const string Builder__StadiumPopUp_SkateboardPark_Title = "Builder__StadiumPopUp_SkateboardPark_Title";
    public const string Builder__StadiumPopUp_SwimmingPool_Name = "Builder__StadiumPopUp_SwimmingPool_Name";
    public const string Builder__StadiumPopUp_SwimmingPool_Name_Small = "Builder__StadiumPopUp_SwimmingPool_Name_Small";
    public const string Builder__StadiumPopUp_SwimmingPool_Title = "Builder__StadiumPopUp_SwimmingPool_Title";
    /// <summary>
    /// Belongs to the popup in general, though it stands between two venues. The order is roughly
    /// alphabetical, so neighbouring keys need not be related.
    /// </summary>
    public const string Builder__StadiumPopUp_Unlock_Level = "Builder__StadiumPopUp_Unlock_Level";
    public const string Builder__StadiumPopUp_Velodrome_Name = "Builder__StadiumPopUp_Velodrome_Name";
    public const string Builder__StadiumPopUp_Velodrome_Name_Small = "Builder__StadiumPopUp_Velodrome_Name_Small";
    public const string Builder__StadiumPopUp_Velodrome_Title = "Builder__StadiumPopUp_Velodrome_Title";
    /// <summary>
    /// A whole key as well as the stem of the two that follow. Cutting the last word from
    /// SwapBuildingFrom_OtherSlot leaves another valid key, so such a cut gives a different text
    /// key rather than a failed match.
    /// </summary>
    public const string Builder__SwapBuildingFrom = "Builder__SwapBuildingFrom";
    public const string Builder__SwapBuildingFrom_OtherSlot = "Builder__SwapBuildingFrom_OtherSlot";
    public const string Builder__SwapBuildingFrom_SportName = "Builder__SwapBuildingFrom_SportName";
    /// <summary>
    /// The four tips end in _Text, and this title belongs to none of them. The numbered
    /// FTUE__ProTips_ keys are a separate group with another prefix.
    /// </summary>
    public const string ProTips__Drawer_Title = "ProTips__Drawer_Title";
    public const string ProTips__PlaceBuilding_Text = "ProTips__PlaceBuilding_Text";
    public const string ProTips__TrainAthlete_Text = "ProTips__TrainAthlete_Text";
    public const string ProTips__UpgradeFacility_Text = "ProTips__UpgradeFacility_Text";
    public const string ProTips__WinMedal_Text = "ProTips__WinMedal_Text";
    /// <summary>
    /// The prefix changes again, so filtering on Builder__ leaves out this pair and the ProTips__
    /// keys.
    /// </summary>
    public const string Village__LockedFacility_Popup_Text = "Village__LockedFacility_Popup_Text";
    public const string Village__LockedFacility_Popup_Title = "Village__LockedFacility_Popup_Title";
}
