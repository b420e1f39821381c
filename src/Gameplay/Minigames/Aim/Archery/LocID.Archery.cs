/*
 * Gives compile-time names to the text keys, so that a mistyped key fails to build instead of
 * failing at lookup. Each constant's value repeats its own name, and the value is what callers
 * such as ArcheryHud hand to SetID, so renaming a constant alone leaves the lookup unchanged. The
 * class is partial, so a name here must not clash with one in another part.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    /// <summary>
    /// ArcheryHud sets this each time it is shown, which also undoes the switch to the FTUE_T01
    /// text made during the previous draw.
    /// </summary>
    public const string Minigames__Archery_Aim_Tips = "Minigames__Archery_Aim_Tips";
    public const string Minigames__Archery_Arrows = "Minigames__Archery_Arrows";
    public const string Minigames__Archery_Eliminated_Score = "Minigames__Archery_Eliminated_Score";
    public const string Minigames__Archery_Event_Name = "Minigames__Archery_Event_Name";
    public const string Minigames__Archery_Event_Name_Short = "Minigames__Archery_Event_Name_Short";
    public const string Minigames__Archery_FTUE_T00 = "Minigames__Archery_FTUE_T00";
    /// <summary>
    /// Replaces the aim tip once the aim state reports done, just before the crosshair appears.
    /// </summary>
    public const string Minigames__Archery_FTUE_T01 = "Minigames__Archery_FTUE_T01";
    public const string Minigames__Archery_Instruction_1 = "Minigames__Archery_Instruction_1";
    public const string Minigames__Archery_Instruction_2 = "Minigames__Archery_Instruction_2";
    public const string Minigames__Archery_Instruction_3 = "Minigames__Archery_Instruction_3";
    public const string Minigames__Archery_Instruction_4 = "Minigames__Archery_Instruction_4";
    public const string Minigames__Archery_TimeOver = "Minigames__Archery_TimeOver";
    public const string Minigames__Archery_Wind = "Minigames__Archery_Wind";
    public const string Achievement__FirstMedalArchery_Desc = "Achievement__FirstMedalArchery_Desc";
    public const string Achievement__FirstMedalArchery_Title = "Achievement__FirstMedalArchery_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Archery =
        "AthleteModule__Main_AthleteIntroduction_Archery";
    public const string AthleteModule__Main_EventName_Archery = "AthleteModule__Main_EventName_Archery";
    public const string Builder__StadiumPopUp_ArcheryField_Name = "Builder__StadiumPopUp_ArcheryField_Name";
    public const string Builder__StadiumPopUp_ArcheryField_Name_Small = "Builder__StadiumPopUp_ArcheryField_Name_Small";
    public const string Builder__StadiumPopUp_ArcheryField_Title = "Builder__StadiumPopUp_ArcheryField_Title";
    public const string ContentUnlock_Archery = "ContentUnlock_Archery";
}
