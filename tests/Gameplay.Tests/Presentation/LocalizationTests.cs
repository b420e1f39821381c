/*
 * Tests how texts are looked up, replaced, formatted and typeset. The constructor registers a
 * small English and French table, and most tests then run Localization.Initialize, which picks the
 * language, before they read a text or spawn a label. Others pass text straight to the table or
 * sheet parsers, or build the languages from the game's own tables to check each row. Labels come
 * from the Text helper, which other test classes can use too.
 */
using System.Text.RegularExpressions;
using Korvane.Content.Texts;
using Korvane.Core.GoogleImporter;

namespace Korvane.Tests.Presentation;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Cells are split by tabs: key, English, French and, if given, the control scheme that the
    /// wording is for. "Tap" therefore has three rows, "Blank" has a key with two empty cells, and
    /// the line with # adds no row.
    /// </summary>
    private const string Table =
        "Clock\t{m}:{s}\t{m} min {s}\nSport\tRowing\tAviron\nBlank\t\t\n# note\nTap\tTap\tTouchez\nTap\tSpace\tEspace\tKeyboard\n"
        + "Tap\tBottom button\tBouton du bas\tController\n";

    public LocalizationTests()
    {
        var tables = new TextTables();
        tables.Add("Test", Table);
        TextContent.Register(tables);
    }

    [Theory]
    [InlineData("Sport", "Rowing")]
    [InlineData("NONE", LanguageData.NO_ID)]
    [InlineData("Unknown", LanguageData.LOC_INVALID)]
    [InlineData("Blank", "<color=#FF00FF>[BLANK]</color>")]
    public void MissingTextsShowMarkers(string key, string expected)
    {
        Run(Localization.Initialize());
        Assert.Equal(expected, Localization.GetText(key));
    }

    [Theory]
    [InlineData("", DeviceLanguage.English)]
    [InlineData("French", DeviceLanguage.French)]
    [InlineData("Korean", DeviceLanguage.English)]
    [InlineData("nonsense", DeviceLanguage.English)]
    public void TheSavedLanguageIsUsedWhenItHasATable(string saved, DeviceLanguage expected)
    {
        // The preference has to be written before Initialize, which reads it to choose the
        // language.
        Preferences.SetString(Localization.PLAYER_PREFS_LANGUAGE, saved);
        Run(Localization.Initialize());
        Assert.Equal(expected, Localization.CurrentLanguage!.Language);
    }

    [Theory]
    [InlineData("fr", DeviceLanguage.French)]
    [InlineData("hi", DeviceLanguage.Hindi)]
    [InlineData("xx", DeviceLanguage.Unknown)]
    public void DeviceCodesNameTheirLanguages(string code, DeviceLanguage expected) =>
        Assert.Equal(expected, DeviceLanguages.Of(code));

    [Fact]
    public void RowsFromTheBackendWinOverBuiltInOnes()
    {
        Run(Localization.Initialize());
        Assert.True(
            Localization.CurrentLanguage!.UpdateData(
                """{ "strings": [{ "locID": "Sport", "stringValue": "Sculls" }] }"""
            )
        );
        // The flag is already down when this call returns, so no download is left running and the
        // row set above stays. "Clock", which the update did not mention, keeps its built-in text.
        Localization.LoadCurrentLanguageFromServer();

        Assert.False(Localization.LoadingLanguage);
        Assert.Equal(["Sculls", "{m}:{s}"], new[] { "Sport", "Clock" }.Select(Localization.GetText));
    }

    [Fact]
    public void TheTablesListTheirLanguagesAndSortTheirRowsAndTheMapperNamesTheSchemes()
    {
        GameInputs.CreateReader().Spawn();
        Run(Localization.Initialize());
        Assert.Equal([DeviceLanguage.English, DeviceLanguage.French], Localization.GetAllLanguages().Order());

        var table = Localization.CurrentLanguage!;
        // The rows arrive as b, a, B. Sorting is ordinal, so the capital comes first: B, a, b.
        // Ordering without regard to case would put a in front.
        Assert.True(table.UpdateData("""{ "strings": [{ "locID": "b" }, { "locID": "a" }, { "locID": "B" }] }"""));
        table.Sort();
        Assert.Equal(["B", "a", "b"], table.Strings.Select(row => row.LocID));
        Assert.Equal(
            table.BuiltInStrings.Select(row => row.LocID).Order(StringComparer.Ordinal),
            table.BuiltInStrings.Select(row => row.LocID)
        );

        var mapper = new GameInputMapper();
        Assert.Equal((short)ControlScheme.Keyboard, mapper.GetInputFromLocValue("Keyboard"));
        Assert.Equal(
            (LocalizationValue.AnyInput, LocalizationValue.AnyInput),
            (mapper.GetInputFromLocValue(""), mapper.DefaultValue)
        );
        // An unknown scheme name is not fatal: it counts as any input and logs one error that
        // names it.
        Assert.Equal(LocalizationValue.AnyInput, mapper.GetInputFromLocValue("Joystick"));
        Assert.Contains("Joystick", Assert.Single(TakeErrors()));
        Assert.True(mapper.IsCurrentValue(mapper.CurrentValue));
        Assert.False(mapper.IsCurrentValue((short)(mapper.CurrentValue + 1)));
    }

    /// <summary>
    /// A key's wording follows the control scheme, and a label already on screen takes the new words as soon as the
    /// player picks up another device, with no change of key or language: a prompt made while the mouse was in use
    /// speaks of the controller after a pad's press, and of the screen after a touch.
    /// </summary>
    [Fact]
    public void WordingFollowsTheControlScheme()
    {
        GameInputs.CreateReader().Spawn();
        Run(Localization.Initialize());
        var prompt = Text("Tap");
        // No device has been used yet, and the keyboard row is the one chosen.
        Assert.Equal(("Space", "Space"), (Localization.GetText("Tap"), prompt.DisplayText.Text));

        RawInput.Enqueue(InputEvent.ForPadButton(PadButton.South, true));
        Step();
        Assert.Equal(("Bottom button", "Bottom button"), (Localization.GetText("Tap"), prompt.DisplayText.Text));

        // The table has no row for touch, so the row without a scheme, "Tap", serves here.
        RawInput.Enqueue(new InputEvent(InputEventKind.TouchDown) { TouchId = 1 });
        Step();
        Assert.Equal(("Tap", "Tap"), (Localization.GetText("Tap"), prompt.DisplayText.Text));
    }

    [Fact]
    public void ALabelFillsItsParametersAndFollowsTheLanguageUnlessItIsLiteral()
    {
        Run(Localization.Initialize());
        var (clock, literal) = (Text("Clock"), Text("Sport"));
        clock.SetParameter("s", "Sport", localized: true);
        // Only s has a value so far, so {m} stays visible. The value "Sport" was given as a key,
        // hence "Rowing".
        Assert.Equal("{m}:Rowing", clock.DisplayText.Text);
        clock.SetParameter("m", "3");
        clock.SetColorTagOnParameter("m", "FF0000");
        // A raw value turns the label into a literal, so the parameter set next is ignored and a
        // change of language leaves it alone.
        literal.SetRawDisplayValue("{m}");
        literal.SetParameter("m", "3");

        Run(Localization.ChangeLanguage(DeviceLanguage.French));
        // The French pattern is "{m} min {s}". The label keeps its parameters and the colour of m,
        // and looks the key "Sport" up again, which now gives "Aviron".
        Assert.Equal("<color=#FF0000>3</color> min Aviron", clock.DisplayText.Text);
        Assert.Equal("{m}", literal.DisplayText.Text);
        Assert.Equal("French", Preferences.GetString(Localization.PLAYER_PREFS_LANGUAGE));
    }

    [Fact]
    public void AReplacementFontComesAndGoesWithItsLanguage()
    {
        var other = new Font("Other", () => null);
        Assets.Register("Fonts/Other", () => other);
        Assets.Register(
            "Localization/FontReplacement",
            () =>
                new FontReplacementData([
                    new(
                        DeviceLanguage.French,
                        new FontReplacementLanguageData.FontReplacementRule(Font.Default, "Fonts/Other", 2)
                    ),
                ])
        );
        Run(Localization.Initialize());
        var text = Text("Sport");
        var (label, size) = (text.DisplayText, text.DisplayText.FontSize);

        Run(Localization.ChangeLanguage(DeviceLanguage.French));
        Step(3);
        // A new key makes the label refresh while the replacement is in force. The size must still
        // be twice the first one, not four times, so the factor may not be applied to an already
        // enlarged size.
        text.SetID("Clock");
        Assert.Equal((other, size * 2), (label.Font, label.FontSize));
        Run(Localization.ChangeLanguage(DeviceLanguage.English));
        Assert.Equal((Font.Default, size), (label.Font, label.FontSize));
    }

    [Theory]
    [InlineData("Key\tOne\tUn\nKey\tTwo\tDeux", "Bad:2")]
    [InlineData("Key\tOne", "Bad:1")]
    [InlineData("Key\tOne\tUn\tJoystick", "Bad:1")]
    public void AFaultyRowIsReportedByItsLine(string text, string place) =>
        Assert.StartsWith(place, Assert.Throws<InvalidDataException>(() => new TextTables().Add("Bad", text)).Message);

    [Fact]
    public void TranslationsAreWrittenAndKeepTheirPlaceholders()
    {
        var languages = TextContent.ReadTables().BuildLanguages().ToList();
        // Zip pairs rows by position, which works because both languages list the same keys in the
        // same sorted order. The first language is English, the second French.
        foreach (var (english, french) in languages[0].BuiltInStrings.Zip(languages[1].BuiltInStrings))
        {
            // An empty cell would show the key itself on screen.
            Assert.False(english.StringValue == "" || french.StringValue == "", english.LocID);
            // Sets are compared, so a translation may reorder or repeat a placeholder but not
            // drop, add or rename one.
            Assert.True(Placeholders(english).SetEquals(Placeholders(french)), english.LocID);
        }

        static HashSet<string> Placeholders(LocalizationValue row) =>
            [.. Regex.Matches(row.StringValue, @"\{\w+\}").Select(match => match.Value)];
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "1,000,321", "10.55s")]
    [InlineData(DeviceLanguage.French, "1 000 321", "10,55s")]
    public void NumbersAreWrittenAsTheLanguageWritesThem(DeviceLanguage language, string count, string time)
    {
        Run(Localization.Initialize());
        Run(Localization.ChangeLanguage(language));

        // French groups digits with a narrow space that no line break may split, and units keep to their number.
        static string Spaced(string text) => text.Replace('\u202F', ' ').Replace('\u00A0', ' ');
        Assert.Equal((count, time), (Spaced(Utils.FormatNumber(1_000_321)), Spaced(Utils.FormatTimer(10.55f))));
    }

    [Fact]
    public void FrenchTextsAreTypesetAsFrench()
    {
        var french = TextContent.ReadTables().BuildLanguages().Single(table => table.Language == DeviceLanguage.French);
        foreach (var row in french.BuiltInStrings)
        {
            // Markup, placeholders, clock times and addresses hold colons and quotes of their own.
            var text = Regex.Replace(row.StringValue, @"<[^>]*>|\{\w+\}", "0");
            // "12:30" turns into "100", as the match "2:3" becomes a single zero, and its colon no
            // longer counts as punctuation.
            text = Regex.Replace(text, @"\d(:\d)+|https?://\S+", "0");
            // "Bravo!" fails and "Bravo !" passes. No-break and narrow no-break spaces match \s as
            // well, so they are accepted. Of two marks in a row, the second would fail.
            Assert.False(Regex.IsMatch(text, @"[^\s][!?:;»]|«[^\s]"), $"{row.LocID}: a space is missing in \"{text}\"");
            Assert.False(Regex.IsMatch(text, "['\"]"), $"{row.LocID}: \"{text}\" should use ’ or « »");
        }
    }

    [Fact]
    public void SheetCellsMayHoldCommasInQuotes()
    {
        List<List<string>> lines = [];
        // The comma inside the quotes stays in its cell and the quotes are removed. The line break
        // at the end yields one more row with a single empty cell, which a handler has to expect.
        LocalizationParser.ParseDownloadedString("a,\"b,c\"\r\n", "sheet", (_, _, cells) => lines.Add(cells));
        Assert.Equal(
            [
                ["a", "b,c"],
                [""],
            ],
            lines
        );
    }

    /// <summary>A label on screen that shows the text of <paramref name="key"/>.</summary>
    internal static LocalizedText Text(string key) =>
        new SceneObject(key, new RectTransform())
            .With(new Label())
            .With(new LocalizedText(key))
            .Spawn()
            .Require<LocalizedText>();
}
