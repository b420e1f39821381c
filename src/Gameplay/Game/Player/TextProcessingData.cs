/*
 * Drops the spaces before it searches, ignoring case, so the entry "abc" refuses both "xABCx" and
 * "a b c".
 */
namespace Korvane.Game.TextProcessing;

/// <summary>Words refused anywhere inside a player name.</summary>
public sealed class TextProcessingData : ManagedDataRoot
{
    public List<string> wordBlacklist = [];

    public bool IsBlacklisted(string word)
    {
        var joined = word.Replace(" ", "");
        return wordBlacklist.Exists(entry => joined.Contains(entry, StringComparison.OrdinalIgnoreCase));
    }
}
