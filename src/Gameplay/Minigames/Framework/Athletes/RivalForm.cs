namespace Korvane.Game.Minigames;

/// <summary>
/// How the rivals do on the day. An event's data gives each round a table of rival results (times, totals, goals),
/// tuned so that the field has the right shape; read as they stand, every heat would repeat them to the hundredth. A
/// form draws each result afresh instead: near its own row of the table, never past its neighbours' rows and never
/// outside the table, so that the field keeps the shape the table was tuned for while the results and the order of
/// the field change from round to round. It draws from a generator of its own, forked from the game's when the
/// competition starts, so that a run from the same seed repeats it whatever else the game draws meanwhile.
/// </summary>
public sealed class RivalForm(Random random)
{
    /// <summary>How many numbers the form has drawn: a field that reads its table as it stands draws none.</summary>
    public int Draws { get; private set; }

    /// <summary>A form for a competition that is starting.</summary>
    public static RivalForm Start() => new(Rng.Fork());

    /// <summary>
    /// A row of a table of <paramref name="rows"/> ordered results, drawn about <paramref name="row"/>: anywhere
    /// between the rows on either side, most often near its own; the table's first or last row draws inwards only.
    /// </summary>
    public float Row(int row, int rows) => Drawn(row, rows, 1);

    /// <summary>
    /// The row of a rival in a field, drawn as <see cref="Row"/> does, but for the field's best and worst: with a
    /// neighbour on one side only they draw only a quarter of the way towards it, so that they keep the edge over the
    /// field that the table was tuned for.
    /// </summary>
    private float FieldRow(int row, int rows) => Drawn(row, rows, row == 0 || row == rows - 1 ? 0.25f : 1);

    /// <summary>
    /// A row drawn about <paramref name="row"/>, at most <paramref name="reach"/> rows away. A row at an edge of the
    /// table draws inwards only, half as far: as often near its own row as the rows inside, and on average where a
    /// draw cut off at the edge would land, but never exactly on its own row, where the cut would put it every other
    /// time, so that the table's best and worst would run their table's time to the hundredth race after race.
    /// </summary>
    private float Drawn(int row, int rows, float reach)
    {
        var step = (Next() - Next()) * reach;
        if (row == 0 || row == rows - 1)
            step = MathF.Abs(step) / 2 * (row == 0 ? 1 : -1);
        return Math.Clamp(row + step, 0, rows - 1);
    }

    /// <summary>The value at a fractional <paramref name="row"/> of an ordered table, between the two rows about it.</summary>
    public static float At(ReadOnlySpan<float> ordered, float row)
    {
        var below = (int)MathF.Floor(row);
        var above = Math.Min(below + 1, ordered.Length - 1);
        return ordered[below] + (ordered[above] - ordered[below]) * (row - below);
    }

    /// <summary>
    /// One result for each of <paramref name="count"/> rivals from a table in any order: the rivals take its rows in a
    /// new order each time (round the table again when there are more of them) and each draws near its row.
    /// </summary>
    public float[] Field(IReadOnlyList<float> table, int count)
    {
        float[] ordered = [.. table.Order()];
        return [.. Order(count).Select(row => At(ordered, FieldRow(row % ordered.Length, ordered.Length)))];
    }

    /// <summary>
    /// A profile (a rival's speeds, delays, strokes) for each of <paramref name="count"/> rivals from a table of
    /// profiles in any order: the rivals take its profiles, ordered by <paramref name="pace"/>, in a new order each time,
    /// and each races to a <paramref name="blend"/> of the two profiles about a row drawn near its own, so that the
    /// field keeps the table's shape while its times and order change from race to race.
    /// </summary>
    public T[] Profiles<T>(IReadOnlyList<T> profiles, int count, Func<T, float> pace, Func<T, T, float, T> blend)
    {
        T[] ordered = [.. profiles.OrderBy(pace)];
        return
        [
            .. Order(count)
                .Select(row =>
                {
                    var drawn = FieldRow(row % ordered.Length, ordered.Length);
                    var below = (int)drawn;
                    return blend(ordered[below], ordered[Math.Min(below + 1, ordered.Length - 1)], drawn - below);
                }),
        ];
    }

    /// <summary>
    /// A result near <paramref name="value"/>, one of a <paramref name="table"/> of results in any order: anywhere
    /// between the next different results below and above it, most often near it.
    /// </summary>
    public float Near(IEnumerable<float> table, float value) => Near(table.ToArray(), value);

    /// <summary>
    /// As <see cref="Near(IEnumerable{float}, float)"/>, from a table held in hand. Ordered by a walk of its own rather
    /// than by the library's sorting and sets, whose code for numbers would otherwise first be compiled in the middle
    /// of play, at the end of a figure or a round.
    /// </summary>
    public float Near(ReadOnlySpan<float> table, float value)
    {
        Span<float> ordered = table.Length < 64 ? stackalloc float[table.Length + 1] : new float[table.Length + 1];
        var count = 0;
        foreach (var each in table)
            count = InsertOnce(ordered, count, each);
        count = InsertOnce(ordered, count, value);
        ordered = ordered[..count];
        return At(ordered, Row(ordered.IndexOf(value), count));
    }

    /// <summary>Puts a result into its place among the first <paramref name="count"/> ordered ones, unless it is there already.</summary>
    private static int InsertOnce(Span<float> ordered, int count, float value)
    {
        var at = 0;
        while (at < count && ordered[at] < value)
            at++;
        if (at < count && ordered[at].Equals(value))
            return count;
        ordered[at..count].CopyTo(ordered[(at + 1)..]);
        ordered[at] = value;
        return count + 1;
    }

    /// <summary>
    /// A result about <paramref name="value"/> where the data gives a spread rather than a table: anywhere within
    /// <paramref name="spread"/> either side of it, most often near it, and <paramref name="value"/> on average.
    /// </summary>
    public float Around(float value, float spread) => value + (Next() - Next()) * spread;

    /// <summary>A whole number that is <paramref name="value"/> on average: its fraction is the chance of rounding up.</summary>
    public int Whole(float value)
    {
        var floor = MathF.Floor(value);
        return (int)floor + (Next() < value - floor ? 1 : 0);
    }

    /// <summary>The numbers from 0 up to <paramref name="count"/> in a new order.</summary>
    public int[] Order(int count)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        Draws++;
        random.Shuffle(order);
        return order;
    }

    private float Next()
    {
        Draws++;
        return random.NextSingle();
    }
}
