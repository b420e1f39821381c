namespace Korvane.Engine.UI;

/// <summary>
/// The interface's items that are enabled, in no order, each keeping its own place in the list so that it leaves at
/// once: what a search over the few that matter asks in place of a walk of every canvas.
/// </summary>
internal sealed class EnabledList<T>(Func<T, int> placeOf, Action<T, int> setPlace)
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    public void Add(T item)
    {
        if (placeOf(item) >= 0)
            return;
        setPlace(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        var place = placeOf(item);
        setPlace(item, -1);
        if (place < 0 || place >= items.Count || items[place] != item)
            return;
        var last = items[^1];
        items.RemoveAt(items.Count - 1);
        if (last == item)
            return;
        items[place] = last;
        setPlace(last, place);
    }

    public void Clear()
    {
        foreach (var item in items)
            setPlace(item, -1);
        items.Clear();
    }
}
