using System.Reflection;
using System.Text.RegularExpressions;
using Korvane.Content.Texts;

namespace Korvane.Playtest;

/// <summary>
/// Every key that the code or a table names has a text in each language, and the texts of one key hold the same
/// placeholders.
/// </summary>
internal sealed partial class LanguagesAreWhole : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var languages = TextContent.ReadTables().BuildLanguages().ToList();
        var texts = languages.ToDictionary(
            table => table.Language,
            table => table.BuiltInStrings.ToLookup(row => row.locID)
        );
        var english = texts[DeviceLanguage.English];
        var used = UsedKeys().ToLookup(key => key.EndsWith('_'));
        var keys = used[false].ToList();

        // A text that ends in an underscore starts a family of keys, such as the numbered loading tips.
        foreach (var family in used[true])
        {
            if (!english.Any(rows => rows.Key.StartsWith(family, StringComparison.Ordinal)))
                yield return $"No key of the family {family} has a text.";
        }
        Console.WriteLine($"LanguagesAreWhole: {keys.Count} keys that the game uses, in {languages.Count} languages");
        foreach (var key in keys)
        {
            foreach (var (language, table) in texts)
            {
                var rows = table[key].ToList();
                if (rows.Count == 0 || rows.Exists(row => string.IsNullOrWhiteSpace(row.stringValue)))
                    yield return $"{key} has no {language} text.";
                foreach (var row in rows)
                {
                    var original = english[key].FirstOrDefault(other => other.inputType == row.inputType);
                    if (original != null && !Placeholders(original).SetEquals(Placeholders(row)))
                        yield return $"{key} has other placeholders in {language} than in English.";
                }
            }
        }
    }

    private static HashSet<string> Placeholders(LocalizationValue row) =>
        [.. Placeholder().Matches(row.stringValue).Select(match => match.Value)];

    /// <summary>
    /// The keys that the game's code names, as a key constant or as a text of a key's shape, and those that its tables
    /// name. A constant that no code names is no key the game uses.
    /// </summary>
    private static IEnumerable<string> UsedKeys()
    {
        HashSet<string> constants =
        [
            .. typeof(LocID)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => (string)field.GetRawConstantValue()!),
        ];
        var coded = new[] { typeof(LocID).Assembly, typeof(TextContent).Assembly }
            .SelectMany(StringsInCode)
            .Where(text => constants.Contains(text) || KeyShape().IsMatch($"\"{text}\""));
        var named = ManagedDataHandler.DataResources.DataObjects.SelectMany(root =>
            KeyShape().Matches(JsonNetUtility.Serialize(root)).Select(match => match.Groups[1].Value)
        );
        return coded.Concat(named).Where(key => key != LocID.NONE).Distinct().Order(StringComparer.Ordinal);
    }

    /// <summary>The texts that the methods of an assembly load, constants included, since they are compiled in.</summary>
    private static IEnumerable<string> StringsInCode(Assembly assembly)
    {
        const BindingFlags everything =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        const byte loadString = 0x72;
        const int stringToken = 0x70;
        foreach (var type in assembly.GetTypes())
        {
            IEnumerable<MethodBase> methods = [.. type.GetMethods(everything), .. type.GetConstructors(everything)];
            foreach (var method in methods)
            {
                var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
                for (var i = 0; i + 4 < code.Length; i++)
                {
                    if (code[i] != loadString || code[i + 4] != stringToken)
                        continue;
                    var token = BitConverter.ToInt32(code, i + 1);
                    string? text = null;
                    try
                    {
                        text = type.Module.ResolveString(token);
                    }
                    catch (ArgumentException) { }
                    if (text != null)
                        yield return text;
                }
            }
        }
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("\"([A-Z][A-Za-z0-9]*__[A-Za-z0-9_]+ ?)\"")]
    private static partial Regex KeyShape();
}
