/*
 * Keeps the place in the song while each line plays itself through Strike or Hit. PlaySection sets
 * the chords and bar count that ChordAt and Steps read, so lines can only play inside it. Times
 * are counted from the start of the section until Hit adds the bars already played.
 */
namespace Korvane.Content.Sounds;

/// <summary>Plays the sections of a song onto a tape, one after another.</summary>
internal sealed class Performance(Tape tape, float barLength, float swing)
{
    private const float Legato = 0.92f;

    /// <summary>
    /// Rendered notes, kept for the whole song so that a repeated note of the same length is
    /// rendered once.
    /// </summary>
    private readonly Dictionary<(Instrument, int Key, int Frames), Tape> takes = [];
    /// <summary>
    /// The fixed seed makes a song render the same way each time.
    /// </summary>
    private readonly Random touch = new(1);
    private List<(string Word, float Start, float Length)> chords = [];
    private int firstBar;
    private int barCount;

    public float BarLength => barLength;

    public void PlaySection(string[] chordBars, IEnumerable<Line> lines)
    {
        chords = Notation.Words(chordBars.Select(Notation.Tokens), barLength);
        barCount = chordBars.Length;
        foreach (var line in lines)
            line.Play(this);
        // Moves on only after all lines have played, since they share the same starting bar.
        firstBar += barCount;
    }

    /// <summary>
    /// The millisecond of slack absorbs rounding in step times. A chord lasts through rests until
    /// the next, and one must have started by this time.
    /// </summary>
    public int[] ChordAt(float time) => Notation.Chord(chords.FindLast(chord => chord.Start <= time + 0.001f).Word);

    /// <summary>A pattern repeated to the end of the section.</summary>
    public List<(string Word, float Start, float Length)> Steps(string pattern)
    {
        var bars = Notation.Bars(pattern);
        return Notation.Words(
            Enumerable.Range(0, barCount).Select(bar => bars[bar % bars.Length].Select(char.ToString).ToArray()),
            barLength
        );
    }

    public void Strike(Instrument instrument, Note note, float gain, float pan)
    {
        var identity = (instrument, note.Key, Tape.FramesIn(note.Length));
        if (!takes.TryGetValue(identity, out var take))
            takes[identity] = take = instrument.Render(note.Key, note.Length * Legato);
        Hit(take, note.Start, gain, pan);
    }

    public void Hit(Tape take, float start, float gain, float pan)
    {
        var sixteenth = barLength / 16;
        // With a 2 s bar a sixteenth is 0.125 s, so a start of 0.375 is step 3, which is odd and
        // falls late; 0.25 is step 2 and stays put.
        var lateness = Maths.RoundToInt(start / sixteenth) % 2 == 1 ? swing * sixteenth : 0;
        tape.Add(take, firstBar * barLength + start + lateness, gain * (0.88f + 0.12f * touch.NextSingle()), pan);
    }
}
