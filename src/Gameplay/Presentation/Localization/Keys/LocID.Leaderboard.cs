/*
 * Adds to LocID the leaderboard keys: column titles, score, stadium and timer information, and the
 * waiting and locked states. The prefix ends in a single underscore, as with ContentUnlock_, and
 * each value equals its name.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Leaderboard_Category_Global = "Leaderboard_Category_Global";
    /// <summary>
    /// Four columns have a title, Name, Rank, Score and Team, listed alphabetically and not by
    /// place on screen.
    /// </summary>
    public const string Leaderboard_Column_Title_Name = "Leaderboard_Column_Title_Name";
    public const string Leaderboard_Column_Title_Rank = "Leaderboard_Column_Title_Rank";
    public const string Leaderboard_Column_Title_Score = "Leaderboard_Column_Title_Score";
    public const string Leaderboard_Column_Title_Team = "Leaderboard_Column_Title_Team";
    public const string Leaderboard_Locked_Sport = "Leaderboard_Locked_Sport";
    public const string Leaderboard_Waiting = "Leaderboard_Waiting";
    public const string Leaderboard_InfoPopup_Title = "Leaderboard_InfoPopup_Title";
    public const string Leaderboard_ScoreInfo = "Leaderboard_ScoreInfo";
    public const string Leaderboard_Stadium_Info = "Leaderboard_Stadium_Info";
    public const string Leaderboard_Stadium_Level = "Leaderboard_Stadium_Level";
    public const string Leaderboard_Stadium_Multiplier = "Leaderboard_Stadium_Multiplier";
    public const string Leaderboard_TimerInfo = "Leaderboard_TimerInfo";
    /// <summary>
    /// Also the beginning of Leaderboard_Title_Seasonal, so only a comparison of whole keys tells
    /// them apart.
    /// </summary>
    public const string Leaderboard_Title = "Leaderboard_Title";
    public const string Leaderboard_Title_Seasonal = "Leaderboard_Title_Seasonal";
}
