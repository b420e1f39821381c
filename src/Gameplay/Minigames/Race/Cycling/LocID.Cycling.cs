/*
 * Gives the texts of the cycling event compile-time names, so that a mistyped key fails to build
 * instead of failing at lookup. Each value repeats its constant's name, so a rename has to change
 * both, along with the key's row in the text table. The class is partial, so a name must be unique
 * across the whole of LocID.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Cycling_Eliminated_Score = "Minigames__Cycling_Eliminated_Score";
    public const string Minigames__Cycling_Event_Name = "Minigames__Cycling_Event_Name";
    public const string Minigames__Cycling_Event_Name_Short = "Minigames__Cycling_Event_Name_Short";
    public const string Minigames__Cycling_Instruction_1 = "Minigames__Cycling_Instruction_1";
    public const string Minigames__Cycling_Instruction_2 = "Minigames__Cycling_Instruction_2";
    public const string Minigames__Cycling_Instruction_3 = "Minigames__Cycling_Instruction_3";
    public const string Minigames__Cycling_Instruction_4 = "Minigames__Cycling_Instruction_4";
    /// <summary>
    /// CyclingThreeCommand returns this key as its GoText, so despite the 3 it labels the go.
    /// </summary>
    public const string Minigames__Cycling_Intro_Countdown_3 = "Minigames__Cycling_Intro_Countdown_3";
    public const string Minigames__Cycling_Laps = "Minigames__Cycling_Laps";
    public const string Achievement__FirstMedalCycling_Desc = "Achievement__FirstMedalCycling_Desc";
    public const string Achievement__FirstMedalCycling_Title = "Achievement__FirstMedalCycling_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Cycling =
        "AthleteModule__Main_AthleteIntroduction_Cycling";
    public const string AthleteModule__Main_EventName_Cycling = "AthleteModule__Main_EventName_Cycling";
    /// <summary>
    /// These three keys say Velodrome, so a search for Cycling misses them.
    /// </summary>
    public const string Builder__StadiumPopUp_Velodrome_Name = "Builder__StadiumPopUp_Velodrome_Name";
    public const string Builder__StadiumPopUp_Velodrome_Name_Small = "Builder__StadiumPopUp_Velodrome_Name_Small";
    public const string Builder__StadiumPopUp_Velodrome_Title = "Builder__StadiumPopUp_Velodrome_Title";
    public const string ContentUnlock_Cycling = "ContentUnlock_Cycling";
}
