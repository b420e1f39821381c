/*
 * Turns the text of songs into timed words, keys and chords. Text is cut into bars, then into
 * tokens, and Words gives each its time; Notes goes on to turn the words into keys, while
 * Performance calls Words directly for chords and patterns. Names of notes and chords both go
 * through PitchClass, which hands back the unread rest as an octave or a chord quality.
 */
namespace Korvane.Content.Sounds;

/// <summary>Reads note data. A bar is shared equally between its words; "-" holds the word before and "." rests.</summary>
internal static class Notation
{
    /// <summary>
    /// The index of a letter is its semitone above C, with spaces for the black keys: D is at 2, F
    /// at 5, B at 11.
    /// </summary>
    private const string Scale = "C D EF G A B";

    public static string[] Bars(string text) =>
        text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static string[] Tokens(string bar) => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each word that starts something, with its start and its length, holds included.</summary>
    public static List<(string Word, float Start, float Length)> Words(IEnumerable<string[]> bars, float barLength)
    {
        List<(string Word, float Start, float Length)> words = [];
        foreach (var (barIndex, bar) in bars.Index())
        {
            var step = barLength / bar.Length;
            foreach (var (index, word) in bar.Index())
            {
                // A hold lengthens the last entry even across a bar line. Rests stay in the list
                // until the end so that a hold after "." extends the rest and not the note before
                // it. In a 2 s bar, "E5 - . G5" gives E5 at 0 for 1 s and G5 at 1.5 for 0.5 s.
                if (word == "-" && words.Count > 0)
                    words[^1] = words[^1] with { Length = words[^1].Length + step };
                else
                    words.Add((word, barIndex * barLength + index * step, step));
            }
        }

        words.RemoveAll(entry => entry.Word is "." or "-");
        return words;
    }

    /// <summary>
    /// Names joined by "+" become separate notes with the same start and length.
    /// </summary>
    public static IEnumerable<Note> Notes(string text, float barLength) =>
        Words(Bars(text).Select(Tokens), barLength)
            .SelectMany(entry => entry.Word.Split('+').Select(name => new Note(Key(name), entry.Start, entry.Length)));

    /// <summary>The root, third, fifth and any seventh of a chord such as "Bb", "F#m" or "G7", in semitones above C.</summary>
    public static int[] Chord(string name)
    {
        var root = PitchClass(name, out var quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    /// <summary>
    /// Octave 4 starts at 60, so "Bb3" is 10 + 12 * 4 = 58. A name without an octave number throws.
    /// </summary>
    public static int Key(string name) => PitchClass(name, out var octave) + 12 * (int.Parse(octave) + 1);

    private static int PitchClass(string name, out string rest)
    {
        var natural = Scale.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note.");

        var accidental = name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
