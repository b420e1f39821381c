/*
 * Turns bench results, held as JSON objects, into the text of one Markdown table. Of first
 * collects the distinct thread counts and scenes, which fix the columns and rows, then looks up
 * the line for each pair and fills its cells. The small readers below it turn a missing or wrongly
 * typed property into blank text, so a partial line still gives a full row. Nothing is kept
 * between calls.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Korvane.Playtest;

/// <summary>
/// The bench lines of several scenes, each run on one or more counts of the rasteriser's threads, as one Markdown table:
/// a row a scene, and for each thread count its frame, the yardstick's and the floor's figures beside it and the ratios.
/// </summary>
internal static class BenchTable
{
    /// <param name="lines">Each bench line, with the thread count that it was asked to run on (null: the machine's own).</param>
    public static string Of(IReadOnlyList<(int? Threads, JsonElement Line)> lines)
    {
        // Distinct yields values in the order first met, so the input's order sets the order of
        // columns here and of rows below.
        var counts = lines.Select(line => line.Threads).Distinct().ToList();
        var scenes = lines.Select(line => Text(line.Line, "scene")).Distinct().ToList();
        var table = new StringBuilder();
        var header = new List<string> { "scene" };
        foreach (int? count in counts)
        {
            string threads = count?.ToString(CultureInfo.InvariantCulture) ?? "default";
            // These eight headings must match, in number and order, the eight cells added per
            // count below, and the eight blanks for a missing run. Two counts give 1 + 2 × 8 + 3 =
            // 20 columns.
            header.AddRange([
                $"frame p50 / p99 ({threads})",
                $"yardstick ({threads})",
                $"over yardstick ({threads})",
                $"floor ({threads})",
                $"game's thread ({threads})",
                $"logic CPU p99 ({threads})",
                $"load ms ({threads})",
                $"load avg ({threads})",
            ]);
        }
        header.AddRange(["tris / calls", "B/frame", "gen2"]);
        Row(table, header);
        Row(table, header.Select(_ => "---"));
        foreach (string scene in scenes)
        {
            var cells = new List<string> { $"`{scene}`" };
            var collections = new List<string>();
            JsonElement? first = null;
            foreach (int? count in counts)
            {
                // When a scene was run twice on one count, the last line wins. With no match,
                // LastOrDefault gives a default tuple whose element has the kind Undefined, so the
                // pattern fails and the cells stay blank.
                if (
                    lines.LastOrDefault(line => line.Threads == count && Text(line.Line, "scene") == scene).Line
                    is not { ValueKind: JsonValueKind.Object } line
                )
                {
                    cells.AddRange(Enumerable.Repeat("", 8));
                    // A blank holds the place of the missing run, so the joined gen2 figures stay
                    // in the order of the counts.
                    collections.Add("");
                    continue;
                }
                // The triangles, draw calls and bytes per frame come from the first count that has
                // a line for this scene, not from each.
                first ??= line;
                collections.Add(Figure(line, "gen2"));
                cells.AddRange([
                    $"{Figure(line, "frameMsP50")} / {Figure(line, "frameMsP99")}",
                    Figure(line, "yardstickMs"),
                    Figure(line, "overYardstick") + Spread(line, "roundsOverYardstick"),
                    Figure(line, "floorMs"),
                    Sum(line, "logicCpuMsP50", "drawCpuMsP50"),
                    Figure(line, "logicCpuMsP99"),
                    $"{Figure(line, "loadMs")} ({Figure(line, "loadCpuMs")})",
                    Figure(line, "loadAverage"),
                ]);
            }
            cells.AddRange(
                first is { } any
                    ? [$"{Figure(any, "triangles")} / {Figure(any, "drawCalls")}", Figure(any, "bytesPerFrame")]
                    : ["", ""]
            );
            cells.Add(string.Join(" / ", collections));
            Row(table, cells);
        }
        return table.ToString();
    }

    private static void Row(StringBuilder table, IEnumerable<string> cells) =>
        table.Append("| ").AppendJoin(" | ", cells).Append(" |\n");

    private static string Text(JsonElement line, string name) =>
        line.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>
    /// Null keeps an absent figure apart from a measured zero: Figure shows the one as blank, the
    /// other as 0.
    /// </summary>
    private static double? Number(JsonElement line, string name) =>
        line.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetDouble() : null;

    private static string Figure(JsonElement line, string name) => Number(line, name) is { } value ? Format(value) : "";

    /// <summary>Where the scene was measured in rounds, the least and the most of their figures, after the whole one.</summary>
    private static string Spread(JsonElement line, string name) =>
        line.TryGetProperty(name, out var rounds)
        && rounds.ValueKind == JsonValueKind.Array
        && rounds
            .EnumerateArray()
            .Where(round => round.ValueKind == JsonValueKind.Number)
            .Select(round => round.GetDouble())
            .ToArray()
            is { Length: > 1 } figures
            ? $" ({Format(figures.Min())} to {Format(figures.Max())})"
            : "";

    /// <summary>
    /// At most two decimals, with thousands grouped: 1234.5 gives 1,234.5 and 2 gives 2.
    /// </summary>
    private static string Format(double value) => value.ToString("#,0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Adding a null gives null, so the cell is blank unless both figures are there.
    /// </summary>
    private static string Sum(JsonElement line, string first, string second) =>
        Number(line, first) + Number(line, second) is { } sum ? Format(Math.Round(sum, 2)) : "";
}
