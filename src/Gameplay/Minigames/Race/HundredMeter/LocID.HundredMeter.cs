/*
 * Holds text keys as constants, so that a mistyped key fails to compile instead of failing at
 * lookup. Each value repeats its constant's name, and it is the value that has to match a row:
 * renaming the constant alone does not change which text is found. The class is partial, so a name
 * may be declared only once across all its parts.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__100m_Eliminated_Score = "Minigames__100m_Eliminated_Score";
    public const string Minigames__100m_Event_Name = "Minigames__100m_Event_Name";
    public const string Minigames__100m_Event_Name_Short = "Minigames__100m_Event_Name_Short";
    public const string Minigames__100m_ExclamationMark = "Minigames__100m_ExclamationMark";
    public const string Minigames__100m_Gameplay_LateStart = "Minigames__100m_Gameplay_LateStart";
    /// <summary>
    /// MashHud.PaceFor picks among this key and the next two, and the HUD's colour switch matches
    /// on them, which needs compile-time constants. With the line at 0.75, the red from 0.9 and a
    /// margin of 0.1, a gauge under 0.75 gives PaceFaster, from 0.8 up PaceEase, and between them
    /// PaceGood.
    /// </summary>
    public const string Minigames__100m_Gameplay_PaceEase = "Minigames__100m_Gameplay_PaceEase";
    public const string Minigames__100m_Gameplay_PaceFaster = "Minigames__100m_Gameplay_PaceFaster";
    public const string Minigames__100m_Gameplay_PaceGood = "Minigames__100m_Gameplay_PaceGood";
    public const string Minigames__100m_FTUE_T00 = "Minigames__100m_FTUE_T00";
    public const string Minigames__100m_FTUE_T01 = "Minigames__100m_FTUE_T01";
    public const string Minigames__100m_FTUE_T02 = "Minigames__100m_FTUE_T02";
    public const string Minigames__100m_Gameplay_Fail = "Minigames__100m_Gameplay_Fail";
    public const string Minigames__100m_Instruction_1 = "Minigames__100m_Instruction_1";
    public const string Minigames__100m_Instruction_2 = "Minigames__100m_Instruction_2";
    public const string Minigames__100m_Instruction_3 = "Minigames__100m_Instruction_3";
    public const string Minigames__100m_Intro_Countdown_3 = "Minigames__100m_Intro_Countdown_3";
    public const string Minigames__100m_Intro_EndRace = "Minigames__100m_Intro_EndRace";
    public const string Minigames__100m_Score = "Minigames__100m_Score";
    /// <summary>
    /// From here on the keys lack the Minigames__100m_ prefix, so a search for that prefix misses
    /// them.
    /// </summary>
    public const string Achievement__FirstMedalAthletics_Desc = "Achievement__FirstMedalAthletics_Desc";
    public const string Achievement__FirstMedalAthletics_Title = "Achievement__FirstMedalAthletics_Title";
    public const string AthleteModule__Main_AthleteIntroduction_100M = "AthleteModule__Main_AthleteIntroduction_100M";
    public const string AthleteModule__Main_EventName_100M = "AthleteModule__Main_EventName_100M";
    public const string Builder__StadiumPopUp_VanticStadium_Name = "Builder__StadiumPopUp_VanticStadium_Name";
    public const string Builder__StadiumPopUp_VanticStadium_Name_Small =
        "Builder__StadiumPopUp_VanticStadium_Name_Small";
    public const string Builder__StadiumPopUp_VanticStadium_Title = "Builder__StadiumPopUp_VanticStadium_Title";
    public const string ContentUnlock_HundredMeter = "ContentUnlock_HundredMeter";
}
