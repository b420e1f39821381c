/*
 * Gathers what exists for each sport into one SportPieces record, then tests that record against
 * the sports switched on. SportsAreWhole picks the sports from the kill switches and passes them,
 * with the declarations in SportRegistry and the record, to SportCompleteness, which yields a
 * sentence for whatever is lacking. Loading scenes, sound contexts, text files and Catalog classes
 * is left to SportPieces.Read and its helpers, so the rules receive their facts as arguments. An
 * empty result means that the sports switched on passed.
 */
using Korvane.Content;
using Korvane.Content.Kit;
using Korvane.Content.Kit.Videos;
using Korvane.Content.Texts;
using Korvane.Game.KillSwitch;
using Korvane.Game.Video;

namespace Korvane.Playtest;

/// <summary>
/// Every sport that a player can enter has what a player meets: its scenes, its texts in every language, its sounds
/// and tutorial video, and what plays and measures it here: a player, a bench scene and a medal scenario.
/// </summary>
internal sealed class SportsAreWhole : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var switches = MainDatabase.Instance.KillSwitchData.devicesKillSwitches;
        // A sport is on when at least one device holds false for it. A device without an entry
        // counts as true, which is off: the values true, missing and false on three devices put
        // the sport on the list, while true and missing alone leave it untested.
        var on = Enum.GetValues<SportType>()
            .Where(sport => switches.Exists(device => !device.sportsKillSwitches.GetValueOrDefault(sport, true)))
            .ToList();
        Console.WriteLine($"SportsAreWhole: {on.Count} sports switched on: {string.Join(", ", on)}");
        // The registry and the pieces are read at this call, but Problems is an iterator, so its
        // rules run only as the caller walks the result.
        return SportCompleteness.Problems(on, SportRegistry.All, SportPieces.Read());
    }
}

/// <summary>What the game and this tool hold of each sport, by sport.</summary>
public sealed record SportPieces(
    IReadOnlySet<SportType> SceneLists,
    IReadOnlySet<SportType> Appearances,
    IReadOnlyDictionary<SportType, string> AudioContexts,
    IReadOnlySet<string> AudibleContexts,
    IReadOnlySet<SportType> Videos,
    IReadOnlyDictionary<string, string?> TextTables,
    IReadOnlyDictionary<string, IReadOnlySet<string>> TableKeys,
    IReadOnlyCollection<string> CodeKeys,
    IReadOnlyDictionary<SportType, string> Players,
    IReadOnlySet<SportType> Benches,
    IReadOnlySet<string> Scenarios,
    SharedFiles Shared
)
{
    /// <summary>As the running game and this tool hold them.</summary>
    public static SportPieces Read()
    {
        var scenes = MainDatabase.Instance.MinigameLoadingData.sceneData;
        var contexts = Assets.Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS).contexts;
        // Arguments go by position, and four of them are sets of SportType, so swapping two would
        // still compile and make the rules report the wrong lack. Two SportPlayer classes for one
        // sport make ToDictionary throw.
        return new(
            scenes
                .Where(pair =>
                    pair.Value.OtherScenes.Scenes.Length > 0 && pair.Value.VisualScenesPerLevel.scenesPerLevel.Count > 0
                )
                .Select(pair => pair.Key)
                .ToHashSet(),
            Enum.GetValues<SportType>().Where(SportAppearance.IsDeclared).ToHashSet(),
            scenes.ToDictionary(pair => pair.Key, pair => pair.Value.AudioContext),
            contexts.Where(context => context.PathList.Count > 0).Select(context => context.name).ToHashSet(),
            Enum.GetValues<SportType>().Where(sport => Assets.Exists(VideoData.Folder + sport)).ToHashSet(),
            Texts(),
            KeysByTable(),
            SportKeys.InCode(),
            Catalog.All<SportPlayer>().ToDictionary(player => player.Sport, player => player.Name),
            Catalog.All<SportBenchmark>().Select(bench => bench.Sport).ToHashSet(),
            Catalog.All<Scenario>().Select(scenario => scenario.Name).ToHashSet(),
            SharedFiles.Read()
        );
    }

    /// <summary>
    /// The text tables by name, each with null when every row has a text in every language, or else what is wrong.
    /// </summary>
    public static Dictionary<string, string?> Texts() =>
        TextFiles().ToDictionary(file => file.Name, file => Read(file.Path).Problem);

    /// <summary>The keys of each text table, by its name.</summary>
    public static Dictionary<string, IReadOnlySet<string>> KeysByTable() =>
        TextFiles()
            .ToDictionary(file => file.Name, file => (IReadOnlySet<string>)Read(file.Path).Table.Keys.ToHashSet());

    /// <summary>
    /// Both callers use the file name without its extension as a dictionary key, so two listed
    /// files of the same name would make them throw.
    /// </summary>
    private static IEnumerable<(string Name, string Path)> TextFiles() =>
        ContentFiles
            .List("Texts")
            .Where(path => path.EndsWith(".tsv", StringComparison.Ordinal))
            .Select(path => (Path.GetFileNameWithoutExtension(path), path));

    /// <summary>
    /// Problem is null only for a table that is whole. The table comes back in either case, because
    /// KeysByTable wants its keys and ignores the problem.
    /// </summary>
    private static (TextTables Table, string? Problem) Read(string path)
    {
        var table = new TextTables();
        try
        {
            table.Add(path, ContentFiles.ReadText(path));
        }
        catch (InvalidDataException wrong)
        {
            return (table, wrong.Message);
        }
        var languages = table.BuildLanguages().ToList();
        // An empty table has no blank row for the query below to find, so without this test it
        // would pass as whole.
        if (languages[0].BuiltInStrings.Count == 0)
            return (table, "it has no rows");
        // Stops at the first blank text, so a table with five gaps reports one, and the next shows
        // once that is filled. With no gap, FirstOrDefault gives the null that stands for whole.
        return (
            table,
            languages
                .SelectMany(language =>
                    language
                        .BuiltInStrings.Where(row => string.IsNullOrWhiteSpace(row.stringValue))
                        .Select(row => $"{row.locID} has no {language.Language} text")
                )
                .FirstOrDefault()
        );
    }
}

/// <summary>The rule that a sport switched on lacks none of its pieces.</summary>
public static class SportCompleteness
{
    public static IEnumerable<string> Problems(
        IEnumerable<SportType> switchedOn,
        IEnumerable<SportDeclaration> declared,
        SportPieces pieces
    )
    {
        // Throws if two declarations share a SportType.
        var declarations = declared.ToDictionary(sport => sport.Sport);
        var tables = declarations.Values.Select(sport => sport.TextTable).ToList();
        foreach (var sport in switchedOn)
        {
            if (!declarations.TryGetValue(sport, out var declaration))
            {
                // The remaining rules need the declaration's name and text table, so an undeclared
                // sport gets this one problem and no more.
                yield return $"{sport} is switched on but has not declared itself.";
                continue;
            }

            var name = declaration.Name;
            if (!pieces.SceneLists.Contains(sport))
                yield return $"{name} has no scene list.";
            if (!pieces.Appearances.Contains(sport))
                yield return $"{name} declares no look, outfit or stadium (ISportAppearance).";
            // One message covers two causes: no scene data for the sport, or a context whose path
            // list is empty or which is not among the loaded ones.
            if (!pieces.AudioContexts.TryGetValue(sport, out var context) || !pieces.AudibleContexts.Contains(context))
                yield return $"{name} has no sound bank.";
            if (!pieces.Videos.Contains(sport))
                yield return $"{name} has no tutorial video.";
            // Three outcomes: no entry means that the file is missing, a text says what is wrong
            // in it, and null passes.
            if (!pieces.TextTables.TryGetValue(declaration.TextTable, out var texts))
                yield return $"{name} has no texts (Texts/{declaration.TextTable}.tsv).";
            else if (texts is not null)
                yield return $"{name}'s texts are not whole: {texts}.";
            foreach (var problem in TextsElsewhere(declaration, tables, pieces))
                yield return problem;
            foreach (var problem in pieces.Shared.Lacks(declaration))
                yield return problem;
            if (!pieces.Players.TryGetValue(sport, out var player))
                yield return $"{name} has no Playtest player.";
            else if (player != name)
                yield return $"{name}'s Playtest player calls it {player}.";
            if (!pieces.Benches.Contains(sport))
                yield return $"{name} has no bench scene.";
            if (!pieces.Scenarios.Contains($"medal-{name}"))
                yield return $"{name} has no medal scenario (medal-{name}).";
        }
    }

    /// <summary>A key that names the sport has its row in the sport's own table, and no other table has one.</summary>
    private static IEnumerable<string> TextsElsewhere(
        SportDeclaration sport,
        IReadOnlyList<string> tables,
        SportPieces pieces
    )
    {
        // Goes by the words in SportKeys: a key containing "Shooting" names the table Skeet, while
        // one starting with "FTUE__" names none and so is skipped by both loops below.
        bool Names(string key) => SportKeys.Naming(key, tables).Contains(sport.TextTable);
        // A missing table counts as empty, so besides the missing file, each key in code that
        // names the sport is reported.
        var own = pieces.TableKeys.GetValueOrDefault(sport.TextTable) ?? new HashSet<string>();
        foreach (var key in pieces.CodeKeys.Where(key => Names(key) && !own.Contains(key)).Order())
            yield return $"{sport.Name}'s text {key} has no row in Texts/{sport.TextTable}.tsv.";
        // Looks at rows instead of code, so it also finds misplaced keys that no code names. A key
        // that code names and that stands only in another table is reported twice, once by each
        // loop.
        foreach (var (table, keys) in pieces.TableKeys.Where(table => table.Key != sport.TextTable).OrderBy(t => t.Key))
        foreach (var key in keys.Where(Names).Order())
            yield return $"{sport.Name}'s text {key} is in Texts/{table}.tsv, not in its own table.";
    }
}
