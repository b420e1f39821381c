namespace Korvane.Core.Types;

/// <summary>A list whose first elements are fixed for good; every change touches only those after them.</summary>
public class ExpandableConstantList<T>(IEnumerable<T> collection) : IList<T>
{
    private readonly List<T> staticList = [.. collection];
    private readonly List<T> variableList = [];

    public ExpandableConstantList()
        : this([]) { }

    public int Count => staticList.Count + variableList.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => GetElementAt(index);
        set => SetElementAt(index, value);
    }

    public T GetElementAt(int index) => IsStatic(index) ? staticList[index] : variableList[index - staticList.Count];

    public void SetElementAt(int index, T element) =>
        variableList[VariableIndex(index, $"Element at index {index} cannot be modified")] = element;

    public void Insert(int index, T item) =>
        variableList.Insert(VariableIndex(index, "Cannot insert into static part of list."), item);

    public void RemoveAt(int index) =>
        variableList.RemoveAt(VariableIndex(index, "Cannot remove from static part of list."));

    public void Add(T item) => variableList.Add(item);

    public void Clear() => variableList.Clear();

    public bool Contains(T item) => staticList.Contains(item) || variableList.Contains(item);

    public bool Remove(T item) => variableList.Remove(item);

    /// <summary>Looks among the variable elements first.</summary>
    public int IndexOf(T item) =>
        variableList.IndexOf(item) is >= 0 and var index ? staticList.Count + index : staticList.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex)
    {
        staticList.CopyTo(array, arrayIndex);
        variableList.CopyTo(array, arrayIndex + staticList.Count);
    }

    public void Sort() => variableList.Sort();

    public void Sort(Comparison<T> comparison) => variableList.Sort(comparison);

    public bool HasStaticElements() => staticList.Count > 0;

    public bool HasVariableElements() => variableList.Count > 0;

    public Range<int> GetStaticIndexRange() => new(0, Math.Max(staticList.Count - 1, 0));

    public Range<int> GetVariableIndexRange() => new(staticList.Count, Count);

    /// <summary>Also reaches elements that are added along the way.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        for (var position = 0; position < Count; position++)
            yield return GetElementAt(position);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() =>
        $"const :\n{string.Join(", ", staticList)}\nVariable\n{string.Join(", ", variableList)}";

    private bool IsStatic(int index) => index >= 0 && index < staticList.Count;

    private int VariableIndex(int index, string refusal) =>
        IsStatic(index) ? throw new InvalidOperationException(refusal) : index - staticList.Count;
}
