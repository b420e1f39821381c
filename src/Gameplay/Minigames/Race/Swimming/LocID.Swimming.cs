/*
 * Holds the text keys for the swimming event as compile-time constants: its round and tutorial
 * texts, its achievement, the athlete module, the stadium builder and the content unlock. Each
 * value repeats its constant's name exactly, so a key that is renamed must change in both places
 * and in its text table row. The class is partial, so a name used here can't be declared again in
 * another part of LocID.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Swimming_Eliminated_Score = "Minigames__Swimming_Eliminated_Score";
    public const string Minigames__Swimming_Event_Name = "Minigames__Swimming_Event_Name";
    public const string Minigames__Swimming_Event_Name_Short = "Minigames__Swimming_Event_Name_Short";
    public const string Minigames__Swimming_FTUE_T00 = "Minigames__Swimming_FTUE_T00";
    public const string Minigames__Swimming_FTUE_T01 = "Minigames__Swimming_FTUE_T01";
    public const string Minigames__Swimming_FTUE_T02 = "Minigames__Swimming_FTUE_T02";
    public const string Minigames__Swimming_Instruction_1 = "Minigames__Swimming_Instruction_1";
    public const string Minigames__Swimming_Instruction_2 = "Minigames__Swimming_Instruction_2";
    public const string Minigames__Swimming_Instruction_3 = "Minigames__Swimming_Instruction_3";
    public const string Minigames__Swimming_Instruction_Swipe = "Minigames__Swimming_Instruction_Swipe";
    /// <summary>
    /// SwimmingMinigameThreeCommand returns this key as its GoText, so it belongs to the start
    /// sequence.
    /// </summary>
    public const string Minigames__Swimming_Intro_Countdown_3 = "Minigames__Swimming_Intro_Countdown_3";
    public const string Minigames__Swimming_Score = "Minigames__Swimming_Score";
    public const string Achievement__FirstMedalSwimming_Desc = "Achievement__FirstMedalSwimming_Desc";
    public const string Achievement__FirstMedalSwimming_Title = "Achievement__FirstMedalSwimming_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Swimming =
        "AthleteModule__Main_AthleteIntroduction_Swimming";
    public const string AthleteModule__Main_EventName_Swimming = "AthleteModule__Main_EventName_Swimming";
    public const string Builder__StadiumPopUp_SwimmingPool_Name = "Builder__StadiumPopUp_SwimmingPool_Name";
    public const string Builder__StadiumPopUp_SwimmingPool_Name_Small = "Builder__StadiumPopUp_SwimmingPool_Name_Small";
    public const string Builder__StadiumPopUp_SwimmingPool_Title = "Builder__StadiumPopUp_SwimmingPool_Title";
    /// <summary>
    /// One underscore follows the first word here, where the other keys have two, so a search for
    /// the double underscore misses this key.
    /// </summary>
    public const string ContentUnlock_Swimming = "ContentUnlock_Swimming";
}
