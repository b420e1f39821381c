using Korvane.Game;
using Korvane.Game.Minigames;

namespace Korvane.Playtest.Tests;

public class SportCompletenessTests
{
    private static readonly SportDeclaration Skeet = new Declared(SportType.Shooting, "skeet", "Skeet");

    [Fact]
    public void A_sport_with_every_piece_passes_and_one_switched_on_without_its_texts_fails()
    {
        var pieces = Whole(SportPieces.Texts());
        Assert.Empty(SportCompleteness.Problems([SportType.Shooting], [Skeet], pieces));

        var withoutTexts = pieces with
        {
            TextTables = pieces.TextTables.Where(table => table.Key != "Skeet").ToDictionary(),
        };
        Assert.Equal(
            ["skeet has no texts (Texts/Skeet.tsv)."],
            SportCompleteness.Problems([SportType.Shooting], [Skeet], withoutTexts)
        );
        Assert.Empty(SportCompleteness.Problems([], [Skeet], withoutTexts));
    }

    [Fact]
    public void Each_missing_piece_of_a_sport_switched_on_is_named()
    {
        var empty = new SportPieces(
            new HashSet<SportType>(),
            new Dictionary<SportType, string>(),
            new HashSet<string>(),
            new HashSet<SportType>(),
            new Dictionary<string, string?> { ["Skeet"] = "Minigames__Shooting_Station has no French text" },
            new Dictionary<SportType, string> { [SportType.Shooting] = "clays" },
            new HashSet<SportType>(),
            new HashSet<string>()
        );

        Assert.Equal(
            [
                "skeet has no scene list.",
                "skeet has no sound bank.",
                "skeet has no tutorial video.",
                "skeet's texts are not whole: Minigames__Shooting_Station has no French text.",
                "skeet declares no competition name.",
                "skeet's Playtest player calls it clays.",
                "skeet has no bench scene.",
                "skeet has no medal scenario (medal-skeet).",
                "Golf is switched on but has not declared itself.",
            ],
            SportCompleteness.Problems(
                [SportType.Shooting, SportType.Golf],
                [new Declared(SportType.Shooting, "skeet", "Skeet", "")],
                empty
            )
        );
    }

    private static SportPieces Whole(Dictionary<string, string?> texts) =>
        new(
            new HashSet<SportType> { SportType.Shooting },
            new Dictionary<SportType, string> { [SportType.Shooting] = "Minigame_Skeet" },
            new HashSet<string> { "Minigame_Skeet" },
            new HashSet<SportType> { SportType.Shooting },
            texts,
            new Dictionary<SportType, string> { [SportType.Shooting] = "skeet" },
            new HashSet<SportType> { SportType.Shooting },
            new HashSet<string> { "medal-skeet" }
        );

    private sealed class Declared(
        SportType sport,
        string name,
        string table,
        string competition = "Minigames__Shooting_Event_Name"
    ) : SportDeclaration(sport, name, table)
    {
        public override string CompetitionName => competition;

        public override void Register() { }
    }
}
