/*
 * Turns the name a graphics driver reports into an enum member, in two steps: the family is told
 * from words in the name, then Model cuts out the model with that family's pattern and looks it up
 * among the member names. A name that fits nothing gives the family's unknown marker, or Unknown,
 * with a warning in the log rather than an exception.
 */
using System.Text.RegularExpressions;

namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Tells the model of a mobile graphics processor from its name.</summary>
public static class GPUVersionUtils
{
    private const string LOG_CHANNEL = "[GPUVersionUtils]";

    public enum AndroidGPUType
    {
        Adreno,
        Mali,
        Tegra,
        Unknown,
    }

    public enum IOSGPUType
    {
        MSeries,
        ASeries,
        PowerVR,
        Unknown,
    }

    public static AndroidGPUType GetAndroidGPUType(string name) =>
        name.Contains("Adreno") ? AndroidGPUType.Adreno
        : name.Contains("Mali") ? AndroidGPUType.Mali
        : name.Contains("Tegra") ? AndroidGPUType.Tegra
        : AndroidGPUType.Unknown;

    /// <summary>
    /// The order matters: "Apple M1" also holds an A, so M is tried first, and the bare A comes
    /// last because the word Apple alone satisfies it.
    /// </summary>
    public static IOSGPUType GetIOSGPUType(string name) =>
        name.Contains('M') ? IOSGPUType.MSeries
        : name.Contains("PowerVR") ? IOSGPUType.PowerVR
        : name.Contains('A') ? IOSGPUType.ASeries
        : IOSGPUType.Unknown;

    /// <summary>
    /// For "Adreno (TM) 650" the pattern skips the "(TM)" and captures 650, giving Adreno650;
    /// "Mali-G78" captures G78, giving MaliG78.
    /// </summary>
    public static AndroidGPUVersion GetAndroidGPUVersion(string name) =>
        GetAndroidGPUType(name) switch
        {
            AndroidGPUType.Adreno => Model(
                name,
                @"(?<=Adreno\s)(?:\(TM\)\s)*([0-9]*)",
                "Adreno",
                "Adreno",
                AndroidGPUVersion.UnknownAdreno
            ),
            AndroidGPUType.Mali => Model(name, "(?<=Mali-)(.[0-9]*)", "Mali", "Mali", AndroidGPUVersion.UnknownMali),
            AndroidGPUType.Tegra => Model(
                name,
                @"(?<=Tegra\s)(X[0-9]*)",
                "Tegra",
                "Tegra",
                AndroidGPUVersion.UnknownTegra
            ),
            _ => Warn($"Could not parse GPU version from {name}", AndroidGPUVersion.Unknown),
        };

    /// <summary>
    /// Apple models are looked up without a prefix, so "Apple A14" needs a member named A14.
    /// PowerVR names go straight to one marker, with no model read and no warning.
    /// </summary>
    public static iOSGPUVersion GetIOSGPUVersion(string name) =>
        GetIOSGPUType(name) switch
        {
            IOSGPUType.MSeries or IOSGPUType.ASeries => Model(
                name,
                @"(?<=Apple\s)(.[0-9]*)",
                "",
                "A/M/U Series",
                iOSGPUVersion.UnknownASeries
            ),
            IOSGPUType.PowerVR => iOSGPUVersion.UnknownPowerVRSeries,
            _ => Warn($"Could not parse GPU version from {name}", iOSGPUVersion.Unknown),
        };

    private static T Model<T>(string name, string pattern, string memberPrefix, string family, T unknown)
        where T : struct, Enum
    {
        // Without a match the group is empty, so the prefix alone is looked up and the unknown
        // marker comes back.
        var model = Regex.Match(name, pattern).Groups[1].Value;
        // The names are checked first because Enum.Parse throws on an unknown name and would
        // accept bare digits as a value.
        return Enum.GetNames<T>().Contains(memberPrefix + model)
            ? Enum.Parse<T>(memberPrefix + model)
            : Warn($"Unhandled {family} version {model}", unknown);
    }

    private static T Warn<T>(string message, T result)
    {
        EngineLog.Warning($"{LOG_CHANNEL} - {message}");
        return result;
    }
}
