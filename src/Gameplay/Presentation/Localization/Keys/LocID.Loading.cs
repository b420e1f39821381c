/*
 * Holds the keys that start with Loading__ and TOS__. Localization.GetText matches such a string,
 * letter for letter, against the LocID of the rows in the current LanguageData, so a key without a
 * row still compiles and shows up as a marker on screen. LocID is one class spread over several
 * declarations, so a constant's name can be used once across all of them. The values are compiled
 * into the assemblies that use them, so those must be rebuilt when a value changes.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// The lookup matches whole keys, so this one and Loading__View_TimedOut_Text each need a row;
    /// neither stands in for the other.
    /// </summary>
    public const string Loading__View_TimedOut_Unsaved_Text = "Loading__View_TimedOut_Unsaved_Text";
    public const string Loading__Saves_Damaged_Title = "Loading__Saves_Damaged_Title";
    public const string Loading__Saves_Damaged_Text = "Loading__Saves_Damaged_Text";
    public const string Loading__Saves_FromBackup = "Loading__Saves_FromBackup";
    public const string Loading__Saves_FromOnline = "Loading__Saves_FromOnline";
    public const string Loading__Saves_Afresh = "Loading__Saves_Afresh";
    /// <summary>
    /// Loading__Saves_Part_Other is a key like the rest of the Part group, not a fallback in the
    /// lookup: if the row of another part is missing, GetString gives LOC_INVALID. Code that wants
    /// the general wording has to ask for Other itself.
    /// </summary>
    public const string Loading__Saves_Part_Wallet = "Loading__Saves_Part_Wallet";
    public const string Loading__Saves_Part_Medals = "Loading__Saves_Part_Medals";
    public const string Loading__Saves_Part_Park = "Loading__Saves_Part_Park";
    public const string Loading__Saves_Part_Athletes = "Loading__Saves_Part_Athletes";
    public const string Loading__Saves_Part_Achievements = "Loading__Saves_Part_Achievements";
    public const string Loading__Saves_Part_Shop = "Loading__Saves_Part_Shop";
    public const string Loading__Saves_Part_Gifts = "Loading__Saves_Part_Gifts";
    public const string Loading__Saves_Part_Settings = "Loading__Saves_Part_Settings";
    public const string Loading__Saves_Part_Lessons = "Loading__Saves_Part_Lessons";
    public const string Loading__Saves_Part_Profile = "Loading__Saves_Part_Profile";
    public const string Loading__Saves_Part_Other = "Loading__Saves_Part_Other";
    public const string Loading__Saves_CannotSave_Title = "Loading__Saves_CannotSave_Title";
    /// <summary>
    /// This key and the two after it have no _Title key with the same stem, so a heading has to
    /// come from another key.
    /// </summary>
    public const string Loading__Saves_DiskFull_Text = "Loading__Saves_DiskFull_Text";
    public const string Loading__Saves_NotWritable_Text = "Loading__Saves_NotWritable_Text";
    public const string Loading__Saves_NotReplaceable_Text = "Loading__Saves_NotReplaceable_Text";
    public const string Loading__Saves_SavedAgain_Title = "Loading__Saves_SavedAgain_Title";
    public const string Loading__Saves_SavedAgain_Text = "Loading__Saves_SavedAgain_Text";
    /// <summary>
    /// The three Cannot_SignIn keys have two underscores after View, where the other View keys have
    /// one. The spelling is part of the value, so evening it out here alone would cut the keys off
    /// from their rows.
    /// </summary>
    public const string Loading__View__Cannot_SignIn_Android_Text = "Loading__View__Cannot_SignIn_Android_Text";
    public const string Loading__View__Cannot_SignIn_Apple_Text = "Loading__View__Cannot_SignIn_Apple_Text";
    public const string Loading__View__Cannot_SignIn_Text = "Loading__View__Cannot_SignIn_Text";
    public const string Loading__View_Cannot_Connect = "Loading__View_Cannot_Connect";
    public const string Loading__View_Cannot_Connect_Title = "Loading__View_Cannot_Connect_Title";
    public const string Loading__View_Connecting = "Loading__View_Connecting";
    public const string Loading__View_ForceUpdate_Text = "Loading__View_ForceUpdate_Text";
    public const string Loading__View_ForceUpdate_Title = "Loading__View_ForceUpdate_Title";
    public const string Loading__View_LinkExists_Already = "Loading__View_LinkExists_Already";
    public const string Loading__View_Loading = "Loading__View_Loading";
    public const string Loading__View_Ok_Button = "Loading__View_Ok_Button";
    public const string Loading__View_PlayerId = "Loading__View_PlayerId";
    public const string Loading__View_Retry_Button = "Loading__View_Retry_Button";
    public const string Loading__View_TimedOut_Text = "Loading__View_TimedOut_Text";
    public const string Loading__View_TimedOut_Title = "Loading__View_TimedOut_Title";
    /// <summary>
    /// The TOS__ prefix has its place here only for the reader; the lookup sees the string and not
    /// where it is declared.
    /// </summary>
    public const string TOS__View_Description = "TOS__View_Description";
    public const string TOS__View_I_Agree = "TOS__View_I_Agree";
    public const string TOS__View_Read = "TOS__View_Read";
    public const string TOS__View_Read_Privacy = "TOS__View_Read_Privacy";
    public const string TOS__View_Title = "TOS__View_Title";
}
