/*
 * Holds the Shared__ keys, which are not tied to one area of the game. A change to the wording
 * behind one of them shows wherever that key is used, so a text that must differ in one place
 * needs a key of its own. As elsewhere, the constants carry no text; Localization.GetText finds it
 * in the table of the current language.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// The Apple and Google descriptions are chosen by the caller. Nothing in the lookup checks the
    /// platform.
    /// </summary>
    public const string Shared__AccountDeletion_Apple_Description = "Shared__AccountDeletion_Apple_Description";
    public const string Shared__AccountDeletion_Google_Description = "Shared__AccountDeletion_Google_Description";
    public const string Shared__AccountDeletion_Mail_Subject = "Shared__AccountDeletion_Mail_Subject";
    public const string Shared__AccountDeletion_Text = "Shared__AccountDeletion_Text";
    public const string Shared__AccountDeletion_Title = "Shared__AccountDeletion_Title";
    public const string Shared__All_Allow_Button = "Shared__All_Allow_Button";
    public const string Shared__All_Back_Button = "Shared__All_Back_Button";
    /// <summary>
    /// The word order is turned round here, Button_Confirm against Cancel_Button and the others, so
    /// the key cannot be formed by the pattern of its neighbours.
    /// </summary>
    public const string Shared__All_Button_Confirm = "Shared__All_Button_Confirm";
    public const string Shared__All_Cancel_Button = "Shared__All_Cancel_Button";
    public const string Shared__All_Claim_Button = "Shared__All_Claim_Button";
    public const string Shared__All_Congratulations_Text = "Shared__All_Congratulations_Text";
    public const string Shared__All_Go_Button = "Shared__All_Go_Button";
    public const string Shared__All_IMDone_Button = "Shared__All_IMDone_Button";
    public const string Shared__All_Later_Button = "Shared__All_Later_Button";
    public const string Shared__All_No_Button = "Shared__All_No_Button";
    /// <summary>
    /// Loading__View_Ok_Button is a different key with its own row; changing this text leaves that
    /// one as it is.
    /// </summary>
    public const string Shared__All_Ok_Button = "Shared__All_Ok_Button";
    public const string Shared__All_Play_Button = "Shared__All_Play_Button";
    public const string Shared__All_Player_You = "Shared__All_Player_You";
    public const string Shared__All_Resume_Button = "Shared__All_Resume_Button";
    public const string Shared__All_Yes_Button = "Shared__All_Yes_Button";
    /// <summary>
    /// These numbers have two digits, 01 to 03, while the EventLevel keys have one. A key built
    /// from the number 1 needs the leading zero here, or it matches no row.
    /// </summary>
    public const string Shared__AllowNotification_Gameprompt_Point_01 = "Shared__AllowNotification_Gameprompt_Point_01";
    public const string Shared__AllowNotification_Gameprompt_Point_02 = "Shared__AllowNotification_Gameprompt_Point_02";
    public const string Shared__AllowNotification_Gameprompt_Point_03 = "Shared__AllowNotification_Gameprompt_Point_03";
    public const string Shared__AllowNotification_Gameprompt_Subtitle = "Shared__AllowNotification_Gameprompt_Subtitle";
    public const string Shared__AllowNotification_Gameprompt_Title = "Shared__AllowNotification_Gameprompt_Title";
    /// <summary>
    /// Levels run from 1 to 5. Code that forms the key from a level must keep within that range, as
    /// 0 or 6 has no constant here.
    /// </summary>
    public const string Shared__EventLevel_1 = "Shared__EventLevel_1";
    public const string Shared__EventLevel_2 = "Shared__EventLevel_2";
    public const string Shared__EventLevel_3 = "Shared__EventLevel_3";
    public const string Shared__EventLevel_4 = "Shared__EventLevel_4";
    public const string Shared__EventLevel_5 = "Shared__EventLevel_5";
    public const string Shared__FirstWinOfTheDay_Icon = "Shared__FirstWinOfTheDay_Icon";
    public const string Shared__FirstWinOfTheDay_Title = "Shared__FirstWinOfTheDay_Title";
    public const string Shared__FirstWinOfTheDay_Title_Bonus = "Shared__FirstWinOfTheDay_Title_Bonus";
    public const string Shared__General_MainMenu_Button = "Shared__General_MainMenu_Button";
    public const string Shared__General_Quit_Button = "Shared__General_Quit_Button";
    public const string Shared__Generic_Number = "Shared__Generic_Number";
    public const string Shared__GiftTool_Popup_Text = "Shared__GiftTool_Popup_Text";
    public const string Shared__GiftTool_Popup_Title = "Shared__GiftTool_Popup_Title";
    public const string Shared__Level_Maximum = "Shared__Level_Maximum";
    public const string Shared__PersonalBest_PB = "Shared__PersonalBest_PB";
    public const string Shared__PersonalBest_Title = "Shared__PersonalBest_Title";
    /// <summary>
    /// The stem is PlayerProfile_Popup under Shared__, apart from the Profile__ keys, so a search
    /// for the latter prefix does not turn this one up.
    /// </summary>
    public const string Shared__PlayerProfile_Popup_BlacklistedName_Title =
        "Shared__PlayerProfile_Popup_BlacklistedName_Title";
    public const string Shared__QuitPanel_Text = "Shared__QuitPanel_Text";
    public const string Shared__QuitPanel_Title = "Shared__QuitPanel_Title";
    /// <summary>
    /// IOS is written in capitals in all the Rate_This_App keys, and the lookup tells capitals from
    /// small letters.
    /// </summary>
    public const string Shared__Rate_This_App_Gameprompt_IOS_Button_Feedback =
        "Shared__Rate_This_App_Gameprompt_IOS_Button_Feedback";
    public const string Shared__Rate_This_App_Gameprompt_IOS_Button_Rate =
        "Shared__Rate_This_App_Gameprompt_IOS_Button_Rate";
    public const string Shared__Rate_This_App_Gameprompt_IOS_Sub_Title =
        "Shared__Rate_This_App_Gameprompt_IOS_Sub_Title";
    public const string Shared__Rate_This_App_Gameprompt_IOS_Title = "Shared__Rate_This_App_Gameprompt_IOS_Title";
    /// <summary>
    /// One key for each set of units. The caller picks by the time left, for instance
    /// Minutes_Seconds once no full hour remains, and puts the figures in itself.
    /// </summary>
    public const string Shared__Timer_Hours_Minutes = "Shared__Timer_Hours_Minutes";
    public const string Shared__Timer_Hours_Minutes_Seconds = "Shared__Timer_Hours_Minutes_Seconds";
    public const string Shared__Timer_Minutes_Seconds = "Shared__Timer_Minutes_Seconds";
    public const string Shared__Timer_Seconds = "Shared__Timer_Seconds";
}
