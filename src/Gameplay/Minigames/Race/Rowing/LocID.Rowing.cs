/*
 * Lets code name a text by a compile-time constant, so that a mistyped key fails to build instead
 * of failing at lookup. Each constant's value repeats its own name, so a renamed key has to change
 * in both places and in its table row. The class is partial, so these names share one scope with
 * the rest of LocID and must be unique in it.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    /// <summary>
    /// The compiler copies a constant's value into the code that uses it, so other assemblies see a
    /// changed key only after a rebuild.
    /// </summary>
    public const string Minigames__Rowing_Event_Name = "Minigames__Rowing_Event_Name";
    public const string Minigames__Rowing_Event_Name_Short = "Minigames__Rowing_Event_Name_Short";
    public const string Minigames__Rowing_FTUE_T00 = "Minigames__Rowing_FTUE_T00";
    public const string Minigames__Rowing_Instruction_1 = "Minigames__Rowing_Instruction_1";
    public const string Minigames__Rowing_Instruction_2 = "Minigames__Rowing_Instruction_2";
    public const string Minigames__Rowing_Instruction_3 = "Minigames__Rowing_Instruction_3";
    public const string Minigames__Rowing_Intro_Countdown_3 = "Minigames__Rowing_Intro_Countdown_3";
    public const string Achievement__FirstMedalRowing_Desc = "Achievement__FirstMedalRowing_Desc";
    public const string Achievement__FirstMedalRowing_Title = "Achievement__FirstMedalRowing_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Rowing =
        "AthleteModule__Main_AthleteIntroduction_Rowing";
    public const string AthleteModule__Main_EventName_Rowing = "AthleteModule__Main_EventName_Rowing";
    public const string Builder__StadiumPopUp_RowingPier_Name = "Builder__StadiumPopUp_RowingPier_Name";
    public const string Builder__StadiumPopUp_RowingPier_Name_Small = "Builder__StadiumPopUp_RowingPier_Name_Small";
    public const string Builder__StadiumPopUp_RowingPier_Title = "Builder__StadiumPopUp_RowingPier_Title";
    public const string ContentUnlock_Rowing = "ContentUnlock_Rowing";
}
