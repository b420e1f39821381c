/*
 * Parses item texts with an optional count, singly or as a list. Both list methods refuse empty
 * input and then build each entry with the parsing constructor, after trimming it.
 */
using System.Globalization;

namespace Korvane.Modules.Shop;

/// <summary>So many of an item. As a text it reads "coins:5", or just "coins" for one.</summary>
public sealed record ItemCount(string ItemId, int Count)
{
    public ItemCount(string countedItemString, char seperator)
        : this(countedItemString, 1)
    {
        // Also stops a list text with a gap in it, such as "coins:5,,gems", as its middle piece is
        // empty.
        if (string.IsNullOrEmpty(countedItemString))
            throw new ArgumentException($"Item string parsing error, empty token: {countedItemString}");

        var pieces = countedItemString.Split(seperator);
        ItemId = pieces[0];
        // The count stays 1 when the number is missing or unreadable, so "coins:x" is one coins.
        // Pieces after the second are ignored.
        if (pieces is [_, var number, ..] && int.TryParse(number, CultureInfo.InvariantCulture, out var count))
            Count = count;
    }

    public static List<ItemCount> ParseCountedItemList(
        string countedItemListString,
        char listSeperator,
        char countSeperator
    ) =>
        string.IsNullOrEmpty(countedItemListString)
            ? throw new ArgumentException(
                $"ParseCountedItemList: Item string list parsing error, empty token: {countedItemListString}"
            )
            : Parse(countedItemListString.Split(listSeperator), countSeperator);

    /// <summary>
    /// Empty entries are skipped here, whereas the overload for a single text throws on them.
    /// </summary>
    public static List<ItemCount> ParseCountedItemList(IReadOnlyList<string> countedItemArray, char countSeperator) =>
        countedItemArray.Count == 0
            ? throw new ArgumentException("ParseCountedItemList: countedItemArray length 0: ")
            : Parse(countedItemArray.Where(text => !string.IsNullOrEmpty(text)), countSeperator);

    private static List<ItemCount> Parse(IEnumerable<string> texts, char countSeperator) =>
        [.. texts.Select(text => new ItemCount(text.Trim(), countSeperator))];
}
