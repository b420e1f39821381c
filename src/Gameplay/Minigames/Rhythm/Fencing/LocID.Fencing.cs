/*
 * Holds fencing's text keys as constants, so that a mistyped key fails to compile instead of
 * failing at lookup. The class is partial, so a name used here cannot be declared again in another
 * part of LocID.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    /// <summary>
    /// Each constant's value repeats its name letter for letter. Renaming one means changing the
    /// name, the string and the row in the text table together.
    /// </summary>
    public const string Minigames__Fencing_Eliminated_Score = "Minigames__Fencing_Eliminated_Score";
    public const string Minigames__Fencing_Event_Name = "Minigames__Fencing_Event_Name";
    public const string Minigames__Fencing_Event_Name_Short = "Minigames__Fencing_Event_Name_Short";
    public const string Minigames__Fencing_Instruction_1 = "Minigames__Fencing_Instruction_1";
    public const string Minigames__Fencing_Instruction_2 = "Minigames__Fencing_Instruction_2";
    public const string Minigames__Fencing_Instruction_3 = "Minigames__Fencing_Instruction_3";
    public const string Minigames__Fencing_Instruction_4 = "Minigames__Fencing_Instruction_4";
    public const string Minigames__Fencing_Intro_Countdown_1 = "Minigames__Fencing_Intro_Countdown_1";
    /// <summary>
    /// The three countdown steps have two keys each, one plain and one ending in _Localized. They
    /// are separate strings, so each needs its own row.
    /// </summary>
    public const string Minigames__Fencing_Intro_Countdown_1_Localized =
        "Minigames__Fencing_Intro_Countdown_1_Localized";
    public const string Minigames__Fencing_Intro_Countdown_2 = "Minigames__Fencing_Intro_Countdown_2";
    public const string Minigames__Fencing_Intro_Countdown_2_Localized =
        "Minigames__Fencing_Intro_Countdown_2_Localized";
    public const string Minigames__Fencing_Intro_Countdown_3 = "Minigames__Fencing_Intro_Countdown_3";
    public const string Minigames__Fencing_Intro_Countdown_3_Localized =
        "Minigames__Fencing_Intro_Countdown_3_Localized";
    public const string Minigames__Fencing_Point_End_1 = "Minigames__Fencing_Point_End_1";
    public const string Minigames__Fencing_Point_End_2 = "Minigames__Fencing_Point_End_2";
    public const string Minigames__Fencing_Point_End_3 = "Minigames__Fencing_Point_End_3";
    public const string Minigames__Fencing_Score = "Minigames__Fencing_Score";
    public const string Minigames__Fencing_Matches_Won = "Minigames__Fencing_Matches_Won";
    /// <summary>
    /// From here on the keys begin with the area that they belong to, not with Minigames__Fencing,
    /// so a search by that prefix misses them.
    /// </summary>
    public const string Achievement__FirstMedalFencing_Desc = "Achievement__FirstMedalFencing_Desc";
    public const string Achievement__FirstMedalFencing_Title = "Achievement__FirstMedalFencing_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Fencing =
        "AthleteModule__Main_AthleteIntroduction_Fencing";
    public const string AthleteModule__Main_EventName_Fencing = "AthleteModule__Main_EventName_Fencing";
    public const string Builder__StadiumPopUp_FencingGym_Name = "Builder__StadiumPopUp_FencingGym_Name";
    /// <summary>
    /// A key of its own beside the one without _Small; a change to one text leaves the other as it
    /// was.
    /// </summary>
    public const string Builder__StadiumPopUp_FencingGym_Name_Small = "Builder__StadiumPopUp_FencingGym_Name_Small";
    public const string Builder__StadiumPopUp_FencingGym_Title = "Builder__StadiumPopUp_FencingGym_Title";
    public const string ContentUnlock_Fencing = "ContentUnlock_Fencing";
    public const string Shared__PersonalBest_Description_Fencing = "Shared__PersonalBest_Description_Fencing";
}
