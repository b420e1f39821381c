namespace Korvane.Tutorial;

/// <summary>How sequences and steps follow one another.</summary>
internal static class PlayingOrder
{
    /// <summary>The first id when there is no last one; null after the final id or an unknown one.</summary>
    public static string? IdAfter(this IEnumerable<string> ids, string? last) =>
        string.IsNullOrEmpty(last) ? ids.FirstOrDefault() : ids.SkipWhile(id => id != last).ElementAtOrDefault(1);
}
