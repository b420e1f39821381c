namespace Korvane.Content.Texts;

/// <summary>
/// Reads the text tables. A row is a key, a text for each language and, if the wording is for one control scheme only,
/// that scheme's name, all separated by tabs. "\n" breaks a line, and '#' starts a comment row.
/// </summary>
public sealed class TextTables
{
    private static readonly DeviceLanguage[] Languages = [DeviceLanguage.English, DeviceLanguage.French];

    private readonly Dictionary<(string Key, ControlScheme Scheme), string[]> rows = [];

    /// <summary>The keys that have a wording of their own for some control scheme.</summary>
    public IEnumerable<string> SchemeDependentKeys =>
        rows.Keys.Where(row => row.Scheme != ControlScheme.None).Select(row => row.Key).Distinct();

    /// <summary>The keys that have a row.</summary>
    public IEnumerable<string> Keys => rows.Keys.Select(row => row.Key).Distinct();

    public void Add(string fileName, string text)
    {
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#')
                continue;

            var cells = line.Replace(@"\n", "\n", StringComparison.Ordinal).Split('\t');
            var scheme = ControlScheme.None;
            var extra = cells.Length - 1 - Languages.Length;
            if (extra != 0 && !(extra == 1 && Enum.TryParse(cells[^1], out scheme)))
                throw new InvalidDataException(
                    $"{fileName}:{index + 1}: expected a key, {string.Join(", ", Languages)} and perhaps a control scheme."
                );
            if (!rows.TryAdd((cells[0], scheme), cells[1..]))
                throw new InvalidDataException($"{fileName}:{index + 1}: the key '{cells[0]}' has a text already.");
        }
    }

    public IEnumerable<LanguageData> BuildLanguages() =>
        Languages.Select(
            (language, column) =>
                new LanguageData
                {
                    saveKey = $"Language{language}",
                    defferedServerLoading = true,
                    isAvailable = true,
                    language = language,
                    builtInStrings =
                    [
                        .. CompleteRows()
                            .Select(row => new LocalizationValue(
                                row.Key.Key,
                                row.Value[column],
                                (short)row.Key.Scheme
                            )),
                    ],
                }
        );

    /// <summary>The game never falls back from one scheme's row to another, so a table needs them all.</summary>
    private Dictionary<(string Key, ControlScheme Scheme), string[]> CompleteRows()
    {
        var complete = rows.ToDictionary();
        foreach (var key in SchemeDependentKeys)
        {
            var general =
                rows.GetValueOrDefault((key, ControlScheme.None)) ?? rows.First(row => row.Key.Key == key).Value;
            foreach (var scheme in Enum.GetValues<ControlScheme>())
                complete.TryAdd((key, scheme), general);
        }
        return complete;
    }
}
