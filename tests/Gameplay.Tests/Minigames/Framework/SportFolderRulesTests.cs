using System.Text.RegularExpressions;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Minigames;

/// <summary>
/// What keeps a sport in its own rooms: its code in its own namespace, and every message typed. The root minigame
/// namespace holds the framework, the lane kit and the few sport types whose names are fixed there; the relay is
/// called raw only by the message kit; the base dresses the athletes' hair as they are made.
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
    /// A message that the minigames hear comes typed wherever it is sent from: the start of a blend from the camera
    /// rig, the player's athlete from the characters, the cheats' switches and a competition's end from the services.
    /// </summary>
    [Fact]
    public void EveryMessageThatTheMinigamesHearIsSentTyped()
    {
        var root = SourceTree.Root();
        var heard = Directory
            .GetFiles(Path.Combine(root, "src", "Gameplay", "Minigames"), "*.cs", SearchOption.AllDirectories)
            .Concat(
                Directory.GetFiles(
                    Path.Combine(root, "src", "Content", "Minigames"),
                    "*.cs",
                    SearchOption.AllDirectories
                )
            )
            .SelectMany(file => Registration().Matches(File.ReadAllText(file)))
            .SelectMany(registration => HeardType().Matches(registration.Value))
            .Select(type => type.Groups["type"].Value)
            .ToHashSet();
        var rawSenders = Directory
            .GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => !file.Contains("/Framework/Messages/") && !file.Contains("/obj/"))
            .SelectMany(file =>
                RawDispatchOf()
                    .Matches(File.ReadAllText(Path.Combine(root, file)))
                    .Where(send => heard.Contains(send.Groups["type"].Value))
                    .Select(send => $"{file}: {send.Value}")
            )
            .ToList();

        Assert.Contains("CameraBlendEvents", heard);
        Assert.Contains("MinigameUIEvents", heard);
        Assert.Empty(rawSenders);
    }

    [Fact]
    public void TheBaseFitsTheAthletesHairForEverySport()
    {
        var handlers = SportFiles().Where(file => Path.GetFileName(file.File).Contains("MinigameHandler")).ToList();
        var fitters = handlers
            .Where(file => file.Text.Contains(nameof(AthleteCustomizer.UpdateHairMeshLinkedToOutfit)))
            .Select(file => file.File);

        Assert.True(handlers.Count >= 12, $"{handlers.Count} handler files are too few for the twelve sports.");
        Assert.Empty(fitters);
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

    [GeneratedRegex(@"\bMessageRelay\.Dispatch\(\s*(?<type>\w+)\.\w+")]
    private static partial Regex RawDispatchOf();

    [GeneratedRegex(@"\bMessageRelay\.Register\([^;]*;")]
    private static partial Regex Registration();

    [GeneratedRegex(@"typeof\((?<type>\w+)\)")]
    private static partial Regex HeardType();

    [GeneratedRegex(@"^namespace Korvane\.Game\.Minigames;", RegexOptions.Multiline)]
    private static partial Regex RootNamespace();

    [GeneratedRegex(@"\b(?:class|struct|enum|interface|record(?:\s+struct|\s+class)?)\s+(?<name>[A-Z]\w*)")]
    private static partial Regex TypeDeclaration();
}
