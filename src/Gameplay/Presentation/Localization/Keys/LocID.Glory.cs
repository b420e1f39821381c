/*
 * Adds to LocID the keys that begin with PathToGlory__. The numbered FTUE__PathToGlory_ keys have
 * another prefix, so a search by prefix keeps the two apart.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string PathToGlory__Champion = "PathToGlory__Champion";
    public const string PathToGlory__StadiumLevel = "PathToGlory__StadiumLevel";
    public const string PathToGlory__Locked = "PathToGlory__Locked";
    public const string PathToGlory__PerHour = "PathToGlory__PerHour";
    public const string PathToGlory__AthleteLevel = "PathToGlory__AthleteLevel";
    public const string PathToGlory__PersonalBest = "PathToGlory__PersonalBest";
}
