/*
 * Picks from a list with Rng, evenly by index or in proportion to weight, and leaves the list as
 * it was. Both weighted methods sum the weights first and hand the total to TryDraw, so a batch
 * sums them once however many draws it makes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Modules.Gacha;

/// <summary>Random draws, even or by weight, always with replacement. Main thread only.</summary>
public static class GachaModule
{
    public static bool TryGetRandomItem<T>(IReadOnlyList<T> items, [MaybeNullWhen(false)] out T selectedItem)
    {
        selectedItem = items.Count > 0 ? items[Rng.Range(0, items.Count)] : default;
        return items.Count > 0;
    }

    public static List<T> GetRandomItems<T>(IReadOnlyList<T> items, int count)
    {
        List<T> drawn = [];
        // An empty list ends the loop at the first try, so the result is then empty whatever the
        // count.
        while (drawn.Count < count && TryGetRandomItem(items, out var item))
            drawn.Add(item);
        return drawn;
    }

    public static bool TryGetRandomWeightedItems<T>(
        IReadOnlyList<WeightedItem<T>> items,
        out WeightedItem<T> selectedItem
    ) => TryDraw(items, WeightedItem<T>.GetTotalWeight(items), out selectedItem);

    public static List<T> GetRandomWeightedItems<T>(IReadOnlyList<WeightedItem<T>> items, int count)
    {
        var total = WeightedItem<T>.GetTotalWeight(items);
        List<T> drawn = [];
        for (var draw = 0; draw < count; draw++)
        {
            if (TryDraw(items, total, out var selected))
                drawn.Add(selected.Item);
        }
        return drawn;
    }

    private static bool TryDraw<T>(IReadOnlyList<WeightedItem<T>> items, float total, out WeightedItem<T> selected)
    {
        // With weights 1 and 3 and a roll of 0.5, the remainder starts at 2; the first item leaves
        // 1, the second leaves -2 and is selected.
        var remainder = Rng.Value * total;
        foreach (var item in items)
        {
            remainder -= item.Weight;
            if (remainder <= 0)
            {
                selected = item;
                return true;
            }
        }

        selected = default;
        return false;
    }
}
