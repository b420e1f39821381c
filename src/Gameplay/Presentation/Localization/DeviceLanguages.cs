using System.Globalization;

namespace Korvane.Core.Texts;

/// <summary>Finds the language that a two-letter code stands for, and how it writes numbers.</summary>
public static class DeviceLanguages
{
    // In the order of the enum, as far as its languages have codes of their own.
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv "
        + "th tr uk vi zh-Hans zh-Hant hi"
    ).Split(' ');

    public static DeviceLanguage Of(string code) =>
        Array.IndexOf(Codes, code) is >= 0 and var index ? (DeviceLanguage)index : DeviceLanguage.Unknown;

    /// <summary>Finds a language that has a code by that code or by its name, such as "fr" or "French", in any case.</summary>
    public static bool TryFind(string nameOrCode, out DeviceLanguage language)
    {
        var index = Array.FindIndex(Codes, code => string.Equals(code, nameOrCode, StringComparison.OrdinalIgnoreCase));
        if (index < 0 && !nameOrCode.Any(char.IsDigit) && Enum.TryParse(nameOrCode, ignoreCase: true, out language))
            index = (int)language;
        language = index is >= 0 && index < Codes.Length ? (DeviceLanguage)index : DeviceLanguage.Unknown;
        return language != DeviceLanguage.Unknown;
    }

    public static string CodeOf(DeviceLanguage language) => Codes[(int)language];

    /// <summary>
    /// The language's decimal mark and digit grouping, such as "12 500,5" in French; as in English for a language that
    /// this machine's culture data lacks. Signs and symbols stay as in English, which every font of the game can draw.
    /// </summary>
    public static NumberFormatInfo NumberFormatOf(DeviceLanguage language)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        try
        {
            var own = CultureInfo.GetCultureInfo(Codes[(int)language]).NumberFormat;
            (format.NumberDecimalSeparator, format.NumberGroupSeparator) = (
                own.NumberDecimalSeparator,
                own.NumberGroupSeparator
            );
        }
        catch (Exception error) when (error is CultureNotFoundException or IndexOutOfRangeException) { }
        return NumberFormatInfo.ReadOnly(format);
    }
}
