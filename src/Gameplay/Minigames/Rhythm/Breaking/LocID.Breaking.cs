/*
 * Holds breaking's text keys as compile-time constants, each with a value identical to its own
 * name, so a key can be searched for by either. The HUD and the prepare state pass them where a
 * text ID is expected, which lets the compiler catch a misspelt name. Renaming a constant alone
 * leaves the looked-up key unchanged; only its value has to match the table row.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Breaking_Eliminated_Score = "Minigames__Breaking_Eliminated_Score";
    public const string Minigames__Breaking_Event_Name = "Minigames__Breaking_Event_Name";
    public const string Minigames__Breaking_Event_Name_Short = "Minigames__Breaking_Event_Name_Short";
    public const string Minigames__Breaking_Instruction_1 = "Minigames__Breaking_Instruction_1";
    public const string Minigames__Breaking_Instruction_2 = "Minigames__Breaking_Instruction_2";
    public const string Minigames__Breaking_Instruction_3 = "Minigames__Breaking_Instruction_3";
    /// <summary>
    /// Sent with the go command in BreakingPrepare.OnGo; ready and set before it use the
    /// Minigames__All countdown keys 1 and 2.
    /// </summary>
    public const string Minigames__Breaking_Intro_Countdown_3 = "Minigames__Breaking_Intro_Countdown_3";
    public const string Minigames__Breaking_Player_Score = "Minigames__Breaking_Player_Score";
    /// <summary>
    /// BreakingHud.PlayWinCondition sets this with display off, then fills parameter "0" with
    /// JudgesToWin, so the text depends on that parameter name.
    /// </summary>
    public const string Minigames__Breaking_Win_Condition = "Minigames__Breaking_Win_Condition";
    public const string Achievement__FirstMedalBreaking_Desc = "Achievement__FirstMedalBreaking_Desc";
    public const string Achievement__FirstMedalBreaking_Title = "Achievement__FirstMedalBreaking_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Breaking =
        "AthleteModule__Main_AthleteIntroduction_Breaking";
    public const string AthleteModule__Main_EventName_Breaking = "AthleteModule__Main_EventName_Breaking";
    public const string Builder__StadiumPopUp_BreakingGym_Name = "Builder__StadiumPopUp_BreakingGym_Name";
    public const string Builder__StadiumPopUp_BreakingGym_Name_Small = "Builder__StadiumPopUp_BreakingGym_Name_Small";
    public const string Builder__StadiumPopUp_BreakingGym_Title = "Builder__StadiumPopUp_BreakingGym_Title";
    public const string ContentUnlock_Breaking = "ContentUnlock_Breaking";
    public const string Shared__PersonalBest_Description_Breaking = "Shared__PersonalBest_Description_Breaking";
}
