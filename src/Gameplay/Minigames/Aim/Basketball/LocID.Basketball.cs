/*
 * Gives each text key a constant whose value is exactly its own name, so a mistyped key in code
 * fails to compile. Being constants, the values are copied into the assemblies that use them at
 * compile time, so those must be rebuilt when a value changes. A rename has to change the name and
 * the string together to keep the two equal.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__BasketBall_Eliminated_Score = "Minigames__BasketBall_Eliminated_Score";
    public const string Minigames__BasketBall_Event_Name = "Minigames__BasketBall_Event_Name";
    public const string Minigames__BasketBall_Event_Name_Short = "Minigames__BasketBall_Event_Name_Short";
    public const string Minigames__BasketBall_FTUE_T00 = "Minigames__BasketBall_FTUE_T00";
    public const string Minigames__BasketBall_FTUE_T01 = "Minigames__BasketBall_FTUE_T01";
    public const string Minigames__BasketBall_FTUE_T02 = "Minigames__BasketBall_FTUE_T02";
    /// <summary>
    /// Numbering starts at 1 here but at T00 in the group above, so a zero-based index 0 matches
    /// T00 there and Instruction_1 here.
    /// </summary>
    public const string Minigames__BasketBall_Instruction_1 = "Minigames__BasketBall_Instruction_1";
    public const string Minigames__BasketBall_Instruction_2 = "Minigames__BasketBall_Instruction_2";
    public const string Minigames__BasketBall_Instruction_3 = "Minigames__BasketBall_Instruction_3";
    public const string Minigames__BasketBall_Intro_Countdown_3 = "Minigames__BasketBall_Intro_Countdown_3";
    /// <summary>
    /// From here the keys spell Basketball with a small b, except the Builder ones; C# names and
    /// strings are case-sensitive.
    /// </summary>
    public const string Achievement__FirstMedalBasketball_Desc = "Achievement__FirstMedalBasketball_Desc";
    public const string Achievement__FirstMedalBasketball_Title = "Achievement__FirstMedalBasketball_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Basketball =
        "AthleteModule__Main_AthleteIntroduction_Basketball";
    public const string AthleteModule__Main_EventName_Basketball = "AthleteModule__Main_EventName_Basketball";
    public const string Builder__StadiumPopUp_BasketBallCourt_Name = "Builder__StadiumPopUp_BasketBallCourt_Name";
    public const string Builder__StadiumPopUp_BasketBallCourt_Name_Small =
        "Builder__StadiumPopUp_BasketBallCourt_Name_Small";
    public const string Builder__StadiumPopUp_BasketBallCourt_Title = "Builder__StadiumPopUp_BasketBallCourt_Title";
    public const string ContentUnlock_Basketball = "ContentUnlock_Basketball";
    public const string Shared__PersonalBest_Description_Basketball = "Shared__PersonalBest_Description_Basketball";
}
