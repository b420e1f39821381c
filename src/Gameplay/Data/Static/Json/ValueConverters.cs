/*
 * Converts small numeric structs to and from JSON objects with a property for each member. Each
 * converter gives its base the property names, a way to split a value into parts and a way to join
 * parts again. Parts carry no names of their own, so all three must keep the same order. Most go
 * through FloatsConverter, which treats each part as a float, while BoundsConverter has vectors as
 * parts and leaves those to the serializer.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>A value type whose members are all numbers.</summary>
internal abstract class FloatsConverter<T>(string[] propertyNames, Func<T, float[]> split, Func<float[], T> join)
    : PartialConverter<T>(propertyNames)
    where T : struct
{
    protected override object[] Split(T value) => [.. split(value)];

    protected override T Join(JToken[] members, JsonSerializer serializer) =>
        join(Array.ConvertAll(members, member => (float)member));
}

internal sealed class Vector2Converter() : FloatsConverter<Vector2>(["x", "y"], v => [v.X, v.Y], m => new(m));

internal sealed class Vector3Converter() : FloatsConverter<Vector3>(["x", "y", "z"], v => [v.X, v.Y, v.Z], m => new(m));

internal sealed class Vector4Converter()
    : FloatsConverter<Vector4>(["x", "y", "z", "w"], v => [v.X, v.Y, v.Z, v.W], m => new(m));

internal sealed class QuaternionConverter()
    : FloatsConverter<Quaternion>(["x", "y", "z", "w"], q => [q.X, q.Y, q.Z, q.W], m => new(m[0], m[1], m[2], m[3]));

internal sealed class RectConverter()
    : FloatsConverter<Rect>(
        ["x", "y", "width", "height"],
        r => [r.X, r.Y, r.Width, r.Height],
        m => new(m[0], m[1], m[2], m[3])
    );

/// <summary>Also reads "#RRGGBB" and "#RRGGBBAA".</summary>
internal sealed class ColorConverter()
    : FloatsConverter<Color>(["r", "g", "b", "a"], c => [c.R, c.G, c.B, c.A], m => new(m[0], m[1], m[2], m[3]))
{
    /// <summary>
    /// Only a string token is read as hex. Anything else, the object form included, goes to the
    /// base.
    /// </summary>
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => reader.Value is string hex ? Color.Hex(hex) : base.ReadJson(reader, objectType, existingValue, serializer);
}

/// <summary>"m00" to "m33", row by row.</summary>
internal sealed class Matrix4x4Converter()
    : FloatsConverter<Matrix4x4>(
        Cells((row, column) => $"m{row}{column}"),
        matrix => Cells((row, column) => matrix[row, column]),
        FromCells
    )
{
    /// <summary>
    /// Names and values both come from this walk, so they line up: i = 6 gives row 1, column 2,
    /// which is "m12".
    /// </summary>
    private static TCell[] Cells<TCell>(Func<int, int, TCell> cell) =>
        [.. Enumerable.Range(0, 16).Select(i => cell(i / 4, i % 4))];

    private static Matrix4x4 FromCells(float[] cells)
    {
        var matrix = default(Matrix4x4);
        for (var i = 0; i < cells.Length; i++)
            matrix[i / 4, i % 4] = cells[i];
        return matrix;
    }
}

internal sealed class BoundsConverter() : PartialConverter<Bounds>("center", "extents")
{
    protected override object[] Split(Bounds value) => [value.Center, value.Extents];

    /// <summary>
    /// Extents are half the size and the constructor takes the full size, hence the doubling:
    /// extents (1, 2, 3) give size (2, 4, 6).
    /// </summary>
    protected override Bounds Join(JToken[] members, JsonSerializer serializer) =>
        new(members[0].ToObject<Vector3>(serializer), 2 * members[1].ToObject<Vector3>(serializer));
}

/// <summary>
/// The named arguments tie each index to its edge, whatever the order of the constructor's
/// parameters.
/// </summary>
internal sealed class RectOffsetConverter()
    : FloatsConverter<Edges>(
        ["left", "right", "top", "bottom"],
        e => [e.Left, e.Right, e.Top, e.Bottom],
        m => new(Left: m[0], Right: m[1], Top: m[2], Bottom: m[3])
    );
