/*
 * Holds the text keys as constants, so that code names a text without repeating its string. Each
 * constant's value is the same as its name, and the class is partial, so these names share one
 * scope with the keys declared in its other parts. The compiler does not check a value against the
 * text table, so a key and its row must be renamed together.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Shooting_Aim = "Minigames__Shooting_Aim";
    public const string Minigames__Shooting_CountbackLost = "Minigames__Shooting_CountbackLost";
    public const string Minigames__Shooting_CountbackWon = "Minigames__Shooting_CountbackWon";
    public const string Minigames__Shooting_Eliminated_Score = "Minigames__Shooting_Eliminated_Score";
    public const string Minigames__Shooting_Event_Name = "Minigames__Shooting_Event_Name";
    public const string Minigames__Shooting_Event_Name_Short = "Minigames__Shooting_Event_Name_Short";
    public const string Minigames__Shooting_Instruction_1 = "Minigames__Shooting_Instruction_1";
    public const string Minigames__Shooting_Instruction_2 = "Minigames__Shooting_Instruction_2";
    public const string Minigames__Shooting_Instruction_3 = "Minigames__Shooting_Instruction_3";
    public const string Minigames__Shooting_Instruction_4 = "Minigames__Shooting_Instruction_4";
    /// <summary>
    /// The 3 is part of the key, not a count worked out in code.
    /// </summary>
    public const string Minigames__Shooting_Intro_Countdown_3 = "Minigames__Shooting_Intro_Countdown_3";
    public const string Minigames__Shooting_Score = "Minigames__Shooting_Score";
    public const string Minigames__Shooting_ShootOff = "Minigames__Shooting_ShootOff";
    public const string Minigames__Shooting_Station = "Minigames__Shooting_Station";
    public const string Minigames__Shooting_Tie = "Minigames__Shooting_Tie";
    public const string Minigames__Shooting_TieOnNought = "Minigames__Shooting_TieOnNought";
    public const string Achievement__FirstMedalShooting_Desc = "Achievement__FirstMedalShooting_Desc";
    public const string Achievement__FirstMedalShooting_Title = "Achievement__FirstMedalShooting_Title";
    /// <summary>
    /// This key and ContentUnlock_Skeet say Skeet where the others say Shooting, so a search for
    /// one word misses some keys.
    /// </summary>
    public const string AthleteModule__Main_AthleteIntroduction_Skeet = "AthleteModule__Main_AthleteIntroduction_Skeet";
    public const string AthleteModule__Main_EventName_Shooting = "AthleteModule__Main_EventName_Shooting";
    public const string Builder__StadiumPopUp_ShootingField_Name = "Builder__StadiumPopUp_ShootingField_Name";
    /// <summary>
    /// A separate key from the one without _Small, so it needs its own row.
    /// </summary>
    public const string Builder__StadiumPopUp_ShootingField_Name_Small =
        "Builder__StadiumPopUp_ShootingField_Name_Small";
    public const string Builder__StadiumPopUp_ShootingField_Title = "Builder__StadiumPopUp_ShootingField_Title";
    public const string ContentUnlock_Skeet = "ContentUnlock_Skeet";
}
