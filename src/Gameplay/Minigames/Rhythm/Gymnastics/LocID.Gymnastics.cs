/*
 * Gives code compile-time names for the gymnastics text keys, so a mistyped name fails the build
 * instead of a lookup at run time. Each constant's value repeats its own name letter for letter,
 * so a rename has to change both, and the text row's key with them. The HUD hands such keys to
 * SetID, as ShowPrompt does with two of the instructions.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Gymnastics_Eliminated_Score = "Minigames__Gymnastics_Eliminated_Score";
    public const string Minigames__Gymnastics_Event_Name = "Minigames__Gymnastics_Event_Name";
    public const string Minigames__Gymnastics_Event_Name_Short = "Minigames__Gymnastics_Event_Name_Short";
    public const string Minigames__Gymnastics_Figure_BackwardSalto = "Minigames__Gymnastics_Figure_BackwardSalto";
    public const string Minigames__Gymnastics_Figure_DoubleBackflipTripleTwist =
        "Minigames__Gymnastics_Figure_DoubleBackflipTripleTwist";
    public const string Minigames__Gymnastics_Figure_DoubleSaltoOneTwist =
        "Minigames__Gymnastics_Figure_DoubleSaltoOneTwist";
    public const string Minigames__Gymnastics_Figure_ForwardSalto = "Minigames__Gymnastics_Figure_ForwardSalto";
    /// <summary>
    /// The name and the value both hold "ï", not a plain "i"; an ordinal comparison tells the two
    /// apart, so the row's key needs the same character.
    /// </summary>
    public const string Minigames__Gymnastics_Figure_FrontLayoutFrontPïke =
        "Minigames__Gymnastics_Figure_FrontLayoutFrontPïke";
    public const string Minigames__Gymnastics_Figure_RoundOffTwist = "Minigames__Gymnastics_Figure_RoundOffTwist";
    public const string Minigames__Gymnastics_Figure_Salto360Twist = "Minigames__Gymnastics_Figure_Salto360Twist";
    /// <summary>
    /// ShowPrompt picks this key when the first live note is not a held one, and also when no note
    /// is live, since NextIsHeld then returns false.
    /// </summary>
    public const string Minigames__Gymnastics_Instruction_1 = "Minigames__Gymnastics_Instruction_1";
    /// <summary>
    /// Picked while the first live note is a FreeTapNodeHeldVisual. Its value must differ from
    /// Instruction_1's, because ShowPrompt skips the update when device and key are unchanged.
    /// </summary>
    public const string Minigames__Gymnastics_Instruction_2 = "Minigames__Gymnastics_Instruction_2";
    public const string Minigames__Gymnastics_Instruction_3 = "Minigames__Gymnastics_Instruction_3";
    public const string Minigames__Gymnastics_Intro_Countdown_3 = "Minigames__Gymnastics_Intro_Countdown_3";
    public const string Minigames__Gymnastics_Score = "Minigames__Gymnastics_Score";
    /// <summary>
    /// From here on the keys lack the Minigames__Gymnastics_ prefix, so a search by that prefix
    /// misses them.
    /// </summary>
    public const string Achievement__FirstMedalGymnastics_Desc = "Achievement__FirstMedalGymnastics_Desc";
    public const string Achievement__FirstMedalGymnastics_Title = "Achievement__FirstMedalGymnastics_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Gymnastics =
        "AthleteModule__Main_AthleteIntroduction_Gymnastics";
    public const string AthleteModule__Main_EventName_Gymnastics = "AthleteModule__Main_EventName_Gymnastics";
    public const string Builder__StadiumPopUp_Gymnasium_Name = "Builder__StadiumPopUp_Gymnasium_Name";
    public const string Builder__StadiumPopUp_Gymnasium_Name_LineBreak =
        "Builder__StadiumPopUp_Gymnasium_Name_LineBreak";
    public const string Builder__StadiumPopUp_Gymnasium_Name_Small = "Builder__StadiumPopUp_Gymnasium_Name_Small";
    public const string Builder__StadiumPopUp_Gymnasium_Title = "Builder__StadiumPopUp_Gymnasium_Title";
    public const string ContentUnlock_Gymnastics = "ContentUnlock_Gymnastics";
}
