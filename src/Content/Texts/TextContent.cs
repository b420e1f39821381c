/*
 * Reads the text files into one TextTables, then registers the localization settings and each
 * language's data. Reading registers nothing, so ReadTables can be used alone, and tables from
 * elsewhere can go straight to the second Register.
 */
namespace Korvane.Content.Texts;

/// <summary>Merges every table of this folder into one table for each language.</summary>
public static class TextContent
{
    public static void Register() => Register(ReadTables());

    public static TextTables ReadTables()
    {
        var tables = new TextTables();
        foreach (var path in ContentFiles.List("Texts"))
            tables.Add(path, ContentFiles.ReadText(path));
        return tables;
    }

    public static void Register(TextTables tables)
    {
        var settings = new LocalizationData { saveKey = "Localization", InputMapper = new GameInputMapper() };
        settings.SetKeysWithAlternatingControlStyles(tables.SchemeDependentKeys);
        StaticData.AddRoot(settings);
        // BuildLanguages is lazy, so one pass gives StaticData and Assets the same table.
        foreach (var table in tables.BuildLanguages())
        {
            StaticData.AddRoot(table);
            Assets.Register($"{settings.DataPath}/{table.Language}", () => table);
        }
    }
}
