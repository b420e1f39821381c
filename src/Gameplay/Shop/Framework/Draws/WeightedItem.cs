/*
 * Pairs an item with a weight, and reads such pairs from texts. Each parsing method goes through
 * Split, which cuts off the weight and throws on a malformed text; what is left becomes the item,
 * directly or through a parser.
 */
using System.Globalization;

namespace Korvane.Modules.Gacha;

/// <summary>An item and how likely it is to be drawn. As a text it reads "CARD_S3[25]".</summary>
public readonly record struct WeightedItem<T>(T Item, float Weight)
{
    /// <summary>
    /// Cutting "CARD_S3[25]" at both brackets gives "CARD_S3", "25" and an empty piece, which Split
    /// ignores.
    /// </summary>
    public static readonly char[] DefaultSeperator = ['[', ']'];

    public delegate void TryStringParseAction<TValue>(string stringToParse, out TValue value);

    public static float GetTotalWeight(IEnumerable<WeightedItem<T>> itemList) =>
        itemList.Aggregate(0f, (total, item) => total + item.Weight);

    /// <summary>The same items with weights that add up to 1; weights that add up to nothing all become 0.</summary>
    public static List<WeightedItem<T>> GetNormalizedWeights(IReadOnlyList<WeightedItem<T>> itemList)
    {
        // Weights 1 and 3 have a total of 4 and become 0.25 and 0.75. A total of 0 is tested for
        // below because dividing by it would give no usable number.
        var total = GetTotalWeight(itemList);
        return [.. itemList.Select(item => item with { Weight = total == 0 ? 0 : item.Weight / total })];
    }

    public static WeightedItem<string> ParseWeightedItemString(string itemString, char[]? seperator = null)
    {
        var (text, weight) = Split(itemString, seperator);
        return new(text.Trim(), weight);
    }

    public static WeightedItem<T> ParseWeightedItemString(
        string itemString,
        TryStringParseAction<T> parser,
        char[]? seperator = null
    )
    {
        var (text, weight) = Split(itemString, seperator);
        // The parser gets the text untrimmed, unlike the string overload.
        parser(text, out var item);
        return new(item, weight);
    }

    /// <summary>
    /// Blank texts are skipped, but one malformed text throws and no list is returned.
    /// </summary>
    public static List<WeightedItem<string>> ParseWeightedItemStringArray(
        IEnumerable<string> itemStrings,
        char[]? seperator = null
    ) =>
        [
            .. itemStrings
                .Where(text => !string.IsNullOrWhiteSpace(text))
                .Select(text => ParseWeightedItemString(text.Trim(), seperator)),
        ];

    /// <summary>
    /// The invariant culture makes "2.5" read the same on every device. NaN and infinity are
    /// refused because either would spoil the total.
    /// </summary>
    private static (string Text, float Weight) Split(string itemString, char[]? seperator) =>
        itemString.Split(seperator ?? DefaultSeperator) is [var text, var number, ..]
        && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var weight)
        && float.IsFinite(weight)
            ? (text, weight)
            : throw new ArgumentException($"WeightedItemString format error: {itemString}");
}
