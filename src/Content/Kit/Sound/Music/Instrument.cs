namespace Korvane.Content.Sounds;

/// <summary>A timbre built from overtones, which rings on for <paramref name="release"/> seconds after a note ends.</summary>
public sealed class Instrument(float release, params Overtone[] overtones)
{
    private const float HighestOvertone = 12_000;

    /// <summary>Plays notes such as "C5 E5+G5 - . C6", one a step: "+" stacks notes, "-" holds, "." rests.</summary>
    public Sound Play(string notes, float step = 0.1f)
    {
        var phrase = Notation.Notes(notes, Notation.Tokens(notes).Length * step).ToArray();
        var length = phrase.Max(note => note.Start + note.Length) + release;
        return new Sound(
            length,
            () =>
            {
                var tape = new Tape(length);
                foreach (var note in phrase)
                    tape.Add(Render(note.Key, note.Length), note.Start);
                return tape.Normalized();
            }
        );
    }

    /// <param name="key">Semitones, with middle C at 60.</param>
    internal Tape Render(int key, float held)
    {
        var tape = new Tape(held + release);
        var pitch = 440 * MathF.Pow(2, (key - 69) / 12f);
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * pitch < HighestOvertone))
            AddOvertone(tape.Frames, overtone, pitch);

        return tape.Shape(time =>
        {
            var left = Maths.Clamp01((held + release - time) / release);
            return left * left;
        });
    }

    private static void AddOvertone(Vector2[] frames, Overtone overtone, float pitch)
    {
        // A point that turns and shrinks a little each sample is a decaying sine, at no cost in trigonometry.
        var step = Complex.FromPolarCoordinates(
            Math.Exp(-1.0 / (overtone.Decay * Tape.Rate)),
            Math.Tau * pitch * overtone.Ratio / Tape.Rate
        );
        Complex point = overtone.Level;
        var attack = overtone.Attack * Tape.Rate;
        for (var i = 0; i < frames.Length; i++, point *= step)
            frames[i] += new Vector2((float)point.Imaginary * MathF.Min(1, i / attack));
    }
}
