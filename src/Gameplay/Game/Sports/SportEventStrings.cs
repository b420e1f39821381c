/*
 * Holds fixed tables that turn a sport, an event level or a round count into the id of a text, not
 * into the text itself. The sport tables differ in the form of name they give but cover the same
 * twelve sports, so a new sport needs its row in each, except that SportTextDictGloryReward copies
 * its rows from SportTextDictSmall. A key without a row makes the indexer throw: 3 rounds before
 * the final has a title in BracketRoundNames, but none in QualifierRoundNames.
 */
namespace Korvane.Game.Sports;

/// <summary>The text ids that name sports, events and rounds.</summary>
public static class SportEventStrings
{
    /// <summary>
    /// Golf's id has another prefix and ending than the rest, so ids cannot be put together from a
    /// sport's name and have to be looked up here.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportType, string> SportTextDict = new Dictionary<SportType, string>
    {
        [SportType.HundredMeters] = "AthleteModule__Main_EventName_100M",
        [SportType.ArcheryFiftyMeters] = "AthleteModule__Main_EventName_Archery",
        [SportType.Rowing] = "AthleteModule__Main_EventName_Rowing",
        [SportType.BasketballFreeThrow] = "AthleteModule__Main_EventName_Basketball",
        [SportType.Shooting] = "AthleteModule__Main_EventName_Shooting",
        [SportType.Cycling] = "AthleteModule__Main_EventName_Cycling",
        [SportType.Golf] = "Minigames__Golf_Event_Name",
        [SportType.SwimmingFiftyMeters] = "AthleteModule__Main_EventName_Swimming",
        [SportType.Fencing] = "AthleteModule__Main_EventName_Fencing",
        [SportType.Skateboard] = "AthleteModule__Main_EventName_Skateboarding",
        [SportType.Gymnastics] = "AthleteModule__Main_EventName_Gymnastics",
        [SportType.Breaking] = "AthleteModule__Main_EventName_Breaking",
    };

    /// <summary>
    /// These ids are built on the venue and not on the sport, so Rowing leads to the RowingPier
    /// text and Cycling to the Velodrome one.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportType, string> SportTextDictSmall = new Dictionary<SportType, string>
    {
        [SportType.HundredMeters] = "Builder__StadiumPopUp_VanticStadium_Name_Small",
        [SportType.ArcheryFiftyMeters] = "Builder__StadiumPopUp_ArcheryField_Name_Small",
        [SportType.Rowing] = "Builder__StadiumPopUp_RowingPier_Name_Small",
        [SportType.BasketballFreeThrow] = "Builder__StadiumPopUp_BasketBallCourt_Name_Small",
        [SportType.Shooting] = "Builder__StadiumPopUp_ShootingField_Name_Small",
        [SportType.Cycling] = "Builder__StadiumPopUp_Velodrome_Name_Small",
        [SportType.Golf] = "Builder__StadiumPopUp_GolfCourse_Name_Small",
        [SportType.SwimmingFiftyMeters] = "Builder__StadiumPopUp_SwimmingPool_Name_Small",
        [SportType.Fencing] = "Builder__StadiumPopUp_FencingGym_Name_Small",
        [SportType.Skateboard] = "Builder__StadiumPopUp_SkateboardPark_Name_Small",
        [SportType.Gymnastics] = "Builder__StadiumPopUp_Gymnasium_Name_Small",
        [SportType.Breaking] = "Builder__StadiumPopUp_BreakingGym_Name_Small",
    };

    /// <summary>
    /// The constructor copies the small names first, then the initializer replaces the row for
    /// Gymnastics; setting by index overwrites, where Add would throw on the duplicate key. Static
    /// fields are set in the order they are written, so SportTextDictSmall must stay above this
    /// one: below it, the copy would be given null and the class would fail to initialise.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportType, string> SportTextDictGloryReward = new Dictionary<
        SportType,
        string
    >(SportTextDictSmall)
    {
        [SportType.Gymnastics] = "Builder__StadiumPopUp_Gymnasium_Name_LineBreak",
    };

    /// <summary>
    /// No code here changes the case of letters, so a name in capitals has to come from the text
    /// behind the id.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportType, string> SportTextDictShortFullCaps = new Dictionary<
        SportType,
        string
    >
    {
        [SportType.HundredMeters] = "Minigames__100m_Event_Name_Short",
        [SportType.ArcheryFiftyMeters] = "Minigames__Archery_Event_Name_Short",
        [SportType.Rowing] = "Minigames__Rowing_Event_Name_Short",
        [SportType.BasketballFreeThrow] = "Minigames__BasketBall_Event_Name_Short",
        [SportType.Shooting] = "Minigames__Shooting_Event_Name_Short",
        [SportType.Cycling] = "Minigames__Cycling_Event_Name_Short",
        [SportType.Golf] = "Minigames__Golf_Event_Name_Short",
        [SportType.SwimmingFiftyMeters] = "Minigames__Swimming_Event_Name_Short",
        [SportType.Fencing] = "Minigames__Fencing_Event_Name_Short",
        [SportType.Skateboard] = "Minigames__Skateboarding_Event_Name_Short",
        [SportType.Gymnastics] = "Minigames__Gymnastics_Event_Name_Short",
        [SportType.Breaking] = "Minigames__Breaking_Event_Name_Short",
    };

    /// <summary>
    /// The level number is written out in each id, from 1 for Amateur to 5 for WorldRecord, and is
    /// not worked out from the enum's value, so reordering the enum leaves the ids right.
    /// </summary>
    public static readonly IReadOnlyDictionary<SportEventType, string> SportEventTextDict = new Dictionary<
        SportEventType,
        string
    >
    {
        [SportEventType.Amateur] = "Shared__EventLevel_1",
        [SportEventType.Expert] = "Shared__EventLevel_2",
        [SportEventType.Pro] = "Shared__EventLevel_3",
        [SportEventType.Champion] = "Shared__EventLevel_4",
        [SportEventType.WorldRecord] = "Shared__EventLevel_5",
    };

    /// <summary>Titles of heats, by the number of rounds before the final.</summary>
    public static readonly IReadOnlyDictionary<int, string> QualifierRoundNames = new Dictionary<int, string>
    {
        [0] = "Minigames__All_Finals_Word",
        [1] = "Minigames__All_Semi_Finals_Word",
        [2] = "Minigames__All_Qualifying_Word",
    };

    /// <summary>Titles of knock-out rounds, by the number of rounds before the final.</summary>
    public static readonly IReadOnlyDictionary<int, string> BracketRoundNames = new Dictionary<int, string>
    {
        [0] = "Minigames__All_RoundsEnd_Brackets_Title_Finals",
        [1] = "Minigames__All_RoundsEnd_Brackets_Title_SemiFinals",
        [2] = "Minigames__All_RoundsEnd_Brackets_Title_QuarterFinals",
        [3] = "Minigames__All_RoundsEnd_Brackets_Title_EighthFinals",
    };

    /// <summary>
    /// BracketRoundNames has a single title for the last round, whereas this tells its two matches
    /// apart: true gives the gold match's title, false the bronze one's.
    /// </summary>
    public static string BracketFinalRoundNames(bool isGoldMatch) =>
        isGoldMatch ? "Minigames__All_Round_Title_Gold_Match" : "Minigames__All_Round_Title_Bronze_Match";
}
