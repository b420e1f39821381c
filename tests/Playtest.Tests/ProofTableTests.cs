using Korvane.Game;
using Korvane.Game.Minigames;
using Korvane.Game.Minigames.Gestures;

namespace Korvane.Playtest.Tests;

public sealed class ProofTableTests
{
    [Fact]
    public void The_table_holds_every_sport_once_with_each_device_and_each_sport_has_its_medal_scenario()
    {
        var sports = Catalog.All<SportPlayer>().Select(each => each.Name).Order().ToList();
        var scenarios = Catalog.All<Scenario>().Select(each => each.Name).ToHashSet();

        Assert.Equal(
            from sport in sports
            from device in Enum.GetValues<GestureDevice>()
            select (sport, device),
            ProofTable.Entries.Select(entry => (entry.Sport, entry.Device)).Order()
        );
        Assert.All(ProofTable.Entries, entry => Assert.Contains(entry.Scenario, scenarios));
        Assert.True(ProofTable.MedalSeeds.Distinct().Count() >= 5, "at least five seeds for each device");
        Assert.DoesNotContain(1, ProofTable.MedalSeeds);
    }

    /// <summary>
    /// A medal scenario plays every one of its lives with the keys and with a controller, as with the mouse, and the
    /// tests play it with each: keys and pad runs once played only the gold, so the first-round loss, the bronze, the
    /// pause and the quit were never played without a mouse.
    /// </summary>
    [Fact]
    public void Every_medal_scenario_plays_all_its_lives_with_every_device()
    {
        var medals = Catalog
            .All<Scenario>()
            .Where(each => ProofTable.Entries.Any(entry => entry.Scenario == each.Name));

        Assert.All(
            medals,
            scenario =>
            {
                foreach (var device in Enum.GetValues<GestureDevice>())
                    Assert.True(
                        scenario.LivesFor(new() { Device = device }).Count == scenario.Lives.Count,
                        $"{scenario.Name} to play its {scenario.Lives.Count} lives with {RunOptions.DeviceName(device)}"
                    );
                Assert.Superset(
                    Enum.GetValues<GestureDevice>().ToHashSet(),
                    scenario.Variants.Select(variant => variant.Device ?? GestureDevice.Pointer).ToHashSet()
                );
            }
        );
    }

    private static readonly BalanceCase Gold = new(SportEventType.Amateur, Skill.Average, false, LeastGold: 0.8f);
    private static readonly BalanceCase Medals = new(
        SportEventType.Expert,
        Skill.Average,
        true,
        LeastMedals: 0.4f,
        MostMedals: 0.9f
    );
    private static readonly BalanceCase Never = new(SportEventType.Amateur, Skill.Idle, false, MostMedals: 0);

    public static TheoryData<string, int, int, int, bool> Rows =>
        new()
        {
            // Row, golds and medals of twenty, margin in competitions, whether it is met.
            { nameof(Gold), 16, 20, 0, true },
            { nameof(Gold), 15, 20, 0, false },
            { nameof(Gold), 16, 20, 1, false },
            { nameof(Gold), 17, 20, 1, true },
            { nameof(Gold), 20, 20, 3, true },
            { nameof(Medals), 0, 8, 0, true },
            { nameof(Medals), 0, 18, 0, true },
            { nameof(Medals), 0, 19, 0, false },
            { nameof(Medals), 0, 18, 1, false },
            { nameof(Medals), 0, 9, 1, true },
            { nameof(Medals), 0, 8, 1, false },
            // "Never" leaves no room to keep inside of: it holds at no medal whatever the margin.
            { nameof(Never), 0, 0, 2, true },
            { nameof(Never), 0, 1, 0, false },
        };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_met_inside_its_bands_by_the_margin(string row, int golds, int medals, int margin, bool met)
    {
        var balanceCase = row switch
        {
            nameof(Gold) => Gold,
            nameof(Medals) => Medals,
            _ => Never,
        };
        Assert.Equal(met, balanceCase.IsMet(Of(golds, medals), margin));
    }

    [Theory]
    [InlineData(15, "OFF")]
    [InlineData(16, "edge")]
    [InlineData(17, "ok")]
    public void A_row_that_holds_within_one_competition_of_a_bound_is_marked_at_the_edge(int golds, string verdict)
    {
        var line = Gold.Describe(Of(golds, golds));
        // Event, level, player, golds, medals, the lowest, median and highest scores, then the verdict and the places.
        Assert.Equal(verdict, line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[8]);
    }

    /// <summary>So many competitions, twenty unless said: so many golds first, then bronzes up to so many medals, then none.</summary>
    internal static List<Outcome> Of(int golds, int medals, int count = 20) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => new Outcome(
                    index < golds ? 1
                        : index < medals ? 3
                        : 0,
                    3,
                    index
                )),
        ];
}
