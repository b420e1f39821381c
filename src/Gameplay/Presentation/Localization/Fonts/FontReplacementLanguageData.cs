namespace Korvane.Core.Texts;

/// <summary>One language's replacement fonts, which are loaded only while it is the current language.</summary>
public sealed class FontReplacementLanguageData(
    DeviceLanguage language,
    params FontReplacementLanguageData.FontReplacementRule[] fontReplacementRules
)
{
    private LoadHandle<Font>[] fonts = [];

    public DeviceLanguage Language => language;

    public IEnumerator LoadFonts()
    {
        fonts = Array.ConvertAll(fontReplacementRules, rule => Assets.LoadAsync<Font>(rule.ReplacedFont));
        foreach (var font in fonts)
            yield return font;
    }

    public void UnloadFonts()
    {
        foreach (var font in fonts)
            font.Release();
        fonts = [];
    }

    /// <summary>False when no rule applies or its font did not load: the label should then keep its own font.</summary>
    public bool CheckAndReplaceFont(Label text, InitialFontValues initialFontValues)
    {
        var index = Array.FindLastIndex(
            fontReplacementRules,
            rule => rule.OriginalFont == initialFontValues.InitialFont
        );
        if (fonts.ElementAtOrDefault(index) is not { Succeeded: true, Result: { } font })
            return false;

        text.Font = font;
        if (fontReplacementRules[index].FontSize is { } factor)
            text.FontSize = initialFontValues.InitialFontSize * factor;
        return true;
    }

    /// <param name="OriginalFont">The font to replace.</param>
    /// <param name="ReplacedFont">The address of the font that takes its place.</param>
    /// <param name="FontSize">A factor on the authored size, for a font that runs larger or smaller.</param>
    public sealed record FontReplacementRule(Font OriginalFont, string ReplacedFont, float? FontSize = null);
}
