using System.Text.RegularExpressions;

namespace Korvane.Game.TextProcessing;

/// <summary>Finds offensive words and phrases. It matches whole words only, so that honest names that contain one pass.</summary>
public sealed partial class BadWordFilter(IEnumerable<string> words)
{
    public const string Address = "Texts/BadWords";

    private readonly string[] phrases = [.. words.Select(Spaced).Where(phrase => !string.IsNullOrWhiteSpace(phrase))];

    public bool ContainsBadWord(string text)
    {
        var spaced = Spaced(text);
        return phrases.Any(phrase => spaced.Contains(phrase, StringComparison.OrdinalIgnoreCase));
    }

    private static string Spaced(string text) => $" {Separators().Replace(text, " ").Trim()} ";

    [GeneratedRegex(@"[^\p{L}\p{M}\p{N}]+")]
    private static partial Regex Separators();
}
