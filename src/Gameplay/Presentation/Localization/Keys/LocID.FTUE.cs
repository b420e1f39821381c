/*
 * Adds to LocID the keys for the guided introduction, covering training, the host city,
 * leaderboards, the player profile and the shop. Many belong to numbered runs whose suffix starts
 * at 01 and has two digits, and the runs differ in length. The compiler checks a key only where
 * its constant is used, so one built from a number has to stay within the run declared here.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string FTUE__Athlete_Module_100m_Train_01 = "FTUE__Athlete_Module_100m_Train_01";
    public const string FTUE__Athlete_Module_100m_Train_02 = "FTUE__Athlete_Module_100m_Train_02";
    /// <summary>
    /// Stands between steps 02 and 03 but has no number, so counting upwards passes it by. It has
    /// to be asked for by name.
    /// </summary>
    public const string FTUE__Athlete_Module_100m_Train_Again = "FTUE__Athlete_Module_100m_Train_Again";
    public const string FTUE__Athlete_Module_100m_Train_03 = "FTUE__Athlete_Module_100m_Train_03";
    public const string FTUE__Guide_AfterLoss_HundredMeters = "FTUE__Guide_AfterLoss_HundredMeters";
    public const string FTUE__Guide_Name = "FTUE__Guide_Name";
    /// <summary>
    /// Five steps, 01 to 05. The zero is part of the key, so a step number needs two digits: 3
    /// formatted with D2 gives 03, while plain 3 gives a key that is not declared.
    /// </summary>
    public const string FTUE__Host_City_Build_Tuto_01 = "FTUE__Host_City_Build_Tuto_01";
    public const string FTUE__Host_City_Build_Tuto_02 = "FTUE__Host_City_Build_Tuto_02";
    public const string FTUE__Host_City_Build_Tuto_03 = "FTUE__Host_City_Build_Tuto_03";
    public const string FTUE__Host_City_Build_Tuto_04 = "FTUE__Host_City_Build_Tuto_04";
    public const string FTUE__Host_City_Build_Tuto_05 = "FTUE__Host_City_Build_Tuto_05";
    public const string FTUE__Host_City_Coins_Generation_Facilities = "FTUE__Host_City_Coins_Generation_Facilities";
    public const string FTUE__Host_City_More_Challenging_Event = "FTUE__Host_City_More_Challenging_Event";
    public const string FTUE__Host_City_New_Building = "FTUE__Host_City_New_Building";
    public const string FTUE__Host_City_New_Sport_Fencing = "FTUE__Host_City_New_Sport_Fencing";
    public const string FTUE__Host_City_New_Structure_Archery_Field = "FTUE__Host_City_New_Structure_Archery_Field";
    public const string FTUE__Host_City_Sport_Facility_Upgrade_Explanation =
        "FTUE__Host_City_Sport_Facility_Upgrade_Explanation";
    public const string FTUE__Host_City_Visit_Shop = "FTUE__Host_City_Visit_Shop";
    public const string FTUE__Host_City_Welcome_First_Sport = "FTUE__Host_City_Welcome_First_Sport";
    public const string FTUE__Host_City_Welcome_Intro = "FTUE__Host_City_Welcome_Intro";
    public const string FTUE__Host_City_Welcome_Sports = "FTUE__Host_City_Welcome_Sports";
    public const string FTUE__KillTutorial = "FTUE__KillTutorial";
    public const string FTUE__Leaderboards_01 = "FTUE__Leaderboards_01";
    public const string FTUE__Leaderboards_02 = "FTUE__Leaderboards_02";
    public const string FTUE__Leaderboards_03 = "FTUE__Leaderboards_03";
    public const string FTUE__Leaderboards_04 = "FTUE__Leaderboards_04";
    public const string FTUE__Leaderboards_05 = "FTUE__Leaderboards_05";
    public const string FTUE__MedalsFanPoints_01 = "FTUE__MedalsFanPoints_01";
    public const string FTUE__MedalsFanPoints_02 = "FTUE__MedalsFanPoints_02";
    /// <summary>
    /// The tabs don't have equally many steps: AthleteTab stops at 01, while GloryTab, HostCityTab
    /// and MedalsTab go on to 02. A shared loop needs a limit for each tab.
    /// </summary>
    public const string FTUE__PathToGlory_AthleteTab_01 = "FTUE__PathToGlory_AthleteTab_01";
    public const string FTUE__PathToGlory_GloryTab_01 = "FTUE__PathToGlory_GloryTab_01";
    public const string FTUE__PathToGlory_GloryTab_02 = "FTUE__PathToGlory_GloryTab_02";
    public const string FTUE__PathToGlory_HostCityTab_01 = "FTUE__PathToGlory_HostCityTab_01";
    public const string FTUE__PathToGlory_HostCityTab_02 = "FTUE__PathToGlory_HostCityTab_02";
    public const string FTUE__PathToGlory_MedalsTab_01 = "FTUE__PathToGlory_MedalsTab_01";
    public const string FTUE__PathToGlory_MedalsTab_02 = "FTUE__PathToGlory_MedalsTab_02";
    public const string FTUE__PathToGlory_Prompt = "FTUE__PathToGlory_Prompt";
    /// <summary>
    /// The name step has _Desc, _Details and _Title, but the country step has only a _Title, so the
    /// two can't be filled by the same set of suffixes.
    /// </summary>
    public const string FTUE__PlayerProfile_Popup_Background_Text_Welcome =
        "FTUE__PlayerProfile_Popup_Background_Text_Welcome";
    public const string FTUE__PlayerProfile_Popup_Country_Title = "FTUE__PlayerProfile_Popup_Country_Title";
    public const string FTUE__PlayerProfile_Popup_Name_Desc = "FTUE__PlayerProfile_Popup_Name_Desc";
    public const string FTUE__PlayerProfile_Popup_Name_Details = "FTUE__PlayerProfile_Popup_Name_Details";
    public const string FTUE__PlayerProfile_Popup_Name_Title = "FTUE__PlayerProfile_Popup_Name_Title";
    public const string FTUE__ProTips_01 = "FTUE__ProTips_01";
    public const string FTUE__ProTips_02 = "FTUE__ProTips_02";
    public const string FTUE__ProTips_03 = "FTUE__ProTips_03";
    /// <summary>
    /// From here one underscore follows FTUE, not two. A filter on FTUE__ therefore misses the four
    /// shop keys, while one on FTUE_ finds both forms.
    /// </summary>
    public const string FTUE_Shop_Daily_Reward = "FTUE_Shop_Daily_Reward";
    public const string FTUE_Shop_Gems_Given = "FTUE_Shop_Gems_Given";
    public const string FTUE_Shop_Gems_Value_01 = "FTUE_Shop_Gems_Value_01";
    public const string FTUE_Shop_Gems_Value_02 = "FTUE_Shop_Gems_Value_02";
}
