/*
 * Holds the text keys of skateboarding as compile-time constants, so that code passes a checked
 * name where a text ID is wanted, as the HUD does with SetID. Each value repeats its constant's
 * name exactly, so renaming one means changing both here and the key in the text table. The class
 * is partial: a name declared here must not be declared again in another part of it.
 */
namespace Korvane.Core.Texts;

/// <summary>The keys of this sport's texts, whose rows are in its own text table.</summary>
public static partial class LocID
{
    public const string Minigames__Skateboarding_Eliminated_Score = "Minigames__Skateboarding_Eliminated_Score";
    public const string Minigames__Skateboarding_Event_Name = "Minigames__Skateboarding_Event_Name";
    public const string Minigames__Skateboarding_Event_Name_Short = "Minigames__Skateboarding_Event_Name_Short";
    /// <summary>
    /// The underscore before 720 keeps this a legal identifier, since only a name's first character
    /// may not be a digit.
    /// </summary>
    public const string Minigames__Skateboarding_Figure_720Spin = "Minigames__Skateboarding_Figure_720Spin";
    public const string Minigames__Skateboarding_Figure_Backflip = "Minigames__Skateboarding_Figure_Backflip";
    public const string Minigames__Skateboarding_Figure_BoardslideGrind =
        "Minigames__Skateboarding_Figure_BoardslideGrind";
    public const string Minigames__Skateboarding_Figure_FrontsideStandUpGrind =
        "Minigames__Skateboarding_Figure_FrontsideStandUpGrind";
    public const string Minigames__Skateboarding_Figure_Kickflip = "Minigames__Skateboarding_Figure_Kickflip";
    public const string Minigames__Skateboarding_Figure_TailboneGrab = "Minigames__Skateboarding_Figure_TailboneGrab";
    public const string Minigames__Skateboarding_Instruction_1 = "Minigames__Skateboarding_Instruction_1";
    public const string Minigames__Skateboarding_Instruction_2 = "Minigames__Skateboarding_Instruction_2";
    public const string Minigames__Skateboarding_Instruction_3 = "Minigames__Skateboarding_Instruction_3";
    public const string Minigames__Skateboarding_Intro_Countdown_3 = "Minigames__Skateboarding_Intro_Countdown_3";
    public const string Minigames__Skateboarding_Score = "Minigames__Skateboarding_Score";
    public const string Minigames__Skateboarding_Swipe_Event = "Minigames__Skateboarding_Swipe_Event";
    /// <summary>
    /// From here on the keys leave the Minigames__Skateboarding prefix, so a search for that prefix
    /// misses them.
    /// </summary>
    public const string Achievement__FirstMedalSkateboard_Desc = "Achievement__FirstMedalSkateboard_Desc";
    public const string Achievement__FirstMedalSkateboard_Title = "Achievement__FirstMedalSkateboard_Title";
    public const string AthleteModule__Main_AthleteIntroduction_Skateboard =
        "AthleteModule__Main_AthleteIntroduction_Skateboard";
    public const string AthleteModule__Main_EventName_Skateboarding = "AthleteModule__Main_EventName_Skateboarding";
    public const string Builder__StadiumPopUp_SkateboardPark_Name = "Builder__StadiumPopUp_SkateboardPark_Name";
    /// <summary>
    /// A key of its own: nothing here builds it by adding _Small to the one above, so both need a
    /// row.
    /// </summary>
    public const string Builder__StadiumPopUp_SkateboardPark_Name_Small =
        "Builder__StadiumPopUp_SkateboardPark_Name_Small";
    public const string Builder__StadiumPopUp_SkateboardPark_Title = "Builder__StadiumPopUp_SkateboardPark_Title";
    /// <summary>
    /// Takes a single underscore after its first word, where the other keys here take two; the
    /// spelling must match the table's.
    /// </summary>
    public const string ContentUnlock_Skateboard = "ContentUnlock_Skateboard";
}
