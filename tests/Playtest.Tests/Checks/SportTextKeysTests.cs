/*
 * Reads the source files under src as text and checks where their text keys are declared. Files
 * that declare part of LocID are split by path into those of one sport and the rest; the sports
 * found this way are then the names that SportKeys.Naming looks for in each key. The second test
 * pins Naming itself on keys written out here.
 */
using System.Text.RegularExpressions;
using Korvane.Tests.Minigames;

namespace Korvane.Playtest.Tests;

/// <summary>A key that names a sport is declared in that sport's folder, and a sport's file holds only its own keys.</summary>
public sealed partial class SportTextKeysTests
{
    [Fact]
    public void EveryKeyThatNamesASportIsDeclaredInItsOwnFolder()
    {
        var root = SourceTree.Root();
        var files = Directory
            .GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains("partial class LocID", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .ToList();
        var owners = files.Select(file => SportFile().Match(file)).Where(match => match.Success).ToList();
        var sports = owners.Select(match => match.Groups["sport"].Value).ToList();

        var misplaced = files.SelectMany(file =>
        {
            // With no owner, a key may name no sport; with one, it must name that sport and no
            // other. Minigames__Shooting_Station names Skeet, so it passes only in Skeet's file.
            var owner = SportFile().Match(file) is { Success: true } match ? match.Groups["sport"].Value : null;
            return Keys()
                .Matches(File.ReadAllText(Path.Combine(root, file)))
                .Select(constant => constant.Groups["key"].Value)
                .Select(key => (key, named: SportKeys.Naming(key, sports).ToList()))
                .Where(row => owner is null ? row.named.Count > 0 : row.named is not [var one] || one != owner)
                .Select(row =>
                    $"{file}: {row.key} names {(row.named.Count == 0 ? "no sport" : string.Join(" and ", row.named))}"
                );
        });

        Assert.Equal(12, sports.Distinct().Count());
        // Guards the next assertion, which would pass on an empty scan.
        Assert.True(files.Count > 20, "Too few files declare texts to be the game's.");
        Assert.Empty(misplaced);
    }

    [Fact]
    public void A_key_names_a_sport_by_its_table_or_its_older_names_and_the_guides_keys_name_none()
    {
        string[] tables = ["HundredMeter", "Skeet", "Golf"];
        Assert.Equal(["HundredMeter"], SportKeys.Naming("Builder__StadiumPopUp_VanticStadium_Name", tables));
        Assert.Equal(["Skeet"], SportKeys.Naming("Minigames__Shooting_Station", tables));
        Assert.Equal(["Golf"], SportKeys.Naming("ContentUnlock_Golf", tables));
        Assert.Empty(SportKeys.Naming("Minigames__All_Finals_Word", tables));
        Assert.Empty(SportKeys.Naming("FTUE__Athlete_Module_100m_Train_01", tables));
    }

    /// <summary>
    /// The folder and file must agree: Aim/Skeet/LocID.Skeet.cs has an owner, while
    /// Aim/Skeet/LocID.Golf.cs counts as shared.
    /// </summary>
    [GeneratedRegex(@"^src/Gameplay/Minigames/(Race|Aim|Rhythm)/(?<sport>\w+)/LocID\.\k<sport>\.cs$")]
    private static partial Regex SportFile();

    [GeneratedRegex(@"const string (?<key>\w+) =")]
    private static partial Regex Keys();
}
