namespace Korvane.Core.Types;

/// <summary>A closed interval. One whose bounds are equal is empty.</summary>
public record struct Range<T>
    where T : IComparable<T>
{
    public Range(T value1, T value2) => (Min, Max) = value1.CompareTo(value2) < 0 ? (value1, value2) : (value2, value1);

    public T Min { get; set; }
    public T Max { get; set; }

    public readonly bool Contains(T value) =>
        Min.CompareTo(Max) != 0 && Min.CompareTo(value) <= 0 && value.CompareTo(Max) <= 0;

    public readonly bool ContainsRange(Range<T> range) => Contains(range.Min) && Contains(range.Max);

    public override readonly string ToString() => $"Range[{Min},{Max}]";
}
