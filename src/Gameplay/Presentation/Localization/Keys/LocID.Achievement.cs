/*
 * Holds the achievement keys of LocID, a static class whose partial declarations merge at compile
 * time into one set of string constants. Each constant's value repeats its own name, so a key
 * reads the same in code and as data. The partial declarations share one scope, so a name declared
 * here can't be declared again beside another group of keys. Nothing runs here: the compiler
 * copies the strings into the code that uses them, so an assembly built against an old value keeps
 * it until it is rebuilt.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// The compiler does not tie the value to the name. Renaming the constant alone leaves the old
    /// key in place, and a pasted line with only its name changed still compiles but yields the key
    /// of the line it came from. Change both together.
    /// </summary>
    public const string Achievement__AllBeginnerEventsBronzeMedal_Desc =
        "Achievement__AllBeginnerEventsBronzeMedal_Desc";
    public const string Achievement__AllBeginnerEventsBronzeMedal_Title =
        "Achievement__AllBeginnerEventsBronzeMedal_Title";
    /// <summary>
    /// Medals stand in alphabetical order, bronze, gold, silver, so the order of declaration says
    /// nothing of their rank.
    /// </summary>
    public const string Achievement__AllBeginnerEventsGoldMedal_Desc = "Achievement__AllBeginnerEventsGoldMedal_Desc";
    public const string Achievement__AllBeginnerEventsGoldMedal_Title = "Achievement__AllBeginnerEventsGoldMedal_Title";
    public const string Achievement__AllBeginnerEventsSilverMedal_Desc =
        "Achievement__AllBeginnerEventsSilverMedal_Desc";
    public const string Achievement__AllBeginnerEventsSilverMedal_Title =
        "Achievement__AllBeginnerEventsSilverMedal_Title";
    /// <summary>
    /// The Beginner, Champion and Expert groups are complete: three medals with a _Desc and a
    /// _Title each make six keys per group.
    /// </summary>
    public const string Achievement__AllChampionEventsBronzeMedal_Desc =
        "Achievement__AllChampionEventsBronzeMedal_Desc";
    public const string Achievement__AllChampionEventsBronzeMedal_Title =
        "Achievement__AllChampionEventsBronzeMedal_Title";
    public const string Achievement__AllChampionEventsGoldMedal_Desc = "Achievement__AllChampionEventsGoldMedal_Desc";
    public const string Achievement__AllChampionEventsGoldMedal_Title = "Achievement__AllChampionEventsGoldMedal_Title";
    public const string Achievement__AllChampionEventsSilverMedal_Desc =
        "Achievement__AllChampionEventsSilverMedal_Desc";
    public const string Achievement__AllChampionEventsSilverMedal_Title =
        "Achievement__AllChampionEventsSilverMedal_Title";
    public const string Achievement__AllExpertEventsBronzeMedal_Desc = "Achievement__AllExpertEventsBronzeMedal_Desc";
    public const string Achievement__AllExpertEventsBronzeMedal_Title = "Achievement__AllExpertEventsBronzeMedal_Title";
    public const string Achievement__AllExpertEventsGoldMedal_Desc = "Achievement__AllExpertEventsGoldMedal_Desc";
    public const string Achievement__AllExpertEventsGoldMedal_Title = "Achievement__AllExpertEventsGoldMedal_Title";
    public const string Achievement__AllExpertEventsSilverMedal_Desc = "Achievement__AllExpertEventsSilverMedal_Desc";
    public const string Achievement__AllExpertEventsSilverMedal_Title = "Achievement__AllExpertEventsSilverMedal_Title";
    /// <summary>
    /// The Pro keys don't share one stem, so their partners can't be found by swapping the suffix.
    /// This title has no _Desc with the same stem, and AllProEventsBronzeMedal_Desc has no _Title
    /// with its own.
    /// </summary>
    public const string Achievement__AllExpertProBronzeMedal_Title = "Achievement__AllExpertProBronzeMedal_Title";
    public const string Achievement__AllProEventsBronzeMedal_Desc = "Achievement__AllProEventsBronzeMedal_Desc";
    public const string Achievement__AllProEventsGoldMedal_Title = "Achievement__AllProEventsGoldMedal_Title";
    public const string Achievement__AllProEventsSilverMedal_Title = "Achievement__AllProEventsSilverMedal_Title";
    /// <summary>
    /// Swapping _Title for _Desc in AllProEventsGoldMedal_Title gives a key that is not declared,
    /// because the gold and silver descriptions are spelled with AllProt. Refer to the constants by
    /// name rather than building these keys from parts.
    /// </summary>
    public const string Achievement__AllProtEventsGoldMedal_Desc = "Achievement__AllProtEventsGoldMedal_Desc";
    public const string Achievement__AllProtEventsSilverMedal_Desc = "Achievement__AllProtEventsSilverMedal_Desc";
    public const string Achievement__BetterMedalInSport_Desc = "Achievement__BetterMedalInSport_Desc";
    public const string Achievement__BetterMedalInSport_Title = "Achievement__BetterMedalInSport_Title";
    public const string Achievement__ChangeOutfit_Desc = "Achievement__ChangeOutfit_Desc";
    public const string Achievement__ChangeOutfit_Title = "Achievement__ChangeOutfit_Title";
    public const string Achievement__CompleteAchievements_Desc = "Achievement__CompleteAchievements_Desc";
    public const string Achievement__CompleteAchievements_Title = "Achievement__CompleteAchievements_Title";
    public const string Achievement__FirstBronzeMedal_Desc = "Achievement__FirstBronzeMedal_Desc";
    public const string Achievement__FirstBronzeMedal_Title = "Achievement__FirstBronzeMedal_Title";
    public const string Achievement__FirstGoldMedal_Desc = "Achievement__FirstGoldMedal_Desc";
    public const string Achievement__FirstGoldMedal_Title = "Achievement__FirstGoldMedal_Title";
    public const string Achievement__FirstSilverMedal_Desc = "Achievement__FirstSilverMedal_Desc";
    public const string Achievement__FirstSilverMedal_Title = "Achievement__FirstSilverMedal_Title";
    public const string Achievement__FulledFacilityBuildingSpots_Desc = "Achievement__FulledFacilityBuildingSpots_Desc";
    public const string Achievement__FulledFacilityBuildingSpots_Title =
        "Achievement__FulledFacilityBuildingSpots_Title";
    public const string Achievement__FulledHostCityBuildingSpots_Desc = "Achievement__FulledHostCityBuildingSpots_Desc";
    public const string Achievement__FulledHostCityBuildingSpots_Title =
        "Achievement__FulledHostCityBuildingSpots_Title";
    /// <summary>
    /// This key and the next stand alone, without a partner of the other suffix, so a pass over the
    /// achievement keys can't expect a pair for each.
    /// </summary>
    public const string Achievement__Menu_Title = "Achievement__Menu_Title";
    public const string Achievement__Popup_Unlocked = "Achievement__Popup_Unlocked";
    /// <summary>
    /// The 3 here and in the four groups that follow is only part of the key's text. Changing it
    /// would name a different key, not alter a count.
    /// </summary>
    public const string Achievement__Place3Decorations_Desc = "Achievement__Place3Decorations_Desc";
    public const string Achievement__Place3Decorations_Title = "Achievement__Place3Decorations_Title";
    public const string Achievement__Place3FoodStands_Desc = "Achievement__Place3FoodStands_Desc";
    public const string Achievement__Place3FoodStands_Title = "Achievement__Place3FoodStands_Title";
    public const string Achievement__Place3Restaurants_Desc = "Achievement__Place3Restaurants_Desc";
    public const string Achievement__Place3Restaurants_Title = "Achievement__Place3Restaurants_Title";
    public const string Achievement__Place3Services_Desc = "Achievement__Place3Services_Desc";
    public const string Achievement__Place3Services_Title = "Achievement__Place3Services_Title";
    public const string Achievement__Place3Shops_Desc = "Achievement__Place3Shops_Desc";
    public const string Achievement__Place3Shops_Title = "Achievement__Place3Shops_Title";
    public const string Achievement__PlayEverySport_Desc = "Achievement__PlayEverySport_Desc";
    public const string Achievement__PlayEverySport_Title = "Achievement__PlayEverySport_Title";
}
