/*
 * Holds the string keys by which code names golf's texts, so that a mistyped key fails to compile
 * instead of failing at lookup. Each constant's value repeats its own identifier, and the two have
 * to be renamed together with the table's row. The class is partial: these constants merge with
 * those of its other declarations, so a name may be declared only once among them. Being
 * constants, the values are copied into the assemblies that use them, which must be rebuilt after
 * a change.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Golf_Distance = "Minigames__Golf_Distance";
    public const string Minigames__Golf_Eliminated_Score = "Minigames__Golf_Eliminated_Score";
    public const string Minigames__Golf_Event_Name = "Minigames__Golf_Event_Name";
    public const string Minigames__Golf_Event_Name_Short = "Minigames__Golf_Event_Name_Short";
    public const string Minigames__Golf_Card_Hole = "Minigames__Golf_Card_Hole";
    public const string Minigames__Golf_Card_Par = "Minigames__Golf_Card_Par";
    public const string Minigames__Golf_Card_Score = "Minigames__Golf_Card_Score";
    public const string Minigames__Golf_Hole_Number = "Minigames__Golf_Hole_Number";
    public const string Minigames__Golf_Instruction_1 = "Minigames__Golf_Instruction_1";
    public const string Minigames__Golf_Instruction_2 = "Minigames__Golf_Instruction_2";
    public const string Minigames__Golf_Instruction_3 = "Minigames__Golf_Instruction_3";
    public const string Minigames__Golf_Instruction_4 = "Minigames__Golf_Instruction_4";
    public const string Minigames__Golf_Intro_Countdown_3 = "Minigames__Golf_Intro_Countdown_3";
    public const string Minigames__Golf_OutOfBounds = "Minigames__Golf_OutOfBounds";
    public const string Minigames__Golf_Par = "Minigames__Golf_Par";
    public const string Minigames__Golf_Score_Stroke = "Minigames__Golf_Score_Stroke";
    /// <summary>
    /// The scoring words run by name, not by score: under par, golf counts a birdie as -1, an eagle
    /// as -2 and an albatross as -3.
    /// </summary>
    public const string Minigames__Golf_Scoring_Albatross = "Minigames__Golf_Scoring_Albatross";
    public const string Minigames__Golf_Scoring_Birdie = "Minigames__Golf_Scoring_Birdie";
    public const string Minigames__Golf_Scoring_Bogey = "Minigames__Golf_Scoring_Bogey";
    public const string Minigames__Golf_Scoring_DoubleBogey = "Minigames__Golf_Scoring_DoubleBogey";
    public const string Minigames__Golf_Scoring_Eagle = "Minigames__Golf_Scoring_Eagle";
    /// <summary>
    /// GolfCard.WordOf tests for a single stroke before it looks at the score, so one stroke on a
    /// par 3, which scores -2, gets the hole-in-one word and not the one for two under.
    /// </summary>
    public const string Minigames__Golf_Scoring_HoleInOne = "Minigames__Golf_Scoring_HoleInOne";
    public const string Minigames__Golf_Scoring_Par = "Minigames__Golf_Scoring_Par";
    public const string Minigames__Golf_Scoring_QuadrupleBogey = "Minigames__Golf_Scoring_QuadrupleBogey";
    public const string Minigames__Golf_Scoring_TripleBogey = "Minigames__Golf_Scoring_TripleBogey";
    /// <summary>
    /// For scores past the last named step: 9 strokes on a par 4 score 5, beyond the four over of a
    /// quadruple bogey.
    /// </summary>
    public const string Minigames__Golf_Scoring_XBogey = "Minigames__Golf_Scoring_XBogey";
    /// <summary>
    /// From here the keys carry prefixes other than the minigame's; the prefix is part of the value
    /// looked up.
    /// </summary>
    public const string Achievement__FirstMedalGolf_Desc = "Achievement__FirstMedalGolf_Desc";
    public const string Achievement__FirstMedalGolf_Title = "Achievement__FirstMedalGolf_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Golf = "AthleteModule__Main_AthleteIntroduction_Golf";
    public const string Builder__StadiumPopUp_GolfCourse_Name = "Builder__StadiumPopUp_GolfCourse_Name";
    public const string Builder__StadiumPopUp_GolfCourse_Name_Small = "Builder__StadiumPopUp_GolfCourse_Name_Small";
    public const string Builder__StadiumPopUp_GolfCourse_Title = "Builder__StadiumPopUp_GolfCourse_Title";
    public const string ContentUnlock_Golf = "ContentUnlock_Golf";
}
