using System.Text.RegularExpressions;

namespace Korvane.Tests.Minigames;

/// <summary>
/// What keeps a sport in its own rooms: its code in its own namespace, and every message typed. The root minigame
/// namespace holds the framework, the lane kit and the few sport types whose names are fixed there; the relay is
/// called raw only by the message kit.
/// </summary>
public sealed partial class SportFolderRulesTests
{
    /// <summary>The sport types that live in the root namespace by their given names.</summary>
    private static readonly HashSet<string> RootTypes =
    [
        "SwimmingMinigameData",
        "SwimmingMinigameHandler",
        "SwimmingEvents",
        "SwimmingHud",
        "SwimmingAthleteController",
        "SwimmingAthleteInitializationData",
        "SwimmingAthleteParameterData",
        "SwimmingAthleteInitialState",
        "SwimmingAthleteDivingState",
        "SwimmingAthleteRaceState",
        "SwimmingAthleteWallTurnState",
        "SwimmingAiData",
        "SwimmingAthleteStats",
        "SwimmingEventData",
        "SwimmingRoundData",
        "SwimmingStats",
        "PoolBounds",
        "ArrowVisual",
        "PatternContainer",
        "BreakingNodeType",
        "BreakingHitType",
    ];

    [Fact]
    public void EverySportFileOutsideTheFixedFewIsInItsSportsNamespace()
    {
        var files = SportFiles();
        var strays = files
            .Where(file => RootNamespace().IsMatch(file.Text))
            .Where(file => !DeclaredTypes(file.Text).Any(RootTypes.Contains))
            .Select(file => file.File)
            .ToList();

        Assert.True(files.Count > 200, $"{files.Count} files are too few to be the twelve sports' code.");
        Assert.Empty(strays);
    }

    [Fact]
    public void TheFixedFewStillLiveWhereTheirNamesSay()
    {
        var declared = SportFiles()
            .Where(file => RootNamespace().IsMatch(file.Text))
            .SelectMany(file => DeclaredTypes(file.Text))
            .ToHashSet();

        Assert.Empty(RootTypes.Except(declared));
    }

    [Fact]
    public void EverySendInTheSportsIsTyped()
    {
        var root = SourceTree.Root();
        var folders = new[]
        {
            Path.Combine("src", "Gameplay", "Minigames"),
            Path.Combine("src", "Content", "Minigames"),
        };
        var files = folders
            .SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .ToList();
        var rawSenders = files
            .Where(file => !file.Contains("/Framework/Messages/"))
            .Where(file => RawDispatch().IsMatch(File.ReadAllText(Path.Combine(root, file))))
            .ToList();

        Assert.Contains(files, file => file.EndsWith("/Framework/Messages/SportMessage.cs"));
        Assert.Empty(rawSenders);
    }

    /// <summary>
    /// Every file of a sport's own folder (one that the content also has, so not a kit's like the highway), with its
    /// path from the minigames folder.
    /// </summary>
    private static List<(string File, string Text)> SportFiles()
    {
        var root = SourceTree.Root();
        var minigames = Path.Combine(root, "src", "Gameplay", "Minigames");
        var content = Path.Combine(root, "src", "Content", "Minigames");
        return new[] { "Race", "Rhythm", "Aim" }
            .SelectMany(family => Directory.GetDirectories(Path.Combine(minigames, family)))
            .Where(sport => Directory.Exists(Path.Combine(content, Path.GetFileName(sport))))
            .SelectMany(sport => Directory.GetFiles(sport, "*.cs", SearchOption.AllDirectories))
            .Select(file => (Path.GetRelativePath(minigames, file).Replace('\\', '/'), File.ReadAllText(file)))
            .ToList();
    }

    private static IEnumerable<string> DeclaredTypes(string text) =>
        TypeDeclaration().Matches(text).Select(match => match.Groups["name"].Value);

    [GeneratedRegex(@"\bMessageRelay\.Dispatch\b")]
    private static partial Regex RawDispatch();

    [GeneratedRegex(@"^namespace Korvane\.Game\.Minigames;", RegexOptions.Multiline)]
    private static partial Regex RootNamespace();

    [GeneratedRegex(@"\b(?:class|struct|enum|interface|record(?:\s+struct|\s+class)?)\s+(?<name>[A-Z]\w*)")]
    private static partial Regex TypeDeclaration();
}
