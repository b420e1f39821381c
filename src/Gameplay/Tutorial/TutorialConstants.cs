/*
 * Holds only constant texts; a value stored under one of them is no longer found once its text
 * changes.
 */
namespace Korvane.Tutorial;

/// <summary>Preference keys of the tutorial's debug cheats.</summary>
public static class TutorialConstants
{
    public const string SKIP_TUTO_NAME = "Skip Tutorials";
    public const string TUTO_AND_CHEAT_VIEW_CAN_COEXIST = "Tuto And Cheat View Can Coexist";
    public const string START_TUTORIAL_ID = "Start At Tutorial ID";
    public const string START_SEQUENCE_ID = "Start At Sequence ID";
}
