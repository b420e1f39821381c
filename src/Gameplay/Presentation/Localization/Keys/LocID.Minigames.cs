/*
 * Holds the keys that start with Minigames__All_. Each constant is a plain lookup string for
 * Localization.GetText, which returns the row's wording unchanged, so choosing between variants
 * such as _1, _2 or _Final is up to the caller. No variant falls back to a more general key when
 * its row is missing.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Minigames__All_Board_GoalIntroduction = "Minigames__All_Board_GoalIntroduction";
    public const string Minigames__All_Board_PlaceCondition = "Minigames__All_Board_PlaceCondition";
    /// <summary>
    /// A _Final key replaces its plain partner and adds nothing to it: the caller asks for one or
    /// the other, and each needs a full wording of its own.
    /// </summary>
    public const string Minigames__All_Board_PlaceCondition_Final = "Minigames__All_Board_PlaceCondition_Final";
    public const string Minigames__All_Board_WinCondition = "Minigames__All_Board_WinCondition";
    public const string Minigames__All_Board_WinCondition_Final = "Minigames__All_Board_WinCondition_Final";
    public const string Minigames__All_Eliminated_Event_Title = "Minigames__All_Eliminated_Event_Title";
    public const string Minigames__All_Eliminated_Score_Title = "Minigames__All_Eliminated_Score_Title";
    public const string Minigames__All_Eliminated_Title = "Minigames__All_Eliminated_Title";
    public const string Minigames__All_Fail_Input_Title = "Minigames__All_Fail_Input_Title";
    /// <summary>
    /// The stage names come in two families, the _Word keys and the Brackets_Title keys further
    /// down. They are spelled differently, Quarter_Finals here and QuarterFinals there, so a suffix
    /// taken from one family does not make a key of the other.
    /// </summary>
    public const string Minigames__All_Finals_Word = "Minigames__All_Finals_Word";
    public const string Minigames__All_Good_Input_Title = "Minigames__All_Good_Input_Title";
    public const string Minigames__All_Input_Tap = "Minigames__All_Input_Tap";
    /// <summary>
    /// The digit belongs to the key. A key put together from a number finds a constant here for 1
    /// and 2, but none for 0 or 3.
    /// </summary>
    public const string Minigames__All_Intro_Countdown_1 = "Minigames__All_Intro_Countdown_1";
    public const string Minigames__All_Intro_Countdown_2 = "Minigames__All_Intro_Countdown_2";
    public const string Minigames__All_Intro_Panel_Subtitle = "Minigames__All_Intro_Panel_Subtitle";
    public const string Minigames__All_KmH_Speed = "Minigames__All_KmH_Speed";
    /// <summary>
    /// GetText fills no number into a text. The caller adds it, and Localization.NumberFormat tells
    /// how the current language writes it.
    /// </summary>
    public const string Minigames__All_Match_Number = "Minigames__All_Match_Number";
    public const string Minigames__All_Match_Word = "Minigames__All_Match_Word";
    public const string Minigames__All_Next_Match_Word = "Minigames__All_Next_Match_Word";
    public const string Minigames__All_Next_Round_Word = "Minigames__All_Next_Round_Word";
    public const string Minigames__All_Pause_Title = "Minigames__All_Pause_Title";
    public const string Minigames__All_PausePanel_Continue = "Minigames__All_PausePanel_Continue";
    public const string Minigames__All_PausePanel_FTUE_Text = "Minigames__All_PausePanel_FTUE_Text";
    public const string Minigames__All_PausePanel_Leave = "Minigames__All_PausePanel_Leave";
    public const string Minigames__All_PausePanel_Text = "Minigames__All_PausePanel_Text";
    public const string Minigames__All_Perfect_Input_Title = "Minigames__All_Perfect_Input_Title";
    /// <summary>
    /// Places 1 to 3 have their own key and later ones share Others. Place 4, for example, must be
    /// mapped to Minigames__All_PlayerPosition_Others by the caller, because there is no key that
    /// ends in _4.
    /// </summary>
    public const string Minigames__All_PlayerPosition_1 = "Minigames__All_PlayerPosition_1";
    public const string Minigames__All_PlayerPosition_2 = "Minigames__All_PlayerPosition_2";
    public const string Minigames__All_PlayerPosition_3 = "Minigames__All_PlayerPosition_3";
    public const string Minigames__All_PlayerPosition_Others = "Minigames__All_PlayerPosition_Others";
    public const string Minigames__All_Podium_VictoryCeremony_Title = "Minigames__All_Podium_VictoryCeremony_Title";
    public const string Minigames__All_Qualifying_Word = "Minigames__All_Qualifying_Word";
    public const string Minigames__All_Quarter_Finals_Word = "Minigames__All_Quarter_Finals_Word";
    public const string Minigames__All_Round_Number = "Minigames__All_Round_Number";
    public const string Minigames__All_Round_Title_Bronze_Match = "Minigames__All_Round_Title_Bronze_Match";
    public const string Minigames__All_Round_Title_Gold_Match = "Minigames__All_Round_Title_Gold_Match";
    public const string Minigames__All_Round_Word = "Minigames__All_Round_Word";
    public const string Minigames__All_RoundEnds_Final_Subtitle = "Minigames__All_RoundEnds_Final_Subtitle";
    public const string Minigames__All_RoundEnds_Results = "Minigames__All_RoundEnds_Results";
    /// <summary>
    /// The value stands on its own line for its length alone; it still equals the name, as do the
    /// other wrapped ones.
    /// </summary>
    public const string Minigames__All_RoundEnds_Round_Title_Qualifying =
        "Minigames__All_RoundEnds_Round_Title_Qualifying";
    public const string Minigames__All_RoundEnds_Subtitle = "Minigames__All_RoundEnds_Subtitle";
    /// <summary>
    /// The stem changes here from RoundEnds to RoundsEnd. Both spellings are live parts of the
    /// values, so a search for one misses the other, and a rename must be made in the table rows as
    /// well.
    /// </summary>
    public const string Minigames__All_RoundsEnd_Brackets_Loser = "Minigames__All_RoundsEnd_Brackets_Loser";
    public const string Minigames__All_RoundsEnd_Brackets_Title = "Minigames__All_RoundsEnd_Brackets_Title";
    /// <summary>
    /// This stage has a bracket title but no partner among the _Word keys, which cover the
    /// qualifying, quarter-final, semi-final and final stages.
    /// </summary>
    public const string Minigames__All_RoundsEnd_Brackets_Title_EighthFinals =
        "Minigames__All_RoundsEnd_Brackets_Title_EighthFinals";
    public const string Minigames__All_RoundsEnd_Brackets_Title_Finals =
        "Minigames__All_RoundsEnd_Brackets_Title_Finals";
    public const string Minigames__All_RoundsEnd_Brackets_Title_QuarterFinals =
        "Minigames__All_RoundsEnd_Brackets_Title_QuarterFinals";
    public const string Minigames__All_RoundsEnd_Brackets_Title_SemiFinals =
        "Minigames__All_RoundsEnd_Brackets_Title_SemiFinals";
    public const string Minigames__All_RoundsEnd_Brackets_Winner = "Minigames__All_RoundsEnd_Brackets_Winner";
    public const string Minigames__All_RoundsEnd_Race_FinishLine = "Minigames__All_RoundsEnd_Race_FinishLine";
    public const string Minigames__All_Score_Addition = "Minigames__All_Score_Addition";
    public const string Minigames__All_Semi_Finals_Word = "Minigames__All_Semi_Finals_Word";
    public const string Minigames__All_Set_Number = "Minigames__All_Set_Number";
    public const string Minigames__All_Skip_Button = "Minigames__All_Skip_Button";
    public const string Minigames__All_Tap_To_Claim = "Minigames__All_Tap_To_Claim";
    public const string Minigames__All_Tap_To_Continue = "Minigames__All_Tap_To_Continue";
    /// <summary>
    /// These timer keys are separate from Shared__Timer_Seconds and Shop__TimerOffer_Seconds, so a
    /// new wording for one does not reach the others.
    /// </summary>
    public const string Minigames__All_Timer_Minutes = "Minigames__All_Timer_Minutes";
    public const string Minigames__All_Timer_Seconds = "Minigames__All_Timer_Seconds";
    public const string Minigames__All_Tutorial_Title = "Minigames__All_Tutorial_Title";
    public const string Minigames__All_Wind_Speed = "Minigames__All_Wind_Speed";
}
