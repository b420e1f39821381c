namespace Korvane.Content.Sounds;

/// <summary>What one player does during a section of a <see cref="Song"/>. Patterns have a character a step and repeat.</summary>
public sealed class Line
{
    private Line(Action<Performance> play) => Play = play;

    internal Action<Performance> Play { get; }

    /// <summary>Written-out bars, such as "E5 - . G5 | C6 - - -".</summary>
    public static Line Melody(Instrument instrument, string notes, float gain = 0.6f, int octaves = 0, float pan = 0) =>
        new(performance =>
        {
            foreach (var note in Notation.Notes(notes, performance.BarLength))
                performance.Strike(instrument, note with { Key = note.Key + 12 * octaves }, gain, pan);
        });

    /// <summary>Follows the chords from a lowest note upwards: "x" is the whole chord, and 1, 3, 5, 7 and 8 are its notes.</summary>
    public static Line Chords(
        Instrument instrument,
        string pattern,
        float gain = 0.16f,
        string lowest = "G3",
        float pan = 0
    ) =>
        new(performance =>
        {
            var floor = Notation.Key(lowest);
            foreach (var (word, start, length) in performance.Steps(pattern))
            {
                var chord = performance.ChordAt(start);
                var root = Fold(chord[0]);
                var keys = word switch
                {
                    "x" => Array.ConvertAll(chord, Fold),
                    "8" => [root + 12],
                    "7" when chord.Length < 4 => [root + 12],
                    _ => [root + chord[int.Parse(word) / 2] - chord[0]],
                };
                foreach (var key in keys)
                    performance.Strike(instrument, new Note(key, start, length), gain, pan);
            }

            int Fold(int semitones) => floor + (semitones + 120 - floor) % 12;
        });

    public static Line Bass(string pattern, float gain = 0.5f) => Chords(Instruments.Bass, pattern, gain, "F1");

    /// <summary>"x" is a hit and "o" a soft one.</summary>
    public static Line Beat(Sound drum, string pattern, float gain = 0.4f, float pan = 0) =>
        new(performance =>
        {
            var hit = drum.Render();
            foreach (var (word, start, _) in performance.Steps(pattern))
                performance.Hit(hit, start, word == "o" ? gain * 0.45f : gain, pan);
        });
}
