/*
 * Holds MarkedFields.Hold to small tables made here, so that no shipped data is needed. Hold takes
 * named root objects and two predicates, one saying which asset addresses exist and one which ids,
 * and gives back its problems and a count of the values it held. The private types at the end
 * carry one marker of each kind on fields, properties, arrays, a list and a dictionary, so a walk
 * from one Shelf meets them all.
 */
using Korvane.Core.Authoring;
using Korvane.Engine.UI;
using Korvane.Game.Attributes;
using Newtonsoft.Json;

namespace Korvane.Playtest.Tests;

public class MarkedFieldsTests
{
    [Fact]
    public void Each_marked_value_is_held_to_its_marker_wherever_it_sits_and_empty_texts_count_as_none()
    {
        var table = new Shelf
        {
            Picture = "Sprites/Missing",
            Kind = "Gold",
            Rows =
            [
                new Row { picture = "Sprites/Cup", kind = "Bronze" },
                new Row
                {
                    picture = "",
                    kind = "Bronze",
                    item = "cup-2",
                    olderItem = "cup-1",
                },
            ],
            ByName = new()
            {
                ["left"] = new Row
                {
                    picture = "Sprites/Vase",
                    olderItem = "vase",
                    currency = "Gems",
                    pieces = [1, 4],
                },
            },
        };

        // The table is passed under two names, yet no problem starts with "again": an object
        // already walked is not reported a second time. Paths use the C# member's name, Picture,
        // and not its JSON name. The empty picture in Rows[1] yields nothing, and of pieces [1, 4]
        // only 4 is named, since Coins.One is 1.
        Assert.Equal(
            [
                "shelf.Picture holds \"Sprites/Missing\", which is no address of a Sprite.",
                "shelf.Rows[1].item holds \"cup-2\", which is no Shelf's id.",
                "shelf.ByName[left].picture holds \"Sprites/Vase\", which is no address of a Sprite.",
                "shelf.ByName[left].olderItem holds \"vase\", which is no Shelf's id.",
                "shelf.ByName[left].currency holds \"Gems\", which is none of the Coins constants.",
                "shelf.ByName[left].pieces holds \"4\", which is none of the Coins constants.",
            ],
            MarkedFields
                .Hold(
                    [("shelf", table), ("again", table)],
                    address => address == "Sprites/Cup",
                    (type, id) => type == typeof(Shelf) && id == "cup-1"
                )
                .Problems
        );
    }

    [Fact]
    public void A_name_that_is_not_its_enumerations_is_named()
    {
        var shelf = new Shelf { Kind = "Tin", Views = ["HUDView", "HudView"] };
        var (problems, held) = MarkedFields.Hold([("shelf", shelf)], _ => true, (_, _) => true);

        Assert.Equal(
            ["shelf.Kind holds \"Tin\", which is no Medal.", "shelf.Views holds \"HudView\", which is no view's name."],
            problems
        );
        // Kind counts one and Views two, the good name included; the empty Picture is not counted.
        Assert.Equal(3, held);
    }

    private enum Medal
    {
        Gold,
        Bronze,
    }

    private static class Coins
    {
        public const string Soft = "Coins";
        public const int One = 1;
    }

    private sealed class Shelf
    {
        [AssetAddress(typeof(Sprite))]
        [JsonProperty("picture")]
        public string Picture { get; init; } = "";

        [EnumString(typeof(Medal))]
        public string Kind { get; init; } = "Gold";

        [ViewSelector]
        public string[] Views { get; init; } = [];

        public List<Row> Rows { get; init; } = [];
        public Dictionary<string, Row> ByName { get; init; } = [];
    }

    private sealed class Row
    {
        [AssetAddress(typeof(Sprite))]
        public string picture = "";

        [EnumString(typeof(Medal))]
        public string kind = "Gold";

        [SubDataId(typeof(Shelf))]
        public string item = "";

        /// <summary>
        /// A separate attribute from SubDataId, held to the same rule: "cup-1" passes here and
        /// "vase" does not.
        /// </summary>
        [SubDataID(typeof(Shelf))]
        public string olderItem = "";

        [ConstListString(typeof(Coins))]
        public string currency = "";

        [ConstListInt(typeof(Coins))]
        public int[] pieces = [];
    }
}
