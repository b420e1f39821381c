/*
 * Holds the keys with the prefixes HUD__ and Builder__, which Localization.GetText resolves one by
 * one to the wording of the current language.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string HUD__Shop = "HUD__Shop";
    public const string HUD__Glory = "HUD__Glory";
    public const string HUD__Daily = "HUD__Daily";
    public const string HUD__Info = "HUD__Info";
    public const string HUD__Ranks = "HUD__Ranks";
    public const string HUD__Goals = "HUD__Goals";
    public const string HUD__PerHour = "HUD__PerHour";
    /// <summary>
    /// HUD__Gain_Glory and HUD__Glory are two keys with two rows, so the wording of a gain can
    /// differ from that of the plain label.
    /// </summary>
    public const string HUD__Gain_Glory = "HUD__Gain_Glory";
    public const string HUD__Gain_Coins = "HUD__Gain_Coins";
    public const string HUD__Gain_Score = "HUD__Gain_Score";
    public const string HUD__Gain_StadiumLevel = "HUD__Gain_StadiumLevel";
    public const string HUD__Gain_Multiplier = "HUD__Gain_Multiplier";
    public const string Builder__Card_Owned = "Builder__Card_Owned";
    public const string Builder__Card_Swap = "Builder__Card_Swap";
    public const string Builder__Card_Placed = "Builder__Card_Placed";
    public const string Builder__Stadium_HourlyRate = "Builder__Stadium_HourlyRate";
}
