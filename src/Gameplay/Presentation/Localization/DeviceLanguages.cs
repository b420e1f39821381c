namespace Korvane.Core.Texts;

/// <summary>Finds the language that a two-letter code stands for.</summary>
public static class DeviceLanguages
{
    // In the order of the enum, as far as its languages have codes of their own.
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sh sk sl es sv "
        + "th tr uk vi zh-Hans zh-Hant hi"
    ).Split(' ');

    public static DeviceLanguage Of(string code) =>
        Array.IndexOf(Codes, code) is >= 0 and var index ? (DeviceLanguage)index : DeviceLanguage.Unknown;
}
