namespace Korvane.Core.Extensions;

/// <summary>Shuffling and best-of searches over lists.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Fills <paramref name="found"/> with all the items that share the greatest value.</summary>
    public static void FindMaxValue<T, TResult>(this IEnumerable<T> list, Func<T, TResult> accessor, List<T> found)
        where TResult : IComparable<TResult>
    {
        found.Clear();
        foreach (var item in list)
        {
            var order = found.Count == 0 ? 1 : accessor(item).CompareTo(accessor(found[0]));
            if (order > 0)
                found.Clear();
            if (order >= 0)
                found.Add(item);
        }
    }

    /// <summary>The same, among the items whose value is not above <paramref name="constraint"/>.</summary>
    public static void FindMaxValueBelow<T, TResult>(
        this IEnumerable<T> list,
        Func<T, TResult> accessor,
        TResult constraint,
        List<T> found
    )
        where TResult : IComparable<TResult> =>
        list.Where(item => constraint.CompareTo(accessor(item)) >= 0).FindMaxValue(accessor, found);
}
