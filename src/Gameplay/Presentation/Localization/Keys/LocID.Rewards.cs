/*
 * Holds the keys that start with Boost_, DailyReward_ and ExclusiveContent_. They have a single
 * underscore after the prefix, unlike the double one of the other areas, so code that splits a key
 * at the double underscore finds no area in them.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// Boost keys come in pairs, a name and the same key with _Desc added. A new boost needs both,
    /// since the lookup does not derive one from the other.
    /// </summary>
    public const string Boost_AthleteCost = "Boost_AthleteCost";
    public const string Boost_AthleteCost_Desc = "Boost_AthleteCost_Desc";
    public const string Boost_AthleteLevel = "Boost_AthleteLevel";
    public const string Boost_AthleteLevel_Desc = "Boost_AthleteLevel_Desc";
    public const string Boost_BuildingCost = "Boost_BuildingCost";
    public const string Boost_BuildingCost_Desc = "Boost_BuildingCost_Desc";
    public const string Boost_EnergyCost = "Boost_EnergyCost";
    public const string Boost_EnergyCost_Desc = "Boost_EnergyCost_Desc";
    public const string Boost_FacilityUpgrade = "Boost_FacilityUpgrade";
    public const string Boost_FacilityUpgrade_Desc = "Boost_FacilityUpgrade_Desc";
    /// <summary>
    /// The exception among the boosts: it has no _Desc partner, so adding _Desc to this key leads
    /// to LOC_INVALID unless a table has such a row.
    /// </summary>
    public const string Boost_Percent = "Boost_Percent";
    public const string Boost_SoftCurrencyIncome = "Boost_SoftCurrencyIncome";
    public const string Boost_SoftCurrencyIncome_Desc = "Boost_SoftCurrencyIncome_Desc";
    public const string DailyReward_DayNumber_Text = "DailyReward_DayNumber_Text";
    public const string DailyReward_NextReward = "DailyReward_NextReward";
    public const string DailyReward_Title = "DailyReward_Title";
    public const string ExclusiveContent_Popup_Header_Title = "ExclusiveContent_Popup_Header_Title";
    public const string ExclusiveContent_Popup_Text_1 = "ExclusiveContent_Popup_Text_1";
    public const string ExclusiveContent_Popup_Text_2 = "ExclusiveContent_Popup_Text_2";
}
