/*
 * Holds the PathToGlory__ keys, most of them grouped by a Tab_ stem.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string PathToGlory__Tab_Athlete_Desc = "PathToGlory__Tab_Athlete_Desc";
    public const string PathToGlory__Tab_Glory = "PathToGlory__Tab_Glory";
    public const string PathToGlory__Tab_HostCity = "PathToGlory__Tab_HostCity";
    /// <summary>
    /// A longer key does not inherit from the shorter one it extends: without a row of its own,
    /// Tab_HostCity_Maxed gives a marker and not the text of Tab_HostCity.
    /// </summary>
    public const string PathToGlory__Tab_HostCity_Maxed = "PathToGlory__Tab_HostCity_Maxed";
    public const string PathToGlory__Tab_HostCity_TotalEarnings = "PathToGlory__Tab_HostCity_TotalEarnings";
    public const string PathToGlory__Tab_Medals = "PathToGlory__Tab_Medals";
    public const string PathToGlory__Tab_Medals_AllMedals = "PathToGlory__Tab_Medals_AllMedals";
    public const string PathToGlory__Tab_MyProfile = "PathToGlory__Tab_MyProfile";
    public const string PathToGlory__Tab_MyProfile_ChangeTeamAndName = "PathToGlory__Tab_MyProfile_ChangeTeamAndName";
    public const string PathToGlory__Tab_Team = "PathToGlory__Tab_Team";
    public const string PathToGlory__Title = "PathToGlory__Title";
}
